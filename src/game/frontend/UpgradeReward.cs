namespace Farwild.Game.Frontend;

/// <summary>Chooses the item that the shop's video wins for one game.</summary>
public sealed class UpgradeReward : Behaviour
{
    public MenuMainLoop MenuMainLoop;
    public Picture RewardObj;
    public Node UnlimitedObj;

    /// <summary>By shop index.</summary>
    public Texture[] Pictures;

    /// <summary>The shop index on offer.</summary>
    public int rewNo { get; private set; }

    /// <summary>
    /// Draws among what the edition sells and the player lacks. Unlimited fuel stands in for unlimited clips.
    /// </summary>
    /// <returns>Whether there is anything to offer.</returns>
    public bool RandomSelect()
    {
        int[] prizes =
        [
            .. Enumerable.Range(0, ShopIndex.Count)
                .Where(Wanted)
                .Select(item => item == ShopIndex.UnlimitedClips ? ShopIndex.UnlimitedFuel : item)
                .Where(Wanted),
        ];
        if (prizes.Length == 0)
            return false;

        rewNo = Engine.Random.Pick(prizes);
        RewardObj.Texture = Pictures[rewNo];
        UnlimitedObj.Active = ShopIndex.IsUnlimited(rewNo);
        return true;
    }

    bool Wanted(int item) => MenuMainLoop.ShopMask[item] && !MenuMainLoop.ShopSQBought[item];
}
