namespace Farwild.Game.Creatures;

public sealed partial class AIRotwalkerController
{
    const float HumanSpawnDistance = 75;
    const float HumanStoppingDistance = 4;
    const float FollowsAtOnce = 8;
    const float FollowsUpTo = 15;
    const int LongestFlight = 450;

    public int HumanRecovery = 500;

    readonly GasExposure gas = new();
    bool HumanIdle;
    bool HumanStandIdle;
    int idleLeft;
    int hesitationLeft;
    int HumanRunAwayTime;
    int lyingLeft;

    public bool HumanAlive { get; private set; }

    /// <summary>Dead for good, so that he will not rise.</summary>
    public bool HumanKilled { get; private set; }

    /// <summary>Falling, and then lying, before he rises as the slot's undead.</summary>
    public bool HumanDying { get; private set; }
    public bool HumanDead { get; private set; }

    public bool HumanFollowRanger { get; private set; }
    public bool HumanRunAway { get; private set; }

    bool HumanStanding => HumanAlive && !HumanDying && !HumanDead && !HumanKilled;

    void ResetHuman(bool alive)
    {
        LeaveSeat();
        HumanAlive = Census.HumanAlive[HumanAliveNo] = alive;
        HumanKilled = HumanDying = HumanDead = Census.HumanBitten[HumanAliveNo] = false;
        ClearHumanMoods();
        Human.HitCount = 0;
        Human.Clips.OnlyWhileVisible = Human.Model;
        Human.Agent.StoppingDistance = HumanStoppingDistance;
        Human.Hide();
        gas.Recover();
    }

    void ClearHumanMoods() =>
        HumanIdle = HumanRunAway = HumanFollowRanger = HumanBeingChased = HumanBattleStance = HumanAttacked = false;

    void HumanNewSpawn() => Human.Node.Position =
        PointWindow.Of(Homeland.None, OurSceneController).DrawAway(Dice, Ranger.Position, HumanSpawnDistance, SpawnRedraws);

    void HumanUpdate()
    {
        float distance = Human.Node.DistanceTo(Ranger);
        if (distance >= InViewRangeDistance && !HumanEnterDunerunner)
        {
            Human.Hide();
            return;
        }

        if (!Human.Shown)
            ShowHuman();
        if (HumanStanding && Human.Fade.Full && !HumanMeetsHazard())
            Behave(distance);

        if (HumanKilled && !Human.Clips.IsPlaying(PeopleClips.Die))
            HumanAlive = false;
        else if (HumanDying && !Human.Clips.IsPlaying(PeopleClips.Fall))
            (HumanDying, HumanDead, Census.RotwalkerGrounded[HumanAliveNo]) = (false, true, true);
        else if (HumanDead && --lyingLeft <= 0)
            Rise();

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
            LieStill(Human, HumanKilled ? PeopleClips.Die : PeopleClips.Fall);
    }

    static void LieStill(SlotBody body, string clip)
    {
        body.Agent.Enabled = false;
        body.Clips.Play(clip);
        body.Clips[clip].NormalizedTime = 1;
    }

    bool HumanMeetsHazard()
    {
        if (gas.Breathe(Human.Node, OurSceneController.GasCanisterTrans) && gas.Fatal)
            HumanDie();
        else if (TripMine(Human.Node) is { } distance)
            BlastHuman(distance);
        return !HumanStanding;
    }

    void Behave(float rangerDistance)
    {
        if (HumanEnterDunerunner)
        {
            RideAlong();
            return;
        }

        Human.ChooseDetail(rangerDistance, OurSceneController);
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
            Follow(rangerDistance);
        else if (HumanIdle)
            Idle(rangerDistance);
    }

    void Idle(float rangerDistance)
    {
        if (--idleLeft <= 0)
            BeginIdleSpell(standing: !HumanStandIdle);

        bool noticed = rangerDistance < RangerFollowDistance && RangerAbout;
        if (noticed && (rangerDistance <= FollowsAtOnce || --hesitationLeft < 0))
            HumanMakeFollow();
    }

    void BeginIdleSpell(bool standing)
    {
        (HumanStandIdle, idleLeft) = (standing, Dice.Range(90, 600));
        if (standing)
            Human.Agent.Enabled = false;
        else
            Human.GoTo(Destination(Human), Dice.Range(Census.HumanWalkSpeed, Census.HumanRunSpeed));
    }

    Vector3 Destination(SlotBody body) => WalkWindow.DrawAway(Dice, body.Node.Position, redraws: SpawnRedraws);

    void HumanMakeIdle()
    {
        ClearHumanMoods();
        HumanIdle = true;
        hesitationLeft = Dice.Range(25, HumanRecovery);
        BeginIdleSpell(standing: false);
        Human.BackOnItsFeet();
    }

    void HumanMakeFollow()
    {
        (HumanIdle, HumanFollowRanger) = (false, true);
        Human.GoTo(Ranger.Position, Census.HumanRunSpeed);
        DrawFollowDistance();
    }

    void Follow(float rangerDistance)
    {
        Human.Pursue(Ranger);
        if (rangerDistance > FollowsUpTo)
            HumanMakeIdle();
        else if (rangerDistance < FollowsUpTo)
            BoardWithRanger();
    }

    void HumanNewDest()
    {
        (HumanRunAway, HumanRunAwayTime) = (true, 0);
        Human.GoTo(Destination(Human), Census.HumanRunSpeed);
    }

    void Flee()
    {
        if (Human.Agent.RemainingDistance < 1 && !Human.Agent.PathPending)
            HumanNewDest();
        if (++HumanRunAwayTime > LongestFlight)
            HumanMakeIdle();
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
        (HumanDying, lyingLeft) = (true, TimeOnTheGround(least: 60));
        OurTharnMainLoop.AwayRotwalkerTweenerBegin();
    }

    void HumanDieKilled()
    {
        Collapse(PeopleClips.Die);
        HumanKilled = true;
    }

    void Collapse(string clip)
    {
        LeaveSeat();
        ClearHumanMoods();
        Human.Act(clip);
        Human.Clips.OnlyWhileVisible = null;
        OurSFXController.OnDie();
        Census.HumanAlive[HumanAliveNo] = false;
    }

    int TimeOnTheGround(int least) => Clock.FramesPerSecond + Dice.Range(least, 600);

    void Rise()
    {
        HumanDead = HumanAlive = false;
        Human.Hide();
        Rotwalker.Node.Place(Human.Node);
        Rotwalker.Show();
        Rotwalker.Fade.Complete();
        RotwalkerAlive = Census.RotwalkerAlive[HumanAliveNo] = true;
        BeginGettingUp();
    }
}
