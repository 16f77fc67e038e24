namespace Farwild.Content.Worlds;

/// <summary>How far a kind of scenery is drawn, and so how it is strewn.</summary>
enum Stature { Turf, Undergrowth, Tall }

/// <summary>A kind of plant or rock that is strewn over the land.</summary>
/// <param name="Footprint">The radius within which it is solid; 0 for what can be walked through.</param>
sealed record Plant(
    string Name, Stature Stature, Shape Shape, Surface Surface, float Footprint = 0, float SolidHeight = 0)
{
    public bool NeedsLevelGround { get; init; }

    /// <summary>For what is made grey: the colour that it takes from where it stands.</summary>
    public Func<Land, Vector3, Color>? Dye { get; init; }
}

/// <summary>Every kind of plant and rock.</summary>
static class Plants
{
    static readonly Surface Leafy = new() { Texture = Foliage.Sheet, TwoSided = true, Sway = 0.012f };
    static readonly Surface Supple = Leafy with { Sway = 0.09f };

    static readonly Branching AcaciaForm = new()
    {
        Trunk = 2.3f, Girth = 0.3f, Limbs = 5, Crown = new(4.4f, 4.4f), Dome = 0.22f, Clump = new(2.3f, 0.62f),
        Sprig = Sprig.FineLeaves, Shadow = 0x4d6a2c, Light = 0xa2bb50,
    };

    static readonly Branching OakForm = new()
    {
        Trunk = 3, Girth = 0.42f, Limbs = 6, Crown = new(3.8f, 5.6f), Clump = new(2.2f, 1.7f), Sprig = Sprig.BroadLeaves,
        Bark = 0x7d644c, Shadow = 0x8a4a1c, Light = 0xf0a030,
    };

    static readonly Branching BirchForm = OakForm with
    {
        Trunk = 4.2f, Girth = 0.17f, Limbs = 4, Crown = new(1.7f, 5), Dome = 0.95f, Clump = new(1.45f, 1.5f),
        Sprig = Sprig.FineLeaves, Bark = 0xe9e4d8, Shadow = 0xa8862a, Light = 0xffdc55,
    };

    static readonly Branching BushForm = new()
    {
        Limbs = 3, Twigs = 1, Crown = new(0.75f, 0.75f), Dome = 0.45f, Clump = new(0.9f, 0.72f), Cards = 9,
        Sprig = Sprig.FineLeaves, Shadow = 0x586b32, Light = 0xaab85a,
    };

    static readonly Conifer SpruceForm = new()
    {
        Trunk = 10.5f, Girth = 0.26f, Spread = 3.4f, Sprig = Sprig.Bough, Bark = 0x705640, Shadow = 0x1f3a28, Light = 0x4d7c48,
    };

    static readonly Conifer FirForm = SpruceForm with { Sprig = Sprig.SnowyBough, Shadow = 0xc4d0e0, Light = 0xffffff };

    static readonly Rosette FernForm = new() { Leaf = new(0.62f, 1.35f), Sprig = Sprig.Fern, Shadow = 0x2c5424, Light = 0x7cb848 };

    static readonly Tuft GrassForm = new() { Size = new(1.25f, 0.55f), Sprig = Sprig.Grass, Shadow = 0xb4b8b0, Light = 0xffffff };

    public static readonly Branching PerchForm = AcaciaForm with { Trunk = 4, Limbs = 3, Crown = new(2.6f, 2.6f), Cards = 9 };

    // Savanna
    public static readonly Plant Acacia = Tree("Acacia", AcaciaForm);
    public static readonly Plant FeverTree = Tree("Fever tree", AcaciaForm with
    {
        Seed = 4, Trunk = 3.8f, Girth = 0.24f, Limbs = 4, Crown = new(3.2f, 4.2f), Dome = 0.5f, Bark = 0xa89a58, Light = 0xa9bd55,
    });
    public static readonly Plant Baobab = Tree("Baobab", AcaciaForm with
    {
        Seed = 7, Trunk = 7.5f, Girth = 1.5f, Limbs = 7, Crown = new(5, 4), Dome = 0.6f, Clump = new(1.6f, 0.7f), Cards = 8,
        Bark = 0x9c8069,
    });
    public static readonly Plant Thornbush = Shrub("Thornbush", BushForm);
    public static readonly Plant Aloe = Shrub("Aloe", FernForm with
    {
        Leaves = 13, Leaf = new(0.24f, 0.95f), Bow = 14, LowestRise = 15, Sprig = Sprig.Paddle, Shadow = 0x4f7355, Light = 0x9dbd8c,
    });

