/*
 * Flies one insect or mallard, with a random whim in each frame to vary its pace and height. Act
 * sends a mallard to FlyAbout, an idle insect to Hover and a roused one to Harry. Hover watches
 * how near the ranger is and for how long, then rouses the flock by broadcast; MakeFly turns each
 * insect that answers to flight or chase. MakeIdle ends either and sends it back to the flock's
 * marker.
 */
namespace Farwild.Game.Creatures;

// Hovering about the flock's destination, and rising to chase and sting.
public sealed partial class AIInsectCharacterController
{
    // One whim is drawn in each frame; these four do something.
    const int WhimCount = 27;
    /// <summary>
    /// The four values must differ, so that one whim changes either the pace or the height and
    /// never both.
    /// </summary>
    const int Quicken = 10;
    const int Slacken = 20;
    const int Rise = 13;
    const int Drop = 25;

    const int QuackOdds = 145;
    const int DiveOdds = 10;
    const int DiveFrames = 31;
    const int HiveFrames = 750;
    const float AltitudeStep = 0.01f;
    const float LowestBob = 1.25f;
    const float HighestBob = 1.75f;
    const float HiveAltitude = 4.75f;
    const float LowestMallard = 2.5f;
    const float HighestMallard = 7.7f;
    const float HiveDistance = 1.5f;
    const float StartleDistance = 10;
    const float FarthestTurn = 10;

    public float RangerAttackDistanceMin = 35;
    public float RangerAttackDistanceMax = 50;
    public int AnimalEndurance = 500;
    public int AnimalRecovery = 500;
    public float AnimalSlowFlySpeed = 2.2f;
    public float AnimalFlySpeed = 5.2f;
    public float AnimalAttackDistance = 6;
    public float AnimalKillDistance = 1.5f;
    public int AnimalAttackDamage;
    public bool AnimalScaredOfRanger;
    public bool AnimalScaredOfRangerDunerunner;
    public bool SfxCanCallOut;
    public bool SfxCanRoar;

    /// <summary>What a stinging insect dives at.</summary>
    public Node AnimalAttackTransform;

    int AnimalAttackCount;
    int AnimalChaseTime;
    int AnimalChaseTimeMax;
    /// <summary>
    /// Counts the frames in which the ranger is near a hovering insect but not within
    /// StartleDistance. It stands still while he is away, and only MakeIdle clears it.
    /// </summary>
    int AnimalCalmDownTime;
    int AnimalCalmDownTimeMax;
    int AnimalAtHiveCount;

    /// <summary>How near its destination the insect turns for another.</summary>
    float AnimalNavNearDistance;

    public bool AnimalIdle { get; private set; } = true;
    public bool AnimalAttack { get; private set; }
    public bool AnimalRunAwayRanger { get; private set; }
    public override bool Menacing => Life.Alive && AnimalAttack;
    public float RangerAttackDistance { get; private set; }

    [Message]
    public void MakeInsectorsaurusFly()
    {
        // An insect already roused ignores the message, so a second broadcast does not draw its
        // distance and chase time again.
        if (!AnimalOn || !Life.Acting || !AnimalIdle || RangerDistance >= OurTharnMainLoop.OurCamera.Far + ViewMargin)
            return;

        MakeFly();
        OurAnimalSFXController.OnCallOut();
    }

    void Act()
    {
        BreatheGas(Node);
        if (Gas.Fatal)
        {
            Die();
            return;
        }

        int whim = Dice.Range(0, WhimCount);
        if (AnimalMallard)
            FlyAbout(whim);
        else if (AnimalIdle)
            Hover(whim);
        else
            Harry(whim);
    }

    void FlyAbout(int whim)
    {
        VaryPace(whim, 0.05f, AnimalFlySpeed, leeway: 1);
        Bob(whim, LowestMallard, HighestMallard);
        // The quack is sounded through OnDie; the mallard's life is not touched.
        if (Dice.OneIn(QuackOdds))
            OurAnimalSFXController.OnDie();
        TurnNearDestination();
    }

    void Hover(int whim)
    {
        bool rangerNear = RangerAbout && RangerDistance < RangerAttackDistance;
        if (rangerNear && RangerDistance > StartleDistance)
            AnimalCalmDownTime++;
        // Within 10 the ranger rouses the flock at once. Farther off, but inside
        // RangerAttackDistance, he does so only after staying longer than AnimalCalmDownTimeMax.
        if (rangerNear && (RangerDistance <= StartleDistance || AnimalCalmDownTime > AnimalCalmDownTimeMax))
        {
            AnimalsObj.Broadcast(Messages.MakeInsectorsaurusFly);
        }
        else if (Agent.IsWithin(HiveDistance))
        {
            Agent.Climb(AltitudeStep, HiveAltitude);
            AnimalAtHiveCount++;
            // Sets off afresh for the marker, which may have moved since, and starts the count
            // again through Fly.
            if (AnimalAtHiveCount > HiveFrames)
                MakeIdle();
        }
        else
        {
            VaryPace(whim, 0.025f, AnimalSlowFlySpeed, leeway: 0.1f);
            Bob(whim, LowestBob, HighestBob);
        }
    }

