/*
 * Takes the player from the wheel to the rifle scope and back, alone or with a driver.
 * DunerunnerPickRiffleSetup raises DunerunnerPickRiffle, HoldRifle waits for the camera and then
 * reads the scope's input each frame, and after DunerunnerLayRiffleSetup LayRifle waits for the
 * clip before it gives back the wheel. CloseScope is the common way out, also for a restart or a
 * death, and undoes bindings, zoom, sound and driver. Shots are counted and spaced here, then
 * passed to Shoot.
 */
namespace Farwild.Game.Vehicles;

public sealed partial class CarMain
{
    const int RifleClip = 3;
    const float WidestView = 60;
    const float NarrowestView = 1;
    const float ScopeFogStart = -50;
    const float ZoomPerFrame = 0.01f;
    const float ShotInterval = 0.5f;
    const float ReloadInterval = 0.75f;

    public Node RiffleObj;
    public ClipPlayer DunerunnerRiffleAnimation;
    public Node CameraRifleFrontTransform;
    public Node CameraRifleBackTransform;

    /// <summary>The scope's overlay with its cartridges and the controls below.</summary>
    public Node RiffleAllObj;

    public Node ZoomScopeImage;
    public Slider ScopeZoomSliderUI;
    public Node ZoomOffButtonObj;
    public Node TouchScreenObj;
    public Node?[] RiffleBulletGUIObj;
    public Speaker ZoomSound;
    public Speaker RiffleFireSound;
    public Speaker RiffleReloadSound;
    public Speaker HeartBeatSound;

    /// <summary>The input table for the scope, and the one for everything else.</summary>
    public Bindings ScopeBindings;
    public Bindings UsualBindings;

    float TimeSinceLastPlay;
    float MinTimeBetweenPlays;
    bool ZoomSfx;

    public bool DunerunnerPickRiffle { get; private set; }
    public bool DunerunnerLayRiffle { get; private set; }
    public bool DisplayScope { get; private set; }
    public int DunerunnerRifleBulletsNo { get; private set; } = RifleClip;

    /// <summary>How far the scope is zoomed in, from 0 to 1.</summary>
    public float ZoomKeyY { get; private set; }

    /// <summary>The scope's field of view.</summary>
    public float ZoomLength => MathF.Max(WidestView * (1 - ZoomKeyY), NarrowestView);

    Camera OurCamera => ShooterGameCamera.OurCamera;
    /// <summary>
    /// TimeSinceLastPlay holds the clock time of the last shot, not a duration. After a shot at
    /// 10.0 the next is ready just past 10.5, or past 10.75 if that shot emptied the clip.
    /// </summary>
    bool RifleReady => DisplayScope && Engine.Clock.Time > TimeSinceLastPlay + MinTimeBetweenPlays;

    public void DunerunnerPickRiffleSetup()
    {
        if (Busy)
            return;

        if (MainLoop.OurQuest.AnimalQuestShowing)
            MainLoop.OurQuest.QuestClose();
        DunerunnerPickRiffle = true;
        LeaveTheWheel();
        ResetZoom();
        ShooterGameCamera.CameraDunerunnerZoomOut = false;
        ShooterGameCamera.SmoothFollowDunerunner.Target = DriverSteer
            ? CameraRifleBackTransform
            : CameraRifleFrontTransform;

        // DriverSteerSetUp sets DriverSteer before it calls this, and SeatDriver needs it set to
        // show the go button. With a driver no pick-up clips are played.
        if (DriverSteer)
        {
            ShooterGameCamera.ZoomInEnd();
            SeatDriver();
            return;
        }

        ShooterGameCamera.CameraDunerunnerZoom = true;
        PlayRifleClips(speed: 1);
        Rider.ShowMoveStick(false);
    }

    public void DunerunnerLayRiffleSetup()
    {
        if (!DunerunnerPickRiffle || BulletFiring)
            return;

        CloseScope();
        // Raised after CloseScope, which clears it. From the next frame on, OnFrame runs LayRifle.
        DunerunnerLayRiffle = true;
        ShooterGameCamera.CameraDunerunnerZoomOut = true;
        ShooterGameCamera.SmoothFollowDunerunner.Target = CameraFollowTransform;
        DunerunnerRigidBody.Kinematic = false;
        SetNightFog(0, HeadlightReach);
        Rider.HumanSubObj.Active = true;
        Rider.ShowMoveStick(false);
        PlayRifleClips(speed: -1);
    }

    /// <summary>The camera has arrived at the eyepiece.</summary>
    public void OpenScope()
    {
        Rider.HumanSubObj.Active = RiffleObj.Active = false;
        RiffleAllObj.Active = ZoomScopeImage.Active = true;
        HeartBeatSound.Play();
        DunerunnerRigidBody.Kinematic = true;
        DunerunnerRifleBulletsNo = RifleClip;
        RiffleBulletSetup();
    }

    public void FireButtonClicked()
    {
        if (MainLoop.BulletHitSomething || !RifleReady)
            return;

        ZoomSfxOff();
        RiffleFireSound.Play();
        DunerunnerRifleBulletsNo--;
        // The count goes 3, 2, 1 and back to 3 at once, so the display does not show 0; the longer
        // ReloadInterval alone stands for the reloading.
        bool emptied = DunerunnerRifleBulletsNo == 0;
        TimeSinceLastPlay = Engine.Clock.Time;
        MinTimeBetweenPlays = emptied ? ReloadInterval : ShotInterval;
        if (emptied)
        {
            RiffleReloadSound.Play();
            DunerunnerRifleBulletsNo = RifleClip;
        }

        RiffleBulletSetup();
        Shoot();
    }

