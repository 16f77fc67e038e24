/*
 * Shapes the mine, gas canister, goggles, portal mirror, treasure chest and camp fire out of
 * simple painted solids. Each Gear holds a recipe that places parts on a mesh builder, and scene
 * code calls Build or BuildPrize to hang the result on a node. Clockwise gives a direction on a
 * circle, OnRim stretches it to the mirror's oval, and Around repeats a part about the upright
 * axis. BuildMirror joins frame, glass and whirl, and returns the glass so that its caller decides
 * what it shows.
 */
using static Farwild.Content.Supplies.SupplyModels;

namespace Farwild.Content.Supplies;

/// <summary>The things that the ranger throws, wears or opens.</summary>
static class GadgetModels
{
    const int Olive = 0x6A7A42;
    const int Oak = 0x8A5A30;

    /// <summary>The middle and the half size of the mirror's glass.</summary>
    public static readonly Vector3 MirrorCentre = new(0, 1.48f, 0);
    /// <summary>
    /// MirrorGlass reads both mirror vectors while the static fields are being set, in the order
    /// they are written, so they must stay above it.
    /// </summary>
    public static readonly Vector2 MirrorRadii = new(0.95f, 1.3f);

    public static readonly Gear Mine = new("Mine", 0.2f, mesh =>
    {
        // Lathe text lists pairs of radius and height, turned about the upright axis. A Paint
        // colour holds for the parts after it until the next Paint.
        mesh.Paint(Olive).Lathe(14, "0 0 | .22 0 | .23 .06 | .2 .1 | .1 .12 | 0 .12")
            .Paint(0xE8C23A).Lathe(14, ".172 .109 | .135 .117")
            .Paint(Iron).Rod(new(0, 0.1f, 0), new(0, 0.145f, 0), 0.075f, 10)
            .Paint(0xFF3A24).Ball(new(0, 0.15f, 0), 0.045f);
        // One foot is described at z = 0.22, and Around sets six of them 60 degrees apart.
        Around(mesh.Paint(Iron), 6, _ => mesh.Box(new(0, 0.045f, 0.22f), new(0.05f, 0.09f, 0.05f), 0.01f));
    });

    public static readonly Gear GasCanister = new("GasCanister", 0.3f, mesh => mesh
        .Paint(0xE6BE38).Lathe(12, "0 0 | .06 0 | .068 .015 | .068 .19 | .05 .22 | 0 .225")
        .Paint(0x3E7A32).Lathe(12, ".07 .07 | .07 .14")
        .Paint(Steel).Rod(new(0, 0.22f, 0), new(0, 0.275f, 0), 0.026f, 8)
        .Tube(4, 2, "0 .27 0 .012 | 0 .255 .06 .01 | 0 .12 .088 .008")
        .Paint(Red).Rod(new(0, 0.25f, -0.02f), new(0, 0.25f, -0.06f), 0.02f, 8));

    public static readonly Gear Goggles = new("Goggles", 0.14f, mesh => mesh
        .Paint(Olive).Box(new(0, 0.06f, 0.03f), new(0.2f, 0.08f, 0.07f), 0.02f)
        .BothSides(() => mesh
            .Paint(Iron).Rod(new(0.05f, 0.06f, 0.05f), new(0.05f, 0.06f, 0.14f), 0.036f, 10)
            .Paint(Brass).Rod(new(0.05f, 0.06f, 0.13f), new(0.05f, 0.06f, 0.155f), 0.043f, 10)
            .Paint(0x6CF06A).Ball(new(0.05f, 0.06f, 0.153f), new Vector3(0.034f, 0.034f, 0.012f))
            .Paint(Bark).Tube(4, 3, ".09 .06 .02 .016 | .1 .07 -.09 .016 | 0 .08 -.16 .016")));

    static readonly Gear MirrorFrame = new("Mirror frame", 3, mesh =>
    {
        const int Beads = 24;
        // Steps 0 to 49 at 48 to the turn: step 48 is back at the top and step 49 goes one
        // further, so the ends of the tube overlap and leave no gap.
        mesh.Paint(Brass).Tube(8, 1, [.. Enumerable.Range(0, Beads * 2 + 2).Select(Bend)]);
        // Each third bead is blue and larger, which makes 8 of the 24. A count that 3 doesn't
        // divide would put two large beads too close together at the top.
        for (int bead = 0; bead < Beads; bead++)
            mesh.Paint(bead % 3 == 0 ? 0x58D8F0 : 0xB8862E)
                .Ball(OnRim((float)bead / Beads, 0.12f), bead % 3 == 0 ? 0.095f : 0.06f, 6);

        static Vector4 Bend(int step) => new(OnRim(step / 2f / Beads, 0.04f), 0.07f);
    });

