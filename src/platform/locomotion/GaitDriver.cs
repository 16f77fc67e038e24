namespace Farwild.Platform;

/// <summary>
/// A way of going: the distance of one cycle, the speed that it suits, and the phases at which feet land.
/// </summary>
public sealed record Gait(float Stride, float Speed, float[] Strikes);

/// <summary>
/// Keeps a mix of a standing clip and some gaits in step with how its node really moves, so that feet stay planted.
/// </summary>
/// <param name="mix">The standing clip, and then one cycle of each gait, slowest first.</param>
public sealed class GaitDriver(ClipPlayer player, ClipState mix, Gait[] gaits, Model model) : Behaviour
{
    public const string FootStrike = "OnFootStrike";

    const float ChangeSeconds = 0.25f;
    const float StandingShare = 0.08f;

    /// <summary>A body that halts starts within this first part of its standing clip, where its head is up.</summary>
    const float AlertShare = 0.3f;

    /// <summary>A gait is kept a little beyond the speed at which it would be chosen.</summary>
    const float Reluctance = 1.1f;

    /// <summary>A move faster than this is a new place, not a step.</summary>
    const float FastestSpeed = 45;

    /// <summary>Feet that give up the pose to another clip step quicker to hold the ground, up to this many times.</summary>
    const float Hurry = 3;

    Vector3 lastPosition;
    Vector3 lastForward;
    float phase;

    /// <summary>0 while it stands, otherwise the number of the gait from 1.</summary>
    public int Chosen { get; private set; }

    /// <summary>From 0 to 1, and different from place to place, so that a herd does not move as one.</summary>
    float Whim => Scalar.Wrap(lastPosition.X * 0.37f + lastPosition.Z * 0.11f, 1);

    protected override void OnEnable()
    {
        (lastPosition, lastForward) = (Node.Position, Node.Forward);
        mix.Parts[0].Phase = Whim;
        Chosen = 0;
        ShiftShares(1);
    }

    protected internal override void OnLateFrame()
    {
        float distance = MeasureStep();
        float seconds = Engine.Clock.DeltaTime * mix.Speed;
        if (seconds <= 0 || distance > FastestSpeed * seconds)
            return;

        Choose(distance / seconds);
        ShiftShares(seconds / ChangeSeconds);
        ClipPart standing = mix.Parts[0];
        float onward = Scalar.Wrap(standing.Phase + seconds / standing.Clip.Seconds, 1);
        standing.Phase = standing.Share > 0 && mix.Enabled ? onward : Whim * AlertShare;
        if (HeldStride() is > 0 and var stride)
            Stride(distance / MathF.Max(stride, gaits[Math.Max(Chosen, 1) - 1].Stride / Hurry));
    }

    /// <summary>
    /// How far the feet go in a cycle as the pose is mixed now. Standing and clips that take the whole body keep
    /// their feet where they are, so the gaits in the mix step the quicker for them.
    /// </summary>
    float HeldStride()
    {
        float stride = 0;
        for (int i = 1; i < mix.Parts.Length; i++)
            stride += mix.Parts[i].Share * gaits[i - 1].Stride;
        return stride * player.ShareOf(mix);
    }

    /// <summary>The way gone forwards since the last frame; turning on the spot takes steps too.</summary>
    float MeasureStep()
    {
        Vector3 moved = (Node.Position - lastPosition) / Node.Scale.Z;
        float turned = Node.Forward.DistanceTo(lastForward) * gaits[0].Stride / 3;
        (lastPosition, lastForward) = (Node.Position, Node.Forward);
        return MathF.Max(moved.Length(), turned);
    }

    void Choose(float speed)
    {
        int wanted = 0;
        while (wanted < gaits.Length && speed > LeastSpeed(wanted) * (wanted < Chosen ? 1 : Reluctance))
            wanted++;
        Chosen = wanted;
    }

    float LeastSpeed(int gait) =>
        gait == 0 ? gaits[0].Speed * StandingShare : MathF.Sqrt(gaits[gait - 1].Speed * gaits[gait].Speed);

    void ShiftShares(float step)
    {
        float others = 0;
        for (int i = 0; i < mix.Parts.Length; i++)
        {
            if (i != Chosen)
                others += mix.Parts[i].Share = MathF.Max(mix.Parts[i].Share - step, 0);
        }

        mix.Parts[Chosen].Share = MathF.Max(1 - others, 0);
    }

    void Stride(float cycles)
    {
        bool struck = false;
        foreach (float strike in Chosen > 0 ? gaits[Chosen - 1].Strikes : [])
            struck |= Scalar.Wrap(strike - phase, 1) < cycles;

        phase = Scalar.Wrap(phase + cycles, 1);
        for (int i = 1; i < mix.Parts.Length; i++)
            mix.Parts[i].Phase = phase;
        if (struck && mix.Enabled && model.Visible)
            Node.Send(FootStrike);
    }
}
