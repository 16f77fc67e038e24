namespace Farwild.Game.Creatures;

/// <summary>An animal that finds its way about, casts a shadow, and may meet the ranger's gas and mines.</summary>
public abstract class RoamingAnimal : Animal
{
    const float MineRadius = 6;

    public Walker AnimalNavMeshAgent;
    public Node AnimalShadowObj;
    public Node AnimalShadowRealObj;
    public Node AnimalWaterSplashStanding;
    public Template MineExposion;

    /// <summary>Frames added to the water probe's interval, so that bodies do not all probe at once.</summary>
    public int AnimalWaterNo;

    /// <summary>Entries 1 to 3: whether each of the ranger's mines is armed.</summary>
    readonly bool[] ProxMineActive = new bool[4];

    int WaterCheckCount;

    public GasExposure Gas { get; } = new();
    public float AnimalInRangeDistance { get; protected set; } = 70;
    public Vector3 NavDestination => AnimalNavMeshAgent.Destination;
    public float AnimalOverallSpeed => AnimalNavMeshAgent.Velocity.Length();

    protected Walker Agent => AnimalNavMeshAgent;
    protected virtual bool MovesUnseen => false;

    /// <summary>The points that the animal appears at and goes between.</summary>
    protected abstract PointWindow Points { get; }

    [Message]
    public void TurnMineOn(int mine) => ProxMineActive[mine] = true;

    [Message]
    public void TurnMineOff(int mine) => ProxMineActive[mine] = false;

    [Message]
    public void TurnGasOn() => Gas.GasCanisterOn = true;

    [Message]
    public void TurnGasOff() => Gas.GasCanisterOn = false;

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
    protected bool WaterProbeDue(int interval = Splashing.Interval)
    {
        if (++WaterCheckCount < AnimalWaterNo + interval)
            return false;

        WaterCheckCount = 0;
        return true;
    }

    /// <summary>Whether the ranger, on foot or not as he is now, is one to run from.</summary>
    protected bool Fears(bool onFoot, bool riding) =>
        OurHumanAI.RangerOutofDunerunner && OurHumanAI.RangerCanRun ? onFoot : riding;

    /// <summary>What the kind does in each frame in the gas.</summary>
    protected virtual void OnGassed() { }

    /// <summary>What becomes of a mine that the animal has set off.</summary>
    protected virtual void SpendMine(int mine) => OurHumanAI.TurnMineOff(mine);

    protected bool SurviveGas()
    {
        if (Gas.Breathe(Node, OurSceneController.GasCanisterTrans))
            OnGassed();
        if (Gas.Fatal)
            Die();
        return Alive;
    }

    protected bool SurviveMines()
    {
        for (int mine = 1; mine < ProxMineActive.Length && Alive; mine++)
        {
            if (ProxMineActive[mine] && OurSceneController.ProxMineTrans[mine] is { } place
                && Node.DistanceTo(place) < MineRadius)
                SetOffMine(mine, place);
        }

        return Alive;
    }

    protected void ReportKill(int questNo)
    {
        ThrowBones(Node);
        GameScript.OurQuest.AnimalKilledNo = questNo;
        GameScript.OurQuest.QuestCheck();
    }

    void SetOffMine(int mine, Node place)
    {
        Engine.Copy(MineExposion, place.Position, place.Rotation);
        AnimalsObj.Broadcast(Messages.TurnMineOff, mine);
        SpendMine(mine);
        Die();
    }

    void HideShadows() => AnimalShadowObj.Active = AnimalShadowRealObj.Active = false;
}
