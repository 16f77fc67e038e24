using static Farwild.Content.People.Acting;

namespace Farwild.Content.People;

/// <summary>A way of going on two legs, whose feet stay planted when the body moves at its speed.</summary>
/// <param name="Seconds">The length of two steps.</param>
/// <param name="Planted">The share of that time for which each foot is on the ground.</param>
/// <param name="Vigour">From 0 for a stroll to 1 for a sprint.</param>
public sealed record Pace(float Speed, float Seconds, float Planted, float Vigour)
{
    public static readonly Pace Walk = new(1.4f, 0.96f, 0.56f, 0);
    public static readonly Pace Jog = new(2.79f, 0.7f, 0.38f, 0.55f);
    public static readonly Pace Sprint = new(5.64f, 0.62f, 0.24f, 1);

    const float AnkleHeight = 0.1f;

    /// <summary>The motion towards a heading, in degrees from straight ahead.</summary>
    /// <param name="manner">Alters each pose, given with its phase: to carry a gun, or to limp.</param>
    public Motion Towards(string name, float heading, Func<Pose, float, Pose>? manner = null)
    {
        Vector3 way = Angles.Outward(heading);
        Clip clip = Loop(name, Seconds, phase => manner?.Invoke(At(phase, way), phase) ?? At(phase, way));
        return new Motion(clip, way * Speed);
    }

    /// <summary>The right foot strikes the ground at phase 0.</summary>
    Pose At(float phase, Vector3 way)
    {
        float stride = Wave(phase + 0.25f + Vigour * 0.1f);
        float weight = Wave(phase + 0.25f - Planted / 2);

        // A walker is highest over the planted foot, and a runner lowest.
        float bounce = Wave((phase - Planted / 2) * 2 + 0.25f) * (Planted > 0.5f ? 0.02f : -0.032f);
        float lean = 2 + way.Z * (2 + Vigour * 11);
        float twist = stride * way.Z * (6 + Vigour * 4);
        float open = way.X * 42;
        return new Pose
        {
            Hips = new(weight * 0.018f * (1 - Vigour * 0.6f), 0.945f - Vigour * 0.025f + bounce, 0),
            HipsTurn = new(lean * 0.5f, open - twist, weight * 3),
            Chest = new(lean * 0.6f, twist * 2.1f - open * 0.85f, weight * -4),
            Head = new(-lean * 0.7f, -twist - open * 0.15f, weight),
            RightFoot = Step(1, phase, way, open),
            LeftFoot = Step(-1, phase + 0.5f, way, open),
            RightHand = Swing(-stride),
            LeftHand = Swing(stride).Mirrored,
        };
    }

    Reach Step(int side, float phase, Vector3 way, float open)
    {
        phase = Scalar.Wrap(phase, 1);
        float travel = Speed * Seconds * Planted;
        float down = Scalar.Fraction(0, Planted, phase);
        float up = Scalar.Fraction(Planted, 1, phase);
        float overshoot = Wave(up) * (0.08f + Vigour * 0.2f);
        float along = (0.44f - down + Scalar.Smooth(0, 1, up) - overshoot) * travel;

        // The heel peels off late in the stance, and the toes come up before the next strike.
        float peel = Scalar.Smooth(0.5f, 1, down) * Scalar.Smooth(0.85f, 0.25f, up);
        float toesUp = Scalar.Smooth(0.2f, 0, down) + Scalar.Smooth(0.6f, 1, up);
        float pitch = (peel * (38 + Vigour * 35) - toesUp * 16) * MathF.Max(way.Z, 0.4f);
        float lift =
            MathF.Sin(MathF.PI * MathF.Pow(up, 0.75f)) * (0.05f + Vigour * Vigour * 0.3f * MathF.Max(way.Z, 0.4f));
        float height = AnkleHeight + lift + MathF.Max(MathF.Sin(pitch * Angles.ToRadians), 0) * 0.13f;

        Quaternion stance = Angles.Yaw(open * 1.5f);
        Vector3 at = stance.Turn(new(side * (0.105f - Vigour * 0.02f), height, 0)) + way * along;
        return new Reach(at, Angles.Yaw(open).Turn(new(side * 0.06f, 0.2f, 1)), new(pitch, open + side * 4, 0));
    }

    Reach Swing(float forward)
    {
        var strolling = new Vector3(0.265f, 0.93f + MathF.Max(forward, 0) * 0.05f, 0.05f + forward * 0.17f);
        var pumping = new Vector3(0.24f - forward * 0.06f, 1.15f + forward * 0.13f, 0.13f + forward * 0.2f);
        return new Reach(strolling.Mix(pumping, Vigour * 1.5f), new(0.35f, -0.3f, -1));
    }
}
