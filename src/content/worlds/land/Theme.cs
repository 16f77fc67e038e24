namespace Farwild.Content.Worlds;

/// <summary>The climate that a stretch of land is dressed in.</summary>
public enum Theme { Savanna, Jungle, Snow, Autumn }

/// <summary>The three regions of the main map, which its rivers part.</summary>
static class Regions
{
    const float GreatRiver = 258;
    const float EastRiver = 238;

    /// <summary>How much a point belongs to the jungle (x), and how much the rest of it to the snow (y).</summary>
    public static Vector2 Shares(Vector2 point)
    {
        Vector2 wavering = point + new Vector2(Noise.Layered(point.X / 14, point.Y / 14, 2) * 24 - 12);
        return new(
            Scalar.Smooth(GreatRiver + 12, GreatRiver - 12, wavering.X),
            Scalar.Smooth(EastRiver - 6, EastRiver + 18, wavering.Y));
    }

    public static Theme At(Vector2 point) => Shares(point) switch
    {
        { X: > 0.5f } => Theme.Jungle,
        { Y: > 0.5f } => Theme.Snow,
        _ => Theme.Savanna,
    };
}

/// <summary>The colours of a theme's ground. Its cliffs are banded in Rock and Seam.</summary>
sealed record Hues(Color Grass, Color Lush, Color Soil, Color Rock, Color Seam, Color Sand, Color Water)
{
    static readonly Hues[] ByTheme =
    [
        Of(0xc4a558, 0x85964a, 0xb5815a, 0xc4a37e, 0xa0694a, 0xd6c096, 0x3f93a6),
        Of(0x62853c, 0x3c6636, 0x85664a, 0xa59e8a, 0x747e60, 0xd0c098, 0x2f8f86),
        Of(0xc6d1e4, 0xadc4e4, 0x8cb0d0, 0x747f94, 0x9db8d2, 0x9dabbb, 0x3a7396),
        Of(0x8a8f48, 0xa87a40, 0x86623f, 0xa8a196, 0x776252, 0xbfae8c, 0x3c7486),
    ];

    public static Hues Of(Theme theme) => ByTheme[(int)theme];

    static Hues Of(int grass, int lush, int soil, int rock, int seam, int sand, int water) => new(
        Color.Hex(grass),
        Color.Hex(lush),
        Color.Hex(soil),
        Color.Hex(rock),
        Color.Hex(seam),
        Color.Hex(sand),
        Color.Hex(water));
}
