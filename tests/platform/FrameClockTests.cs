using Farwild.Content;
using Farwild.Desktop;

namespace Farwild.Tests.Platform;

public sealed class FrameClockTests
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Clock.FrameSeconds);

    [Fact]
    public void In_the_window_the_boot_loads_its_scenes_without_waiting_for_the_clock_and_ends_on_its_usual_frame()
    {
        Engine headless = new GameBuild().CreateEngine();
        while (!Booted(headless))
            headless.Step();

        Engine engine = new GameBuild().CreateEngine();
        var clock = new FrameClock(engine);
        TimeSpan time = Boot(engine, clock);

        Assert.Equal(headless.Clock.Frame, engine.Clock.Frame);
        // The badge's wait and the menu's settling, and a frame or two for the first frame and the logo's turn.
        Assert.InRange(time.TotalSeconds, 0.75 + 2.25, 0.75 + 2.25 + 4 * Clock.FrameSeconds);
    }

    [Fact]
    public void Once_booted_a_scene_on_its_way_in_waits_for_the_clock_like_any_frame()
    {
        Engine engine = new GameBuild().CreateEngine();
        var clock = new FrameClock(engine);
        TimeSpan time = Boot(engine, clock);

        engine.Scenes.BeginLoad(SceneNames.MainMenu);
        Assert.Equal(0, clock.FramesDue(time));
    }

    /// <summary>Boots an engine as the window does, with frames that take no time; gives the time on the clock.</summary>
    static TimeSpan Boot(Engine engine, FrameClock clock)
    {
        TimeSpan time = TimeSpan.Zero;
        while (!Booted(engine))
        {
            int frames = clock.FramesDue(time);
            time += frames == 0 ? FrameTime : TimeSpan.Zero;
            clock.Run(frames);
            clock.Shown();
        }

        return time;
    }

    static bool Booted(Engine engine) => engine.All<LoadMainLoop>().Single().Booted;
}
