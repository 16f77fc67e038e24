/*
 * Does colour arithmetic channel by channel on the sRGB values themselves, and lets results leave
 * 0..1.
 */
namespace Farwild.Platform;

/// <summary>A colour as a painter picks it (sRGB), each channel 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Reads 0xRRGGBB and ignores the top byte: 0xFF8000 gives 1, 128/255 and 0.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Alpha mixes too and does not weight the colours: White halfway to Clear is 0.5 in all four
    /// channels.
    /// </summary>
    public Color Mix(Color other, float factor)
    {
        Vector4 mixed = Vector4.Lerp(ToVector(), other.ToVector(), Scalar.Clamp01(factor));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Brightens or darkens; alpha is kept.</summary>
    public static Color operator *(Color color, float gain) =>
        new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
