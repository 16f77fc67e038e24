using System.Diagnostics;
using Farwild.Desktop.Drawing;
using SDL;
using SkiaSharp;

namespace Farwild.Desktop;

/// <summary>Runs an engine in a window at the speed of the clock, with its devices and its sound.</summary>
public static class Host
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    /// <summary>
    /// The engine, with what its first scene shows, and the window's icon are made on other threads while the window
    /// and its renderer open.
    /// </summary>
    /// <exception cref="NoWindowException"/>
    public static void Run(Func<Engine> makeEngine, GameOptions options)
    {
        Task<(Engine, Warmer)> making = Task.Run(() => StartWarming(makeEngine()));
        Task<SKBitmap[]> icon = Task.Run(() => Window.PaintIcon(options.Build.Badge));
        using var window = new Window(options.Width, options.Height, waitsForDisplay: true);
        window.ShowIcon(icon.Result);
        var renderer = new Renderer(window.Gl);
        var (engine, warmer) = making.GetAwaiter().GetResult();
        using SoundOutput? sound = SoundOutput.Open(engine.Audio);
        renderer.BodyReady = warmer.Ready;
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
        var clock = new FrameClock(engine);
        while (!engine.Device.QuitRequested)
        {
            int frames = clock.FramesDue(watch.Elapsed);
            if (frames == 0)
            {
                Thread.Sleep(1);
                continue;
            }

            (engine.Screen.Width, engine.Screen.Height) = window.Pixels;
            devices.Poll();
            clock.Run(frames);

            window.Grant(
                options.FullScreen && engine.Screen.FullScreen,
                devices.Focused && engine.Input.CursorLocked,
                engine.Screen.NeverSleep,
                engine.Screen.LandscapeOnly);
            engine.Guard(engine, renderer.Draw);
            window.Present();
            clock.Shown();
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
