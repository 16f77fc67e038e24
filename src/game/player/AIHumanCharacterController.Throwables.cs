namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    public const int MostMines = 3;

    /// <summary>The moment of the throw clip at which the hand lets go.</summary>
    const float ReleaseSeconds = 0.52f;

    const float ThrowForce = 250;
    const float GasCounterHeight = 5;
    const int GasCountsFrom = 5;
    const float MineDangerDistance = 3;
    const int MinePatienceFrames = 90;

    /// <summary>By mine number, from 1: the mine is thrown and armed.</summary>
    public readonly bool[] ProxMineActive = new bool[MostMines + 1];

    public readonly Node?[] ProxMineObj = new Node?[MostMines + 1];

    public ClipPlayer HumanAnimation;
    public Node GasCanisterHandTransform;
    public Node GasHandCanisterObj;
    public Node GasCanisterObj;
    public Countdown GasCounter;
    public Template MineExposion;
    public float GasYForce;
    public float ProxMineYForce;

    readonly int[] ProxMineExplodeCount = new int[MostMines + 1];
    bool GasCanisterThrow;
    bool ProxMineThrow;
    int ProxMineNo;

    public IReadOnlyList<Node> ProxMineTransform => ProxMineObj!;
    public int EnterCounterNo => GasCounter.EnterCounterNo;
    public int ProxMineCount => Stored.GetInt(PrefKeys.ProxMineCount);

    /// <summary>
    /// What he rides, as his mines meet it. The Dunerunner counts only at the wheel: while he climbs in or takes up the
    /// rifle, the mines go by his own feet.
    /// </summary>
    IRideOverMines? RideOverMines =>
        HorseRide ? OurHorseAI : OurCarMain.CanDunerunnerDrive ? OurCarMain : BikeRide ? MainLoop.BikeMain : null;

    /// <summary>A throw whose clip was cut short leaves the hand too.</summary>
    bool HandLetsGo => HumanAnimation[RangerClips.Throw] is { Time: > ReleaseSeconds } or { Enabled: false };

    public void UseGasCanister()
    {
        if (!ItemGasCanObj.Active)
            return;

        BeginThrow(GasCanisterObj);
        AnimalsObj.Broadcast(Messages.TurnGasOn);
        GasCanisterThrow = GasHandCanisterObj.Active = true;
    }

    public void UseProxMine()
    {
        int free = Array.IndexOf(ProxMineActive, false, 1);
        if (!ItemMinesObj.Active || ProxMineCount <= 0 || ProxMineThrow || free < 0)
            return;

        ProxMineNo = free;
        ProxMineThrow = ProxMineActive[free] = true;
        SetCount(ProxMinesNoLabel, PrefKeys.ProxMineCount, ProxMineCount - 1);
        BeginThrow(ProxMineObj[free]!);
    }

    /// <summary>Takes a mine out of the world and gives it back to the stock.</summary>
    [Message]
    public void TurnMineOff(int MineNo)
    {
        ProxMineObj[MineNo]!.Active = ProxMineActive[MineNo] = false;
        ProxMineExplodeCount[MineNo] = 0;
        SetCount(ProxMinesNoLabel, PrefKeys.ProxMineCount, Math.Min(ProxMineCount + 1, MostMines));
    }

    /// <summary>Mines that lie armed stay where they are; one that never left the hand is put back.</summary>
    void ResetThrowables()
    {
        GasCanisterThrow = GasHandCanisterObj.Active = false;
        GasCanisterObj.Place(GasCanisterHandTransform);
        TurnGasOff();
        if (ProxMineThrow)
            TurnMineOff(ProxMineNo);
        ProxMineThrow = false;
        Array.Clear(ProxMineExplodeCount);
    }

    void BeginThrow(Node thing)
    {
        ItemVeiwClose();
        HumanAnimation.CrossFade(RangerClips.Throw, seconds: 0.1f);
        thing.Active = false;
    }

    void ReleaseThrows()
    {
        if (GasCanisterThrow && HandLetsGo)
        {
            GasCanisterThrow = GasHandCanisterObj.Active = false;
            Launch(GasCanisterObj, GasYForce);
            GasCounter.Start(GasCountsFrom);
        }

        if (ProxMineThrow && HandLetsGo)
        {
            ProxMineThrow = false;
            Launch(ProxMineObj[ProxMineNo]!, ProxMineYForce);
            AnimalsObj.Broadcast(Messages.TurnMineOn, ProxMineNo);
        }
    }

    void Launch(Node thing, float upwardForce)
    {
        Vector3 hand = GasCanisterHandTransform.Position;
        Vector3 towards = (OurWeaponStateController.aimTarget.Position - hand).Unit;
        thing.Place(hand, Quaternion.Identity);
        thing.Active = true;
        thing.Require<Body>().AddForce((towards * ThrowForce) with { Y = upwardForce });
    }

    void CheckOwnMines()
    {
        for (int number = 1; number <= MostMines; number++)
        {
            Node mine = ProxMineObj[number]!;
            if (!mine.Active)
                continue;

            // Asked again for each mine, as one that goes off takes him from the wheel.
            IRideOverMines? ride = RideOverMines;
            bool near = ride?.NearMine(mine) ?? mine.DistanceTo(Ranger) < MineDangerDistance;
            mine.Require<Speaker>().Pitch = near ? 2 : 1;
            ProxMineExplodeCount[number] = near ? ProxMineExplodeCount[number] + 1 : 0;
            if (ProxMineExplodeCount[number] <= MinePatienceFrames)
                continue;

            Engine.Copy(MineExposion, mine.Position, mine.Rotation);
            AnimalsObj.Broadcast(Messages.TurnMineOff, number);
            TurnMineOff(number);
            ride?.MineWentOff();
            OnDie();
        }
    }

    void CountGasDown()
    {
        if (!GasCounter.Running)
            return;

        GasCounter.Node.Position = GasCanisterObj.Position + Vector3.UnitY * GasCounterHeight;
        if (GasCounter.Step())
            TurnGasOff();
    }

    void TurnGasOff()
    {
        GasCounter.Stop();
        GasCanisterObj.Active = false;
        AnimalsObj.Broadcast(Messages.TurnGasOff);
    }
}
