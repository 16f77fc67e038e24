using static Farwild.Content.Bodies.Moves;
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The ways to attack, by phase. Each winds up, lands and recovers.</summary>
static class Attacks
{
    /// <summary>Lowers the head, drives forward and tosses it.</summary>
    public static void Butt(Poser pose, float phase)
    {
        float lowered = Hold(phase, 0, 0.22f, 0.36f, 0.52f);
        float toss = Bump(phase, 0.38f, 0.55f, 0.95f);
        Lunge(pose, phase);
        pose.Stoop(lowered * 0.6f);
        pose.Rear(toss * 7);
        pose.Bend(Neck, -14 * toss, 16 * toss);
        pose.Bend(Head, 38 * lowered - 20 * toss, 0, 22 * toss);
        pose.Bend(Nose, -150 * toss);
        pose.Wave(Tail, phase * 2, 30);
    }

    /// <summary>Draws back with open jaws, snaps, and worries what it holds.</summary>
    public static void Bite(Poser pose, float phase)
    {
        float gape = Hold(phase, 0, 0.24f, 0.36f, 0.44f);
        float strike = Hold(phase, 0.24f, 0.42f, 0.65f, 1);
        float worry = Bump(phase, 0.44f, 0.58f, 0.85f) * MathF.Sin(phase * 34);
        Lunge(pose, phase);
        pose.Tilt(pose.Feet.Length == 2 ? 12 * strike : 0);
        pose.Stoop(strike * 0.4f);
        pose.Bend(Neck, -14 * WindUp(phase), 13 * worry);
        pose.Bend(Head, -24 * gape, 0, 12 * worry);
        pose.Bend(Jaw, 46 * gape);
        pose.Bend(Arm, -50 * strike, 0, 30 * strike);
        pose.Wave(Tail, phase * 2, 28);
    }

    /// <summary>Surges up out of the water with its jaws wide, snaps them shut and thrashes, its legs tucked.</summary>
    public static void SwimBite(Poser pose, float phase)
    {
        float surge = Hold(phase, 0.08f, 0.36f, 0.6f, 1);
        float gape = Hold(phase, 0, 0.24f, 0.36f, 0.44f);
        float worry = Bump(phase, 0.44f, 0.58f, 0.85f) * MathF.Sin(phase * 34);
        Swim(pose, Scalar.Wrap(phase * 2, 1));
        pose.Move(0, 0.45f * surge - 0.1f * WindUp(phase), 0.3f * surge);
        pose.Rear(12 * surge);
        pose.Bend(Neck, -10 * gape, 13 * worry);
        pose.Bend(Head, -24 * gape, 0, 12 * worry);
        pose.Bend(Jaw, 46 * gape);
    }

    /// <summary>Crouches, springs up and rakes with both paws.</summary>
    public static void Pounce(Poser pose, float phase)
    {
        float up = Hold(phase, 0.18f, 0.38f, 0.55f, 0.82f);
        pose.Move(0, -0.2f * WindUp(phase), 0.3f * up - 0.12f * WindUp(phase));
        RearUp(pose, 34 * up, up);
        pose.Bend(Jaw, 42 * Hold(phase, 0.05f, 0.3f, 0.6f, 0.8f));
        pose.Bend(Ear, -40 * up);
        pose.Wave(Tail, phase * 2, 45);
        foreach (Foot foot in pose.ForeFeet)
        {
            float raised = foot.IsLeft ? Bump(phase, 0.2f, 0.36f, 0.52f) : Bump(phase, 0.3f, 0.48f, 0.66f);
            foot.Offset = new Vector3(0, 0.25f * up + 0.35f * raised, 0.5f * up);
        }
    }

    /// <summary>Rises on the hind legs and comes down with all its weight.</summary>
    public static void Stamp(Poser pose, float phase)
    {
        float up = Hold(phase, 0, 0.32f, 0.4f, 0.56f);
        pose.Move(0, -0.1f * Bump(phase, 0.5f, 0.62f, 1), 0.1f * up);
        RearUp(pose, 32 * up, up);
        pose.Bend(Jaw, 30 * up);
        pose.Bend(Nose, -190 * Hold(phase, 0, 0.3f, 0.45f, 0.8f));
        pose.Bend(Ear, 0, -35 * up);
        foreach (Foot foot in pose.ForeFeet)
            (foot.Offset, foot.Fold) = (new Vector3(0, foot.IsLeft ? 0.4f : 0.25f, 0.25f) * up, 70 * up);
    }

    /// <summary>Lifts both arms and brings them down, one after the other.</summary>
    public static void Swipe(Poser pose, float phase)
    {
        float right = Hold(phase, 0, 0.26f, 0.3f, 0.46f);
        float left = Hold(phase, 0.05f, 0.35f, 0.45f, 0.62f);
        float bent = Hold(phase, 0.28f, 0.46f, 0.65f, 1);
        Lunge(pose, phase);
        pose.Turn(Spine, 0, new(26 * bent - 10 * WindUp(phase), 22 * (right - left), 0));
        pose.Turn(Arm, 0, new(-115 * right - 45 * bent, 0, 22 * right), new(-115 * left - 45 * bent, 0, 22 * left));
        pose.Turn(Arm, 1, new(-55 * right, 0, 0), new(-55 * left, 0, 0));
        pose.Bend(Head, -20 * bent);
        pose.Bend(Jaw, 30 * Hold(phase, 0, 0.2f, 0.7f, 1));
    }

    /// <summary>Wheels round and lashes the tail at what stood in front.</summary>
    public static void TailSwing(Poser pose, float phase)
    {
        float round = 150 * Hold(phase, 0.08f, 0.56f, 0.66f, 1);
        float crouch = 0.08f * Bump(phase, 0, 0.4f, 1);
        pose.Move(0, -crouch, 0);
        pose.Tilt(0, round);
        pose.Bend(Neck, 0, -round / 3);
        pose.Bend(Tail, 0, 80 * Bump(phase, 0.34f, 0.6f, 0.95f) - 70 * WindUp(phase));
        foreach (Foot foot in pose.Feet)
        {
            float step = MathF.Sin(phase * 4 * MathF.Tau) * (foot.IsFore == foot.IsLeft ? 1 : -1);
            foot.Offset = Vector3.UnitY * (MathF.Max(step, 0) * 0.12f + crouch);
            foot.Carried = 1;
        }
    }

    static float WindUp(float phase) => Bump(phase, 0, 0.2f, 0.38f);

    static void Lunge(Poser pose, float phase)
    {
        float forward = Hold(phase, 0.22f, 0.42f, 0.6f, 1);
        float step = Bump(phase, 0.2f, 0.31f, 0.42f) + Bump(phase, 0.64f, 0.8f, 0.98f);
        pose.Move(0, -0.07f * (WindUp(phase) + forward), 0.24f * forward - 0.14f * WindUp(phase));
        pose.Feet[^1].Offset = new Vector3(0, 0.14f * step, 0.45f * forward);
    }

    static void RearUp(Poser pose, float degrees, float share)
    {
        pose.Rear(degrees);
        pose.Bend(Neck, degrees * 0.6f);
        pose.Lay(Tail, 0);
        foreach (Foot foot in pose.ForeFeet)
            foot.Carried = Scalar.Clamp01(share * 3);
    }
}
