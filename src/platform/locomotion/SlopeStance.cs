namespace Farwild.Platform;

/// <summary>
/// A leg as a slope needs to know it: the bone that it hangs from and the one that stands on the ground.
/// </summary>
public readonly record struct Leg(Node Top, Node Foot);

/// <summary>
/// Leans its node, which carries a skeleton, with the ground, and lets each leg make up the difference.
/// </summary>
/// <param name="span">Half the width and half the length of what the body stands on.</param>
public sealed class SlopeStance(ClipPlayer player, Leg[] legs, Vector2 span) : Behaviour
{
    const float Easing = 0.25f;

    /// <summary>A body this far off the ground swims, or stands on something built.</summary>
    const float Airborne = 0.7f;

    Vector2 slope;

    /// <summary>How much of the slope across and along the body is taken by leaning while it stands.</summary>
    public Vector2 Lean { get; init; } = new(0.4f, 1);

    /// <summary>The most that a leg is raised or lowered.</summary>
    public float Give { get; init; }

    /// <summary>Tells whether the body is lying, and so follows the ground fully.</summary>
    public Func<bool>? Lying { get; init; }

    protected internal override void OnLateFrame()
    {
        if (!player.Posed || Engine.Physics.Terrain?.Heights is not { } ground)
            return;

        Node body = Node.Parent!;
        bool grounded = MathF.Abs(Node.Position.Y - HeightAt(ground, Node.Position)) < Airborne;
        Vector2 wanted =
            grounded ? new(Rise(ground, body.Right * span.X), Rise(ground, body.Forward * span.Y)) : default;
        slope = Vector2.Lerp(slope, Lying?.Invoke() == true ? wanted : wanted * Lean, Easing);
        Node.LocalRotation = Angles.Facing(new(0, slope.Y, 1), new(-slope.X, 1, -slope.Y));
        if (grounded)
            SetFeet(ground);
    }

    static float HeightAt(HeightGrid ground, Vector3 point) => ground.HeightAt(point.X, point.Z);

    float Rise(HeightGrid ground, Vector3 reach) =>
        (HeightAt(ground, Node.Position + reach) - HeightAt(ground, Node.Position - reach)) / (2 * reach.Length());

    void SetFeet(HeightGrid ground)
    {
        foreach (Leg leg in legs)
        {
            Vector3 sole = Node.ToWorld(Node.ToLocal(leg.Foot.Position).Flat);
            leg.Top.Position += Vector3.UnitY * Math.Clamp(HeightAt(ground, sole) - sole.Y, -Give, Give);
        }
    }
}
