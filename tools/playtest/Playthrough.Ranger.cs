/*
 * Puts, walks, rides and aims the ranger for script lines. Place moves the body at once and snaps
 * the camera behind it; Walk and Ride steer the sticks frame by frame until the goal is near,
 * measured without height, or a deadline in game time fails the line. Aim writes the camera's
 * angles directly and steps until they settle. All of them look up the ranger and camera through
 * Only, which fails the line while no such object exists.
 */
namespace Farwild.Playtest;

public sealed partial class Playthrough
{
    const int LongestAim = 90;
    const float SteadyDegrees = 0.03f;

    T Only<T>() => Engine.All<T>().FirstOrDefault() ?? throw new LineFailed($"there is no {typeof(T).Name} yet");

    /// <summary>
    /// Takes three coordinates, or the path of a node and perhaps a distance from it; without a
    /// distance it is 0, which puts the ranger on the ground at the node's own spot.
    /// </summary>
    void Place(Line line)
    {
        if (line.NextIsNumber)
            Place(new Vector3(line.Number(), line.Number(), line.Number()));
        else
            Place(new MemberPath(line.Word()).ReadNode(Engine), line.Ended ? 0 : line.Number());
    }

    /// <summary>Puts the ranger on the ground at a distance from a node, facing it.</summary>
    public void Place(Node target, float distance) => Place(GroundNear(target, distance), target.Position);

    public void Place(Vector3 position, Vector3? facing = null)
    {
        Node body = Only<AIHumanCharacterController>().HumanTransform;
        body.Position = position;
        // The point to face is brought to the body's own height, so that the ranger turns without
        // tilting.
        body.Face((facing ?? position) with { Y = position.Y });
        Only<ShooterGameCamera>().SnapBehindRanger();
    }

    /// <summary>
    /// A point at a distance from a node: if there is one, on open ground from which the node can be seen.
    /// </summary>
    Vector3 GroundNear(Node target, float distance)
    {
        const int Bearings = 24;
        NavigationGrid ways = Engine.Navigation.Grid!;
        // Tries 24 bearings, 15 degrees apart, from the target's own yaw on. Tuples compare by
        // their first item first, so walkable ground outranks a clear view, and of equals MaxBy
        // keeps the earliest. If no point passes either test, the first bearing is still returned.
        return Enumerable.Range(0, Bearings)
            .Select(bearing =>
                target.Position + Angles.Outward(target.Euler.Y + 360f * bearing / Bearings) * distance)
            .Select(point => point with { Y = ways.Heights.HeightAt(point.X, point.Z) })
            .MaxBy(point => (
                ways.Allows(point, Footing.Land), InSight(point + Vector3.UnitY, target.Position + Vector3.UnitY / 2)));
    }

    /// <summary>
    /// Only the Default and Ground layers block the view; anything on other layers is looked
    /// through.
    /// </summary>
    bool InSight(Vector3 from, Vector3 to) =>
        !Engine.Physics.Cast(
            new Ray(from, to - from), from.DistanceTo(to), LayerMask.Of(Layers.Default, Layers.Ground), out _);

    void Aim(Line line) => Aim(new MemberPath(line.Word()).ReadNode(Engine));

    void Walk(Line line) => Walk(
        line.NextIsNumber
            ? new(line.Number(), 0, line.Number())
            : new MemberPath(line.Word()).ReadNode(Engine).Position);

