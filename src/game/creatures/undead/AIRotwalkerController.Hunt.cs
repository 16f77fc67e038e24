/*
 * Chooses one act for the undead in each frame that Prowl lets it hunt, by flags for its phase:
 * mauling, feeding, falling on the ranger, or else looking about. Most phases end when their clip
 * stops playing, so one frame starts a clip and a later one moves the flags on. The struggle with
 * a survivor passes through Census: the undead writes there whom it pursues and whether it holds
 * him, and reads whether he was bitten and whether his slot still lies on the ground.
 */
namespace Farwild.Game.Creatures;

// An undead on its feet: it hunts survivors before the ranger, grabs, bites and feeds.
public sealed partial class AIRotwalkerController
{
    const int MoanOdds = 240;
    const int FatalBite = 101;
    const float GrabDistance = 0.7f;
    const float BiteDistance = 0.6f;

    /// <summary>It crouches by playing its rise from feeding backwards.</summary>
    const float CrouchSpeed = -1.8f;

    int HumanCheckNo;
    int HumanCountNo;
    int RotwalkerAttackCharNo;

    // Grabbing and mauling a survivor; crouching over him and rising from him.
    bool RotwalkerAttackA;
    bool RotwalkerAttackB;
    bool RotwalkerFeed;
    bool RotwalkerFeedGetUp;

    // Grabbing the ranger, and crouching over him.
    bool RotwalkerBiteHumanA;
    bool RotwalkerBiteHumanC;

    public bool RotwalkerChasing { get; private set; }
    public bool RotwalkerFeeding { get; private set; }
    public bool RotwalkerAttacking => RotwalkerAttackA || RotwalkerAttackB;

    /// <summary>It has bitten the ranger, which it does only once.</summary>
    public bool RotwalkerKillingHuman { get; private set; }

    Node Victim => Census.HumansAliveTransform[RotwalkerAttackCharNo];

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

        // Two separate tests, so that a survivor found in this frame is also chased in it, and the
        // ranger is left alone.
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
        // Slots are taken in turn, one for each FramesPerGlance frames: with 3 of them, 0 is
        // followed by 1, 2 and 0 again. The number of slots must not be zero.
        HumanCheckNo = (HumanCheckNo + 1) % Census.HumanAliveNo;
        if (!Census.HumanAlive[HumanCheckNo])
            return;

        // Drawn anew at each glance, so a survivor between the two limits may be missed now and
        // noticed later.
        float humanInAreaDistance = Dice.Range(Census.HumanInAreaDistanceMin, Census.HumanInAreaDistanceMax);
        if (Census.HumansAliveTransform[HumanCheckNo].DistanceTo(Rotwalker.Node) > humanInAreaDistance)
            return;

        RotwalkerChasing = true;
        RotwalkerAttackCharNo = Census.RotwalkerPersueNo[RotwalkerAliveNo] = HumanCheckNo;
        Rotwalker.BackOnItsFeet();
    }

    void Chase()
    {
        Rotwalker.Pursue(Victim);
        if (Rotwalker.Node.DistanceTo(Victim) >= GrabDistance || !Census.HumanAlive[RotwalkerAttackCharNo])
            return;

        // The reset clears the grabbing mark in Census, so it has to come before the mark is set.
        RotwalkerStateReset();
        RotwalkerAttackA = Census.RotwalkerGrabbing[RotwalkerAliveNo] = true;
        Rotwalker.Act(PeopleClips.Grab);
    }

    /// <summary>It feeds on a survivor who loses the struggle, and is thrown down by one who does not.</summary>
    void Maul()
    {
        Rotwalker.TurnTo(Victim);
        if (RotwalkerAttackA && !Rotwalker.Plays(PeopleClips.Grab))
        {
            (RotwalkerAttackA, RotwalkerAttackB) = (false, true);
            Rotwalker.Act(PeopleClips.Maul);
        }
        else if (RotwalkerAttackB && Census.HumanBitten[RotwalkerAttackCharNo])
        {
            // The bite is tested ahead of the clip's end, so it cuts the mauling short; a clip
            // that ends without one means that he held out.
            RotwalkerStateReset();
            RotwalkerFeed = true;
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
        // One clip serves for both crouching and rising, so this wait covers both, and the flags
        // below tell which has ended.
        if (Rotwalker.Plays(PeopleClips.FeedGetUp))
            return;

        if (RotwalkerFeed)
        {
            (RotwalkerFeed, RotwalkerFeeding) = (false, true);
            Rotwalker.Act(PeopleClips.Feed);
        }
        else if (RotwalkerFeedGetUp)
        {
            RotwalkerMakeIdle();
            // Must follow RotwalkerMakeIdle, which has just sent it to a drawn point.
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

    void ChaseRanger()
    {
        Rotwalker.Pursue(Ranger);
        if (RangerDistance >= BiteDistance)
            return;

        // Set even when the ranger is already dead, and it keeps CheckHumansAround from starting
        // on him again.
        RotwalkerKillingHuman = RotwalkerBiteHumanA = true;
        Rotwalker.Act(PeopleClips.Grab);
        if (!RangerDead)
            Bite(FatalBite);
    }

    void FallOnRanger()
    {
        if (RotwalkerBiteHumanA && !Rotwalker.Plays(PeopleClips.Grab))
        {
            (RotwalkerBiteHumanA, RotwalkerBiteHumanC) = (false, true);
            Crouch();
        }
        else if (RotwalkerBiteHumanC && !Rotwalker.Plays(PeopleClips.FeedGetUp))
        {
            // With both flags down, Hunt returns to CheckHumansAround, where survivors can still
            // draw it off.
            RotwalkerBiteHumanC = false;
            Rotwalker.Act(PeopleClips.Feed);
        }
    }
}
