namespace Farwild.Game.Creatures;

/// <summary>An animal that wanders the land, notices the ranger, and flees from him or goes for him.</summary>
/// <remarks>
/// What the ground animals do alike from frame to frame lives here; the life around it, from appearing to dying,
/// reads in each kind's own controller.
/// </remarks>
public abstract partial class GroundAnimal : Creature, IAnimal
{
    const float RunningDeathSpeed = 0.3f;

    public AnimalBody Body { get; set; }
    public WaterProbe Water { get; set; }
    public Walker AnimalNavMeshAgent;
    public Template MineExposion;
    public AnimalSFXController OurAnimalSFXController;
    public HeadLookController OurHeadLookController;
    public Homeland Homeland;

    // Kind
    public bool Brontosaurus;
    public bool Raptor;
    public bool Velociraptor;

    public Temper Temper;
    public bool AnimalDetectsMoveOnly;
    public bool AnimalCanHurt;
    public bool AnimalCanRunDie;
    public float RangerAttackDistanceMin = 35;
    public float RangerAttackDistanceMax = 50;
    public float AnimalWalkSpeed = 1;
    public float AnimalRunSpeed = 5.2f;

    /// <summary>The most frames that a chase lasts.</summary>
    public int AnimalEndurance = 500;

    /// <summary>The most frames for which the animal ignores the ranger after a run.</summary>
    public int AnimalRecovery = 500;

    public bool AnimalScaredOfRanger => Temper is Temper.Shy;
    public bool AnimalScaredOfRangerDunerunner => Temper is not Temper.Terror;

    /// <summary>The shy call out as they notice the ranger; the rest roar.</summary>
    public bool SfxCanCallOut => Temper is Temper.Shy;

    public bool SfxCanRoar => !SfxCanCallOut;

    public AnimalLife Life => Round.Life;
    public bool AnimalIdle { get; protected set; } = true;
    public bool AnimalStandIdle { get; private set; }
    public bool AnimalChaseRanger { get; private set; }
    public bool AnimalRunAwayRanger { get; private set; }
    public bool AnimalHurt { get; private set; }
    public float RangerDistance { get; private set; }

    public override bool Menacing => Life.Alive && (AnimalChaseRanger || AnimalAttack || AnimalRunLeap);
    public float AnimalInRangeDistance { get; protected set; } = 70;
    public Vector3 NavDestination => AnimalNavMeshAgent.Destination;
    public float AnimalOverallSpeed => AnimalNavMeshAgent.Velocity.Length();

    /// <summary>How near the ranger must come to be noticed.</summary>
    public float RangerAttackDistance { get; private set; }

    /// <summary>Whether the next spawn is the first of the game.</summary>
    protected bool GameBegin => Round.GameBegin;

    /// <summary>Whether a death that has played out is told to the game controller.</summary>
    protected virtual bool ReportsDeath => true;

    protected int TooFarCount { get; set; }
    protected Walker Agent => AnimalNavMeshAgent;
    protected ClipPlayer AnimalAnimation => Body.AnimalAnimation;

    AnimalRound Round => field ??= new(this, () => Body, Die)
    {
        Conceal = HideBody,
        Spawn = Spawn,
        DeathEnded = () =>
        {
            if (ReportsDeath)
                ReportDeath();
        },
        Shadowed = true,
    };

    /// <summary>The points that the animal appears at and goes between.</summary>
    protected abstract PointWindow Points { get; }

    protected float RangerOverallSpeed =>
        OurHumanAI.RangerOnlyInDunerunner && GameScript.DunerunnerRangerNavMeshAgent is { } vehicle
            ? vehicle.Velocity.Length()
            : GameScript.OurHumanCharacterController.Velocity.Length();

    /// <summary>Moves the animal to the raptors' gathering point.</summary>
    public void RaptorTooFarSpawn()
    {
        PlaceOn(OurSceneController.RaptorSpawnTransform.Position);
        Jostle(most: 0.5f);
    }

    public override void Restart() => Round.Restart();

    /// <summary>Brings the animal to life at a new place, hidden until the ranger is near.</summary>
    public void Activate() => Round.Activate();

    protected override void Hide() => Round.Hide();

    /// <summary>Hides the body, and says so where the animal's going matters to the ranger.</summary>
    protected virtual void HideBody() => Conceal();

    /// <summary>Places the animal where its rules put a new one.</summary>
    protected abstract void Spawn();

    /// <summary>Kills the animal and pays for it.</summary>
    public abstract void Die();

    protected override void OnWake()
    {
        OurHeadLookController.targetTransform = Ranger;
        rangerBerth = Agent.StoppingDistance;
    }

    protected override void Freeze(bool frozen)
    {
        Body.Freeze(frozen);
        Agent.Frozen = frozen;
    }

    protected float MeasureRanger() => RangerDistance = Node.DistanceTo(Ranger);

    /// <summary>Takes the body out of sight, with its walker, splash and shadows.</summary>
    protected void Conceal()
    {
        Body.ShowBody(false);
        Agent.Enabled = false;
        Water.Reset();
        Body.HideShadows();
    }

    /// <summary>
    /// Shows the body, outside the wall if its point lies in a walled camp, and sets its walker going if it is alive.
    /// </summary>
    protected void Reveal()
    {
        Node.Position = Engine.Navigation.Grid!.InTheOpen(Node.Position);
        Body.ShowBody(true);
        Agent.Enabled = Life.Alive;
        Water.Reset();
        Body.HideShadows();
    }

    /// <summary>Resets what the ground animals share for a new life.</summary>
    protected void ResetMoods()
    {
        TooFarCount = AnimalChaseTime = 0;
        AnimalIdle = true;
        AnimalChaseRanger = AnimalRunAwayRanger = AnimalHurt = false;
        Striking = Blow.None;
        OurHeadLookController.NoLook = OurHeadLookController.RangerLook = false;
        Gas.Recover();
        DrawAlertness();
    }

    /// <summary>Dying ends the moods, silences the head and stops the body for good.</summary>
    /// <returns>The clip to die with at the speed that it had.</returns>
    protected string Collapse()
    {
        AnimalIdle = true;
        OurHeadLookController.NoLook = true;
        OurAnimalSFXController.OnDie();
        bool running = AnimalCanRunDie && AnimalOverallSpeed > RunningDeathSpeed;
        Agent.Enabled = false;
        return running ? CreatureClips.RunDie : CreatureClips.Die;
    }

    protected override void OnBlast(Vector3 point) => Life.Blast(Node.DistanceTo(point));

    /// <summary>Ends the death clip, and fades the dead out and the living in.</summary>
    protected void StepLife() => Round.Step(AnimalAnimation);

    protected void GoSomewhere() => Agent.SetOff(Points.DrawAway(Dice, Node.Position));

    void DrawAlertness() => RangerAttackDistance = Dice.Range(RangerAttackDistanceMin, RangerAttackDistanceMax);
}
