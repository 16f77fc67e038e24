using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Farwild.Platform;

// What a body that is ridden needs: to be kept upright or afloat, and to move evenly from frame to frame.
public sealed partial class Body
{
    (Vector3 Position, Quaternion Rotation) poseBefore;
    (Vector3 Position, Quaternion Rotation) shownPose;
    (Vector3 Position, Quaternion Rotation)? steppedPose;

    /// <summary>The roll, in degrees, beyond which the body is turned back towards upright.</summary>
    public float MostRoll { get; init; } = 180;

    /// <summary>The body keeps its height and stays level, as on calm water.</summary>
    public bool Floats { get; init; }

    /// <summary>
    /// Between physics steps the node is shown part of the way, so that a camera can follow it without a judder.
    /// </summary>
    public bool Smoothed { get; init; }

    /// <summary>Shows a smoothed body a share of the way through its last step.</summary>
    internal void Present(float share)
    {
        if (!Smoothed || steppedPose is not { } stepped)
            return;

        Node.Place(poseBefore.Position.Mix(stepped.Position, share), poseBefore.Rotation.Mix(stepped.Rotation, share));
        lastPose = shownPose = (Node.Position, Node.Rotation);
    }

    /// <summary>
    /// Takes a smoothed body back to where the solver has it, unless it has been put elsewhere since.
    /// </summary>
    internal void Resume()
    {
        if (!Smoothed || steppedPose is not { } stepped)
            return;

        if (shownPose != (Node.Position, Node.Rotation))
        {
            steppedPose = null;
            return;
        }

        Node.Place(stepped.Position, stepped.Rotation);
        lastPose = (Node.Position, Node.Rotation);
    }

    void Steady(RigidBody moving)
    {
        const float RightingRate = 8;
        const float MostPitch = 50;
        if (Floats)
        {
            moving.AngularVelocity = JVector.Zero;
            moving.Velocity = Velocity.Flat;
        }
        else if (MostRoll < 180)
        {
            Vector3 euler = Node.Euler;
            TurnBack(Node.Forward, Angles.Delta(0, euler.Z), MostRoll);
            TurnBack(Node.Right, Angles.Delta(0, euler.X), MostPitch);
        }

        void TurnBack(Vector3 axis, float angle, float limit)
        {
            float excess = angle - Math.Clamp(angle, -limit, limit);
            Vector3 spin = moving.AngularVelocity;
            if (excess != 0)
                moving.AngularVelocity = spin.Across(axis) - axis * excess * Angles.ToRadians * RightingRate;
        }
    }
}
