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

/// <summary>The colours of a theme's ground.</summary>
sealed record Palette(Color Grass, Color Lush, Color Soil, Color Rock, Color Sand, Color Water)
{
    static readonly Palette[] ByTheme =
    [
        Of(0xcfac54, 0x8c9c44, 0xbd8153, 0xb08563, 0xe6cf9c, 0x3f93a6),
        Of(0x5f8f38, 0x39692f, 0x87603c, 0x777b6c, 0xdccb9a, 0x2f8f86),
        Of(0xeef3fa, 0xcfdeee, 0xb4b6c0, 0x717b8c, 0xaeb9c4, 0x3a7396),
        Of(0x9b9a45, 0xb87a36, 0x86623f, 0x8b857c, 0xbfae8c, 0x3c7486),
    ];

    public static Palette Of(Theme theme) => ByTheme[(int)theme];

    static Palette Of(int grass, int lush, int soil, int rock, int sand, int water) =>
        new(Color.Hex(grass), Color.Hex(lush), Color.Hex(soil), Color.Hex(rock), Color.Hex(sand), Color.Hex(water));
}
