/*
 * Defines small props as shared static objects, each pairing a name and a size with a function
 * that draws its mesh. The two mounds come from one routine with different sizes and colours; the
 * cage, jetty and perch tree have their own. Callers can take a prop by its field or go through
 * All.
 */
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Worlds;

/// <summary>The small props: the homes of critters, cages, the jetty and ice.</summary>
static class Fittings
{
    const int Ice = 0xb4dcee;
    const int Snow = 0xfbfdff;

    /// <summary>
    /// A copy of the acacia's form with only these four values changed, so other changes to the
    /// acacia reach this tree too.
    /// </summary>
    static readonly Branching PerchForm = Plants.AcaciaForm with { Trunk = 4, Limbs = 3, Crown = new(2.6f), Cards = 9 };

    /// <summary>Where a monkey sits on a <see cref="PerchTree"/>.</summary>
    public static readonly Vector3 Perch = new(0, 3.02f, 2.1f);

    public static readonly Prop MeerkatMound = Mound("Meerkat mound", 1.1f, 0.24f, 0xc48d58);
    public static readonly Prop BeetleMound = Mound("Beetle mound", 0.7f, 0.16f, 0x7a5c40);
    public static readonly Prop Cage = new("Cage", 3, ShapeCage, new Bulk(0, 0, 2, 2, 2.8f));
    public static readonly Prop Jetty = new("Jetty", 9, ShapeJetty, new Bulk(new(0, -0.1f, 3.5f), new(1.8f, 0.23f, 8)));

    public static readonly Prop PerchTree = new("Perch tree", 8, ShapePerchTree, new Bulk(0, 0, 0.6f, 4, 0.6f))
    {
        Surface = Plants.Acacia.Surface,
    };

    public static readonly Prop Iceberg = new("Iceberg", 14, mesh => mesh.Paint(Ice)
        .Stone(new(0, 0.5f, 0), new(7, 4.5f, 5.5f), 51, 16, Color.Hex(Snow))
        .Stone(new(-2, 2, 1), new(3.4f, 8.5f, 3.4f), 52, 14, Color.Hex(Snow))
        .Stone(new(8, -0.2f, 3), new(3, 1.2f, 2.4f), 53, 10, Color.Hex(Snow)), new Bulk(new(0, -5, 0), new(10, 10, 8)))
    {
        Surface = Stones.Surface,
    };

    public static readonly Prop Floe = new("Ice floe", 4, mesh => mesh.Paint(Ice)
        .Stone(default, new(2, 0.2f, 1.5f), 54, 9, Color.Hex(Snow))
        .Stone(new(2.6f, 0, 1.2f), new(0.8f, 0.14f, 0.9f), 55, 7, Color.Hex(Snow)))
    {
        Surface = Stones.Surface,
    };

    /// <summary>
    /// Listed by hand, so a new prop must be added here to be found. The sequence is made afresh on
    /// each read, but the props are the same objects.
    /// </summary>
    public static IEnumerable<Prop> All => [MeerkatMound, BeetleMound, Cage, Jetty, PerchTree, Iceberg, Floe];

    static Prop Mound(string name, float radius, float height, int earth) => new(name, radius, mesh =>
    {
        // Darkens the hole: 0.15 of the colour at the centre, rising to the whole of it at radius
        // / 3.6, which is about 0.31 for the meerkats and lies inside the rim.
        mesh.Shade = (color, point, _) => color * Scalar.Lerp(0.15f, 1, point.Flat.Length() / radius * 3.6f);
        // The outline runs from a skirt sunk 0.12 below ground, so no gap shows on uneven land, up
        // to the rim at 0.34 of the radius, then down to a floor 0.04 high.
        mesh.Paint(earth).Lathe(
            10,
            new(radius, -0.12f),
            new(radius * 0.62f, height * 0.55f),
            new(radius * 0.34f, height),
            new(radius * 0.22f, height * 0.7f), new(0, 0.04f)).Grained();
    })
    {
        Surface = Stones.Surface,
    };

    static void ShapePerchTree(MeshBuilder mesh)
    {
        var grower = new Grower(mesh, 2, 0);
        PerchForm.Grow(grower);
        // The seat for the monkey. Its third point, 2.9 high with a thickness of 0.12, puts the
        // top of the limb at 3.02, which is the height in Perch; move both together.
        grower.Limb(
            Color.Hex(PerchForm.Bark),
            6,
            new(0, 2.2f, 0, 0.2f),
            new(0, 2.8f, 1, 0.15f),
            new(0, 2.9f, 2.1f, 0.12f),
            new(0.2f, 3.2f, 3.5f, 0.03f));
    }

    static void ShapeCage(MeshBuilder mesh)
    {
        mesh.Paint(DarkWood).Deck(new(0, 0.1f, 0), 2, 2.8f)
            .Deck(new(0, 2, 0), 2.1f, 2.9f)
            .Paint(0xc9ae62).Ball(new(0.2f, 0.1f, -0.5f), new Vector3(0.7f, 0.2f, 0.7f));
        mesh.BothSides(() =>
        {
            mesh.Paint(DarkWood).Beam(new(0.95f, 0, 1.35f), new(0.95f, 2, 1.35f), 0.14f)
                .Beam(new(0.95f, 0, -1.35f), new(0.95f, 2, -1.35f), 0.14f)
                .Paint(0x54504c).Beam(new(0.95f, 1.05f, -1.35f), new(0.95f, 1.05f, 1.35f), 0.05f);
            // The limit lies a little past the last bar at 1.1, so rounding in the repeated sum
            // can't drop it. That gives 9 bars a side.
            for (float z = -1.1f; z < 1.2f; z += 0.275f)
                mesh.Beam(new(0.95f, 0.1f, z), new(0.95f, 2, z), 0.035f);
            // Bars at 0.13, 0.4 and 0.67; with the other side's they stand almost evenly across
            // the whole end.
            for (float x = 0.13f; x < 0.9f; x += 0.27f)
                mesh.Beam(new(x, 0.1f, -1.35f), new(x, 2, -1.35f), 0.035f)
                    .Beam(new(x, 0.1f, 1.35f), new(x, 2, 1.35f), 0.035f);
        });
    }

    static void ShapeJetty(MeshBuilder mesh)
    {
        // The quarter turn lays the boards across the walkway, which reaches from z = -0.5 to 7.5.
        // Dark wood is set afterwards, for the posts.
        mesh.Paint(GreyWood).At(new(0, 0.1f, 3.5f), new(0, 90, 0), () => mesh.Deck(default, 8, 1.8f)).Paint(DarkWood);
        // Four pairs of posts, at z = 0, 2.4, 4.8 and 7.2.
        for (float z = 0; z < 8; z += 2.4f)
            mesh.BothSides(() => mesh.Rod(new(0.9f, -2, z), new(0.9f, 0.6f, z), 0.1f));
    }
}
