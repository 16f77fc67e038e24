namespace Farwild.Platform;

/// <summary>Lays its node on the terrain under its parent, tilted with the slope: for a shadow or a mark.</summary>
public sealed class OnGround : Behaviour
{
    const float Lift = 0.06f;

    protected internal override void OnLateFrame()
    {
        if (Engine.Physics.Terrain?.Heights is not { } ground)
            return;

        Vector3 above = Node.Parent!.Position;
        Quaternion tilt = Angles.FromTo(Vector3.UnitY, ground.NormalAt(above.X, above.Z));
        Node.Place(
            above with { Y = ground.HeightAt(above.X, above.Z) + Lift },
            tilt * Angles.Yaw(Angles.Heading(Node.Parent.Forward)));
    }
}

/// <summary>Hangs its node below its parent, easing over jumps in height, but never lets it into the terrain.</summary>
/// <param name="drop">How far below the parent the node hangs.</param>
/// <param name="clearance">The least height of the node above the terrain.</param>
public sealed class AboveGround(float drop, float clearance = 0) : Behaviour
{
    const float Easing = 0.25f;

    /// <summary>A change of height greater than this is a new place.</summary>
    const float Leap = 1.5f;

    float height;

    /// <summary>A height below which the node does not go whatever the terrain, such as that of the water.</summary>
    public float Lowest { get; init; } = float.MinValue;

    protected internal override void OnLateFrame()
    {
        Vector3 parent = Node.Parent!.Position;
        float floor = Engine.Physics.Terrain?.Heights.HeightAt(parent.X, parent.Z) + clearance ?? float.MinValue;
        float wanted = MathF.Max(parent.Y - drop, MathF.Max(floor, Lowest));
        height = MathF.Abs(wanted - height) > Leap ? wanted : MathF.Max(Scalar.Lerp(height, wanted, Easing), floor);
        Node.Position = parent with { Y = height };
    }
}
