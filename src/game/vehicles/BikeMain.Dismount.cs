/*
 * Takes the rider off the moving bike in three phases: somersault, fall and landing.
 * HumanBikeSomersault begins it; OnFrame then calls Dismount, which checks HumanSomersault, then
 * HumanFalling, and last the landing clip, until StandUp clears HumanDismounting. Meanwhile Settle
 * lets the bike roll on by itself.
 */
namespace Farwild.Game.Vehicles;

public sealed partial class BikeMain
{
    // Seconds into the somersault and into the landing.
    const float LeavesTheSeat = 0.75f;
    const float BeginsToFall = 1.15f;
    const float BackOnHisFeet = 1.3f;

    const float FallPerFrame = 4;
    const float LandingHeight = 5;
    const float LongestFall = 100;
    const float CameraDistance = 5;
    const float QuickFadeSeconds = 0.1f;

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

        HumanDismounting = HumanSomersault = true;
        HumanFalling = false;
        RiderClips.CrossFade(RideClips.Somersault, QuickFadeSeconds);
        // This stops OnPhysicsStep from driving, so the zero input given in LetGo stands until
        // StandUp brakes. BikeRide itself stays true until he leaves the seat.
        SetRideFlags(false);
        Rider.ShowOverview(false);
        Fuel.GasCansGUIObj.Active = WalkButtonGUIObj.Active = false;
        ShooterGameCamera.HumanFalling = true;
        ShooterGameCamera.SmoothFollowHuman.Distance = CameraDistance;
        LetGo();
    }

    void LetGo()
    {
        OffBikeNowCount = true;
        OffBikeCountNo = 0;
        steerValue = 0;
        CarController.Move(0, 0, 0, 0);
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
        // With &= a seat once left stays left, whatever the clip's time says later.
        BikeRide &= clip.Time <= LeavesTheSeat;
        if (clip.Enabled && clip.Time <= BeginsToFall)
            return;

        HumanSomersault = BikeRide = false;
        HumanFalling = true;
    }

    void Fall(Node rider)
    {
        // The rider's root is level with the wheels, so the ray starts well above it.
        const float Raised = 2;
        Vector3 above = rider.Position + Vector3.UnitY * Raised;
        // With no ground in reach he stays where he is, and the ray is cast again in the next
        // frame.
        if (!Engine.Physics.CastDown(above, LongestFall, TerrainLayerMask, out Hit ground))
            return;

        // From 12 above the ground he goes to 8, then to 4, and the third frame puts him on the
        // ground. A step of 4 taken from above 5 cannot pass through it.
        HumanFalling = ground.Distance - Raised > LandingHeight;
        Vector3 lower = HumanFalling ? rider.Position - Vector3.UnitY * FallPerFrame : ground.Point;
        rider.Place(lower, Angles.Yaw(rider.Euler.Y));
        Rider.Sit(rider);
        if (!HumanFalling)
            RiderClips.CrossFade(RideClips.SomersaultLand, QuickFadeSeconds);
    }

    void StandUp()
    {
        HumanDismounting = ShooterGameCamera.HumanFalling = false;
        Rider.GetOff(Rider.HumanSubObj.ToWorld(LandingPlace), WalkUp);
        // The hand brake's torque stays on the wheels after this call; the end of Mount takes it
        // off.
        CarController.Move(0, 0, 0, handbrake: 1);
        BikeAnimation.CrossFade(RideClips.BikeDismount);
        EnterCounter.Start(Rider.ReEntryDigits);
        SwitchOff();
    }
}
