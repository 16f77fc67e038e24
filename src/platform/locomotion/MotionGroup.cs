namespace Farwild.Platform;

/// <summary>Two steps, made for a velocity in the body's space. A foot lands at the start and the middle.</summary>
public sealed record Motion(Clip Clip, Vector3 Velocity)
{
    public float CycleSpeed { get; } = Velocity.Length();
}

/// <summary>A standing clip and motions at several speeds, in each of the eight directions.</summary>
sealed class MotionGroup(ClipState state, Motion[] motions)
{
    const float DegreesApart = 45;
    const float FastestCycles = 2.2f;

    public ClipState State => state;

    /// <summary>Shares the mix out among the motions nearest to a velocity.</summary>
    /// <returns>The cycles a second at which its feet then stay planted.</returns>
    public float Suit(Vector3 velocity)
    {
        float speed = velocity.Length();
        var (stride, standing) = (Vector3.Zero, 1f);
        for (int i = 0; i < motions.Length; i++)
        {
            Motion motion = motions[i];
            float way = Scalar.Fraction(DegreesApart, 0, Angles.Between(velocity, motion.Velocity));
            float share = state.Parts[i + 1].Share = way > 0 ? way * ShareBySpeed(motion, speed) : 0;
            stride += motion.Velocity * motion.Clip.Seconds * share;
            standing -= share;
        }

        state.Parts[0].Share = MathF.Max(standing, 0);
        return MathF.Min(speed / MathF.Max(stride.Length(), 0.01f), FastestCycles);
    }

    public void SetPhase(float phase)
    {
        state.Parts[0].Phase = Scalar.Wrap(state.NormalizedTime, 1);
        for (int i = 1; i < state.Parts.Length; i++)
            state.Parts[i].Phase = phase;
    }

    /// <summary>
    /// 1 at the motion's own speed, falling to 0 at those of the next slower and faster ones of its way.
    /// </summary>
    float ShareBySpeed(Motion motion, float speed)
    {
        var (slower, faster) = (0f, float.MaxValue);
        foreach (Motion other in motions)
        {
            if (ReferenceEquals(other, motion) || Vector3.Dot(other.Velocity.Unit, motion.Velocity.Unit) < 0.99f)
                continue;

            if (other.CycleSpeed < motion.CycleSpeed)
                slower = MathF.Max(slower, other.CycleSpeed);
            else
                faster = MathF.Min(faster, other.CycleSpeed);
        }

        return Scalar.Fraction(speed < motion.CycleSpeed ? slower : faster, motion.CycleSpeed, speed);
    }
}
