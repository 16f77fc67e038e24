namespace Farwild.Content.Worlds;

/// <summary>The tiling textures of ground, water and timber.</summary>
static class Grains
{
    /// <summary>Light and dark about a half, for turf, soil, rock and sand.</summary>
    public static readonly Texture Ground =
        new PixelTexture(512, 512, (u, v) => new(Turf(u, v), Soil(u, v), Rock(u, v), Sand(u, v)));

    /// <summary>The water's slopes along u and v, and the web of light that it throws.</summary>
    public static readonly Texture Ripples = new PixelTexture(256, 256, (u, v) =>
    {
        const float Step = 1f / 256;
        const float Steepness = 7;
        float here = Wavelets(u, v);
        float web = Scalar.Smooth(0.3f, 0, Crazed(u, v, 8, wobble: 1.1f, seed: 9).ToCrack);
        Vector2 slope = new Vector2(Wavelets(u + Step, v) - here, Wavelets(u, v + Step) - here) * Steepness;
        return new(0.5f + slope.X, 0.5f + slope.Y, web * web * Tiling(u, v, 8, 1, 4) * 1.6f);
    });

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

    /// <summary>Cells whose cracks wander.</summary>
    static CellPoint Crazed(float u, float v, int repeats, float wobble, int seed) => Noise.Cracked(
        u * repeats + Tiling(u, v, repeats, 3, seed + 3) * wobble,
        v * repeats + Tiling(u, v, repeats, 3, seed + 6) * wobble,
        seed,
        repeats);

    /// <summary>The second set runs aslant, which hides the grid of the first.</summary>
    static float Wavelets(float u, float v) => (Tiling(u, v, 16, 2, 1) + Tiling(u + v, u - v, 8, 3, 5)) / 2;

    /// <summary>Short blades, which lie one way in each tuft.</summary>
    static float Turf(float u, float v)
    {
        CellPoint tuft = Crazed(u, v, 32, wobble: 0.8f, seed: 51);
        Vector2 lie = Vector2.Transform(tuft.FromCentre, Matrix3x2.CreateRotation(tuft.Luck * MathF.Tau));
        float blades = Noise.At(lie.X * 8 + tuft.Luck * 99, lie.Y * 1.6f, seed: 1);
        return 0.17f + 0.26f * blades + 0.4f * Tiling(u, v, 8, 4, 3);
    }

    /// <summary>Dry earth, cracked in patches, with pebbles that are lit from one side.</summary>
    static float Soil(float u, float v)
    {
        CellPoint pebble = Noise.Cracked(u * 64, v * 64, seed: 7, period: 64);
        float radius = Scalar.Fraction(0.8f, 1, pebble.Luck) * 0.42f;
        float onPebble = Scalar.Smooth(radius + 0.06f, radius - 0.06f, pebble.FromCentre.Length());
        float cracks = Scalar.Smooth(0.09f, 0, Crazed(u, v, 16, wobble: 0.7f, seed: 61).ToCrack);
        float parched = Scalar.Smooth(0.45f, 0.7f, Tiling(u, v, 4, 2, 13));
        float earth =
            0.24f + 0.34f * Tiling(u, v, 8, 4, 11) + 0.2f * Tiling(u, v, 128, 2, 15) - 0.2f * cracks * parched;
        return Scalar.Lerp(earth, 0.6f + pebble.FromCentre.X * 0.9f, radius > 0 ? onPebble : 0);
    }

    /// <summary>Thick beds and the thin ones within them, broken into flakes.</summary>
    static float Rock(float u, float v)
    {
        CellPoint flake = Crazed(u, v, 16, wobble: 0.6f, seed: 31);
        float flakes = 0.1f * (flake.Luck - 0.5f) + 0.13f * flake.FromCentre.Y;
        float grit = 0.22f * Tiling(u, v, 16, 3, 27) + 0.22f * Tiling(u, v, 128, 2, 29);

        // Each flake is shifted a little, which chips the edges of the beds.
        v += (flake.Luck - 0.5f) * 0.008f;
        return 0.33f + grit + flakes + Beds(u, v, count: 8, seed: 21) + 0.42f * Beds(u, v, count: 32, seed: 71);
    }

    /// <summary>
    /// Layers split into blocks. The farther one juts, the brighter its lip and the deeper its shadow.
    /// </summary>
    static float Beds(float u, float v, int count, int seed)
    {
        int joints = count / 2;
        float up = v * count + Tiling(u, v, 4, 3, seed) * 1.5f + Noise.At(0, v * count, seed, count) * 0.6f;
        int bed = (int)up & count - 1;
        float along = (u + Noise.Hash(bed, 0, seed)) * joints + Tiling(u, v, count, 3, seed + 4) * 0.9f;
        float jut = Noise.Hash((int)along & joints - 1, bed, seed + 1);
        float ledge = Scalar.Smooth(0.25f, 0.65f, Noise.At(u * joints, bed, seed + 2, joints));

        float lip = 0.2f * Scalar.Smooth(0.72f, 0.95f, up % 1);
        float shadow = 0.46f * Scalar.Smooth(0.14f + 0.25f * jut, 0.03f, up % 1);
        float joint = 0.26f * jut * Scalar.Smooth(0.05f, 0, along % 1);
        float face = 0.14f * (jut - 0.5f) + (lip - shadow) * (0.2f + 0.8f * ledge) - joint;

        // Two beds meet over a few texels, or the edge would show as steps.
        return face * Scalar.Smooth(0, count * 0.005f, MathF.Min(up % 1, 1 - up % 1));
    }

    static float Sand(float u, float v)
    {
        float ripple = MathF.Sin((v * 22 + Tiling(u, v, 8, 2, 33) * 2.5f) * MathF.Tau);
        return 0.41f + 0.06f * ripple * Tiling(u, v, 4, 1, 35) + 0.18f * Tiling(u, v, 256, 1, 37);
    }
}
