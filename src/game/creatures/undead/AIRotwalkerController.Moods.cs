namespace Farwild.Game.Creatures;

// A survivor on his feet: wandering, following the ranger, and running for his life.
public sealed partial class AIRotwalkerController
{
    const int LongestFlight = 450;
    const float FollowsAtOnce = 8;
    const float FollowsUpTo = 15;

    /// <summary>The most frames for which he hesitates before he follows a ranger who is not close.</summary>
    public int HumanRecovery = 500;

    bool HumanIdle;
    bool HumanStandIdle;
    int IdleCount;
    int IdleCountMax;
    int HumanCalmDownTime;
    int HumanCalmDownTimeMax;
    int HumanRunAwayTime;

    public bool HumanFollowRanger { get; private set; }
    public bool HumanRunAway { get; private set; }

    void Behave()
    {
        if (HumanEnterDunerunner)
        {
            RideAlong();
            return;
        }

        Human.ChooseDetail(RangerDistance, OurSceneController);
        if (HumanRunAway)
        {
            Flee();
            return;
        }

        CheckRotwalkersAround();
        if (HumanAttacked)
            Struggle();
        else if (HumanBeingChased)
            FaceChaser();
        else if (HumanFollowRanger)
            Follow();
        else if (HumanIdle)
            Idle();
    }

    void ClearHumanMoods()
    {
        HumanIdle = HumanRunAway = HumanFollowRanger = false;
        HumanBeingChased = HumanBattleStance = HumanAttackA = HumanAttackB = HumanAttackC = false;
    }

    void HumanMakeIdle()
    {
        ClearHumanMoods();
        HumanIdle = true;
        HumanCalmDownTime = 0;
        HumanCalmDownTimeMax = Dice.Range(ShortestCalm, HumanRecovery);
        HumanIdleDest();
        Human.BackOnItsFeet();
    }

    void Idle()
    {
        IdleCount++;
        if (IdleCount >= IdleCountMax && HumanStandIdle)
            HumanIdleDest();
        else if (IdleCount >= IdleCountMax)
            Stand();

        if (RangerDistance < RangerFollowDistance && RangerAbout)
            NoticeRanger();
    }

    /// <summary>Near at hand he follows at once; farther off, once he has watched the ranger for his calm spell.</summary>
    void NoticeRanger()
    {
        if (RangerDistance > FollowsAtOnce)
            HumanCalmDownTime++;
        if (RangerDistance <= FollowsAtOnce || HumanCalmDownTime > HumanCalmDownTimeMax)
            HumanMakeFollow();
    }

    void HumanIdleDest()
    {
        BeginIdleSpell(standing: false);
        Human.GoTo(DrawDestination(Human), Dice.Range(Census.HumanWalkSpeed, Census.HumanRunSpeed));
    }

    void Stand()
    {
        BeginIdleSpell(standing: true);
        Human.Agent.Enabled = false;
    }

    void BeginIdleSpell(bool standing)
    {
        HumanStandIdle = standing;
        IdleCount = 0;
        IdleCountMax = DrawIdleSpell();
    }

    void HumanMakeFollow()
    {
        HumanIdle = false;
        HumanFollowRanger = true;
        Human.GoTo(Ranger.Position, Census.HumanRunSpeed);
        DrawFollowDistance();
    }

    void Follow()
    {
        Human.Pursue(Ranger);
        if (RangerDistance > FollowsUpTo)
            HumanMakeIdle();
        else if (RangerDistance < FollowsUpTo)
            BoardWithRanger();
    }

    void HumanNewDest()
    {
        HumanRunAway = true;
        HumanRunAwayTime = 0;
        Human.GoTo(DrawDestination(Human), Census.HumanRunSpeed);
    }

    void Flee()
    {
        if (Human.Agent.IsWithin(1))
            HumanNewDest();
        HumanRunAwayTime++;
        if (HumanRunAwayTime > LongestFlight)
            HumanMakeIdle();
    }
}
