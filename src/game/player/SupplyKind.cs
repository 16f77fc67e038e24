namespace Farwild.Game.Player;

/// <summary>
/// The spots for one kind of supply in one kind of building: the same number in each, in their order.
/// </summary>
public sealed record SupplySpots(Node[] Spots, Node[] Buildings)
{
    public bool Stands(int spot) => Buildings[spot * Buildings.Length / Spots.Length].Active;
}

/// <summary>One kind of supply, a few of which lie about in the shacks and tents. A spot in use is shown.</summary>
/// <param name="supplies">The most that can be out at once.</param>
/// <param name="HowManyPickUps">How many are out, by the number of camp structures built.</param>
public sealed class SupplyKind(SupplySpots shacks, SupplySpots tents, Node[] supplies, int[] HowManyPickUps)
{
    const float Reach = 1.6f;
    const float OutOfTheWay = 65;
    const int MostRedraws = 300;
    const int KindChances = 11;
    const int ShackChances = 6;

    int TmpLoopCount;

    public IReadOnlyList<Node> Supplies => supplies;

    Dice Dice => supplies[0].Engine.Random;

    /// <summary>Takes all of them out of the world.</summary>
    public void Clear()
    {
        foreach (Node node in shacks.Spots.Concat(tents.Spots).Concat(supplies))
            node.Active = false;
        TmpLoopCount = 0;
    }

    /// <param name="awayFrom">Makes buildings of the kind that stands far from this node likelier.</param>
    public void LayOut(int howManyBuilt, Node? awayFrom = null)
    {
        Clear();
        foreach (Node supply in supplies.Take(HowManyPickUps[Math.Min(howManyBuilt, HowManyPickUps.Length - 1)]))
            Place(supply, awayFrom is null ? DrawKind() : DrawKindAwayFrom(awayFrom));
    }

    public Node? WithinReachOf(Node ranger)
    {
        foreach (Node supply in supplies)
        {
            if (supply.Active && supply.DistanceTo(ranger) < Reach)
                return supply;
        }

        return null;
    }

    /// <summary>Lets a supply that was taken turn up somewhere else.</summary>
    public void Respawn(Node supply, Node ranger)
    {
        supply.Parent!.Active = false;
        TmpLoopCount = 0;
        Place(supply, DrawKindAwayFrom(ranger));
    }

    SupplySpots DrawKind() => Dice.Range(0, KindChances) < ShackChances ? shacks : tents;

    SupplySpots DrawKindAwayFrom(Node ranger)
    {
        SupplySpots kind;
        int spot;
        do
        {
            kind = DrawKind();
            spot = Dice.Range(0, kind.Spots.Length);
        }
        while (Redraws(kind.Stands(spot) && kind.Spots[spot].DistanceTo(ranger) >= OutOfTheWay));

        TmpLoopCount = 0;
        return kind;
    }

    void Place(Node supply, SupplySpots kind)
    {
        int spot;
        do
            spot = Dice.Range(0, kind.Spots.Length);
        while (Redraws(kind.Stands(spot) && !kind.Spots[spot].Active));

        supply.SetParent(kind.Spots[spot], keepWorldPose: false);
        supply.Active = kind.Spots[spot].Active = true;
    }

    /// <summary>Counts a draw. When too many have been made, even a rejected one is used.</summary>
    bool Redraws(bool accepted)
    {
        TmpLoopCount++;
        return TmpLoopCount <= MostRedraws && !accepted;
    }
}
