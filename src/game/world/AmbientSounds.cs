namespace Farwild.Game.World;

public enum Hours { Always, Day, Night }

/// <summary>A sound of the land that is heard only in its own country and at its own hours.</summary>
/// <remarks>It has dice of its own, so that what is heard never changes how a game goes.</remarks>
public abstract class AmbientSound(int seed) : Behaviour
{
    public required Speaker Speaker { get; init; }
    public required Func<Vector3, bool> Country { get; init; }
    public required Hours Hours { get; init; }

    protected Dice Dice { get; } = new(seed);

    protected bool InItsElement =>
        Hours != (Engine.Atmosphere.ToSun.Y > 0 ? Hours.Night : Hours.Day)
        && Engine.Audio.Ears is { } ears
        && Country(ears.Position);
}

/// <summary>A loop that swells and sinks at random, which hides where it repeats.</summary>
public sealed class AmbientBed(float loudest, int seed) : AmbientSound(seed)
{
    const float QuietestShare = 0.35f;
    const float ShortestGust = 2;
    const float LongestGust = 6;
    const float FadeSeconds = 5;

    float target;
    float nextGust;

    protected override void OnFrame()
    {
        if (Engine.Clock.Time >= nextGust)
        {
            nextGust = Engine.Clock.Time + Dice.Range(ShortestGust, LongestGust);
            target = InItsElement ? loudest * Dice.Range(QuietestShare, 1) : 0;
        }

        Speaker.Volume = Scalar.Approach(Speaker.Volume, target, loudest * Clock.FrameSeconds / FadeSeconds);
    }
}

/// <summary>An unseen creature that calls now and then, each time from a new place and at a new pitch.</summary>
public sealed class AmbientCaller(float usualRest, int seed) : AmbientSound(seed)
{
    const float Nearest = 12;
    const float Farthest = 40;
    const float PerchHeight = 6;
    const float PitchSpread = 0.1f;

    float nextCall;

    protected override void OnEnable() => nextCall = Engine.Clock.Time + Dice.Range(0, usualRest);

    protected override void OnFrame()
    {
        if (Engine.Clock.Time < nextCall || Speaker.Playing)
            return;

        nextCall = Engine.Clock.Time + usualRest * Dice.Range(0.3f, 1.7f);
        if (!InItsElement)
            return;

        Vector3 perch = new(0, PerchHeight, Dice.Range(Nearest, Farthest));
        Node.Position = Engine.Audio.Ears!.Position + Angles.Yaw(Dice.Range(0f, 360f)).Turn(perch);
        Speaker.Pitch = 1 + Dice.Range(-PitchSpread, PitchSpread);
        Speaker.Play();
    }
}
