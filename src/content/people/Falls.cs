/*
 * Plays a collapse in two clips, one ending on the back and one on the face, through the poses
 * above them. Key times are shares of the clip, so 0.9 of the 1.1 seconds of Backwards is 0.99,
 * and the last pose is given twice to hold it still. The poses must stay above the clips, since
 * static fields are set in the order written.
 */
using static Farwild.Content.People.Acting;

namespace Farwild.Content.People;

/// <summary>The ways of going down, which the living and the undead share.</summary>
static class Falls
{
    /// <summary>On the back, with the feet where he stood.</summary>
    public static readonly Pose Supine = new()
    {
        Hips = new(0, 0.14f, -0.6f),
        HipsTurn = new(-88, 0, 0),
        Head = new(5, 30, 0),
        RightHand = Reach.Hand(0.6f, 1.2f, -0.08f),
        LeftHand = Reach.Hand(-0.42f, 0.98f, -0.08f),
        RightFoot = new(new(0.24f, 0.09f, 0.2f), new(0.3f, 1, 0), new(-65, 25, 0)),
        LeftFoot = new(new(-0.16f, 0.09f, 0.08f), new(-0.3f, 1, 0), new(-50, -20, 0)),
    };

    /// <summary>
    /// The chest's 35 works against the hips' -25, so that the trunk folds forward while the hips
    /// are already down behind the feet.
    /// </summary>
    public static readonly Pose Sitting = new()
    {
        Hips = new(0, 0.17f, -0.55f),
        HipsTurn = new(-25, 0, 0),
        Chest = new(35, 0, 0),
        Head = new(20, 0, 0),
        Hands = Reach.Hand(0.4f, 1.05f, 0.25f),
        Feet = new(new(0.17f, 0.1f, 0.05f), new(0.2f, 1, 0.3f), new(-25, 8, 0)),
    };

    public static readonly Pose Kneeling = new()
    {
        Hips = new(0, 0.5f, 0.05f),
        Chest = new(18, 0, 0),
        Head = new(25, 0, 0),
        Feet = new(new(0.14f, 0.12f, -0.3f), new(0.1f, -0.3f, 1), new(75, 0, 0)),
    };

    static readonly Pose Reeling = new()
    {
        Hips = new(0, 0.88f, -0.2f),
        HipsTurn = new(-12, 0, 0),
        Chest = new(-18, 8, 0),
        Head = new(-25, 0, 0),
        Hands = Reach.Hand(0.45f, 1.45f, 0.35f),
        RightFoot = Reach.Foot(0.15f, 0.2f, 0.15f, -20),
    };

    static readonly Pose Prone = new()
    {
        Hips = new(0, 0.14f, 0.45f),
        HipsTurn = new(88, 0, 0),
        Head = new(-15, 65, 0),
        RightHand = new(new(0.4f, 1.75f, 0.08f), new(1, -0.3f, -0.2f)),
        LeftHand = Reach.Hand(-0.34f, 0.95f, 0.06f),
        RightFoot = new(new(0.22f, 0.1f, -0.34f), new(0.6f, -1, 0), new(140, 0, 0)),
        LeftFoot = new(new(-0.14f, 0.1f, -0.38f), new(-0.2f, -1, 0), new(140, 0, 0)),
    };

    /// <summary>It ends sooner than a feeder takes to crouch, who would otherwise find nobody lying there.</summary>
    public static readonly Clip Backwards =
        Once(PeopleClips.Fall, 1.1f, (0, new Pose()), (0.25f, Reeling), (0.62f, Sitting), (0.9f, Supine), (1, Supine));

    /// <summary>
    /// The head snaps back at 0.18 seconds, he kneels from 0.675 to 0.825 while only the chest
    /// moves, and he lies flat from 1.275. The second kneeling key is a copy, so a change to
    /// Kneeling reaches both.
    /// </summary>
    public static readonly Clip Forwards = Once(PeopleClips.Die, 1.5f,
        (0, new Pose()), (0.12f, new Pose { Head = new(-35, 0, 10), Chest = new(-10, 0, 0) }), (0.45f, Kneeling),
        (0.55f, Kneeling with { Chest = new(30, 0, 6) }), (0.85f, Prone), (1, Prone));
}
