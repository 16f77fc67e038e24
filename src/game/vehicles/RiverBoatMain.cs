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

    /// <summary>The walls that keep the boat off the land, and those that keep everything else out of deep water.</summary>
    public Node BoatWallsObj;
    public Node WallsObj;

    public Node WalkButtonGUIObj;
    public EngineNote EngineIdleSound;
    public Countdown EnterCounter;
    public Wake Wake;
    public float Speed = 25;

    /// <summary>Degrees in a physics step at full stick.</summary>
    public float Turning = 1.5f;

    public bool BoatOn;

    int phaseLeft;

    public bool CanDriveBoat { get; private set; }

    bool Running => BoatOn && !SceneController.GamePaused;

    Vector3? LandingPlace => Rider.ExitBelow(HumanSubExitTransform.Position, DeepestExit);

    public void Restart()
    {
        BoatObj.Active = BoatOn;
        phaseLeft = 0;
        EnterCounter.Stop();
        EngineIdleSound.Stop();
        Drive(false);
        BoatTransform.Place(BoatStartTransform);
    }

    public void ExitBoat()
    {
        if (!CanDriveBoat || phaseLeft > 0 || LandingPlace is not { } place)
            return;

        phaseLeft = PhaseFrames;
        Drive(false);
        Rider.GetOff(place);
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

        if (phaseLeft > 0 && --phaseLeft == 0 && !CanDriveBoat)
            EnterCounter.Start(5);
        if (EnterCounter.Step())
            EngineIdleSound.Stop();

        if (CanDriveBoat)
            Steer();
        else if (phaseLeft == 0 && !EnterCounter.Running && Rider.Free
            && BoatEnterTransform.DistanceTo(AIHumanCharacterController.HumanTransform) < BoardingDistance)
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
        WalkButtonGUIObj.Active = LandingPlace is not null;
        if (Engine.Input.Pressed(Actions.A))
            ExitBoat();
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
