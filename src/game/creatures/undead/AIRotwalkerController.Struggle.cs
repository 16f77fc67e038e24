/*
 * Takes a survivor from noticing an undead to his bite or escape. CheckRotwalkersAround picks the
 * chaser, FaceChaser turns him to it until it grabs him or is no longer after him, and Struggle
 * then steps through three phases, each lasting as long as its clip. Census links the two sides:
 * he reads there who pursues and holds him, and writes that he was bitten.
 */
namespace Farwild.Game.Creatures;

// A survivor at bay: he faces the undead that is after him, is grabbed, and breaks free or is bitten.
public sealed partial class AIRotwalkerController
{
    const int EscapeOdds = 3;
    const float NoticesChaser = 3;
    const float StanceDistance = 1.2f;

    int RotwalkerAliveCheckNo;
    int RotwalkerAliveCountCheckNo;
    int HumanChasedRotwalkerNo;
    bool HumanBattleStance;

    // The phases of the struggle: grabbed, wrestling, breaking free.
    bool HumanAttackA;
    bool HumanAttackB;
    bool HumanAttackC;

    public bool HumanBeingChased { get; private set; }
    public bool HumanAttacked => HumanAttackA || HumanAttackB || HumanAttackC;

    Node Chaser => Census.RotwalkerAliveTransform[HumanChasedRotwalkerNo];
    bool Held => Census.RotwalkerGrabbing[HumanChasedRotwalkerNo];

    /// <summary>He glances at one slot after another, but cannot miss an undead that already has hold of him.</summary>
    void CheckRotwalkersAround()
    {
        if (HumanBeingChased || HumanAttacked)
            return;

        RotwalkerAliveCountCheckNo++;

        if (RotwalkerAliveCountCheckNo >= FramesPerGlance)
        {
            RotwalkerAliveCountCheckNo = 0;
            // One slot has its turn for FramesPerGlance frames, and the index wraps to 0 after the
            // last; there must be at least one slot.
            RotwalkerAliveCheckNo = (RotwalkerAliveCheckNo + 1) % Census.RotwalkerAliveNo;
        }

        int suspect = Census.Holding(HumanAliveNo) ?? RotwalkerAliveCheckNo;
        if (!IsAfterHim(suspect))
            return;

        HumanIdle = Human.Agent.Enabled = false;
        HumanBeingChased = true;
        HumanChasedRotwalkerNo = suspect;
    }

    /// <summary>
    /// All four must hold, so a chaser that dies, is knocked down, turns to another survivor or
    /// gets more than 3 away is dropped.
    /// </summary>
    bool IsAfterHim(int undead) =>
        Census.RotwalkerAlive[undead]
        && !Census.RotwalkerGrounded[undead]
        && Census.RotwalkerPersueNo[undead] == HumanAliveNo
        && Census.RotwalkerAliveTransform[undead].DistanceTo(Human.Node) <= NoticesChaser;

    void FaceChaser()
    {
        HumanChasedRotwalkerNo = Census.Holding(HumanAliveNo) ?? HumanChasedRotwalkerNo;
        if (!IsAfterHim(HumanChasedRotwalkerNo))
        {
            // With the threat gone he goes back to idling, even if he was following the ranger
            // before.
            HumanMakeIdle();
            return;
        }

        Human.TurnTo(Chaser);
        if (Held)
        {
            (HumanBeingChased, HumanAttackA) = (false, true);
            Human.Act(PeopleClips.Grabbed);
        }
        else if (!HumanBattleStance && Human.Node.DistanceTo(Chaser) < StanceDistance)
        {
            HumanBattleStance = true;
            Human.Act(PeopleClips.BattleStance);
        }
    }

    void Struggle()
    {
        Human.TurnTo(Chaser);
        // Each phase hands over only when its own clip has ended, which gives the undead's side
        // time to play out.
        if (HumanAttackA && !Human.Plays(PeopleClips.Grabbed))
            Wrestle();
        else if (HumanAttackB && !Human.Plays(PeopleClips.Struggle))
            DecideStruggle();
        else if (HumanAttackC && !Human.Plays(PeopleClips.BreakFree))
            Escape();
    }

    void Wrestle()
    {
        (HumanAttackA, HumanAttackB) = (false, true);
        Human.Act(PeopleClips.Struggle);
    }

    /// <summary>An undead that has been shot off him in the meantime cannot bite.</summary>
    void DecideStruggle()
    {
        if (Held && !Dice.OneIn(EscapeOdds))
        {
            // Read by the undead's Maul, which then leaves off and crouches to feed.
            Census.HumanBitten[HumanAliveNo] = true;
            HumanDie();
            return;
        }

        (HumanAttackB, HumanAttackC) = (false, true);
        OurSFXController.OnPush();
        Human.Act(PeopleClips.BreakFree);
    }

    void Escape()
    {
        // Clears the phases before HumanNewDest starts his flight.
        HumanStateReset();
        Human.BackOnItsFeet();
        HumanNewDest();
    }
}
