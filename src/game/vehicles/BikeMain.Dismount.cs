namespace Farwild.Game.Vehicles;

public sealed partial class BikeMain
{
    // Seconds into the somersault and into the landing.
    const float LeavesTheSeat = 0.75f;
    const float BeginsToFall = 1.15f;
    const float BackOnHisFeet = 1.3f;

    const float FallPerFrame = 4;
    const float LandingHeight = 5;

    public LayerMask TerrainLayerMask;

    /// <summary>Where the somersault sets him down, from the point at which he left the seat.</summary>
    public Vector3 LandingPlace;

    bool HumanSomersault;
    bool HumanFalling;

    public bool HumanDismounting { get; private set; }

    /// <summary>The rider always gets off by jumping, and the bike rolls on.</summary>
    public void HumanBikeSomersault()
    {
        if (!BikeRide || HumanDismounting)
            return;

        (HumanDismounting, HumanSomersault, HumanFalling) = (true, true, false);
        (OffBikeNowCount, OffBikeCountNo) = (true, 0);
        RangerOnBike = Rider.OverviewShown = Fuel.GasCansGUIObj.Active = WalkButtonGUIObj.Active = false;
        ShooterGameCamera.HumanFalling = true;
        ShooterGameCamera.SmoothFollowHuman.Distance = 5;
        BikeRigidBody.Lean = steerValue = 0;
        CarController.Move(0, 0, 0, 0);
        RiderClips.CrossFade(RideClips.Somersault, 0.1f);
    }

    void Dismount()
    {
        if (HumanSomersault)
            Somersault(RiderClips[RideClips.Somersault]);
        else if (HumanFalling)
            Fall(Rider.HumanSubObj);
        else if (RiderClips[RideClips.SomersaultLand] is { Enabled: false } or { Time: > BackOnHisFeet })
            StandUp();
    }

    void Somersault(ClipState clip)
    {
        if (BikeRide)
            Rider.Sit(BikeRidePoTrans);
        BikeRide &= clip.Time <= LeavesTheSeat;
        if (!clip.Enabled || clip.Time > BeginsToFall)
            (HumanSomersault, HumanFalling, BikeRide) = (false, true, false);
    }

    void Fall(Node rider)
    {
        // The rider's root is level with the wheels, so the ray starts well above it.
        const float Raised = 2;
        if (!Engine.Physics.CastDown(rider.Position + Vector3.UnitY * Raised, 100, TerrainLayerMask, out Hit ground))
            return;

        HumanFalling = ground.Distance - Raised > LandingHeight;
        rider.Place(HumanFalling ? rider.Position - Vector3.UnitY * FallPerFrame : ground.Point, Angles.Yaw(rider.Euler.Y));
        Rider.Sit(rider);
        if (!HumanFalling)
            RiderClips.CrossFade(RideClips.SomersaultLand, 0.1f);
    }

    void StandUp()
    {
        HumanDismounting = ShooterGameCamera.HumanFalling = false;
        Rider.GetOff(Rider.HumanSubObj.ToWorld(LandingPlace));
        CarController.Move(0, 0, 0, handbrake: 1);
        BikeAnimation.CrossFade(RideClips.BikeDismount);
        EnterCounter.Start(5);
        SwitchOff();
    }
}
