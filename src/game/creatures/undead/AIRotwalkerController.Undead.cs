namespace Farwild.Game.Creatures;

// The undead: its state, which its resets clear; its life from its spawn or rising, through being knocked down and
// getting up, to its death; and its hunt, in which it goes for survivors before the ranger, grabs, bites and feeds.
public sealed partial class AIRotwalkerController
{
    const int FramesUntilMoved = 100;
    const int ShortestUndeadLie = 30;
    const float NearestSpawn = 25;
    const float FarthestSpawn = 100;
    const float FarthestFarSpawn = 110;
    const float RotwalkerFadePerFrame = 0.01f;

    const int MoanOdds = 240;
    const int FatalBite = 101;
    const float GrabDistance = 0.7f;
    const float BiteDistance = 0.6f;

    /// <summary>A way that ends this near the ranger reaches him, though he may stand where it cannot.</summary>
    const float OpenWayReach = 2;

    /// <summary>It crouches by playing its rise from feeding backwards.</summary>
    const float CrouchSpeed = -1.8f;

    public Speaker RotwalkerHeadAudioSource;
    public Sound RotwalkerMoanAudioClip;
    public Sound RotwalkerEatAudioClip;

    int TooFarCount;
    int RotwalkerGetUpCount;
    int RotwalkerGetUpeCountMax;
    int HumanCheckNo;
    int HumanCountNo;
    int RotwalkerAttackCharNo;

    public bool RotwalkerAlive { get; private set; }
    public bool RotwalkerDying { get; private set; }
    public bool RotwalkerDead { get; private set; }

    /// <summary>What the undead is about while it lives, one thing at a time.</summary>
    public UndeadAct Doing { get; private set; }

    public bool RotwalkerGetingUp => Doing is UndeadAct.GettingUp;
    public bool RotwalkerKnockedGround => Doing is UndeadAct.Down;
    public bool RotwalkerChasing => Doing is UndeadAct.Chasing;
    public bool RotwalkerFeeding => Doing is UndeadAct.Feeding;
    public bool RotwalkerAttacking => RotwalkerAttackA || RotwalkerAttackB;

    bool RotwalkerAttackA => Doing is UndeadAct.Grabbing;
    bool RotwalkerAttackB => Doing is UndeadAct.Mauling;
    bool RotwalkerFeed => Doing is UndeadAct.Crouching;
    bool RotwalkerFeedGetUp => Doing is UndeadAct.Rising;
    bool RotwalkerBiteHumanA => Doing is UndeadAct.GrabbingRanger;
    bool RotwalkerBiteHumanC => Doing is UndeadAct.OverRanger;

    /// <summary>It has bitten the ranger, which it does only once.</summary>
    public bool RotwalkerKillingHuman { get; private set; }

    /// <summary>Whether shots and blasts can still do anything to it.</summary>
    bool RotwalkerMortal => RotwalkerAlive && !RotwalkerDying;

    /// <summary>It went for the ranger in its last frame on its feet.</summary>
    bool RotwalkerAfterRanger;

    /// <summary>Its way to the ranger is open: no wall or closed gate stands between them.</summary>
    bool RotwalkerWayOpen;

    /// <summary>One that only paces the far side of a wall is no threat yet, and its mark must not cry wolf.</summary>
    public override bool Menacing => RotwalkerMortal && RotwalkerAfterRanger && RotwalkerWayOpen;

    Node Victim => Census.HumansAliveTransform[RotwalkerAttackCharNo];

    /// <summary>Moves the undead to a point of its whole window, a little farther off than a spawn may be.</summary>
    public void RotwalkerFarSpawn() => SpawnWithin(FarthestFarSpawn, OurSceneController.RotwalkerVeldtrekSpawnMax);

    void RotwalkerNewSpawn() => SpawnWithin(FarthestSpawn, GroundWindows.RoundCamps.End.Value);

    void SpawnWithin(float farthest, int spawnMax)
    {
        SceneController registry = OurSceneController;
        var window = new PointWindow(registry.HumanSpawnTransform, registry.RotwalkerVeldtrekSpawnMin, spawnMax);
        int index = window.DrawIndexAway(Dice, Ranger.Position, NearestSpawn, SpawnRedraws, farthest);
        Rotwalker.Node.Position = window.Points[index].Position;
    }

    void ActivateRotwalker(bool alive)
    {
        RotwalkerStateReset();
        RotwalkerAlive = Census.RotwalkerAlive[RotwalkerAliveNo] = alive;
        RotwalkerDying = RotwalkerDead = RotwalkerKillingHuman = Census.RotwalkerGrounded[RotwalkerAliveNo] = false;
        Census.RotwalkerPersueNo[RotwalkerAliveNo] = SceneCharacters.Nobody;
        TooFarCount = 0;
        Rotwalker.Reset();
    }

    /// <summary>Drops whatever the undead was doing.</summary>
    void RotwalkerStateReset()
    {
        Doing = UndeadAct.Prowling;
        Census.RotwalkerGrabbing[RotwalkerAliveNo] = false;
        RotwalkerGetUpCount = 0;
        RotwalkerGetUpeCountMax = Dice.Range(ShortestUndeadLie, LongestLie);
    }

