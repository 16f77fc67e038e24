namespace Farwild.Content.People;

/// <summary>The bones that all people share, so that any clip fits anybody; of a pair, the right one's place.</summary>
public static class Skeleton
{
    public const string Hips = Sculpture.Root;
    public const string Waist = "Spine0";
    public const string Chest = "Spine1";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string UpperArm = "Arm0";
    public const string Forearm = "Arm1";
    public const string Hand = "Hand";
    public const string Thigh = "Leg0";
    public const string Shin = "Leg1";
    public const string Foot = "Foot";

    /// <summary>Carries the pistol, which at rest is in its holster.</summary>
    public const string Gun = "Gun";

    /// <summary>A bone whose position tells the arm solver a pose's <see cref="Pose.Grip"/>.</summary>
    public const string Grip = "Grip";

    public static readonly Vector3 HipsAt = new(0, 0.98f, 0);
    public static readonly Vector3 WaistAt = new(0, 1.06f, 0);
    public static readonly Vector3 ChestAt = new(0, 1.22f, 0);
    public static readonly Vector3 ShoulderAt = new(0.19f, 1.425f, -0.005f);
    public static readonly Vector3 ElbowAt = new(0.335f, 1.18f, -0.02f);
    public static readonly Vector3 WristAt = new(0.46f, 0.95f, 0.02f);
    public static readonly Vector3 HipAt = new(0.095f, 0.94f, 0);
    public static readonly Vector3 KneeAt = new(0.12f, 0.52f, 0.015f);
    public static readonly Vector3 AnkleAt = new(0.135f, 0.1f, -0.015f);

    /// <summary>Takes a point of the right side to a side: 1 is the right and -1 the left.</summary>
    public static Vector3 On(int side, Vector3 point) => point with { X = point.X * side };

    public static string On(int side, string bone) => bone + (side > 0 ? "R" : "L");
}