    /// <summary>The zoom slider has been moved, by a finger or by the zoom keys.</summary>
    public void ZoomTouched(float zoom)
    {
        ZoomKeyY = zoom;
        ZoomSfx = true;
        ZoomTouchUpdate();
    }

    void HoldRifle()
    {
        if (!DisplayScope && !ShooterGameCamera.InDunerunnerRifleCam)
            return;

        // Opens the controls once and leaves the input to later frames, when ScopeBindings are in
        // force.
        if (!DisplayScope)
        {
            DisplayScope = true;
            Engine.Input.Bindings = ScopeBindings;
            ShowScopeControls(true);
            SetNightFog(ScopeFogStart, MainLoop.FarClipPlaneMax);
        }
        else if (!BulletFiring && !SceneController.GamePaused)
        {
            ReadScopeInput(Engine.Input);
        }
    }

    void ReadScopeInput(Input input)
    {
        // Keys move the slider first, so that their movement can raise ZoomSfx, which is tested
        // and cleared in the same frame. The sound thus stops in the first frame without movement.
        ZoomKeyTouch(MathF.Sign(input.Axis(Axes.Vertical2)));
        if (ZoomSfx)
            ZoomSfxOn();
        else
            ZoomSfxOff();

        // The brake buttons decide what X does, and as this is one chain, a BrakeGo cannot be
        // undone by BrakeStop in the same frame.
        if (input.Pressed(Actions.Y))
            DunerunnerLayRiffleSetup();
        else if (input.TriggerPulled(MainLoop.DesktopPlay))
            FireButtonClicked();
        else if (input.Pressed(Actions.X) && BrakeGoGUIObj.Active)
            BrakeGo();
        else if (input.Pressed(Actions.X) && BrakeStopGUIObj.Active)
            BrakeStop();
    }

    void LayRifle()
    {
        if (RiderClips.IsPlaying(RideClips.PickUpRifle))
            return;

        DunerunnerLayRiffle = false;
        TakeTheWheel();
    }

    void StowRifle()
    {
        if (DunerunnerPickRiffle || DunerunnerLayRiffle)
            CloseScope();
        DunerunnerRiffleAnimation.Play(RideClips.RifleStowed);
    }

    void CloseScope()
    {
        // Comes first, since EndBulletCam shows the scope's controls and starts the heartbeat,
        // which the lines below have to take back.
        if (BulletFiring)
            EndBulletCam();
        DunerunnerPickRiffle = DunerunnerLayRiffle = DisplayScope = false;
        ShooterGameCamera.CameraDunerunnerZoom = ShooterGameCamera.InDunerunnerRifleCam = false;
        ShooterGameCamera.DuskmoorVisionEffect.Enabled = false;
        Engine.Input.Bindings = UsualBindings;
        ResetZoom();
        HeartBeatSound.Stop();
        DismissDriver();
        RiffleObj.Active = true;
        RiffleAllObj.Active = false;
    }

    void ResetZoom()
    {
        // The zoom is set here as well as on the slider, and ZoomSfxOff comes last, because moving
        // the slider can raise ZoomSfx through ZoomTouched.
        ScopeZoomSliderUI.Value = ZoomKeyY = 0;
        ZoomTouchUpdate();
        ZoomSfxOff();
    }

    void ZoomKeyTouch(int direction) => ScopeZoomSliderUI.Value += direction * ZoomPerFrame;

    /// <summary>Zooming in also sees farther.</summary>
    void ZoomTouchUpdate()
    {
        OurCamera.FieldOfView = ZoomLength;
        // At half zoom the view is 30 and the far plane moves out by 30; at full zoom the view
        // stops at 1 and the plane moves out by 59.
        OurCamera.Far = MainLoop.FarClipPlaneMax + WidestView - ZoomLength;
    }

    void ZoomSfxOn()
    {
        ZoomSfx = false;
        if (!ZoomSound.Playing)
            ZoomSound.Play();
    }

    void ZoomSfxOff()
    {
        ZoomSfx = false;
        ZoomSound.Stop();
    }

    void ShowScopeControls(bool shown)
    {
        ZoomScopeImage.Active = TouchScreenObj.Active = shown;
        ScopeZoomSliderUI.Node.Active = ZoomOffButtonObj.Active = shown;
        if (shown)
            Rider.ShowAimStick();
        else
            Rider.ShowMoveStick(false);
    }

    void RiffleBulletSetup()
    {
        // Cartridges count from 1, so the array needs at least four entries and entry 0 is not
        // touched here. A null entry is passed over.
        for (int cartridge = 1; cartridge <= RifleClip; cartridge++)
            RiffleBulletGUIObj[cartridge]?.Active = cartridge <= DunerunnerRifleBulletsNo;
    }

    void PlayRifleClips(float speed)
    {
        // A speed of -1 runs both clips backwards, so the pick-up also serves for laying the rifle
        // down, and LayRifle waits on the same rider clip.
        RiderClips[RideClips.PickUpRifle].Speed = DunerunnerRiffleAnimation[RideClips.RiflePickUp].Speed = speed;
        RiderClips.Play(RideClips.PickUpRifle);
        DunerunnerRiffleAnimation.Play(RideClips.RiflePickUp);
    }
}
