namespace Farwild.Content.Worlds;

/// <summary>A feature laid along a curve through its points, or round its one point.</summary>
/// <param name="Radius">Half its width.</param>
/// <param name="Rise">Its height or, for water, its depth.</param>
sealed record Stroke(float Radius, float Rise, params Vector2[] Points)
{
    const float StepLength = 6;

    /// <summary>The curve as a chain of short straight pieces.</summary>
    public Vector2[] Curve()
    {
        if (Points.Length == 1)
            return [Points[0], Points[0]];

        Vector4[] knots = [.. Points.Select(point => point.AsVector4())];
        int steps = (int)(Points.Zip(Points[1..], Vector2.Distance).Sum() / StepLength) + 1;
        return [.. Enumerable.Range(0, steps + 1).Select(step => Spline.Through(knots, (float)step / steps))
            .Select(point => point.AsVector2())];
    }
}

/// <summary>A place that is fixed by hand, on ground that is levelled for it.</summary>
/// <param name="Height">The level, where the rules depend on it; otherwise the land's own.</param>
sealed record Plot(Vector2 Centre, float Yaw, float Radius, float? Height = null);

/// <summary>The design of a map, in x and z, from which its heights and places are worked out.</summary>
sealed record Chart
{
    public required int Seed { get; init; }
    public required Vector2 Origin { get; init; }
    public required Vector2 Size { get; init; }
    public required float WaterLevel { get; init; }

    /// <summary>The bounds of play. Ridges rise beyond them, wherever there is no sea.</summary>
    public required Vector2[] Outline { get; init; }

    /// <summary>Encloses all that is not sea; empty for a map without a coast.</summary>
    public Vector2[] Mainland { get; init; } = [];

    public required Stroke[] Hills { get; init; }
    public required Stroke[] Mesas { get; init; }

    /// <summary>The great river first, and the lake that it runs into second.</summary>
    public required Stroke[] Waters { get; init; }

    public Stroke Lake => Waters[1];
    public required Stroke[] Tracks { get; init; }

    /// <summary>The feet of the falls, each facing downstream.</summary>
    public required Plot[] Waterfalls { get; init; }

    public required Vector2 SavannaCentre { get; init; }
    public required Vector2 JungleCentre { get; init; }
    public required Vector2 GlacierCentre { get; init; }

    public required Plot Tutorial { get; init; }
    public required Plot Dunerunner { get; init; }
    public required Plot Motorbike { get; init; }

    /// <summary>Where the motorbike stands on its plot at every game's start, turned by pitch, yaw and roll.</summary>
    public required (Vector3 Position, Vector3 Euler) MotorbikeStart { get; init; }

    public required Plot Horse { get; init; }

    /// <summary>Where the horse stands at the start of every game, where that is not its plot's own spot.</summary>
    public (Vector3 Position, Vector3 Euler)? HorseStart { get; init; }

    public required Plot ZipLine { get; init; }
    public required Plot Portal { get; init; }
    public required Plot MenuView { get; init; }

    /// <summary>A point on the lake's shore, facing the water.</summary>
    public required Plot Jetty { get; init; }

    /// <summary>The shack and the tent that stand from the start.</summary>
    public required Plot FirstShack { get; init; }
    public required Plot FirstTent { get; init; }

    /// <summary>The walled camps of the undead editions.</summary>
    public Plot[] Camps { get; init; } = [];

    /// <summary>The floor of the canyon run, from its entry to the plain.</summary>
    public Stroke? Canyon { get; init; }
}
