/*
 * Makes the ranger's visible body from simple shapes and gives other objects the parts they
 * animate or aim. The constructor adds the skin, the gun node and the clips; the Equip methods
 * then pass these to the weapon and the aimer, and the Build methods make the bow's clip and the
 * arrows.
 */
namespace Farwild.Content.Ranger;

/// <summary>The ranger's body, clips and weapons.</summary>
sealed class RangerFigure
{
    readonly Node body;
    readonly ClipPlayer clips;
    readonly Node gun;

    public RangerFigure(Node body, GameBuild build)
    {
        this.body = body;
        Model = body.Child("Skin").Add(new Model(Shape.Of(2.5f, mesh => mesh.Paint(0x887744).Ball(new(0, 0.9f, 0), new Vector3(0.3f, 0.9f, 0.2f)))));
        gun = body.Child("Gun", new(0.2f, 1.45f, 0.6f));
        // The clips hold the gun at the place it was given above, and the track finds it by the
        // name Gun. Only Aim and NoAim are meant to repeat, which is picked out by the ending of
        // the name.
        clips = body.Add(new ClipPlayer(new[] { "Aim", "NoAim", "On", "Off", "Reload", "Fire", RangerClips.Throw }
            .Select(name => new Clip(name, 0.3f, () => [Track.Position("Gun", _ => new(0.2f, 1.45f, 0.6f))]) { Loops = name.EndsWith("Aim") })));
    }

    public Model Model { get; }
    public Template? Ragdoll => null;

    /// <summary>
    /// The spine and the right-hand gun are the same node here. The two group names must match the
    /// looping clips made in the constructor.
    /// </summary>
    public void Equip(WeaponStateController weapon)
    {
        (weapon.spine, weapon.rightGun, weapon.aimLocomotionGroup, weapon.noAimLocomontionGroup) = (gun, gun, "Aim", "NoAim");
        (weapon.gunOnAnimation, weapon.gunOffAnimation, weapon.reloadAnimation) = (clips["On"], clips["Off"], clips["Reload"]);
        (weapon.fireAnimation, weapon.throwAnimation) = (clips["Fire"], clips[RangerClips.Throw]);
        weapon.muzzleFlash = gun.Add(new Model(Shape.Of(1, mesh => mesh.Ball(default, 0.1f))));
        weapon.PistolCrossbowObj = gun.Child("Crossbow");
    }

    /// <summary>
    /// The pivot shares the gun's side and height but lies 0.6 behind it, so the gun points
    /// straight ahead at rest.
    /// </summary>
    public void Equip(GunAimer aimer) => (aimer.aimWeapon, aimer.aimPivot) = (gun, body.Child("Aim pivot", new(0.2f, 1.45f, 0)));

    /// <summary>
    /// The clip has a length but no tracks, so it takes 0.8 seconds and moves nothing.
    /// </summary>
    public ClipPlayer BuildBow(Node node) => node.Add(new ClipPlayer(new Clip(RangerClips.BowFire, 0.8f, () => [])));

    public Node BuildArrow(Node parent) => parent.Child("Arrow");
}