    void RotwalkerUpdate()
    {
        RangerDistance = Rotwalker.Node.DistanceTo(Ranger);
        if (RangerDistance >= InViewRangeDistance)
        {
            WaitOutOfView();
            return;
        }

        if (!Rotwalker.Shown)
            ShowRotwalker();
        if (!RotwalkerDying && Rotwalker.Fade.Full)
            Prowl();

        if (RotwalkerDying && !Rotwalker.Plays(PeopleClips.Die))
            EndDying();
        else if (RotwalkerGetingUp && !Rotwalker.Plays(PeopleClips.GetUp))
            RotwalkerMakeIdle();
        else if (RotwalkerKnockedGround && !Rotwalker.Plays(PeopleClips.Fall))
            LieAWhile();

        Rotwalker.Fade.StepIn(RotwalkerFadePerFrame);
        Rotwalker.LegsUpdate();
    }

    /// <summary>One that is on its feet is brought back into the ranger's neighbourhood.</summary>
    void WaitOutOfView()
    {
        Rotwalker.Hide();
        if (RotwalkerDying)
            EndDying();
        else if (!RotwalkerKnockedGround)
            WaitToBeMoved();
    }

    void WaitToBeMoved()
    {
        TooFarCount++;
        if (TooFarCount < FramesUntilMoved)
            return;

        TooFarCount = 0;
        RotwalkerNewSpawn();
    }

    void ShowRotwalker()
    {
        Rotwalker.Show();
        if (RotwalkerKnockedGround || RotwalkerDying)
            Rotwalker.LieStill(RotwalkerDying ? PeopleClips.Die : PeopleClips.Fall);
        else
            RotwalkerMakeIdle();
    }

    void Prowl()
    {
        RotwalkerAfterRanger = false;
        if (TripMine(Rotwalker.Node, HarmRadius, MineExposion) is { } distance)
        {
            BlastRotwalker(distance);
            return;
        }

        Rotwalker.ChooseDetail(RangerDistance, OurSceneController);
        if (!RotwalkerGetingUp && !RotwalkerKnockedGround)
            Hunt();
    }

    void RotwalkerMakeIdle()
    {
        RotwalkerStateReset();
        Census.RotwalkerGrounded[RotwalkerAliveNo] = false;
        RotwalkerIdleDest();
        Rotwalker.BackOnItsFeet();
    }

    void RotwalkerIdleDest() =>
        Rotwalker.GoTo(DrawDestination(Rotwalker), Dice.Range(Census.RotwalkerWalkSpeed, Census.RotwalkerRunSpeed));

    void HitRotwalker(Shot shot)
    {
        if (TakeHit(Rotwalker, shot))
            RotwalkerDie();
        else if (Rotwalker.HitCount >= RotwalkerHitCountDie)
            RotwalkerShotGround();
    }

    void BlastRotwalker(float distance)
    {
        if (distance < KillRadius)
            RotwalkerDie();
        else if (distance < HarmRadius)
            RotwalkerShotGround();
    }

    /// <summary>One that is already down stays down, and begins its wait anew.</summary>
    void RotwalkerShotGround()
    {
        if (!RotwalkerKnockedGround)
            Rotwalker.GoDown(PeopleClips.Fall, dead: false);
        RotwalkerHeadAudioSource.Stop();
        RotwalkerGroundGetUp();
    }

    /// <summary>Starts the wait after which it gets up.</summary>
    void RotwalkerGroundGetUp()
    {
        RotwalkerStateReset();
        Doing = UndeadAct.Down;
        Census.RotwalkerGrounded[RotwalkerAliveNo] = true;
    }

    void LieAWhile()
    {
        RotwalkerGetUpCount++;
        if (RotwalkerGetUpCount >= Clock.FramesPerSecond + RotwalkerGetUpeCountMax)
            BeginGettingUp();
    }

    void BeginGettingUp()
    {
        Doing = UndeadAct.GettingUp;
        Rotwalker.Agent.Enabled = false;
        Rotwalker.Clips.Play(PeopleClips.GetUp);
        Voice(RotwalkerMoanAudioClip);
    }

    void RotwalkerDie()
    {
        if (!RotwalkerKnockedGround)
            Rotwalker.GoDown(PeopleClips.Die);
        RotwalkerStateReset();
        RotwalkerDying = true;
        Census.RotwalkerAlive[RotwalkerAliveNo] = false;
        XpAddValue = Census.RotwalkerXpAddValue;
        PayReward();
    }

    void EndDying()
    {
        Rotwalker.ShowDeadShadow();
        RotwalkerDead = true;
        RotwalkerDying = RotwalkerAlive = Census.RotwalkerGrounded[RotwalkerAliveNo] = false;
        RotwalkerHeadAudioSource.Stop();
        Rotwalker.Fade.Complete();
    }

