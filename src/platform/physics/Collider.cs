using Jitter2.Collision.Shapes;

namespace Farwild.Platform;

/// <summary>What a ray met. The default value is a miss.</summary>
public readonly record struct Hit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The nearest body at or above the collider.</summary>
    public Body? Body => Collider?.Body;

    public bool IsTagged(string tag) => Collider?.Node.Tag == tag;
}

/// <summary>The start of a touch between a body and a collider, with the speed at which they met.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float Speed);

/// <summary>
/// A solid, or a trigger, at a node. It does not scale with the node, and without a body it must not move.
/// </summary>
public abstract class Collider : Component
{
    RigidBodyShape? solid;

    public Vector3 Centre { get; init; }

    /// <summary>A trigger stops rays and nothing else.</summary>
    public bool IsTrigger { get; init; }

    public Body? Body { get; private set; }

    /// <summary>The radius of a sphere round the centre that holds the collider.</summary>
    public abstract float Reach { get; }

    public Vector3 Position => Node.Position + Node.Rotation.Turn(Centre);

    internal virtual Quaternion Orientation => Node.Rotation;

    internal RigidBodyShape Solid => solid ??= MakeSolid();

    /// <summary>Marks the colliders that a query has already met in another cell.</summary>
    internal int LastQuery { get; set; }

    protected override void OnEnable()
    {
        Body = Node.GetAbove<Body>();
        Engine.Physics.Colliders.Add(this);
    }

    protected override void OnDisable() => Engine.Physics.Colliders.Remove(this);

    internal virtual bool Cast(Ray ray, float length, out Hit hit)
    {
        hit = default;
        Vector3 toCentre = Position - ray.Origin;
        float along = Math.Clamp(Vector3.Dot(toCentre, ray.Direction), 0, length);
        if ((toCentre - ray.Direction * along).LengthSquared() > Reach * Reach)
            return false;

        Quaternion back = Orientation.Inverted;
        Vector3 origin = back.Turn(-toCentre);
        if (NearestLocal(origin) == origin
            || !Solid.LocalRayCast(origin, back.Turn(ray.Direction), out var normal, out float distance)
            || distance > length)
            return false;

        hit = new Hit(this, ray.At(distance), Orientation.Turn(normal), distance);
        return true;
    }

    /// <summary>The collider's nearest point, which for a point inside it is that point.</summary>
    internal Vector3 Nearest(Vector3 point) =>
        Position + Orientation.Turn(NearestLocal(Orientation.Inverted.Turn(point - Position)));

    /// <summary>
    /// Spheres, as (centre, radius) about the collider's centre, that stand in for it against the terrain.
    /// </summary>
    internal abstract int Feet(Span<Vector4> spheres);

    internal abstract RigidBodyShape MakeSolid();

    private protected abstract Vector3 NearestLocal(Vector3 point);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public override float Reach { get; } = size.Length() / 2;

    internal override RigidBodyShape MakeSolid() => new BoxShape(size);

    internal override int Feet(Span<Vector4> spheres)
    {
        for (int i = 0; i < 8; i++)
            spheres[i] = new Vector4(size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)), 0);
        return 8;
    }

    private protected override Vector3 NearestLocal(Vector3 point) => Vector3.Clamp(point, -size / 2, size / 2);
}

/// <summary>Everything within a radius of the span about the centre; with no span, a sphere.</summary>
public sealed class CapsuleCollider(float radius, Vector3 span = default) : Collider
{
    readonly float half = span.Length() / 2;
    readonly Quaternion lean = Angles.FromTo(Vector3.UnitY, span);

    public override float Reach => half + radius;

    internal override Quaternion Orientation => Node.Rotation * lean;

    internal override RigidBodyShape MakeSolid() =>
        half > 0 ? new CapsuleShape(radius, 2 * half) : new SphereShape(radius);

    internal override int Feet(Span<Vector4> spheres)
    {
        spheres[0] = new Vector4(0, half, 0, radius);
        spheres[1] = new Vector4(0, -half, 0, radius);
        return 2;
    }

    private protected override Vector3 NearestLocal(Vector3 point)
    {
        Vector3 spine = Vector3.UnitY * Math.Clamp(point.Y, -half, half);
        return point.DistanceTo(spine) <= radius ? point : spine + (point - spine).Unit * radius;
    }
}
