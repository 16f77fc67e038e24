namespace Farwild.Game.Vehicles;

public sealed partial class AHorseCharacterController
{
    const float MountDistance = 2;
    const float Gallop = 10;
    const float FastestBacking = 0.125f;
    const float RangerLift = 1.5f;
    const float FallSpeed = 8;
    const int FramesBetweenPats = 225;

    /// <summary>The horse turns towards a point this far ahead, which the stick moves up to two units aside.</summary>
    const float FocusAhead = 34;

    public Rider Rider;
    public ShooterGameCamera ShooterGameCamera;
    public WalkingBody Hooves;
    public Node HorseMountPosition;
    public Node WalkButtonGUIObj;
    public Countdown EnterCounter;
    public float HorseCurrentFocus = 0.25f;

    Vector3 HumanExitPosition;
    float focusAside;
    float forwardValue;

    public bool HorseMount { get; private set; }
    public bool HorseRide { get; private set; }
    public bool HorseDisMount { get; private set; }

    bool KeptOffByMirror => MainLoop.StilettanGame && Rider.BesideMirror;
    ClipPlayer RiderClips => Rider.HumanSubAnimation;

    bool RangerOnHorse
    {
        set => ShooterGameCamera.HorseRide = AIHumanCharacterController.HorseRide = value;
    }

    /// <summary>Gets down, if there is ground to stand on beside the horse.</summary>
    public void DisMountHorse()
    {
        if (!HorseRide || HorseMount || Rider.ExitBeside(HorseTrans) is not { } point)
            return;

        HumanExitPosition = point;
        (HorseRide, HorseDisMount) = (false, true);
        Rider.OverviewShown = WalkButtonGUIObj.Active = false;
        RiderClips.CrossFade(RideClips.HorseDisMount);
    }

    protected override void OnLateFrame()
    {
        if ((HorseRide || HorseDisMount) && !AIHumanCharacterController.RangerDead)
            Rider.Sit(HorseMountPosition, RangerLift);
    }

    void MountHorse()
    {
        HorseMount = HorseRide = RangerOnHorse = true;
        HorseWhistled = HorseWalk = AnimalNavMeshAgent.Enabled = false;
        focusAside = forwardValue = 0;
        Rider.GetOn(HorseMountPosition, RideClips.HorseMount);
        Rider.OverviewShown = AIHumanCharacterController.RangerAbleToEnter = false;
    }

    void Ride()
    {
        if (HorseMount && !RiderClips.IsPlaying(RideClips.HorseMount))
            TakeTheReins();
        if (SceneController.GamePaused)
            return;

        Carry(Engine.Input.LeftStick);
        if (HorseMount)
            return;

        PoseRider();
        if (Engine.Input.Pressed(Actions.A))
            DisMountHorse();
    }

    void TakeTheReins()
    {
        HorseMount = false;
        Rider.OverviewShown = WalkButtonGUIObj.Active = true;
        AnimalSFXController.Horse = true;
    }

    void Carry(Vector2 stick)
    {
        const float Eagerness = 0.06f;
        forwardValue = Scalar.Approach(forwardValue, MathF.Max(stick.Y, -FastestBacking), Eagerness);
        focusAside = Scalar.Lerp(focusAside, stick.X * 2, HorseCurrentFocus);
        HorseTrans.Rotation = Angles.Yaw(HorseTrans.Euler.Y + MathF.Atan2(focusAside, FocusAhead) * Angles.ToDegrees);
        Hooves.Move((HorseTrans.Forward * forwardValue * Gallop - Vector3.UnitY * FallSpeed) * Engine.Clock.DeltaTime);
        AnimalSFXController.HorseVelocity = forwardValue;
    }

    void PoseRider()
    {
        if (forwardValue > 0)
            RiderClips.CrossFade(RideClips.HorseRide);
        else if (!RiderClips.IsPlaying(RideClips.HorsePat))
            RiderClips.CrossFade(Engine.Random.OneIn(FramesBetweenPats) ? RideClips.HorsePat : RideClips.HorseRideIdle);
    }

    void GetDown()
    {
        if (RiderClips.IsPlaying(RideClips.HorseDisMount))
            return;

        HorseDisMount = RangerOnHorse = AnimalSFXController.Horse = false;
        Rider.GetOff(HumanExitPosition);
        EnterCounter.Start(4);
    }
}