    /// <summary>An oval that carries a picture, the right way round from +z.</summary>
    static readonly Shape MirrorGlass = new(MirrorCentre, MirrorRadii.Y, new Detail(Mesh.Of(mesh =>
    {
        const int Sides = 32;
        int middle = mesh.Point(MirrorCentre, Vector3.UnitZ, new(0.5f));
        // Runs to Sides inclusive, so the last rim point repeats the place of the first and closes
        // the oval. The fan of triangles counts on Point handing out consecutive numbers, as rim -
        // 1 is the previous rim point.
        for (int side = 0; side <= Sides; side++)
        {
            Vector2 way = Clockwise((float)side / Sides);
            // The picture's u falls as x grows: the top of the oval reads (0.5, 1) and the point a
            // quarter turn on, at +x, reads (0, 0.5).
            int rim = mesh.Point(OnRim((float)side / Sides, 0), Vector3.UnitZ, new(0.5f - way.X / 2, 0.5f + way.Y / 2));
            if (side > 0)
                mesh.Triangle(middle, rim, rim - 1);
        }
    })));

    /// <summary>Arms of light that wind in from the rim, and tell the picture from the land round it.</summary>
    static readonly PixelTexture Whirl = new(128, 128, (u, v) =>
    {
        const int Arms = 5;
        var point = new Vector2(2 * u - 1, 2 * v - 1);
        // Arms must be a whole number: Atan2 jumps by a full turn at -x, and only whole multiples
        // of that leave the sine unbroken there. The length term bends the arms into spirals.
        float arm = MathF.Sin(Arms * MathF.Atan2(point.Y, point.X) + 16 * point.Length());
        float light = Scalar.Smooth(0.55f, 1.05f, point.Length() + 0.09f * arm);
        // In the middle light is 0 and alpha 0.08, so the picture shows through; at the rim alpha
        // climbs to between about 0.78 and 0.95.
        return new Color(0.3f + 0.5f * light * light, 0.8f + 0.2f * light, 1) with { A = 0.08f + 0.87f * light };
    });

    public static readonly Gear ChestBox = new("Treasure chest", 0.8f, mesh =>
    {
        mesh.Paint(Oak).Box(new(0, 0.24f, 0), new(1, 0.48f, 0.6f), 0.02f)
            .Paint(0x2E1C10).Box(new(0, 0.48f, 0), new(0.9f, 0.012f, 0.5f));
        // The dark seams are 0.006 wider and deeper than the box, so they stand just clear of its
        // faces instead of flickering in them.
        foreach (float height in (float[])[0.16f, 0.32f])
            mesh.Paint(0x5E3A1E).Box(new(0, height, 0), new(1.006f, 0.012f, 0.606f));
        mesh.Paint(Brass).Box(new(0, 0.38f, 0.3f), new(0.14f, 0.16f, 0.04f), 0.012f).BothSides(() => mesh
            .Box(new(0.36f, 0.235f, 0), new(0.08f, 0.47f, 0.625f))
            .Tube(5, 3, ".5 .34 -.1 .015 | .55 .26 0 .015 | .5 .34 .1 .015"));
        for (int coin = 0; coin < 14; coin++)
        {
            // Fourteen flat coins run from x = -0.38 to about 0.37, and the sine scatters them in
            // depth the same way on each build.
            var heap = new Vector3(coin * 0.058f - 0.38f, 0.48f, MathF.Sin(coin * 2.4f) * 0.15f);
            mesh.Paint(0xFFD24A).Ball(heap, new Vector3(0.09f, 0.035f, 0.09f), 6);
        }
    });

