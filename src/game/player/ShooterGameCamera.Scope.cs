namespace Farwild.Game.Player;

public sealed partial class ShooterGameCamera
{
    const float DrivingHeight = 2;
    const float DrivingDistance = 7;
    const float ScopeDistance = 0.55f;
    const float ScopeFarClip = 90;
    const float NightScopeFogEnd = 85;
    const float SlowestScope = 2;
    const float InScopeDistance = 0.45f;
    const float NightScopeHour = 18;

    // The glide into the scope and out of it, in metres a frame. It slows down near its end.
    const float GlideStep = 0.2f;
    const float SlowGlideStep = 0.1f;
    const float SlowGlideDistance = 1.4f;

    public CarMain CarMain;
    public DayDuskmoor DayDuskmoor;
    public DuskmoorVisionEffect DuskmoorVisionEffect;

    /// <summary>How quickly the followed point takes up the ranger's height while he looks through the scope.</summary>
    public float DunerunnerSmoothingTime = 10;

    /// <summary>Taking up the rifle goes into the scope without the glide.</summary>
    public bool DriverSteer;

    public bool CameraDunerunnerZoom;
    public bool CameraDunerunnerZoomOut;
    public bool InDunerunnerRifleCam;

    /// <summary>What the mouse turned while the camera glided to the eyepiece, which the scope then looks along.</summary>
    Vector2 turnWhileRising;

    /// <summary>Puts the camera where it trails the vehicle.</summary>
    public void ResetDunerunnerFollow() =>
        (SmoothFollowDunerunner.Height, SmoothFollowDunerunner.Distance) = (DrivingHeight, DrivingDistance);

    /// <summary>Enters the scope.</summary>
    public void ZoomInEnd()
    {
        SmoothFollowDunerunner.Distance = InScopeDistance;
        MainLoop.FadeIn();
        (InDunerunnerRifleCam, CameraDunerunnerZoom) = (true, false);
        angleH = CarMain.CameraRifleFrontTransform.Euler.Y + turnWhileRising.X;
        angleV = Math.Clamp(turnWhileRising.Y, minVerticalAngle, maxVerticalAngle);
        turnWhileRising = Vector2.Zero;
        OurCamera.Far = ScopeFarClip;
        DuskmoorVisionEffect.Enabled = DayDuskmoor.timeInHours > NightScopeHour;
        if (DuskmoorVisionEffect.Enabled)
            Engine.Atmosphere.FogEnd = NightScopeFogEnd;
        CarMain.OpenScope();
    }

    void FollowDunerunner()
    {
        SmoothFollow follow = SmoothFollowDunerunner;
        if (CameraDunerunnerZoom)
        {
            Vector2 mouse = MouseTurn();
            turnWhileRising += new Vector2(mouse.X, -mouse.Y);
            follow.Height = Scalar.Approach(follow.Height, 0, GlideStep);
            follow.Distance -= follow.Distance > SlowGlideDistance ? GlideStep : SlowGlideStep;
            if (DriverSteer || follow.Distance <= ScopeDistance)
            {
                ZoomInEnd();
                return;
            }
        }

        if (CameraDunerunnerZoomOut)
        {
            follow.Height = Scalar.Approach(follow.Height, DrivingHeight, SlowGlideStep);
            follow.Distance = Scalar.Approach(follow.Distance, DrivingDistance, GlideStep);
            CameraDunerunnerZoomOut = follow.Height < DrivingHeight || follow.Distance < DrivingDistance;
        }

        Follow(follow);
    }

    /// <summary>The narrower the view, the slower the aim.</summary>
    void LookThroughScope()
    {
        float seconds = Engine.Clock.DeltaTime;
        float zoom = (MainLoop.UsualFieldOfView - OurCamera.FieldOfView) / (MainLoop.UsualFieldOfView - 1f);
        float zoomFilter = MathF.Max(1, zoom * AimingSpeed);
        float speed = MathF.Max(AimingSpeed - zoomFilter, SlowestScope);
        Vector2 stick = Engine.Input.LeftStick * new Vector2(1, InvertYOn ? -1 : 1);
        Vector2 turn = GyroOn && Engine.Input.Gyroscope is { } rate
            ? new Vector2(-rate.Y, rate.X) * AimingSpeed
            : stick * speed;

        // A pixel of the mouse covers as much of the picture as it does without the zoom.
        float halfView = OurCamera.FieldOfView * Angles.ToRadians / 2;
        float usualHalfView = MainLoop.UsualFieldOfView * Angles.ToRadians / 2;
        Vector2 mouse = MouseTurn(MathF.Tan(halfView) / MathF.Tan(usualHalfView));
        angleH += turn.X * seconds + mouse.X;
        angleV = Math.Clamp(angleV + turn.Y * seconds - mouse.Y, minVerticalAngle, maxVerticalAngle);
        float aimDistance = Node.DistanceTo(aimTarget);
        Node.Place(SmoothFollowDunerunner.Target!.Position, Angles.Euler(-angleV, angleH, 0));

        // The way back to his shoulder is kept up to date, though the camera stays in the scope.
        ClearOfWalls(seconds, DunerunnerSmoothingTime);
        PlaceAimTarget(aimDistance);
    }
}
