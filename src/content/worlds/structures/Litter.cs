/*
 * Makes the four kinds of litter as plants, so that they can be strewn by the same means. Each is
 * drawn by a shape and handed to Of, which gives them all tall stature, a timber surface, a low
 * solid height and a need for level ground. The signpost alone then replaces its solid height.
 */
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Worlds;

/// <summary>What people have left about the land, strewn as plants are.</summary>
static class Litter
{
    const int Rust = 0x94583a;
    const int Soot = 0x35322f;

    /// <summary>Its post is solid all the way up, so that the camera meets it too.</summary>
    public static readonly Plant Signpost = Of("Signpost", 3, 0.12f, ShapeSignpost) with { SolidHeight = 2.1f };

    /// <summary>
    /// The mound's centre lies just under the ground, so only its upper 0.23 shows. The crossbar is
    /// set 0.05 forward to lie on the face of the leaning upright.
    /// </summary>
    public static readonly Plant Grave = Of("Grave", 2, 0, mesh => mesh
        .Paint(0x75604c).Ball(new(0, -0.05f, 0.9f), new Vector3(0.5f, 0.28f, 1.05f))
        .Paint(GreyWood).At(default, new(-7, 0, 9), () => mesh
            .Beam(new(0, -0.2f, 0), new(0, 1.35f, 0), 0.13f, 0.06f)
            .Beam(new(-0.4f, 0.95f, 0.05f), new(0.4f, 1, 0.05f), 0.12f, 0.05f)));

    public static readonly Plant Barricade = Of("Barricade", 3, 0.6f, mesh =>
    {
        mesh.Paint(GreyWood).Beam(new(-1.3f, 0.7f, 0), new(1.3f, 0.6f, 0), 0.16f);
        // Three pairs of stakes lean against each other across the rail, their feet sunk 0.2 into
        // the ground.
        for (float x = -1; x <= 1; x++)
            mesh.Beam(new(x, -0.2f, -0.8f), new(x, 1.4f, 0.7f), 0.1f)
                .Beam(new(x, -0.2f, 0.8f), new(x + 0.2f, 1.3f, -0.7f), 0.1f);
        mesh.Barrel(new(1.9f, -0.1f, 0.4f), Rust).Debris(1.5f, 3, 7);
    });

    public static readonly Plant Wreck = Of("Wreck", 3.5f, 1.3f, mesh => mesh.At(new(0, -0.1f, 0), new(4, 0, 7), () =>
    {
        // Rust comes in patches: noise of 0.5 mixes in 0.3 of it, and below 0.375 the weight is
        // negative.
        mesh.Shade = (color, point, _) => color.Mix(Color.Hex(Rust), Noise.At(point * 1.7f) * 2.4f - 0.9f);
        mesh.Paint(0x6f8d94)
            .Box(new(0, 0.6f, 0), new(1.7f, 0.6f, 4.1f), 0.16f)
            .Box(new(0, 1.52f, -0.3f), new(1.45f, 0.1f, 1.5f), 0.04f)
            .Box(new(0, 1.25f, 1.5f), new(1.5f, 0.05f, 1.15f), 0.02f, new(-38, 0, 0))
            .BothSides(() => mesh
                .Beam(new(0.76f, 0.85f, 0.9f), new(0.66f, 1.5f, 0.4f), 0.08f)
                .Beam(new(0.78f, 0.85f, -0.3f), new(0.68f, 1.5f, -0.3f), 0.08f)
                .Beam(new(0.76f, 0.85f, -1.5f), new(0.66f, 1.5f, -1), 0.1f));
        // Ends the rusting before the sooty parts and wheels are drawn; moved further down, it
        // would let them rust as well.
        mesh.Shade = null;
        // The mirrored pair of wheels is at z -1.25. At z 1.3 only the right one is in place, and
        // the fourth lies flat on the ground at x -1.7.
        mesh.Paint(Soot).Box(new(0, 0.9f, 1.45f), new(1.2f, 0.08f, 0.9f))
            .Box(new(0, 1, -0.6f), new(1.3f, 0.5f, 0.25f), 0.08f)
            .BothSides(() => mesh.Rod(new(0.66f, 0.34f, -1.25f), new(0.9f, 0.34f, -1.25f), 0.36f, 10))
            .Rod(new(0.66f, 0.34f, 1.3f), new(0.9f, 0.34f, 1.3f), 0.36f, 10)
            .Rod(new(-1.7f, 0.3f, 1.6f), new(-1.7f, 0.52f, 1.6f), 0.36f, 10);
    }));

    static void ShapeSignpost(MeshBuilder mesh) => mesh
        .Paint(DarkWood).Beam(new(0, -0.2f, 0), new(0.05f, 2.3f, 0), 0.13f)
        .At(new(0.05f, 2, 0), new(4, 20, 0), () => Pointer(mesh.Paint(0xdccb9e)))
        .At(new(0.04f, 1.6f, 0), new(-6, 150, 0), () => Pointer(mesh.Paint(0xb5583a)));

    /// <summary>
    /// The origin lies 0.3 from the blunt end, so that the board crosses the post and its tip
    /// reaches 0.8 beyond.
    /// </summary>
    static void Pointer(MeshBuilder mesh) =>
        mesh.Slab(0.16f, new(-0.3f, -0.12f), new(0.6f, -0.12f), new(0.8f, 0), new(0.6f, 0.12f), new(-0.3f, 0.12f));

    static Plant Of(string name, float reach, float footprint, Action<MeshBuilder> shape) =>
        new(name, Stature.Tall, new(default, reach, new Detail(Mesh.Of(shape))), Timber)
        {
            Footprint = footprint,
            SolidHeight = 0.5f,
            NeedsLevelGround = true,
        };
}
