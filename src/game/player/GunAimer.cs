namespace Farwild.Game.Player;

/// <summary>A shot's ray and what it hit.</summary>
public sealed record RayAndHit(Ray ray, Hit hit);

/// <summary>Points the gun at the aim target, and turns a shot into a ray whose hit it tells the world of.</summary>
public sealed partial class GunAimer : ExecutionOrderBehaviour
{
    public const float Range = 65;

    const float AimSpeed = 15;

    /// <summary>The gun is drawn in towards the shoulder by its turn aside, in degrees, over this.</summary>
    const float DrawInDivisor = 400;

    public Node Human;
    public Node AnimalsObj;
    public Node CarMainObj;
    public Node OurCharacterObj;
    public Node aimPivot;
    public Node aimWeapon;
    public Node aimTarget;
    public Template WaterParticles;
    public Template Explosion;
    public WeaponStateController OurWeaponStateController;
    public MainLoop OurTharnMainLoop;

    /// <summary>The camera, on whose line of sight the aim target lies.</summary>
    public ShooterGameCamera OurShooterGameCamera;
    public LayerMask mask;
    public float effect = 1;

    /// <summary>The last shot's hit, which each creature compares with its own body.</summary>
    public Hit RayHitSomething;

    Vector3 aimDirection;

    [Message]
    public void OnFire()
    {
        Ray ray = ShotRay();
        if (Engine.Physics.Cast(ray, Range, mask, out RayHitSomething))
            Strike(ray, RayHitSomething);
        if (Engine.Physics.Cast(ray, Range, Layers.Rays, out RayHitSomething))
            Disturb(RayHitSomething);
    }

    /// <summary>
    /// The shot flies along the line of sight, from abreast of the shoulder, so that it strikes what the cross lies
    /// on. The eye is above the shoulder: a rise that it looks over would stop a shot from the shoulder itself.
    /// </summary>
    Ray ShotRay()
    {
        Vector3 eye = OurShooterGameCamera.Node.Position;
        var sight = new Ray(eye, aimTarget.Position - eye);
        float abreast = MathF.Max(0, Vector3.Dot(aimPivot.Position - eye, sight.Direction));
        return new Ray(sight.At(abreast), sight.Direction);
    }

    public override void LateUpdateCustom()
    {
        if (effect <= 0)
            return;

        Vector3 pivot = aimPivot.Position;
        Quaternion body = Human.Rotation;
        Vector3 from = body.Inverted.Turn(aimWeapon.Position - pivot);
        Vector3 to = body.Inverted.Turn(aimTarget.Position - pivot).Unit;
        aimDirection = aimDirection.Mix(to, AimSpeed * Engine.Clock.DeltaTime).Unit;

        Quaternion bend = Quaternion.Identity.Mix(body * Angles.FromTo(from, aimDirection) * body.Inverted, effect);
        float reach = 1 - effect * Angles.Between(from.Flat, aimDirection.Flat) / DrawInDivisor;
        aimWeapon.Place(pivot + bend.Turn(aimWeapon.Position - pivot) * reach, bend * aimWeapon.Rotation);
    }

    void Strike(Ray ray, Hit hit)
    {
        if (OurWeaponStateController.PistolCrossbowOn)
        {
            Leave(Explosion, hit);
            AnimalsObj.Broadcast(Messages.Explosion, hit.Point);
        }
        else
        {
            hit.Collider!.Node.Root.Send(Messages.OnHit, new RayAndHit(ray, hit));
            AnimalsObj.Broadcast(Messages.OnFire, hit.Point);
        }

        CarMainObj.Broadcast(Messages.OnFire, hit.Point);
    }

    /// <summary>The things that a shot sets off without their being targets.</summary>
    void Disturb(Hit hit)
    {
        if (hit.IsTagged(Tags.Water))
            Leave(WaterParticles, hit);
        if (Array.IndexOf(Tags.ProxMine, hit.Collider!.Node.Tag) is > 0 and var mine)
            SetOffMine(mine, hit);
        if (Tags.Bottles.IndexOf(hit.Collider.Node.Tag ?? "") is >= 0 and var bottle)
            Smash(bottle);
        if (hit.IsTagged(Tags.ParachuteBox))
            OurTharnMainLoop.Node.Broadcast(Messages.ParachuteExplode);
    }

    void SetOffMine(int mine, Hit hit)
    {
        if (!OurWeaponStateController.PistolCrossbowOn)
            Leave(Explosion, hit);
        AnimalsObj.Broadcast(Messages.TurnMineOff, mine);
        OurCharacterObj.Broadcast(Messages.TurnMineOff, mine);
    }

    void Leave(Template mark, Hit hit) => Engine.Copy(mark, hit.Point, hit.Collider!.Node.Rotation);
}
