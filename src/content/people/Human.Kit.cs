/*
 * Loads whoever has a Pack colour with the whole kit: rucksack and straps, holster and pistol, and
 * what hangs on the belt. Without that colour AddKit adds nothing. Most pieces are modelled about
 * an origin of their own and set in place with At, and AddKit picks the bone that each moves with.
 */
using static Farwild.Content.People.Skeleton;

namespace Farwild.Content.People;

public sealed partial class Human
{
    const int Steel = 0x8E979B;
    const int Rope = 0xCDB785;
    /// <summary>
    /// x is 0 throughout, so Rucksack can stretch x by 2.6, which widens the strap from 0.005 to
    /// 0.013 each way without shifting it.
    /// </summary>
    const string OverTheLid = "0 .18 -.04 .005 | 0 .178 .05 .005 | 0 .13 .098 .005 | 0 .03 .092 .005 | 0 -.13 .08 .005";

    void AddKit()
    {
        if (outfit.Pack is not { } canvas)
            return;

        Strap(
            Chest,
            ".1 1.42 -.14 .02 | .115 1.53 -.02 .022 | .115 1.43 .11 .022 | .135 1.28 .1 .016 | .17 1.2 -.03 .013",
            outfit.Leather);
        var back = new Vector3(0, 1.29f, -0.185f - Padding);
        // The turn of 180 puts the outer side to the rear and swaps the sides: the canteen at
        // +0.16 hangs at the body's -x.
        Trim(Chest, default, (mesh, _, level) => mesh.At(back, new(-3, 180, 0), () => Rucksack(mesh, canvas, level)));
        Trim(On(1, Thigh), default, (mesh, _, _) => Holster(mesh));
        // The pistol has a bone of its own, so it can leave the holster, which stays on the thigh.
        Trim(Gun, default, (mesh, _, _) =>
            mesh.At(Firearms.Holstered, Firearms.HolsteredTurn, () => Firearms.Pistol(mesh)));
        Trim(Hips, default, (mesh, _, _) => BeltKit(mesh));
    }

    /// <summary>Modelled with its outer side towards +z.</summary>
    void Rucksack(MeshBuilder mesh, int canvas, int level)
    {
        // Canvas is paler where the sun has reached it, and uneven all over.
        mesh.Shade = (color, at, _) =>
            color * (0.92f + (at.Y - 1.25f) * 0.5f + MathF.Sin(at.X * 47 + at.Y * 31) * 0.035f);
        Cushion(mesh.Paint(canvas), new(0, -0.01f, 0), new(0.145f, 0.175f, 0.088f), 16 - level * 5);
        Cushion(mesh.Paint(Shaded(canvas, 0.8f)), new(0, 0.115f, 0.006f), new(0.15f, 0.068f, 0.095f), 16 - level * 5);
        mesh.At(new(0, -0.185f, 0.012f), new(0, 0, 90), () => Bedroll(mesh, 14 - level * 4));
        // Shade belongs to the mesh and would tint the buckles, canteen and rope too if it stayed
        // set.
        mesh.Shade = null;
        if (level > 1)
            return;

        mesh.At(new(0, -0.04f, 0.095f), default, () => Pouch(mesh, new(0.115f, 0.115f, 0.045f), Shaded(canvas, 1.12f)));
        mesh.BothSides(() => mesh
            .Paint(outfit.Leather).At(new(0.085f, 0, 0), default, new(2.6f, 1, 1), () =>
                mesh.Tube(4, 2, OverTheLid))
            .Paint(Brass).Box(new(0.085f, 0.045f, 0.097f), new(0.032f, 0.026f, 0.008f)));
        mesh.At(new(0.16f, -0.04f, 0.005f), new(0, 0, 90), () => Canteen(mesh));
        mesh.At(new(-0.155f, -0.01f, 0.01f), default, () => Coil(mesh));
    }

