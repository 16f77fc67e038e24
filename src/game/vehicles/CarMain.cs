/*
 * Runs the vehicle through boarding, driving, shooting, leaving and parking. A setup method raises
 * one of four flags, and OnFrame then calls the matching step each frame until that state is over;
 * with no flag up, FreeStep drives or watches for the ranger to walk up. Steering is applied in
 * OnPhysicsStep, and OnLateFrame seats the ranger. CanDunerunnerDrive here means control of the
 * wheel, while the flag of that name on ShooterGameCamera lasts from boarding to the end of the
 * exit, or to a death.
 */
namespace Farwild.Game.Vehicles;

/// <summary>The Dunerunner: getting in and out, driving, and its fuel.</summary>
public sealed partial class CarMain : Behaviour, IRideOverMines
{
    /// <summary>Where the fog ends in the dark hours while the ranger drives.</summary>
    public const float HeadlightReach = 20;

    /// <summary>
    /// FuelSupply burns one percent when its count passes this number, so every 126 driven frames
    /// here, against 76 with the usual 75.
    /// </summary>
    const int OffRoadGasCountWait = 125;
    const float FogStartOnFoot = -20;
    const float FogEndOnFoot = 10;

    public MainLoop MainLoop;
    public SceneController SceneController;
    public AIHumanCharacterController AIHumanCharacterController;
    public ShooterGameCamera ShooterGameCamera;
    public AHorseCharacterController AHorseCharacterController;
    public DayDuskmoor DayDuskmoor;
    public Rider Rider;
    public FuelSupply Fuel;

    public Node DunerunnerAllObj;
    public Node DunerunnerTransform;
    public Node DunerunnerStartTransform;
    public Node DunerunnerHumanInsideTrans;
    public Node DunerunnerHumanExitTrans;

    /// <summary>Entries 1 to 4 are the floor under the passengers' seats.</summary>
    public Node?[] DunerunnerPoObj;

    public Node CameraFollowTransform;
    public Body DunerunnerRigidBody;
    public ClipPlayer DunerunnerDoorAnimation;
    public CarController CarController;
    public Node CarSmokeObj;
    public Node WalkButtonGUIObj;
    public Node ZoomGUIObj;
    public Node DriverSteerGUIObj;
    public Speaker EngineStartSound;
    public EngineNote EngineIdleSound;
    public Countdown DunerunnerEnterCounter;
    public RideShadows Shadows;
    public Wake Wake;

    // Written by the game controller from the unlock table.
    public bool DunerunnerOn;
    public bool UnlimtedGas;

    readonly WalkUp WalkUp = new(Rider.WalkUpDistance);
    int GasCountWait;

    /// <summary>The player is at the wheel and has control.</summary>
    public bool CanDunerunnerDrive { get; private set; }

    public bool DunerunnerEnter { get; private set; }
    public bool DunerunnerExit { get; private set; }

    /// <summary>True from the end of an exit until the next entry; passengers leave by it.</summary>
    public bool DunerunnerGettingOut { get; private set; }

    public float steerValue { get; private set; }
    public float forwardValue { get; private set; }
    public float handbrakeValue { get; private set; }
    public float speedForward => DunerunnerRigidBody.ForwardSpeed;

    /// <summary>
    /// DunerunnerExitSetup, DunerunnerPickRiffleSetup and DriverSteerSetUp refuse while one of
    /// these is up, which keeps the four states apart.
    /// </summary>
    bool Busy => DunerunnerEnter || DunerunnerExit || DunerunnerPickRiffle || DunerunnerLayRiffle;
    bool MayEnter => !DunerunnerEnterCounter.Running && Rider.Free && !Rider.BesideMirror;
    bool BeginsAtTheWheel => MainLoop.OffRoad && !MainLoop.Tutorial;
    float RangerDistance => DunerunnerTransform.DistanceTo(AIHumanCharacterController.HumanTransform);
    ClipPlayer RiderClips => Rider.HumanSubAnimation;

    public void Restart()
    {
        DunerunnerEnter = DunerunnerExit = DunerunnerGettingOut = false;
        StopDunerunner();
        // StopDunerunner can return before it reaches the countdown, so it is stopped here too.
        DunerunnerEnterCounter.Stop();
        WalkUp.Reset();
        GasCountWait = BeginsAtTheWheel ? OffRoadGasCountWait : FuelSupply.UsualGasCountWait;
        // Off road in the tutorial neither branch applies, and the vehicle stays where it stands.
        if (BeginsAtTheWheel)
            DunerunnerTransform.Place(Engine.Random.Pick(SceneController.VeldtrekDunerunnerSpawnTransform));
        else if (!MainLoop.OffRoad)
            DunerunnerTransform.Place(DunerunnerStartTransform);

        MendWindscreen();
        StowRifle();
        HideDeadDriver();
        ShowDrivingControls(false);
        Fuel.GasCansGUIObj.Active = false;
        // Comes last, because boarding raises DunerunnerEnter and can show the fuel panel, which
        // the lines above clear. It skips the walk-up and fuel checks of FreeStep.
        if (BeginsAtTheWheel && DunerunnerOn)
            DunerunnerEnterSetup();
    }

