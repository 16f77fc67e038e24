/*
 * Steers a standing survivor frame by frame from two states: his errand (idling, following,
 * riding, fleeing) and his plight with an undead. HumanUpdate calls Behave once he is fully faded
 * in and has survived the hazards. Riding and fleeing come first and skip the look-out for undead;
 * otherwise plight outranks errand. What the undead does to him is read from Census, and his being
 * bitten is written there for it to find.
 */
namespace Farwild.Game.Creatures;

// A survivor on his feet: wandering, following the ranger and riding with him, facing an undead that is after him,
// struggling, and running for his life.
public sealed partial class AIRotwalkerController
{
    const int LongestFlight = 450;
    const float FollowsAtOnce = 8;
    const float FollowsUpTo = 15;
    const int EscapeOdds = 3;
    const float NoticesChaser = 3;
    const float StanceDistance = 1.2f;

    /// <summary>The most frames for which he hesitates before he follows a ranger who is not close.</summary>
    public int HumanRecovery = 500;

    bool HumanStandIdle;
    int IdleCount;
    int IdleCountMax;
    int HumanCalmDownTime;
    int HumanCalmDownTimeMax;
    int HumanRunAwayTime;
    int RotwalkerAliveCheckNo;
    int RotwalkerAliveCountCheckNo;
    int HumanChasedRotwalkerNo;

    /// <summary>
    /// Refers to the undead noticed last, so it has meaning only while he is chased or struggling.
    /// </summary>
    Node Chaser => Census.RotwalkerAliveTransform[HumanChasedRotwalkerNo];
    bool Held => Census.RotwalkerGrabbing[HumanChasedRotwalkerNo];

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

        // Comes before the choice below, so that an undead noticed in this frame is faced in it.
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

    void HumanMakeIdle()
    {
        // Clears errand and plight together, so the new errand has to be set after it.
        ClearHumanMoods();
        Errand = SurvivorErrand.Idle;
        HumanCalmDownTime = 0;
        HumanCalmDownTimeMax = Dice.Range(ShortestCalm, HumanRecovery);
        HumanIdleDest();
        Human.BackOnItsFeet();
    }

    void Idle()
    {
        // Spells of walking and standing alternate: when the count reaches the drawn limit, a
        // stander sets off and a walker stops.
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
        // Only HumanMakeIdle zeroes this count, so separate sightings add up. With a limit of 200,
        // a ranger 12 away is followed on the 201st counted frame, and one 8 away at once.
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
        Errand = SurvivorErrand.Following;
        Human.GoTo(Ranger.Position, Census.HumanRunSpeed);
        DrawFollowDistance();
    }

    void Follow()
    {
        Human.Pursue(Ranger);
        // Beyond 15 he gives up and idles; nearer, he looks for a seat; at exactly 15 he only
        // keeps up.
        if (RangerDistance > FollowsUpTo)
            HumanMakeIdle();
        else if (RangerDistance < FollowsUpTo)
            BoardWithRanger();
    }

    void BoardWithRanger()
    {
        if (!Dunerunner.DunerunnerEnter || Census.DunerunnerPassengersNo >= Census.DunerunnerPoObj.Length)
            return;

        Errand = SurvivorErrand.Riding;
        // Takes the seat at the old count and then raises it: with 2 aboard he gets index 2, and
        // the count becomes 3.
        Human.SitOn(Census.DunerunnerPoObj[Census.DunerunnerPassengersNo++]);
    }

    void RideAlong()
    {
        if (!Dunerunner.DunerunnerGettingOut)
            return;

        Census.DunerunnerPassengersNo = 0;
        // LeaveSeat acts only while the errand is still Riding, and HumanMakeIdle wipes that, so
        // in the other order he would not be set down.
        LeaveSeat();
        HumanMakeIdle();
    }

    void HumanNewDest()
    {
        Errand = SurvivorErrand.Fleeing;
        HumanRunAwayTime = 0;
        Human.GoTo(DrawDestination(Human), Census.HumanRunSpeed);
    }

