using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Farwild.Desktop;

/// <summary>Thrown when there is nothing to draw on; the message says what to do about it.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>The desktop window and its OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    /// <summary>From the largest that a window switcher shows to the smallest of a title bar.</summary>
    static readonly int[] IconSides = [256, 128, 64, 48, 32, 24, 16];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    bool fullScreen;
    bool cursorLocked;
    bool neverSleep;
    bool landscapeOnly;

    /// <exception cref="NoWindowException"/>
    public Window(int width, int height, bool waitsForDisplay)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoWindowException(
                "Farwild found no display. Start it from a desktop session, or under xvfb-run.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow("Farwild", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new NoWindowException(
                $"Farwild needs OpenGL 3.3: update the graphics driver or install Mesa. ({SDL_GetError()})");

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public (int Width, int Height) Pixels
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the mouse's position.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// The picture that the system shows for the window in the task bar and the switcher, painted at each size that
    /// a system may ask for, since one that the system shrinks itself comes out blurred. It needs no window, so it
    /// can be painted while the window opens.
    /// </summary>
    /// <returns>The sizes, largest first.</returns>
    public static SKBitmap[] PaintIcon(PaintedTexture picture) =>
        [.. IconSides.Select(side => Unpremultiplied(picture.Paint(side / (float)picture.Width)))];

    /// <summary>Shows the sizes of an icon, and disposes of them.</summary>
    public void ShowIcon(SKBitmap[] sizes)
    {
        // The pixels are the bitmaps', so they have to outlive the surfaces.
        nint[] surfaces = [.. sizes.Select(size => (nint)Surface(size))];
        var largest = (SDL_Surface*)surfaces[0];
        foreach (nint surface in surfaces.Skip(1))
            SDL_AddSurfaceAlternateImage(largest, (SDL_Surface*)surface);
        SDL_SetWindowIcon(window, largest);
        foreach (nint surface in surfaces)
            SDL_DestroySurface((SDL_Surface*)surface);
        foreach (SKBitmap size in sizes)
            size.Dispose();
    }

    static SKBitmap Unpremultiplied(SKBitmap painted)
    {
        using (painted)
        {
            var pixels = new SKBitmap(
                new SKImageInfo(painted.Width, painted.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (SKPixmap from = painted.PeekPixels())
            using (SKPixmap to = pixels.PeekPixels())
                from.ReadPixels(to);
            return pixels;
        }
    }

    // Red, green, blue and alpha in that order of bytes, as every system that the game runs on is little-endian.
    static SDL_Surface* Surface(SKBitmap pixels) => SDL_CreateSurfaceFrom(
        pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);

    public void Grant(bool fullScreen, bool cursorLocked, bool neverSleep, bool landscapeOnly)
    {
        if (fullScreen != this.fullScreen)
            SDL_SetWindowFullscreen(window, fullScreen);
        if (cursorLocked != this.cursorLocked)
            SDL_SetWindowRelativeMouseMode(window, cursorLocked);
        if (neverSleep != this.neverSleep)
            _ = neverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        // A width of at least the height; 0 leaves either bound open.
        if (landscapeOnly != this.landscapeOnly)
            SDL_SetWindowAspectRatio(window, landscapeOnly ? 1 : 0, 0);
        (this.fullScreen, this.cursorLocked, this.neverSleep, this.landscapeOnly) =
            (fullScreen, cursorLocked, neverSleep, landscapeOnly);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
