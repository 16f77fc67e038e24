using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>Gives the pose at a phase of a clip, from 0 to 1.</summary>
delegate void Move(Poser pose, float phase);

/// <summary>
/// Works out one pose of a beast: the trunk is moved and limbs are bent, and then each leg is solved to reach the
/// place given to its foot. Lengths are in leg heights, and angles in degrees.
/// </summary>
sealed partial class Poser
{
    const int KeysPerSecond = 15;
    const int FewestKeys = 33;

    readonly Quaternion[] turns;
    readonly Vector3[] shifts;

    Poser(Beast beast)
    {
        Beast = beast;
        turns = new Quaternion[beast.Bones.Count];
        shifts = new Vector3[turns.Length];
        Feet = [.. FeetOf(Hind), .. FeetOf(Fore)];
    }

    public Beast Beast { get; }

    /// <summary>A clip whose poses are given by the phase, from 0 to 1.</summary>
    public static Clip Clip(Beast beast, string name, float seconds, Move pose, bool loops = false, float emphasis = 1)
    {
        int keys = Math.Max((int)(seconds * KeysPerSecond), FewestKeys);
        return new Clip(
            name, seconds, () => new Poser(beast).Record(keys, pose))
        { Loops = loops, Emphasis = emphasis };
    }

    public void Move(float x, float y, float z) => shifts[0] += new Vector3(x, y, z) * Beast.LegHeight;

    public void Tilt(float pitch, float yaw = 0, float roll = 0) =>
        turns[0] = Angles.Euler(pitch, yaw, roll) * turns[0];

    /// <summary>Lifts the front of the body by turning it about the hips.</summary>
    public void Rear(float degrees)
    {
        BonePlan hips = Beast.BonesOf(Spine)[0];
        Vector3 before = Place(hips);
        Tilt(-degrees);
        shifts[0] += before - Place(hips);
    }

    /// <summary>Bends a limb evenly along its length; the left one of a pair mirrors the right.</summary>
    public void Bend(string limb, float pitch, float yaw = 0, float roll = 0)
    {
        BonePlan[] bones = Beast.BonesOf(limb);
        foreach (BonePlan bone in bones)
            TurnPair(bone, new Vector3(pitch, yaw, roll) / bones.Length);
    }

    /// <summary>Turns one joint of a limb, and that of its twin by angles of its own if they are given.</summary>
    public void Turn(string limb, int joint, Vector3 right, Vector3? left = null)
    {
        BonePlan[] bones = Beast.BonesOf(limb);
        if (joint < bones.Length)
            TurnPair(bones[joint], right, left);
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
        BonePlan[] bones = Beast.BonesOf(limb);
        for (int i = 0; i < bones.Length; i++)
        {
            float swing = MathF.Sin((phase - 0.3f * i / bones.Length) * MathF.Tau) / bones.Length;
            Vector3 along = (bones[i].End - bones[i].Rest).Unit;
            TurnPair(bones[i], new Vector3(up, side * along.Z, -side * along.Y) * swing);
        }
    }

    /// <summary>Lowers the neck by a share of what brings the mouth to the ground.</summary>
    public void Stoop(float share)
    {
        const float Finest = 0.2f;
        const float Most = 118;
        BonePlan head = Beast.BonesOf(Head)[^1];
        Span<Quaternion> upright = stackalloc Quaternion[turns.Length];
        turns.CopyTo(upright);
        float degrees = 0;
        for (float step = Most / 2; step > Finest; step /= 2)
        {
            LowerNeck(degrees + step);
            degrees += PlaceOn(head, head.End).Y > head.Radius * 1.3f ? step : 0;
            upright.CopyTo(turns);
        }

        LowerNeck(degrees * share);
    }

    /// <summary>Lets a limb sink to the ground, joint by joint, by at most so many degrees in each.</summary>
    public void Lay(string limb, float most)
    {
        foreach (BonePlan bone in Beast.BonesOf(limb))
        {
            Lay(bone, most);
            if (bone.Twin is not null)
                Lay(bone.Twin, most);
        }
    }

    Track[] Record(int keys, Move pose)
    {
        BonePlan[] turning = [.. Beast.Bones];
        BonePlan[] sliding = [turning[0], .. Feet.Select(foot => foot.Leg[0])];
        Track[] tracks =
        [
            .. turning.Select(bone => new Track(bone.Name, Channel.Rotation, new Vector4[keys])),
            .. sliding.Select(bone => new Track(bone.Name, Channel.Position, new Vector4[keys])),
        ];

        for (int key = 0; key < keys; key++)
        {
            Take(pose, key / (keys - 1f));
            for (int i = 0; i < turning.Length; i++)
                tracks[i].Keys[key] = turns[i].AsVector4();
            for (int i = 0; i < sliding.Length; i++)
                tracks[turning.Length + i].Keys[key] = Offset(sliding[i]).AsVector4();
        }

        return tracks;
    }

    void Take(Move pose, float phase)
    {
        Rest();
        pose(this, phase);
        SolveLegs();
    }

    void Rest()
    {
        Array.Fill(turns, Quaternion.Identity);
        Array.Clear(shifts);
        Limp = 0;
        foreach (Foot foot in Feet)
            (foot.Offset, foot.Fold, foot.Carried) = (default, 0, 0);
    }

    void LowerNeck(float degrees)
    {
        Turn(Neck, 0, new(degrees * 0.7f, 0, 0));
        Bend(Neck, degrees * 0.3f);
        Bend(Head, -degrees * 0.62f);
    }

    void Lay(BonePlan bone, float most)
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

    void TurnPair(BonePlan bone, Vector3 right, Vector3? left = null)
    {
        turns[bone.Index] *= Angles.Euler(right);
        if (bone.Twin is { } twin)
            turns[twin.Index] *= Angles.Euler((left ?? right) * new Vector3(1, -1, -1));
    }

    void Aim(BonePlan bone, Quaternion facing) => turns[bone.Index] = Facing(bone.Parent).Inverted * facing;

    Vector3 Offset(BonePlan bone) => bone.Rest - (bone.Parent?.Rest ?? default) + shifts[bone.Index];

    Quaternion Facing(BonePlan? bone) => bone is null ? Quaternion.Identity : Facing(bone.Parent) * turns[bone.Index];

    Vector3 Place(BonePlan? bone) =>
        bone is null ? default : Place(bone.Parent) + Facing(bone.Parent).Turn(Offset(bone));

    /// <summary>Where a point of the resting body is now, if it follows a bone.</summary>
    Vector3 PlaceOn(BonePlan bone, Vector3 rest) => Place(bone) + Facing(bone).Turn(rest - bone.Rest);
}
