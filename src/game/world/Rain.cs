namespace Farwild.Game.World;

/// <summary>Starts a shower now and then, which rises to a peak, holds for a while and fades.</summary>
public sealed class Rain : Behaviour
{
    const int TestsPerShower = 400;
    const int StepsPerHold = 50;

    public bool RainAvailable;
    public Node SnowObj;
    public Rainfall RainScript;

    int RainCount;
    int RainCountMax;
    int RainStartCount;
    float RainRaiseRate;
    float RainLowerRate;

    public bool Raining { get; private set; }

    /// <summary>The shower holds its peak.</summary>
    public bool RainMiddle { get; private set; }

    /// <summary>The shower has reached its peak, and is holding or fading.</summary>
    public bool RainReverse { get; private set; }

    public float RainRate { get; private set; }
    public float RainHighLimit { get; private set; }

    /// <summary>Draws the course of the next shower.</summary>
    public void SetUp()
    {
        Dice dice = Engine.Random;
        RainCount = 0;
        RainReverse = false;
        RainStartCount = dice.Range(30, 300);
        RainCountMax = dice.Range(3, 100);
        RainRaiseRate = dice.Range(0.01f, 0.05f);
        RainHighLimit = dice.Range(0.3f, 1f);
        RainLowerRate = dice.Range(0.01f, 0.05f);
    }

    protected override void OnWake() => SetUp();

    protected override void OnFrame()
    {
        if (!RainAvailable)
            return;

        if (Raining)
            StepShower();
        else if (!SnowObj.Active)
            AwaitShower();
    }

    void AwaitShower()
    {
        RainCount++;
        if (RainCount < RainStartCount)
            return;

        RainCount = 0;
        Raining = Engine.Random.OneIn(TestsPerShower);
        if (Raining)
            SetUp();
    }

    void StepShower()
    {
        RainCount++;
        if (RainCount < RainCountMax)
            return;

        RainCount = 0;
        if (!RainReverse)
        {
            RainRate = MathF.Min(RainRate + RainRaiseRate, 1);
            RainMiddle = RainReverse = RainRate >= RainHighLimit;
        }
        else if (RainMiddle)
        {
            RainMiddle = !Engine.Random.OneIn(StepsPerHold);
        }
        else
        {
            RainRate = MathF.Max(RainRate - RainLowerRate, 0);
            Raining = RainRate > 0;
        }

        RainScript.Intensity = RainRate;
    }
}

/// <summary>The look and sound of rain at an intensity, kept round whichever camera is showing the world.</summary>
public sealed class Rainfall : Behaviour
{
    const float ChangePerFrame = 0.004f;
    const float LoudestVolume = 0.55f;

    /// <summary>They come in one after another as the rain thickens.</summary>
    public Model[] Curtains;
    public Speaker Patter;

    float shown;

    /// <summary>From 0 to 1.</summary>
    public float Intensity { get; set; }

    protected override void OnLateFrame()
    {
        shown = Scalar.Approach(shown, Intensity, ChangePerFrame);
        Engine.Atmosphere.Overcast = Scalar.Smooth(0, 0.7f, shown);
        Patter.Volume = shown * LoudestVolume;
        Patter.Enabled = shown > 0;

        for (int i = 0; i < Curtains.Length; i++)
        {
            Curtains[i].Surface.Alpha = Scalar.Clamp01(shown * Curtains.Length - i);
            Curtains[i].Enabled = Curtains[i].Surface.Alpha > 0;
        }

        foreach (Camera camera in Engine.Live<Camera>())
        {
            if (shown > 0 && camera is { Backdrop: Backdrop.Sky, Target: null })
                Node.Position = camera.Node.Position;
        }
    }
}
