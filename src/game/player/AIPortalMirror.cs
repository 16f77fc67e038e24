/*
 * Runs one portal from throw to arrival, as a chain of flags that OnFrame steps through.
 * PortalThrowSetup picks a random destination and starts the throw clip; when the clip ends,
 * Release launches the mirror, Grow enlarges it, and StandOpen waits for the ranger to come near
 * or the counter to run out. Enter moves him to the destination, and Arrive narrows the widened
 * view back to the usual one. PortalOn holds from the throw until the mirror closes or the arrival
 * ends, and blocks a second throw meanwhile.
 */
namespace Farwild.Game.Player;

/// <summary>A thrown mirror that grows into a portal, shows a far-away spot, and takes the ranger there.</summary>
public sealed class AIPortalMirror : Behaviour
{
    const int CountsFrom = 5;
    const float CameraHeight = 3.1f;
    const float FirstScale = 0.1f;
    const float GrowthPerFrame = 0.05f;
    const float ThrowForce = 510;
    const float UpwardForce = 100;
    const float EntryDistance = 1.9f;
    const float ArrivalFieldOfView = 120;
    const float NarrowingPerFrame = 1.6f;

    /// <summary>The mirror keeps the picture that its camera has taken by this frame of its growth.</summary>
    const int PictureFrames = 2;

    public MainLoop OurTharnMainLoop;
    public AIHumanCharacterController Ranger;
    public ShooterGameCamera OurShooterGameCamera;
    public WeaponStateController OurWeaponStateController;
    public Node[] HumanSpawnTransform;
    public Node HumanObj;
    public ClipPlayer HumanAnimation;
    public Node PortalMirrorObj;
    public Node PortalCameraObj;
    public Node PortalFocusTransform;
    public Node PortalThrowStartTransform;
    public Countdown Counter;
    public Sound PassageSfx;

    /// <summary>The portal is part of this game.</summary>
    public bool PortalActivate;

    /// <summary>
    /// Index into HumanSpawnTransform, used both to place the camera and to place the ranger, so
    /// that he lands where the mirror showed.
    /// </summary>
    int PortalCameraNo;
    int PortalCameraCount;
    float FieldViewAccel;

    public bool PortalOn { get; private set; }
    public bool PortalHumanThrow { get; private set; }
    public bool PortalAppearing { get; private set; }
    public bool PortalHumanArrived { get; private set; }

    Camera GameCamera => OurShooterGameCamera.OurCamera;

    public void PortalThrowSetup()
    {
        if (PortalOn)
            return;

        // Restart clears the flags and the growth count, so it has to come before the flags are
        // set for the new throw.
        Restart();
        PortalChange();
        PortalOn = PortalHumanThrow = PortalCameraObj.Active = true;
        HumanAnimation.CrossFade(RangerClips.Throw, seconds: 0.1f);
    }

    public void Restart()
    {
        PortalOn = PortalHumanThrow = PortalAppearing = PortalHumanArrived = false;
        PortalMirrorObj.Active = PortalCameraObj.Active = false;
        PortalCameraCount = 0;
        Counter.Stop();
    }

    protected override void OnFrame()
    {
        ShooterGameCamera camera = OurShooterGameCamera;
        // During a ride the portal waits, its counter included, and carries on afterwards from the
        // same stage.
        if (!PortalActivate || !PortalOn || camera.HorseRide || camera.BikeRide || camera.CanDunerunnerDrive)
            return;

        if (PortalHumanThrow && !HumanAnimation.IsPlaying(RangerClips.Throw))
            Release();

        if (PortalAppearing)
            Grow();
        else if (PortalMirrorObj.Active)
            StandOpen();

        if (PortalHumanArrived)
            Arrive();
    }

    void PortalChange()
    {
        PortalCameraNo = Engine.Random.Range(0, HumanSpawnTransform.Length);
        Node destination = HumanSpawnTransform[PortalCameraNo];
        PortalCameraObj.Place(destination.Position + Vector3.UnitY * CameraHeight, destination.Rotation);
    }

    void Release()
    {
        (PortalHumanThrow, PortalAppearing) = (false, true);
        Vector3 start = PortalThrowStartTransform.Position;
        Vector3 towards = (OurWeaponStateController.aimTarget.Position - start).Unit;
        PortalMirrorObj.Position = start;
        PortalMirrorObj.Active = true;
        // Y is replaced, not added to, so the lift is 100 at any aim, while a steep aim weakens
        // the level push: at 60 degrees up it is 510 * 0.5 = 255.
        PortalMirrorObj.Require<Body>().AddForce((towards * ThrowForce) with { Y = UpwardForce });
    }

    void Grow()
    {
        PortalCameraCount++;
        PortalCameraObj.Active = PortalCameraCount < PictureFrames;
        // The scale is 0.15 in the first frame of growth and reaches 1 in the 18th, as 0.1 + 18 *
        // 0.05 = 1.
        float scale = MathF.Min(FirstScale + PortalCameraCount * GrowthPerFrame, 1);
        PortalMirrorObj.LocalScale = new Vector3(scale, scale, 1);
        FaceFocus();
        PortalAppearing = scale < 1;
        if (!PortalAppearing)
            Counter.Start(CountsFrom);
    }

    void StandOpen()
    {
        FaceFocus();
        // Nearness is tested before the counter, so he still gets through in the frame in which it
        // would run out.
        if (Ranger.OnFoot && PortalMirrorObj.DistanceTo(HumanObj) < EntryDistance)
            Enter();
        else if (Counter.Step())
            Restart();
    }

    void FaceFocus() =>
        PortalMirrorObj.Rotation = Angles.Yaw(Angles.Heading(PortalFocusTransform.Position - PortalMirrorObj.Position));

    /// <summary>He comes out facing what the mirror showed.</summary>
    void Enter()
    {
        Counter.Stop();
        PortalMirrorObj.Active = HumanObj.Active = false;
        HumanObj.Place(HumanSpawnTransform[PortalCameraNo]);
        HumanObj.Active = PortalHumanArrived = true;
        if (!OurWeaponStateController.CompoundBowOn)
            OurWeaponStateController.UnHolsterGun();

        OurShooterGameCamera.SnapBehindRanger();
        (GameCamera.FieldOfView, FieldViewAccel) = (ArrivalFieldOfView, 0);
        OurTharnMainLoop.FadeIn();
        Engine.PlayOnce(PassageSfx);
    }

    void Arrive()
    {
        // The step itself grows, so the view narrows ever faster: 120, 118.4, 115.2, 110.4. The
        // floor below makes it land exactly on the usual angle, which turns both flags false and
        // ends the portal.
        FieldViewAccel += NarrowingPerFrame;
        GameCamera.FieldOfView = MathF.Max(GameCamera.FieldOfView - FieldViewAccel, MainLoop.UsualFieldOfView);
        PortalOn = PortalHumanArrived = GameCamera.FieldOfView > MainLoop.UsualFieldOfView;
    }
}
