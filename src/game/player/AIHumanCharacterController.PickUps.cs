/*
 * Lays out supplies, lets the player pick them up, and uses the medikits. PickUpCheck finds a
 * supply within reach and tries to stow it, and only a supply that was taken is moved elsewhere.
 * Counts live in Stored, with labels and the weapon controller's clip count as copies to refresh
 * after each change. Quest scrolls are read where they lie instead of being carried.
 */
namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    const int MostCarried = 9;
    const int MostMediKits = 3;
    const int BoltsInABundle = 3;
    const int ScrollAward = 2;

    public SupplyKind GasCans;
    public SupplyKind GunClips;
    public SupplyKind MediKits;
    public SupplyKind QuestScrolls;
    public TreasureChest TreasureChest;
    public Sound GasCanSfx;
    public Sound GunClipSfx;
    public Sound MediKitSfx;

    /// <summary>Answers a key that has nothing to use.</summary>
    public Sound RefusalSfx;
    public Sound PistolArrowsSfx;

    /// <summary>The camp structures built, plus one. The more there are, the more supplies lie about.</summary>
    public int HowManyBuilt = 1;

    public IReadOnlyList<Node> GasCanTrans => GasCans.Supplies;
    public IReadOnlyList<Node> GunClipTrans => GunClips.Supplies;
    public IReadOnlyList<Node> MediKitTrans => MediKits.Supplies;
    public IReadOnlyList<Node> QuestScrollTrans => QuestScrolls.Supplies;
    public Node TreasureChestTransform => TreasureChest.TreasureChestObj;
    public bool TreasureChestOpened => TreasureChest.TreasureChestOpened;
    public bool TreasureChestFound => TreasureChest.TreasureChestFound;
    public Node BottleTransform => Bottle.BottleObj;
    public int DayRwardLevelNo => Bottle.DayRwardLevelNo;
    public int TodaysRewardValue => Bottle.TodaysRewardValue;

    /// <summary>Lays the supplies out for a game. Quest scrolls come only when a quest is done.</summary>
    public void SceneSetUp()
    {
        QuestScrolls.Clear();
        GasCans.LayOut(HowManyBuilt);
        GunClips.LayOut(HowManyBuilt);
        MediKits.LayOut(HowManyBuilt);
    }

    /// <summary>
    /// Laid out away from the player, so that PickUpCheck does not read a new scroll at his feet at
    /// once.
    /// </summary>
    public void QuestNewScrolls() => QuestScrolls.LayOut(HowManyBuilt, awayFrom: HumanTransform);

    // Each of these says whether there was room for it.
    public bool PickUpGasCan() => Stow(PrefKeys.GasCansNo, MostCarried, MainLoop.GasCansNoLabel, GasCanSfx);

    public bool PickUpPistolArrows() =>
        Stow(PrefKeys.CrossbowArrowsNo, MostCarried, CrossbowArrowsNoLabel, PistolArrowsSfx, BoltsInABundle);

    public bool PickUpGunClip()
    {
        bool taken = Stow(PrefKeys.GunClipsNo, MostCarried, OurWeaponStateController.GunClipsNoLabel, GunClipSfx);
        // The weapon controller keeps its own clip count, which would lag behind the stored one
        // without this.
        if (taken)
            OurWeaponStateController.GunClipsNo = Stored.GetInt(PrefKeys.GunClipsNo);
        return taken;
    }

    public bool PickUpMediKit()
    {
        bool taken = Stow(PrefKeys.MediKitsNo, MostMediKits, ItemMediKitAmLabel, MediKitSfx);
        if (taken)
            ShowCount(MainLoop.MediKitsNoLabel, PrefKeys.MediKitsNo);
        return taken;
    }

    /// <summary>
    /// Needs the item view open as well as a kit, since ItemMediKitObj shows only then.
    /// </summary>
    bool MediKitUsable => ItemMediKitObj.Active && (Stored.GetInt(PrefKeys.MediKitsNo) > 0 || MediKitsUnlocked);

    public void UseMediKit()
    {
        int carried = Stored.GetInt(PrefKeys.MediKitsNo);
        if (!MediKitUsable)
            return;

        // Unlocked kits are never counted down, so a stock of 0 does not become -1.
        if (!MediKitsUnlocked)
        {
            SetCount(ItemMediKitAmLabel, PrefKeys.MediKitsNo, carried - 1);
            ShowCount(MainLoop.MediKitsNoLabel, PrefKeys.MediKitsNo);
        }

        MainLoop.SetHealth(MainLoop.FullHealth);
        MainLoop.HealthTempShow();
        Engine.PlayAt(MediKitSfx, HumanTransform.Position);
        ItemVeiwClose();
    }

    void PickUpCheck()
    {
        // The reach is tested first, as PickUpGasCan already changes the count. With 9 cans
        // carried it returns false and the can stays where it lies.
        if (GasCans.WithinReachOf(Ranger) is { } can && PickUpGasCan())
            GasCans.Respawn(can, HumanTransform);
        if (GunClips.WithinReachOf(Ranger) is { } clip && PickUpGunClip())
            GunClips.Respawn(clip, HumanTransform);
        if (MediKits.WithinReachOf(Ranger) is { } kit && PickUpMediKit())
            MediKits.Respawn(kit, HumanTransform);
        if (QuestScrolls.WithinReachOf(Ranger) is not null)
            ReadQuestScroll();
    }

    void ReadQuestScroll()
    {
        // Reading one scroll clears them all, so a layout gives a single award and a single new
        // quest.
        QuestScrolls.Clear();
        Award(ScrollAward);
        OurQuest.NewQuest();
        OurQuest.Announce();
    }

    bool Stow(string key, int limit, Label label, Sound sound, int amount = 1)
    {
        int carried = Stored.GetInt(key);
        if (carried >= limit)
            return false;

        // A bundle that only partly fits is still taken: 8 bolts and 3 more are cut to 9, and the
        // rest are lost.
        SetCount(label, key, Math.Min(carried + amount, limit));
        Engine.PlayAt(sound, Ranger.Position);
        return true;
    }
}
