using System.Buffers.Binary;

namespace Farwild.Tests;

/// <summary>What a virtual screen shows, read from the file in which the X server keeps its pixels.</summary>
sealed class ScreenPicture
{
    const int HeaderWords = 25;

    readonly byte[] file;
    readonly int start;
    readonly int stride;

    public ScreenPicture(string path)
    {
        file = File.ReadAllBytes(path);
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(index * 4));
        Width = (int)Word(4);
        Height = (int)Word(5);
        stride = (int)Word(12);
        start = (int)(Word(0) + Word(19) * 12);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// How far the view has turned to the right since an earlier picture, in degrees, found by matching a band of
    /// rows above the ranger once each is laid out by bearing, so that a turn becomes a plain shift.
    /// </summary>
    /// <param name="fieldOfView">The camera's, from top to bottom.</param>
    public float TurnSince(ScreenPicture earlier, float fieldOfView)
    {
        const float Step = 0.2f;
        const int Bearings = 400;
        const int MostShift = 150;
        float[][] before = earlier.ByBearing(fieldOfView, Step, Bearings);
        float[][] after = ByBearing(fieldOfView, Step, Bearings);
        return Step * Enumerable.Range(-MostShift, 2 * MostShift + 1).MinBy(shift => Mismatch(before, after, shift));
    }

    float Brightness(int x, int y)
    {
        int at = start + y * stride + Math.Clamp(x, 0, Width - 1) * 4;
        return file[at] + file[at + 1] + file[at + 2];
    }

    float[][] ByBearing(float fieldOfView, float step, int bearings)
    {
        const float BandTop = 0.36f;
        const float BandHeight = 0.1f;
        const int RowStep = 3;
        float focal = Height / 2f / MathF.Tan(fieldOfView / 2 * Angles.ToRadians);
        int firstRow = (int)(Height * BandTop);
        var band = new float[(int)(Height * BandHeight) / RowStep][];
        for (int row = 0; row < band.Length; row++)
        {
            band[row] = new float[bearings];
            for (int bearing = 0; bearing < bearings; bearing++)
            {
                float degrees = (bearing - bearings / 2) * step;
                int x = (int)(Width / 2f + focal * MathF.Tan(degrees * Angles.ToRadians));
                band[row][bearing] = Brightness(x, firstRow + row * RowStep);
            }
        }

        return band;
    }

    /// <summary>The mean difference where the earlier rows, moved that many bearings to the left, overlap.</summary>
    static float Mismatch(float[][] before, float[][] after, int shift)
    {
        float sum = 0;
        int count = 0;
        for (int row = 0; row < before.Length; row++)
        {
            for (int bearing = Math.Max(0, shift); bearing < before[row].Length + Math.Min(0, shift); bearing++)
            {
                sum += MathF.Abs(before[row][bearing] - after[row][bearing - shift]);
                count++;
            }
        }

        return sum / count;
    }
}
