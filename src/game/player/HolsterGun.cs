namespace Farwild.Game.Player;

/// <summary>Never lets a rig's gun stay drawn.</summary>
public sealed class HolsterGun : Behaviour
{
    public WeaponStateController WeaponStateController;

    protected override void OnFirstFrame() => WeaponStateController.HolsterGun();

    protected override void OnFrame() => WeaponStateController.HolsterGun();
}

/// <summary>Puts away the gun of a ranger whom the player does not control.</summary>
public sealed class AIRangerCharacterControllerJS : Behaviour
{
    public WeaponStateController OurWeaponStateController;

    protected override void OnFrame()
    {
        if (OurWeaponStateController.gunOn)
            OurWeaponStateController.HolsterGun();
    }
}
