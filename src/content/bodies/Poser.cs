using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>
/// Works out one pose of a beast: the trunk is moved and limbs are bent, and then each leg is solved to reach the
/// place given to its foot. Lengths are in leg heights, and angles in degrees.
/// </summary>
sealed partial class Poser
{
    const int KeysPerSecond = 15;
    const int FewestKeys = 25;

    readonly Quaternion[] turns;
    readonly Vector3[] shifts;

    Poser(Beast beast)
    {
        Beast = beast;
        turns = [.. beast.Bones.Select(_ => Quaternion.Identity)];
        shifts = new Vector3[turns.Length];
        Feet = [.. FeetOf(Hind), .. FeetOf(Fore)];
    }

    public Beast Beast { get; }

    /// <summary>A clip whose poses are given by the phase, from 0 to 1.</summary>
    public static Clip Clip(Beast beast, string name, float seconds, Action<Poser, float> pose, bool loops = false) =>
        new(name, seconds, () => Tracks(beast, Math.Max((int)(seconds * KeysPerSecond), FewestKeys), pose)) { Loops = loops };

    public void Move(float x, float y, float z) => shifts[0] += new Vector3(x, y, z) * Beast.LegHeight;

    public void Tilt(float pitch, float yaw = 0, float roll = 0) => turns[0] = Angles.Euler(pitch, yaw, roll) * turns[0];

    /// <summary>Lifts the front of the body by turning it about the hips.</summary>
    public void Rear(float degrees)
    {
        BoneSpec hips = Beast.BonesOf(Spine)[0];
        Vector3 before = Place(hips);
        Tilt(-degrees);
        shifts[0] += before - Place(hips);
    }

    /// <summary>Bends a limb evenly along its length; the left one of a pair mirrors the right.</summary>
    public void Bend(string limb, float pitch, float yaw = 0, float roll = 0)
    {
        IReadOnlyList<BoneSpec> bones = Beast.BonesOf(limb);
        foreach (BoneSpec bone in bones)
            TurnPair(bone, new Vector3(pitch, yaw, roll) / bones.Count);
    }

    /// <summary>Turns one joint of a limb, and that of its twin by angles of its own if they are given.</summary>
    public void Turn(string limb, int joint, Vector3 right, Vector3? left = null)
    {
        if (Beast.BonesOf(limb).ElementAtOrDefault(joint) is { } bone)
            TurnPair(bone, right, left);
    }

    /// <summary>Curves the back, up or to the side, between a rump and a chest that stay where they are.</summary>
    public void Arch(float up, float side = 0)
    {
        Turn(Spine, 0, new(-up, side, 0));
        Turn(Spine, 1, new(2 * up, -2 * side, 0));
        Bend(Neck, -up, side);
    }

    /// <summary>Sends a wave along a limb, from side to side and up and down.</summary>
    public void Wave(string limb, float phase, float side, float up = 0)
    {
        IReadOnlyList<BoneSpec> bones = Beast.BonesOf(limb);
        for (int i = 0; i < bones.Count; i++)
        {
            float swing = MathF.Sin((phase - 0.3f * i / bones.Count) * MathF.Tau) / bones.Count;
            Vector3 along = (bones[i].End - bones[i].Rest).Unit;
            TurnPair(bones[i], new Vector3(up, side * along.Z, -side * along.Y) * swing);
        }
    }

    /// <summary>Lowers the neck by a share of what brings the mouth to the ground.</summary>
    public void Stoop(float share)
    {
        const float Step = 3;
        const float Most = 118;
        BoneSpec head = Beast.BonesOf(Head)[^1];
        Quaternion[] upright = [.. turns];
        float degrees = 0;
        for (; degrees < Most && PlaceOn(head, head.End).Y > head.Radius * 1.5f; degrees += Step)
            LowerNeck(Step);

        upright.CopyTo(turns);
        LowerNeck(degrees * share);
    }

    /// <summary>Lets a limb sink to the ground, joint by joint, by at most so many degrees in each.</summary>
    public void Lay(string limb, float most)
    {
        foreach (BoneSpec bone in Beast.BonesOf(limb))
        {
            Lay(bone, most);
            if (bone.Twin is not null)
                Lay(bone.Twin, most);
        }
    }

    static Track[] Tracks(Beast beast, int keys, Action<Poser, float> pose)
    {
        var poses = new Poser[keys];
        for (int key = 0; key < keys; key++)
        {
            poses[key] = new Poser(beast);
            pose(poses[key], key / (keys - 1f));
            poses[key].SolveLegs();
        }

        BoneSpec[] sliding = [beast.Bones[0], .. poses[0].Feet.Select(foot => foot.Leg[0])];
        return
        [
            .. beast.Bones.Select(bone => TrackOf(bone, Channel.Rotation, at => at.turns[bone.Index].AsVector4())),
            .. sliding.Select(bone => TrackOf(bone, Channel.Position, at => at.Offset(bone).AsVector4())),
        ];

        Track TrackOf(BoneSpec bone, Channel channel, Converter<Poser, Vector4> value) =>
            new(bone.Name, channel, Array.ConvertAll(poses, value));
    }

    void LowerNeck(float degrees)
    {
        Turn(Neck, 0, new(degrees * 0.7f, 0, 0));
        Bend(Neck, degrees * 0.3f);
        Bend(Head, -degrees * 0.62f);
    }

    void Lay(BoneSpec bone, float most)
    {
        Vector3 start = Place(bone);
        Vector3 span = PlaceOn(bone, bone.End) - start;
        float now = MathF.Asin(Math.Clamp(span.Unit.Y, -1, 1));
        float wanted = MathF.Asin(Math.Clamp((bone.Radius * 0.9f - start.Y) / span.Length(), -1, 1));
        float lift = MathF.Max((wanted - now) * Angles.ToDegrees, -most);
        Vector3 axis = Vector3.Cross(span, Vector3.UnitY).Unit;
        if (axis != Vector3.Zero)
            Aim(bone, Angles.About(axis, lift) * Facing(bone));
    }

    void TurnPair(BoneSpec bone, Vector3 right, Vector3? left = null)
    {
        turns[bone.Index] *= Angles.Euler(right);
        if (bone.Twin is { } twin)
            turns[twin.Index] *= Angles.Euler((left ?? right) * new Vector3(1, -1, -1));
    }

    void Aim(BoneSpec bone, Quaternion facing) => turns[bone.Index] = Facing(bone.Parent).Inverted * facing;

    Vector3 Offset(BoneSpec bone) => bone.Rest - (bone.Parent?.Rest ?? default) + shifts[bone.Index];

    Quaternion Facing(BoneSpec? bone) => bone is null ? Quaternion.Identity : Facing(bone.Parent) * turns[bone.Index];

    Vector3 Place(BoneSpec? bone) => bone is null ? default : Place(bone.Parent) + Facing(bone.Parent).Turn(Offset(bone));

    /// <summary>Where a point of the resting body is now, if it follows a bone.</summary>
    Vector3 PlaceOn(BoneSpec bone, Vector3 rest) => Place(bone) + Facing(bone).Turn(rest - bone.Rest);
}
