namespace Farwild.Game.Creatures;

public enum FlightMode { Flap, Glide, Swoop, Attack }

// Cruising, the swoop and the strikes. The flyer's altitude is its walker's offset above the ground.
public abstract partial class Flyer
{
    // One whim is drawn in each frame, and these say what each does to a flyer that cruises or hovers.
    const int WhimCount = 500;
    const int CruiseSinksBelow = 75;
    const int ChangesBeat = 75;
    const int ChangesCourse = 250;
    const int CruiseClimbsAbove = 300;
    const int ChangesPace = 150;
    const int HoverSinksBelow = 300;
    const int HoverClimbsAbove = 450;

    const int ScreamOdds = 350;
    const int StrikeInterval = 45;
    const float FlappingSpeed = 5.5f;
    const float CruiseStep = 0.0125f;
    const float HoverStep = 0.01f;
    const float LowestCruise = 5;
    const float HighestCruise = 18;
    const float LowestSwoop = 1;
    const float ArrivalDistance = 10;
    const float SwoopDistance = 75;
    const float AttackDistance = 5;
    const float StrikeDistance = 1.85f;
    const float BreakOffDistance = 15;

    /// <summary>How high the ranger's head stands over his feet, where a flyer above it is out of his sight.</summary>
    const float RangerHeadHeight = 1.7f;

    /// <summary>The point that the flyer dives at and hovers on to strike, close before the ranger.</summary>
    public Node AnimalAttackTransform;

    public float PterdactylFlySpeed;
    public float PterdactylGlideSpeed;
    public int AnimalAttackDamage;

    int PterdactylAttackCount;

    public FlightMode Mode { get; private set; }
    public bool PterdactylGlide => Mode == FlightMode.Glide;
    public bool PterdactylSwoop => Mode == FlightMode.Swoop;
    public bool PterdactylAttack => Mode == FlightMode.Attack;
    /// <summary>
    /// Diving at the ranger from the side, or near enough to strike; while it wheels or hovers over his head it is not
    /// yet coming for him, and he could not see it if it were marked.
    /// </summary>
    public override bool Menacing =>
        Alive && (AnimalDistance < StrikeDistance || (PterdactylSwoop || PterdactylAttack) && !OverHisHead);

    bool OverHisHead
    {
        get
        {
            Vector3 from = PterdactylObj.Position - Ranger.Position;
            return from.Y - RangerHeadHeight > from.Flat.Length();
        }
    }
    public Vector3 NavDestination { get; private set; }

    protected virtual (string Flap, string Glide, string Attack) ClipNames =>
        (CreatureClips.Flying, CreatureClips.Soaring, CreatureClips.AttackAir);

    protected virtual (float Lowest, float Highest) AttackAltitude => (1, 3);

    public void NewDest()
    {
        NavDestination = Destinations.DrawAway(Dice, Node.Position);
        Agent.SetOff(NavDestination);
        Agent.Speed = Dice.Range(PterdactylGlideSpeed, PterdactylFlySpeed);
        Cruise(flapping: Agent.Speed > FlappingSpeed);
    }

    void Fly()
    {
        if (PterdactylAttack)
            Harry();
        else if (PterdactylSwoop)
            Swoop();
        else
            Roam();
    }

    void Cruise(bool flapping)
    {
        Mode = flapping ? FlightMode.Flap : FlightMode.Glide;
        PterdactylAnimation.CrossFade(flapping ? ClipNames.Flap : ClipNames.Glide);
    }

    void Roam()
    {
        int whim = Dice.Range(0, WhimCount);
        if (whim < CruiseSinksBelow)
            Agent.Sink(CruiseStep, LowestCruise);
        else if (whim == ChangesBeat)
            Cruise(flapping: PterdactylGlide);
        else if (whim > CruiseClimbsAbove)
            Agent.Climb(CruiseStep, HighestCruise);

        if (whim == ChangesCourse || Agent.IsWithin(ArrivalDistance))
            NewDest();
        if (RangerDead || AnimalDistance >= SwoopDistance)
            return;

        Mode = FlightMode.Swoop;
        OurTharnMainLoop.PteroEagleTooFar = false;
        PterdactylScreamSound.Play();
    }

    void Swoop()
    {
        Agent.Pursue(AnimalAttackTransform);
        Agent.Sink(CruiseStep, LowestSwoop);
        if (RangerDead || AnimalDistance >= AttackDistance)
            return;

        Mode = FlightMode.Attack;
        PterdactylAttackCount = StrikeInterval;
        PterdactylAnimation.CrossFade(ClipNames.Attack);
        PterdactylScreamSound.Play();
        Agent.Speed = Dice.Range(1f, 4f);
    }

    void Harry()
    {
        Agent.Pursue(AnimalAttackTransform);
        Hover();
        if (Dice.OneIn(ScreamOdds) && !PterdactylScreamSound.Playing)
            PterdactylScreamSound.Play();
        if (RangerDead)
            return;

        if (AnimalDistance < StrikeDistance)
            CountToStrike();

        if (AnimalDistance > BreakOffDistance)
        {
            Agent.Speed = Dice.Range(PterdactylGlideSpeed, PterdactylFlySpeed);
            Cruise(flapping: true);
        }
    }

    void CountToStrike()
    {
        PterdactylAttackCount++;
        if (PterdactylAttackCount < StrikeInterval)
            return;

        PterdactylAttackCount = 0;
        Bite(AnimalAttackDamage);
    }

    void Hover()
    {
        int whim = Dice.Range(0, WhimCount);
        if (whim < HoverSinksBelow)
            Agent.Sink(HoverStep, AttackAltitude.Lowest);
        else if (whim > HoverClimbsAbove)
            Agent.Climb(HoverStep, AttackAltitude.Highest);

        if (whim == ChangesPace)
            Agent.Speed = Dice.Range(1f, 3f);
    }
}
