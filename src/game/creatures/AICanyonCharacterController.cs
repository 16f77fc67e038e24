namespace Farwild.Game.Creatures;

/// <summary>
/// One of the herd that stampedes out of the canyon when the ranger drives in, and then grazes the plain.
/// </summary>
/// <remarks>Its body picks and paces its gait by how fast it really goes, so no gait is played from here.</remarks>
public sealed class AICanyonCharacterController : RoamingAnimal
{
    const int CallOdds = 2000;
    const int PaceChangeOdds = 900;
    const int WalkOdds = 1500;
    const int StopOdds = 800;
    const float PaceSpread = 2;
    const float ShyDistance = 20;
    const float SafeDistance = 50;
    const float RunArrival = 2;
    const float WalkArrival = 1.5f;
    const float ShortestRun = 5;

    /// <summary>The herd gathers pace as it pours out of the canyon, and keeps this ease afterwards.</summary>
    const float Acceleration = 2;

    public int AnimalQuestNo;
    public float AnimalRunSpeed = 5.2f;
    public float AnimalWalkSpeed = 1;
    public Speaker AnimalSound;
    public Speaker AnimalGallopSound;
    public Node DustObj;

    public bool AnimaCanyonRun { get; private set; }
    public bool AnimalWalk { get; private set; }
    public bool AnimalRun { get; private set; }
    public bool AnimalIdle => Alive && !AnimaCanyonRun && !AnimalWalk && !AnimalRun;

    protected override bool ReportsDeath => true;

    /// <summary>Only the canyon's entrance brings the herd out.</summary>
    protected override bool TakesPart => false;

    protected override PointWindow Points =>
        new(OurSceneController.CanyonSvannahTransform, 0, OurSceneController.CanyonSvannahMax);

    /// <summary>The plain's last point is only ever walked to.</summary>
    PointWindow RunPoints => Points with { Max = Points.Max - 1 };

    float DistRemanining => Node.DistanceTo(NavDestination);

    [Message]
    public void CanyonOn()
    {
        if (!Unlocked)
            return;

        AnimalOn = true;
        SetPause(false);
        Activate();
    }

    [Message]
    public void CanyonOff() => AnimalsOff();

    protected override void Spawn()
    {
        Gas.Recover();
        PlaceOn(Dice.Pick(OurSceneController.CanyonSpawnTransform).Position);
        Jostle();
        ShowBody(true);
        Agent.Acceleration = Acceleration;
        Move(RunPoints.Draw(Dice), walking: false);
        AnimaCanyonRun = true;
    }

    protected override void Step()
    {
        MeasureRanger();
        if (Acting && SurviveGas() && SurviveMines())
            Act();
        StepFades();
    }

    protected override void OnGassed()
    {
        if (AnimalIdle)
            MakeRun();
    }

    protected override void OnShot(Shot shot)
    {
        if (Alive && shot.Struck(AnimalRigidbody))
            TakeHit(shot, Wound);
        else if (AnimalIdle && shot.Within(NearMissDistance, Node))
            MakeRun();
    }

    protected override string Fall()
    {
        ReportKill(AnimalQuestNo);
        AnimaCanyonRun = AnimalWalk = AnimalRun = Agent.Enabled = false;
        Thunder(false);
        AnimalSound.Play();
        return CreatureClips.Die;
    }

    protected override void OnFadedOut() => ShowBody(false);

    /// <summary>The herd shows no shadow, only its dust.</summary>
    protected override void OnFadedIn() { }

    void Act()
    {
        if (AnimaCanyonRun)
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

        bool stuck = DistRemanining < SafeDistance && AnimalOverallSpeed == 0 && !Agent.PathPending;
        if (DistRemanining < RunArrival || Agent.PathStale || stuck)
            MakeIdle();
    }

    void RunOff()
    {
        if (RangerDistance > SafeDistance)
            MakeIdle();
        else if (RangerDistance < ShyDistance && DistRemanining <= RunArrival)
            NewDest();
    }

    void MakeRun()
    {
        AnimalSound.Play();
        NewDest();
    }

    void NewDest()
    {
        Move(RunPoints.DrawAway(Dice, Node.Position, ShortestRun), walking: false);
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

    float DrawPace() => Dice.Range(AnimalRunSpeed - PaceSpread, AnimalRunSpeed);
}
