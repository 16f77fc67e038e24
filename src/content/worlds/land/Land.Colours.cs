using static Farwild.Platform.Scalar;

namespace Farwild.Content.Worlds;

// What covers the ground, and in which colours.
public sealed partial class Land
{
    static readonly Color Ash = Color.Hex(0x77705f);

    /// <summary>
    /// The land at a point as a map shows it: with its water, and its slopes lit from the north-west.
    /// </summary>
    public Color MapColorAt(float x, float z)
    {
        Vector3 ground = Heights.Under(new(x, z));
        float depth = DepthAt(ground);
        if (depth > 0)
            return WaterColorAt(ground).Mix(Color.White, 0.25f * Smooth(1.5f, 0, depth));

        float light = Vector3.Dot(Heights.NormalAt(x, z), new(-0.5f, 0.7f, 0.5f));
        return GroundColorAt(ground, CoverAt(ground)) * (0.55f + 0.6f * MathF.Max(light, 0));
    }

    /// <summary>The shares of grass, soil, rock and sand at a point of the ground.</summary>
    internal Vector4 CoverAt(Vector3 ground)
    {
        float ragged = Patches(ground, 5) - 0.5f;
        float rock = Smooth(0.86f, 0.74f, Heights.NormalAt(ground.X, ground.Z).Y + ragged * 0.08f);
        float sand = Smooth(-1.15f, -0.5f, DepthAt(ground) + ragged * 0.7f) * (1 - rock);
        float trodden = Smooth(0.5f, -0.7f, Relief.ToTrack.At(ground.Plan) + ragged * 2.4f);
        float cleared = 0.75f * Smooth(-1.5f, -5, Relief.ToClearing.At(ground.Plan) + ragged * 4);
        float bare = 0.7f * Smooth(0.68f, 0.8f, Patches(ground, 19));
        float soil = MathF.Max(trodden, MathF.Max(cleared, bare)) * (1 - rock - sand);
        return new(1 - rock - sand - soil, soil, rock, sand);
    }

    internal Color GroundColorAt(Vector3 ground, Vector4 cover)
    {
        float wet = 1 - 0.22f * Smooth(-0.25f, 0, DepthAt(ground));
        Vector4 mixed = GrassColorAt(ground).ToVector() * cover.X
            + Blend(ground, hues => hues.Soil).ToVector() * cover.Y
            + RockColorAt(ground).ToVector() * cover.Z * Exposure(ground)
            + Blend(ground, hues => hues.Sand).ToVector() * cover.W * wet;
        return new(mixed.X, mixed.Y, mixed.Z);
    }

    internal Color GrassColorAt(Vector3 ground)
    {
        float watered = Smooth(-3, -1, DepthAt(ground));
        float lush = Smooth(0.42f, 0.72f, Patches(ground, 27) + watered * 0.25f);
        Color color = Blend(ground, hues => hues.Grass).Mix(Blend(ground, hues => hues.Lush), lush);
        return color * (0.94f + 0.1f * Patches(ground, 7) - 0.08f * Wooded(ground));
    }

    internal Color RockColorAt(Vector3 ground)
    {
        float stratum = Smooth(0.3f, 0.7f, Noise.At(ground.Y * 0.45f, (ground.X + ground.Z) * 0.03f));
        return Blend(ground, hues => hues.Rock).Mix(Blend(ground, hues => hues.Seam), stratum);
    }

    internal Color WaterColorAt(Vector3 ground) => Blend(ground, hues => hues.Water);

    /// <summary>1 in the groves, 0 in the open.</summary>
    internal static float Wooded(Vector3 point) => Smooth(0.42f, 0.54f, Patches(point, 43));

    /// <summary>A mottling from 0 to 1, in patches about so many metres across.</summary>
    internal static float Patches(Vector3 point, int across) =>
        Noise.Layered(point.X / across, point.Z / across, 2, across);

    /// <summary>Below 1 in gullies and at the foot of a cliff, above 1 on its brow.</summary>
    float Exposure(Vector3 ground)
    {
        const float Around = 3;
        float Across(Vector2 step) => Heights.At(ground.Plan + step) + Heights.At(ground.Plan - step);
        float surroundings = (Across(new(Around, 0)) + Across(new(0, Around))) / 4;
        return Math.Clamp(1 + (ground.Y - surroundings) * 0.28f, 0.66f, 1.15f);
    }

    Color Blend(Vector3 point, Func<Hues, Color> pick)
    {
        Color color = theme is { } only ? pick(Hues.Of(only)) : BlendRegions(Regions.Shares(point.Plan), pick);
        return Ruined ? color.Mix(Ash, 0.32f) : color;
    }

    static Color BlendRegions(Vector2 shares, Func<Hues, Color> pick) => pick(Hues.Of(Theme.Savanna))
        .Mix(pick(Hues.Of(Theme.Snow)), shares.Y)
        .Mix(pick(Hues.Of(Theme.Jungle)), shares.X);
}
