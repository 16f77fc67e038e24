/*
 * Mounts, rides and parks the bike. OnFrame goes through the phases: FreeStep waits for the ranger
 * to walk up, Mount plays the clip, Ride follows, and a jump leads to Dismount. OnPhysicsStep
 * feeds the stick to CarController from the start of mounting until the jump, and keeps steerValue
 * and forwardValue for the rider's poses. Settle runs beside these phases while OffBikeNowCount is
 * set.
 */
namespace Farwild.Game.Vehicles;

/// <summary>
/// The motorbike, or the snowmobile: mounting and riding it, and its settling once the rider has jumped off.
/// </summary>
public sealed partial class BikeMain : Behaviour, IRideOverMines
{
    const float MostSteering = 0.65f;

    /// <summary>A touch of the foot brake at a standstill, which lets the parked wheels go.</summary>
    const float ReleasesTheBrakes = -0.1f;
    /// <summary>
    /// Counted in frames since the rider let go. From the 101st the bike is parked as soon as it is
    /// grounded, and at the 1000th even if it is not.
    /// </summary>
    const int SettlingBegins = 101;
    const int SettlingEnds = 1000;

    // Shares of the mounting clip.
    const float KicksTheStarter = 0.4f;
    const float EngineCatches = 0.5f;

    public MainLoop MainLoop;
    public SceneController SceneController;
    public AIHumanCharacterController AIHumanCharacterController;
    public ShooterGameCamera ShooterGameCamera;
    public AHorseCharacterController AHorseCharacterController;
    public Rider Rider;
    public FuelSupply Fuel;

    public Node BikeObj;
    public Node BikeTransform;
    public Node BikeRidePoTrans;
    public Body BikeRigidBody;
    public ClipPlayer BikeAnimation;
    public CarController CarController;
    public Trail BikeTyreMarkRenderer;
    public Node BikeSmokeObj;
    public Node WalkButtonGUIObj;
    public Speaker BikeStartSound;
    public EngineNote BikeIdleSound;
    public Speaker[] BikeEngineRevSound;
    public Countdown EnterCounter;
    public RideShadows Shadows;
    public Wake Wake;

    /// <summary>Where the land puts the bike at every game's start, turned by pitch, yaw and roll.</summary>
    public (Vector3 Position, Vector3 Euler) StartPose;

    // Written by the game controller from the unlock table.
    public bool BikeOn;
    public bool UnlimtedGas;

    readonly WalkUp WalkUp = new(Rider.WalkUpDistance);
    bool BikeEngineStarted;
    bool BikeReversing;
    bool OffBikeNowCount;
    int OffBikeCountNo;
    float forwardValue;

    public bool BikeMount { get; private set; }
    public bool BikeRide { get; private set; }
    public float steerValue { get; private set; }

    bool MayMount => !EnterCounter.Running && Rider.Free && !(MainLoop.StilettanGame && Rider.BesideMirror);
    ClipPlayer RiderClips => Rider.HumanSubAnimation;

    public bool NearMine(Node mine) => Rider.NearMine(mine);

    public void Restart()
    {
        BikeRide = BikeMount = BikeReversing = OffBikeNowCount = HumanDismounting = false;
        steerValue = forwardValue = 0;
        // The body is made kinematic before it is moved, and stays so until the mounting clip has
        // ended.
        BikeRigidBody.Kinematic = true;
        (BikeTransform.Position, BikeTransform.Euler) = StartPose;
        BikeObj.Active = BikeOn;
        BikeAnimation.Play(RideClips.BikeGround);
        EnterCounter.Stop();
        WalkUp.Reset();
        SwitchOff();
    }

    protected override void OnFrame()
    {
        if (!BikeOn || MainLoop.InMenu)
            return;

        // Nothing below runs after a death, so the settling count and EnterCounter stand still.
        // Crash clears the flags that led to it and so runs once.
        if (AIHumanCharacterController.RangerDead)
        {
            if (BikeRide || BikeMount)
                Crash();
            return;
        }

        if (OffBikeNowCount)
            Settle();
        EnterCounter.Step();

        if (HumanDismounting)
            Dismount();
        else if (BikeMount)
            Mount();
        else
            FreeStep();
    }

    protected override void OnPhysicsStep()
    {
        if (!ShooterGameCamera.BikeRide)
            return;

        // The ride flag is already up during mounting and stays up in a pause, so a zero stick and
        // the hand brake have to hold the bike.
        bool held = SceneController.GamePaused || BikeMount;
        Vector2 stick = held ? Vector2.Zero : Engine.Input.SteeringStick;
        steerValue = Math.Clamp(stick.X, -MostSteering, MostSteering);
        forwardValue = stick.Y;
        // One axis serves as throttle and foot brake, since Move ignores a negative accel and a
        // positive footbrake: 0.5 is half throttle without brake, -0.5 half brake without
        // throttle.
        CarController.Move(steerValue, forwardValue, forwardValue, held ? 1 : 0);
    }

    /// <summary>
    /// OnPhysicsStep tests the camera's flag, so this also starts and stops the driving.
    /// </summary>
    void SetRideFlags(bool riding) => ShooterGameCamera.BikeRide = AIHumanCharacterController.BikeRide = riding;

    void Crash()
    {
        BikeRide = BikeMount = false;
        SetRideFlags(false);
        BikeAnimation.CrossFade(RideClips.BikeDismount);
        BikeRigidBody.Kinematic = true;
        SwitchOff();
    }

