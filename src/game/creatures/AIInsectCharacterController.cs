/*
 * Flies one bee, mallard or insect, chosen by two flags, through an AnimalRound that keeps its
 * life and fades. Each step measures the ranger's distance, shows or hides the body as it crosses
 * the range, and in view lets it act and advances the round. Out of view a living one just keeps
 * steering. Shots and blasts reach Life, which calls back Die; once faded, the body stays hidden
 * until the respawn message calls Activate.
 */
namespace Farwild.Game.Creatures;

/// <summary>One of a flock of bees, mallards or giant insects, which flies on while it is out of view.</summary>
public sealed partial class AIInsectCharacterController : Creature, IAnimal
{
    public const int FirstBeeNo = 121;
    public const int FirstMallardNo = 150;
    public const int FirstInsectNo = 30;
    const float ViewMargin = 3;
    const float DeadSinkPerFrame = 0.05f;

    /// <summary>Where each member of a flock is in its wing beat, so that they do not beat as one.</summary>
    static readonly float[] InsectPhases = [0.3f, 0.9f, 0.6f, 0.4f, 0.8f];
    static readonly float[] MallardPhases = [0.2f, 0.9f, 0.7f, 0.5f];

    /// <summary>
    /// Must be set before Life is first read, because AnimalLife keeps the body it was created
    /// with, while the round asks for the current one.
    /// </summary>
    public AnimalBody Body { get; set; }
    public WaterProbe Water { get; set; }
    public Walker AnimalNavMeshAgent;
    public bool AnimalBee;
    public bool AnimalMallard;
    public Homeland Homeland;
    public AnimalSFXController OurAnimalSFXController;

    public AnimalLife Life => Round.Life;
    public float RangerDistance { get; private set; }
    public float AnimalInRangeDistance { get; private set; } = 70;

    Walker Agent => AnimalNavMeshAgent;
    ClipPlayer AnimalAnimation => Body.AnimalAnimation;

    PointWindow Points => PointWindow.Of(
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

    /// <summary>
    /// An animal killed out of view is dying but not yet Gone, so it is still shown when the ranger
    /// comes near and its death can play out.
    /// </summary>
    bool Gone => Life.AnimalDead && Life.AnimalFadeDead <= 0;

    /// <remarks>The dead wait out of sight until their whole flock has been counted.</remarks>
    AnimalRound Round => field ??= new(this, () => Body, Die)
    {
        Conceal = () => SetInView(false),
        Spawn = Spawn,
        DeathEnded = ReportDeathInRifleMode,
        FadedOut = () =>
        {
            SetInView(false);
            // A member that fades while the count is above zero stays hidden; one that finds it at
            // zero sends the message that starts new lives.
            if (FlockDeadCount == 0)
                AnimalsObj.Broadcast(Messages.MakeFlyingAnimalsRespawn);
        },
        Shadowed = true,
    };

    [Message]
    public void MakeFlyingAnimalsRespawn() => Activate();

    public override void Restart() => Round.Restart();

    public void Activate() => Round.Activate();

    /// <summary>
    /// Call it on a living animal only, since each call counts a kill and pays a reward; OnShot and
    /// Life.Blast check Alive before they lead here.
    /// </summary>
    public void Die()
    {
        Life.BeginDying();
        CountKill(OurSceneController);
        if (VeldtrekDunerunnerGame)
            PauseOthers();
        AnimalIdle = true;
        OurAnimalSFXController.OnDie();
        Agent.Enabled = false;
        // The round takes the death as ended once this clip is no longer playing, so it must start
        // in the same call that marks the animal as dying.
        Life.PlayDeath(AnimalAnimation, CreatureClips.Die);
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
        bool inView = MeasureRanger() < AnimalInRangeDistance + ViewMargin;
        if (!inView && Body.Shown)
            SetInView(false);
        else if (inView && !Body.Shown && !Gone)
            EnterView();

        // Returning here keeps Round.Step from running, so fading in, fading out and the end of
        // the death clip all wait until the ranger is back in range.
        if (!inView)
        {
            if (Life.Alive)
                TurnNearDestination();
            return;
        }

        if (Life.Acting)
            Act();
        // The fall is a fixed amount per step, so 20 steps lower the body by one unit, and it
        // stops when the body has faded.
        if (!Life.Alive && !Gone)
            Node.Position -= Vector3.UnitY * DeadSinkPerFrame;
        Round.Step(AnimalAnimation);
    }

    protected override void OnShot(Shot shot)
    {
        if (!Life.Alive)
            return;

        if (shot.Struck(Body.AnimalRigidbody))
            Life.TakeHit(shot);
        else if (!AnimalMallard && shot.Within(Life.NearMissDistance, Node))
            AnimalsObj.Broadcast(Messages.MakeInsectorsaurusFly);
    }

    protected override void OnBlast(Vector3 point) => Life.Blast(Node.DistanceTo(point));

    void Spawn()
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

    float MeasureRanger() => RangerDistance = Node.DistanceTo(Ranger);

    /// <summary>
    /// Shows the insect or hides it, with its splash and shadows, and marks on the radar whether it is out of sight;
    /// its walker flies on unseen while it lives.
    /// </summary>
    void SetInView(bool inView)
    {
        Body.ShowBody(inView);
        // The dead get no walker, in view or not. A living animal out of view keeps its walker
        // only while AnimalOn holds, so hiding one that sits out the game stops it.
        Agent.Enabled = (inView || AnimalOn) && Life.Alive;
        Water.Reset();
        Body.HideShadows();
        DangerFlags[Slot] = !inView;
    }

    void EnterView()
    {
        // This comes before ShowShadow because it hides the shadows. A dying body gets nothing
        // more, or the Fly clip would replace its death clip.
        SetInView(true);
        if (!Life.Alive)
            return;

        Body.ShowShadow(real: OurSceneController.HighestVersion);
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
