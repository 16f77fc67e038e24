/*
 * Carries the ranger on the horse from getting on to getting down. MountHorse raises HorseMount
 * and HorseRide together; Ride then steers, and once the mounting clip ends TakeTheReins drops
 * HorseMount. DisMountHorse trades HorseRide for HorseDisMount, and GetDown waits for that clip
 * before it sets the rider down and starts EnterCounter. EndRide clears the three flags, on a
 * restart or a death as well.
 */
namespace Farwild.Game.Vehicles;

public sealed partial class AHorseCharacterController
{
    const float Gallop = 10;
    const float FastestBacking = 0.125f;
    const float RangerLift = 1.5f;
    const float FallSpeed = 8;
    const int FramesBetweenPats = 225;
    const int ReMountDigits = 4;

    // The horse turns towards a point ahead of it, which the stick moves aside.
    const float FocusAhead = 34;
    const float FocusReach = 2;

    public Rider Rider;
    public ShooterGameCamera ShooterGameCamera;
    public WalkingBody Hooves;
    public Node HorseMountPosition;
    public Node WalkButtonGUIObj;
    public Countdown EnterCounter;
    public float HorseCurrentFocus = 0.25f;

    readonly WalkUp WalkUp = new(Rider.WalkUpDistance);
    Vector3 HumanExitPosition;
    float focusAside;
    float forwardValue;

    public bool HorseMount { get; private set; }
    public bool HorseRide { get; private set; }
    public bool HorseDisMount { get; private set; }

    bool MayMount => !EnterCounter.Running && Rider.Free && !(MainLoop.StilettanGame && Rider.BesideMirror);
    ClipPlayer RiderClips => Rider.HumanSubAnimation;

    public bool NearMine(Node mine) => Rider.NearMine(mine);

    /// <summary>A mine that goes off under the ranger kills the horse as well.</summary>
    public void MineWentOff() => Die();

    /// <summary>Gets down, if there is ground to stand on beside the horse.</summary>
    public void DisMountHorse()
    {
        // ExitBeside is asked last, and a press without room beside the horse leaves the ride as
        // it was. The point found now is kept for GetDown, which uses it when the clip is over.
        if (!HorseRide || HorseMount || Rider.ExitBeside(HorseTrans) is not { } point)
            return;

        HumanExitPosition = point;
        HorseRide = false;
        HorseDisMount = true;
        WalkButtonGUIObj.Active = false;
        Rider.ShowOverview(false);
        RiderClips.CrossFade(RideClips.HorseDisMount);
    }

    protected override void OnLateFrame()
    {
        // HorseRide is already false while he climbs down, so HorseDisMount must count too, or he
        // would lose his seat as the clip begins.
        if ((HorseRide || HorseDisMount) && !AIHumanCharacterController.RangerDead)
            Rider.Sit(HorseMountPosition, RangerLift);
    }

    void MountHorse()
    {
        // With both set, Ride already moves the horse by the stick during the clip, while
        // HorseMount holds back the poses and getting off.
        HorseMount = HorseRide = true;
        SetRideFlags(true);
        StopFollowing();
        focusAside = forwardValue = 0;
        Rider.GetOn(HorseMountPosition, RideClips.HorseMount);
        Rider.ShowOverview(false);
        AIHumanCharacterController.RangerAbleToEnter = false;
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
        WalkButtonGUIObj.Active = true;
        Rider.ShowOverview(true);
        AnimalSFXController.Horse = true;
    }

    void Carry(Vector2 stick)
    {
        const float Eagerness = 0.06f;
        // Backing is held to an eighth: a stick.Y of -1 aims at -0.125, which is 1.25 units a
        // second against 10 at full gallop.
        forwardValue = Scalar.Approach(forwardValue, MathF.Max(stick.Y, -FastestBacking), Eagerness);
        focusAside = Scalar.Lerp(focusAside, stick.X * FocusReach, HorseCurrentFocus);
        // The turn is made per frame. Full stick with a factor of 0.25 moves focusAside to 0.5 at
        // first, about 0.8 degrees, and then towards 2, about 3.4 degrees.
        float HorseDirX = HorseTrans.Euler.Y + MathF.Atan2(focusAside, FocusAhead) * Angles.ToDegrees;
        HorseTrans.Rotation = Angles.Yaw(HorseDirX);

        Vector3 velocity = HorseTrans.Forward * forwardValue * Gallop - Vector3.UnitY * FallSpeed;
        Hooves.Move(velocity * Engine.Clock.DeltaTime);
        AnimalSFXController.HorseVelocity = forwardValue;
    }

    void PoseRider()
    {
        // Riding forward cuts a pat short; otherwise it plays to its end. Backing counts as
        // standing here.
        if (forwardValue > 0)
            RiderClips.CrossFade(RideClips.HorseRide);
        else if (!RiderClips.IsPlaying(RideClips.HorsePat))
            RiderClips.CrossFade(Engine.Random.OneIn(FramesBetweenPats) ? RideClips.HorsePat : RideClips.HorseRideIdle);
    }

    void GetDown()
    {
        if (RiderClips.IsPlaying(RideClips.HorseDisMount))
            return;

        SetRiderDown(HumanExitPosition);
        // While this runs, MayMount is false and NearStep does not follow the ranger, so he is not
        // lifted straight back up from beside the horse.
        EnterCounter.Start(ReMountDigits);
    }

    void SetRiderDown(Vector3 position)
    {
        EndRide();
        Rider.GetOff(position, WalkUp);
    }

    /// <summary>
    /// Also runs with nobody in the saddle, from Restart and in the frames after the ranger's
    /// death, so it clears state and leaves the rider where he is.
    /// </summary>
    void EndRide()
    {
        HorseMount = HorseRide = HorseDisMount = false;
        SetRideFlags(false);
        AnimalSFXController.Horse = false;
        WalkButtonGUIObj.Active = false;
    }

    void SetRideFlags(bool riding) => ShooterGameCamera.HorseRide = AIHumanCharacterController.HorseRide = riding;
}
