namespace Farwild.Game.Creatures;

public sealed partial class AIRotwalkerController
{
    const int FramesPerGlance = 5;
    const float NoticesChaser = 3;
    const float StanceDistance = 1.2f;

    int RotwalkerAliveCheckNo;
    int RotwalkerAliveCountCheckNo;
    int HumanChasedRotwalkerNo;
    bool HumanBattleStance;
    string strugglePhase = PeopleClips.Grabbed;

    public bool HumanBeingChased { get; private set; }
    public bool HumanAttacked { get; private set; }

    Node Chaser => Census.RotwalkerAliveTransform[HumanChasedRotwalkerNo];

    /// <summary>He glances at one slot after another, but cannot miss an undead that already has hold of him.</summary>
    void CheckRotwalkersAround()
    {
        if (HumanBeingChased || HumanAttacked)
            return;

        if (++RotwalkerAliveCountCheckNo >= FramesPerGlance)
            (RotwalkerAliveCountCheckNo, RotwalkerAliveCheckNo) = (0, (RotwalkerAliveCheckNo + 1) % Census.RotwalkerAliveNo);

        int suspect = Census.Holding(HumanAliveNo) ?? RotwalkerAliveCheckNo;
        if (!IsAfterHim(suspect))
            return;

        (HumanIdle, HumanBeingChased, HumanChasedRotwalkerNo) = (false, true, suspect);
        Human.Agent.Enabled = false;
    }

    bool IsAfterHim(int undead) =>
        Census.RotwalkerAlive[undead] && !Census.RotwalkerGrounded[undead] && Census.RotwalkerPersueNo[undead] == HumanAliveNo
        && Census.RotwalkerAliveTransform[undead].DistanceTo(Human.Node) <= NoticesChaser;

    void FaceChaser()
    {
        if (!IsAfterHim(HumanChasedRotwalkerNo))
        {
            HumanMakeIdle();
            return;
        }

        Human.TurnTo(Chaser);
        if (Census.RotwalkerGrabbing[HumanChasedRotwalkerNo])
        {
            (HumanBeingChased, HumanAttacked) = (false, true);
            Human.Act(strugglePhase = PeopleClips.Grabbed);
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
        if (Human.Clips.IsPlaying(strugglePhase))
            return;

        if (strugglePhase == PeopleClips.Grabbed)
        {
            Human.Act(strugglePhase = PeopleClips.Struggle);
        }
        else if (strugglePhase == PeopleClips.BreakFree)
        {
            ClearHumanMoods();
            Human.BackOnItsFeet();
            HumanNewDest();
        }
        else if (Dice.Range(1, 4) == 2 || !Census.RotwalkerGrabbing[HumanChasedRotwalkerNo])
        {
            OurSFXController.OnPush();
            Human.Act(strugglePhase = PeopleClips.BreakFree);
        }
        else
        {
            Census.HumanBitten[HumanAliveNo] = true;
            HumanDie();
        }
    }
}
