/*
 * Holds the clips and motions of a living townsman, which Townsfolk.Survivor gives to a Person and
 * his legs. Three poses, Guard, Held and Shoving, serve as shared keys. The fight joins up through
 * them: Grabbed goes from Guard to Held, Struggle begins and ends in Held, and BreakFree leads
 * from Held back to Guard.
 */
using static Farwild.Content.People.Acting;

namespace Farwild.Content.People;

/// <summary>How a survivor stands, runs, fights for his life and rides.</summary>
static class SurvivorClips
{
    public static readonly Clip Standing =
        Loop("Char_Idle1", 2, phase => new Pose { Chest = new(3 + Wave(phase), 0, 0) });

    /// <summary>
    /// Every motion heads straight on, at 0 degrees; there are none for going sideways or
    /// backwards.
    /// </summary>
    public static readonly Motion[] Motions =
        [Pace.Walk.Towards("Char_Walk", 0), Pace.Jog.Towards("Char_Jog", 0), Pace.Sprint.Towards("Char_Run", 0)];

    static readonly Pose Guard = new()
    {
        Hips = new(0, 0.9f, -0.05f),
        Chest = new(8, 0, 0),
        RightHand = Reach.Hand(0.16f, 1.42f, 0.26f),
        LeftHand = Reach.Hand(-0.15f, 1.46f, 0.38f),
        RightFoot = Reach.Foot(0.19f, 0.1f, -0.28f),
        LeftFoot = Reach.Foot(-0.16f, 0.1f, 0.14f),
    };

    /// <summary>
    /// Hands replaces both of Guard's uneven hands with a matching pair: the left becomes the
    /// mirror image, at x = -0.17.
    /// </summary>
    static readonly Pose Held = Guard with
    {
        Hips = new(0, 0.88f, -0.12f),
        Chest = new(-16, 0, 0),
        Head = new(-8, 35, 0),
        Hands = Reach.Hand(0.17f, 1.36f, 0.42f),
    };

    static readonly Pose Shoving =
        Guard with { Hips = new(0, 0.88f, 0.12f), Chest = new(20, 0, 0), Hands = Reach.Hand(0.17f, 1.5f, 0.52f) };

    /// <summary>The two clips of the struggle end before the undead's two do.</summary>
    public static readonly Clip[] All =
    [
        Loop(
            PeopleClips.BattleStance,
            0.8f,
            phase => Guard with { Hips = Guard.Hips + Vector3.UnitY * 0.015f * Wave(phase) }),
        Once(PeopleClips.Grabbed, 0.7f, (0, Guard), (0.6f, Held), (1, Held)),
        Once(
            PeopleClips.Struggle,
            1.7f,
            (0, Held),
            (0.2f, Twisted(1)),
            (0.45f, Twisted(-1)),
            (0.7f, Twisted(1)),
            (1, Held)),
        Once(
            PeopleClips.BreakFree,
            1.1f,
            (0, Held),
            (0.25f, Held with { Chest = new(-24, 0, 0) }),
            (0.5f, Shoving),
            (1, Guard)),
        Loop(PeopleClips.Cower, 2.4f, phase => new Pose
        {
            Hips = new(0, 0.44f, 0),
            Chest = new(22 + 3 * Wave(phase * 2), 0, 0),
            Head = new(-10, 30 * Wave(phase), 0),
            Hands = Reach.Hand(0.14f, 1.2f, 0.34f),
            Feet = new(new(0.13f, 0.1f, 0.42f), new(0.1f, 1, 0.6f)),
        }),
        Falls.Backwards,
        Falls.Forwards,
    ];

    /// <summary>
    /// Side 1 and -1 give mirrored twists, with the head turned further than the chest, 35 degrees
    /// against 20. Anchored stays 0, so the hands swing with the chest.
    /// </summary>
    static Pose Twisted(int side) => Held with { Chest = new(-14, side * 20, side * 8), Head = new(-12, side * 35, 0) };
}
