namespace Farwild.Game.Creatures;

// Every creature hears of the ranger's gas and mines; each kind decides whether they can harm it.
public abstract partial class Creature
{
    /// <summary>How near an armed mine a body that roams the land sets it off.</summary>
    protected const float MineRadius = 6;

    /// <summary>Entries 1 to 3: whether each of the ranger's mines is armed.</summary>
    readonly bool[] ProxMineActive = new bool[4];

    public GasExposure Gas { get; } = new();

    [Message]
    public void TurnMineOn(int mine) => ProxMineActive[mine] = true;

    [Message]
    public void TurnMineOff(int mine) => ProxMineActive[mine] = false;

    [Message]
    public void TurnGasOn() => Gas.GasCanisterOn = true;

    [Message]
    public void TurnGasOff() => Gas.GasCanisterOn = false;

    /// <returns>Whether the body is in the cloud.</returns>
    protected bool BreatheGas(Node body) => Gas.Breathe(body, OurSceneController.GasCanisterTrans);

    /// <summary>Whether the gas has done for the body, or else an armed mine that it sets off as it roams.</summary>
    protected bool KilledByHazards(Template blast)
    {
        if (Gas.Fatal)
            return true;

        return TripMine(Node, MineRadius, blast) is not null;
    }

    /// <summary>Sets off the first armed mine within a radius of a body.</summary>
    /// <returns>How far from it the body was, or null if none went off.</returns>
    protected float? TripMine(Node body, float radius, Template blast)
    {
        for (int mine = 1; mine < ProxMineActive.Length; mine++)
        {
            if (!ProxMineActive[mine] || OurSceneController.ProxMineTrans[mine] is not { } place)
                continue;

            float distance = body.DistanceTo(place);
            if (distance >= radius)
                continue;

            Engine.Copy(blast, place.Position, place.Rotation);
            AnimalsObj.Broadcast(Messages.TurnMineOff, mine);
            SpendMine(mine);
            return distance;
        }

        return null;
    }

    /// <summary>What becomes of a mine that the creature has set off.</summary>
    protected virtual void SpendMine(int mine) => OurHumanAI.TurnMineOff(mine);
}
