namespace Farwild.Game.Player;

/// <summary>The names of the clips that the ranger's rules ask for.</summary>
public static class RangerClips
{
    public const string Throw = "StilettanThrow";
    public const string BowFire = "BowFire";
}
