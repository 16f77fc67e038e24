using static Farwild.Platform.Scalar;

namespace Farwild.Content.Worlds;

/// <summary>
/// Paints the far land round the horizon: three ranges, each lower and clearer than the one behind it, and below them
/// the wooded rises that show from a height.
/// </summary>
static class Skylines
{
    const int Columns = 4096;
    const int Rows = 212;
    const int Ranges = 3;
    const int Rises = 5;

    /// <summary>How far the picture goes on below the foot of the ranges.</summary>
    const float LowlandDegrees = 10;

    static readonly Lazy<float[][]> Treetops = new(() => [.. Enumerable.Range(0, Rises).Select(TreetopsOf)]);

    static readonly Texture Tablelands = Paint(new(Tallest: 12, Sharpness: 0.2f, Tables: 0.8f, SnowLine: 99));
    static readonly Texture Peaks = Paint(new(Tallest: 14.5f, Sharpness: 1, Tables: 0, SnowLine: 5));
    static readonly Texture Volcanoes = Paint(new(Tallest: 13.5f, Sharpness: 0.7f, Tables: 0.1f, SnowLine: 99));
    static readonly Texture Fells = Paint(new(Tallest: 12.5f, Sharpness: 0.45f, Tables: 0, SnowLine: 8.5f));

    public static Texture Of(Theme theme) => theme switch
    {
        Theme.Savanna => Tablelands,
        Theme.Snow => Peaks,
        Theme.Jungle => Volcanoes,
        _ => Fells,
    };

    static PixelTexture Paint(Country country)
    {
        const float DegreesPerRow = (LowlandDegrees + Atmosphere.SkylineDegrees) / Rows;
        var crests = new Lazy<float[][]>(() => [.. Enumerable.Range(0, Ranges).Select(country.Crests)]);
        return new(Columns, Rows, (u, v) =>
        {
            float height = Lerp(-LowlandDegrees, Atmosphere.SkylineDegrees, v);
            Color lowland = Lowland((int)(u * Columns), height);
            if (height < 0)
                return lowland;

            Color land = new(0.4f, 0.5f, 0, 0);
            for (int range = 0; range < Ranges; range++)
            {
                float[] crest = crests.Value[range];
                float cover = Fraction(-DegreesPerRow, DegreesPerRow, crest[(int)(u * Columns)] - height);
                if (cover <= 0)
                    continue;

                Color slope = country.Slope(crest, range, u, height);
                land = land.A == 0 ? slope with { A = cover } : land.Mix(slope, cover);
            }

            return land with { R = MathF.Max(land.R, lowland.R) };
        });
    }

    /// <summary>Each rise is clearest along its top, and sinks into the haze before the next begins.</summary>
    static Color Lowland(int column, float height)
    {
        float clearness = 0;
        for (int rise = 0; rise < Rises; rise++)
        {
            float depth = Treetops.Value[rise][column] - height;
            float outOfHaze = Smooth(2.8f + rise * 0.4f, 0, depth) * Smooth(-LowlandDegrees, -6, height);
            clearness = Lerp(clearness, (0.3f + rise * 0.015f) * outOfHaze, Fraction(-0.1f, 0.1f, depth));
        }

        return new(clearness, 0.5f, 0);
    }

    static float[] TreetopsOf(int rise)
    {
        return [.. Enumerable.Range(0, Columns).Select(column => At((float)column / Columns))];

        float At(float u)
        {
            float ground = Noise.Layered(u * 32, 0, layers: 2, seed: 30 + rise * 2, period: 32) - 0.5f;
            float woods = Smooth(0.4f, 0.55f, Noise.At(u * 128, 0, seed: 40 + rise, period: 128));
            float crowns = MathF.Sqrt(Noise.At(u * 1024, 0, seed: 50 + rise, period: 1024));
            return 0.7f - rise * (1.2f + rise * 0.12f) + (ground * 2.2f + woods * crowns * 0.4f) * (1 + rise * 0.2f);
        }
    }

    /// <summary>A kind of far land. Heights are in degrees above the horizon.</summary>
    /// <param name="Sharpness">From 0 for round tops to 1 for pointed ones.</param>
    /// <param name="Tables">How far the nearer ranges are worn to flat tops and steep sides.</param>
    sealed record Country(float Tallest, float Sharpness, float Tables, float SnowLine)
    {
        public float[] Crests(int range) =>
            [.. Enumerable.Range(0, Columns).Select(column => Crest(range, (float)column / Columns))];

        public Color Slope(float[] crest, int range, float u, float height)
        {
            int column = (int)(u * Columns);
            float depth = crest[column] - height;

            // Spurs wander down from the peaks, and lower down only the larger ones still show.
            float gullies = Noise.Layered(u * 256, height * 0.55f, layers: 3, seed: 20 + range, period: 256) - 0.5f;
            int spur = column + (int)(gullies * depth * 34);
            int span = 3 + (int)(MathF.Abs(depth) * 3);
            float fall = (crest[spur - span & Columns - 1] - crest[spur + span & Columns - 1]) / span;
            float rightward = 0.5f + Math.Clamp(fall * 7, -0.4f, 0.4f) + gullies * 0.7f;

            float outOfHaze = Smooth(-0.1f, 0.95f, height / (crest[column] * 0.6f + TopOf(range) * 0.25f));
            float clearness = Lerp(0.62f, 0.86f, range / (Ranges - 1f)) * outOfHaze * Smooth(0, 1.5f, height);
            float snow = Smooth(-0.3f, 0.3f, height - SnowLine + gullies * 5);
            return new(clearness, rightward, snow);
        }

        float TopOf(int range) => Tallest * (1 - 0.3f * range);

        float Crest(int range, float u)
        {
            int summits = range == 0 ? 16 : 32;
            float round = Noise.At(u * summits, 0, seed: range, period: summits);
            float pointed = 1 - MathF.Abs(Noise.At(u * summits, 0, seed: range + 7, period: summits) * 2 - 1);
            float outline = Lerp(round, pointed * pointed, Sharpness * 0.75f);
            outline = Lerp(outline, Smooth(0.5f, 0.62f, outline) * 0.7f + 0.15f, range == 0 ? 0 : Tables);

            float massifs = Lerp(0.4f, 1, Smooth(0.2f, 0.7f, Noise.At(u * 8, 0, seed: range + 12, period: 8)));
            float crags = Noise.Layered(u * 128, 0, layers: 3, seed: range + 16, period: 128);
            return TopOf(range) * (0.2f + outline * massifs * 0.72f + crags * Lerp(0.04f, 0.1f, Sharpness));
        }
    }
}
