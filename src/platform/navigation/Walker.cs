namespace Farwild.Platform;

/// <summary>Moves its node over the navigation grid to a destination, round whatever is in the way.</summary>
public sealed class Walker : Component
{
    const int LookAhead = 14;
    const float Askew = 15;
    const float ArrivalDistance = 0.05f;

    /// <summary>A node that is found this far from where it was left has been moved from outside.</summary>
    const float Displacement = 2;

    /// <summary>The share of two berths within which walkers stand inside each other, and ease apart.</summary>
    const float Crowding = 0.8f;

    const float EasingSpeed = 1.2f;

    /// <summary>The points still to pass, the last one first.</summary>
    readonly List<Vector3> way = [];
    float pace;
    Vector3 lastPosition;

    public Footing Footing { get; init; } = Footing.Land;
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;
    public float DegreesPerSecond { get; init; } = 200;
    public float StoppingDistance { get; set; }

    /// <summary>The room that it likes round itself: walkers that have one steer clear of each other.</summary>
    public float Berth { get; init; }

    /// <summary>How far it keeps from obstacles wherever there is a way that leaves so much room.</summary>
    public float Girth { get; init; }

    /// <summary>The node's height above the ground, or above the water's surface where it swims.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Whether the node turns the way it goes.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>Brings the walker to a halt and keeps its path.</summary>
    public bool Stopped { get; set; }

    /// <summary>Holds the walker just as it is, to go on at the same pace afterwards.</summary>
    public bool Frozen { get; set; }

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>A path has been asked for; until it is found the walker keeps to its old one.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => way.Count > 0;

    /// <summary>Where the path ends: at the destination, or as near to it as the ground leads.</summary>
    public Vector3? PathEnd => HasPath ? way[0] : null;

    /// <summary>
    /// The node was moved from outside, so the path no longer starts where it is; a new one is on its way.
    /// </summary>
    public bool PathStale { get; private set; }

    /// <summary>Along the path, whose points lie about a metre apart.</summary>
    public float RemainingDistance => HasPath ? (way[^1] - Node.Position).Flat.Length() + way.Count - 1 : 0;

    public void GoTo(Vector3 destination)
    {
        if (!Live)
            return;

        Destination = destination;
        if (Engine.Navigation.Grid is { } grid && Node.DistanceTo(destination) < 2 * LookAhead
            && grid.Clear(Node.Position, destination, Footing, Girth))
        {
            ClearPath();
            way.Add(destination);
            return;
        }

        PathPending = true;
        Engine.Navigation.Request(this);
    }

    /// <summary>Moves the node at once, unless that would take it off its footing.</summary>
    public void Shift(Vector3 offset)
    {
        if (Engine.Navigation.Grid?.Clear(Node.Position, Node.Position + offset, Footing) == true)
            Node.Position += offset;
    }

    public void ClearPath()
    {
        way.Clear();
        PathPending = PathStale = false;
    }

    protected override void OnEnable() => lastPosition = Node.Position;

    protected override void OnDisable()
    {
        ClearPath();
        (pace, Velocity) = (0, Vector3.Zero);
    }

    internal void Follow(PathSearch search)
    {
        if (!PathPending)
            return;

        ClearPath();
        search.Trace(way);
    }

    internal void Step(NavigationGrid grid, float seconds)
    {
        if (Frozen)
            return;

        Vector3 position = Node.Position;
        if (HasPath && !PathPending && (position - lastPosition).Flat.Length() > Displacement)
        {
            GoTo(Destination);
            PathStale = PathPending;
        }

        CutCorners(grid, position);
        Vector3 toNext = HasPath ? (way[^1] - position).Flat : Vector3.Zero;
        Vector3 heading = Steer(toNext.Unit + Swerve(grid, position, toNext) + Centre(grid, position, toNext), seconds);
        pace = Scalar.Approach(pace, WantedPace(heading, toNext), Acceleration * seconds);

        Vector3 stride = Stride(grid, position, heading * pace * seconds, toNext);
        position = EaseApart(grid, KeepClear(grid, position + stride), seconds);
        position.Y = HeightAt(grid, position) + BaseOffset;
        Velocity = seconds > 0 ? stride / seconds : Vector3.Zero;
        Node.Position = lastPosition = position;

        if (way.Count == 1 && toNext.Length() <= StoppingDistance + ArrivalDistance + stride.Length())
            way.Clear();
    }

    /// <summary>Drops the points that can be passed in a straight line, which smooths the grid's zigzag.</summary>
    void CutCorners(NavigationGrid grid, Vector3 position)
    {
        for (int tries = 0; tries < 3 && way.Count > 1; tries++)
        {
            float distance = (way[^1] - position).Flat.Length();
            if (distance > LookAhead || distance > 0.5f && !grid.Clear(position, way[^2], Footing, Girth))
                return;
            way.RemoveAt(way.Count - 1);
        }
    }

