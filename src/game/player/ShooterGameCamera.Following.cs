/*
 * Trails a ride or a falling ranger from behind and above. Each mode holds its own target, height
 * and distance, which Follow reads to place the camera and FollowFall shortens as the fall goes
 * on.
 */
namespace Farwild.Game.Player;

/// <summary>What the camera trails in one of its follow modes, how high above it and how far behind.</summary>
public sealed class SmoothFollow(float height, float distance)
{
    public Node? Target;
    public float Height = height;
    public float Distance = distance;
}

public sealed partial class ShooterGameCamera
{
    const float NearestFallDistance = 2.5f;
    const float GroundClearance = 0.8f;
    const float FallApproach = 0.025f;

    // The ride flags, which choose the mode. The rides set and clear them.
    public bool CanDunerunnerDrive;
    public bool BikeRide;
    public bool BoatRide;
    public bool HorseRide;
    public bool HumanFalling;

    public readonly SmoothFollow SmoothFollowDunerunner = new(2, 7);
    public readonly SmoothFollow SmoothFollowBike = new(1.4f, 4.5f);
    public readonly SmoothFollow SmoothFollowBoat = new(2.2f, 7);
    public readonly SmoothFollow SmoothFollowHorse = new(1.4f, 5);
    public readonly SmoothFollow SmoothFollowHuman = new(1.5f, 5);
    public float SmoothFollowRotationDamping = 3;
    public float SmoothFollowHeightDamping = 4;

    /// <summary>
    /// Yaw and height ease towards the target while the distance behind it is held at once: with a
    /// frame of 0.02 seconds and a damping of 3, the yaw closes 0.06 of its gap.
    /// </summary>
    void Follow(SmoothFollow mode)
    {
        if (mode.Target is not { } target)
            return;

        float seconds = Engine.Clock.DeltaTime;
        float yaw = Angles.Lerp(Node.Euler.Y, target.Euler.Y, seconds * SmoothFollowRotationDamping);
        float height =
            Scalar.Lerp(Node.Position.Y, target.Position.Y + mode.Height, seconds * SmoothFollowHeightDamping);
        Node.Position = (target.Position - Angles.Outward(yaw) * mode.Distance) with { Y = height };
        // Without terrain the sum is null and the height stands. Over ground at 10, a height of
        // 10.3 is lifted to 10.8.
        if (Engine.Physics.Terrain?.Heights.HeightAt(Node.Position.X, Node.Position.Z) + GroundClearance is { } least
            && height < least)
            Node.Position = Node.Position with { Y = least };
        // Comes last, since the lift changes the angle to the target.
        Node.Face(target.Position);
    }

    void FollowFall()
    {
        Follow(SmoothFollowHuman);
        // Shrinks per call, not per second: from 5 to 2.5 takes about 100 calls.
        if (SmoothFollowHuman.Distance > NearestFallDistance)
            SmoothFollowHuman.Distance -= FallApproach;
    }
}
