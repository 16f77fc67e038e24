using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Farwild.Content.Screens;

/// <summary>Paints vector pictures, with y down. Outlines are given as SVG path data.</summary>
public sealed class Brush(SKCanvas canvas) : IDisposable
{
    const int RecentOutlines = 8;

    /// <summary>Set anew for each stroke, since a picture has thousands of them.</summary>
    readonly SKPaint pen = new();

    /// <summary>
    /// The last few outlines read: a shape is often drawn several times over, and a map draws the same few signs
    /// hundreds of times.
    /// </summary>
    readonly (string Outline, SKPath Path)[] recent = new (string, SKPath)[RecentOutlines];

    int oldest;

    public static PaintedTexture Paint(int width, int height, Action<Brush> paint) =>
        new(width, height, canvas =>
        {
            using var brush = new Brush(canvas);
            paint(brush);
        });

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        string corner = $"a{radius} {radius} 0 0 1";
        float across = width - 2 * radius;
        float down = height - 2 * radius;
        return $"M{x + radius} {y}h{across}{corner} {radius} {radius}v{down}{corner} {-radius} {radius}"
            + $"h{-across}{corner} {-radius} {-radius}v{-down}{corner} {radius} {-radius}z";
    }

    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0z";

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Polyline(IEnumerable<Vector2> corners) => Outline(corners, closed: false);

    public static string Polygon(IEnumerable<Vector2> corners) => Outline(corners, closed: true);

    /// <summary>Written straight into one string, since pictures are painted while the game plays.</summary>
    static string Outline(IEnumerable<Vector2> corners, bool closed)
    {
        var outline = new DefaultInterpolatedStringHandler(0, 0);
        outline.AppendLiteral("M");
        string between = "";
        foreach (Vector2 corner in corners)
        {
            outline.AppendLiteral(between);
            outline.AppendFormatted(corner.X, "0.##");
            outline.AppendLiteral(" ");
            outline.AppendFormatted(corner.Y, "0.##");
            between = "L";
        }

        if (closed)
            outline.AppendLiteral("z");
        return outline.ToStringAndClear();
    }

    public static string Star(float x, float y, int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (corner % 2 == 0 ? outer : inner);
        }));

    public Brush Fill(string outline, Color color, float blur = 0) => Draw(outline, color, 0, blur);

    public Brush Line(string outline, Color color, float width, float blur = 0) => Draw(outline, color, width, blur);

    /// <summary>
    /// A line that fades out to both sides. Along a large outline it is much quicker than a blurred one.
    /// </summary>
    public Brush Haze(string outline, Color color, float reach)
    {
        int layers = Math.Clamp((int)(reach / 2), 2, 8);
        for (int layer = 1; layer <= layers; layer++)
            Line(outline, color with { A = color.A / layers }, 2 * reach * MathF.Pow((float)layer / layers, 1.5f));
        return this;
    }

    /// <summary>A round spot that fades out from its middle.</summary>
    public Brush Blot(Vector2 centre, float radius, Color color)
    {
        var middle = new SKPoint(centre.X, centre.Y);
        using SKShader shader = SKShader.CreateRadialGradient(
            middle, radius, [Convert(color), Convert(color with { A = 0 })], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(middle, radius, paint);
        return this;
    }

    public Brush Dash(string outline, Color color, float width, float length = 4)
    {
        SKPath path = Parsed(outline);
        SKPaint paint = Pen(color, width);
        using SKPathEffect dashes = SKPathEffect.CreateDash([length, length], 0);
        paint.PathEffect = dashes;
        paint.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>Fills, or with a width strokes, an outline with colours running from its top to its bottom.</summary>
    public Brush Shade(string outline, Color top, Color bottom, float width = 0)
    {
        SKPath path = Parsed(outline);
        SKPaint paint = Pen(Color.White, width);
        using SKShader shader = SKShader.CreateLinearGradient(
            new(0, path.Bounds.Top), new(0, path.Bounds.Bottom), [Convert(top), Convert(bottom)],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A shaded shape with a dark edge, which reads on any background.</summary>
    public Brush Solid(string outline, Color color) =>
        Line(outline, Palette.Soot, 4.5f).Shade(outline, color.Mix(Color.White, 0.25f), color * 0.8f);

    /// <summary>A line with a dark edge.</summary>
    public Brush Cord(string outline, Color color, float width) =>
        Line(outline, Palette.Soot, width + 4.5f).Line(outline, color, width);

    /// <summary>Paints only inside an outline.</summary>
    public Brush Within(string outline, Action paint)
    {
        SKPath path = Parsed(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
        return this;
    }

    /// <summary>Paints with the origin moved to a point.</summary>
    public Brush At(Vector2 origin, Action paint) => At(origin, 1, paint);

    public Brush At(Vector2 origin, float scale, Action paint) =>
        Under(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origin), paint);

    public Brush Under(Matrix3x2 matrix, Action paint)
    {
        canvas.Save();
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        paint();
        canvas.Restore();
        return this;
    }

    static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public void Dispose()
    {
        pen.Dispose();
        foreach (var (_, path) in recent)
            path?.Dispose();
    }

    /// <summary>What it gives is good until the outlines of a few more strokes have been read.</summary>
    SKPath Parsed(string outline)
    {
        foreach (var (known, path) in recent)
        {
            if (known == outline)
                return path;
        }

        ref var slot = ref recent[oldest];
        oldest = (oldest + 1) % RecentOutlines;
        slot.Path?.Dispose();
        slot = (outline, SKPath.ParseSvgPathData(outline));
        return slot.Path;
    }

    SKPaint Pen(Color color, float width)
    {
        pen.Reset();
        pen.IsAntialias = true;
        pen.Color = Convert(color);
        pen.IsStroke = width > 0;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return pen;
    }

    Brush Draw(string outline, Color color, float width, float blur)
    {
        SKPath path = Parsed(outline);
        SKPaint paint = Pen(color, width);
        using SKMaskFilter? haze = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = haze;
        canvas.DrawPath(path, paint);
        return this;
    }
}
