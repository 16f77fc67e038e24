/*
 * Turns button presses, double taps, keys and triggers into shots or item use. A press on a fire
 * button only starts a hold: BeginHold sets a deadline, FireReleased notes the release, and
 * FireHold decides between a shot and the item view. Double taps and triggers skip the hold and
 * fire the selected weapon at once. Both ways end in Fire, which acts only on foot.
 */
namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    /// <summary>A fire button let go within this time fires; held longer, it opens the item view.</summary>
    const float FireHoldSeconds = 0.35f;

    bool FireHeldDown;
    bool FirePressReleased;
    bool CompoundFired;
    bool CrossbowFired;
    float PressedEndTime;

    public void FirePressed()
    {
        // Read first, because BeginHold closes the view and so clears ItemsView.
        bool closesView = ItemsView;
        BeginHold();
        if (closesView)
            OurWeaponStateController.UnHolsterGun();
    }

    public void CrossbowFirePressed()
    {
        CrossbowFired = true;
        FirePressed();
    }

    public void CompoundFirePressed()
    {
        CompoundFired = true;
        BeginHold();
    }

    public void FireReleased() => FirePressReleased = true;

    public void DoubleTapFireClicked()
    {
        ShooterGameCamera camera = OurShooterGameCamera;
        if (MainLoop.OffRoad && OurCarMain.DisplayScope)
            OurCarMain.FireButtonClicked();
        if (camera.CanDunerunnerDrive || camera.HorseRide || camera.BoatRide)
            return;

        // Drops any hold still pending, so that the taps do not leave a second shot or an opening
        // item view behind them.
        FireHeldDown = FirePressReleased = false;
        FireSelectedWeapon();
    }

    void KeysUpdate()
    {
        // While he rides, the buttons are the ride's.
        if (!OnFoot)
            return;

        Input input = Engine.Input;
        if (TouchScreenArcheryObj.Active)
        {
            if (input.Pressed(Actions.A))
                ArrowTouchScreen();
            return;
        }

        if (MainLoop.DesktopPlay)
            DesktopKeys(input);

        // The else keeps one press from closing the view and opening it again at once.
        if (input.Pressed(Actions.X) && ItemsView)
            ItemVeiwClose();
        else if (input.Pressed(Actions.X) && OurQuest.QuestNoneActive)
            ItemVeiwSetUp();

        if (input.TriggerPulled(MainLoop.DesktopPlay) && !RangerInDunerunner && !OurQuest.TakesSelect)
            FireSelectedWeapon();
    }

    void DesktopKeys(Input input)
    {
        if (input.Pressed(Key.Digit1))
            UsePistol();
        if (input.Pressed(Key.Digit2))
            UseCompoundBow();
        if (MainLoop.Tutorial)
            return;

        if (input.Pressed(Key.Digit0))
            UseGoogles();
        if (input.Pressed(Key.Digit3))
            UsePistolCrossbow();
        if (input.Pressed(Key.Digit5))
            RefuseUnless(CampFireTended());
        if (input.Pressed(Key.Digit6))
            UsePortal();
        if (input.Pressed(Key.Digit7))
            UseProxMine();
        if (input.Pressed(Key.Digit8))
            RefuseUnless(MediKitUsed());
        if (input.Pressed(Key.Digit9))
            UseGasCanister();
        // Here the test comes before the act, and the && keeps the refusal silent until the key is
        // pressed.
        if (input.Pressed(Key.Digit4) && RefuseUnless(ItemWhistleObj.Active))
            OurHorseAI.Whistle();
    }

    /// <summary>
    /// A key whose item has nothing to give says so, where the item's button would not even be there to be pressed.
    /// </summary>
    /// <returns>Whether the key may act.</returns>
    bool RefuseUnless(bool acted)
    {
        if (!acted)
            Engine.PlayOnce(RefusalSfx);
        return acted;
    }

    /// <summary>
    /// Judges success by what changed: a fire newly lit, or logs going from 2 to 3. Trying to build
    /// over water or to feed a fire of 5 logs changes neither, so the key is refused.
    /// </summary>
    bool CampFireTended()
    {
        (bool lit, int logs) = (CampFireObj.Active, LogsOnFire);
        UseCampFire();
        return CampFireObj.Active != lit || LogsOnFire != logs;
    }

    bool MediKitUsed()
    {
        // Asked before the use, because UseMediKit closes the item view and MediKitUsable is false
        // from then on.
        bool usable = MediKitUsable;
        UseMediKit();
        return usable;
    }

    /// <summary>Starts the hold, unless the press only closes the item view.</summary>
    void BeginHold()
    {
        if (ItemsView)
        {
            ItemVeiwClose();
            return;
        }

        FireHeldDown = true;
        FirePressReleased = false;
        PressedEndTime = Engine.Clock.Time + FireHoldSeconds;
    }

    void FireHold()
    {
        // The deadline is tested before the release. Pressed at 10.00, a release seen at 10.20
        // fires, but if the next call comes at 10.36 the press counts as held even when the button
        // is already up.
        if (Engine.Clock.Time > PressedEndTime)
        {
            FireHeldDown = false;
            OurWeaponStateController.HolsterGun();
            if (!MainLoop.Tutorial)
                ItemVeiwSetUp();
        }
        else if (FirePressReleased)
        {
            FireHeldDown = false;
            if (!RangerInDunerunner)
                Fire(CompoundFired, CrossbowFired);
        }
    }

    void FireSelectedWeapon() =>
        Fire(OurWeaponStateController.CompoundBowOn, OurWeaponStateController.PistolCrossbowOn);

    void Fire(bool bow, bool crossbow)
    {
        if (!OnFoot)
            return;

        if (bow)
            ArrowReleasePressed();
        else if (crossbow)
            OurWeaponStateController.CrossbowFire();
        else
            OurWeaponStateController.Fire();
    }
}