    void Hunt()
    {
        if (RotwalkerAttacking)
            Maul();
        else if (RotwalkerFeed || RotwalkerFeeding || RotwalkerFeedGetUp)
            Feed();
        else if (RotwalkerBiteHumanA || RotwalkerBiteHumanC)
            FallOnRanger();
        else
            CheckHumansAround();
    }

    void CheckHumansAround()
    {
        if (!RotwalkerHeadAudioSource.Playing && Dice.OneIn(MoanOdds))
            Voice(RotwalkerMoanAudioClip);

        if (!RotwalkerChasing)
            LookForSurvivor();
        if (RotwalkerChasing)
            Chase();
        else if (!RotwalkerKillingHuman && RangerDistance < RangerFollowDistance)
            ChaseRanger();
    }

    void LookForSurvivor()
    {
        HumanCountNo++;
        if (HumanCountNo < FramesPerGlance)
            return;

        HumanCountNo = 0;
        HumanCheckNo = (HumanCheckNo + 1) % Census.HumanAliveNo;
        if (!Census.HumanAlive[HumanCheckNo])
            return;

        float humanInAreaDistance = Dice.Range(Census.HumanInAreaDistanceMin, Census.HumanInAreaDistanceMax);
        if (Census.HumansAliveTransform[HumanCheckNo].DistanceTo(Rotwalker.Node) > humanInAreaDistance)
            return;

        Doing = UndeadAct.Chasing;
        RotwalkerAttackCharNo = Census.RotwalkerPersueNo[RotwalkerAliveNo] = HumanCheckNo;
        Rotwalker.BackOnItsFeet();
    }

    void Chase()
    {
        Rotwalker.Pursue(Victim);
        if (Rotwalker.Node.DistanceTo(Victim) >= GrabDistance || !Census.HumanAlive[RotwalkerAttackCharNo])
            return;

        RotwalkerStateReset();
        Doing = UndeadAct.Grabbing;
        Census.RotwalkerGrabbing[RotwalkerAliveNo] = true;
        Rotwalker.Act(PeopleClips.Grab);
    }

    /// <summary>It feeds on a survivor who loses the struggle, and is thrown down by one who does not.</summary>
    void Maul()
    {
        Rotwalker.TurnTo(Victim);
        if (RotwalkerAttackA && !Rotwalker.Plays(PeopleClips.Grab))
        {
            Doing = UndeadAct.Mauling;
            Rotwalker.Act(PeopleClips.Maul);
        }
        else if (RotwalkerAttackB && Census.HumanBitten[RotwalkerAttackCharNo])
        {
            RotwalkerStateReset();
            Doing = UndeadAct.Crouching;
            Crouch();
        }
        else if (RotwalkerAttackB && !Rotwalker.Plays(PeopleClips.Maul))
        {
            RotwalkerShotGround();
        }
    }

    void Crouch()
    {
        Rotwalker.Act(PeopleClips.FeedGetUp, CrouchSpeed);
        Voice(RotwalkerEatAudioClip);
    }

    /// <summary>It feeds for as long as its victim lies, and then makes for the ranger.</summary>
    void Feed()
    {
        if (Rotwalker.Plays(PeopleClips.FeedGetUp))
            return;

        if (RotwalkerFeed)
        {
            Doing = UndeadAct.Feeding;
            Rotwalker.Act(PeopleClips.Feed);
        }
        else if (RotwalkerFeedGetUp)
        {
            RotwalkerMakeIdle();
            Rotwalker.Agent.GoTo(Ranger.Position);
        }
        else if (!Census.RotwalkerGrounded[RotwalkerAttackCharNo])
        {
            Doing = UndeadAct.Rising;
            Rotwalker.Act(PeopleClips.FeedGetUp);
            Voice(RotwalkerMoanAudioClip);
        }
        else if (!RotwalkerHeadAudioSource.Playing)
        {
            Voice(RotwalkerEatAudioClip);
        }
    }

    void ChaseRanger()
    {
        RotwalkerAfterRanger = true;
        Rotwalker.Pursue(Ranger);
        RotwalkerWayOpen = Rotwalker.Agent.Leads(Ranger, OpenWayReach) ?? RotwalkerWayOpen;
        if (RangerDistance >= BiteDistance)
            return;

        RotwalkerKillingHuman = true;
        Doing = UndeadAct.GrabbingRanger;
        Rotwalker.Act(PeopleClips.Grab);
        if (!RangerDead)
            Bite(FatalBite, Rotwalker.Node);
    }

    void FallOnRanger()
    {
        if (RotwalkerBiteHumanA && !Rotwalker.Plays(PeopleClips.Grab))
        {
            Doing = UndeadAct.OverRanger;
            Crouch();
        }
        else if (RotwalkerBiteHumanC && !Rotwalker.Plays(PeopleClips.FeedGetUp))
        {
            Doing = UndeadAct.Prowling;
            Rotwalker.Act(PeopleClips.Feed);
        }
    }

    void Voice(Sound sound)
    {
        RotwalkerHeadAudioSource.Sound = sound;
        RotwalkerHeadAudioSource.Play();
    }
}
