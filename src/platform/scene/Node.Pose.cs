/*
 * Keeps a node's local pose as the source of truth and derives the world pose from it on demand.
 * Setters of world values convert to local ones through the parent, and every local setter ends in
 * Invalidate, which marks the node and its subtree stale. Reading a world value goes through
 * Fresh, which recomputes a stale node after its parent. The world fields may be read directly
 * only once Fresh has run on that node.
 */
namespace Farwild.Platform;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3 worldPosition;
    Quaternion worldRotation;
    Vector3 worldScale;
    /// <summary>
    /// Starts true, so setting up a new node raises no Moved until its world pose has first been
    /// read.
    /// </summary>
    bool stale = true;

    /// <summary>Raised when the world pose changes, at most once between two readings of it.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // Takes the parent's turn off the front: under a parent yawed 30 degrees, a world yaw of
        // 90 is stored as a local yaw of 60.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The scales of this node and all above it, multiplied axis by axis: nothing is ever sheared.</summary>
    public Vector3 Scale => Fresh().worldScale;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Euler
    {
        get => Angles.Of(Rotation);
        set => Rotation = Angles.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => Angles.Of(LocalRotation);
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From this node's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            // Scaling the rows applies the scale before the rotation, in the same order as
            // ToWorld.
            matrix.X *= worldScale.X;
            matrix.Y *= worldScale.Y;
            matrix.Z *= worldScale.Z;
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    /// <summary>
    /// Position is evaluated first and refreshes the node, so the two fields after it are current.
    /// </summary>
    public Vector3 ToWorld(Vector3 point) => Position + worldRotation.Turn(point * worldScale);

    public Vector3 ToLocal(Vector3 point)
    {
        Vector3 turned = Rotation.Inverted.Turn(point - worldPosition);
        return new(Divide(turned.X, worldScale.X), Divide(turned.Y, worldScale.Y), Divide(turned.Z, worldScale.Z));

        // An axis scaled to zero has no inverse; giving 0 keeps infinities and NaN out of local
        // positions.
        static float Divide(float length, float scale) => scale == 0 ? 0 : length / scale;
    }

    public float DistanceTo(Node other) => Vector3.Distance(Position, other.Position);

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Takes another node's position and rotation.</summary>
    public void Place(Node other) => Place(other.Position, other.Rotation);

    /// <summary>Turns the node's forward direction to a point, keeping it upright.</summary>
    public void Face(Vector3 point)
    {
        if (point != Position)
            Rotation = Angles.Facing(point - Position);
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Angles.Euler(pitch, yaw, roll));

    Node Fresh()
    {
        if (!stale)
            return this;

        stale = false;
        // ToWorld refreshes the parent, and through it all nodes above, so the next two lines can
        // use the parent's fields directly. This line must stay ahead of them.
        worldPosition = Parent?.ToWorld(localPosition) ?? localPosition;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        worldScale = Parent is null ? localScale : Parent.worldScale * localScale;
        return this;
    }

    void Invalidate()
    {
        // A node is refreshed only together with those above it, so below a stale node all are
        // stale already and the walk can stop. This also limits Moved to one call between
        // readings.
        if (stale)
            return;

        stale = true;
        foreach (Node child in children)
            child.Invalidate();
        // Comes after the subtree is marked, so a handler that reads a pose here gets the new one.
        Moved?.Invoke();
    }
}