    /// <summary>
    /// A bike without its rider rolls on for a while, and is then parked wherever its rear wheel is down.
    /// </summary>
    void Settle()
    {
        OffBikeCountNo++;
        if (OffBikeCountNo >= SettlingBegins && !BikeRigidBody.Kinematic)
        {
            // Move no longer runs in each physics step after the jump, so ground contact has to be
            // read anew before it is used.
            CarController.CheckForWheelSpin();
            BikeRigidBody.Kinematic = CarController.BikeIsGrounded;
        }

        if (OffBikeCountNo >= SettlingEnds)
        {
            OffBikeNowCount = false;
            BikeRigidBody.Kinematic = true;
        }
    }

    void FreeStep()
    {
        float distance = BikeTransform.DistanceTo(AIHumanCharacterController.HumanTransform);
        Shadows.Show(distance < RideShadows.Range, SceneController.HighestVersion);
        // Fuel is asked about last, once he is near enough and free to mount.
        if (BikeRide)
            Ride();
        else if (WalkUp.Reached(distance) && MayMount && Fuel.Suffices(UnlimtedGas))
            BikeMountSetup();
    }

    void BikeMountSetup()
    {
        BikeMount = true;
        SetRideFlags(true);
        // A settling still under way must end here, or its count would go on during the ride and
        // make the bike kinematic under the rider.
        BikeEngineStarted = OffBikeNowCount = false;
        AHorseCharacterController.HorseWhistled = false;
        Rider.GetOn(BikeRidePoTrans, RideClips.MountBike);
        Rider.ShowOverview(false);
        AIHumanCharacterController.RangerAbleToEnter = false;
        BikeAnimation.Play(RideClips.BikeMount);
        Fuel.GasCansGUIObj.Active = !UnlimtedGas;
    }

    void Mount()
    {
        ClipState mounting = RiderClips[RideClips.MountBike];
        Rider.Sit(BikeRidePoTrans);
        // BikeEngineStarted keeps the starter to one sound per mounting. The idle note and the
        // smoke below are instead set again in each remaining frame of the clip.
        if (mounting.NormalizedTime > KicksTheStarter && !BikeEngineStarted)
        {
            BikeEngineStarted = true;
            BikeStartSound.Play();
        }

        if (mounting.NormalizedTime > EngineCatches)
        {
            BikeIdleSound.Start();
            BikeSmokeObj.Active = true;
        }

        if (mounting.Enabled)
            return;

        // Must be false before the next physics step, which would otherwise pull the hand brake
        // again.
        BikeMount = false;
        BikeRide = true;
        BikeRigidBody.Kinematic = false;
        // The hand brake has locked the wheels during the clip. On a standing bike a BrakeInput of
        // 0.1 makes Drive set the brake torque to 0, which a zero input would not do.
        CarController.Move(0, 0, ReleasesTheBrakes, 0);
        WalkButtonGUIObj.Active = true;
        Rider.ShowOverview(true);
        SitUp();
    }

    void Ride()
    {
        Rider.Sit(BikeRidePoTrans);
        if (SceneController.GamePaused)
            return;

        BikeIdleSound.Start();
        BikeIdleSound.Follow(BikeRigidBody.ForwardSpeed / 2);
        BikeTyreMarkRenderer.Enabled = CarController.BikeIsGrounded;
        if (CarController.BikeIsGrounded)
            PoseAndRev();
        Wake.Step();

        // GasLevels is not called with unlimited gas. An empty tank ends the ride by the same jump
        // as the button.
        bool dry = !UnlimtedGas && Fuel.GasLevels(FuelSupply.UsualGasCountWait);
        if (dry || Engine.Input.Pressed(Actions.A))
            HumanBikeSomersault();
    }

    void PoseAndRev()
    {
        // BikeReversing lets the reversing clip fade in once, not anew in each frame, and tells
        // the way back to SitUp.
        if (forwardValue < 0)
        {
            if (!BikeReversing)
                RiderClips.CrossFade(RideClips.BikeReverse);
            BikeReversing = true;
            return;
        }

        // A new rev is picked at random when none is playing, so they do not overlap.
        if (forwardValue > 0 && !Array.Exists(BikeEngineRevSound, static rev => rev.Playing))
            Engine.Random.Pick(BikeEngineRevSound).Play();
        if (BikeReversing)
            SitUp();
        Lean(RiderClips[RideClips.Leaning]);
    }

    /// <summary>
    /// Gives the clip a speed to start from, because without steering Lean changes it just at the
    /// two ends.
    /// </summary>
    void SitUp()
    {
        BikeReversing = false;
        RiderClips.CrossFade(RideClips.Leaning);
        ClipState leaning = RiderClips[RideClips.Leaning];
        leaning.Time = 1;
        leaning.Speed = 1;
    }

    /// <summary>The clip runs from leaning left to leaning right; without steering he sways about its middle.</summary>
    void Lean(ClipState leaning)
    {
        const float Swing = 2;
        const float Leftmost = 0.36f;
        const float Rightmost = 0.63f;
        // The ends are tested after steering and overrule it. Steering right at 0.64 gives -2, and
        // once he is back below 0.63 it gives 2 again, so he hovers at the right end. Without
        // steering the last speed carries him from one end to the other.
        if (steerValue != 0)
            leaning.Speed = MathF.Sign(steerValue) * Swing;
        if (leaning.NormalizedTime > Rightmost)
            leaning.Speed = -Swing;
        else if (leaning.NormalizedTime < Leftmost)
            leaning.Speed = Swing;
    }

    /// <summary>
    /// Ends what Mount and Ride keep running. The jump does not call it but StandUp does, so the
    /// engine note and smoke go on through the somersault.
    /// </summary>
    void SwitchOff()
    {
        BikeSmokeObj.Active = WalkButtonGUIObj.Active = false;
        BikeTyreMarkRenderer.Enabled = false;
        BikeIdleSound.Stop();
        Wake.Hide();
        foreach (Speaker rev in BikeEngineRevSound)
            rev.Stop();
    }
}