    /// <summary>A soft, stuffed shape between a box and a ball.</summary>
    static void Cushion(MeshBuilder mesh, Vector3 centre, Vector3 half, int sides) =>
        mesh.Sheet(sides, sides * 2 / 3, (u, v) =>
        {
            Vector3 round = Angles.Euler(90 - 180 * v, 360 * u, 0).Turn(Vector3.UnitZ);
            Vector3 squared = round * round;
            // Scales the direction until the fourth powers of its parts add up to 1. Along an axis
            // that is 1; halfway between two axes it is 1.19, which pushes 0.707 out to 0.84 and
            // fills the corners.
            float reach = MathF.Pow(Vector3.Dot(squared, squared), -0.25f);
            // The normal is the slope of that surface: the cube of each part over its half size.
            return (centre + round * reach * half, round * squared / half);
        });

    void Bedroll(MeshBuilder mesh, int sides)
    {
        // One half is drawn, then drawn again turned over about x, which makes a roll 0.414 long.
        foreach (float flip in (float[])[0, 180])
        {
            mesh.At(default, new(flip, 0, 0), () =>
            {
                mesh.Paint(outfit.Bedroll).Lathe(sides, ".062 0 | .062 .06 | .054 .09 | .062 .12 | .062 .15");
                mesh.Paint(0xE6D8B4).Lathe(sides, ".062 .15 | .062 .165");
                mesh.Paint(outfit.Bedroll)
                    .Lathe(sides, ".062 .165 | .062 .195 | .05 .205 | .04 .19 | .028 .207 | 0 .195");
                mesh.Paint(outfit.Leather).At(new(0, 0.074f, 0), default, () => Band(mesh, 0.062f, 0.028f, sides));
            });
        }
    }

    static void Canteen(MeshBuilder mesh) => mesh
        .Paint(0xB59B68).Lathe(12, "0 -.03 | .05 -.026 | .066 0 | .05 .02 | 0 .02")
        .Paint(Steel).Rod(new(0.06f, -0.004f, 0), new(0.092f, -0.004f, 0), 0.013f);

    static void Coil(MeshBuilder mesh)
    {
        const int Turns = 3;
        const int PerTurn = 9;
        // The extra point completes the third turn. Over the 27 steps x drifts by 0.0324, so the
        // turns lie beside and not inside each other.
        mesh.Paint(Rope).Tube(4, 1, [.. Enumerable.Range(0, Turns * PerTurn + 1).Select(step =>
        {
            var (sine, cosine) = MathF.SinCos(step * MathF.Tau / PerTurn);
            return new Vector4(0.008f - step * 0.0012f, cosine * 0.085f - step * 0.0006f, sine * 0.052f, 0.008f);
        })]);
    }

    /// <summary>
    /// The bag keeps its place at every Girth, since the pistol's place is fixed; only the strap
    /// round the thigh grows.
    /// </summary>
    void Holster(MeshBuilder mesh) => mesh
        .Paint(outfit.Leather)
        .Box(Firearms.Holstered + new Vector3(0, -0.115f, 0.04f), new(0.046f, 0.17f, 0.075f), 0.016f)
        .Paint(Shaded(outfit.Leather, 0.75f))
        .At(new(0.104f, 0.785f, 0.005f), default, () => Band(mesh, 0.09f * outfit.Girth, 0.028f, 12));

    void BeltKit(MeshBuilder mesh)
    {
        // Girth and padding push the kit outwards, so that a coat does not swallow it. It hangs on
        // the -x side, away from the pistol.
        float side = -0.17f * outfit.Girth - Padding * 2;
        mesh.At(new(side, 1.01f, 0.02f), new(0, -85, 0), () => Pouch(mesh, new(0.08f, 0.085f, 0.045f), outfit.Leather));
        mesh.At(new(side + 0.025f, 0.99f, -0.075f), new(18, 0, -6), () => mesh
            .Paint(Shaded(outfit.Leather, 0.75f)).Box(new(0, -0.08f, 0), new(0.018f, 0.18f, 0.042f), 0.008f)
            .Paint(Brass).Box(new(0, 0.014f, 0), new(0.02f, 0.008f, 0.052f))
            .Paint(0xD9C9A3).Rod(new(0, 0.015f, 0), new(0, 0.1f, 0), 0.012f));
    }
}
