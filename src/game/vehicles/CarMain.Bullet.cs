/*
 * Flies the rifle's bullet and works the windscreen that it can break. Shoot first looks for a hit
 * at close range, and without one Launch hands the view to the bullet, which RiffleFire then moves
 * once a frame until Strikes finds something or the flight grows too long. A flight ends through
 * EndBulletCam, which gives the view back, and after a hit HitSomething deals out the effect.
 * BulletFiring tells the rifle code whether a bullet is in the air.
 */
namespace Farwild.Game.Vehicles;

public sealed partial class CarMain
{
    const float PointBlank = 30;
    const float BulletRange = 145;
    const float BulletProbe = 8;
    const float LongestFlight = 175;
    const float LongShot = 95;
    const int LongShotEmblem = 7;

    const float MuzzleLength = 1.25f;
    const float HitVolume = 0.6f;

    // The flight, in units a frame.
    const float LaunchSpeed = 2.5f;
    const float LeastSpeed = 0.1f;
    const float SlowingPerFrame = 0.0002f;
    const float DropPerFrame = 0.0000011f;

    // The bullet camera narrows its view faster and faster, once the bullet is some way out.
    const float LaunchView = 90;
    const float LeastView = 25;
    const float NarrowsFrom = 25;
    const float NarrowingPerFrame = 0.025f;
    const float BulletCamFar = 60;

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
    float BulletCamFieldView;
    float BulletCamViewAm;

    public bool BulletFiring { get; private set; }

    bool DunerunnerGlassBreaking => DunerunnerGlassFrontObj.Active;
    /// <summary>
    /// Stays at 1 or more, so that the ray keeps some length: 100 units out it gives 45, and 150
    /// units out it gives 1.
    /// </summary>
    float BulletRemainDistance => MathF.Max(BulletRange - BulletDistance, 1);

    /// <summary>Lets the flying bullet arrive at once.</summary>
    public void RifleEndBulletCam()
    {
        // Strikes ends the flight itself when it hits, so EndBulletCam is called here for a miss
        // and runs once either way.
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
        // Cleared before the close-range look, because EndBulletCam would otherwise measure this
        // shot by the last bullet's distance.
        BulletDistance = 0;
        if (!Strikes(PointBlank))
            Launch();
    }

    void Launch()
    {
        BulletTransform.Position += BulletTransform.Forward * MuzzleLength;
        BulletSpeed = LaunchSpeed;
        BulletHeight = BulletCamViewAm = 0;
        BulletCamera.FieldOfView = BulletCamFieldView = LaunchView;
        DuskmoorVisionEffectBullet.Enabled = ShooterGameCamera.DuskmoorVisionEffect.Enabled;
        if (!SceneController.MobileVersion)
            BulletCamera.Far = BulletCamFar;
        ShowBullet(true);
    }

    void RiffleFire()
    {
        // The probe of 8 reaches past one frame's step of at most 2.5, so what lies on the next
        // step is found before the bullet moves there.
        if (!BulletFiring || Strikes(BulletProbe))
            return;

        if (BulletCamFieldView > LeastView && BulletDistance > NarrowsFrom)
        {
            // The step starts at 0 and grows by 0.025 a frame, so the first ten frames take 0 +
            // 0.025 + ... + 0.225 = 1.125 off the view.
            BulletCamFieldView -= BulletCamViewAm;
            BulletCamera.FieldOfView = BulletCamFieldView;
            BulletCamViewAm += NarrowingPerFrame;
        }

        BulletTransform.Position += BulletTransform.Forward * BulletSpeed - Vector3.UnitY * BulletHeight;
        BulletSpeed = MathF.Max(BulletSpeed - SlowingPerFrame, LeastSpeed);
        BulletHeight += DropPerFrame;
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
        // Stored before the broadcast, so that a receiver which reads GunAimer, as OnFire does
        // here, finds this hit.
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
            Engine.PlayAt(HitSound, hit.Point, HitVolume);
        }
    }

    void EndBulletCam()
    {
        ShowBullet(false);
        HeartBeatSound.Play();
        string emblem = PrefKeys.Emblem(LongShotEmblem);
        // The distance is the one after the bullet's last move, so a target at 97 struck from 90
        // does not count. The sum is made in long and saturates, so a count at the int limit stays
        // there instead of wrapping.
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
        // The broken pane's Active doubles as the flag that it is breaking. Once its clip has
        // ended it is hidden, and the windscreen stays out until MendWindscreen.
        if (DunerunnerGlassBreaking && !DunerunnerGlassFrontAnimation.States[0].Enabled)
            DunerunnerGlassFrontObj.Active = false;
    }

    void MendWindscreen()
    {
        DunerunnerWindScreenObj.Active = true;
        DunerunnerGlassFrontObj.Active = false;
    }
}
