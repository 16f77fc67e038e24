using Farwild.Desktop;
using Farwild.Desktop.Drawing;
using SDL;
using SkiaSharp;

namespace Farwild.Playtest;

/// <summary>The window of a windowed script, on a virtual screen where there is no display.</summary>
sealed class Viewer : IDisposable
{
    readonly VirtualScreen? screen;
    readonly Window window;

    public Viewer(int width, int height)
    {
        if (VirtualScreen.Needed)
        {
            screen = new VirtualScreen(width, height);
            SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        }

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

    public void Show(Engine engine)
    {
        SDL3.SDL_PumpEvents();
        Renderer.Draw(engine);
        window.Present();
    }

    public void Dispose()
    {
        window.Dispose();
        screen?.Dispose();
    }
}
