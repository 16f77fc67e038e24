using System.Diagnostics;
using Farwild.Desktop.Drawing;
using SDL;
using SkiaSharp;

namespace Farwild.Desktop;

/// <summary>Runs an engine in a window at the speed of the clock, with its devices and its sound.</summary>
public static class Host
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

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    /// <summary>
    /// The engine, with what its first scene shows, and the window's icon are made on other threads while the window
    /// opens.
    /// </summary>
    /// <exception cref="NoWindowException"/>
    public static void Run(Func<Engine> makeEngine, GameOptions options)
    {
        Task<(Engine, Warmer)> making = Task.Run(() => StartWarming(makeEngine()));
        Task<SKBitmap[]> icon = Task.Run(() => Window.PaintIcon(options.Build.Badge));
        using var window = new Window(options.Width, options.Height, waitsForDisplay: true);
        window.ShowIcon(icon.Result);
        var (engine, warmer) = making.GetAwaiter().GetResult();
        using SoundOutput? sound = SoundOutput.Open(engine.Audio);
        var renderer = new Renderer(window.Gl) { BodyReady = warmer.Ready };
        var devices = new Devices(window, engine);
        engine.Device.Model = Machine.Model;
        engine.Device.Graphics = renderer.ChipName;
        engine.Device.AddressOpened += address => SDL3.SDL_OpenURL(address.AbsoluteUri);
        engine.Device.Ask = MessageBox.Ask;
        engine.Scenes.Built += warmer.Warm;
        engine.Scenes.Built += renderer.Rehearse;
        engine.Scenes.Warm = () => warmer.SceneryMadeWithin(FrameTime);

        var started = new StartWatch();
        var watch = Stopwatch.StartNew();

        // While the land that the first frame needs is still being worked out.
        (engine.Screen.Width, engine.Screen.Height) = window.Pixels;
        engine.Guard(engine, renderer.Prepare);
        long framesRun = 0;
        int pictures = 0;
        while (!engine.Device.QuitRequested)
        {
            long framesDue = (long)(watch.Elapsed.TotalSeconds * Clock.FramesPerSecond) + 1 - framesRun;
            if (framesDue == 0)
            {
                Thread.Sleep(1);
                continue;
            }

            (engine.Screen.Width, engine.Screen.Height) = window.Pixels;
            devices.Poll();
            // The frames that fell due before the loading screen's first picture was up are made up only as in play:
            // the splash panels' waits had nothing on screen to keep to, and would count out the first panel unseen.
            bool catchingUp = engine.Screen.LoadingPriority == LoadingPriority.High && pictures > 1;
            engine.Step((int)Math.Min(framesDue, catchingUp ? MostFramesWhileLoading : MostFramesPerPicture));
            framesRun += framesDue;

            window.Grant(
                options.FullScreen && engine.Screen.FullScreen,
                devices.Focused && engine.Input.CursorLocked,
                engine.Screen.NeverSleep,
                engine.Screen.LandscapeOnly);
            engine.Guard(engine, renderer.Draw);
            window.Present();
            pictures = Math.Min(pictures + 1, 2);
            started.Shown(engine.Screen);
            warmer.Tidy();
        }
    }

    static (Engine, Warmer) StartWarming(Engine engine)
    {
        var warmer = new Warmer(engine.Screen);
        foreach (Scene scene in engine.Scenes.Loaded)
            warmer.Warm(scene);
        return (engine, warmer);
    }
}
