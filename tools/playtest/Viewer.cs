using Farwild.Desktop;
using Farwild.Desktop.Drawing;
using SDL;
using SkiaSharp;

namespace Farwild.Playtest;

/// <summary>The window of a windowed script, on a virtual screen where there is no display.</summary>
sealed class Viewer : IDisposable
{
    readonly VirtualScreen? ownScreen;
    readonly Window window;
    readonly bool mayLockCursor;
    Devices? devices;

    /// <param name="screen">The virtual screen to open on; without one, the display, or a screen of its own.</param>
    public Viewer(int width, int height, VirtualScreen? screen = null)
    {
        if (screen is null && VirtualScreen.Needed)
            screen = ownScreen = new VirtualScreen(width, height);
        if (screen is not null)
            SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);

        // On somebody's desktop the cursor stays theirs.
        mayLockCursor = screen is not null;

        window = new Window(width, height, waitsForDisplay: false);
        Renderer = new Renderer(window.Gl);
    }

    public Renderer Renderer { get; }

    /// <summary>Saves a bitmap as a PNG and disposes of it.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (bitmap)
        using (FileStream file = File.Create(path))
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Hands the window's keys, mouse and pads to the game, as the game's own window does.</summary>
    public void Listen(Engine engine)
    {
        devices ??= new Devices(window, engine);
        devices.Poll();
        bool locked = mayLockCursor && devices.Focused && engine.Input.CursorLocked;
        window.Grant(fullScreen: false, locked, neverSleep: false, landscapeOnly: false);
    }

    public void Show(Engine engine)
    {
        Renderer.Draw(engine);
        window.Present();
    }

    public void Dispose()
    {
        window.Dispose();
        ownScreen?.Dispose();
    }
}
