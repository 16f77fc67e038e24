namespace Farwild.Game.Creatures;

/// <summary>An animal that finds its way about, casts a shadow, and may meet the ranger's gas and mines.</summary>
public abstract class RoamingAnimal : Animal
{
    const float MineRadius = 6;
    const float RunningDeathSpeed = 0.3f;

    public Walker AnimalNavMeshAgent;
    public Node AnimalShadowObj;
    public Node AnimalShadowRealObj;
    public Node AnimalWaterSplashStanding;
    public Template MineExposion;
    public bool AnimalCanRunDie;

    /// <summary>Frames added to the water probe's interval, so that bodies do not all probe at once.</summary>
    public int AnimalWaterNo;

    int WaterCheckCount;

    public float AnimalInRangeDistance { get; protected set; } = 70;
    public Vector3 NavDestination => AnimalNavMeshAgent.Destination;
    public float AnimalOverallSpeed => AnimalNavMeshAgent.Velocity.Length();

    protected Walker Agent => AnimalNavMeshAgent;
    protected virtual bool MovesUnseen => false;

    /// <summary>The points that the animal appears at and goes between.</summary>
    protected abstract PointWindow Points { get; }

    public override void StopRender()
    {
        base.StopRender();
        HideShadows();
    }

    protected override void Freeze(bool frozen)
    {
        base.Freeze(frozen);
        Agent.Frozen = frozen;
    }

    protected override void ShowBody(bool shown)
    {
        base.ShowBody(shown);
        Agent.Enabled = (shown || MovesUnseen && AnimalOn) && Alive;
        AnimalWaterSplashStanding.Active = false;
        WaterCheckCount = AnimalWaterNo + Splashing.Interval;
        HideShadows();
    }

    protected override void OnFadedIn() => ShowShadow(real: OurSceneController.HighestVersion);

    protected override void OnDead() => HideShadows();

    protected void ShowShadow(bool real)
    {
        AnimalShadowRealObj.Active = OurSceneController.ShadowsOn && real;
        AnimalShadowObj.Active = OurSceneController.ShadowsOn && !real;
    }

    protected void GoSomewhere() => Agent.SetOff(Points.DrawAway(Dice, Node.Position));

    /// <summary>Counts a frame towards the next water probe.</summary>
    protected bool WaterProbeDue(int interval)
    {
        WaterCheckCount++;
        if (WaterCheckCount < interval)
            return false;

        WaterCheckCount = 0;
        return true;
    }

    /// <summary>Whether the ranger, on foot or not as he is now, is one to run from.</summary>
    protected bool Fears(bool onFoot, bool riding) =>
        OurHumanAI.RangerOutofDunerunner && OurHumanAI.RangerCanRun ? onFoot : riding;

    /// <summary>What the kind does in each frame in the gas.</summary>
    protected virtual void OnGassed() { }

    protected bool SurviveGas()
    {
        if (BreatheGas(Node))
            OnGassed();
        if (Gas.Fatal)
            Die();
        return Alive;
    }

    protected bool SurviveMines()
    {
        if (TripMine(Node, MineRadius, MineExposion) is not null)
            Die();
        return Alive;
    }

    /// <summary>Stops the body for good.</summary>
    /// <returns>The clip to die with at the speed that it had.</returns>
    protected string Collapse()
    {
        bool running = AnimalCanRunDie && AnimalOverallSpeed > RunningDeathSpeed;
        Agent.Enabled = false;
        return running ? CreatureClips.RunDie : CreatureClips.Die;
    }

    protected void ReportKill(int questNo)
    {
        ThrowBones(Node);
        GameScript.OurQuest.AnimalKilledNo = questNo;
        GameScript.OurQuest.QuestCheck();
    }

    void HideShadows() => AnimalShadowObj.Active = AnimalShadowRealObj.Active = false;
}