    /// <summary>A lean to the side, away from the walkers ahead that are within both their berths.</summary>
    Vector3 Swerve(NavigationGrid grid, Vector3 position, Vector3 toNext)
    {
        if (Berth == 0 || pace == 0)
            return Vector3.Zero;

        Vector3 right = Vector3.Cross(Vector3.UnitY, toNext).Unit;
        float lean = 0;
        foreach (Walker other in Engine.Live<Walker>())
        {
            Vector3 toOther = (other.lastPosition - position).Flat;
            float room = (Berth + other.Berth) * 1.5f;
            if (other != this && other.Berth > 0 && toOther.LengthSquared() < room * room
                && Vector3.Dot(toOther, toNext) >= 0)
                lean += (Vector3.Dot(toOther, right) > 0 ? -2 : 2) * (1 - toOther.Length() / room);
        }

        Vector3 aside = right * Math.Clamp(lean, -1, 1);
        return lean != 0 && grid.Clear(position, position + (toNext.Unit + aside) * 2, Footing, Girth)
            ? aside
            : Vector3.Zero;
    }

    /// <summary>
    /// A lean towards the middle of a gap that leaves less room than the girth, so that a broad body keeps its flanks
    /// off the trunks and rocks on either side.
    /// </summary>
    Vector3 Centre(NavigationGrid grid, Vector3 position, Vector3 toNext)
    {
        if (Berth == 0 || pace == 0 || grid.RoomAt(position) >= Girth)
            return Vector3.Zero;

        var across = new Vector3(Roomier(Vector3.UnitX), 0, Roomier(Vector3.UnitZ));
        Vector3 ahead = toNext.Unit;
        Vector3 lean = across - ahead * Vector3.Dot(across, ahead);
        return grid.Clear(position, position + (ahead + lean) * 2, Footing) ? lean : Vector3.Zero;

        float Roomier(Vector3 way) => (grid.RoomAt(position + way) - grid.RoomAt(position - way)) / 2;
    }

    /// <summary>A walker that turns goes the way it faces, so that it never slides sideways.</summary>
    Vector3 Steer(Vector3 toNext, float seconds)
    {
        if (!Turns)
            return HasPath ? toNext.Unit : Velocity.Unit;

        if (HasPath && !Stopped && Speed > 0)
        {
            float yaw =
                Angles.Approach(Angles.Heading(Node.Forward), Angles.Heading(toNext), DegreesPerSecond * seconds);
            Node.Rotation = Angles.Yaw(yaw);
        }

        return Node.Forward.Flat.Unit;
    }

    float WantedPace(Vector3 heading, Vector3 toNext)
    {
        if (Stopped || !HasPath || PathStale)
            return 0;

        float braking = MathF.Sqrt(2 * Acceleration * MathF.Max(RemainingDistance - StoppingDistance, 0));
        float aligned = Scalar.Fraction(-0.3f, 0.9f, Vector3.Dot(heading, toNext.Unit));
        return MathF.Min(MathF.Max(Speed, 0), braking) * aligned;
    }

    Vector3 Stride(NavigationGrid grid, Vector3 position, Vector3 stride, Vector3 toNext)
    {
        if (grid.Allows(position + stride, Footing) || !grid.Allows(position, Footing))
            return stride;

        // A walker with room to keep is an animal, which is better seen to stop and turn than to slide along a rock.
        if (Berth > 0 && Angles.Between(stride, toNext) > Askew)
            return Vector3.Zero;

        Vector3 direct = toNext.Limit(stride.Length());
        foreach (Vector3 instead in (ReadOnlySpan<Vector3>)[direct, direct with { X = 0 }, direct with { Z = 0 }])
        {
            if (grid.Allows(position + instead, Footing))
                return instead;
        }

        return Vector3.Zero;
    }

    /// <summary>Slides round the obstacles, and stops at the edge of one that covers the end of the path.</summary>
    Vector3 KeepClear(NavigationGrid grid, Vector3 position)
    {
        foreach (Obstacle obstacle in Engine.Live<Obstacle>())
        {
            if (obstacle.Node == Node || !obstacle.Holds(this) || !obstacle.Covers(position))
                continue;

            Vector3 edge = obstacle.EdgeNearest(position);
            if (grid.Allows(edge, Footing))
                position = edge;
            if (HasPath && obstacle.Covers(way[^1]))
                way.RemoveAt(way.Count - 1);
        }

        return position;
    }

    /// <summary>
    /// A walker with a berth that was set down or has stopped inside another's steps out, so that no two
    /// bodies are seen to stand in one place.
    /// </summary>
    Vector3 EaseApart(NavigationGrid grid, Vector3 position, float seconds)
    {
        if (Berth == 0 || pace > EasingSpeed)
            return position;

        Vector3 push = Vector3.Zero;
        foreach (Walker other in Engine.Live<Walker>())
        {
            Vector3 away = (position - other.lastPosition).Flat;
            float room = (Berth + other.Berth) * Crowding;
            float gap = away.Length();
            if (other != this && other.Berth > 0 && gap < room)
                push += (gap > 0.01f ? away / gap : Node.Right) * (room - gap);
        }

        Vector3 step = push.Limit(EasingSpeed * seconds);
        return push != Vector3.Zero && grid.Allows(position + step, Footing) ? position + step : position;
    }

    float HeightAt(NavigationGrid grid, Vector3 point)
    {
        float ground = grid.Heights.HeightAt(point.X, point.Z);
        return (Footing & Footing.Water) != 0 ? MathF.Max(ground, grid.WaterLevel) : ground;
    }
}
