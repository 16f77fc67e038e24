/*
 * Draws the pistol, the frame that turns it into a crossbow and the muzzle flash, all in one space
 * with the top of the grip at the origin. The frame leaves out the pistol and is built to fit
 * round it. Human draws Pistol too and lays it in the holster by Holstered and HolsteredTurn, so a
 * change to it shows in both places.
 */
namespace Farwild.Content.People;

/// <summary>The ranger's hand weapons, which point along +z from the top of their grip.</summary>
public static class Firearms
{
    const int Blued = 0x33383F;
    const int Steel = 0x9AA3A8;
    const int Walnut = 0x74421F;

    public static readonly Vector3 Holstered = new(0.222f, 0.93f, -0.02f);
    /// <summary>
    /// A quarter turn about x brings +z to -y, so the barrel hangs down: Muzzle lands at 0.93 - 0.2
    /// = 0.73, the bottom of the holster that Human draws.
    /// </summary>
    public static readonly Vector3 HolsteredTurn = new(90, 0, 0);
    /// <summary>
    /// The barrel rod ends here, 0.0125 beyond the slide, whose front is at 0.075 + 0.1125 =
    /// 0.1875.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0, 0.035f, 0.2f);

    public static readonly Shape Alone = Shape.Of(0.3f, Pistol);

    /// <summary>The stock, prod and explosive bolt that make a crossbow of the pistol.</summary>
    public static readonly Shape Crossbow = Shape.Of(0.45f, CrossbowFrame);

    public static readonly Shape Flash = Shape.Of(0.4f, Flame);

    public static void Pistol(MeshBuilder mesh) => mesh
        .Paint(Steel).Box(new(0, 0.037f, 0.075f), new(0.03f, 0.034f, 0.225f), 0.007f)
        .Paint(Blued).Box(new(0, 0.012f, 0.06f), new(0.027f, 0.022f, 0.18f))
        .Rod(new(0, 0.035f, 0.18f), Muzzle, 0.009f)
        .Box(new(0, 0.058f, 0.175f), new(0.005f, 0.01f, 0.012f))
        .Box(new(0, 0.058f, -0.025f), new(0.018f, 0.009f, 0.008f))
        .Box(new(0, 0.04f, -0.045f), new(0.008f, 0.022f, 0.012f), 0, new(-35, 0, 0))
        .Tube(4, 2, "0 .003 .075 .004 | 0 -.028 .062 .004 | 0 -.03 .015 .004")
        .Paint(Walnut).Box(new(0, -0.048f, -0.012f), new(0.032f, 0.115f, 0.05f), 0.01f, new(14, 0, 0));

    static void CrossbowFrame(MeshBuilder mesh)
    {
        // Limb, knob and string share this point. Each half of the string runs from it to x = 0,
        // where the halves join.
        var tip = new Vector3(0.25f, 0.066f, 0.19f);
        mesh.Paint(Walnut).Box(new(0, 0.05f, 0.13f), new(0.038f, 0.036f, 0.38f), 0.009f);
        mesh.BothSides(() => mesh
            .Paint(Blued).Tube(6, 3, new(0, 0.06f, 0.3f, 0.015f), new(0.13f, 0.063f, 0.275f, 0.012f), new(tip, 0.007f))
            .Paint(Steel).Ball(tip, 0.012f, 6)
            .Paint(0xE8DDBE).Rod(tip, new(0, 0.074f, 0.01f), 0.0028f, 4));
        mesh.Paint(Steel).Rod(new(0, 0.076f, 0.01f), new(0, 0.076f, 0.34f), 0.005f);
        // The turn lays the lathe's upward axis along +z. The head starts 0.02 short of the
        // shaft's end and so covers the joint.
        mesh.At(new(0, 0.076f, 0.32f), new(90, 0, 0), () => mesh
            .Paint(0xC23A22).Lathe(8, ".005 0 | .019 .012 | .019 .055")
            .Paint(0xD2A94E).Lathe(8, ".02 .055 | .012 .08 | 0 .095"));
    }

    /// <summary>A star seen from behind, and a tongue seen from the side.</summary>
    static void Flame(MeshBuilder mesh)
    {
        const int Rays = 7;
        for (int ray = 0; ray < Rays; ray++)
        {
            // The lengths go 0.13, 0.18, 0.23 and round again, which keeps the star uneven.
            float length = 0.13f + ray % 3 * 0.05f;
            mesh.At(default, new(0, 0, ray * 360f / Rays), () =>
            {
                Tongue(new(0.035f, 0, 0.03f), new(0, length, 0.08f));
                Tongue(new(0.045f, 0, 0.05f), new(0, 0, length * 2));
            });
        }

        // Arguments are evaluated from left to right, so both base points take the first paint and
        // the tip takes the second.
        void Tongue(Vector3 side, Vector3 tip) => mesh.Triangle(
            mesh.Paint(0xFFB040).Point(side, Vector3.UnitY),
            mesh.Point(Skeleton.On(-1, side), Vector3.UnitY),
            mesh.Paint(0xB03C08).Point(tip, Vector3.UnitY));
    }
}
