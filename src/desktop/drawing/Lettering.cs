using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Farwild.Desktop.Drawing;

/// <summary>
/// A text set in a box of pixels: wrapped, shrunk to fit, and with each glyph from a font that has it.
/// </summary>
public readonly partial record struct Lettering(
    string Text, TextStyle Style, int Width, int Height, float Density, int Letters = int.MaxValue)
{
    const float LineSpacing = 1.2f;
    const float OutlineShare = 0.085f;
    const float OutlineDrop = 0.03f;
    const float SmallestPixels = 5;

    /// <summary>The faces that every system has are broad; narrowed, they fit long words at a larger size.</summary>
    const float Narrowing = 0.9f;

    /// <summary>
    /// Beside the program in a player's build, with the Chinese and Japanese letters of the texts, so that they are
    /// drawn alike on every system and need no font of its own. A build run from the source has none.
    /// </summary>
    public const string ShippedFont = "fonts/DroidSansFallback.ttf";

    static readonly SKTypeface? Shipped = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, ShippedFont));
    static readonly SKTypeface Plain = Installed("Trebuchet MS", "DejaVu Sans", "Verdana");
    static readonly SKTypeface Title = Installed("Georgia", "DejaVu Serif", "Times New Roman");
    static readonly ConcurrentDictionary<int, SKTypeface?> Fallbacks = new();

    /// <summary>The size, in canvas units, to which the text has to shrink.</summary>
    public float FittedSize()
    {
        using SKFont font = NewFont();
        Fit(font);
        return font.Size / Density;
    }

    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using SKFont font = NewFont();
        List<string> lines = Fit(font);
        using var fill = new SKPaint { Color = Ink(Style.Color) };
        using var outline = new SKPaint
        {
            Color = Ink(Style.Outline),
            IsStroke = true,
            StrokeWidth = 2 * OutlineShare * font.Size,
            StrokeJoin = SKStrokeJoin.Round,
        };

        canvas.Clear();
        if (Style.Outline.A > 0)
            Write(lines, font, canvas, outline, drop: OutlineDrop * font.Size);
        Write(lines, font, canvas, fill, drop: 0);
        return bitmap;
    }

    /// <summary>The face for a letter that the game's faces lack: the shipped one, or else any installed one.</summary>
    public static SKTypeface? FallbackFor(Rune letter) => Fallbacks.GetOrAdd(letter.Value, value =>
        Shipped is not null && Has(Shipped, value) ? Shipped : SKFontManager.Default.MatchCharacter(value));

    static bool Has(SKTypeface face, int letter)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(letter);
    }

    static SKColor Ink(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    static SKTypeface Installed(params string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && families.Contains(face.FamilyName)) ?? SKTypeface.Default;

    static float Margin(SKFont font) => OutlineShare * font.Size + 1;

    float Room(SKFont font) => Width - 2 * Margin(font);

    SKFont NewFont() => new() { Size = Style.Size * Density, Edging = SKFontEdging.Antialias, Subpixel = true };

    /// <summary>Each line is drawn as one blob of letters, which spares the garbage of a blob for every letter.</summary>
    void Write(List<string> lines, SKFont font, SKCanvas canvas, SKPaint paint, float drop)
    {
        using var letters = new SKTextBlobBuilder();
        int unwritten = Letters;
        for (int i = 0; i < lines.Count && unwritten > 0; i++)
        {
            float left = Margin(font) + (Room(font) - Set(lines[i], font)) * (int)Style.Alignment / 2;
            float baseline = Height / 2f + font.Size * ((i - (lines.Count - 1) / 2f) * LineSpacing + 0.36f);
            ReadOnlySpan<char> written = lines[i].AsSpan(0, Math.Min(unwritten, lines[i].Length));
            Set(written, font, (letters, new SKPoint(left, MathF.Round(baseline) + drop)));
            using SKTextBlob? line = letters.Build();
            if (line is not null)
                canvas.DrawText(line, 0, 0, paint);
            unwritten -= written.Length;
        }
    }

    /// <summary>Shrinks the font until the wrapped text fits.</summary>
    List<string> Fit(SKFont font)
    {
        for (; ; font.Size *= 0.95f)
        {
            List<string> lines = Wrap(font);
            bool fits = lines.Count * font.Size * LineSpacing <= Height;
            foreach (string line in lines)
                fits &= Set(line, font) <= Room(font);
            if (fits || font.Size < SmallestPixels)
                return lines;
        }
    }

    /// <summary>Lines are measured where they lie in the text, so that trying where to break makes no strings.</summary>
    List<string> Wrap(SKFont font)
    {
        var lines = new List<string>();
        ReadOnlySpan<char> text = Text;
        foreach (Range paragraphRange in text.Split('\n'))
        {
            ReadOnlySpan<char> paragraph = text[paragraphRange];
            (int start, int end) = (-1, 0);
            foreach (ValueMatch word in Words.EnumerateMatches(paragraph))
            {
                int after = word.Index + word.Length;
                if (start < 0)
                    start = word.Index;
                else if (Set(paragraph[start..after].TrimEnd(), font) > Room(font))
                {
                    lines.Add(paragraph[start..end].TrimEnd().ToString());
                    start = word.Index;
                }

                end = after;
            }

            lines.Add(start < 0 ? "" : paragraph[start..end].TrimEnd().ToString());
        }

        return lines;
    }

    /// <summary>Measures a line, and lays its letters out too if given somewhere to.</summary>
    float Set(ReadOnlySpan<char> line, SKFont font, (SKTextBlobBuilder Letters, SKPoint Start)? onto = null)
    {
        float width = 0;
        Span<char> letter = stackalloc char[2];
        Span<ushort> glyph = stackalloc ushort[1];
        foreach (Rune rune in line.EnumerateRunes())
        {
            font.Typeface = Style.Typeface == Typeface.Title ? Title : Plain;
            font.Embolden = !font.ContainsGlyph(rune.Value);
            if (font.Embolden)
                font.Typeface = FallbackFor(rune) ?? Plain;
            font.ScaleX = font.Embolden ? 1 : Narrowing;

            if (onto is var (letters, start))
            {
                glyph[0] = font.GetGlyph(rune.Value);
                letters.AddRun(glyph, font, start + new SKPoint(width, 0));
            }

            width += font.MeasureText(letter[..rune.EncodeToUtf16(letter)]);
        }

        return width;
    }

    /// <summary>
    /// Lines break at spaces, and between Chinese and Japanese characters but not within a word in katakana or before
    /// punctuation.
    /// </summary>
    [GeneratedRegex(@"([\u30A1-\u30FA\u30FC]+|[\u3040-\u9FFF]|[^\s\u3040-\u9FFF]+)[、。，！？ー）」]*\s*")]
    private static partial Regex Words { get; }
}
