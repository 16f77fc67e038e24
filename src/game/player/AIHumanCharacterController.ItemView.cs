/*
 * Opens and closes the bar of usable items, which takes the place of the weapon choices. ShowItems
 * sets each item's node from the view's state and what is unlocked, and the methods that use an
 * item test that same node, so changing what is shown here also changes what can be used.
 */
namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    /// <summary>What the items of the view lie on, where the display has one.</summary>
    public Node? ItemBarObj;
    public Node ItemMediKitObj;
    public Node ItemMediKitAmountObj;
    public Node ItemMinesObj;
    public Node ItemMinesAmountObj;
    public Node ItemGasCanObj;
    public Node ItemMirrorObj;
    public Node ItemWhistleObj;
    public Node ItemStrapObj;
    public Label ItemMediKitAmLabel;
    public Label ProxMinesNoLabel;

    // Written by the game controller from the unlock table.
    public bool MinesUnlocked;
    public bool PortalUnlocked;
    public bool GasCanisterUnlocked;
    public bool MediKitsUnlocked;

    /// <summary>The bar of usable items is open.</summary>
    public bool ItemsView { get; private set; }

    public void ItemVeiwSetUp()
    {
        ShowCount(ProxMinesNoLabel, PrefKeys.ProxMineCount);
        ShowCount(ItemMediKitAmLabel, PrefKeys.MediKitsNo);
        ShowCount(CrossbowArrowsNoLabel, PrefKeys.CrossbowArrowsNo);
        ShowItems(true);
        ItemPistolObj.Active = ItemPistolCompoundObj.Active = false;
        ItemCompoundBowObj.Active = ItemPistolCrossbowObj.Active = false;
        MainLoop.HealthTempShow();
    }

    public void ItemVeiwClose()
    {
        ShowItems(false);
        ShowWeaponChoices();
    }

    public void UsePortal()
    {
        if (!ItemMirrorObj.Active)
            return;

        // Closing the view hides the mirror too, so a second press does nothing until the view is
        // opened again.
        ItemVeiwClose();
        OurAIPortalMirror.PortalThrowSetup();
    }

    void ShowItems(bool open)
    {
        ItemsView = ItemMediKitObj.Active = open;
        ItemBarObj?.Active = open;
        // Unlocked kits are not used up, so their count is hidden.
        ItemMediKitAmountObj.Active = open && !MediKitsUnlocked;
        ItemMinesObj.Active = ItemMinesAmountObj.Active = open && MinesUnlocked;
        // The whistle goes the other way: it shows while the view is closed and there is a horse
        // he is not riding.
        ItemWhistleObj.Active = !open && OurHorseAI.HorseOn && !OurHorseAI.HorseRide && !MainLoop.Tutorial;
        ItemGasCanObj.Active = open && GasCanisterUnlocked;
        ItemMirrorObj.Active = open && PortalUnlocked;
    }
}
