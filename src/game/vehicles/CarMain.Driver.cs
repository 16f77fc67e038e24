namespace Farwild.Game.Vehicles;

public sealed partial class CarMain
{
    const float NearestDestination = 40;
    const int DestinationRedraws = 16;

    public Walker DunerunnerNavMeshAgent;
    public Node DriverObj;
    public Node DriverDieObj;
    public Body DriverColRigidBody;
    public Node BrakeGoGUIObj;
    public Node BrakeStopGUIObj;

    Vector3 drivenUp;

    /// <summary>A driver has the wheel, so that the player can shoot on the move.</summary>
    public bool DriverSteer { get; private set; }

    public void DriverSteerSetUp()
    {
        if (Busy)
            return;

        DriverSteer = true;
        Wake.Hide();
        DunerunnerPickRiffleSetup();
    }

    public void BrakeGo()
    {
        drivenUp = DunerunnerTransform.Up;
        DunerunnerNavMeshAgent.Enabled = true;
        DriveSomewhere();
        EngineStartSound.Play();
        EngineIdleSound.Start();
        BrakeGoGUIObj.Active = false;
        BrakeStopGUIObj.Active = true;
    }

    public void BrakeStop()
    {
        DunerunnerNavMeshAgent.Enabled = false;
        EngineIdleSound.Stop();
        BrakeGoGUIObj.Active = DriverSteer;
        BrakeStopGUIObj.Active = false;
    }

    public void PauseBrakeStop() => BrakeStop();

    void KeepDriverGoing()
    {
        Walker agent = DunerunnerNavMeshAgent;
        if (!DriverSteer || !agent.Enabled)
            return;

        EngineIdleSound.Follow(agent.Velocity.Length());
        if (agent.RemainingDistance < 1 && !agent.PathPending)
            DriveSomewhere();
    }

    /// <summary>The agent knows only a place and a heading, so the tilt and the wheels are seen to here.</summary>
    void HugTheGround()
    {
        const float Suppleness = 0.15f;
        Node body = DunerunnerTransform;
        Vector3 slope = Engine.Navigation.Grid!.Heights.NormalAt(body.Position.X, body.Position.Z);
        drivenUp = Vector3.Lerp(drivenUp, slope, Suppleness).Unit;
        body.Rotation = Angles.FromTo(Vector3.UnitY, drivenUp) * Angles.Yaw(Angles.Heading(body.Forward));
        CarController.RollOn(DunerunnerNavMeshAgent.Velocity.Length() * Engine.Clock.DeltaTime);
    }

    void DriveSomewhere()
    {
        Node[] points = SceneController.VeldtrekDunerunnerSpawnTransform;
        Node destination = Engine.Random.Pick(points);
        for (int redraw = 0; redraw < DestinationRedraws && TooNear(destination); redraw++)
            destination = Engine.Random.Pick(points);
        DunerunnerNavMeshAgent.GoTo(destination.Position);
    }

    bool TooNear(Node destination) => destination.DistanceTo(DunerunnerTransform) < NearestDestination;

    /// <summary>He sits at the wheel, and waits for the player to send him off.</summary>
    void SeatDriver()
    {
        DriverObj.Active = true;
        BrakeStop();
    }

    void DismissDriver()
    {
        DriverSteer = DriverObj.Active = false;
        BrakeStop();
    }

    /// <summary>A driver at the wheel dies with the ranger.</summary>
    void KillDriver() => DriverDieObj.Active |= DriverSteer;

    void HideDeadDriver() => DriverDieObj.Active = false;

    /// <summary>He stops wherever the vehicle is parked.</summary>
    void HaltDriver() => DunerunnerNavMeshAgent.Enabled = false;
}
