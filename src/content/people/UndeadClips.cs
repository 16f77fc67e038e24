/*
 * Holds the clips and motions of the undead, which Townsfolk.Undead gives to a Person and his
 * legs. Lurching bends a given pose into the stoop and serves the idle, both walks and Slouch
 * alike, so a change there shows in all of them. The remaining poses are keys for attacking,
 * feeding and getting up.
 */
using static Farwild.Content.People.Acting;

namespace Farwild.Content.People;

/// <summary>How the undead sway, shamble, grab, feed and get up.</summary>
static class UndeadClips
{
    /// <summary>
    /// This is the idle's pose at phase 0, so clips that end in it hand over to the start of
    /// Standing without a jump.
    /// </summary>
    static readonly Pose Slouch = Lurching(new Pose(), 0);

    public static readonly Clip Standing = Loop("Rotw_Idle", 2, phase => Lurching(new Pose(), phase));

    /// <summary>
    /// Lurching is applied on top of the ordinary gait: it replaces the swinging arms and keeps 0.6
    /// of the left foot's lift, so a foot raised to 0.2 only reaches 0.16.
    /// </summary>
    public static readonly Motion[] Motions =
    [
        new Pace(0.8f, 1.35f, 0.62f, 0).Towards("Rotw_Shamble", 0, Lurching),
        new Pace(2.2f, 0.8f, 0.5f, 0.25f).Towards("Rotw_Lurch", 0, Lurching),
    ];

    static readonly Pose Gripping = new()
    {
        Hips = new(0, 0.92f, 0.08f),
        Chest = new(14, 0, 0),
        Head = new(-8, 0, 15),
        Hands = Reach.Hand(0.24f, 1.52f, 0.46f),
        RightFoot = Reach.Foot(0.16f, 0.1f, 0.16f),
        LeftFoot = Reach.Foot(-0.16f, 0.13f, -0.24f, 20),
    };

    /// <summary>
    /// Anchored is 1 so that the hands stay where they are while the chest dips and rises in the
    /// Feed loop.
    /// </summary>
    static readonly Pose Feeding = Falls.Kneeling with
    {
        Hips = new(0, 0.45f, 0.3f),
        HipsTurn = new(48, 0, 0),
        Chest = new(36, 0, 0),
        Head = new(10, 0, 0),
        Anchored = 1,
        Hands = Reach.Hand(0.2f, 0.22f, 0.85f),
        Feet = new(new(0.15f, 0.12f, -0.1f), new(0.15f, -0.3f, 1), new(75, 0, 0)),
    };

    /// <summary>
    /// The step between kneeling or sitting and standing, used by both clips of getting up; it
    /// keeps Slouch's arms and feet.
    /// </summary>
    static readonly Pose Stooping =
        Slouch with { Hips = new(0, 0.62f, -0.1f), HipsTurn = new(35, 0, 0), Chest = new(30, 0, 0) };

    /// <summary>
    /// Grab reaches Gripping at 0.7 and holds it, and Maul starts from there, so the two follow on
    /// smoothly. Feed speeds up its waves only by whole numbers, 2 and 3, so that the end of the
    /// loop meets its beginning.
    /// </summary>
    public static readonly Clip[] All =
    [
        Once(PeopleClips.Grab, 0.8f, (
            0, Slouch), (0.35f, Gripping with { Chest = new(-8, 0, 0), Hands = Reach.Hand(0.45f, 1.62f, 0.3f) }),
            (0.7f, Gripping), (1, Gripping)),
        Once(PeopleClips.Maul, 2.15f, (
            0, Gripping), (0.18f, Snapping(1)), (0.36f, Gripping), (0.54f, Snapping(-1)), (0.7f, Gripping),
            (0.82f, Snapping(1)), (1, Gripping)),
        Loop(PeopleClips.Feed, 1.5f, phase => Feeding with
        {
            Chest = new(32 + 12 * Wave(phase), 6 * Wave(phase * 2), 0),
            Head = new(10 + 14 * Wave(phase * 3), 18 * Wave(phase * 2), 0),
        }),
        Once(PeopleClips.FeedGetUp, 2.33f, (0, Feeding), (0.35f, Falls.Kneeling), (0.7f, Stooping), (1, Slouch)),
        Once(PeopleClips.GetUp, 3, (
            0, Falls.Supine), (0.12f, Falls.Supine with { Chest = new(-14, 0, 0), Head = new(-20, 0, 0) }),
            (0.42f, Falls.Sitting), (0.72f, Stooping), (1, Slouch)),
        Falls.Backwards,
        Falls.Forwards,
    ];

    /// <summary>
    /// The head turns and tilts against the chest: side 1 yaws the chest by 10 and the head by -20,
    /// and -1 mirrors both.
    /// </summary>
    static Pose Snapping(int side) =>
        Gripping with { Chest = new(28, side * 10, 0), Head = new(8, side * -20, side * 25) };

    /// <summary>Bends any pose into a lopsided stoop, with the arms out and the left foot dragging.</summary>
    static Pose Lurching(Pose pose, float phase) => pose with
    {
        Hips = pose.Hips + new Vector3(0.03f * Wave(phase), -0.03f, 0),
        Chest = new(17, pose.Chest.Y * 0.6f - 8, 9 + 7 * Wave(phase)),
        Head = new(-8, 8, 20 + 6 * Wave(phase + 0.2f)),
        RightHand = Reach.Hand(0.2f, 1.44f + 0.04f * Wave(phase), 0.48f) with { Turn = new(0, 0, -35) },
        LeftHand = Reach.Hand(-0.25f, 1.24f - 0.05f * Wave(phase), 0.4f),
        LeftFoot = pose.LeftFoot with
        {
            At = pose.LeftFoot.At with { Y = 0.1f + (pose.LeftFoot.At.Y - 0.1f) * 0.6f },
            Turn = pose.LeftFoot.Turn + new Vector3(0, 28, 0),
        },
    };
}
