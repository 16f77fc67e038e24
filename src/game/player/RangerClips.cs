namespace Farwild.Game.Player;

/// <summary>The names of the clips and motions that the ranger's rules ask for.</summary>
public static class RangerClips
{
    public const string RunForward = "RunForward";
    public const string RunForwardNoGun = "RunForwardNoGun";
    public const string Throw = "StilettanThrow";
    public const string BowFire = "BowFire";
}
