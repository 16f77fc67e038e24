namespace Farwild.Game.Core;

/// <summary>The shop indexes that the rules know by number. Saves rely on them.</summary>
public static class ShopIndex
{
    public const int Dunerunner = 6;
    public const int Bike = 17;
    public const int WarmWorldCreature = 21;
    public const int WildWorldCreature = 34;
    public const int Horse = 35;
    public const int Portal = 36;
    public const int PickAxe = 37;
    public const int UnlimitedClips = 39;
    public const int UnlimitedFuel = 40;
    public const int UnlimitedMediKits = 41;
    public const int ZipLine = 42;
    public const int GasCanister = 44;
    public const int Mines = 45;
    public const int PistolCrossbow = 49;
    public const int Tracker = 63;
    public const int UnlimitedLogs = 65;
    public const int Boat = 68;
    public const int Goggles = 71;
    public const int Count = 72;

    /// <summary>Whether the item is something that never runs out.</summary>
    public static bool IsUnlimited(int item) =>
        item is UnlimitedClips or UnlimitedFuel or UnlimitedMediKits
            or ZipLine or GasCanister or Mines or Tracker or UnlimitedLogs;
}
