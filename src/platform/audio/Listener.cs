namespace Farwild.Platform;

/// <summary>The ears: sounds in the world are heard from the live listener that was added last.</summary>
public sealed class Listener : Component;
