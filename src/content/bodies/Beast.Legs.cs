using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

enum Sole { Hoof, Cloven, Paw, Pad, Talons, Claws, Hand }

/// <summary>
/// The joints of a leg below the hip. Their places are in hip heights from the ground under the hip, and their
/// radii run from the shank's (0) to the thigh's (1).
/// </summary>
sealed record LegPlan(Knots Fore, Knots Hind, float Cursorial, float Width)
{
    public static readonly LegPlan Hoofed = new(
        "0 .71 -.06 .48 | 0 .39 -.02 .04 | 0 .11 -.025 0 | 0 .05 .005 0",
        "0 .69 .07 .46 | 0 .43 -.13 .05 | 0 .11 -.11 0 | 0 .05 -.08 0", 1, 0.68f);

    public static readonly LegPlan Pawed = new(
        "0 .6 -.09 .5 | 0 .2 -.03 .06 | 0 .065 -.01 0 | 0 .055 .07 0",
        "0 .62 .12 .45 | 0 .32 -.15 .04 | 0 .065 -.11 0 | 0 .055 -.03 0", 1, 0.68f);

    public static readonly LegPlan Pillar = new(
        "0 .6 -.06 .45 | 0 .26 -.015 .05 | 0 .11 -.01 0 | 0 .09 .01 0",
        "0 .56 .07 .4 | 0 .24 -.03 .03 | 0 .11 -.025 0 | 0 .09 0 0", 0.6f, 0.85f);

    public static readonly LegPlan Stout = Pillar with
    {
        Hind = ".02 .58 .14 .42 | .02 .24 -.06 .04 | .02 .1 -.02 0 | .02 .08 .01 0",
    };

    public static readonly LegPlan Flatfoot = new(
        "0 .56 -.09 .55 | 0 .17 0 .05 | 0 .08 .02 0 | 0 .06 .12 0",
        "0 .54 .11 .5 | 0 .12 -.06 0 | 0 .065 .07 0 | 0 .05 .16 0", 0.7f, 0.85f);

    public static readonly LegPlan Sprawling = new(
        ".55 .72 -.3 .6 | .62 .24 .02 .1 | .66 .12 .1 0 | .7 .09 .28 0",
        ".62 .8 .35 .55 | .7 .26 -.02 .1 | .74 .12 .14 0 | .8 .09 .36 0", 0.2f, 1);

    public static readonly LegPlan Birdlike = Pawed with
    {
        Hind = ".02 .65 .17 .42 | .01 .3 -.1 .04 | 0 .055 0 0 | 0 .045 .07 0",
    };

    public static readonly LegPlan Stilts = Pawed with
    {
        Hind = "0 .8 .11 .55 | 0 .46 -.07 .03 | 0 .04 0 0 | 0 .03 .05 0",
        Width = 0.8f,
    };
}

sealed partial class Beast
{
    const int DarkHorn = 0x2A231E;
    const int Nail = 0xCFC3A6;

    /// <summary>Adds a pair of legs with their feet.</summary>
    /// <param name="hip">The place of the right hip or shoulder, with the thigh's radius.</param>
    /// <param name="footRgb">The colour of the lower leg and foot, if it is not the coat's.</param>
    public Chain Legs(string name, LegPlan plan, Sole sole, Knots hip, float shank, int? footRgb = null)
    {
        Vector4 top = hip.Points[0];
        Vector4[] joints =
        [
            top,
            .. (name == Fore ? plan.Fore : plan.Hind).Points.Select(joint =>
                new Vector4(top.AsVector3().Flat + joint.AsVector3() * top.Y, float.Lerp(shank, top.W, joint.W))),
        ];
        bool slender = plan.Width < 0.8f;
        for (int i = 2; i < joints.Length; i++)
            joints[i] = joints[i] with { Y = MathF.Max(joints[i].Y, shank * (1.5f - i / 8f)), W = joints[i].W / MathF.Sqrt(plan.Width) };

        Cursorial = plan.Cursorial;
        Chain leg = Limb(name, Spine, joints).Width(plan.Width).Blend(top.W * 0.26f).Stripes(name == Fore ? -1.5f : 1.2f);
        if (footRgb is { } rgb)
            leg.Tip(rgb, 0.3f, 0.6f);

        Color foot = Color.Hex(footRgb ?? Hue);
        if (slender)
            Flesh(name + 2, new Knots(joints[2] with { W = joints[2].W * 1.05f })).Paint(foot).Blend(shank).Patterned(footRgb is null ? 1 : 0);
        AddFoot(name + 3, sole, joints[3], joints[4] with { W = shank }, foot);
        return leg;
    }

