/*
 * Keeps the ranger's weapon drawn or holstered and fits his clips, top speed and facing to it.
 * Firing and reloading draw a holstered gun through UnHolsterGun, while OnFrame puts it away when
 * he runs some time after the last trigger pull. Both changes go through ChangeStance, and the
 * enabled state of the clips decides what may happen next.
 */
namespace Farwild.Game.Player;

/// <summary>The state of the ranger's hand weapon: drawn or holstered, loaded or not, and which one it is.</summary>
public sealed partial class WeaponStateController : Behaviour
{
    const int GunLayer = 1;
    const int ThrowLayer = 5;
    const int RecoilLayer = 101;
    const float SpeedEaseSeconds = 0.5f;
    const float HolsterAfterSeconds = 2;

    // Squared deflections of the stick.
    const float Running = 0.5f;
    /// <summary>
    /// Compared with a squared length, so 0.1 is a deflection of about 0.32, and 0.5 above is about
    /// 0.71.
    /// </summary>
    const float Walking = 0.1f;

    public SceneController OurSceneController;
    public ClipPlayer animation;
    public CharacterMotor motor;
    public Node Human;
    public Node HumanAimTransform;
    public Node aimTarget;
    public Node spine;
    public Node rightGun;
    public Node GunAimTarget;
    public Node PistolCrossbowObj;
    public string aimLocomotionGroup;
    public string noAimLocomontionGroup;
    public ClipState gunOnAnimation;
    public ClipState gunOffAnimation;
    public ClipState reloadAnimation;
    public ClipState throwAnimation;
    public ClipState fireAnimation;
    public float maxHorizontalAimAngle = 50;
    public float maxSpeedWithGun = 2.79f;
    public float maxSpeedWithoutGun = 5.64f;

    /// <summary>Holstering leaves the aim marker and the crossbow as they are.</summary>
    public bool VeldtrekRanger;

    public bool gunOn = true;
    public bool PistolCrossbowOn;
    public bool CompoundBowOn;

    /// <summary>
    /// Set by a pull of the trigger even when no shot goes off, so trying an empty gun also puts
    /// off the holstering.
    /// </summary>
    float lastFireTime;

    /// <summary>
    /// These three read the clips themselves, so each state ends when its clip does and no flag
    /// needs clearing.
    /// </summary>
    bool inReload => reloadAnimation.Enabled;
    bool inTransition => gunOnAnimation.Enabled || gunOffAnimation.Enabled;
    bool inFire => fireAnimation.Enabled;

    public void UnHolsterGun()
    {
        if (gunOn || inReload || inFire)
            return;

        // Brings the marker back to the ranger's aim point, since OnFrame turns him toward it as
        // soon as the gun is drawn.
        aimTarget.Position = HumanAimTransform.Position;
        ChangeStance(drawn: true, aimLocomotionGroup, gunOnAnimation, maxSpeedWithGun);
        if (PistolCrossbowOn)
            PistolCrossbowObj.Active = true;
        GunAimTarget.Active = true;
    }

    public void HolsterGun()
    {
        if (!gunOn || inReload || inFire)
            return;

        ChangeStance(drawn: false, noAimLocomontionGroup, gunOffAnimation, maxSpeedWithoutGun);
        if (!VeldtrekRanger)
            GunAimTarget.Active = PistolCrossbowObj.Active = false;
    }

    protected override void OnWake()
    {
        // Limited to the spine and the gun, these clips leave the legs to the locomotion group
        // that plays along with them.
        foreach (ClipState clip in (ClipState[])[gunOnAnimation, gunOffAnimation, reloadAnimation])
        {
            clip.Layer = GunLayer;
            clip.LimitTo(spine);
            clip.LimitTo(rightGun);
        }

        (throwAnimation.Layer, throwAnimation.Additive) = (ThrowLayer, true);
        throwAnimation.LimitTo(spine);
        (fireAnimation.Layer, fireAnimation.Additive) = (RecoilLayer, true);

        muzzleFlash.Enabled = false;
    }

    /// <summary>Hiding the body stopped its clips and any change of speed, so both are taken up again.</summary>
    protected override void OnEnable()
    {
        animation.Play(gunOn ? aimLocomotionGroup : noAimLocomontionGroup);
        motor.maxForwardSpeed = gunOn ? maxSpeedWithGun : maxSpeedWithoutGun;
    }

    protected override void OnFrame()
    {
        // Asked again each frame, because ReloadGun refuses while a shot or a change of stance is
        // playing, and only draws the gun if it is holstered.
        if (bullets == 0 && (GunClipsNo > 0 || clipTaken))
            ReloadGun();

        float moving = motor.desiredMovementDirection.LengthSquared();
        if (Engine.Clock.Time - lastFireTime > HolsterAfterSeconds && moving > Running)
            HolsterGun();

        // Height is dropped so that a marker above or below him does not count toward the angle.
        // Standing within 50 degrees of it, he keeps the facing last asked for.
        Vector3 toAim = (aimTarget.Position - Human.Position).Flat;
        if (!gunOn)
            motor.desiredFacingDirection = Vector3.Zero;
        else if (moving > Walking || Angles.Between(Human.Forward, toAim) > maxHorizontalAimAngle)
            motor.desiredFacingDirection = toAim;
    }

    void ChangeStance(bool drawn, string locomotion, ClipState clip, float speed)
    {
        gunOn = drawn;
        animation.CrossFade(locomotion);
        animation.CrossFade(clip.Name);
        Start(EaseSpeed(speed));
    }

    IEnumerable<Wait> EaseSpeed(float goal)
    {
        // Starts from the present speed, so there is no jump: halfway through drawing, 5.64 has
        // come down to about 4.2.
        float from = motor.maxForwardSpeed;
        for (float start = Engine.Clock.Time; Engine.Clock.Time - start < SpeedEaseSeconds;)
        {
            motor.maxForwardSpeed = Scalar.Lerp(from, goal, (Engine.Clock.Time - start) / SpeedEaseSeconds);
            yield return Wait.NextFrame;
        }

        // The loop ends before the share reaches 1, so the exact goal is set here.
        motor.maxForwardSpeed = goal;
    }
}
