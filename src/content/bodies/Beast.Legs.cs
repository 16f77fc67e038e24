using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

sealed partial class Beast
{
    const int DarkHorn = 0x2A231E;
    const int Nail = 0xCFC3A6;

    /// <summary>The numbers of a leg's joints, from the hip.</summary>
    const int Wrist = 2;
    const int Ball = 3;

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
        for (int i = Wrist; i < joints.Length; i++)
        {
            // The lower leg keeps clear of the ground, and keeps its thickness though it is flattened.
            joints[i].Y = MathF.Max(joints[i].Y, shank * (1.5f - i / 8f));
            joints[i].W /= MathF.Sqrt(plan.Width);
        }

        Cursorial = plan.Cursorial;
        Chain leg = Limb(name, Spine, joints)
            .Width(plan.Width).Blend(top.W * 0.26f).Stripes(name == Fore ? -1.5f : 1.2f);
        if (footRgb is { } rgb)
            leg.Tip(rgb, 0.3f, 0.6f);

        Color foot = Color.Hex(footRgb ?? Hue);
        if (plan.Slender)
        {
            Vector4 knob = joints[Wrist] with { W = joints[Wrist].W * 1.05f };
            Flesh(name + Wrist, [knob]).Paint(foot).Blend(shank).Patterned(footRgb is null ? 1 : 0);
        }

        AddFoot(BonesOf(name)[Ball], sole, joints[Ball], shank, foot);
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
            Vector4 knuckle = wrist.Toward(onward * 0.7f + spread, wrist.W * 0.42f);
            Vector4 tip = knuckle.Toward(onward * 0.3f - Vector3.UnitY * fingerLength * 0.5f, 0);
            Horn(Arm, [wrist with { W = wrist.W * 0.6f }, knuckle, tip], Hue, clawRgb);
        }

        return arm;
    }

    void AddFoot(BonePlan foot, Sole sole, Vector4 ball, float shank, Color color)
    {
        var ground = new Vector4(foot.End.Flat, shank);
        switch (sole)
        {
            case Sole.Hoof or Sole.Cloven:
                Flesh(foot.Name, [ball with { W = shank * 1.2f }]).Paint(color).Blend(shank).Plain();
                Trim(foot.Name, foot.End, (mesh, _, level) => BuildHoof(mesh, foot.End, shank, sole, level));
                break;
            case Sole.Pad:
                AddPad(foot.Name, ground, color);
                break;
            default:
                AddToes(foot, sole, ball with { W = shank }, color);
                break;
        }
    }

    static void BuildHoof(MeshBuilder mesh, Vector3 toe, float shank, Sole sole, int level)
    {
        bool split = sole == Sole.Cloven && level == 0;
        var size = new Vector3(shank * (split ? 0.62f : 1), toe.Y + shank / 2, shank * 1.15f);
        foreach (float side in split ? (float[])[-0.55f, 0.55f] : [0])
        {
            mesh.At(toe.Flat + new Vector3(side, 0, 0.15f) * shank, default, size, () =>
                mesh.Paint(DarkHorn).Lathe(7 - level * 3 / 2, new(0, 0), new(1.5f, 0), new(1.15f, 0.9f), new(0, 1)));
        }
    }

    void AddPad(string bone, Vector4 ground, Color color)
    {
        float shank = ground.W;
        Flesh(bone, [ground.Toward(new(0, shank / 2, 0), shank * 1.25f)]).Height(0.5f).Paint(color).Blend(shank * 0.6f);
        for (int nail = -1; nail <= 1; nail++)
            Bead(bone, [ground.Toward(Angles.Yaw(nail * 36).Turn(new(0, 0.35f, 1.2f)) * shank, shank * 0.3f)], Nail);
    }

    void AddToes(BonePlan foot, Sole sole, Vector4 ball, Color color)
    {
        var (toes, length, degreesApart, thickness, claw) = sole switch
        {
            Sole.Talons => (3, 4f, 27f, 0.55f, 1.55f),
            Sole.Claws => (4, 2.7f, 22f, 0.42f, 1.1f),
            Sole.Hand => (4, 1.9f, 13f, 0.42f, 0f),
            _ => (4, 1.45f, 22f, 0.56f, 0f),
        };

        float shank = ball.W;
        float reach = MathF.Max(length * shank, foot.End.Z - ball.Z + shank * 0.7f);
        for (int i = 0; i < toes; i++)
        {
            Vector3 way = Angles.Yaw((i - (toes - 1) / 2f) * degreesApart).Turn(Vector3.UnitZ);
            Vector4 tip = ball.Toward(way * reach, shank * thickness) with { Y = shank * thickness };
            Vector4 point = tip.Toward(way * shank * claw, 0) with { Y = 0 };
            Flesh(foot.Name, [ball with { W = shank * 0.85f }, tip]).Paint(color).Blend(shank * 0.15f).Plain();
            if (claw > 0)
                Horn(foot.Name, [tip with { W = tip.W * 0.8f }, point], DarkHorn);
        }
    }
}
