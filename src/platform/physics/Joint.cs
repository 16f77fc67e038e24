using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Farwild.Platform;

/// <summary>
/// Hangs its node's body from another by a ball joint at the node, which swings and twists only so far.
/// </summary>
public sealed class Joint(Body parent, Vector3 axis, float swingDegrees) : Component
{
    const float TwistDegrees = 20;

    RigidBody? connected;

    internal void Connect()
    {
        Body own = Node.Require<Body>();
        if (own.Kinematic || parent.Kinematic || connected == own.Rigid)
            return;

        connected = own.Rigid;
        Jitter2.World solver = connected.World;
        solver.BroadPhaseFilter ??= new JointedPassThrough();
        Vector3 along = Node.Rotation.Turn(axis).Unit;
        solver.CreateConstraint<BallSocket>(parent.Rigid, connected).Initialize(Node.Position);
        solver.CreateConstraint<ConeLimit>(parent.Rigid, connected)
            .Initialize(along, AngularLimit.FromDegree(0, swingDegrees));
        solver.CreateConstraint<TwistAngle>(parent.Rigid, connected)
            .Initialize(along, along, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }

    /// <summary>Jointed bodies overlap each other from the start, and would otherwise burst apart.</summary>
    sealed class JointedPassThrough : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => !(Jointed(a) && Jointed(b));

        static bool Jointed(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.Constraints.Count: > 0 };
    }
}
