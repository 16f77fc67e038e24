/*
 * Declares the jungle's plants as static read-only data. Private forms copy the oak, bush and fern
 * forms of Plants, and the public fields pass those forms to Tree or Shrub, which add draw
 * distances, surface and, for trees, solidity. A `with` copy keeps every value it does not name,
 * so a change to one form reaches all that is built from it. Static fields are set from top to
 * bottom, so a form must stand above whatever copies it.
 */
using static Farwild.Content.Worlds.Plant;
using static Farwild.Content.Worlds.Plants;

namespace Farwild.Content.Worlds;

/// <summary>The plants of the jungle, in families that share their ground.</summary>
static class JunglePlants
{
    /// <summary>
    /// Both colours are replaced because OakForm's are autumn ones. Trunk 3, girth 0.42, clump,
    /// bark and broad leaves still come from the oak.
    /// </summary>
    static readonly Branching Fig = OakForm with
    {
        Seed = 9,
        Limbs = 4,
        Crown = new(3, 4.4f),
        Shadow = 0x305c2c,
        Light = 0x7fb04c,
    };

    /// <summary>
    /// As a Tree its girth of 0.09 gives a footprint of 0.099, which is above 0, so even a sapling
    /// counts as solid.
    /// </summary>
    static readonly Branching Sapling = Fig with
    {
        Trunk = 2.2f,
        Girth = 0.09f,
        Limbs = 3,
        Twigs = 1,
        Crown = new(1.2f, 2),
        Clump = new(1.15f, 0.85f),
        Cards = 9,
    };

    static readonly Branching Laurel = BushForm with { Sprig = Sprig.BroadLeaves, Shadow = 0x30592c, Light = 0x7cb04c };

    static readonly Rosette Palm = new()
    {
        Trunk = 8,
        Girth = 0.24f,
        Lean = 1.8f,
        Leaves = 17,
        Leaf = new(1.7f, 4.3f),
        LowestRise = -5,
        Bow = 72,
        Sprig = Sprig.Frond,
        Bark = 0xa8906c,
        Shadow = 0x3c6a28,
        Light = 0x8dbb42,
    };

    /// <summary>
    /// Fronds, bark and both colours stay those of Palm, so recolouring the palm recolours the
    /// cycads too.
    /// </summary>
    static readonly Rosette Cycad = Palm with
    {
        Trunk = 0.6f,
        Girth = 0.22f,
        Lean = 0,
        Leaves = 12,
        Leaf = new(0.7f, 1.8f),
        LowestRise = 20,
        Bow = 45,
    };

    /// <summary>
    /// The leaf size and the two leaf colours still come from FernForm until a copy below replaces
    /// them.
    /// </summary>
    static readonly Rosette Paddles =
        FernForm with { Leaves = 7, LowestRise = 48, Sprig = Sprig.Paddle, Bark = 0x7f9444 };
    static readonly Rosette Banana = Paddles with { Trunk = 0.9f, Girth = 0.11f, Leaf = new(1.5f, 2.7f) };
    static readonly Rosette CraneFlower = Paddles with { Leaf = new(0.5f, 1.6f), LowestRise = 58, Bow = 22 };
    static readonly Rosette Straps = Paddles with { Leaves = 12, Leaf = new(0.2f, 1.4f), LowestRise = 40, Bow = 105 };
    static readonly Rosette Ears = Paddles with { Leaves = 6, Leaf = new(1.2f, 1.5f), LowestRise = 60, Bow = 110 };

    /// <summary>
    /// Girth 0.62 becomes a footprint of 0.682, so at scale 1 Stand.HasRoom wants 1.882 between it
    /// and the track.
    /// </summary>
    public static readonly Plant Kapok = Tree("Kapok", group: "Canopy_A", form: Fig with
    {
        Seed = 3,
        Trunk = 9.5f,
        Girth = 0.62f,
        Limbs = 5,
        Crown = new(5.6f, 4.6f),
        Dome = 0.55f,
        Clump = new(3, 1.5f),
        Buttresses = 5,
        Lianas = true,
        Bark = 0x94846c,
        Light = 0x86b848,
    });

    /// <summary>
    /// Each fig has a group of its own: SetMasters builds a group's master from the first plant
    /// that bears its name, so two shapes in one group would share one master.
    /// </summary>
    public static readonly Plant[] Figs =
    [
        Tree("Fig", Fig, "AvacadoTree_A"),
        Tree("Tall fig", Fig with { Seed = 10, Trunk = 5.5f, Girth = 0.34f, Light = 0x6aa85a }, "AvacadoTree_B"),
        Tree(
            "Flame tree",
            Fig with { Seed = 12, Crown = new(3.8f, 3.4f), Dome = 0.4f, Light = 0xb8b044 },
            "AvacadoTree_C"),
    ];

