namespace Farwild.Game.Creatures;

// The survivor's state, all of which his resets clear, and his life from his spawn to his fall, and to his rising
// again or his death for good.
public sealed partial class AIRotwalkerController
{
    const float HumanSpawnDistance = 75;
    const int ShortestSurvivorLie = 60;

    bool HumanBattleStance;

    int HumanDieCount;
    int HumanDieCountMax;

    public bool HumanAlive { get; private set; }

    /// <summary>Dead for good, so that he will not rise.</summary>
    public bool HumanKilled { get; private set; }

    /// <summary>Falling, and then lying, before he rises as the slot's undead.</summary>
    public bool HumanDying { get; private set; }
    public bool HumanDead { get; private set; }

    /// <summary>What he is about on his feet, whatever an undead does to him.</summary>
    public SurvivorErrand Errand { get; private set; }

    public bool HumanFollowRanger => Errand is SurvivorErrand.Following;
    public bool HumanRunAway => Errand is SurvivorErrand.Fleeing;

    /// <summary>Where he stands with an undead that is after him.</summary>
    public SurvivorPlight Plight { get; private set; }

    public bool HumanBeingChased => Plight is SurvivorPlight.Chased;

    /// <summary>He rides in the Dunerunner.</summary>
    public bool HumanEnterDunerunner => Errand is SurvivorErrand.Riding;

    public bool HumanAttacked => HumanAttackA || HumanAttackB || HumanAttackC;
    bool HumanAttackA => Plight is SurvivorPlight.Grabbed;
    bool HumanAttackB => Plight is SurvivorPlight.Wrestling;
    bool HumanAttackC => Plight is SurvivorPlight.BreakingFree;
    bool HumanIdle => Errand is SurvivorErrand.Idle;
    bool HumanStanding => HumanAlive && !HumanDying && !HumanDead && !HumanKilled;
    CarMain Dunerunner => OurTharnMainLoop.CarMain;
    Node HumanParentObj => Node;

    void ActivateHuman(bool alive)
    {
        HumanStateReset();
        HumanAlive = Census.HumanAlive[HumanAliveNo] = alive;
        HumanKilled = Census.HumanBitten[HumanAliveNo] = false;
        Human.Reset();
        Gas.Recover();
    }

    void HumanStateReset()
    {
        LeaveSeat();
        ClearHumanMoods();
        HumanDying = HumanDead = false;
        HumanDieCount = 0;
        HumanDieCountMax = Dice.Range(ShortestSurvivorLie, LongestLie);
    }

    void ClearHumanMoods()
    {
        Errand = SurvivorErrand.None;
        HumanBattleStance = false;
        Plight = SurvivorPlight.Safe;
    }

    void LeaveSeat()
    {
        if (!HumanEnterDunerunner)
            return;

        Errand = SurvivorErrand.None;
        Human.StepDown(HumanParentObj, Dunerunner.DunerunnerHumanExitTrans.Position + Dice.InDisc());
    }

    void HumanNewSpawn()
    {
        PointWindow everywhere = PointWindow.Of(Homeland.None, OurSceneController);
        Human.Node.Position = everywhere.DrawAway(Dice, Ranger.Position, HumanSpawnDistance, SpawnRedraws);
    }

    void HumanUpdate()
    {
        RangerDistance = Human.Node.DistanceTo(Ranger);
        if (RangerDistance >= InViewRangeDistance && !HumanEnterDunerunner)
        {
            Human.Hide();
            return;
        }

        if (!Human.Shown)
            ShowHuman();
        if (HumanStanding && Human.Fade.Full && SurviveHazards())
            Behave();

        if (HumanKilled && !Human.Plays(PeopleClips.Die))
            BecomeCorpse();
        else if (HumanDying && !Human.Plays(PeopleClips.Fall))
            BeginLying();
        else if (HumanDead)
            HumanLieAWhile();

        Human.Fade.StepIn();
        Human.LegsUpdate();
    }

    /// <summary>One who was down when he went out of view is found lying where he fell.</summary>
    void ShowHuman()
    {
        Human.Show();
        if (HumanStanding)
            HumanMakeIdle();
        else
            Human.LieStill(HumanKilled ? PeopleClips.Die : PeopleClips.Fall);
    }

    bool SurviveHazards()
    {
        if (BreatheGas(Human.Node) && Gas.Fatal)
            HumanDie();
        else if (TripMine(Human.Node, HarmRadius, MineExposion) is { } distance)
            BlastHuman(distance);
        return HumanStanding;
    }

    void HitHuman(Shot shot)
    {
        if (TakeHit(Human, shot))
            HumanDieKilled();
        else if (Human.HitCount >= HumanHitCountDie)
            HumanDie();
    }

    void BlastHuman(float distance)
    {
        if (distance < KillRadius)
            HumanDieKilled();
        else if (distance < HarmRadius)
            HumanDie();
    }

    /// <summary>He falls, and will rise again; that costs the player a point.</summary>
    void HumanDie()
    {
        Collapse(PeopleClips.Fall);
        HumanDying = true;
        OurTharnMainLoop.AwayRotwalkerTweenerBegin();
    }

    void HumanDieKilled()
    {
        Collapse(PeopleClips.Die);
        HumanKilled = true;
    }

    void Collapse(string clip)
    {
        HumanStateReset();
        Human.GoDown(clip);
        OurSFXController.OnDie();
        Census.HumanAlive[HumanAliveNo] = false;
    }

    void BecomeCorpse()
    {
        HumanAlive = false;
        Human.ShowDeadShadow();
    }

    void BeginLying()
    {
        HumanDying = false;
        HumanDead = Census.RotwalkerGrounded[HumanAliveNo] = true;
    }

    void HumanLieAWhile()
    {
        HumanDieCount++;
        if (HumanDieCount >= Clock.FramesPerSecond + HumanDieCountMax)
            Rise();
    }

    void Rise()
    {
        HumanDead = HumanAlive = false;
        Human.Hide();
        Rotwalker.Node.Place(Human.Node);
        Rotwalker.Show();
        Rotwalker.Fade.Complete();
        Rotwalker.Mark.Enabled = true;
        RotwalkerAlive = Census.RotwalkerAlive[RotwalkerAliveNo] = true;
        BeginGettingUp();
    }
}
