using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>What is asked of one leg in a pose. Left alone, its foot stays where it stands at rest.</summary>
/// <param name="Leg">Thigh, shin, cannon and foot.</param>
sealed record Foot(BonePlan[] Leg, bool IsFore, bool IsLeft)
{
    /// <summary>From its resting place, in leg heights.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How far the cannon and the foot are folded back, in degrees.</summary>
    public float Fold { get; set; }

    /// <summary>0 keeps to the ground, and 1 goes with the body.</summary>
    public float Carried { get; set; }
}

sealed partial class Poser
{
    /// <summary>The share of a foot's reach that is made by the shoulder or hip sliding along.</summary>
    const float Slide = 0.22f;

    /// <summary>Hind left and right, and then fore left and right.</summary>
    public Foot[] Feet { get; }

    public ReadOnlySpan<Foot> ForeFeet => Feet.AsSpan(2);

    /// <summary>How far the legs, once solved, sink to the ground, in degrees a joint.</summary>
    public float Limp { get; set; }

    Foot[] FeetOf(string limb) => !Beast.Has(limb) ? [] :
    [
        new Foot([.. Beast.BonesOf(limb).Select(bone => bone.Twin!)], limb == Fore, IsLeft: true),
        new Foot([.. Beast.BonesOf(limb)], limb == Fore, IsLeft: false),
    ];

    void SolveLegs()
    {
        foreach (Foot foot in Feet)
            Solve(foot);
        if (Limp <= 0)
            return;

        Lay(Fore, Limp);
        Lay(Hind, Limp);
    }

    void Solve(Foot foot)
    {
        var (thigh, cannon, toes) = (foot.Leg[0], foot.Leg[2], foot.Leg[3]);
        Vector3 offset = foot.Offset * Beast.LegHeight;
        Vector3 goal = toes.Rest + offset;
        goal = goal.Mix(PlaceOn(thigh.Parent!, goal), foot.Carried);
        shifts[thigh.Index] = Vector3.UnitZ * offset.Z * (foot.IsFore ? Slide : Slide / 3);

        Vector3 hip = Place(thigh);
        Quaternion level = Angles.Yaw(Angles.Of(turns[0]).Y).Mix(Facing(thigh.Parent), foot.Carried);
        Quaternion swung = Angles.FromTo(level.Turn(toes.Rest - thigh.Rest), goal - hip) * level;
        Vector3 cannonSpan = toes.Rest - cannon.Rest;
        float upright = MathF.Abs(cannonSpan.Unit.Y) * Beast.Cursorial;
        Quaternion cannonFacing =
            level.Mix(swung, upright) * Angles.Euler(foot.Fold * (foot.IsFore ? upright : 0.3f), 0, 0);

        Reach(foot.Leg, goal - cannonFacing.Turn(cannonSpan), swung);
        Aim(cannon, cannonFacing);
        Aim(toes, level * Angles.Euler(foot.Fold * (0.4f + upright * 0.8f), 0, 0));
    }

    /// <summary>Bends thigh and shin, the way they are bent at rest, so that they end at a point.</summary>
    void Reach(BonePlan[] leg, Vector3 end, Quaternion swung)
    {
        Vector3 upper = leg[1].Rest - leg[0].Rest;
        Vector3 lower = leg[2].Rest - leg[1].Rest;
        var (a, b) = (upper.Length(), lower.Length());
        Vector3 span = end - Place(leg[0]);
        float length = Math.Clamp(span.Length(), MathF.Abs(a - b) + a * 0.1f, (a + b) * 0.999f);
        shifts[leg[0].Index] += Facing(leg[0].Parent).Inverted.Turn(span - span.Unit * length);

        Quaternion plane = Angles.FromTo(swung.Turn(upper + lower), span) * swung;
        float along = (a * a - b * b + length * length) / (2 * length);
        Vector3 outward = plane.Turn(upper.Across((upper + lower).Unit).Unit);
        Vector3 toKnee = span.Unit * along + outward * MathF.Sqrt(MathF.Max(a * a - along * along, 0));
        Aim(leg[0], Angles.FromTo(plane.Turn(upper), toKnee) * plane);
        Aim(leg[1], Angles.FromTo(plane.Turn(lower), span.Unit * length - toKnee) * plane);
    }
}