    // Jungle
    public static readonly Plant Kapok = Tree("Kapok", OakForm with
    {
        Seed = 3, Trunk = 9.5f, Girth = 0.62f, Limbs = 5, Crown = new(5.6f, 4.6f), Dome = 0.55f, Clump = new(3, 1.5f),
        Buttresses = 5, Lianas = true, Bark = 0x7d6e58, Shadow = 0x305a2a, Light = 0x86b848,
    });
    public static readonly Plant Fig = Tree("Fig", OakForm with { Seed = 9, Limbs = 4, Crown = new(3, 4.4f), Shadow = 0x305c2c, Light = 0x7fb04c });
    public static readonly Plant Palm = Tree("Palm", new Rosette
    {
        Trunk = 8, Girth = 0.24f, Lean = 1.8f, Leaves = 17, Leaf = new(1.7f, 4.3f), LowestRise = -5, Bow = 72,
        Sprig = Sprig.Frond, Bark = 0x98805c, Shadow = 0x3c6a28, Light = 0x8dbb42,
    });
    public static readonly Plant TreeFern = Tree("Tree fern", FernForm with
    {
        Trunk = 3.2f, Girth = 0.2f, Lean = 0.4f, Leaves = 13, Leaf = new(1.3f, 2.9f), LowestRise = 18, Bark = 0x54402c,
    });
    public static readonly Plant Banana = Shrub("Banana", FernForm with
    {
        Trunk = 0.9f, Girth = 0.11f, Leaves = 8, Leaf = new(1.5f, 2.7f), LowestRise = 48, Sprig = Sprig.Paddle, Bark = 0x7f9444,
    });
    public static readonly Plant Fern = Shrub("Fern", FernForm);
    public static readonly Plant Laurel = Shrub("Laurel", BushForm with { Sprig = Sprig.BroadLeaves, Shadow = 0x30592c, Light = 0x7cb04c });

    // Snow
    public static readonly Plant Fir = Tree("Fir", FirForm);
    public static readonly Plant YoungFir = Shrub("Young fir", FirForm with { Trunk = 2.6f, Girth = 0.07f, Spread = 1.3f });
    public static readonly Plant Snag = Tree("Snag", OakForm with
    {
        Seed = 5, Girth = 0.3f, Limbs = 5, Crown = new(2.8f, 4.4f), Clump = new(1.7f, 1.5f), Cards = 5, Sprig = Sprig.Twigs,
        Bark = 0x94877a, Shadow = 0x7a6e62, Light = 0xa09488,
    });
    public static readonly Plant Dogwood = Shrub("Dogwood", new Tuft { Size = new(1.7f, 1.5f), Sprig = Sprig.Twigs, Shadow = 0x54382e, Light = 0x9c5a44 });

    // Autumn
    public static readonly Plant Oak = Tree("Oak", OakForm);
    public static readonly Plant Maple = Tree("Maple", OakForm with
    {
        Seed = 6, Trunk = 2.6f, Girth = 0.3f, Limbs = 5, Crown = new(2.8f, 5.2f), Clump = new(1.9f, 1.6f), Shadow = 0x7a2418, Light = 0xe65a2e,
    });
    public static readonly Plant Birch = Tree("Birch", BirchForm);
    public static readonly Plant Spruce = Tree("Spruce", SpruceForm);
    public static readonly Plant Sumac = Shrub("Sumac", BushForm with { Sprig = Sprig.BroadLeaves, Shadow = 0x6e3a1e, Light = 0xd8802e });
    public static readonly Plant Bracken = Shrub("Bracken", FernForm with { Shadow = 0x6a4a20, Light = 0xcf9440 });

