/*
 * Makes rocks, ice and a termite hill by handing shape methods to Mineral, which runs each one
 * twice, with 14 sides for the near level and 8 for the far. The shapes chain Stone and Shard
 * calls on one builder. Seeds are constants, so both levels are cut by the same planes and keep
 * their outline. Stone uses the builder's current colour, so Paint has to come first; shapes of
 * stone that skip it get a Dye instead.
 */
using static Farwild.Content.Worlds.Plant;

namespace Farwild.Content.Worlds;

/// <summary>The rocks that are strewn over the land.</summary>
static class Rocks
{
    public static readonly Plant Boulder = Pair("Boulder", Tags.BoulderAMaster, 0xbfa48a, null);
    public static readonly Plant MossyBoulder =
        Pair("Mossy boulder", Tags.BoulderBMaster, 0x989890, Color.Hex(0x6a8a44));
    public static readonly Plant SnowyBoulder =
        Pair("Snowy boulder", Tags.BoulderCMaster, 0x8c94a2, Color.Hex(0xdce4f2));

    /// <summary>
    /// At scale 1 the collider's span runs from 1.2 below the root to 0.6 above it, since the
    /// pillar's foot may show on the downhill side.
    /// </summary>
    public static readonly Plant Crag = Mineral("Crag", Stature.Tall, 2.4f, ShapeCrag) with
    {
        Footprint = 0.8f,
        SolidHeight = 0.6f,
        SolidDepth = 1.2f,
        Dye = AsRock,
        Tag = Tags.RockFaceMaster,
    };

    public static readonly Plant Pebbles =
        Mineral("Pebbles", Stature.Undergrowth, 1.2f, ShapePebbles) with { Dye = AsRock };

    public static readonly Plant TermiteHill =
        Mineral("Termite hill", Stature.Tall, 3.2f, ShapeTermiteHill) with { Footprint = 0.8f, SolidHeight = 2 };

    public static readonly Plant Serac =
        Mineral("Serac", Stature.Tall, 3, ShapeSerac) with { Footprint = 0.85f, SolidHeight = 2 };

    public static readonly Plant IceShards = Mineral("Ice shards", Stature.Undergrowth, 1.2f, ShapeIceShards);

    /// <summary>
    /// The tag makes LevelLightmaps give the boulder one lightmap for each of its two levels. A
    /// null cap leaves the stone bare.
    /// </summary>
    static Plant Pair(string name, string tag, int color, Color? cap)
    {
        return Mineral(name, Stature.Tall, 2.4f, Shape) with { Footprint = 1.2f, SolidHeight = 0.3f, Tag = tag };

        // The smaller stone gets two thirds of the sides, rounded down: 9 near and 5 far.
        void Shape(MeshBuilder mesh, int sides) => mesh.Paint(color)
            .Stone(new(0, 0.35f, 0), new(1.35f, 1.15f, 1.15f), 11, sides, cap)
            .Stone(new(1.05f, 0.05f, 0.6f), new(0.6f, 0.5f, 0.7f), 12, sides * 2 / 3, cap);
    }

    static Color AsRock(Land land, Vector3 ground) => land.RockColorAt(ground) * 0.95f;

    /// <summary>
    /// Halving gives 7 sides near and 4 far, enough for stones this small.
    /// </summary>
    static void ShapePebbles(MeshBuilder mesh, int sides) => mesh
        .Stone(default, new(0.36f, 0.22f, 0.3f), 1, sides / 2)
        .Stone(new(0.6f, 0, 0.3f), new(0.16f, 0.12f, 0.2f), 2, sides / 2);

    /// <summary>A pillar on a broad foot, which runs deep enough to meet the steepest slope.</summary>
    static void ShapeCrag(MeshBuilder mesh, int sides) => mesh
        .Stone(new(0, -0.2f, 0), new(0.95f, 1.6f, 0.85f), 13, sides - 2)
        .Stone(new(0.1f, -1.5f, 0.05f), new(1.3f, 2.1f, 1.25f), 14, sides);

    /// <summary>
    /// Sides goes unused because a shard has five sides at either level, so the near and far meshes
    /// are alike.
    /// </summary>
    static void ShapeSerac(MeshBuilder mesh, int sides) => mesh
        .Shard(new(0, 0, 0), lean: new(7, 0, 4), girth: 0.7f, height: 2.9f)
        .Shard(new(0.45f, 0, 0.2f), lean: new(20, 70, 0), girth: 0.5f, height: 1.9f)
        .Shard(new(-0.4f, 0, 0.2f), lean: new(26, 290, 0), girth: 0.42f, height: 1.4f)
        .Shard(new(0, 0, -0.45f), lean: new(32, 170, 0), girth: 0.34f, height: 1.1f);

    static void ShapeIceShards(MeshBuilder mesh, int sides) => mesh
        .Shard(new(0, 0, 0), lean: new(18, 20, 0), girth: 0.2f, height: 0.7f)
        .Shard(new(0.2f, 0, -0.1f), lean: new(42, 130, 0), girth: 0.15f, height: 0.45f);

    static void ShapeTermiteHill(MeshBuilder mesh, int sides) => mesh.Paint(0xcf9a66)
        .Stone(default, new(1.2f, 0.9f, 1.2f), 3, sides - 2)
        .Stone(new(0.1f, 0.5f, 0), new(0.55f, 2.5f, 0.55f), 4, sides - 2)
        .Stone(new(-0.45f, 0.3f, 0.25f), new(0.4f, 1.5f, 0.4f), 5, sides - 2);
}
