using static Farwild.Platform.Scalar;

namespace Farwild.Content.Worlds;

/// <summary>
/// Paints the clouds all round the sky: heaps of round puffs on flat bases, and thin streaks above them.
/// </summary>
static class Clouds
{
    const int Heaps = 46;
    const int PuffsInHeap = 26;

    static readonly Vector3 FromLeft = new Vector3(-0.6f, 0.72f, 0.35f).Unit;
    static readonly Vector3 FromRight = FromLeft with { X = -FromLeft.X };

    static readonly Heap[] All = [.. Enumerable.Range(0, Heaps).Select(index => new Heap(index))];

    /// <summary>For each degree round the horizon, the heaps that may reach it.</summary>
    static readonly Heap[][] ByBearing =
        [.. Enumerable.Range(0, 360).Select(bearing => Array.FindAll(All, heap => heap.Reaches(bearing)))];

    public static readonly Texture Panorama = new PixelTexture(2048, 512, (u, v) =>
    {
        Vector2 place = new(u * 360, v * 90);
        Color nearest = new(1, 1, 0, 0);
        foreach (Heap heap in ByBearing[(int)place.X])
        {
            if (heap.At(place) is { A: > 0 } cloud)
                nearest = nearest.A == 0 ? cloud : nearest.Mix(cloud with { A = 1 }, cloud.A);
        }

        return nearest with { B = Streaks(u, v) };
    });

    static float Streaks(float u, float v)
    {
        if (v > 0.8f)
            return 0;

        float slant = v * 26 + Noise.At(u * 8, v * 3, seed: 2, period: 8) * 7;
        float wisps = Noise.Layered(u * 16, slant, layers: 3, seed: 3, period: 16);
        return Smooth(0.5f, 0.92f, wisps) * Smooth(0.8f, 0.45f, v);
    }

    /// <summary>One cloud. The later ones stand higher, and so are nearer and larger.</summary>
    sealed class Heap
    {
        const float GoldenAngle = 137.5f;

        /// <summary>How far to either side it can reach, in half widths.</summary>
        const float Reach = 1.2f;

        /// <summary>The middle of its base, in degrees round the horizon and above it.</summary>
        readonly Vector2 foot;

        readonly float halfWidth;

        /// <summary>The centre and radius of each, in half widths from the foot.</summary>
        readonly Vector3[] puffs = new Vector3[PuffsInHeap];

        public Heap(int index)
        {
            var dice = new Dice(index + 11);
            float nearness = MathF.Pow((float)index / Heaps, 2.1f);
            foot = new(index * GoldenAngle + dice.Range(-9f, 9f), Lerp(5, 44, nearness));
            halfWidth = Lerp(7, 17, MathF.Sqrt(nearness)) * dice.Range(0.55f, 1.15f);

            float tallness = dice.Range(0.22f, 0.55f);
            float peak = dice.Range(-0.35f, 0.35f);
            for (int i = 0; i < puffs.Length; i++)
            {
                float aside = dice.Range(-0.88f, 0.88f);
                float swell = Smooth(1.1f, 0, MathF.Abs(aside - peak));
                float up = dice.Value * dice.Value;
                puffs[i] = new(aside, up * swell * tallness * 1.2f, Lerp(0.07f, 0.26f, swell) * dice.Range(0.6f, 1f));
            }
        }

        public bool Reaches(int bearing) => MathF.Abs(Aside(new(bearing, foot.Y + halfWidth))) < Reach + 0.3f;

        /// <returns>Its light from either side in red and green, and its cover in alpha.</returns>
        public Color At(Vector2 place)
        {
            float up = (place.Y - foot.Y) / halfWidth;
            if (up is < -0.2f or > 0.9f || MathF.Abs(Aside(place)) > Reach)
                return Color.Clear;

            return Shade(Ragged(new(Aside(place), up)));
        }

        float Aside(Vector2 place) =>
            Angles.Delta(foot.X, place.X) * MathF.Cos(place.Y * Angles.ToRadians) / halfWidth;

        Vector2 Ragged(Vector2 point)
        {
            Vector2 grain = point * 7 + foot;
            Vector2 push =
                new(Noise.Layered(grain.X, grain.Y, 3, seed: 5), Noise.Layered(grain.X, grain.Y, 3, seed: 9));
            return point + (push - new Vector2(0.5f)) * new Vector2(0.2f, Lerp(0.07f, 0.17f, point.Y * 6));
        }

        Color Shade(Vector2 point)
        {
            // Below the base the puffs are squashed nearly flat.
            point.Y *= point.Y < 0 ? 3 : 1;
            float inside = 0;
            Vector3 facing = default;
            foreach (Vector3 puff in puffs)
            {
                Vector2 offset = (point - puff.AsVector2()) / puff.Z;
                float bulge = 1 - offset.LengthSquared();
                if (bulge <= 0)
                    continue;

                inside += bulge;
                facing += new Vector3(offset, MathF.Sqrt(bulge)) * bulge * bulge;
            }

            if (inside == 0)
                return Color.Clear;

            float aboveBase = Lerp(0.1f, 1, Smooth(-0.18f, 0.24f, point.Y));
            return new(Lit(FromLeft), Lit(FromRight), 0, Smooth(0, 0.6f, inside));

            float Lit(Vector3 toLight) => (0.62f + 0.48f * Vector3.Dot(facing.Unit, toLight)) * aboveBase;
        }
    }
}
