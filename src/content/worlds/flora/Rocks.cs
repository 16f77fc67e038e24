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

    public static readonly Plant Crag = Mineral("Crag", Stature.Tall, 2.4f, ShapeCrag) with
    {
        Footprint = 0.8f,
        SolidHeight = 0.6f,
        Dye = AsRock,
        Tag = Tags.RockFaceMaster,
    };

    public static readonly Plant Pebbles = Mineral("Pebbles", Stature.Undergrowth, 1.2f, ShapePebbles) with { Dye = AsRock };

    public static readonly Plant TermiteHill =
        Mineral("Termite hill", Stature.Tall, 3.2f, ShapeTermiteHill) with { Footprint = 0.7f, SolidHeight = 2 };

    static Plant Pair(string name, string tag, int color, Color? cap)
    {
        return Mineral(name, Stature.Tall, 2.4f, Shape) with { Footprint = 1.05f, SolidHeight = 0.3f, Tag = tag };

        void Shape(MeshBuilder mesh, int sides) => mesh.Paint(color)
            .Stone(new(0, 0.35f, 0), new(1.35f, 1.15f, 1.15f), 11, sides, cap)
            .Stone(new(1.05f, 0.05f, 0.6f), new(0.6f, 0.5f, 0.7f), 12, sides * 2 / 3, cap);
    }

    static Color AsRock(Land land, Vector3 ground) => land.RockColorAt(ground) * 1.05f;

    static void ShapePebbles(MeshBuilder mesh, int sides) => mesh
        .Stone(default, new(0.36f, 0.22f, 0.3f), 1, sides / 2)
        .Stone(new(0.6f, 0, 0.3f), new(0.16f, 0.12f, 0.2f), 2, sides / 2);

    static void ShapeCrag(MeshBuilder mesh, int sides) => mesh
        .Stone(new(0, -0.3f, 0), new(1, 1.9f, 0.9f), 13, sides)
        .Stone(new(0.6f, -0.8f, 0.3f), new(0.8f, 1.4f, 0.8f), 14, sides - 2);

    static void ShapeTermiteHill(MeshBuilder mesh, int sides) => mesh.Paint(0xcf9a66)
        .Stone(default, new(1.2f, 0.9f, 1.2f), 3, sides - 2)
        .Stone(new(0.1f, 0.5f, 0), new(0.55f, 2.5f, 0.55f), 4, sides - 2)
        .Stone(new(-0.45f, 0.3f, 0.25f), new(0.4f, 1.5f, 0.4f), 5, sides - 2);
}
