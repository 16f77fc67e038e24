namespace Farwild.Game.Creatures;

public sealed partial class AIRotwalkerController
{
    const float GrabDistance = 0.7f;
    const float BiteDistance = 0.6f;
    const int FatalBite = 101;
    const float CrouchSpeed = -1.8f;
    const int FramesBetweenMoans = 240;

    int HumanCheckNo;
    int HumanCountNo;
    int RotwalkerAttackCharNo;
    bool RotwalkerFeed;
    bool RotwalkerFeedGetUp;
    string attackPhase = PeopleClips.Grab;

    public bool RotwalkerChasing { get; private set; }
    public bool RotwalkerAttacking { get; private set; }
    public bool RotwalkerFeeding { get; private set; }

    /// <summary>It has bitten the ranger, which it does only once.</summary>
    public bool RotwalkerKillingHuman { get; private set; }

    Node Victim => Census.HumansAliveTransform[RotwalkerAttackCharNo];

    void Hunt(float rangerDistance)
    {
        if (RotwalkerAttacking)
            Maul();
        else if (RotwalkerFeed || RotwalkerFeeding || RotwalkerFeedGetUp)
            Feed();
        else if (RotwalkerKillingHuman)
            FeedOnRanger();
        else
            CheckHumansAround(rangerDistance);
    }

    void CheckHumansAround(float rangerDistance)
    {
        if (!RotwalkerHeadAudioSource.Playing && Dice.OneIn(FramesBetweenMoans))
            Voice(RotwalkerMoanAudioClip);

        if (!RotwalkerChasing)
            LookForSurvivor();
        if (RotwalkerChasing)
            Chase();
        else if (rangerDistance < BiteDistance)
            BiteRanger();
        else if (rangerDistance < RangerFollowDistance)
            Rotwalker.Pursue(Ranger);
    }

    void LookForSurvivor()
    {
        if (++HumanCountNo < FramesPerGlance)
            return;

        (HumanCountNo, HumanCheckNo) = (0, (HumanCheckNo + 1) % Census.HumanAliveNo);
        RotwalkerChasing = Census.HumanAlive[HumanCheckNo] && Census.HumansAliveTransform[HumanCheckNo].DistanceTo(Rotwalker.Node)
            <= Dice.Range(Census.HumanInAreaDistanceMin, Census.HumanInAreaDistanceMax);
        if (RotwalkerChasing)
            RotwalkerAttackCharNo = Census.RotwalkerPersueNo[HumanAliveNo] = HumanCheckNo;
    }

    void Chase()
    {
        Rotwalker.Pursue(Victim);
        if (Rotwalker.Node.DistanceTo(Victim) >= GrabDistance || !Census.HumanAlive[RotwalkerAttackCharNo])
            return;

        ActionReset();
        RotwalkerAttacking = Census.RotwalkerGrabbing[HumanAliveNo] = true;
        Rotwalker.Act(attackPhase = PeopleClips.Grab);
    }

    void Maul()
    {
        Rotwalker.TurnTo(Victim);
        if (attackPhase == PeopleClips.Maul && Census.HumanBitten[RotwalkerAttackCharNo])
        {
            ActionReset();
            RotwalkerFeed = true;
            Crouch();
        }
        else if (!Rotwalker.Clips.IsPlaying(attackPhase) && attackPhase == PeopleClips.Grab)
        {
            Rotwalker.Act(attackPhase = PeopleClips.Maul);
        }
        else if (!Rotwalker.Clips.IsPlaying(attackPhase))
        {
            RotwalkerShotGround();
        }
    }

    void Crouch()
    {
        Rotwalker.Act(attackPhase = PeopleClips.FeedGetUp, CrouchSpeed);
        Voice(RotwalkerEatAudioClip);
    }

    /// <summary>It feeds for as long as its victim lies, and then makes for the ranger.</summary>
    void Feed()
    {
        if (Rotwalker.Clips.IsPlaying(PeopleClips.FeedGetUp))
            return;

        if (RotwalkerFeed)
        {
            (RotwalkerFeed, RotwalkerFeeding) = (false, true);
            Rotwalker.Act(PeopleClips.Feed);
        }
        else if (RotwalkerFeedGetUp)
        {
            RotwalkerMakeIdle();
            Rotwalker.Agent.GoTo(Ranger.Position);
        }
        else if (!Census.RotwalkerGrounded[RotwalkerAttackCharNo])
        {
            (RotwalkerFeeding, RotwalkerFeedGetUp) = (false, true);
            Rotwalker.Act(PeopleClips.FeedGetUp);
            Voice(RotwalkerMoanAudioClip);
        }
        else if (!RotwalkerHeadAudioSource.Playing)
        {
            Voice(RotwalkerEatAudioClip);
        }
    }

    void BiteRanger()
    {
        RotwalkerKillingHuman = true;
        Rotwalker.Act(attackPhase = PeopleClips.Grab);
        if (!RangerDead)
            Bite(FatalBite);
    }

    void FeedOnRanger()
    {
        if (Rotwalker.Clips.IsPlaying(attackPhase))
            return;

        if (attackPhase == PeopleClips.Grab)
            Crouch();
        else
            Rotwalker.Act(attackPhase = PeopleClips.Feed);
    }
}
