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
    /// Gives the window the picture that the system shows for it in the task bar and the switcher, painted at each
    /// size that a system may ask for, since one that the system shrinks itself comes out blurred.
    /// </summary>
    public void ShowIcon(PaintedTexture picture)
    {
        var sizes = IconSides.Select(side => Icon(picture, side)).ToArray();
        var largest = (SDL_Surface*)sizes[0].Surface;
        foreach (var (surface, _) in sizes.Skip(1))
            SDL_AddSurfaceAlternateImage(largest, (SDL_Surface*)surface);
        SDL_SetWindowIcon(window, largest);
        foreach (var (surface, pixels) in sizes)
        {
            SDL_DestroySurface((SDL_Surface*)surface);
            pixels.Dispose();
        }
    }

    /// <summary>The pixels are the bitmap's, so it has to outlive the surface.</summary>
    static (nint Surface, SKBitmap Pixels) Icon(PaintedTexture picture, int side)
    {
        using SKBitmap painted = picture.Paint(side / (float)picture.Width);
        var pixels = new SKBitmap(
            new SKImageInfo(painted.Width, painted.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (SKPixmap from = painted.PeekPixels())
        using (SKPixmap to = pixels.PeekPixels())
            from.ReadPixels(to);

        // Red, green, blue and alpha in that order of bytes, as every system that the game runs on is little-endian.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        return ((nint)surface, pixels);
    }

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
