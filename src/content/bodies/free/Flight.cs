/*
 * Holds the poses that flying bodies share, as functions of phase. Beat is the wingstroke under
 * Flap, Attack and Brake, which add tilt and bends to it, while Glide sets the wings through
 * Spread, and Crumple turns them joint by joint. Turns add up on a bone, so a pose can bend
 * further what Beat has moved. The sines in looped poses run on whole multiples of phase, so that
 * the end meets the start.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The poses, by phase, of everything that flies on arms.</summary>
static class Flight
{
    /// <summary>A leg that is carried and not stood on.</summary>
    public const string Shank = "Shank";

    public static float Sine(float cycles) => MathF.Sin(cycles * MathF.Tau);

    public static void Flap(Poser pose, float phase)
    {
        Beat(pose, phase, 1);
        pose.Bend(Neck, Sine(phase) * 4);
        pose.Bend(Tail, Sine(phase - 0.2f) * 6);
    }

    public static void Glide(Poser pose, float phase)
    {
        pose.Tilt(0, 0, Sine(phase) * 7);
        Spread(pose, 12 + Sine(2 * phase) * 3, -9, Sine(3 * phase) * 4 + 4);
        pose.Bend(Head, 12, Sine(phase + 0.3f) * 22);
        pose.Bend(Tail, 0, 0, -Sine(phase + 0.15f) * 14);
    }

    /// <summary>Hangs upright on quick beats, with its talons out and its beak open.</summary>
    public static void Attack(Poser pose, float phase)
    {
        float strike = Moves.Bump(phase, 0.1f, 0.4f, 0.9f);
        Beat(pose, phase * 2, 1.15f);
        pose.Tilt(-42 - strike * 12);
        pose.Bend(Neck, 38 + strike * 22);
        pose.Bend(Head, 16);
        pose.Bend(Jaw, 12 + strike * 20);
        pose.Bend(Tail, -25);
        pose.Turn(Shank, 0, new(-65 - strike * 40, 0, 0));
    }

    /// <summary>Flares its wings against the air to slow down.</summary>
    public static void Brake(Poser pose, float phase)
    {
        Beat(pose, phase, 0.9f);
        pose.Tilt(-32);
        pose.Bend(Neck, 24);
        pose.Turn(Shank, 0, new(-55, 0, 0));
    }

    /// <summary>The wings fly up, and then go slack.</summary>
    public static void Crumple(Poser pose, float phase)
    {
        float flung = Moves.Bump(phase, 0, 0.25f, 1);
        float slack = Scalar.Smooth(0.3f, 1, phase);
        pose.Tilt(22 * flung, 0, 24 * flung);
        // The left wing has angles of its own, still mirrored by Turn, so that the two do not fall
        // alike.
        pose.Turn(Arm, 0, new(0, 24 * slack, 62 * flung + 6 * slack), new(0, -8 * slack, 40 * flung + 10 * slack));
        pose.Turn(Arm, 1, new(0, -20 * slack, -16 * slack));
        pose.Turn(Arm, 2, new(0, 48 * slack, 20 * flung), new(0, 20 * slack, 0));
        pose.Bend(Neck, 14 * slack, 55 * slack);
        pose.Bend(Jaw, 16 * slack);
    }

    static void Beat(Poser pose, float phase, float depth)
    {
        // Above 0 only while the inner wing is going up, when it folds the outer joint by as much
        // as 14 degrees.
        float rising = MathF.Max(Sine(phase + 0.25f), 0);
        // The outer joints lag by 0.14 and 0.24 of a beat, so the stroke runs out along the wing.
        // Depth scales the inner joint alone, which swings from -28 to 44 degrees at a depth of 1.
        Spread(pose, 8 + Sine(phase) * 36 * depth, Sine(phase - 0.14f) * 18 - 6, Sine(phase - 0.24f) * 22 - 4);
        pose.Turn(Arm, 2, new(0, rising * 14, 0));
        // The body moves against the wings: it is lowest at phase 0.25, when the inner joint is
        // highest.
        pose.Shift(Vector3.UnitY * -Sine(phase) * pose.Beast.Flank * 0.35f);
    }

    static void Spread(Poser pose, params ReadOnlySpan<float> lifts)
    {
        for (int joint = 0; joint < lifts.Length; joint++)
            pose.Turn(Arm, joint, new(0, 0, lifts[joint]));
    }
}
