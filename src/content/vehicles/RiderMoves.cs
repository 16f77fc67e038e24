/*
 * Composes the rider's clips from poses whose coordinates start at the point he rides on.
 * AtTheWheel and Astride compute a seated pose from a lean to the right, and Standing shifts a
 * default pose to a place beside the ride. Each ride's method varies these into in-between poses,
 * then either keys them at fractions of a clip or computes a pose for each phase. All joins those
 * sets with Helm for the rider's body; Slumped is left out of it and has to be fetched by its own
 * property.
 */
using Farwild.Content.People;
using static Farwild.Content.People.Acting;
using static Farwild.Game.Vehicles.RideClips;

namespace Farwild.Content.Vehicles;

/// <summary>The ranger's clips on each ride, told from the point that he is seated on.</summary>
static class RiderMoves
{
    /// <summary>Where he comes down from his somersault, beside the motorbike.</summary>
    public static readonly Vector3 Landing = new(-1.1f, 0, 0);

    static readonly Vector3 AtTheDoor = new(-1.15f, -DunerunnerModel.Floor, -0.05f);
    /// <summary>
    /// Standing adds this to the hips and feet, which puts him on his left of the horse and 1.58
    /// below the riding point.
    /// </summary>
    static readonly Vector3 AtTheStirrup = new(-0.75f, -1.58f, 0);

    /// <summary>
    /// A blend target for BackFlip, which sets hips and feet itself; what counts here is the chest,
    /// head and hands.
    /// </summary>
    static readonly Pose Tucked = new()
    {
        Chest = new(45, 0, 0),
        Head = new(25, 0, 0),
        Hands = Reach.Hand(0.2f, 1.2f, 0.32f),
    };

    public static Clip Helm { get; } = Loop(AtTheTiller, 5, phase => AtTheWheel(0.15f * Wave(phase)));

    public static Clip Slumped { get; } =
        Once(
            nameof(Slumped),
            0.6f,
            (0, AtTheWheel(0)),
            (1, AtTheWheel(0) with { Chest = new(42, 0, -12), Head = new(45, 30, 0) }));

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Helm and the places and
    /// poses above, which its methods read.
    /// </summary>
    public static Clip[] All { get; } = [.. InTheDunerunner(), .. OnTheBike(), .. OnHorseback(), Helm];

    static Clip[] InTheDunerunner()
    {
        Pose seated = AtTheWheel(0);
        Pose outside = Standing(AtTheDoor);
        Pose onTheStep = seated with
        {
            Hips = new(-0.6f, 0.62f, 0.05f),
            HipsTurn = new(10, 20, -8),
            Chest = new(25, 0, 0),
            LeftFoot = Reach.Foot(-0.75f, -0.2f, 0.1f),
            RightFoot = Reach.Foot(-0.2f, 0.14f, 0.3f),
            LeftHand = Reach.Hand(-0.45f, 0.95f, 0.5f),
        };
        // The hand goes out to his right while the left one keeps its grip from the seated pose.
        Pose reaching =
            seated with { Chest = new(14, 30, -12), Head = new(15, 30, 0), RightHand = Reach.Hand(0.42f, 0.55f, 0.2f) };
        Pose aiming = seated with
        {
            Hips = new(0, 0.95f, 0.02f),
            HipsTurn = new(0, 20, 0),
            Head = new(6, -20, -8),
            Feet = Reach.Foot(0.16f, 0.12f, 0.18f),
            RightHand = Reach.Hand(0.16f, 1.42f, 0.2f),
            LeftHand = Reach.Hand(0.08f, 1.44f, 0.46f),
        };
        // Key times are fractions of the length: entry has its keys at 0.21, 0.7 and 1.19 of its
        // 1.4 seconds. Steer is laid out by lean, from full right at phase 0 through straight
        // ahead at 0.5 to full left at 1.
        return
        [
            Once(EnterDunerunner, 1.4f, (0.15f, outside), (0.5f, onTheStep), (0.85f, seated)),
            Once(ExitDunerunner, 1.3f, (0.15f, seated), (0.55f, onTheStep), (0.95f, outside)),
            Once(Steer, 0.8f, phase => AtTheWheel(1 - 2 * phase)),
            Once(PickUpRifle, 1.2f, (0, seated), (0.35f, reaching), (0.95f, aiming)),
        ];
    }

