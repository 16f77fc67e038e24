namespace Farwild.Game.World;

/// <summary>Lights the world from whichever of the sun and the moon is up.</summary>
public sealed class Daylight : Behaviour
{
    /// <summary>The light is kept this high at least, or shadows would run off to the horizon.</summary>
    const float LowestLight = 0.22f;

    /// <summary>The radius of the sun's disc, in radians, for each unit of its node's scale.</summary>
    const float DiscPerScale = 0.0032f;

    static readonly Color Noon = new(0.66f, 0.58f, 0.44f);
    static readonly Color Evening = new(0.86f, 0.48f, 0.2f);
    static readonly Color Moonlight = new(0.17f, 0.22f, 0.33f);
    static readonly Color Lantern = new(0.2f, 0.19f, 0.17f);

    public Node Sun;

    protected override void OnLateFrame()
    {
        Atmosphere air = Engine.Atmosphere;
        Vector3 toSun = Sun.Position.Unit;
        float height = MathF.Abs(toSun.Y);
        bool day = toSun.Y > 0;

        air.ToSun = toSun;
        air.SunRadius = Sun.LocalScale.X * DiscPerScale;
        air.ToLight = ((day ? toSun : -toSun) with { Y = MathF.Max(height, LowestLight) }).Unit;
        Color light = day ? Evening.Mix(Noon, Scalar.Smooth(0.1f, 0.55f, height)) : Moonlight;
        air.Sunlight = light * Scalar.Smooth(0, 0.08f, height);
        air.NearLight = Lantern * Scalar.Smooth(0.1f, -0.15f, toSun.Y);
    }
}

/// <summary>Makes a heavenly body swell as it nears the horizon.</summary>
public sealed class SizeInspector : Behaviour
{
    public float minSize = 10;
    public float maxSize = 20;

    protected override void OnFrame()
    {
        float lowness = Scalar.Fraction(45, 90, Angles.Between(Node.Position, Vector3.UnitY));
        Node.LocalScale = new Vector3(Scalar.Lerp(minSize, maxSize, lowness));
    }
}

/// <summary>Spreads a glow along the horizon while its node is low in the sky.</summary>
public sealed class SunriseGlowInspector : Behaviour
{
    const float Strongest = 0.25f;

    public float degreeAboveHorizon = 30;

    protected override void OnFrame()
    {
        float elevation = 90 - Angles.Between(Node.Position, Vector3.UnitY);
        Engine.Atmosphere.HorizonGlow = Strongest * Scalar.Fraction(degreeAboveHorizon, 0, elevation);
    }
}

/// <summary>Fixes the hour and the pause flag of a scene that is played on its own.</summary>
public sealed class SetDayDuskmoor : Behaviour
{
    public DayDuskmoor DayDuskmoor;
    public float DayDuskmoorHrsTime;
    public bool isPaused;

    protected override void OnFirstFrame()
    {
        DayDuskmoor.timeInHours = DayDuskmoorHrsTime;
        DayDuskmoor.SceneController.GamePaused = isPaused;
        Engine.Atmosphere.FogEnd = 100;
    }
}
