/*
 * Computes each particle picture from a formula for its alpha alone; the colour stays white, so
 * that a spray's own colour can tint it.
 */
namespace Farwild.Content.Effects;

/// <summary>The white pictures that particles are made of.</summary>
public static class Sprites
{
    public static readonly Texture Soft = Round(32, (radius, _, _) => Scalar.Smooth(1, 0.1f, radius));
    public static readonly Texture Drop = Round(16, (radius, _, _) => Scalar.Smooth(1, 0.65f, radius));
    /// <summary>
    /// Opaque at radius 0.8 and clear 0.18 to either side, at 0.62 and 0.98, so the ring ends
    /// inside the picture.
    /// </summary>
    public static readonly Texture Ring =
        Round(64, (radius, _, _) => Scalar.Smooth(0.18f, 0, MathF.Abs(radius - 0.8f)));

    public static readonly Texture Puff = Round(64, (radius, u, v) =>
        Scalar.Smooth(1, 0.3f, radius) * Scalar.Smooth(0.9f, -0.5f, Lumps(u, v) * (0.3f + radius) + radius * 0.4f));

    public static readonly Texture Clod =
        Round(32, (radius, u, v) => Scalar.Smooth(0.75f, 0.65f, radius + Lumps(u, v) * 0.3f));

    static float Lumps(float u, float v) => Noise.Layered(u * 4, v * 4, 3) * 2 - 1;

    /// <summary>
    /// Radius is 0 at the centre, 1 at the middle of an edge and about 1.41 in a corner.
    /// </summary>
    static PixelTexture Round(int size, Func<float, float, float, float> alpha) => new(size, size, (u, v) =>
        Color.White with { A = alpha(2 * new Vector2(u - 0.5f, v - 0.5f).Length(), u, v) });
}
