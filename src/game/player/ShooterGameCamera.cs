namespace Farwild.Game.Player;

/// <summary>The one game camera: over the ranger's shoulder on foot, and behind whatever he rides.</summary>
public sealed partial class ShooterGameCamera : Behaviour
{
    const float TouchAimingMultiplier = 125;

    /// <summary>
    /// How far to the left of the way the vehicle faces what strikes its driver stands, in degrees: before his door,
    /// the one side near enough to him that a bite reaches past the body, and ahead of him, clear of the bonnet.
    /// </summary>
    const float DoorBearing = 60;

    static readonly Vector3 StartOffset = new(0, 0.8f, -2);

    public Camera OurCamera;
    public Node HumanTransform;
    public Node TutorialStartTransform;
    public Node RightJoyPadObj;
    public Node RightJoyStickObj;
    public Node JoystickRightGUIOb;
    public float AimingMultiplier = 70;

    /// <summary>
    /// Kept at the ranger's feet and turned as the view is, so that a point on it stays before the cross however the
    /// player turns: where what strikes him comes to stand.
    /// </summary>
    public Node? RangerViewTransform;

    public MainLoop MainLoop;
    public AIHumanCharacterController Ranger;
    public ChooseControlSystem ChooseControlSystem;
    public SceneController OurSceneController;
    public WeaponStateController OurWeaponStateController;

    public bool Tutorial;
    public bool InvertYOn;
    public bool CompoundBowOn;

    public bool EasyControls { get; private set; }
    public bool PadControls { get; private set; }
    public bool GyroOn { get; private set; }

    /// <summary>Degrees a second at full stick.</summary>
    public float AimingSpeed { get; private set; } = 70;

    /// <summary>How far a pixel of the mouse turns the view, in degrees.</summary>
    float mouseDegrees = AimSensitivity.MouseDegrees(AimSensitivity.First);

    /// <summary>How far a unit of a finger's drag on the look pad turns the view, in degrees.</summary>
    float fingerDegrees = AimSensitivity.FingerDegrees(AimSensitivity.First);

    float SliderAimingSpeed => AimSensitivity.Read(Engine.Preferences);

    public void AimSensitivityUpdate()
    {
        ReadAimingSpeed();
        InvertYOn = Engine.Preferences.GetSwitch(PrefKeys.ControlsInvertYOn);
        ReadGyroscope();
        if (CanDunerunnerDrive && InDunerunnerRifleCam)
            CarMain.Rider.ShowAimStick();
    }

    public void UpdateControls()
    {
        EasyControls = ChooseControlSystem.EasyControls;
        PadControls = ChooseControlSystem.PadControls;
        RightJoyPadObj.Active = PadControls;
        RightJoyStickObj.Active = !PadControls;
    }

    /// <summary>Ends every ride mode and puts the camera behind the ranger.</summary>
    public void Restart()
    {
        if (MainLoop.OffRoad)
            JoystickRightGUIOb.Active = false;

        BikeRide = HorseRide = BoatRide = CanDunerunnerDrive = HumanFalling = CompoundBowOn = false;
        InDunerunnerRifleCam = CameraDunerunnerZoom = CameraDunerunnerZoomOut = false;
        turnWhileRising = Vector2.Zero;
        AimingSpeed = SliderAimingSpeed * AimingMultiplier;
        SnapBehindRanger();
        if (Tutorial)
            Node.Position = TutorialStartTransform.Position;
        ReadGyroscope();
    }

    /// <summary>Goes behind the ranger at once, without gliding there.</summary>
    public void SnapBehindRanger()
    {
        ResetRightJoy();
        snapToSide = true;
        smoothPlayerPos = OurSceneController.RangerHipsTransform.Position;
        Node.Place(smoothPlayerPos + HumanTransform.Rotation.Turn(StartOffset), Angles.Yaw(angleH));
        FaceTheView();
    }

    public void FireDoubleTapLeft()
    {
        if (CanDunerunnerDrive && InDunerunnerRifleCam)
            CarMain.FireButtonClicked();
        else if (Ranger.OnFoot)
            OurWeaponStateController.Fire();
    }

    protected override void OnFirstFrame()
    {
        ReadAimingSpeed();
        smoothPlayerPos = OurSceneController.RangerHipsTransform.Position;
    }

    protected override void OnLateFrame()
    {
        if (OurSceneController.GamePaused)
            return;

        if (BoatRide)
            Follow(SmoothFollowBoat);
        else if (BikeRide)
            Follow(SmoothFollowBike);
        else if (HumanFalling)
            FollowFall();
        else if (HorseRide)
            Follow(SmoothFollowHorse);
        else if (CanDunerunnerDrive && InDunerunnerRifleCam)
            LookThroughScope();
        else if (CanDunerunnerDrive)
            FollowDunerunner();
        else
            FollowOnFoot();
        FaceTheView();
    }

    bool OnFoot => !(BoatRide || BikeRide || HumanFalling || HorseRide || CanDunerunnerDrive);

    /// <summary>
    /// Turns the point that attackers strike from the way the view faces, and to the side of him that the camera looks
    /// past, so that his body never stands between the lens and what strikes him.
    /// </summary>
    void FaceTheView()
    {
        if (RangerViewTransform is null)
            return;

        RangerViewTransform.Place(HumanTransform.Position, Angles.Yaw(StrikingBearing));
        bool pastLeft = OnFoot && sideShown < 0;
        RangerViewTransform.LocalScale = new(pastLeft ? -1 : 1, 1, 1);
    }

    /// <summary>
    /// Which way from the ranger what strikes him comes to stand: before the view, or, while he drives, out before the
    /// driver's door, where it is clear of the vehicle's path and body, near enough to bite, and in the trailing view.
    /// </summary>
    float StrikingBearing =>
        CanDunerunnerDrive && !InDunerunnerRifleCam ? CarMain.DunerunnerTransform.Euler.Y - DoorBearing : Node.Euler.Y;

    void ReadAimingSpeed()
    {
        float slider = SliderAimingSpeed;
        AimingSpeed = slider * (OurSceneController.MobileVersion ? TouchAimingMultiplier : AimingMultiplier);
        mouseDegrees = AimSensitivity.MouseDegrees(slider);
        fingerDegrees = AimSensitivity.FingerDegrees(slider);
    }

    /// <summary>
    /// The turn of the mouse and of the fingers on the look pads since the last frame in degrees, yaw to the right and
    /// pitch downward. It goes to the view at once and whole: a hand that stops on its mark must see the view stop
    /// there.
    /// </summary>
    Vector2 MouseTurn(float share = 1)
    {
        Vector2 turn = (Engine.Input.MouseMotion * mouseDegrees + Engine.Input.Dragged * fingerDegrees) * share;
        return new(turn.X, InvertYOn ? turn.Y : -turn.Y);
    }

    void ReadGyroscope() =>
        GyroOn = Engine.Input.Gyroscope is not null && Engine.Preferences.GetSwitch(PrefKeys.ControlsGyroOn);
}
