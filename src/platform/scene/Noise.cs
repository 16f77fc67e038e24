namespace Farwild.Platform;

/// <summary>A point in one cell of a cracked plane. <paramref name="Luck"/>, from 0 to 1, is the cell's own.</summary>
public readonly record struct CellPoint(Vector2 FromCentre, float ToCrack, float Luck);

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
        (At(point.X + point.Y * 0.63f, point.Z - point.Y * 0.41f, seed) + At(
            point.Y + point.Z * 0.37f, point.X * 0.8f, seed + 1)) / 2;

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

    /// <summary>
    /// The plane broken into cells about one unit across. The period is a power of two, as for bumps.
    /// </summary>
    public static CellPoint Cracked(float x, float y, int seed, int period)
    {
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        CellPoint point = default;
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            var cell = new Vector2(MathF.Floor(x) + neighbour % 3 - 1, MathF.Floor(y) + neighbour / 3 - 1);
            var (column, row) = ((int)cell.X & period - 1, (int)cell.Y & period - 1);
            Vector2 offset = new Vector2(x - Hash(column, row, seed), y - Hash(column, row, seed + 1)) - cell;
            float distance = offset.Length();
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, point) = (distance, new(offset, 0, Hash(column, row, seed + 2)));
        }

        return point with { ToCrack = second - nearest };
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
