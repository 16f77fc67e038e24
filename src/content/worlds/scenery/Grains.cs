namespace Farwild.Content.Worlds;

/// <summary>The tiling textures of ground, water and timber.</summary>
static class Grains
{
    /// <summary>Light and dark about a half, for turf, soil, rock and sand.</summary>
    public static readonly Texture Ground =
        new PixelTexture(512, 512, (u, v) => new(Turf(u, v), Soil(u, v), Rock(u, v), Sand(u, v)));

    public static readonly Texture Ripples = new PixelTexture(128, 128, (u, v) =>
        new(Tiling(u, v, 8, 3, 1), Tiling(u, v, 8, 3, 5), Tiling(u, v, 16, 2, 9)));

    public static readonly Texture Timber = new PixelTexture(64, 128, (u, v) =>
        Color.White * (0.74f + 0.16f * Noise.At(u * 16, v * 2, 41, 16) + 0.14f * Noise.At(u * 32, v * 5, 43, 32)));

    public static readonly Texture Torrent = new PixelTexture(128, 128, (u, v) =>
    {
        float foam = 0.6f * Noise.At(u * 24, v * 4, 45, 4) + 0.4f * Tiling(u, v, 16, 2, 47);
        return Color.Hex(0x86bccb, 0.75f).Mix(Color.White, Scalar.Smooth(0.3f, 0.65f, foam));
    });

    /// <summary>A small ground texture of four named layers, for weak graphics chips.</summary>
    public static Texture Reduced(Splats splats) => new PixelTexture(128, 128, (u, v) =>
        new(Named(splats.Cover, u, v), Named(splats.Soil, u, v), Named(splats.Cliff, u, v), Named(splats.Shore, u, v)));

    static float Named(string path, float u, float v) => path switch
    {
        SceneTextures.Rock => Soil(u, v),
        SceneTextures.Cliff => Rock(u, v),
        SceneTextures.CliffRock => (Rock(u, v) + Soil(u, v)) / 2,
        SceneTextures.Cracks or SceneTextures.CracksM => (Rock(v, u) + Turf(u, v)) / 2,
        SceneTextures.Snow => (Sand(u, v) + Turf(u, v)) / 2,
        SceneTextures.Beach => Sand(u, v),
        _ => Turf(u, v),
    };

    static float Tiling(float u, float v, int repeats, int layers, int seed) =>
        Noise.Layered(u * repeats, v * repeats, layers, seed, repeats);

    static float Turf(float u, float v) => 0.24f + 0.28f * Tiling(u, v, 256, 1, 1) + 0.24f * Tiling(u, v, 8, 4, 3);

    static float Soil(float u, float v)
    {
        float pebbles = Scalar.Smooth(0.88f, 0.94f, Tiling(u, v, 128, 1, 7));
        return 0.2f + 0.35f * Tiling(u, v, 8, 4, 11) + 0.25f * Tiling(u, v, 128, 2, 15) + 0.3f * pebbles;
    }

    static float Rock(float u, float v)
    {
        float cracks = Scalar.Smooth(0.025f, 0, MathF.Abs(Tiling(u, v, 4, 4, 21) - 0.5f));
        return Tiling(u, v, 8, 6, 27) + 0.05f - 0.3f * cracks;
    }

    static float Sand(float u, float v)
    {
        float ripple = MathF.Sin((v * 22 + Tiling(u, v, 8, 2, 33) * 2.5f) * MathF.Tau);
        return 0.41f + 0.06f * ripple * Tiling(u, v, 4, 1, 35) + 0.18f * Tiling(u, v, 256, 1, 37);
    }
}
