namespace Farwild.Platform;

/// <summary>Bends a neck so that the head looks at a target, or into the turn that the body is making.</summary>
public sealed class HeadLookController : Behaviour
{
    /// <summary>The head leads a turn by as much as the body turns in this time.</summary>
    const float LeadSeconds = 0.35f;

    /// <summary>A target farther round than this is behind the body, and is let be.</summary>
    const float WidestLook = 120;

    /// <summary>The joints that share the bend, from the base of the neck to the head.</summary>
    public Node[] Segments = [];

    /// <summary>The bend is laid over this player's pose, in the frames in which it poses.</summary>
    public ClipPlayer? Clips;

    public Node? targetTransform;
    public bool NoLook;
    public bool RangerLook;
    public float effect = 1;
    public float bendingMultiplier = 0.6f;
    public float maxBendingAngle = 80;
    public float responsiveness = 5;

    float bend;
    float lastHeading;

    protected internal override void OnLateFrame()
    {
        float seconds = Engine.Clock.DeltaTime;
        if (Clips?.Posed != true || seconds == 0)
            return;

        float heading = Angles.Heading(Node.Forward);
        float wanted = NoLook ? 0 : RangerLook ? TowardsTarget(heading) : IntoTurn(heading, seconds);
        lastHeading = heading;
        bend = Scalar.Lerp(bend, Math.Clamp(wanted, -maxBendingAngle, maxBendingAngle), responsiveness * seconds);

        Quaternion share = Angles.Yaw(bend * effect / Segments.Length);
        foreach (Node joint in Segments)
            joint.Rotation = share * joint.Rotation;
    }

    float TowardsTarget(float heading)
    {
        if (targetTransform is null)
            return 0;

        float off = Angles.Delta(heading, Angles.Heading(targetTransform.Position - Node.Position));
        return MathF.Abs(off) < WidestLook ? off * bendingMultiplier : 0;
    }

    float IntoTurn(float heading, float seconds) =>
        Angles.Delta(lastHeading, heading) / seconds * LeadSeconds * bendingMultiplier;
}