    /// <summary>
    /// The lean runs from -1, full left, to 1, full right. At 0.5 the wheel rolls by 30 degrees,
    /// the chest by 2.5, and the head turns 8 to the right.
    /// </summary>
    static Pose AtTheWheel(float right)
    {
        // The hands sit 0.19 to either side of the hub and are turned with the wheel, so they keep
        // to its rim at any lean. A change of hub or tilt has to match the wheels that are
        // modelled.
        Quaternion wheel = Angles.Euler(25, 0, -60 * right);
        var hub = new Vector3(0, 0.66f, 0.37f);
        return new Pose
        {
            Anchored = 1,
            Hips = new(0, 0.43f, -0.03f),
            Chest = new(6, 0, -5 * right),
            Head = new(-4, 16 * right, 0),
            RightHand = Reach.Hand(1, 0, 0) with { At = hub + wheel.Turn(new(0.19f, 0, 0)) },
            LeftHand = Reach.Hand(-1, 0, 0) with { At = hub + wheel.Turn(new(-0.19f, 0, 0)) },
            Feet = Reach.Foot(0.14f, 0.14f, 0.58f, pitch: -25),
        };
    }

    static Clip[] OnTheBike()
    {
        Pose astride = Astride(0);
        Pose beside = Standing(new(-0.7f, 0, -0.1f));
        Pose swinging = astride with
        {
            Hips = new(-0.32f, 1.02f, -0.2f),
            HipsTurn = new(40, 0, 15),
            LeftFoot = Reach.Foot(-0.42f, 0.14f, -0.1f),
            RightFoot = Reach.Foot(-0.05f, 1.15f, -0.9f, pitch: 60),
        };
        Pose footDown = astride with { LeftFoot = Reach.Foot(-0.38f, 0.17f, -0.1f) };
        Pose kicking = footDown with { Hips = new(0, 1.06f, -0.2f), RightFoot = Reach.Foot(0.28f, 0.7f, -0.15f) };
        // The flip ends in this pose and the landing clip starts from it, so the two join without
        // a jump. Setting Hips discards what Standing gave, which is why Landing is added again.
        Pose crouched = Standing(Landing) with
        {
            Hips = Landing + new Vector3(0, 0.5f, -0.15f),
            Chest = new(50, 0, 0),
            Head = new(-25, 0, 0),
            Hands = Reach.Hand(0.4f, 1.05f, 0.3f),
        };
        // Leaning covers leans from -0.5 to 0.5, left to right, the opposite direction to Steer.
        // In reverse, the feet take the same wave with opposite signs, so one goes forward as the
        // other goes back.
        return
        [
            Once(MountBike, 1.7f, (0, beside), (0.25f, swinging), (0.42f, kicking), (0.55f, footDown), (1, astride)),
            Once(Leaning, 2, phase => Astride(phase - 0.5f)),
            Loop(BikeReverse, 0.9f, phase => astride with
            {
                Chest = new(8, -25, 0),
                Head = new(0, -65, 0),
                RightFoot = Reach.Foot(0.36f, 0.2f, -0.1f + 0.2f * Wave(phase)),
                LeftFoot = Reach.Foot(-0.36f, 0.2f, -0.1f - 0.2f * Wave(phase)),
            }),
            Once(Somersault, 1.2f, phase => BackFlip(phase, astride, crouched)),
            Once(SomersaultLand, 1.4f, (0.25f, crouched), (0.8f, Standing(Landing))),
        ];
    }

    /// <summary>
    /// Hands and feet are offset from the model's own Grip and Peg, so they follow if those move.
    /// The hips shift sideways and roll with the lean, while the grips stay put.
    /// </summary>
    static Pose Astride(float right) => new()
    {
        Anchored = 1,
        Hips = new(0.04f * right, 1.01f, -0.24f),
        HipsTurn = new(14, 0, -6 * right),
        Chest = new(18, 0, -10 * right),
        Head = new(-26, 12 * right, 10 * right),
        Hands = new(BikeModel.Grip + new Vector3(0, 0.04f, -0.07f), new(1, -0.2f, -0.5f)),
        Feet = new(BikeModel.Peg + new Vector3(0, 0.1f, -0.05f), new(0.45f, 0.3f, 1)),
    };

