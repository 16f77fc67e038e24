/*
 * Runs the shop, where glimmets buy items that share one index across the tiles, prices and
 * ownership flags. ShopInit marks what is owned and draws the grid, ShopItemClicked swaps the grid
 * for the confirm panel, and either answer there returns through ShowGrid, which redraws the tiles
 * from the current state. What can be bought depends on the prices from SetPrices and the balance
 * from ShowBalance, so both must be set before the grid is drawn.
 */
namespace Farwild.Game.Frontend;

/// <summary>The parts of one item's tile in the shop, and its picture on the confirm panel.</summary>
public sealed record ShopTile(
    Node ShopItemsObj, Node ShopSQImageObj, Node ShopSQDarkImageObj, Node ShopSQGlimmetCostObj,
    Label ShopSQGlimmetPaidLabel, Node OwnedObj, Node ShopBuyChoiceObj);

public sealed partial class MenuMainLoop
{
    /// <summary>
    /// Prefs takes any stored number above zero as owned; UpgradesRewardReset writes 0 to take an
    /// item back.
    /// </summary>
    const int OwnedMarker = 2;
    const int BoltsWithCrossbow = 5;

    /// <summary>The two prize animals that come with the prize hunt.</summary>
    static readonly int[] PrizeHuntGifts = [7, 15];

    // By shop index
    public ShopTile[] ShopTiles;
    /// <summary>
    /// Indexed like ShopTiles, so it needs an entry for each tile; false makes PruneShop destroy
    /// that tile.
    /// </summary>
    public bool[] ShopMask;
    public int[] ShopSQGlimmetFreeCost;
    public int[] ShopSQGlimmetPaidCost;
    public readonly int[] ShopSQGlimmetCost = new int[ShopIndex.Count];
    public readonly bool[] ShopSQBought = new bool[ShopIndex.Count];

    public Node GUIUpgradesItemsObj;
    public Node GUIUpgradesShopObj;
    public Node UnlimitedObj;
    public Label ShopBuyAmountLabel;
    public Label MenuGlimmetAmount;
    public Label ShopGlimmetAmount;
    public Label ItemsGlimmetAmount;

    public int GlimmetAmount { get; private set; }

    /// <summary>The item chosen on the grid.</summary>
    public int ShopItemNo { get; private set; }

    public void ShopInit()
    {
        ShopItemNo = 0;
        // These two, and the whole shop under AllOwned, are marked in memory only; nothing is
        // stored for them here.
        ShopSQBought[0] = ShopSQBought[1] = true;
        if (AllOwned)
            Array.Fill(ShopSQBought, true);
        OfferUpgrade();
        ShowGrid();
    }

    public void ShopBuyItemClicked(int ClickedShopItemNo)
    {
        ShopItemNo = ClickedShopItemNo;
        ShopItemClicked();
    }

    public void ShopItemClicked()
    {
        // An item that is owned or too dear leaves the grid as it stands.
        if (!CanBuy(ShopItemNo))
            return;

        GUIUpgradesItemsObj.Active = false;
        GUIUpgradesShopObj.Active = true;
        ShopTiles[ShopItemNo].ShopBuyChoiceObj.Active = true;
        UnlimitedObj.Active = ShopIndex.IsUnlimited(ShopItemNo);
        ShopBuyAmountLabel.Text = $"{ShopSQGlimmetCost[ShopItemNo]}";
    }

    public void ClickedBuyYesButton()
    {
        // Asked again at the moment of paying: after a first Yes the item is owned, so a second
        // press charges nothing, and the balance cannot fall below zero.
        if (CanBuy(ShopItemNo))
        {
            Grant(ShopItemNo);
            ShowBalance(GlimmetAmount - ShopSQGlimmetCost[ShopItemNo]);
            Stored.SetInt(PrefKeys.GlimmetAmount, GlimmetAmount);
        }

        ShowGrid();
    }

    public void ClickedBuyNoButton() => ShowGrid();

    public void ClickedBackButton() => MenuInit();

    bool CanBuy(int item) => !ShopSQBought[item] && GlimmetAmount >= ShopSQGlimmetCost[item];

    void Grant(int item)
    {
        ShopSQBought[item] = true;
        Stored.SetInt(PrefKeys.ShopBought(item), OwnedMarker);
        // Sets the stored bolts to 5 and does not add to them.
        if (item == ShopIndex.PistolCrossbow)
            Stored.SetInt(PrefKeys.CrossbowArrowsNo, BoltsWithCrossbow);
    }

    void PruneShop()
    {
        foreach (var (item, tile) in ShopTiles.Index())
        {
            if (!ShopMask[item])
                tile.ShopItemsObj.Destroy();
        }
    }

    void SetPrices()
    {
        for (int item = 0; item < ShopIndex.Count; item++)
        {
            // The && binds before the ||, so a gift is either a prize animal in the prize hunt or
            // the Dunerunner when off road.
            bool gift = PlaudexHuntGame && PrizeHuntGifts.Contains(item) || OffRoad && item == ShopIndex.Dunerunner;
            ShopSQGlimmetCost[item] = gift ? 0 : (FreeVersion ? ShopSQGlimmetFreeCost : ShopSQGlimmetPaidCost)[item];
            // A zero in the price table counts like a gift: the item is granted and stored at
            // once.
            if (ShopSQGlimmetCost[item] == 0)
                Grant(item);
        }
    }

    void ShowGrid()
    {
        GUIUpgradesItemsObj.Active = true;
        GUIUpgradesShopObj.Active = false;
        foreach (var (item, tile) in ShopTiles.Index())
        {
            bool owned = ShopSQBought[item];
            // CanBuy is false for an owned item, hence the separate test. With 40 glimmets, an
            // unowned item at 50 shows its dark picture and its price.
            bool withinReach = owned || CanBuy(item);
            tile.ShopBuyChoiceObj.Active = false;
            tile.ShopSQImageObj.Active = withinReach;
            tile.ShopSQDarkImageObj.Active = !withinReach;
            tile.ShopSQGlimmetCostObj.Active = !owned;
            tile.OwnedObj.Active = owned;
            tile.ShopSQGlimmetPaidLabel.Text = $"{ShopSQGlimmetCost[item]}";
        }
    }

    void ShowBalance(int glimmets)
    {
        // Updates the amount and its three labels but stores nothing; ClickedBuyYesButton does the
        // storing.
        GlimmetAmount = glimmets;
        MenuGlimmetAmount.Text = ShopGlimmetAmount.Text = ItemsGlimmetAmount.Text = $"{glimmets}";
    }
}
