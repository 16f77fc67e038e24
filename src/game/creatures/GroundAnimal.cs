namespace Farwild.Game.Creatures;

/// <summary>An animal that wanders the land, notices the ranger, and flees from him or goes for him.</summary>
public abstract partial class GroundAnimal : RoamingAnimal
{
    public AnimalSFXController OurAnimalSFXController;
    public HeadLookController OurHeadLookController;
    public Homeland Homeland;

    // Kind
    public bool Brontosaurus;
    public bool Raptor;
    public bool Velociraptor;

    // Temper
    public bool AnimalDetectsMoveOnly;
    public bool AnimalScaredOfRanger;
    public bool AnimalScaredOfRangerDunerunner;
    public bool AnimalCanHurt;
    public bool SfxCanCallOut;
    public bool SfxCanRoar;
    public float RangerAttackDistanceMin = 35;
    public float RangerAttackDistanceMax = 50;
    public float AnimalWalkSpeed = 1;
    public float AnimalRunSpeed = 5.2f;

    /// <summary>The most frames that a chase lasts.</summary>
    public int AnimalEndurance = 500;

    /// <summary>The most frames for which the animal ignores the ranger after a run.</summary>
    public int AnimalRecovery = 500;

    public bool AnimalIdle { get; protected set; } = true;
    public bool AnimalStandIdle { get; private set; }
    public bool AnimalChaseRanger { get; private set; }
    public bool AnimalRunAwayRanger { get; private set; }
    public bool AnimalHurt { get; private set; }

    /// <summary>How near the ranger must come to be noticed.</summary>
    public float RangerAttackDistance { get; private set; }

    protected int TooFarCount { get; set; }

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

    protected override void OnWake() => OurHeadLookController.targetTransform = Ranger;

    protected override void Spawn()
    {
        TooFarCount = AnimalChaseTime = 0;
        AnimalIdle = true;
        AnimalChaseRanger = AnimalRunAwayRanger = AnimalHurt = AnimalAttack = AnimalRunLeap = false;
        OurHeadLookController.NoLook = OurHeadLookController.RangerLook = false;
        Gas.Recover();
        DrawAlertness();
    }

    protected override void Step()
    {
        if (MeasureRanger() >= AnimalInRangeDistance)
        {
            if (AnimalObj.Active)
                LeaveView();
            StepFarAway();
            return;
        }

        if (!AnimalObj.Active)
            EnterView();
        if (Acting)
            Act();
        if (WaterProbeDue(AnimalWaterNo + Splashing.Interval))
            ProbeWater();
        StepFades();
    }

    /// <summary>An animal whose point lies in a walled camp appears outside the wall.</summary>
    protected virtual void EnterView()
    {
        Node.Position = Engine.Navigation.Grid!.InTheOpen(Node.Position);
        ShowBody(true);
    }

    protected virtual void LeaveView()
    {
        ShowBody(false);
        Stand();
    }

    /// <summary>One frame out of the ranger's range.</summary>
    protected abstract void StepFarAway();

    protected virtual void ProbeWater() => Splashing.Probe(AnimalWaterSplashStanding, Node.Position);

    protected override string Fall()
    {
        AnimalIdle = true;
        OurHeadLookController.NoLook = true;
        OurAnimalSFXController.OnDie();
        return Collapse();
    }

    void DrawAlertness() => RangerAttackDistance = Dice.Range(RangerAttackDistanceMin, RangerAttackDistanceMax);
}
