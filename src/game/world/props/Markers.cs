namespace Farwild.Game.World;

/// <summary>Marks a node as a camp fire.</summary>
public sealed class CampFire : Component;

/// <summary>Marks a node as a terrain that was shaped by hand.</summary>
public sealed class CustomTerrainScript : Component;

/// <summary>Marks a node whose texture slides.</summary>
public sealed class OffsetScroller : Component;
