namespace Farwild.Platform;

/// <summary>A seeded source of chance that gives the same draws on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = Start(seed);

    /// <summary>A number in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A whole number in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool OneIn(int count) => Range(0, count) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InSphere()
    {
        Vector3 point;
        do
            point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }

    /// <summary>A point of the level disc of radius 1.</summary>
    public Vector3 InDisc() => Angles.Yaw(Range(0f, 360f)).Turn(Vector3.UnitZ) * MathF.Sqrt(Value);

    /// <summary>Starts again as a new one with that seed would: for those who would make thousands a second.</summary>
    public void Reseed(int seed) => state = Start(seed);

    static ulong Start(int seed) => (ulong)seed * 0xD1342543DE82EF95;

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