    void Flee()
    {
        // Each arrival draws a new point and restarts the count, so the limit of 450 frames runs
        // from the latest point, not from the start of the flight.
        if (Human.Agent.IsWithin(1))
            HumanNewDest();
        HumanRunAwayTime++;
        if (HumanRunAwayTime > LongestFlight)
            HumanMakeIdle();
    }

    /// <summary>He glances at one slot after another, but cannot miss an undead that already has hold of him.</summary>
    void CheckRotwalkersAround()
    {
        if (HumanBeingChased || HumanAttacked)
            return;

        RotwalkerAliveCountCheckNo++;

        if (RotwalkerAliveCountCheckNo >= FramesPerGlance)
        {
            RotwalkerAliveCountCheckNo = 0;
            RotwalkerAliveCheckNo = (RotwalkerAliveCheckNo + 1) % Census.RotwalkerAliveNo;
        }

        // A holder overrides the slot whose turn it is, but must still pass IsAfterHim like the
        // rest.
        int suspect = Census.Holding(HumanAliveNo) ?? RotwalkerAliveCheckNo;
        if (!IsAfterHim(suspect))
            return;

        Human.Agent.Enabled = false;
        Plight = SurvivorPlight.Chased;

        // He stops idling to face it.
        if (HumanIdle)
            Errand = SurvivorErrand.None;
        HumanChasedRotwalkerNo = suspect;
    }

    bool IsAfterHim(int undead) =>
        Census.RotwalkerAlive[undead]
        && !Census.RotwalkerGrounded[undead]
        && Census.RotwalkerPersueNo[undead] == HumanAliveNo
        && Census.RotwalkerAliveTransform[undead].DistanceTo(Human.Node) <= NoticesChaser;

    void FaceChaser()
    {
        // Another undead may have seized him meanwhile; the holder then becomes the one he faces.
        HumanChasedRotwalkerNo = Census.Holding(HumanAliveNo) ?? HumanChasedRotwalkerNo;
        if (!IsAfterHim(HumanChasedRotwalkerNo))
        {
            HumanMakeIdle();
            return;
        }

        Human.TurnTo(Chaser);
        if (Held)
        {
            Plight = SurvivorPlight.Grabbed;
            Human.Act(PeopleClips.Grabbed);
        }
        else if (!HumanBattleStance && Human.Node.DistanceTo(Chaser) < StanceDistance)
        {
            // Keeps the stance clip from being started again in each frame; ClearHumanMoods lowers
            // it.
            HumanBattleStance = true;
            Human.Act(PeopleClips.BattleStance);
        }
    }

    void Struggle()
    {
        Human.TurnTo(Chaser);
        if (HumanAttackA && !Human.Plays(PeopleClips.Grabbed))
            Wrestle();
        else if (HumanAttackB && !Human.Plays(PeopleClips.Struggle))
            DecideStruggle();
        else if (HumanAttackC && !Human.Plays(PeopleClips.BreakFree))
            Escape();
    }

    void Wrestle()
    {
        Plight = SurvivorPlight.Wrestling;
        Human.Act(PeopleClips.Struggle);
    }

    /// <summary>An undead that has been shot off him in the meantime cannot bite.</summary>
    void DecideStruggle()
    {
        // While held he is bitten two times in three; once the hold is gone he breaks free without
        // a draw.
        if (Held && !Dice.OneIn(EscapeOdds))
        {
            // Maul waits for this mark to begin feeding. HumanDie leaves it standing, and
            // ActivateHuman clears it.
            Census.HumanBitten[HumanAliveNo] = true;
            HumanDie();
            return;
        }

        Plight = SurvivorPlight.BreakingFree;
        OurSFXController.OnPush();
        Human.Act(PeopleClips.BreakFree);
    }

    void Escape()
    {
        // The reset wipes the errand, so HumanNewDest has to come last to set him fleeing.
        HumanStateReset();
        Human.BackOnItsFeet();
        HumanNewDest();
    }
}
