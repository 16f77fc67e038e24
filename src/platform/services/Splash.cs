namespace Farwild.Platform;

/// <summary>A panel that covers the screen while the game loads.</summary>
public sealed class Splash : Component
{
    /// <summary>The least time that the panel stays up.</summary>
    public float Seconds { get; init; } = 1;
}
