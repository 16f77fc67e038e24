/*
 * Holds the growth forms and the plants made from them for the savanna, the snow, the autumn
 * forest and any land. Tree, Shrub and Turf turn a form into meshes at several levels of detail; a
 * `with` inside the call alters the form, while one after it alters the finished plant.
 * JunglePlants copies the oak, bush and fern forms, so changes to those show in the jungle as
 * well. Static fields are set in the order written, so forms must precede plants: one read too
 * early would be null, and copying it would throw.
 */
using static Farwild.Content.Worlds.Plant;

namespace Farwild.Content.Worlds;

/// <summary>The plants of the savanna, the snow and the autumn forest, and those that grow anywhere.</summary>
static class Plants
{
    public static readonly Branching AcaciaForm = new()
    {
        Trunk = 2.3f,
        Girth = 0.3f,
        Limbs = 5,
        Crown = new(4.4f, 4.4f),
        Dome = 0.22f,
        Clump = new(2.3f, 0.62f),
        Sprig = Sprig.FineLeaves,
        Shadow = 0x4d6a2c,
        Light = 0xa2bb50,
    };

    /// <summary>
    /// Shadow and Light are autumn colours, so a copy meant for another land has to replace both,
    /// as Snag does.
    /// </summary>
    public static readonly Branching OakForm = new()
    {
        Trunk = 3,
        Girth = 0.42f,
        Limbs = 6,
        Crown = new(3.8f, 5.6f),
        Clump = new(2.2f, 1.7f),
        Sprig = Sprig.BroadLeaves,
        Bark = 0x7d644c,
        Shadow = 0x8a4a1c,
        Light = 0xf0a030,
    };

    public static readonly Branching BushForm = new()
    {
        Limbs = 3,
        Twigs = 1,
        Crown = new(0.75f, 0.75f),
        Dome = 0.45f,
        Clump = new(0.9f, 0.72f),
        Cards = 9,
        Sprig = Sprig.FineLeaves,
        Shadow = 0x586b32,
        Light = 0xaab85a,
    };

    /// <summary>
    /// Aloe, Bracken, the jungle's tree fern and all its paddle-leaved plants start from this form,
    /// so check them after a change here.
    /// </summary>
    public static readonly Rosette FernForm = new()
    {
        Leaf = new(0.62f, 1.35f),
        Sprig = Sprig.Fern,
        Shadow = 0x2c5424,
        Light = 0x7cb848,
    };

    static readonly Conifer SpruceForm = new()
    {
        Trunk = 10.5f,
        Girth = 0.26f,
        Spread = 3.2f,
        Bare = 0.31f,
        Sprig = Sprig.Bough,
        Bark = 0x705640,
        Shadow = 0x28462e,
        Light = 0x5c8a4e,
    };

    /// <summary>
    /// Trunk, girth, spread and bark remain those of the spruce; only the bough and its colours
    /// turn snowy.
    /// </summary>
    static readonly Conifer FirForm = SpruceForm with { Sprig = Sprig.SnowyBough, Shadow = 0xc4d0e0, Light = 0xffffff };

    /// <summary>
    /// The colours are pale because Grass and TallGrass take their hue from the land through Dye. A
    /// copy without a Dye shows these colours as they are, so Straw brings its own.
    /// </summary>
    static readonly Tuft GrassForm = new()
    {
        Size = new(1.25f, 0.55f),
        Sprig = Sprig.Grass,
        Shadow = 0xa4aca0,
        Light = 0xffffff,
    };

    // Savanna
    public static readonly Plant Acacia = Tree("Acacia", AcaciaForm) with { Surface = Airy };
    public static readonly Plant Thornbush = Shrub("Thornbush", BushForm, "MediumBush_B");

    /// <summary>
    /// Only the form is copied from the acacia, not its Airy surface, so this tree sways by Leafy's
    /// 0.012 and not by 0.018.
    /// </summary>
    public static readonly Plant FeverTree = Tree("Fever tree", AcaciaForm with
    {
        Seed = 4,
        Trunk = 3.8f,
        Girth = 0.24f,
        Limbs = 4,
        Crown = new(3.2f, 4.2f),
        Dome = 0.5f,
        Bark = 0xa89a58,
        Light = 0xa9bd55,
    });

    /// <summary>
    /// Girth 1.5 gives a footprint of 1.65, so at scale 1 it is strewn only where the track is more
    /// than 2.85 away.
    /// </summary>
    public static readonly Plant Baobab = Tree("Baobab", AcaciaForm with
    {
        Seed = 7,
        Trunk = 7.5f,
        Girth = 1.5f,
        Limbs = 7,
        Crown = new(5, 4),
        Dome = 0.6f,
        Clump = new(1.6f, 0.7f),
        Cards = 8,
        Bark = 0x9c8069,
    });

    public static readonly Plant Aloe = Shrub("Aloe", FernForm with
    {
        Leaves = 13,
        Leaf = new(0.24f, 0.95f),
        Bow = 14,
        LowestRise = 15,
        Sprig = Sprig.Paddle,
        Shadow = 0x4f7355,
        Light = 0x9dbd8c,
    });

