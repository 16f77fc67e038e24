/*
 * Finds where a moving body's collider meets the terrain or a collider that no dynamic body
 * carries. Terrain is tested against spheres at the collider's feet, other colliders by a
 * narrow-phase test once their reaches overlap. Both routes end in Touch, which notes the contact
 * and, unless it met a trigger, registers it with the solver.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Farwild.Platform;

// The terrain and the standing colliders are not in the solver: a moving body hands it their contacts in each step.
public sealed partial class Body
{
    const float ContactMargin = 0.03f;

    readonly Touches touches = new();

    void MeetTerrain(Collider own, RigidBody moving)
    {
        if (Engine.Physics.Terrain is not { } terrain || !Meets.Has(terrain.Node.Layer))
            return;

        Span<Vector4> feet = stackalloc Vector4[8];
        // Grows by the distance covered in one step, so that a fast body gets its contact before
        // it sinks in.
        float margin = ContactMargin + Velocity.Length() * Clock.PhysicsStepSeconds;
        foreach (Vector4 foot in feet[..own.Feet(feet)])
        {
            Vector3 centre = own.Position + own.Orientation.Turn(foot.AsVector3());
            Vector3 normal = terrain.Heights.NormalAt(centre.X, centre.Z);
            // Height times normal.Y approximates the distance square to the slope: 1 m up at 0.8,
            // less a radius of 0.5, leaves 0.3. Below zero the foot has sunk in.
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

            if (NarrowPhase.MprEpa(
                other.Solid, own.Solid, other.Orientation, own.Orientation, other.Position, own.Position,
                out JVector onOther, out JVector onOwn, out JVector normal, out _))
                Touch(own, other, moving, onOther, onOwn, normal);
        }
    }

    void Touch(Collider own, Collider other, RigidBody moving, Vector3 onOther, Vector3 onOwn, Vector3 normal)
    {
        // The normal points towards this body, so closing in counts as positive: falling at 5 onto
        // level ground gives 5.
        touches.Note(new Contact(other, onOther, normal, -Vector3.Dot(Velocity, normal)));
        if (other.IsTrigger)
            return;

        // The solver's own keys are small numbers; these lie far above them.
        const ulong OwnKeys = 1UL << 62;
        World solver = moving.World;
        ulong otherKey = OwnKeys + (ulong)other.Order;
        // Orders must stay below 2^20, or they run into the bits of the body's id.
        ulong ownKey = moving.RigidBodyId << 20 | (uint)own.Order;
        solver.RegisterContact(otherKey, ownKey, solver.NullBody, moving, onOther, onOwn, normal);
    }
}
