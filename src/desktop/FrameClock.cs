namespace Farwild.Desktop;

/// <summary>Runs an engine's frames as they fall due on the clock, so that game time keeps to it.</summary>
public sealed class FrameClock(Engine engine)
{
    /// <summary>
    /// When drawing is slower than this many frames, the game slows down instead of never being drawn.
    /// </summary>
    const int MostFramesPerPicture = 6;

    /// <summary>
    /// While the game loads, the building of a whole scene holds up a picture, and the loading screen's timed waits
    /// keep to the clock only if the frames missed meanwhile are run.
    /// </summary>
    const int MostFramesWhileLoading = 3 * Clock.FramesPerSecond;

    /// <summary>The frames that kept to the clock, and those that it let go by when drawing was too slow.</summary>
    long framesCounted;

    int pictures;

    /// <summary>
    /// While the game loads, a frame that builds or wakes a scene has nothing to show for the time that it would wait,
    /// so it runs at once and takes none of the clock's time: the loading screen's timed waits alone keep to it.
    /// </summary>
    bool RunsAtOnce => engine.Screen.LoadingPriority == LoadingPriority.High && engine.Scenes.Loading;

    /// <summary>The frames to run before the next picture at this time on the clock: none if none is due yet.</summary>
    public int FramesDue(TimeSpan elapsed)
    {
        if (RunsAtOnce)
            return 1;

        long due = (long)(elapsed.TotalSeconds * Clock.FramesPerSecond) + 1 - framesCounted;
        if (due <= 0)
            return 0;

        framesCounted += due;
        // The frames that fell due before the loading screen's first picture was up are made up only as in play:
        // the splash panels' waits had nothing on screen to keep to, and would count out the first panel unseen.
        bool catchingUp = engine.Screen.LoadingPriority == LoadingPriority.High && pictures > 1;
        return (int)Math.Min(due, catchingUp ? MostFramesWhileLoading : MostFramesPerPicture);
    }

    /// <summary>Runs the frames that were due, and then those that run at once.</summary>
    public void Run(int frames)
    {
        engine.Step(frames);
        // One scene's load follows another's, and a picture between them would only hold the next one up; a frame
        // that waits for the scenery to be made has a picture of its own, which shows the loading bar move.
        while (RunsAtOnce && !engine.Scenes.Warming)
            engine.Step();
    }

    /// <summary>Call after each picture is shown.</summary>
    public void Shown() => pictures = Math.Min(pictures + 1, 2);
}
