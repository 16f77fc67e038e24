namespace Farwild.Platform;

[Flags]
public enum Orientations
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    All = 15,
}

public enum LoadingPriority { Low, Normal, High }

/// <summary>
/// The window's size, which the host reports, and the game's wishes for it, which the host grants if it can.
/// </summary>
public sealed class Screen
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float Aspect => (float)Width / Height;

    public bool FullScreen { get; set; }
    public bool NeverSleep { get; set; }
    public Orientations Orientations { get; set; } = Orientations.All;

    /// <summary>The picture may never stand upright, so a window must stay wider than it is tall.</summary>
    public bool LandscapeOnly => (Orientations & (Orientations.Portrait | Orientations.PortraitUpsideDown)) == 0;

    /// <summary>Pictures a second; null leaves it to the host.</summary>
    public int? TargetFrameRate { get; set; }

    /// <summary>How much of the machine the host's background work may take.</summary>
    public LoadingPriority LoadingPriority { get; set; } = LoadingPriority.Normal;
}
