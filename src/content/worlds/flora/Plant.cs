namespace Farwild.Content.Worlds;

/// <summary>How far a kind of scenery is drawn, and so how it is strewn.</summary>
enum Stature { Turf, Undergrowth, Tall }

/// <summary>A kind of plant, rock or litter that is strewn over the land.</summary>
sealed record Plant(string Name, Stature Stature, Shape Shape, Surface Surface)
{
    public static readonly Surface Leafy = new()
    {
        Texture = Foliage.Sheet,
        TwoSided = true,
        Sway = 0.012f,
        SolidArea = Foliage.Area(Sprig.Bark),
    };

    public static readonly Surface Airy = Leafy with { Sway = 0.018f };
    public static readonly Surface Supple = Leafy with { Sway = 0.09f };

    static readonly Surface Bushy = Leafy with { Sway = 0.03f };

    /// <summary>The radius within which it is solid; 0 for what can be walked through.</summary>
    public float Footprint { get; init; }

    public float SolidHeight { get; init; }

    /// <summary>How far below its root it is solid, for a rock sunk into a slope that shows its foot below.</summary>
    public float SolidDepth { get; init; }
    public bool NeedsLevelGround { get; init; }

    /// <summary>For what is made grey: the colour that it takes from where it stands.</summary>
    public Func<Land, Vector3, Color>? Dye { get; init; }

    /// <summary>The name of its <see cref="LightmapGroup"/>, if its copies take their light from a master.</summary>
    public string? Group { get; init; }

    /// <summary>The tag of its node, if its coarser levels take their light from its finest.</summary>
    public string? Tag { get; init; }

    public static Plant Tree(string name, Form form, string? group = null) =>
        new(name, Stature.Tall, Levels(form, 12, 26, float.PositiveInfinity), Leafy)
        {
            Footprint = form.Girth * 1.1f,
            SolidHeight = form.SolidHeight,
            Group = group,
        };

    public static Plant Shrub(string name, Form form, string? group = null) =>
        new(name, Stature.Undergrowth, Levels(form, 7, 15, 32), Bushy) { Group = group };

    public static Plant Turf(string name, Form form) => new(name, Stature.Turf, Levels(form, 6, 16), Supple);

    /// <param name="shape">Is given the number of sides that its stones may have.</param>
    public static Plant Mineral(string name, Stature stature, float reach, Action<MeshBuilder, int> shape)
    {
        Detail near = new(Mesh.Of(mesh => shape(mesh, 14)), 14);
        Detail far = new(Mesh.Of(mesh => shape(mesh, 8)), stature == Stature.Tall ? float.PositiveInfinity : 20);
        return new(name, stature, new(default, reach, near, far), Stones.Surface);
    }

    static Shape Levels(Form form, params float[] distances)
    {
        return new(default, form.Reach, [.. distances.Select(Level)]);

        Detail Level(float until, int level) => new(Mesh.Of(mesh => form.Grow(new(mesh, form.Seed, level))), until);
    }
}
