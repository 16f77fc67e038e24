/*
 * Switches the ranger between pistol, compound bow and pistol crossbow. Every switch goes through
 * TakeUp, which sets the flags, models, large icons and camera for one weapon and clears those of
 * the others; the caller then settles the gun, the arrows and the menu. The flags on
 * OurWeaponStateController are the shared record of what is in use, and ShowWeaponChoices reads
 * them back, so it has to run after TakeUp.
 */
namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    /// <summary>
    /// In both offsets X is a height and Y a depth, because ShowBody writes them to Y and Z of
    /// camOffset: here 0.4 and -2.2. The camera's own X is left alone.
    /// </summary>
    static readonly Vector2 BehindShoulder = new(0.4f, -2.2f);
    static readonly Vector2 AtTheEyes = new(0.75f, 0);

    public Node CompoundBowObj;
    public Node PistolCrossbowObj;

    // The large icon, and fire button, of each weapon. The one that is shown tells which is in use.
    public Node GunFireGUIObj;
    public Node ItemCompoundBowBigObj;
    public Node ItemPistolCrossbowBigObj;

    // The small icons that change weapon: to the pistol from the crossbow and from the bow, to the bow, to the
    // crossbow.
    public Node ItemPistolObj;
    public Node ItemPistolCompoundObj;
    public Node ItemCompoundBowObj;
    public Node ItemPistolCrossbowObj;

    public Node ItemCrossbowAmountObj;
    public Label CrossbowArrowsNoLabel;
    public bool PistolCrossbowUnlocked;

    public void UsePistol()
    {
        TakeUp(bow: false, crossbow: false);
        CrossbowFired = CompoundFired = false;
        OurWeaponStateController.CrossbowReload();
        // The sight follows gunOn rather than simply coming on, since the switches to the bow and
        // the crossbow clear that flag.
        GunAimGUIObj.Active = OurWeaponStateController.gunOn;
        ItemVeiwClose();
    }

    public void UseCompoundBow()
    {
        TakeUp(bow: true, crossbow: false);
        OurWeaponStateController.gunOn = false;
        GunAimGUIObj.Active = false;
        PutArrowsAway();
        HideArrowCameras();
        ItemVeiwClose();
    }

    public void UsePistolCrossbow()
    {
        // The small icon doubles as permission: ShowWeaponChoices shows it only for an unlocked
        // crossbow that is not in use, outside the tutorial.
        if (!ItemPistolCrossbowObj.Active)
            return;

        TakeUp(bow: false, crossbow: true);
        OurWeaponStateController.gunOn = false;
        OurWeaponStateController.CrossbowReload();
        (CrossbowFired, CompoundFired) = (true, false);
        ShowWeaponChoices();
    }

    void ResetUsePistol()
    {
        OnFoot = true;
        UsePistol();
        OurArmIK.weaponAdjustment = 0;
    }

    void TakeUp(bool bow, bool crossbow)
    {
        OurWeaponStateController.CompoundBowOn = OurShooterGameCamera.CompoundBowOn = bow;
        OurWeaponStateController.PistolCrossbowOn = crossbow;
        ShowBody(firstPerson: bow);
        CompoundBowObj.Active = ItemCompoundBowBigObj.Active = bow;
        PistolCrossbowObj.Active = crossbow;
        ItemPistolCrossbowBigObj.Active = crossbow && !MainLoop.Tutorial;
        ItemCrossbowAmountObj.Active = crossbow && !MainLoop.AllOwned;
        // The pistol has no flag of its own: it is in use when neither of the others is.
        GunFireGUIObj.Active = !bow && !crossbow;
    }

    /// <summary>Offers the weapons that are not in use.</summary>
    void ShowWeaponChoices()
    {
        bool bow = OurWeaponStateController.CompoundBowOn;
        bool crossbow = OurWeaponStateController.PistolCrossbowOn;
        ItemPistolObj.Active = crossbow;
        ItemPistolCompoundObj.Active = bow;
        ItemCompoundBowObj.Active = !bow;
        ItemPistolCrossbowObj.Active = !crossbow && PistolCrossbowUnlocked && !MainLoop.Tutorial;
    }

    /// <summary>The bow is shot through the ranger's own eyes.</summary>
    void ShowBody(bool firstPerson)
    {
        HumanShadow.Active = !firstPerson;
        Vector2 offset = firstPerson ? AtTheEyes : BehindShoulder;
        OurShooterGameCamera.camOffset = OurShooterGameCamera.camOffset with { Y = offset.X, Z = offset.Y };
    }
}
