namespace Farwild.Content.People;

/// <summary>
/// Where a wrist or ankle is, which way the elbow or knee points, and how the hand or foot is turned.
/// </summary>
public readonly record struct Reach(Vector3 At, Vector3 Joint, Vector3 Turn = default)
{
    /// <summary>The same for the other side of the body.</summary>
    public Reach Mirrored => new(Skeleton.On(-1, At), Skeleton.On(-1, Joint), Turn * new Vector3(1, -1, -1));

    public static Reach Hand(float x, float y, float z) => new(new(x, y, z), new(MathF.Sign(x) * 0.5f, -0.6f, -1));

    public static Reach Foot(float x, float y, float z, float pitch = 0) =>
        new(new(x, y, z), new(MathF.Sign(x) * 0.12f, 0.3f, 1), new(pitch, MathF.Sign(x) * 7, 0));

    public Reach Mix(Reach other, float share) =>
        new(At.Mix(other.At, share), Joint.Mix(other.Joint, share), Turn.Mix(other.Turn, share));
}

/// <summary>
/// A person's posture, told by where the hands and feet are; it starts as standing at ease. Places are in the body's
/// space, and turns are pitch, yaw and roll in degrees.
/// </summary>
public sealed record Pose
{
    public Vector3 Hips { get; init; } = new(0, 0.965f, 0);
    public Vector3 HipsTurn { get; init; }

    /// <summary>The bend of the spine above the hips.</summary>
    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }
    public Reach RightHand { get; init; } = Reach.Hand(0.275f, 0.925f, 0.05f);
    public Reach LeftHand { get; init; } = Reach.Hand(-0.275f, 0.925f, 0.05f);
    public Reach RightFoot { get; init; } = Reach.Foot(0.14f, 0.1f, -0.02f);
    public Reach LeftFoot { get; init; } = Reach.Foot(-0.14f, 0.1f, 0.02f);

    /// <summary>
    /// At 0 hands and gun are placed as if he stood upright and go with the chest; at 1 they stay put.
    /// </summary>
    public float Anchored { get; init; }

    public Vector3 Gun { get; init; } = Firearms.Holstered;
    public Vector3 GunTurn { get; init; } = Firearms.HolsteredTurn;

    /// <summary>How firmly the right (x) and left (y) hand hold the gun, and how far it is holstered (z).</summary>
    public Vector3 Grip { get; init; } = Vector3.UnitZ;

    /// <summary>Gives the right hand, and the left as its mirror image.</summary>
    public Reach Hands
    {
        init => (RightHand, LeftHand) = (value, value.Mirrored);
    }

    public Reach Feet
    {
        init => (RightFoot, LeftFoot) = (value, value.Mirrored);
    }

    public Pose Mix(Pose other, float share) => new()
    {
        Hips = Hips.Mix(other.Hips, share),
        HipsTurn = HipsTurn.Mix(other.HipsTurn, share),
        Chest = Chest.Mix(other.Chest, share),
        Head = Head.Mix(other.Head, share),
        RightHand = RightHand.Mix(other.RightHand, share),
        LeftHand = LeftHand.Mix(other.LeftHand, share),
        RightFoot = RightFoot.Mix(other.RightFoot, share),
        LeftFoot = LeftFoot.Mix(other.LeftFoot, share),
        Anchored = Scalar.Lerp(Anchored, other.Anchored, share),
        Gun = Gun.Mix(other.Gun, share),
        GunTurn = GunTurn.Mix(other.GunTurn, share),
        Grip = Grip.Mix(other.Grip, share),
    };
}