    void Harry(int whim)
    {
        // An insect roused at the hive's height of 4.75 needs about 350 frames at 0.01 each to
        // come down to 1.25.
        if (Agent.BaseOffset > LowestBob)
            Agent.Sink(AltitudeStep, LowestBob);
        else
            Bob(whim, LowestBob, HighestBob);
        VaryPace(whim, 0.05f, AnimalFlySpeed, leeway: 1);

        // A dive under way runs its course before the ranger's death or the length of the chase is
        // looked at.
        if (AnimalAttack)
            Dive();
        else if (RangerDead)
            MakeIdle();
        else
            ChaseUntilTired();

        // If MakeIdle was called above, the flag is already clear and both tests fail. Otherwise
        // NewDest would set it again and draw the insect away from the flock.
        if (AnimalRunAwayRanger && RangerDistance > RangerAttackDistance)
            MakeIdle();
        else if (AnimalRunAwayRanger)
            TurnNearDestination();
    }

    void ChaseUntilTired()
    {
        AnimalChaseTime++;
        if (AnimalChaseTime > AnimalChaseTimeMax)
            MakeIdle();
        else
            Chase();
    }

    void Chase()
    {
        Agent.Pursue(Ranger);
        if (RangerDistance >= AnimalAttackDistance || !Dice.OneIn(DiveOdds))
            return;

        AnimalAttack = true;
        AnimalAttackCount = 0;
        // Up to 1.5 above the usual speed, and not put back when the dive ends: until MakeIdle,
        // only a Slacken whim lowers it.
        Agent.Speed = AnimalFlySpeed + Dice.Range(0, 1.5f);
        OurAnimalSFXController.OnDie();
    }

    void Dive()
    {
        // The count runs from 0 to 30, one for each frame of the dive, so a dive can bite at most
        // three times, and only if the ranger is within reach on just those frames.
        if (AnimalAttackCount is 5 or 10 or 15 && RangerAbout && RangerDistance < AnimalKillDistance)
            Bite(AnimalAttackDamage);

        Agent.Pursue(AnimalAttackTransform);
        AnimalAttackCount++;
        AnimalAttack = AnimalAttackCount < DiveFrames;
    }

    void MakeFly()
    {
        AnimalIdle = false;
        Agent.Speed = AnimalFlySpeed;
        // Close to nothing, so that a chaser flies right up to its target; Fly sets 0.65 again for
        // hovering.
        Agent.StoppingDistance = 0.01f;
        OurAnimalSFXController.Cry(SfxCanCallOut, SfxCanRoar);
        RangerAttackDistance = Dice.Range(RangerAttackDistanceMin, RangerAttackDistanceMax);
        if (Fears(AnimalScaredOfRanger, AnimalScaredOfRangerDunerunner))
        {
            NewDest();
            return;
        }

        Agent.SetOff(Ranger.Position);
        AnimalChaseTime = 0;
        AnimalChaseTimeMax = Dice.Range(ShortestChase, AnimalEndurance);
    }

    void MakeIdle()
    {
        AnimalIdle = true;
        AnimalRunAwayRanger = false;
        AnimalCalmDownTime = 0;
        AnimalCalmDownTimeMax = Dice.Range(ShortestCalm, AnimalRecovery);
        Fly();
    }

    void Fly()
    {
        SceneController registry = OurSceneController;
        AnimalAtHiveCount = 0;
        Agent.Speed = AnimalSlowFlySpeed;
        Agent.StoppingDistance = 0.65f;
        Node marker = AnimalMallard ? registry.MallardFlyDestTransform : registry.InsectorsaurusFlyDestTransform;
        Agent.SetOff(marker.Position);
        float[] phases = AnimalMallard ? MallardPhases : InsectPhases;
        // Slots start the wingbeat at different points of the clip; a slot outside the table gets
        // 0.
        AnimalAnimation[CreatureClips.Fly].NormalizedTime = phases.ElementAtOrDefault(Slot);
        AnimalAnimation.CrossFade(CreatureClips.Fly);
    }

    void TurnNearDestination()
    {
        if (Agent.IsWithin(AnimalNavNearDistance))
            NewDest();
    }

    void NewDest()
    {
        AnimalRunAwayRanger = true;
        // Drawn anew for each leg, so the turn comes anywhere from 10 short of the point to right
        // on top of it.
        AnimalNavNearDistance = Dice.Range(0, FarthestTurn);
        Agent.SetOff(Points.DrawAway(Dice, Node.Position));
    }

    void VaryPace(int whim, float step, float usual, float leeway)
    {
        // The limit is tested before the step, so the speed may pass it by less than one step:
        // hovering at 2.2 with a leeway of 0.1, it stays between about 2.1 and 2.3.
        if (whim == Quicken && Agent.Speed < usual + leeway)
            Agent.Speed += step;
        else if (whim == Slacken && Agent.Speed > usual - leeway)
            Agent.Speed -= step;
    }

    void Bob(int whim, float lowest, float highest)
    {
        if (whim == Rise)
            Agent.Climb(AltitudeStep, highest);
        else if (whim == Drop)
            Agent.Sink(AltitudeStep, lowest);
    }
}
