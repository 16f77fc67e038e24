/*
 * Works out how a beast stands, suffers, leaps, hides, swims and dies, as functions of a phase
 * that runs from 0 to 1. BeastClips hands these methods to Poser.Clip, which makes clips of them.
 * Distances are in leg heights and angles in degrees, so one pose suits small and large bodies.
 * Die and RunDie share Fall, which either sinks a squat body or passes to Topple, while OutHide
 * and Down play Hide and Up backwards.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The poses, by phase, of all that a beast does but go and attack.</summary>
static class Moves
{
    /// <summary>Rises from 0 to 1 and falls back, smoothly.</summary>
    public static float Bump(float phase, float from, float peak, float to) => Hold(phase, from, peak, peak, to);

    /// <summary>
    /// The second factor has its edges reversed, so it falls from 1 at until to 0 at to. The
    /// product stays at 1 between full and until, and Bump is the case where those two meet.
    /// </summary>
    public static float Hold(float phase, float from, float full, float until, float to) =>
        Scalar.Smooth(from, full, phase) * Scalar.Smooth(to, until, phase);

    /// <summary>Breathes, looks about, flicks ears and tail, and feeds or sniffs and yawns.</summary>
    public static void Idle(Poser pose, float phase)
    {
        bool grazes = pose.Beast.Grazes;
        // The second glance begins at 0.17, before the first has ended at 0.2, so the head swings
        // across without stopping in the middle.
        float look = Hold(phase, 0.02f, 0.07f, 0.14f, 0.2f) - Hold(phase, 0.17f, 0.23f, 0.29f, 0.35f);
        // A grazer keeps its head fully down from 0.47 to 0.85, over five seconds of the 14-second
        // clip. Others dip briefly and only 0.6 of the way, and are up again by 0.66, before the
        // yawn starts at 0.76.
        float down = grazes ? Hold(phase, 0.36f, 0.47f, 0.85f, 0.95f) : Hold(phase, 0.42f, 0.5f, 0.58f, 0.66f) * 0.6f;
        float yawn = grazes ? 0 : Hold(phase, 0.76f, 0.82f, 0.85f, 0.9f);

        // The sines here run whole cycles, so the end of the loop meets its start. A fractional
        // count would make the body jump.
        pose.Move(Sine(phase, 1) * 0.015f, Sine(phase, 5) * 0.005f - 0.008f - down * 0.02f, 0);
        pose.Tilt(down * (pose.Feet.Length == 2 ? 14 : 3));
        pose.Stoop(down * pose.Beast.Stooping);
        pose.Bend(Neck, -yawn * 10, look * 24 + Sine(phase, 3) * down * 7);
        pose.Bend(Head, Sine(phase, 14) * down * 2.5f - yawn * 16, look * 16);
        // Adding 1 keeps the sine from going below zero, so chewing opens the jaw by 0 to 5
        // degrees and never shuts it past its rest. 21 cycles in 14 seconds make one and a half
        // bites a second.
        pose.Bend(Jaw, (1 + Sine(phase, 21)) * down * 2.5f + yawn * 34);
        pose.Wave(Tail, phase * 6, 24 + 14 * Sine(phase, 2));
        pose.Wave(Nose, phase * 3, 16, 26);
        pose.Bend(Nose, down * 50);
        pose.Bend(Arm, Sine(phase, 5) * 4);
        float flap = Sine(phase, 4) * 9;
        // The second ear reads the phase backwards, so it flicks near 0.4 and 0.9 when the first
        // does near 0.1 and 0.6.
        pose.Turn(Ear, 0, new(0, flap + Flick(phase), 0), new(0, flap + Flick(1 - phase), 0));
    }

    /// <summary>A jolt of the whole body, away from the blow and down, which reads even from the gun's full reach.</summary>
    public static void Hurt(Poser pose, float phase)
    {
        // It is 0 at both ends, so the jolt starts from the resting pose and returns to it.
        float flinch = Bump(phase, 0, 0.2f, 1);
        pose.Move(0.12f * flinch, -0.22f * flinch, -0.16f * flinch);
        pose.Tilt(-8 * flinch, 14 * flinch, 12 * flinch);
        pose.Arch(8 * flinch, 12 * flinch);
        pose.Bend(Neck, -30 * flinch, Sine(phase, 2) * 22 * flinch);
        pose.Bend(Head, -20 * flinch);
        pose.Bend(Jaw, 28 * flinch);
        pose.Bend(Nose, -110 * flinch);
        pose.Bend(Ear, -35 * flinch);
        pose.Bend(Arm, -60 * flinch);
        pose.Wave(Tail, phase * 2, 30 * flinch);
    }

    /// <summary>
    /// A cry with the head thrown back, then the common fall, and for a perched body a further drop
    /// to the ground.
    /// </summary>
    public static void Die(Poser pose, float phase)
    {
        float cry = Bump(phase, 0, 0.14f, 0.45f);
        pose.Bend(Neck, -22 * cry);
        pose.Bend(Jaw, 26 * cry);
        pose.Bend(Nose, -90 * cry);
        Fall(pose, Scalar.Fraction(0.08f, 1, phase));

        // Squaring makes the drop gather speed: halfway through, at 0.55, only a quarter is done.
        // It lands at 0.8, rebounds by 3% and lies still from 0.94. Dividing by the leg height
        // below turns PerchHeight into the unit that Move takes.
        float fallen = MathF.Pow(Scalar.Fraction(0.3f, 0.8f, phase), 2) - Bump(phase, 0.8f, 0.86f, 0.94f) * 0.03f;
        pose.Move(0, -pose.Beast.PerchHeight / pose.Beast.LegHeight * fallen, 0);
    }

    /// <summary>Trips over the forelegs and skids to a halt.</summary>
    public static void RunDie(Poser pose, float phase)
    {
        float trip = Bump(phase, 0, 0.2f, 0.6f);
        // The skid is quick at first and dies away: at half the phase the body has gone about 1.22
        // of its 1.3 leg heights.
        pose.Move(0, 0, 1.3f * (1 - MathF.Pow(1 - phase, 4)));
        pose.Tilt(16 * trip);
        // The feet are assigned here, while Fall adds to them, so this must come first or it would
        // wipe out what Fall did.
        foreach (Foot foot in pose.Feet)
            (foot.Offset, foot.Fold, foot.Carried) = (new Vector3(0, 0.2f, -0.3f) * trip, 70 * trip, 1);
        // The negative start means that the fall is already a seventh done at phase 0, since a
        // running animal goes down sooner than a standing one.
        Fall(pose, Scalar.Fraction(-0.15f, 0.9f, phase));
    }

    public static void Leap(Poser pose, float phase)
    {
        // Two crouches, one to gather for the jump and one to take the landing.
        float crouch = Bump(phase, 0, 0.1f, 0.2f) + Bump(phase, 0.48f, 0.62f, 1);
        float flight = Scalar.Fraction(0.13f, 0.55f, phase);
        float aloft = Hold(phase, 0.12f, 0.22f, 0.45f, 0.56f);
        // The parabola is zero at take-off and landing and peaks midway through the flight at 2.6
        // / 4 = 0.65 leg heights.
        pose.Move(0, 2.6f * flight * (1 - flight) - 0.2f * crouch, 0);
        pose.Tilt(-Sine(flight, 1) * 16);
        pose.Bend(Jaw, 34 * aloft);
        pose.Bend(Arm, -70 * aloft);
        pose.Turn(Tail, 0, new(pose.Beast.TailRaise * aloft, 0, 0));
        foreach (Foot foot in pose.Feet)
        {
            // Forelegs stretch ahead and hind legs trail folded, but on a two-legged body both
            // feet reach forward to land on.
            bool reaches = foot.IsFore || pose.Feet.Length == 2;
            foot.Offset = new Vector3(0, 0.3f, reaches ? 0.55f : -0.55f) * aloft;
            (foot.Carried, foot.Fold) = (aloft, reaches ? 0 : 60 * aloft);
        }
    }

    /// <summary>Presses itself to the ground with its tail drawn round and its head tucked in under its brow.</summary>
    public static void Hide(Poser pose, float phase)
    {
        float low = Scalar.Smooth(0, 1, phase);
        // Clearance is the room under the belly, so at full depth the belly just meets the ground.
        pose.Move(0, -pose.Beast.Clearance * low, 0);
        pose.Bend(Tail, 0, 70 * low);
        pose.Bend(Neck, 70 * low);
        pose.Bend(Head, 45 * low);
        pose.Lay(Tail, 10 * low);
        Splay(pose, 0.12f * low);
    }

    public static void OutHide(Poser pose, float phase) => Hide(pose, 1 - phase);

    /// <summary>Lies in the water up to its back, driven by its tail.</summary>
    public static void Swim(Poser pose, float phase)
    {
        pose.Move(0, -1.4f, 0);
        pose.Arch(0, Sine(phase + 0.3f, 1) * 4);
        pose.Bend(Neck, -16);
        pose.Bend(Head, 14);
        pose.Wave(Tail, phase, 75);
        foreach (Foot foot in pose.Feet)
            (foot.Offset, foot.Fold, foot.Carried) = (new Vector3(0, 0.45f, -0.8f), 90, 1);
    }

    /// <summary>Comes up out of a burrow, overshooting a little.</summary>
    public static void Up(Poser pose, float phase)
    {
        float depth = pose.Beast.Extent.Y / pose.Beast.LegHeight;
        // It starts lower by its whole height, is level with the ground by 0.6, and the bump then
        // carries it 0.15 too high before it settles at 0.
        pose.Move(0, (Scalar.Smooth(0, 0.6f, phase) - 1) * depth + Bump(phase, 0.4f, 0.65f, 1) * 0.15f, 0);
        pose.Bend(Head, -30 * Scalar.Smooth(1, 0.4f, phase));
    }

    /// <summary>
    /// Played backwards, the overshoot becomes a small rise before the creature drops.
    /// </summary>
    public static void Down(Poser pose, float phase) => Up(pose, 1 - phase);

    static float Sine(float phase, float cycles) => MathF.Sin(phase * cycles * MathF.Tau);

    static float Flick(float phase) => (Bump(phase, 0.1f, 0.112f, 0.13f) + Bump(phase, 0.6f, 0.612f, 0.63f)) * 35;

    static void Splay(Poser pose, float reach)
    {
        // Adds to the offsets, so a pose set earlier is kept. Left feet go towards -x and right
        // ones towards +x.
        foreach (Foot foot in pose.Feet)
            foot.Offset += new Vector3(foot.IsLeft ? -reach : reach, 0, reach);
    }

    /// <summary>The legs give, and then the body goes over, faster and faster, and bounces once.</summary>
    static void Fall(Poser pose, float phase)
    {
        Beast beast = pose.Beast;
        // It reaches 1 at 0.58, falls back by 5% at 0.66 and is at rest from 0.78. For a toppling
        // body that bounce is 4.4 of its 88 degrees.
        float over = MathF.Pow(Scalar.Fraction(0.1f, 0.58f, phase), 2) - Bump(phase, 0.58f, 0.66f, 0.78f) * 0.05f;
        float slack = Scalar.Smooth(0.35f, 0.85f, phase);
        if (beast.Squat)
        {
            pose.Move(0, -beast.Clearance * over, 0);
            pose.Tilt(0, 0, 12 * over);
            Splay(pose, 0.45f * over);
        }
        else
        {
            Topple(pose, over, Scalar.Smooth(0, 0.45f, phase));
        }

        pose.Bend(Jaw, 12 * slack);
        pose.Bend(Tail, 0, beast.Squat ? 35 * slack : 0);
        foreach (string limb in (ReadOnlySpan<string>)[Neck, Head, Nose, Tail, Arm])
        {
            // A perched body's limbs are left alone until slack begins at 0.35, while one on the
            // ground has them laid from the start, even at an angle of 0.
            if (slack > 0 || beast.PerchHeight == 0)
                pose.Lay(limb, 35 * slack);
        }
    }

    static void Topple(Poser pose, float over, float buckled)
    {
        Beast beast = pose.Beast;
        // Lying on its side, the trunk rests on its flank, so its root must end half a trunk's
        // width above the ground. With the root at 1, a flank of 0.25 and a leg height of 1, the
        // drop is 0.75: buckling legs give 0.3 of it and toppling the other 0.7.
        float drop = (beast.Bones[0].Rest.Y - beast.Flank) / beast.LegHeight;
        pose.Move(-0.3f * over, -drop * (0.3f * buckled + 0.7f * over), 0);
        pose.Tilt(0, 0, 88 * over);
        pose.Bend(Neck, beast.Upright ? 0 : 25 * over);
        pose.Limp = 9 * over;
        foreach (Foot foot in pose.Feet)
        {
            // The larger value wins, so the 1 that RunDie has set is not lowered while the body is
            // still going over.
            foot.Carried = MathF.Max(foot.Carried, Scalar.Smooth(0, 0.6f, over));
            foot.Offset += new Vector3(0, 0.16f, foot.IsLeft ? 0.22f : -0.12f) * over;
            foot.Fold += 35 * over;
        }
    }
}