    /// <summary>A back flip, tucked in the middle. The feet go round with the hips.</summary>
    static Pose BackFlip(float phase, Pose from, Pose to)
    {
        // Rises from 0 to 1 between phases 0.05 and 0.3, holds, and is back at 0 by 0.95, so both
        // ends of the clip are untucked.
        float tuck = Scalar.Smooth(0.05f, 0.3f, phase) - Scalar.Smooth(0.7f, 0.95f, phase);
        // One whole backward turn between phases 0.08 and 0.9; it ends at -360, which looks the
        // same as no turn and so meets the crouch.
        float pitch = -360 * Scalar.Smooth(0.08f, 0.9f, phase);
        Pose upright = from.Mix(to, phase);
        // The jump is a parabola, zero at both ends and highest at phase 0.5, where it adds 5.5 *
        // 0.25 = 1.375.
        Vector3 hips = upright.Hips + Vector3.UnitY * 5.5f * phase * (1 - phase);
        Quaternion spin = Angles.Euler(pitch, 0, 0);
        return upright.Mix(Tucked, tuck) with
        {
            Hips = hips,
            HipsTurn = upright.HipsTurn + Vector3.UnitX * pitch,
            RightFoot = Spun(upright.RightFoot),
            LeftFoot = Spun(upright.LeftFoot),
        };

        Reach Spun(Reach foot)
        {
            // The foot is measured from the hips before the jump is added, then drawn towards a
            // tucked offset. The sign of the joint's X keeps each foot on its own side.
            Vector3 fromHips = (foot.At - upright.Hips).Mix(new(MathF.Sign(foot.Joint.X) * 0.14f, -0.25f, 0.25f), tuck);
            // Turning the offset about the raised hips carries the foot round with the body; the
            // joint's direction must turn too, or the knee would point the wrong way.
            return new(hips + spin.Turn(fromHips), spin.Turn(foot.Joint), new(pitch, 0, 0));
        }
    }

    static Clip[] OnHorseback()
    {
        var sitting = new Pose
        {
            Anchored = 1,
            Hips = new(0, 0.11f, -0.02f),
            Chest = new(4, 0, 0),
            Hands = Reach.Hand(0.11f, 0.25f, 0.33f),
            Feet = new(new(0.36f, -0.6f, 0.08f), new(0.9f, 0.2f, 1), new(-8, 15, 0)),
        };
        Pose afoot = Standing(AtTheStirrup);
        // Serves as the middle of both mounting and dismounting, which run the same three poses in
        // opposite order.
        Pose rising = sitting with
        {
            Hips = new(-0.42f, 0.1f, -0.05f),
            HipsTurn = new(35, 45, 0),
            Chest = new(20, 0, 0),
            RightFoot = Reach.Foot(-0.2f, 0.2f, -0.8f, pitch: 60),
        };
        Pose Patting(float lift) => sitting with
        {
            Chest = new(48, 10, 0),
            Head = new(-15, 0, 0),
            RightHand = Reach.Hand(0.2f + lift, 0.1f + lift, 0.66f),
        };
        return
        [
            Once(HorseMount, 1.3f, (0.05f, afoot), (0.55f, rising), (1, sitting)),
            Once(HorseDisMount, 1.3f, (0, sitting), (0.45f, rising), (0.95f, afoot)),
            Loop(
                HorseRideIdle,
                6,
                phase => sitting with { Chest = new(4 + Wave(2 * phase), 0, 0), Head = new(0, 22 * Wave(phase), 0) }),
            Once(HorsePat, 2.2f, phase =>
            {
                // The pose is rebuilt for each phase, because the stroke of the hand depends on
                // it.
                Pose patting = Patting(lift: 0.04f + 0.04f * Wave(5 * phase));
                // Both middle keys hold the same pose, so between 0.3 and 0.75 nothing moves but
                // the stroke; outside that the pose blends from and to sitting.
                return Between(phase, (0, sitting), (0.3f, patting), (0.75f, patting), (1, sitting));
            }),
            Loop(HorseRide, 0.5f, phase => sitting with
            {
                Hips = new(0, 0.16f + 0.035f * Wave(phase), 0),
                HipsTurn = new(12, 0, 0),
                Chest = new(16 + 5 * Wave(phase + 0.2f), 0, 0),
                Head = new(-22, 0, 0),
                Hands = Reach.Hand(0.11f, 0.27f, 0.47f + 0.04f * Wave(phase)),
            }),
        ];
    }

    static Pose Standing(Vector3 at)
    {
        // The default pose supplies the stance. Hips and feet get the same offset so that the legs
        // keep their shape; the hands are left as they are.
        var ease = new Pose();
        return ease with
        {
            Hips = ease.Hips + at,
            RightFoot = ease.RightFoot with { At = ease.RightFoot.At + at },
            LeftFoot = ease.LeftFoot with { At = ease.LeftFoot.At + at },
        };
    }
}
