/*
 * Moves one herd animal through a stampede out of the canyon and then a life of grazing, walking
 * and fleeing on the plain. CanyonOn starts it through Activate, and the AnimalRound calls Spawn,
 * which places the animal in the canyon and sends it running. From then on Act picks one action
 * per step from the flags AnimaCanyonRun, AnimalWalk and AnimalRun, where none set means idle.
 * Move and MakeIdle are the common ways to start and stop, and keep speed, dust and gallop sound
 * in line with those flags.
 */
namespace Farwild.Game.Creatures;

/// <summary>
/// One of the herd that stampedes out of the canyon when the ranger drives in, and then grazes the plain.
/// </summary>
/// <remarks>Its body picks and paces its gait by how fast it really goes, so no gait is played from here.</remarks>
public sealed class AICanyonCharacterController : Creature, IAnimal
{
    /// <summary>
    /// The odds are for one draw per step, so a larger number makes the event rarer.
    /// </summary>
    const int CallOdds = 2000;
    const int PaceChangeOdds = 900;
    const int WalkOdds = 1500;
    const int StopOdds = 800;
    const float PaceSpread = 2;
    /// <summary>
    /// Flight starts within 20 and ends beyond 50; the gap keeps an animal near one limit from
    /// starting and stopping over and over.
    /// </summary>
    const float ShyDistance = 20;
    const float SafeDistance = 50;
    const float RunArrival = 2;
    const float WalkArrival = 1.5f;
    const float ShortestRun = 5;

    /// <summary>The herd gathers pace as it pours out of the canyon, and keeps this ease afterwards.</summary>
    const float Acceleration = 2;

    public AnimalBody Body { get; set; }
    public WaterProbe Water { get; set; }
    public Walker AnimalNavMeshAgent;
    public Template MineExposion;
    public int AnimalQuestNo;
    public float AnimalRunSpeed = 5.2f;
    public float AnimalWalkSpeed = 1;
    public Speaker AnimalSound;
    public Speaker AnimalGallopSound;
    public Node DustObj;

    public AnimalLife Life => Round.Life;
    /// <summary>
    /// Kept apart from AnimalRun because a stampeding animal ignores the ranger, while a fleeing
    /// one steers by him.
    /// </summary>
    public bool AnimaCanyonRun { get; private set; }
    public bool AnimalWalk { get; private set; }
    public bool AnimalRun { get; private set; }
    public bool AnimalIdle => Life.Alive && !AnimaCanyonRun && !AnimalWalk && !AnimalRun;
    public float RangerDistance { get; private set; }
    public Vector3 NavDestination => Agent.Destination;
    public float AnimalOverallSpeed => Agent.Velocity.Length();

    /// <summary>Only the canyon's entrance brings the herd out.</summary>
    protected override bool TakesPart => false;

    PointWindow Points =>
        new(OurSceneController.CanyonSvannahTransform, 0, OurSceneController.CanyonSvannahMax);

    /// <summary>The plain's last point is only ever walked to.</summary>
    PointWindow RunPoints => Points with { Max = Points.Max - 1 };

    /// <summary>
    /// A straight line to the goal and not the length of the path, so it can be small while a long
    /// way round remains.
    /// </summary>
    float DistRemanining => Node.DistanceTo(NavDestination);
    Walker Agent => AnimalNavMeshAgent;

    /// <remarks>
    /// The herd shows no shadow, only its dust, and a dead body stays out of sight until the next run.
    /// </remarks>
    AnimalRound Round => field ??= new(this, () => Body, Die)
    {
        Conceal = Conceal,
        Spawn = Spawn,
        DeathEnded = ReportDeath,
        FadedOut = Conceal,
    };

    [Message]
    public void CanyonOn()
    {
        // A locked animal ignores the call and stays out of play.
        if (!Unlocked)
            return;

        AnimalOn = true;
        SetPause(false);
        Activate();
    }

    [Message]
    public void CanyonOff() => AnimalsOff();

    public override void Restart() => Round.Restart();

    public void Activate() => Round.Activate();

    public void Die()
    {
        Life.BeginDying();
        ReportKill(AnimalQuestNo);
        // Idle also requires being alive, so clearing the flags does not make the dead animal
        // count as idle.
        AnimaCanyonRun = AnimalWalk = AnimalRun = Agent.Enabled = false;
        Thunder(false);
        AnimalSound.Play();
        Life.PlayDeath(Body.AnimalAnimation, CreatureClips.Die);
        PayReward();
    }

    protected override void Hide() => Round.Hide();

    protected override void Freeze(bool frozen)
    {
        Body.Freeze(frozen);
        Agent.Frozen = frozen;
    }

    protected override void Step()
    {
        RangerDistance = Node.DistanceTo(Ranger);
        if (Life.Acting)
            Act();
        Round.Step(Body.AnimalAnimation);
    }

