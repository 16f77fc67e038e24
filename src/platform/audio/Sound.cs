namespace Farwild.Platform;

/// <summary>A mono sound clip whose length is known at once and whose samples are made on first hearing.</summary>
/// <remarks>The samples are kept in 16 bits, finer than can be heard and half the size of floats.</remarks>
public sealed class Sound(string name, float seconds, Func<float[]> make)
{
    public const int SampleRate = 44100;

    /// <summary>What a kept sample is for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => Keep(make())));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Asking starts the work, on a worker thread.</summary>
    public Task<short[]> Samples => samples.Value;

    static short[] Keep(float[] levels) =>
        Array.ConvertAll(levels, level => (short)MathF.Round(Math.Clamp(level, -1, 1) * FullScale));
}