    public static readonly Plant[] Palms =
    [
        Tree("Palm", Palm, "CoconutPalm_A"),
        Tree("Leaning palm", Palm with { Seed = 2, Trunk = 6.5f, Lean = 2.8f }, "CoconutPalm_B"),
        Tree("Stout palm", Palm with { Seed = 3, Trunk = 4.6f, Girth = 0.32f, Lean = 0.5f }, "CoconutPalm_C"),
        Tree(
            "Slim palm",
            Palm with { Seed = 4, Trunk = 11, Girth = 0.16f, Leaf = new(1.3f, 3.2f) },
            "CoconutPalmSkinny"),
    ];

    public static readonly Plant TreeFern = Tree("Tree fern", FernForm with
    {
        Trunk = 3.2f,
        Girth = 0.2f,
        Lean = 0.4f,
        Leaves = 13,
        Leaf = new(1.3f, 2.9f),
        LowestRise = 18,
        Bark = 0x7a6044,
    });

    /// <summary>
    /// Small as they are, these go through Tree: they are strewn in the large cells, never cease to
    /// be drawn, and get colliders.
    /// </summary>
    public static readonly Plant[] Understorey =
    [
        Tree("Sapling", Sapling, "BabyTree_A"),
        Tree("Pale sapling", Sapling with { Seed = 2, Sprig = Sprig.FineLeaves, Light = 0xa4c85c }, "BabyTree_B"),
        Tree("Bamboo", group: "Bamboo_Cluster", form: new Canes
        {
            Trunk = 7, Girth = 0.45f, Sprig = Sprig.FineLeaves, Bark = 0xa9b85a, Shadow = 0x4f7a30, Light = 0xa8cc58,
        }),
    ];

    /// <summary>
    /// Shrub leaves Footprint at 0, so even the tall banana with its trunk of 1.7 can be walked
    /// through.
    /// </summary>
    public static readonly Plant[] Bananas =
    [
        Shrub("Banana", Banana, "BanaPlantA"),
        Shrub("Tall banana", Banana with { Seed = 2, Trunk = 1.7f, Light = 0x9cc04c }, "BanaPlantB"),
        Shrub("Young banana", Banana with { Trunk = 0.3f, Leaves = 5, Leaf = new(0.9f, 1.6f) }, "BananaPlant_Small"),
        Shrub("Cycad", Cycad, "SmallPalm_A"),
        Shrub("Ground palm", Cycad with { Trunk = 0, Leaf = new(1, 2.3f), LowestRise = 42 }, "SmallPalm_B"),
    ];

    public static readonly Plant[] Bushes =
    [
        Shrub("Laurel", Laurel, "MediumBush_A"),
        Shrub("Gold-vein bush", Laurel with { Seed = 2, Clump = new(0.7f, 0.6f), Light = 0xbcc850 }, "Sanchezia_A"),
        Shrub("Copperleaf", Laurel with { Seed = 3, Clump = new(0.65f, 0.55f), Light = 0xb8664c }, "Sanchezia_B"),
    ];

    /// <summary>
    /// The creeper is a laurel pressed flat: its crown drops from 0.75 to 0.15 in height and its
    /// clumps from 0.72 to 0.22.
    /// </summary>
    public static readonly Plant[] Herbs =
    [
        Shrub("Crane flower", CraneFlower with { Light = 0xc4a83c }, "BirdOfParadise_A"),
        Shrub("Blue crane flower", CraneFlower with { Seed = 2, Light = 0x6aa884 }, "BirdOfParadise_B"),
        Shrub("Screw vine", Straps, "Frecynetia_A"),
        Shrub("Red screw vine", Straps with { Leaf = new(0.2f, 1), Light = 0xc05848 }, "Frecynetia_B"),
        Shrub("Elephant ear", Ears, "Konahuahnui_A"),
        Shrub("Dark elephant ear", Ears with { Seed = 2, Leaf = new(0.9f, 1.1f), Light = 0x4f9050 }, "Konahuahnui_B"),
        Shrub("Creeper", Laurel with { Crown = new(1, 0.15f), Clump = new(0.8f, 0.22f), Cards = 5 }, "GroundCover_B"),
    ];

    public static readonly Plant Fern = Shrub("Fern", FernForm, "GroundCover_A");

    /// <summary>
    /// LowestRise falls from the 48 of Paddles to 12, and HighestRise is set as well, to hold the
    /// range to 12 to 20.
    /// </summary>
    public static readonly Plant Lilies = Shrub("Lilies", group: "GroundCover_C", form: Paddles with
    {
        Leaves = 6,
        Leaf = new(0.6f, 0.7f),
        LowestRise = 12,
        HighestRise = 20,
        Bow = 10,
    });
}
