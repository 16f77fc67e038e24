namespace Farwild.Content.Worlds;

/// <summary>A point of a land, and the way that a thing standing there faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Angles.Yaw(Yaw);

    /// <summary>The point that lies so far to the spot's right, above it and ahead of it.</summary>
    public Vector3 Offset(float right, float up, float ahead) => Position + Rotation.Turn(new(right, up, ahead));

    /// <summary>Makes a node at this spot.</summary>
    public Node Mark(Node parent, string name, bool active = true)
    {
        Node node = parent.Child(name, active: active);
        node.Place(Position, Rotation);
        return node;
    }

    /// <summary>Makes a group of numbered nodes, one at each spot.</summary>
    public static Node[] MarkAll(IEnumerable<Spot> spots, Node parent, string name)
    {
        Node group = parent.Child(name);
        return [.. spots.Select((spot, index) => spot.Mark(group, $"{name} {index}"))];
    }
}