    /// <summary>Works both sticks to take the ranger after an unseen guide, who knows the way to a point.</summary>
    void Walk(Vector3 goal)
    {
        const float NearEnough = 1;
        const float Leash = 1.5f;
        const float GuideSpeed = 8;
        const float SlowestSpeed = 1.5f;
        const float LookPerDegree = 0.002f;
        Node ranger = Only<AIHumanCharacterController>().HumanTransform;
        Node camera = Only<ShooterGameCamera>().Node;
        // The guide finds the path and the ranger is steered after it. It shares the ranger's
        // parent and starts at the ranger's place.
        Walker guide = ranger.Parent!.Child("Guide")
            .Add(new Walker { Speed = GuideSpeed, Acceleration = 10 * GuideSpeed, Turns = false });
        guide.Node.Place(ranger);
        guide.GoTo(goal);

        // Allows 3 seconds and the straight distance at the slowest speed: 30 units give 3 + 30 /
        // 1.5 = 23 seconds.
        float deadline = Engine.Clock.Time + 3 + WayTo(goal).Length() / SlowestSpeed;
        // The walk also ends, without failing, once the rider is no longer free.
        while (WayTo(goal).Length() > NearEnough && Only<Rider>().Free)
        {
            FailAfter(deadline, ranger);
            // Follows the guide while it has a path or awaits one, and otherwise heads straight
            // for the goal.
            Vector3 way = WayTo(guide.HasPath || guide.PathPending ? guide.Node.Position : goal);
            // The guide waits when it is more than the leash ahead, so that the ranger does not
            // cut corners after it.
            guide.Stopped = way.Length() > Leash;
            float turn = Angles.Delta(camera.Euler.Y, Angles.Heading(way));
            // The stick works relative to the camera: a guide 90 degrees to the side gives 1
            // across and 0 ahead, while the other stick turns the camera that way by 0.18.
            PushStick(MathF.Sin(turn * Angles.ToRadians), MathF.Cos(turn * Angles.ToRadians));
            Engine.Input.Steer(Axes.Horizontal2, turn * LookPerDegree);
            Step();
        }

        PushStick(0, 0);
        Engine.Input.Steer(Axes.Horizontal2, 0);
        guide.Node.Destroy();

        Vector3 WayTo(Vector3 point) => (point - ranger.Position).Flat;
    }

    void FailAfter(float deadline, Node ranger)
    {
        if (Engine.Clock.Time > deadline)
            throw new LineFailed($"got no further than {Values.Print(ranger.Position)}");
    }

    /// <summary>Works the left stick until whatever the ranger rides is near a point, and lets it go.</summary>
    void Ride(Vector3 goal)
    {
        const float NearEnough = 7;
        const float FullLockDegrees = 15;
        const float SlowestSpeed = 3;
        Node ranger = Only<AIHumanCharacterController>().HumanTransform;
        float deadline = Engine.Clock.Time + 3 + ToGoal().Length() / SlowestSpeed;
        while (ToGoal().Length() > NearEnough)
        {
            FailAfter(deadline, ranger);
            // Always full ahead, with steering in proportion to the error: 5 degrees off gives a
            // third of the lock, 15 degrees all of it.
            PushStick(Angles.Delta(ranger.Euler.Y, Angles.Heading(ToGoal())) / FullLockDegrees, 1);
            Step();
        }

        PushStick(0, 0);

        Vector3 ToGoal() => (goal - ranger.Position).Flat;
    }

    void PushStick(float across, float ahead)
    {
        Engine.Input.Steer(Axes.Horizontal, across);
        Engine.Input.Steer(Axes.Vertical, ahead);
    }

    /// <summary>Turns the camera at once, and follows the node until the camera has settled on it.</summary>
    public void Aim(Node target)
    {
        ShooterGameCamera camera = Only<ShooterGameCamera>();
        // Needs three steady frames in a row, as one miss resets the count. After 90 frames it
        // returns without failing, settled or not.
        for (int frame = 0, steady = 0; frame < LongestAim && steady < 3; frame++)
        {
            // Worked out afresh each frame, since both the target and the camera may move during
            // the step.
            Vector3 wanted = Angles.Of(Angles.Facing(target.Position - camera.Node.Position));
            (camera.angleH, camera.angleV) =
                (wanted.Y, Angles.Delta(0, wanted.X) * (camera.InDunerunnerRifleCam ? -1 : 1));
            camera.Node.Euler = wanted;
            Step();
            float error = Angles.Between(camera.Node.Forward, target.Position - camera.Node.Position);
            // Steady means a tiny angle or a miss of under 0.25 units at the target, taken as
            // angle in radians times distance: at 50 units that allows about 0.29 degrees.
            steady = error < SteadyDegrees || error * Angles.ToRadians * camera.Node.DistanceTo(target) < 0.25f
                ? steady + 1
                : 0;
        }
    }
}