    // Snow
    public static readonly Plant Fir = Tree("Fir", FirForm);
    /// <summary>
    /// Made by Shrub and not by Tree, it has no footprint to bump into and is drawn only to a
    /// distance of 32.
    /// </summary>
    public static readonly Plant YoungFir =
        Shrub("Young fir", FirForm with { Trunk = 2.6f, Girth = 0.07f, Spread = 1.3f, Bare = 0.2f });

    public static readonly Plant Larch =
        Tree("Larch", SpruceForm with { Seed = 3, Trunk = 9, Spread = 2.8f, Shadow = 0xa06a28, Light = 0xf4c458 });

    public static readonly Plant Winterberry = Shrub("Winterberry", new Tuft
    {
        Size = new(1.7f, 1.4f),
        Sprig = Sprig.Berries,
        Shadow = 0xd8d8d8,
        Light = 0xffffff,
    });

    /// <summary>
    /// The bare look comes from the Twigs sprig on only 5 cards, with greyish colours in place of
    /// the oak's orange.
    /// </summary>
    public static readonly Plant Snag = Tree("Snag", OakForm with
    {
        Seed = 5,
        Girth = 0.3f,
        Limbs = 5,
        Crown = new(2.8f, 4.4f),
        Clump = new(1.7f, 1.5f),
        Cards = 5,
        Sprig = Sprig.Twigs,
        Bark = 0x94877a,
        Shadow = 0x7a6e62,
        Light = 0xa09488,
    });

    public static readonly Plant Dogwood = Shrub("Dogwood", new Tuft
    {
        Size = new(1.7f, 1.5f),
        Sprig = Sprig.Twigs,
        Shadow = 0x54382e,
        Light = 0x9c5a44,
    });

    // Autumn
    public static readonly Plant Oak = Tree("Oak", OakForm, "QuercusTree_B");
    public static readonly Plant Spruce = Tree("Spruce", SpruceForm);
    public static readonly Plant Bracken = Shrub("Bracken", FernForm with { Shadow = 0x6a4a20, Light = 0xcf9440 });

    public static readonly Plant Maple = Tree("Maple", group: "QuercusTree_C", form: OakForm with
    {
        Seed = 6,
        Trunk = 2.6f,
        Girth = 0.3f,
        Limbs = 5,
        Crown = new(2.8f, 5.2f),
        Clump = new(1.9f, 1.6f),
        Shadow = 0x7a2c1c,
        Light = 0xdc6234,
    });

    /// <summary>
    /// Footprint follows girth: 0.7 gives 0.77, against 0.462 for the plain oak.
    /// </summary>
    public static readonly Plant OldOak = Tree("Old oak", group: "QuercusTree_D", form: OakForm with
    {
        Seed = 8,
        Trunk = 3.4f,
        Girth = 0.7f,
        Limbs = 7,
        Crown = new(5.8f, 6.4f),
        Clump = new(2.6f, 1.8f),
        Buttresses = 4,
        Shadow = 0x5f6426,
        Light = 0xd0b040,
    });

    public static readonly Plant Birch = Tree("Birch", OakForm with
    {
        Trunk = 4.2f,
        Girth = 0.17f,
        Limbs = 4,
        Crown = new(1.7f, 5),
        Dome = 0.95f,
        Clump = new(1.45f, 1.5f),
        Sprig = Sprig.FineLeaves,
        Bark = 0xe9e4d8,
        Shadow = 0xa8862a,
        Light = 0xffdc55,
    });

    public static readonly Plant Sumac = Shrub("Sumac", BushForm with
    {
        Sprig = Sprig.BroadLeaves,
        Shadow = 0x6e3a1e,
        Light = 0xd8802e,
    });

    // Anywhere
    public static readonly Plant Log = Shrub("Log", new Deadfall { Trunk = 4, Girth = 0.26f, Bark = 0x94806a }) with
    {
        NeedsLevelGround = true,
        Tag = Tags.RootsMaster,
    };

    public static readonly Plant Reeds = Shrub("Reeds", new Tuft
    {
        Size = new(1.5f, 1.7f),
        Sprig = Sprig.Reeds,
        Shadow = 0x5c7434,
        Light = 0xb4bc68,
    });

    /// <summary>
    /// With a Dye set, Stand.Tint returns early, so this grass gets neither the random hue shift
    /// nor the withering of a ruined land.
    /// </summary>
    public static readonly Plant Grass = Turf("Grass", GrassForm) with { Dye = AsTurf };

    public static readonly Plant TallGrass =
        Turf("Tall grass", GrassForm with { Size = new(1.3f, 0.9f), Sprig = Sprig.SeedGrass }) with { Dye = AsTurf };

    /// <summary>
    /// Without a Dye it takes the other path in Stand.Tint, so it does wither in a ruined land.
    /// </summary>
    public static readonly Plant Straw =
        Turf("Straw", GrassForm with { Sprig = Sprig.SeedGrass, Shadow = 0xa89468, Light = 0xd8c494 });

    public static readonly Plant Flowers =
        Turf("Flowers", GrassForm with { Size = new(0.7f, 0.62f), Sprig = Sprig.Flowers });

    /// <summary>
    /// Stand.Tint multiplies this by 0.9 to 1.08, so a tuft ends between 1.17 and about 1.4 times
    /// the colour of the grass under it.
    /// </summary>
    static Color AsTurf(Land land, Vector3 ground) => land.GrassColorAt(ground) * 1.3f;
}
