namespace Farwild.Game.Vehicles;

public sealed partial class CarMain
{
    const float NearestDestination = 40;
    const int DestinationRedraws = 16;

    public Walker DunerunnerNavMeshAgent;
    public Node DriverObj;
    public Node DriverDieObj;
    public Body DriverColRigidBody;
    public Node DriverSteerGUIObj;
    public Node BrakeGoGUIObj;
    public Node BrakeStopGUIObj;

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
        DunerunnerNavMeshAgent.Enabled = true;
        DriveSomewhere();
        EngineStartSound.Play();
        EngineIdleSound.Start();
        (BrakeGoGUIObj.Active, BrakeStopGUIObj.Active) = (false, true);
    }

    public void BrakeStop()
    {
        DunerunnerNavMeshAgent.Enabled = false;
        EngineIdleSound.Stop();
        (BrakeGoGUIObj.Active, BrakeStopGUIObj.Active) = (DriverSteer, false);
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

    void DriveSomewhere()
    {
        Node[] points = SceneController.VeldtrekDunerunnerSpawnTransform;
        Node destination = Engine.Random.Pick(points);
        for (int redraw = 0; redraw < DestinationRedraws && TooNear(destination); redraw++)
            destination = Engine.Random.Pick(points);
        DunerunnerNavMeshAgent.GoTo(destination.Position);
    }

    bool TooNear(Node destination) => destination.DistanceTo(DunerunnerTransform) < NearestDestination;

    void DismissDriver()
    {
        DriverSteer = DriverObj.Active = false;
        BrakeStop();
    }
}
