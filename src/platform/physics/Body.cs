using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Farwild.Platform;

/// <summary>Owns the colliders at and below its node. A kinematic body is moved by its node; a dynamic one moves it.</summary>
public sealed class Body : Component
{
    const float ContactMargin = 0.03f;

    readonly Touches touches = new();
    Collider[] colliders = [];
    RigidBody? rigid;
    Vector3 balance;
    Vector3 velocity;
    bool settled;
    (Vector3 Position, Quaternion Rotation) lastPose;
    (Vector3 Position, Quaternion Rotation) poseBefore;
    (Vector3 Position, Quaternion Rotation) shownPose;
    (Vector3 Position, Quaternion Rotation)? steppedPose;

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

    /// <summary>Moves the centre of mass from the middle of the colliders. It counts when the body next turns dynamic.</summary>
    public Vector3 CentreOfMassOffset { get; set; }

    /// <summary>The roll, in degrees, beyond which the body is turned back towards upright.</summary>
    public float MostRoll { get; init; } = 180;

    /// <summary>The roll that counts as upright, as for a motorbike in a bend.</summary>
    public float Lean { get; set; }

    /// <summary>Between physics steps the node is shown part of the way, so that a camera can follow it without a judder.</summary>
    public bool Smoothed { get; init; }

    /// <summary>The body keeps its height and stays level, as on calm water.</summary>
    public bool Floats { get; init; }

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

    /// <summary>A push that falls off to nothing at the radius, as if from <paramref name="upward"/> below the centre.</summary>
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

    /// <summary>Shows a smoothed body a share of the way through its last step.</summary>
    internal void Present(float share)
    {
        if (!Smoothed || steppedPose is not { } stepped)
            return;

        Node.Place(poseBefore.Position.Mix(stepped.Position, share), poseBefore.Rotation.Mix(stepped.Rotation, share));
        lastPose = shownPose = (Node.Position, Node.Rotation);
    }

    /// <summary>Takes a smoothed body back to where the solver has it, unless it has been put elsewhere since.</summary>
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

    RigidBody EnterSolver()
    {
        colliders = [.. Node.AllBelow<Collider>().Where(collider => collider.Body == this && !collider.IsTrigger)];
        Quaternion back = Node.Rotation.Inverted;
        Vector3 middle = colliders.Aggregate(Vector3.Zero, (sum, collider) => sum + collider.Position) / colliders.Length;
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
            TurnBack(Node.Forward, Angles.Delta(Lean, euler.Z), MostRoll);
            TurnBack(Node.Right, Angles.Delta(0, euler.X), MostPitch);
        }

        void TurnBack(Vector3 axis, float angle, float limit)
        {
            float excess = angle - Math.Clamp(angle, -limit, limit);
            if (excess != 0)
                moving.AngularVelocity = ((Vector3)moving.AngularVelocity).Across(axis) - axis * excess * Angles.ToRadians * RightingRate;
        }
    }

    void LeaveSolver()
    {
        rigid?.World.Remove(rigid);
        (rigid, steppedPose) = (null, null);
        velocity = Vector3.Zero;
    }

    void MeetTerrain(Collider own, RigidBody moving)
    {
        if (Engine.Physics.Terrain is not { } terrain || !Meets.Has(terrain.Node.Layer))
            return;

        Span<Vector4> feet = stackalloc Vector4[8];
        float margin = ContactMargin + Velocity.Length() * Clock.PhysicsStepSeconds;
        foreach (Vector4 foot in feet[..own.Feet(feet)])
        {
            Vector3 centre = own.Position + own.Orientation.Turn(foot.AsVector3());
            Vector3 normal = terrain.Heights.NormalAt(centre.X, centre.Z);
            float gap = (centre.Y - terrain.Heights.HeightAt(centre.X, centre.Z)) * normal.Y - foot.W;
            Vector3 lowest = centre - normal * foot.W;
            if (gap < margin)
                Touch(own, terrain, moving, lowest - normal * gap, lowest, normal);
        }
    }

    void MeetColliders(Collider own, RigidBody moving)
    {
        foreach (Collider other in Engine.Physics.Colliders.Near(own.Position, own.Position, own.Reach, Meets))
        {
            if (other.Body is { Kinematic: false } || other.Node.IsWithin(Node)
                || own.Position.DistanceTo(other.Position) > own.Reach + other.Reach)
                continue;

            if (NarrowPhase.MprEpa(other.Solid, own.Solid, other.Orientation, own.Orientation, other.Position, own.Position,
                out JVector onOther, out JVector onOwn, out JVector normal, out _))
                Touch(own, other, moving, onOther, onOwn, normal);
        }
    }

    void Touch(Collider own, Collider other, RigidBody moving, Vector3 onOther, Vector3 onOwn, Vector3 normal)
    {
        touches.Note(new Contact(other, onOther, normal, -Vector3.Dot(Velocity, normal)));
        if (other.IsTrigger)
            return;

        // The solver's own keys are small numbers; these lie far above them.
        const ulong OwnKeys = 1UL << 62;
        World solver = moving.World;
        solver.RegisterContact(
            OwnKeys + (ulong)other.Order, moving.RigidBodyId << 20 | (uint)own.Order, solver.NullBody, moving, onOther, onOwn, normal);
    }
}
