namespace Farwild.Platform;

/// <summary>A mono sound clip whose length is known at once and whose samples are made on first hearing.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> make)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(make));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Asking starts the work, on a worker thread.</summary>
    public Task<float[]> Samples => samples.Value;
}
