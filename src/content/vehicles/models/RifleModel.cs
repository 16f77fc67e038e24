/*
 * Makes two meshes once, when the class is first used, for sharing by whoever shows them. Both
 * point along positive z: the rifle is laid out that way from the start, while Slug turns its
 * bullet round the y axis and Bullet then tips it forward by 90 degrees.
 */
using static Farwild.Content.Vehicles.Hardware;

namespace Farwild.Content.Vehicles;

/// <summary>The scoped rifle, held at its node by the grip, and its bullet.</summary>
static class RifleModel
{
    const int Walnut = 0x7A4624;
    const int Copper = 0xF2A85E;
    const int Lead = 0x8E939B;

    /// <summary>
    /// The origin lies at the grip, with the butt behind it at negative z and the muzzle at 0.82.
    /// The two small blocks at y = 0.075 overlap both receiver and scope, and so join them.
    /// </summary>
    public static readonly Shape Rifle = Shape.Of(1, mesh => mesh
        .Paint(Walnut).Slab(0.045f, new(-0.34f, -0.11f), new(-0.02f, -0.02f), new(-0.02f, 0.035f), new(-0.34f, 0.025f))
        .Box(new(0, 0.012f, 0.2f), new(0.048f, 0.055f, 0.5f), 0.018f)
        .Box(new(0, -0.04f, -0.03f), new(0.04f, 0.11f, 0.05f), 0.015f, new(25, 0, 0))
        .Paint(Rubber).Box(new(0, -0.042f, -0.35f), new(0.05f, 0.145f, 0.025f), 0.01f)
        .Paint(Iron).Rod(new(0, 0.045f, -0.02f), new(0, 0.045f, 0.2f), 0.02f, 8)
        .Rod(new(0, 0.045f, 0.2f), new(0, 0.045f, 0.82f), 0.012f, 8)
        .Box(new(0, -0.03f, 0.13f), new(0.03f, 0.05f, 0.08f))
        .Box(new(0, 0.075f, 0.03f), new(0.016f, 0.04f, 0.02f))
        .Box(new(0, 0.075f, 0.16f), new(0.016f, 0.04f, 0.02f))
        .Rod(new(0, 0.105f, -0.06f), new(0, 0.105f, 0.24f), 0.016f, 8)
        .Rod(new(0, 0.105f, -0.08f), new(0, 0.105f, -0.02f), 0.022f, 8)
        .Rod(new(0, 0.105f, 0.21f), new(0, 0.105f, 0.3f), 0.028f, 8)
        .Paint(Chrome).Rod(new(0, 0.05f, 0.02f), new(0.06f, 0.03f, 0.01f), 0.006f)
        .Ball(new(0.06f, 0.03f, 0.01f), 0.013f));

    public static readonly Shape Bullet = Shape.Of(0.3f, mesh => mesh.At(default, new(90, 0, 0), () => Slug(mesh)));

    /// <summary>A jacketed bullet with a tapered tail, standing on its base, scored by the barrel's rifling.</summary>
    static void Slug(MeshBuilder mesh)
    {
        const int Sides = 20;
        const int Grooves = 6;
        // Used as a radius, so the bullet is twice this across.
        const float Calibre = 0.024f;
        // Each outline starts at the point where the last one ended, which keeps the skin closed
        // while the paint changes.
        mesh.Paint(Lead).Lathe(Sides, new(0, -0.088f), new(0.012f, -0.09f))
            .Paint(Copper).Lathe(Sides, new(0.012f, -0.09f), new(0.017f, -0.09f))
            .Lathe(Sides, new(0.017f, -0.09f), new(Calibre, -0.055f))
            .Lathe(Sides, new(Calibre, -0.055f), new(Calibre, 0.03f), new(0.021f, 0.08f), new(0.011f, 0.15f))
            .Paint(Lead).Lathe(Sides, new(0.011f, 0.15f), new(0, 0.2f))
            .Paint(Color.Hex(Copper) * 0.55f);

        for (int groove = 0; groove < Grooves; groove++)
        {
            float turn = 360f * groove / Grooves;
            // A groove twists 20 degrees between -0.05 and 0.03. Both ends must stay on the
            // straight part of the jacket, from -0.055 to 0.03, because OnJacket places its points
            // at the full Calibre.
            mesh.Rod(OnJacket(turn, -0.05f), OnJacket(turn + 20, 0.03f), 0.0016f);
        }

        static Vector3 OnJacket(float turn, float along) => Angles.Yaw(turn).Turn(new(Calibre, along, 0));
    }
}
