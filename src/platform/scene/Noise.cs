namespace Farwild.Platform;

/// <summary>Smooth, repeatable unevenness, from 0 to 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Bumps about one unit apart. With a period, which is a power of two, the pattern tiles.</summary>
    public static float At(float x, float y, int seed = 0, int period = 0)
    {
        int left = (int)MathF.Floor(x);
        int low = (int)MathF.Floor(y);
        float u = Ease(x - left);
        int wrap = period - 1;
        int right = left + 1 & wrap;
        int high = low + 1 & wrap;
        float v = Ease(y - low);
        left &= wrap;
        low &= wrap;
        return float.Lerp(
            float.Lerp(Hash(left, low, seed), Hash(right, low, seed), u),
            float.Lerp(Hash(left, high, seed), Hash(right, high, seed), u),
            v);
    }

    public static float At(Vector3 point, int seed = 0) =>
        (At(point.X + point.Y * 0.63f, point.Z - point.Y * 0.41f, seed) + At(point.Y + point.Z * 0.37f, point.X * 0.8f, seed + 1)) / 2;

    /// <summary>Bumps with ever finer ones on them.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0, int period = 0)
    {
        float sum = 0;
        float total = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            int frequency = 1 << layer;
            sum += At(x * frequency, y * frequency, seed + layer, period * frequency) / frequency;
            total += 1f / frequency;
        }

        return sum / total;
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