    // Everywhere
    public static readonly Plant Log = Shrub("Log", new Deadfall { Trunk = 4, Girth = 0.26f, Bark = 0x94806a })
        with { NeedsLevelGround = true };
    public static readonly Plant Lilies = Shrub("Lilies", FernForm with
    {
        Leaves = 6, Leaf = new(0.6f, 0.7f), LowestRise = 12, HighestRise = 20, Bow = 10, Sprig = Sprig.Paddle,
    });
    public static readonly Plant Reeds = Shrub("Reeds", new Tuft { Size = new(1.5f, 1.7f), Sprig = Sprig.Reeds, Shadow = 0x5c7434, Light = 0xb4bc68 });
    public static readonly Plant Grass = Turf("Grass", GrassForm) with { Dye = AsTurf };
    public static readonly Plant TallGrass = Turf("Tall grass", GrassForm with { Size = new(1.3f, 0.95f), Sprig = Sprig.SeedGrass })
        with { Dye = AsTurf };
    public static readonly Plant Straw = Turf("Straw", GrassForm with { Sprig = Sprig.SeedGrass, Shadow = 0xa89468, Light = 0xd8c494 });
    public static readonly Plant Flowers = Turf("Flowers", GrassForm with { Size = new(0.7f, 0.62f), Sprig = Sprig.Flowers });

    public static readonly Plant Boulder = Rock("Boulder", null);
    public static readonly Plant MossyBoulder = Rock("Mossy boulder", 0x5f8a3a);
    public static readonly Plant SnowyBoulder = Rock("Snowy boulder", 0xf4f8ff);

    public static readonly Plant Crag = Mineral("Crag", Stature.Tall, 2.4f, (mesh, sides) => mesh
        .Stone(new(0, -0.3f, 0), new(1, 1.9f, 0.9f), 13, sides)
        .Stone(new(0.6f, -0.8f, 0.3f), new(0.8f, 1.4f, 0.8f), 14, sides - 2))
        with { Footprint = 0.8f, SolidHeight = 0.6f, Dye = (land, ground) => land.RockColorAt(ground) * 1.05f };

    public static readonly Plant Pebbles = Mineral("Pebbles", Stature.Undergrowth, 1.2f, (mesh, sides) => mesh.Paint(0x9a9084)
        .Stone(default, new(0.36f, 0.22f, 0.3f), 1, sides / 2)
        .Stone(new(0.6f, 0, 0.3f), new(0.16f, 0.12f, 0.2f), 2, sides / 2));

    public static readonly Plant TermiteHill = Mineral("Termite hill", Stature.Tall, 3.2f, (mesh, sides) => mesh.Paint(0xcf9a66)
        .Stone(default, new(1.2f, 0.9f, 1.2f), 3, sides - 2)
        .Stone(new(0.1f, 0.5f, 0), new(0.55f, 2.5f, 0.55f), 4, sides - 2)
        .Stone(new(-0.45f, 0.3f, 0.25f), new(0.4f, 1.5f, 0.4f), 5, sides - 2)) with { Footprint = 0.7f, SolidHeight = 2 };

    static Color AsTurf(Land land, Vector3 ground) => land.GrassColorAt(ground) * 1.3f;

    static Plant Tree(string name, Form form) =>
        new(name, Stature.Tall, Levels(form, 12, 26, 70), Leafy, form.Girth * 1.1f, form.Trunk);

    static Plant Shrub(string name, Form form) => new(name, Stature.Undergrowth, Levels(form, 7, 15, 32), Leafy with { Sway = form is Deadfall ? 0 : 0.03f });

    static Plant Turf(string name, Form form) => new(name, Stature.Turf, Levels(form, 6, 16), Supple);

    static Shape Levels(Form form, params float[] distances) => new(
        default,
        form.Reach,
        [.. distances.Select((until, level) => new Detail(Mesh.Of(mesh => form.Grow(new(mesh, form.Seed, level))), until))]);

    static Plant Rock(string name, int? cap)
    {
        Color? top = cap is { } rgb ? Color.Hex(rgb) : null;
        Plant rock = Mineral(name, Stature.Tall, 2.4f, (mesh, sides) => mesh.Paint(top is null ? 0xb59d86 : 0x8b8c8a)
            .Stone(new(0, 0.35f, 0), new(1.35f, 1.15f, 1.15f), 11, sides, top)
            .Stone(new(1.05f, 0.05f, 0.6f), new(0.6f, 0.5f, 0.7f), 12, sides * 2 / 3, top));
        return rock with { Footprint = 1.05f, SolidHeight = 0.3f };
    }

    static Plant Mineral(string name, Stature stature, float reach, Action<MeshBuilder, int> shape)
    {
        Detail near = new(Mesh.Of(mesh => shape(mesh, 14)), 14);
        Detail far = new(Mesh.Of(mesh => shape(mesh, 8)), stature == Stature.Tall ? 70 : 20);
        return new(name, stature, new(default, reach, near, far), Stones.Surface);
    }
}
