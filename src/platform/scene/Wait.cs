namespace Farwild.Platform;

/// <summary>What a sequence waits for before it goes on; it never goes on within the same frame.</summary>
public readonly record struct Wait(int FrameCount, float Duration, SceneLoad? Load)
{
    public static readonly Wait NextFrame = Frames(1);

    public static Wait Frames(int count) => new(count, 0, null);

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(1, seconds, null);

    public static Wait For(SceneLoad load) => new(1, 0, load);
}
