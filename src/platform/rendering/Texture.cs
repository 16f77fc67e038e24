using SkiaSharp;

namespace Farwild.Platform;

/// <summary>A recipe for a picture, which the host makes when it is first drawn or warmed.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
}

/// <summary>A texture given pixel by pixel, over u and v from 0 to 1; it repeats.</summary>
public sealed class PixelTexture(int width, int height, Func<float, float, Color> pixel) : Texture(width, height)
{
    readonly Lock making = new();
    uint[]? pixels;

    public uint[] Pixels
    {
        get
        {
            lock (making)
                return pixels ??= Make();
        }
    }

    /// <summary>
    /// Hands the pixels over to a host that keeps its own copy, so that they are not held twice. Asking again makes
    /// them anew.
    /// </summary>
    public uint[] Take()
    {
        lock (making)
        {
            uint[] taken = pixels ?? Make();
            pixels = null;
            return taken;
        }
    }

    uint[] Make()
    {
        var made = new uint[Width * Height];
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
                made[y * Width + x] = Vertex.Pack(pixel((x + 0.5f) / Width, (y + 0.5f) / Height).ToVector());
        });
        return made;
    }
}

/// <summary>A texture of one colour at first, whose pixels can be changed while it is shown.</summary>
public sealed class WritableTexture(int width, int height, Color color) : Texture(width, height)
{
    /// <summary>The top row comes first.</summary>
    public uint[] Pixels { get; } = [.. Enumerable.Repeat(Vertex.Pack(color.ToVector()), width * height)];

    /// <summary>Set by a change, and cleared by the host that has taken it over.</summary>
    public bool Changed { get; set; }

    /// <summary>Pixels count from the bottom left. One outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color paint)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return;

        Pixels[(Height - 1 - y) * Width + x] = Vertex.Pack(paint.ToVector());
        Changed = true;
    }
}

/// <summary>A vector picture, painted as sharply as the screen needs it.</summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : Texture(width, height)
{
    public SKBitmap Paint(float density)
    {
        var size = new SKImageInfo(Pixels(Width), Pixels(Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)size.Width / Width, (float)size.Height / Height);
        paint(canvas);
        return bitmap;

        int Pixels(int units) => Math.Max((int)MathF.Round(units * density), 1);
    }
}

/// <summary>A texture that a camera draws into.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);

/// <summary>A picture taken once of a model in a <see cref="Studio"/>, on a clear background.</summary>
public sealed class Portrait(int width, int height, Action<Node> subject) : Texture(width, height)
{
    public Action<Node> Subject => subject;
}