    /// <summary>Hinged at the origin.</summary>
    public static readonly Gear ChestLid = new("Lid", 0.6f, mesh =>
    {
        // The oak vault spans the full width. The two brass straps stand 0.014 proud of it, or
        // they would lie in the same surface.
        Vault(Oak, 0, 1, 0);
        Vault(Brass, 0.36f, 0.08f, 0.014f);
        Vault(Brass, -0.36f, 0.08f, 0.014f);

        void Vault(int rgb, float x, float width, float proud)
        {
            var radii = new Vector2(0.3f + proud, 0.22f + proud);
            // Nine points go from a quarter turn clockwise, over the top at step 4, to a quarter
            // turn the other way: (0.3, 0), (0, 0.22), (-0.3, 0) for the oak.
            Vector2[] arch = [.. Enumerable.Range(0, 9).Select(step => Clockwise(0.25f - step / 16f) * radii)];
            // Moving the arch 0.3 along z brings its back edge to the origin, which is what lets
            // the lid swing on a hinge there.
            mesh.Paint(rgb).At(new(x, proud / 2, 0.3f), default, () => mesh.Slab(width, arch));
        }
    });

    public static readonly Gear Hearth = new("Camp fire", 0.7f, mesh =>
    {
        const int Stones = 11;
        const int Sticks = 6;
        mesh.Paint(0x241C18).Lathe(12, ".62 -.05 | .5 .04 | 0 .06");
        // The remainders vary shade and size without chance: stone 1 gets shade 0.8 + 2 * 0.12 =
        // 1.04 and size 0.13 + 3 * 0.015 = 0.175.
        Around(mesh, Stones, stone => mesh
            .Paint(Color.Hex(0x8A847C) * (0.8f + stone * 5 % 3 * 0.12f))
            .Ball(new(0, 0.04f, 0.62f), new Vector3(1.2f, 0.85f, 1) * (0.13f + stone * 7 % 4 * 0.015f), 6));
        // The sticks lean inwards, and the 0.07 sideways at their tips keeps them from meeting in
        // a single point.
        Around(mesh, Sticks, _ => Log(mesh, new(0, 0.03f, 0.42f), new(0.07f, 0.5f, 0.02f), 0.055f));
    });

    public static IEnumerable<Exhibit> Exhibits =>
    [
        .. new[] { FuelCan, GunClip, Medikit, Scroll, Bolts, SupplyModels.Bone, Logs }.Select(gear => gear.Exhibit),
        .. new[] { Bottle, Mine, GasCanister, Goggles, Hearth }.Select(gear => gear.Exhibit),
        new("Supplies", "Treasure chest", node => SupplyScene.BuildChest(node)),
        new("Supplies", "Portal", node => BuildMirror(node).Surface.Color = Color.Hex(0x7FB4EE)),
        new("Supplies", "ZipLine", ZipLineScene.BuildExhibit),
    ];

    /// <returns>The glass.</returns>
    public static Model BuildMirror(Node node)
    {
        // A new Surface on each call, here and for the glass, lets one mirror change its picture
        // or tint without touching another.
        var whirl = new Surface { Shading = Shading.Unlit, Blended = true, TwoSided = true, Texture = Whirl };
        // The whirl reuses the glass shape, 0.02 in front of it, so that the two don't share a
        // plane.
        node.Child("Whirl", new(0, 0, 0.02f)).Add(new Model(MirrorGlass, whirl));
        // Build returns the node it was given, so frame and glass end up as two models on that
        // node.
        return MirrorFrame.Build(node)
            .Add(new Model(MirrorGlass, new Surface { Shading = Shading.Unlit, TwoSided = true }));
    }

    /// <summary>The direction so many whole turns on from straight up.</summary>
    static Vector2 Clockwise(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    /// <summary>
    /// Adds the same distance to both radii, so a rim stays evenly wide: at turn 0 and 0.04 beyond,
    /// y is 1.48 + 1.34 = 2.82.
    /// </summary>
    static Vector3 OnRim(float turns, float beyond) =>
        MirrorCentre + new Vector3(Clockwise(turns) * (MirrorRadii + new Vector2(beyond)), 0);

    /// <summary>Builds so many numbered parts, turned evenly round the upright axis.</summary>
    static void Around(MeshBuilder mesh, int count, Action<int> part)
    {
        foreach (int number in Enumerable.Range(0, count))
            mesh.At(default, new(0, number * 360f / count, 0), () => part(number));
    }
}
