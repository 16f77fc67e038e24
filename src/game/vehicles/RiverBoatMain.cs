using System.Globalization;

namespace Farwild.Game.Vehicles;

/// <summary>The river boat, which needs no fuel and can be left only where the bottom is within wading depth.</summary>
public sealed class RiverBoatMain : Behaviour
{
    const float BoardingDistance = 2.35f;
    const float DeepestExit = 2.05f;
    const int PhaseFrames = 16;

    /// <summary>The share of its drift that the keel takes out of the boat in each physics step.</summary>
    const float Keel = 0.06f;

    public MainLoop MainLoop;
    public SceneController SceneController;
    public AIHumanCharacterController AIHumanCharacterController;
    public ShooterGameCamera ShooterGameCamera;
    public Rider Rider;

    public Node BoatObj;
    public Node BoatTransform;
    public Body BoatRigidBody;
    public Node BoatStartTransform;
    public Node BoatEnterTransform;
    public Node BoatSeatTransform;
    public Node HumanSubExitTransform;
    public Node BoatSmokeObj;

    /// <summary>
    /// The walls that keep the boat off the land, and those that keep everything else out of deep water.
    /// </summary>
    public Node BoatWallsObj;
    public Node WallsObj;

    public Node WalkButtonGUIObj;

    /// <summary>Shows how far below the gunwale the ground lies, where he can go ashore.</summary>
    public Label DistanceTest;

    public EngineNote EngineIdleSound;
    public Countdown EnterCounter;
    public Wake Wake;
    public float Speed = 25;

    /// <summary>Degrees in a physics step at full stick.</summary>
    public float Turning = 1.5f;

    public bool BoatOn;

    /// <summary>The frames that are left of boarding or of leaving.</summary>
    readonly WalkUp WalkUp = new(BoardingDistance);
    int phaseLeft;
    float sounding;

    public bool CanDriveBoat { get; private set; }
    public bool EnteringBoat => CanDriveBoat && phaseLeft > 0;
    public bool ExitingBoat => !CanDriveBoat && phaseLeft > 0;

    bool Running => BoatOn && !SceneController.GamePaused;
    bool MayBoard => !ExitingBoat && !EnterCounter.Running && Rider.Free;
    float RangerDistance => BoatEnterTransform.DistanceTo(AIHumanCharacterController.HumanTransform);
    Vector3? LandingPlace => Rider.ExitBelow(HumanSubExitTransform.Position, DeepestExit);

    public void Restart()
    {
        BoatObj.Active = BoatOn;
        phaseLeft = 0;
        EnterCounter.Stop();
        WalkUp.Reset();
        EngineIdleSound.Stop();
        Drive(false);
        BoatTransform.Place(BoatStartTransform);
    }

    public void ExitBoat()
    {
        if (!CanDriveBoat || EnteringBoat || LandingPlace is not { } place)
            return;

        phaseLeft = PhaseFrames;
        Drive(false);
        Rider.GetOff(place, WalkUp);
    }

    protected override void OnFrame()
    {
        if (!Running)
            return;

        if (AIHumanCharacterController.RangerDead)
        {
            CanDriveBoat = ShooterGameCamera.BoatRide = false;
            EngineIdleSound.WindDown(BoatRigidBody.ForwardSpeed);
            return;
        }

        if (phaseLeft > 0)
            StepPhase();
        if (EnterCounter.Step())
            EngineIdleSound.Stop();

        if (CanDriveBoat)
            Steer();
        else if (WalkUp.Reached(RangerDistance) && MayBoard)
            EnterBoat();
    }

    protected override void OnPhysicsStep()
    {
        if (!Running || !CanDriveBoat)
            return;

        Vector2 stick = Engine.Input.LeftStick;
        BoatTransform.Turn(0, Turning * stick.X, 0);
        BoatRigidBody.Velocity -= BoatRigidBody.Velocity.Across(BoatTransform.Forward) * Keel;
        BoatRigidBody.AddForce(BoatTransform.Forward * stick.Y * Speed);
        EngineIdleSound.Follow(BoatRigidBody.ForwardSpeed);
    }

    /// <summary>Counts down boarding or leaving; a ranger who has left then waits out the count before he may board.</summary>
    void StepPhase()
    {
        phaseLeft--;
        if (phaseLeft == 0 && !CanDriveBoat)
            EnterCounter.Start(Rider.ReEntryDigits);
    }

    void EnterBoat()
    {
        phaseLeft = PhaseFrames;
        Drive(true);
        Rider.GetOn(BoatSeatTransform, RideClips.AtTheTiller);
        EngineIdleSound.Start();
    }

    void Steer()
    {
        Rider.Sit(BoatSeatTransform);
        Wake.Step();
        TakeSounding();
        if (Engine.Input.Pressed(Actions.A))
            ExitBoat();
    }

    void TakeSounding()
    {
        Vector3? place = LandingPlace;
        WalkButtonGUIObj.Active = place is not null;
        if (place is not { } ground)
            return;

        float depth = MathF.Round(HumanSubExitTransform.Position.Y - ground.Y + Rider.StepDownHeight, 2);
        if (depth != sounding)
            DistanceTest.Text = depth.ToString("f2", CultureInfo.InvariantCulture);
        sounding = depth;
    }

    void Drive(bool driven)
    {
        CanDriveBoat = ShooterGameCamera.BoatRide = driven;
        BoatSmokeObj.Active = BoatWallsObj.Active = WalkButtonGUIObj.Active = driven;
        WallsObj.Active = !driven && !MainLoop.OffRoad;
        BoatRigidBody.Kinematic = !driven;
        Wake.Hide();
    }
}
