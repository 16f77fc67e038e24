using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Farwild.Platform;

/// <summary>
/// Owns the colliders at and below its node. A kinematic body is moved by its node; a dynamic one moves it.
/// </summary>
public sealed partial class Body : Component
{
    Collider[] colliders = [];
    RigidBody? rigid;
    Vector3 balance;
    Vector3 velocity;
    bool settled;
    (Vector3 Position, Quaternion Rotation) lastPose;

    public float Mass { get; init; } = 1;

    /// <summary>The layers of the standing and kinematic colliders that stop this body.</summary>
    public LayerMask Meets { get; init; } = LayerMask.All;

    /// <summary>The share of its spin that the body loses in each step.</summary>
    public float SpinDamping { get; init; } = 0.02f;

    /// <summary>The share of its speed that the body loses in each step.</summary>
    public float Drag { get; init; } = 0.002f;

    public float Friction { get; init; } = 0.8f;

    /// <summary>The layers that the body's wheels stand on.</summary>
    public LayerMask RollsOn { get; init; }

    /// <summary>
    /// Moves the centre of mass from the middle of the colliders. It counts when the body next turns dynamic.
    /// </summary>
    public Vector3 CentreOfMassOffset { get; set; }

    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                LeaveSolver();
        }
    }

    public Vector3 Velocity
    {
        get => rigid?.Velocity ?? velocity;
        set
        {
            velocity = value;
            rigid?.Velocity = value;
            settled = false;
        }
    }

    /// <summary>The speed along the node's forward direction.</summary>
    public float ForwardSpeed => Vector3.Dot(Velocity, Node.Forward);

    internal Vector3 CentreOfMass => Rigid.Position;

    bool Dynamic => Live && !Kinematic;

    /// <summary>The body in the solver, brought to wherever its node has been put.</summary>
    internal RigidBody Rigid
    {
        get
        {
            bool moved = rigid is null || lastPose != (Node.Position, Node.Rotation);
            rigid ??= EnterSolver();
            if (moved)
            {
                lastPose = (Node.Position, Node.Rotation);
                rigid.Position = Node.Position + Node.Rotation.Turn(balance);
                rigid.Orientation = Node.Rotation;
                rigid.SetActivationState(true);
                settled = false;
            }

            return rigid;
        }
    }

    /// <summary>Pushes the body for one physics step.</summary>
    public void AddForce(Vector3 force, Vector3? point = null)
    {
        if (!Dynamic)
            return;

        Rigid.ApplyImpulse(force * Clock.PhysicsStepSeconds, point ?? Rigid.Position);
        settled = false;
    }

    /// <summary>Sets the body turning about an axis, by as many radians a second as the axis is long.</summary>
    public void Spin(Vector3 axis)
    {
        if (Dynamic)
            Rigid.AngularVelocity = axis;
    }

    /// <summary>
    /// A push that falls off to nothing at the radius, as if from <paramref name="upward"/> below the centre.
    /// </summary>
    public void AddBlast(float force, Vector3 centre, float radius, float upward)
    {
        Vector3 away = (Node.Position - centre + Vector3.UnitY * upward).Unit;
        AddForce(away * force * Scalar.Fraction(radius, 0, Node.DistanceTo(centre)));
    }

    protected override void OnDisable() => LeaveSolver();

    internal Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Rigid.AngularVelocity, point - CentreOfMass);

    /// <returns>Whether the body is in motion.</returns>
    internal bool BeforeStep()
    {
        if (Kinematic)
            return false;

        RigidBody moving = Rigid;
        if (settled)
            return false;

        Steady(moving);
        foreach (Collider own in colliders)
        {
            MeetTerrain(own, moving);
            MeetColliders(own, moving);
        }

        return true;
    }

    internal void AfterStep()
    {
        if (rigid is null)
            return;

        settled = !rigid.IsActive;
        Quaternion rotation = rigid.Orientation;
        Vector3 position = (Vector3)rigid.Position - rotation.Turn(balance);
        if (Floats)
        {
            (position.Y, rotation) = (Node.Position.Y, Node.Rotation);
            (rigid.Position, rigid.Orientation) = (position + rotation.Turn(balance), rotation);
        }

        poseBefore = steppedPose ?? (position, rotation);
        Node.Place(position, rotation);
        steppedPose = lastPose = (Node.Position, Node.Rotation);
        touches.Announce(Node);
    }

    RigidBody EnterSolver()
    {
        colliders = [.. Node.AllBelow<Collider>().Where(collider => collider.Body == this && !collider.IsTrigger)];
        Quaternion back = Node.Rotation.Inverted;
        Vector3 middle =
            colliders.Aggregate(Vector3.Zero, (sum, collider) => sum + collider.Position) / colliders.Length;
        middle += Node.Rotation.Turn(CentreOfMassOffset);
        balance = back.Turn(middle - Node.Position);

        RigidBody made = Engine.Physics.Solver.CreateRigidBody();
        foreach (Collider collider in colliders)
        {
            var turn = JMatrix.CreateFromQuaternion(back * collider.Orientation);
            made.AddShape(new TransformedShape(collider.MakeSolid(), back.Turn(collider.Position - middle), turn));
        }

        made.SetMassInertia(Mass);
        made.Velocity = velocity;
        made.Friction = Friction;
        made.Damping = (Drag, SpinDamping);
        made.AffectedByGravity = !Floats;
        return made;
    }

    void LeaveSolver()
    {
        rigid?.World.Remove(rigid);
        (rigid, steppedPose) = (null, null);
        velocity = Vector3.Zero;
    }
}
