using static Farwild.Content.People.Skeleton;

namespace Farwild.Content.People;

/// <summary>Makes clips for people out of poses.</summary>
public static class Acting
{
    const int Keys = 33;

    /// <summary>A clip that repeats, given as the pose at each phase from 0 to 1.</summary>
    public static Clip Loop(string name, float seconds, Func<float, Pose> pose) =>
        new(name, seconds, () => Tracks(pose)) { Loops = true };

    /// <summary>A clip that eases from pose to pose, each given with its phase from 0 to 1.</summary>
    public static Clip Once(string name, float seconds, params (float Phase, Pose Pose)[] poses) =>
        new(name, seconds, () => Tracks(phase => Between(phase, poses)));

    /// <summary>A clip that plays once, given as the pose at each phase from 0 to 1.</summary>
    public static Clip Once(string name, float seconds, Func<float, Pose> pose) =>
        new(name, seconds, () => Tracks(pose));

    public static Pose Between(float phase, params (float Phase, Pose Pose)[] poses)
    {
        int next = Array.FindIndex(poses, key => key.Phase > phase);
        if (next <= 0)
            return poses[next == 0 ? 0 : ^1].Pose;

        var (from, to) = (poses[next - 1], poses[next]);
        return from.Pose.Mix(to.Pose, Scalar.Smooth(from.Phase, to.Phase, phase));
    }

    /// <summary>Swings from 0 to 1, back to -1 and to 0 again as the phase runs from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Every pose is solved into the same bones in the same order, which is the order of the tracks.</summary>
    static Track[] Tracks(Func<float, Pose> pose)
    {
        List<BoneValue> values = [];
        Track[]? tracks = null;
        for (int key = 0; key < Keys; key++)
        {
            values.Clear();
            Solve(pose(key / (Keys - 1f)), values);
            tracks ??= [.. values.Select(value => new Track(value.Bone, value.Channel, new Vector4[Keys]))];
            for (int i = 0; i < tracks.Length; i++)
                tracks[i].Keys[key] = values[i].Key;
        }

        return tracks!;
    }

    static void Solve(Pose pose, List<BoneValue> values)
    {
        Quaternion hips = Angles.Euler(pose.HipsTurn);
        Quaternion bend = Angles.Euler(pose.Chest / 2);
        Quaternion chest = hips * bend * bend;
        Vector3 chestAt = pose.Hips + hips.Turn(WaistAt - HipsAt + bend.Turn(ChestAt - WaistAt));
        values.Add(new(Hips, pose.Hips));
        values.Add(new(Hips, hips));
        values.Add(new(Waist, bend));
        values.Add(new(Chest, bend));
        values.Add(new(Neck, Angles.Euler(pose.Head * 0.4f)));
        values.Add(new(Head, Angles.Euler(pose.Head * 0.6f)));
        values.Add(new(Grip, pose.Grip));

        AddArm(1, pose.RightHand);
        AddArm(-1, pose.LeftHand);
        AddGun(thigh: AddLeg(1, pose.RightFoot));
        AddLeg(-1, pose.LeftFoot);

        void AddArm(int side, Reach hand)
        {
            Vector3 toWrist = FromChest(hand.At) - On(side, ShoulderAt - ChestAt);
            var (upper, lower) =
                Bend(side, ElbowAt - ShoulderAt, WristAt - ElbowAt, -Vector3.UnitZ, toWrist, hand.Joint);
            values.Add(new(On(side, UpperArm), upper));
            values.Add(new(On(side, Forearm), upper.Inverted * lower));
            values.Add(new(On(side, Hand), Angles.Euler(hand.Turn)));
        }

        Quaternion AddLeg(int side, Reach foot)
        {
            var (thigh, shin) =
                Bend(side, KneeAt - HipAt, AnkleAt - KneeAt, Vector3.UnitZ, foot.At - Hip(side), foot.Joint);
            values.Add(new(On(side, Thigh), hips.Inverted * thigh));
            values.Add(new(On(side, Shin), thigh.Inverted * shin));
            values.Add(new(On(side, Foot), shin.Inverted * Angles.Euler(foot.Turn)));
            return thigh;
        }

        Vector3 FromChest(Vector3 point) => (point - ChestAt).Mix(chest.Inverted.Turn(point - chestAt), pose.Anchored);

        Vector3 Hip(int side) => pose.Hips + hips.Turn(On(side, HipAt - HipsAt));

        void AddGun(Quaternion thigh)
        {
            Vector3 holster = Hip(1) + thigh.Turn(Firearms.Holstered - HipAt);
            Quaternion held = Quaternion.Identity.Mix(chest.Inverted, pose.Anchored) * Angles.Euler(pose.GunTurn)
                * Angles.Euler(Firearms.HolsteredTurn).Inverted;
            values.Add(new(Gun, FromChest(pose.Gun).Mix(chest.Inverted.Turn(holster - chestAt), pose.Grip.Z)));
            values.Add(new(Gun, held.Mix(chest.Inverted * thigh, pose.Grip.Z)));
        }
    }

    /// <summary>The turns from rest that take a limb's two bones to a point, keeping its joint a hinge.</summary>
    static (Quaternion Upper, Quaternion Lower) Bend(
        int side, Vector3 upper, Vector3 lower, Vector3 restJoint, Vector3 end, Vector3 jointTowards)
    {
        Vector3 joint = Limb.JointFor(end, upper.Length(), lower.Length(), jointTowards);
        Vector3 hinge = Vector3.Cross(end, jointTowards);
        Vector3 restHinge = Vector3.Cross(On(side, upper + lower), restJoint);
        return (Turn(upper, joint), Turn(lower, end - joint));

        Quaternion Turn(Vector3 rest, Vector3 now) =>
            Angles.Facing(now, hinge) * Angles.Facing(On(side, rest), restHinge).Inverted;
    }

    readonly record struct BoneValue(string Bone, Channel Channel, Vector4 Key)
    {
        public BoneValue(string bone, Vector3 position) : this(bone, Channel.Position, position.AsVector4()) { }

        public BoneValue(string bone, Quaternion turn) : this(bone, Channel.Rotation, turn.AsVector4()) { }
    }
}
