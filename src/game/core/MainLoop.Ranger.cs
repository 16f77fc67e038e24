/*
 * Gives the ranger his gear, ammunition, camera and touch controls as a game starts.
 * UnlockRangerGear reads the unlock table through Usable, so RebuildUnlockTable must have run
 * first; a tutorial skips both. LoadAmmunition works from the stored counts, and ShowTouchControls
 * needs GyroOn, which PrefsUpdate loads earlier in VarInit.
 */
namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const int StartingClips = 3;
    const int FullMines = 3;

    public AIHumanCharacterController OurAIHumanCharController;
    public WeaponStateController OurWeaponStateController;
    public ShooterGameCamera OurShooterGameCamera;
    public AIPortalMirror OurAIPortalMirror;
    public AIZipLineController? OurZipLine;

    /// <summary>The light of the zip line's cable, which it takes from the placed scenery.</summary>
    public Lightmap? ZipLineRenderer;
    public Node OurCameraObj;
    public Node JoystickLeftGUIObj;
    public Node JoystickRightGUIObj;
    public Node ClipsNoAmountObj;

    /// <summary>
    /// Owning the portal is not enough: it also takes one of these editions.
    /// </summary>
    bool HasPortal => StilettanGame || TharnVeldtrekGame || RimefallGame || RotwalkerTharnGame || ThundrakVeldtrekGame;

    void UnlockRangerGear()
    {
        AIHumanCharacterController ranger = OurAIHumanCharController;
        OurWeaponStateController.UnlimitedClips = Usable(ShopIndex.UnlimitedClips);
        ClipsNoAmountObj.Active = !OurWeaponStateController.UnlimitedClips;
        ranger.MediKitsUnlocked = Usable(ShopIndex.UnlimitedMediKits);
        ranger.GasCanisterUnlocked = Usable(ShopIndex.GasCanister);
        ranger.PistolCrossbowUnlocked = Usable(ShopIndex.PistolCrossbow);
        ranger.UnlimitedLogsUnlocked = Usable(ShopIndex.UnlimitedLogs);
        ranger.DuskmoorVisonUnlocked = Usable(ShopIndex.Goggles);
        ranger.PortalUnlocked = OurAIPortalMirror.PortalActivate = HasPortal && Usable(ShopIndex.Portal);

        // This must come before MinesUnlocked is set below, because the old value tells whether
        // the mines are new. Going from locked to unlocked stores 3 mines; a later game keeps the
        // count that is left, unless AmazonUnderVersion refills it each time.
        if (Usable(ShopIndex.Mines) && (!ranger.MinesUnlocked || AmazonUnderVersion))
            Stored.SetInt(PrefKeys.ProxMineCount, FullMines);
        ranger.MinesUnlocked = Usable(ShopIndex.Mines);
    }

    void RestartGadgets()
    {
        OurAIPortalMirror.Restart();
        OurZipLine?.Restart();
    }

    void LoadAmmunition()
    {
        WeaponStateController weapon = OurWeaponStateController;
        // Without a spare clip the ranger gets a full magazine and 3 clips; with even one left,
        // his loaded bullets stay as they are.
        if (GunClipsNo <= 0)
        {
            weapon.bullets = WeaponStateController.clipSize;
            Stored.SetInt(PrefKeys.Bullets, weapon.bullets);
            Stored.SetInt(PrefKeys.GunClipsNo, StartingClips);
        }

        // GunClipsNo reads the store afresh, so after a refill this is 3.
        weapon.GunClipsNo = GunClipsNo;
        weapon.ShowAmmunition();
    }

    void RestartCamera()
    {
        OurCameraObj.Active = true;
        OurShooterGameCamera.Tutorial = Tutorial;
        OurShooterGameCamera.Restart();
    }

    void ShowTouchControls(bool shown)
    {
        bool touch = shown && !DesktopPlay && !AnyTelevision;
        PauseButtonObj.Active = touch;
        JoystickLeftGUIObj.Active = touch;
        // The right stick also goes while the gyro is on or the ranger sits in the dunerunner.
        JoystickRightGUIObj.Active = touch && !GyroOn && !OurAIHumanCharController.RangerInDunerunner;
    }
}