    protected override void OnShot(Shot shot)
    {
        // A near miss startles only an idle animal; one that walks, flees or stampedes keeps its
        // course.
        if (Life.Alive && shot.Struck(Body.AnimalRigidbody))
            Life.TakeHit(shot, Wound);
        else if (AnimalIdle && shot.Within(Life.NearMissDistance, Node))
            MakeRun();
    }

    protected override void OnBlast(Vector3 point) => Life.Blast(Node.DistanceTo(point));

    void Spawn()
    {
        Gas.Recover();
        PlaceOn(Dice.Pick(OurSceneController.CanyonSpawnTransform).Position);
        Jostle();
        Body.ShowBody(true);
        // Enabled after the animal is placed and before Move, which gives the walker its goal.
        Agent.Enabled = Life.Alive;
        Water.Reset();
        Body.HideShadows();
        Agent.Acceleration = Acceleration;
        Move(RunPoints.Draw(Dice), walking: false);
        // Move does not touch this flag, so it is set here; until MakeIdle or Die clears it, Act
        // stays with the stampede.
        AnimaCanyonRun = true;
    }

    /// <summary>Takes the body out of sight, with its walker, splash and shadows.</summary>
    void Conceal()
    {
        Body.ShowBody(false);
        Agent.Enabled = false;
        Water.Reset();
        Body.HideShadows();
    }

    void Act()
    {
        // BreatheGas stands on the left so that it runs on each step; behind the idle test it
        // would be skipped for a moving animal.
        if (BreatheGas(Node) && AnimalIdle)
            MakeRun();
        // Death comes before movement, and the stampede before the ranger's nearness, so the herd
        // runs on past him. Later branches can therefore take it that the animal is grazing,
        // walking or fleeing.
        if (KilledByHazards(MineExposion))
            Die();
        else if (AnimaCanyonRun)
            Stampede();
        else if (!AnimalRun && RangerDistance < ShyDistance)
            MakeRun();
        else if (AnimalRun)
            RunOff();
        else if (AnimalWalk && (Dice.OneIn(StopOdds) || DistRemanining < WalkArrival))
            MakeIdle();
        else if (AnimalIdle && Dice.OneIn(WalkOdds))
            WalkOff();
    }

    void WalkOff() => Move(Points.DrawAway(Dice, Node.Position), walking: true);

    void Stampede()
    {
        if (Dice.OneIn(CallOdds))
            AnimalSound.Play();
        if (Dice.OneIn(PaceChangeOdds))
            Agent.Speed = DrawPace();

        // Standing still counts as stuck only within 50 of the goal and with no path pending, so
        // an animal that has just spawned far away and not yet moved is left alone.
        bool stuck = DistRemanining < SafeDistance && AnimalOverallSpeed == 0 && !Agent.PathPending;
        if (DistRemanining < RunArrival || Agent.PathStale || stuck)
            MakeIdle();
    }

    void RunOff()
    {
        // Between 20 and 50 nothing changes and the animal keeps its present goal; a new one is
        // drawn only if the ranger is within 20 and the old one is reached.
        if (RangerDistance > SafeDistance)
            MakeIdle();
        else if (RangerDistance < ShyDistance && DistRemanining <= RunArrival)
            NewDest();
    }

    void MakeRun()
    {
        // The cry belongs to the start of a flight; RunOff calls NewDest directly, so further legs
        // are silent.
        AnimalSound.Play();
        NewDest();
    }

    void NewDest()
    {
        // At least 5 away, which is more than RunArrival, so the new goal does not count as
        // reached at once.
        Move(RunPoints.DrawAway(Dice, Node.Position, ShortestRun), walking: false);
        // Has to follow Move, which clears the flag.
        AnimalRun = true;
    }

    void MakeIdle()
    {
        AnimaCanyonRun = AnimalWalk = AnimalRun = false;
        Agent.Stopped = true;
        Thunder(false);
    }

    void Move(Vector3 destination, bool walking)
    {
        AnimalWalk = walking;
        AnimalRun = false;
        Agent.Speed = AnimalWalk ? AnimalWalkSpeed : DrawPace();
        Agent.SetOff(destination);
        // Dust and gallop go with a stampede or a flight, and a walk silences them.
        Thunder(!AnimalWalk);
    }

    void Thunder(bool galloping)
    {
        DustObj.Active = galloping;
        if (galloping)
            AnimalGallopSound.Play();
        else
            AnimalGallopSound.Stop();
    }

    /// <summary>
    /// With the default run speed of 5.2 the pace falls between 3.2 and 5.2, so the herd does not
    /// move as one block. AnimalRunSpeed should stay above PaceSpread, or a pace of zero or less
    /// could be drawn.
    /// </summary>
    float DrawPace() => Dice.Range(AnimalRunSpeed - PaceSpread, AnimalRunSpeed);
}