    public bool NearMine(Node mine) => Rider.NearMine(mine);

    /// <summary>Parks the vehicle where it is.</summary>
    public void StopDunerunner()
    {
        DunerunnerAllObj.Active = DunerunnerOn;
        Wake.Hide();
        HeartBeatSound.Stop();
        EngineIdleSound.Stop();
        HaltDriver();
        CarSmokeObj.Active = false;
        // With the ranger on foot, Rider.HumanSubObj and the re-entry countdown are left as they
        // are.
        if (!AIHumanCharacterController.RangerInDunerunner && !CanDunerunnerDrive)
            return;

        CanDunerunnerDrive = false;
        steerValue = 0;
        Rider.HumanSubObj.Active = false;
        DunerunnerEnterCounter.Stop();
        DunerunnerRigidBody.Kinematic = true;
    }

    /// <summary>Gets out, if there is ground to stand on beside the door.</summary>
    public void DunerunnerExitSetup()
    {
        // A refusal changes nothing, so the player keeps control. After the last drop, Drive asks
        // again once GasCountWait + 1 more driven frames have passed.
        if (Busy || Rider.ExitBeside(DunerunnerTransform) is not { } point)
            return;

        DunerunnerHumanExitTrans.Position = point;
        DunerunnerExit = true;
        CanDunerunnerDrive = false;
        DunerunnerDoorAnimation.Play(RideClips.DoorExit);
        RiderClips.Play(RideClips.ExitDunerunner);
        Wake.Hide();
        ShowDrivingControls(false);
        Fuel.GasCansGUIObj.Active = false;
        CarSmokeObj.Active = false;
        Rider.ShowOverview(false);
    }

    protected override void OnFrame()
    {
        if (!DunerunnerOn || MainLoop.InMenu)
            return;

        // Runs ahead of the death check, so that broken glass is cleared away after a death too.
        DunerunnerGlassSmash();
        if (AIHumanCharacterController.RangerDead)
        {
            RollOut();
            return;
        }

        KeepDriverGoing();
        // Moves the bullet before the scope's input is read, so a shot fired in this frame starts
        // to move in the next, and a flight that ends here frees the scope at once.
        RiffleFire();
        // Exit leaves the engine idling; it is stopped in the frame in which the re-entry
        // countdown runs out.
        if (DunerunnerEnterCounter.Step())
            EngineIdleSound.Stop();

        if (DunerunnerEnter)
            Enter();
        else if (DunerunnerExit)
            Exit();
        else if (DunerunnerPickRiffle)
            HoldRifle();
        else if (DunerunnerLayRiffle)
            LayRifle();
        else
            FreeStep();
    }

    protected override void OnLateFrame()
    {
        // The tilt comes first, so that the ranger is then seated in the vehicle's final pose.
        if (DunerunnerNavMeshAgent.Enabled)
            HugTheGround();
        if (AIHumanCharacterController.RangerInDunerunner && !AIHumanCharacterController.RangerDead)
            Rider.Sit(DunerunnerHumanInsideTrans);
    }

    protected override void OnPhysicsStep()
    {
        if (DriverSteer || !ShooterGameCamera.CanDunerunnerDrive)
            return;

        bool driving = CanDunerunnerDrive && !SceneController.GamePaused;
        Vector2 stick = driving ? Engine.Input.SteeringStick : Vector2.Zero;
        steerValue = stick.X;
        forwardValue = stick.Y;
        // Without control, as while boarding, leaving, aiming or paused, the stick counts as zero
        // and the handbrake is full.
        handbrakeValue = driving ? 0 : 1;
        CarController.Move(steerValue, forwardValue, forwardValue, handbrakeValue);
        if (!SceneController.GamePaused)
            EngineIdleSound.Follow(speedForward);
    }

    void RollOut()
    {
        CanDunerunnerDrive = ShooterGameCamera.CanDunerunnerDrive = false;
        // Must come before CloseScope, which clears DriverSteer. RollOut runs each frame while the
        // ranger is dead, and KillDriver can only switch the dead driver on, so he stays shown.
        KillDriver();
        if (DunerunnerPickRiffle || DunerunnerLayRiffle)
            CloseScope();
        Fuel.GasCansGUIObj.Active = false;
        EngineIdleSound.WindDown(speedForward);
    }

    void FreeStep()
    {
        Shadows.Show(RangerDistance < RideShadows.Range, SceneController.HighestVersion);

        // Fuel.Suffices is asked last because it opens the fuel panel when there is no fuel, which
        // should happen just when the ranger could otherwise get in.
        if (CanDunerunnerDrive)
            Drive();
        else if (WalkUp.Reached(RangerDistance) && MayEnter && Fuel.Suffices(UnlimtedGas))
            DunerunnerEnterSetup();
    }