    /// <summary>A pair of arms that end in a few clawed fingers.</summary>
    public Chain Arms(Knots joints, int fingers, float fingerLength, int clawRgb = DarkHorn)
    {
        Chain arm = Limb(Arm, Spine, joints);
        Vector4 wrist = joints.Points[^1];
        Vector3 onward = (wrist - joints.Points[^2]).AsVector3().Unit * fingerLength;
        for (int i = 0; i < fingers; i++)
        {
            Vector3 spread = new Vector3(1, 0, 0.3f) * (i - (fingers - 1) / 2f) * wrist.W;
            Vector4 knuckle = Toward(wrist, onward * 0.7f + spread, wrist.W * 0.42f);
            Vector4 tip = Toward(knuckle, onward * 0.3f - Vector3.UnitY * fingerLength * 0.5f, 0);
            Horn(Arm, new Knots(wrist with { W = wrist.W * 0.6f }, knuckle, tip), Hue, clawRgb);
        }

        return arm;
    }

    void AddFoot(string bone, Sole sole, Vector4 ball, Vector4 toe, Color color)
    {
        float r = toe.W;
        var ground = new Vector4(toe.X, 0, toe.Z, r);
        if (sole is Sole.Hoof or Sole.Cloven)
        {
            Flesh(bone, new Knots(ball with { W = r * 1.2f })).Paint(color).Blend(r).Plain();
            AddHoof(bone, ground, toe.Y + r * 0.5f, sole == Sole.Cloven);
        }
        else if (sole == Sole.Pad)
        {
            Flesh(bone, new Knots(Toward(ground, new(0, r * 0.5f, 0), r * 1.25f))).Height(0.5f).Paint(color).Blend(r * 0.6f);
            for (int nail = -1; nail <= 1; nail++)
                Bead(bone, new Knots(Toward(ground, Angles.Yaw(nail * 36).Turn(new(0, 0.35f, 1.2f)) * r, r * 0.3f)), Nail);
        }
        else
        {
            AddToes(bone, sole, ball, r, color);
        }
    }

    void AddHoof(string bone, Vector4 ground, float height, bool cloven) => Trim(bone, ground.AsVector3(), (mesh, _, level) =>
    {
        float r = ground.W;
        foreach (float side in cloven && level == 0 ? (float[])[-0.55f, 0.55f] : [0])
        {
            Vector3 size = new(side == 0 ? r : r * 0.62f, height, r * 1.15f);
            mesh.At(ground.AsVector3() + new Vector3(side, 0, 0.15f) * r, default, size, () =>
                mesh.Paint(DarkHorn).Lathe(7 - level * 3 / 2, new(0, 0), new(1.5f, 0), new(1.15f, 0.9f), new(0, 1)));
        }
    });

    void AddToes(string bone, Sole sole, Vector4 ball, float r, Color color)
    {
        var (toes, length, spread, thickness, claw) = sole switch
        {
            Sole.Talons => (3, 4f, 27f, 0.55f, 1.3f),
            Sole.Claws => (4, 2.7f, 22f, 0.42f, 0.9f),
            Sole.Hand => (4, 1.9f, 13f, 0.42f, 0f),
            _ => (4, 1.45f, 22f, 0.56f, 0f),
        };
        Vector4 end = BonesOf(bone[..^1])[^1].End.AsVector4();
        length = MathF.Max(length * r, end.Z - ball.Z + r * 0.7f);
        for (int i = 0; i < toes; i++)
        {
            Vector3 way = Angles.Yaw((i - (toes - 1) / 2f) * spread).Turn(Vector3.UnitZ);
            Vector4 tip = Toward(ball, way * length, r * thickness) with { Y = r * thickness };
            Flesh(bone, new Knots(ball with { W = r * 0.85f }, tip)).Paint(color).Blend(r * 0.15f).Plain();
            if (claw > 0)
                Horn(bone, new Knots(tip with { W = tip.W * 0.8f }, Toward(tip, way * r * claw * 1.2f, 0) with { Y = 0 }), DarkHorn);
        }
    }
}
