namespace Farwild.Platform;

/// <summary>Walks a two-legged body in whatever direction its node moves, and sets its feet on the ground.</summary>
public sealed class LegAnimator(ClipPlayer clips, Model AnimalRenderer, Node hips, Limb[] legs, LayerMask ground)
    : Behaviour
{
    const float Responsiveness = 12;
    const float LeastStepSpeed = 0.3f;

    /// <summary>A move faster than this is a new place, not a step.</summary>
    const float FastestSpeed = 20;

    /// <summary>Turning on the spot is done in side steps of this length for each degree.</summary>
    const float ShufflePerDegree = 0.004f;

    const float FastestShuffle = 0.8f;

    readonly List<MotionGroup> groups = [];
    readonly float[] footLifts = new float[legs.Length];
    Vector3 lastPosition;
    float lastHeading;
    Vector3 velocity;
    float phase;

    public bool PlacesFeet { get; set; } = true;

    /// <summary>How far down a foot reaches for the ground.</summary>
    public float MaxAdjustment { get; set; } = 0.3f;

    /// <summary>How far up a foot is set on a step.</summary>
    public float MaxStepHeight { get; set; } = 0.3f;

    /// <summary>Adds a state to the clip player that stands, or mixes motions to suit the body's velocity.</summary>
    public void AddGroup(string name, Clip standing, Motion[] motions) =>
        groups.Add(new MotionGroup(clips.AddMix(name, [standing, .. motions.Select(motion => motion.Clip)]), motions));

    protected override void OnEnable()
    {
        (lastPosition, lastHeading, velocity) = (Node.Position, Angles.Heading(Node.Forward), Vector3.Zero);
        Array.Clear(footLifts);
        Stride(0);
    }

    protected internal override void OnLateFrame()
    {
        float seconds = Engine.Clock.DeltaTime;
        if (seconds <= 0)
            return;

        MeasureVelocity(seconds);
        if (!AnimalRenderer.Visible)
            return;

        Stride(seconds);
        if (clips.Posed && PlacesFeet)
            PlaceFeet(seconds);
    }

    void MeasureVelocity(float seconds)
    {
        float heading = Angles.Heading(Node.Forward);
        Vector3 moved = Node.Rotation.Inverted.Turn(Node.Position - lastPosition).Flat / seconds;
        float shuffle = Angles.Delta(lastHeading, heading) / seconds * ShufflePerDegree;
        (lastPosition, lastHeading) = (Node.Position, heading);
        if (moved.Length() > FastestSpeed)
            return;

        if (moved.Length() < LeastStepSpeed)
            moved.X += Math.Clamp(shuffle, -FastestShuffle, FastestShuffle);
        velocity = velocity.Mix(moved, Responsiveness * seconds);
    }

    /// <summary>All groups keep one step, so that a change of group does not trip the body.</summary>
    void Stride(float seconds)
    {
        var (cycles, weight) = (0f, 0f);
        foreach (MotionGroup group in groups)
        {
            cycles += group.Suit(velocity) * group.State.Weight;
            weight += group.State.Weight;
        }

        float before = phase;
        phase = Scalar.Wrap(phase + (weight > 0 ? cycles / weight * seconds : 0), 1);
        foreach (MotionGroup group in groups)
            group.SetPhase(phase);
        if ((int)(before * 2) != (int)(phase * 2) && velocity.Length() > LeastStepSpeed)
            Node.Send(GaitDriver.FootStrike);
    }

    void PlaceFeet(float seconds)
    {
        float drop = 0;
        Span<Quaternion> tilts = stackalloc Quaternion[legs.Length];
        for (int i = 0; i < legs.Length; i++)
        {
            Vector3 above = legs[i].End.Position with { Y = Node.Position.Y + MaxStepHeight };
            var down = new Ray(above, -Vector3.UnitY);
            bool found = Engine.Physics.Cast(down, MaxStepHeight + MaxAdjustment, ground, out Hit hit, triggers: false);
            float lift = found ? MaxStepHeight - hit.Distance : 0;
            footLifts[i] = Scalar.Lerp(footLifts[i], lift, 2 * Responsiveness * seconds);
            tilts[i] = Angles.FromTo(Vector3.UnitY, found ? hit.Normal + Vector3.UnitY * 0.3f : Vector3.UnitY);

            // The faster he goes, the less his hips follow each foot down.
            drop = MathF.Min(drop, footLifts[i] * Scalar.Fraction(FastestSpeed / 2, 0, velocity.Length()));
        }

        hips.Position += Vector3.UnitY * drop;
        for (int i = 0; i < legs.Length; i++)
        {
            Node foot = legs[i].End;
            legs[i].Reach(foot.Position + Vector3.UnitY * (footLifts[i] - drop), tilts[i] * foot.Rotation);
        }
    }
}
