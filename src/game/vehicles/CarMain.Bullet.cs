namespace Farwild.Game.Vehicles;

public sealed partial class CarMain
{
    const float PointBlank = 30;
    const float BulletRange = 145;
    const float BulletProbe = 8;
    const float LongestFlight = 175;
    const float LongShot = 95;
    const int LongShotEmblem = 7;

    /// <summary>The bullet camera narrows to this view, once the bullet is this far out.</summary>
    const float BulletZoom = 25;

    public Node BulletTransform;
    public Camera BulletCamera;
    public DuskmoorVisionEffect DuskmoorVisionEffectBullet;
    public Node TouchRiffleObj;
    public LayerMask BulletLayerMask;
    public Template HitParticles;
    public Sound HitSound;
    public GunAimer GunAimer;

    public Node DunerunnerWindScreenObj;
    public Body DunerunnerGlassRigidBody;
    public Node DunerunnerGlassFrontObj;
    public ClipPlayer DunerunnerGlassFrontAnimation;
    public Speaker GlassSmashSound;

    float BulletSpeed;
    float BulletHeight;
    float BulletDistance;
    float BulletCamViewAm;

    public bool BulletFiring { get; private set; }

    float BulletRemainDistance => MathF.Max(BulletRange - BulletDistance, 1);

    /// <summary>Lets the flying bullet arrive at once.</summary>
    public void RifleEndBulletCam()
    {
        if (BulletFiring && !Strikes(BulletRemainDistance))
            EndBulletCam();
    }

    /// <summary>The ranger's own gun has hit something, perhaps the windscreen.</summary>
    [Message]
    public void OnFire()
    {
        if (GunAimer.RayHitSomething.Body == DunerunnerGlassRigidBody)
            BreakWindscreen();
    }

    void Shoot()
    {
        if (BulletFiring && Strikes(BulletRemainDistance))
            return;

        BulletTransform.Place(OurCamera.Node);
        BulletDistance = 0;
        if (!Strikes(PointBlank))
            Launch();
    }

    void Launch()
    {
        BulletTransform.Position += BulletTransform.Forward * 1.25f;
        (BulletSpeed, BulletHeight, BulletCamViewAm) = (2.5f, 0, 0);
        BulletCamera.FieldOfView = 90;
        DuskmoorVisionEffectBullet.Enabled = ShooterGameCamera.DuskmoorVisionEffect.Enabled;
        if (!SceneController.MobileVersion)
            BulletCamera.Far = 60;
        ShowBullet(true);
    }

    void RiffleFire()
    {
        if (!BulletFiring || Strikes(BulletProbe))
            return;

        if (BulletCamera.FieldOfView > BulletZoom && BulletDistance > BulletZoom)
        {
            BulletCamera.FieldOfView -= BulletCamViewAm;
            BulletCamViewAm += 0.025f;
        }

        BulletTransform.Position += BulletTransform.Forward * BulletSpeed - Vector3.UnitY * BulletHeight;
        BulletSpeed = MathF.Max(BulletSpeed - 0.0002f, 0.1f);
        BulletHeight += 0.0000011f;
        BulletDistance = BulletTransform.DistanceTo(OurCamera.Node);
        if (BulletDistance > LongestFlight)
            EndBulletCam();
    }

    /// <summary>Looks ahead of the bullet, and ends its flight on whatever is there.</summary>
    bool Strikes(float within)
    {
        var flight = new Ray(BulletTransform.Position, BulletTransform.Forward);
        if (!Engine.Physics.Cast(flight, within, BulletLayerMask, out Hit hit))
            return false;

        EndBulletCam();
        HitSomething(hit);
        return true;
    }

    void HitSomething(Hit hit)
    {
        GunAimer.RayHitSomething = hit;
        MainLoop.AnimalsObj.Broadcast(Messages.OnFire, hit.Point);
        if (MainLoop.OffRoad && hit.Body == DriverColRigidBody)
        {
            AIHumanCharacterController.DunerunnerDie();
        }
        else if (hit.Body == DunerunnerGlassRigidBody)
        {
            BreakWindscreen();
        }
        else if (!MainLoop.BulletHitSomething)
        {
            Engine.Copy(HitParticles, hit.Point, Angles.Facing(hit.Normal));
            Engine.PlayAt(HitSound, hit.Point, 0.6f);
        }
    }

    void EndBulletCam()
    {
        ShowBullet(false);
        HeartBeatSound.Play();
        string emblem = PrefKeys.Emblem(LongShotEmblem);
        if (BulletDistance > LongShot)
            Engine.Preferences.SetInt(emblem, int.CreateSaturating(Engine.Preferences.GetInt(emblem) + 1L));
    }

    void ShowBullet(bool flying)
    {
        BulletFiring = BulletTransform.Active = TouchRiffleObj.Active = flying;
        OurCamera.Enabled = !flying;
        ShowScopeControls(!flying);
    }

    void BreakWindscreen()
    {
        DunerunnerWindScreenObj.Active = false;
        DunerunnerGlassFrontObj.Active = true;
        GlassSmashSound.Play();
        MainLoop.AwayTweenerBegin();
    }

    void DunerunnerGlassSmash()
    {
        if (DunerunnerGlassFrontObj.Active && !DunerunnerGlassFrontAnimation.States[0].Enabled)
            DunerunnerGlassFrontObj.Active = false;
    }

    void MendWindscreen() => (DunerunnerWindScreenObj.Active, DunerunnerGlassFrontObj.Active) = (true, false);
}
