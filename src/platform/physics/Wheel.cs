namespace Farwild.Platform;

/// <summary>
/// How a wheel meets the ground. A slip of 1 is a tyre that has lost its grip. The default is a wheel in the air.
/// </summary>
public readonly record struct WheelHit(Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);

/// <summary>A sprung wheel of the body above it, which feels for the ground with a ray from its node.</summary>
public sealed class Wheel(float radius, float travel) : Component
{
    /// <summary>The share of the way from the centre of mass to the ground at which the tyre's forces act.</summary>
    const float Leverage = 0.25f;

    // As shares of the weight on the wheel: while its motor pulls, and while that holds it back.
    const float RollingDrag = 0.04f;
    const float CoastingDrag = 0.3f;

    const float FullSlipSpeed = 8;

    Body body = null!;
    float drop = travel / 2;
    float spin;
    Vector3 velocity;
    Hit ground;

    public float Radius => radius;

    /// <summary>The kilograms that this wheel carries, at half its travel.</summary>
    public float Load { get; init; } = 250;

    /// <summary>The share of critical damping.</summary>
    public float Damping { get; init; } = 0.55f;

    /// <summary>The most that the tyre can push along the ground, as a multiple of the weight on it.</summary>
    public float Grip { get; init; } = 1.3f;

    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }
    public float SteerAngle { get; set; }
    public WheelHit GroundHit { get; private set; }
    public bool Grounded => GroundHit.Normal != Vector3.Zero;

    /// <summary>Where the hub is, and how the wheel is steered and has rolled.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose =>
        (Node.Position - Node.Up * drop, Node.Rotation * Angles.Euler(spin, SteerAngle, 0));

    protected override void OnEnable() => body = Node.GetAbove<Body>()!;

    /// <summary>Turns the wheel of a body that is moved from outside.</summary>
    public void RollOn(float distance) => spin = Angles.Wrap(spin + distance / radius * Angles.ToDegrees);

    /// <summary>All wheels feel before any pushes, so that their order does not pull the body to one side.</summary>
    internal void Feel()
    {
        var ray = new Ray(Node.Position, -Node.Up);
        if (!body.Kinematic && Engine.Physics.Cast(ray, travel + radius, body.RollsOn, out ground, triggers: false))
            velocity = body.VelocityAt(ground.Point);
    }

    internal void Push()
    {
        if (body.Kinematic)
            return;

        if (ground.Collider is null)
        {
            (GroundHit, drop) = (default, travel);
            return;
        }

        drop = MathF.Max(ground.Distance - radius, 0);
        float weight = Spring(Vector3.Dot(velocity, ground.Normal));
        body.AddForce(ground.Normal * weight, Node.Position);
        Roll(weight);
    }

    float Spring(float risingSpeed)
    {
        float stiffness = Load * Physics.Gravity / (travel / 2);
        float damper = 2 * Damping * MathF.Sqrt(stiffness * Load);
        return MathF.Max(stiffness * (travel - drop) - damper * risingSpeed, 0);
    }

    void Roll(float weight)
    {
        const float Step = Clock.PhysicsStepSeconds;
        Vector3 ahead = (Node.Rotation * Angles.Yaw(SteerAngle)).Turn(Vector3.UnitZ).Across(ground.Normal).Unit;
        Vector3 aside = Vector3.Cross(ground.Normal, ahead);
        float rolling = Vector3.Dot(velocity, ahead);
        float sliding = Vector3.Dot(velocity, aside);

        // What would stop this wheel's load within the step, the pull of the slope included.
        Vector3 stopping = (Vector3.UnitY * Physics.Gravity - (velocity + Physics.Drift) * (0.5f / Step)) * Load;
        float drag = MotorTorque == 0 ? CoastingDrag : RollingDrag;
        float braking = MathF.Min(BrakeTorque / radius + drag * weight, Grip * weight);
        var wanted = new Vector2(
            MotorTorque / radius + Math.Clamp(Vector3.Dot(stopping, ahead), -braking, braking),
            Vector3.Dot(stopping, aside));

        float hold = Grip * weight;
        Vector2 given = Vector2.Clamp(wanted, new(-hold), new(hold));
        Vector3 lever = Node.Up * Vector3.Dot(body.CentreOfMass - ground.Point, Node.Up) * (1 - Leverage);
        body.AddForce(ahead * given.X + aside * given.Y, ground.Point + lever);

        bool locked = BrakeTorque / radius > hold;
        float forwardSlip = locked ? -rolling / FullSlipSpeed : (wanted.X - given.X) / MathF.Max(hold, 1);
        GroundHit = new WheelHit(ground.Point, ground.Normal, Math.Clamp(forwardSlip, -1, 1), sliding / FullSlipSpeed);
        RollOn(locked ? 0 : rolling * Step);
    }
}
