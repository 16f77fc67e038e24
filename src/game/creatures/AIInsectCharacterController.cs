namespace Farwild.Game.Creatures;

/// <summary>One of a flock of bees, mallards or giant insects, which flies on while it is out of view.</summary>
public sealed partial class AIInsectCharacterController : RoamingAnimal
{
    public const int FirstBeeNo = 121;
    public const int FirstMallardNo = 150;
    public const int FirstInsectNo = 30;
    const float ViewMargin = 3;
    const float DeadSinkPerFrame = 0.05f;

    /// <summary>Where each member of a flock is in its wing beat, so that they do not beat as one.</summary>
    static readonly float[] InsectPhases = [0.3f, 0.9f, 0.6f, 0.4f, 0.8f];
    static readonly float[] MallardPhases = [0.2f, 0.9f, 0.7f, 0.5f];

    public bool AnimalBee;
    public bool AnimalMallard;
    public Homeland Homeland;
    public AnimalSFXController OurAnimalSFXController;

    protected override bool MovesUnseen => true;

    protected override PointWindow Points => PointWindow.Of(
        !OurTharnMainLoop.StilettanGame ? Homeland.None : AnimalBee ? Homeland.Veldtrek : Homeland, OurSceneController);

    int Slot => DangerSlot.Of(DangerFlags, FirstOfFlock, AnimalUniqueNo);

    int FirstOfFlock => AnimalBee ? FirstBeeNo : AnimalMallard ? FirstMallardNo : FirstInsectNo;

    bool[] DangerFlags =>
        AnimalBee ? OurTharnMainLoop.BeeIsTooFar
        : AnimalMallard ? OurTharnMainLoop.MalIsTooFar
        : OurTharnMainLoop.InsIsTooFar;

    int FlockDeadCount =>
        AnimalBee ? OurSceneController.BeeDeadCount
        : AnimalMallard ? OurSceneController.MallardDeadCount
        : OurSceneController.InsectorsaurusDeadCount;

    bool Gone => AnimalDead && AnimalFadeDead <= 0;

    [Message]
    public void MakeFlyingAnimalsRespawn() => Activate();

    protected override void Spawn()
    {
        SceneController registry = OurSceneController;
        AnimalInRangeDistance = OurTharnMainLoop.FarClipPlaneMax + RangeMargin;
        AnimalAttack = AnimalRunAwayRanger = false;
        AnimalIdle = true;
        AnimalChaseTime = AnimalChaseTimeMax = 0;
        AnimalNavNearDistance = Dice.Range(0, FarthestTurn);
        RangerAttackDistance = Dice.Range(RangerAttackDistanceMin, RangerAttackDistanceMax);
        Gas.Recover();

        Agent.Enabled = false;
        PlaceOn((AnimalMallard ? registry.MallardSpawnTransform : registry.InsectorsaurusSpawnTransform).Position);
        Jostle();
        Fly();
    }

    protected override void Step()
    {
        bool inView = MeasureRanger() < AnimalInRangeDistance + ViewMargin;
        if (!inView && AnimalObj.Active)
            ShowBody(false);
        else if (inView && !AnimalObj.Active && !Gone)
            EnterView();

        if (!inView)
        {
            if (Alive)
                TurnNearDestination();
            return;
        }

        if (Acting && SurviveGas())
            Act();
        if (!Alive && !Gone)
            Node.Position -= Vector3.UnitY * DeadSinkPerFrame;
        StepFades();
    }

    protected override void ShowBody(bool shown)
    {
        base.ShowBody(shown);
        DangerFlags[Slot] = !shown;
    }

    /// <summary>The dead wait out of sight until their whole flock has been counted.</summary>
    protected override void OnFadedOut()
    {
        ShowBody(false);
        if (FlockDeadCount == 0)
            AnimalsObj.Broadcast(Messages.MakeFlyingAnimalsRespawn);
    }

    protected override void OnShot(Shot shot)
    {
        if (!Alive)
            return;

        if (shot.Struck(AnimalRigidbody))
            TakeHit(shot);
        else if (!AnimalMallard && shot.Within(NearMissDistance, Node))
            AnimalsObj.Broadcast(Messages.MakeInsectorsaurusFly);
    }

    protected override string Fall()
    {
        CountKill(OurSceneController);
        if (VeldtrekDunerunnerGame)
            PauseOthers();
        AnimalIdle = true;
        OurAnimalSFXController.OnDie();
        return Collapse();
    }

    void EnterView()
    {
        ShowBody(true);
        if (!Alive)
            return;

        ShowShadow(real: OurSceneController.HighestVersion);
        AnimalAttack = false;
        AnimalIdle = true;
        AnimalAnimation.CrossFade(CreatureClips.Fly);
    }

    /// <summary>The last of a flock to die moves it on and brings it back: three of a flock, five of a swarm.</summary>
    void CountKill(SceneController registry)
    {
        if (AnimalBee)
            registry.BeeDie();
        else if (AnimalMallard)
            registry.MallardDie();
        else
            registry.InsectorsaurusDie();
    }
}