    void Drive()
    {
        if (SceneController.GamePaused)
            return;

        if (Engine.Input.Pressed(Actions.A) && !MainLoop.OurQuest.TakesSelect)
            DunerunnerExitSetup();
        else if (Engine.Input.Pressed(Actions.Y))
            DunerunnerPickRiffleSetup();
        else if (Engine.Input.Pressed(Actions.X) && DriverSteerGUIObj.Active)
            DriverSteerSetUp();
        // A setup above may have taken the wheel away, and then no pose, wake or fuel is due.
        // After a refused exit the drive goes on.
        if (!CanDunerunnerDrive)
            return;

        PoseAtTheWheel();
        Wake.Step();
        if (!UnlimtedGas && Fuel.GasLevels(GasCountWait))
            DunerunnerExitSetup();
    }

    /// <summary>
    /// The clip runs from full right lock to full left lock, and is played towards the end that is steered to.
    /// </summary>
    void PoseAtTheWheel()
    {
        const float Straight = 0.5f;
        const float ToFullLock = 0.4f;
        ClipState steer = RiderClips[RideClips.Steer];
        if (!steer.Enabled)
        {
            RiderClips.CrossFade(RideClips.Steer);
            steer.NormalizedTime = Straight;
        }

        // A steerValue of 1, full right, gives 0.1, and -1 gives 0.9.
        float goal = Straight - ToFullLock * steerValue;
        // The clip must not run by itself, as its time is set by hand below. DeltaTime / Length is
        // the share that passes at normal pace: 0.01 for a frame of 0.02 s and a clip of 2 s.
        steer.Speed = 0;
        steer.NormalizedTime = Scalar.Approach(steer.NormalizedTime, goal, Engine.Clock.DeltaTime / steer.Length);
    }

    void DunerunnerEnterSetup()
    {
        DunerunnerEnter = true;
        DunerunnerGettingOut = false;
        AHorseCharacterController.LeaveBehind(driving: true);
        Rider.GetOn(DunerunnerHumanInsideTrans, RideClips.EnterDunerunner);
        Rider.ShowOverview(false);
        AIHumanCharacterController.RangerAbleToEnter = false;
        // Set while he is still climbing in, so that OnLateFrame seats him and OnPhysicsStep holds
        // the handbrake during the clip.
        AIHumanCharacterController.RangerInDunerunner = ShooterGameCamera.CanDunerunnerDrive = true;
        ShooterGameCamera.SmoothFollowDunerunner.Target = CameraFollowTransform;
        ShooterGameCamera.ResetDunerunnerFollow();

        EngineStartSound.Play();
        DunerunnerDoorAnimation.Play(RideClips.DoorEnter);
        CarSmokeObj.Active = true;
        DunerunnerRigidBody.Kinematic = false;
        Fuel.GasCansGUIObj.Active = !UnlimtedGas;
        SetNightFog(0, HeadlightReach);
    }

    void Enter()
    {
        if (RiderClips.IsPlaying(RideClips.EnterDunerunner))
            return;

        DunerunnerEnter = false;
        EngineIdleSound.Start();
        TakeTheWheel();
    }

    void TakeTheWheel()
    {
        CanDunerunnerDrive = true;
        Rider.ShowOverview(true);
        ShowDrivingControls(true);
        Rider.ShowMoveStick(true);
    }

    void LeaveTheWheel()
    {
        CanDunerunnerDrive = false;
        Rider.ShowOverview(false);
        ShowDrivingControls(false);
    }

    void Exit()
    {
        if (RiderClips.IsPlaying(RideClips.ExitDunerunner))
            return;

        DunerunnerExit = false;
        DunerunnerGettingOut = true;
        AIHumanCharacterController.RangerInDunerunner = ShooterGameCamera.CanDunerunnerDrive = false;

        // The vehicle may have skidded on since the door opened.
        if (Rider.ExitBeside(DunerunnerTransform) is { } point)
            DunerunnerHumanExitTrans.Position = point;
        // If no ground was found just now, the point from DunerunnerExitSetup still holds.
        Rider.GetOff(DunerunnerHumanExitTrans.Position, WalkUp);
        SetNightFog(FogStartOnFoot, FogEndOnFoot);
        DunerunnerEnterCounter.Start(Rider.ReEntryDigits);
        AHorseCharacterController.LeaveBehind(driving: false);
    }

    void ShowDrivingControls(bool shown)
    {
        WalkButtonGUIObj.Active = ZoomGUIObj.Active = shown;
        DriverSteerGUIObj.Active = shown && MainLoop.OffRoad;
    }

    void SetNightFog(float start, float end)
    {
        // Outside the dark hours a call does nothing. A start below 0, as on foot, puts the camera
        // inside the fog's range from the outset.
        if (DayDuskmoor.DarkHours)
            (Engine.Atmosphere.FogStart, Engine.Atmosphere.FogEnd) = (start, end);
    }
}
