namespace Farwild.Tests;

/// <summary>How loud a sound is heard, in shares of full scale.</summary>
static class Loudness
{
    const int Window = Sound.SampleRate / 20;

    /// <summary>The root mean square of the whole sound, as a steady bed of it is heard.</summary>
    public static float Level(Sound sound) => Level(Levels(sound));

    /// <summary>The loudest twentieth of a second, as a short sound is heard.</summary>
    public static float Loudest(Sound sound)
    {
        float[] samples = Levels(sound);
        return Enumerable.Range(0, Math.Max(samples.Length - Window, 0) / (Window / 10) + 1)
            .Max(step => Level(samples.AsSpan(step * Window / 10, Math.Min(Window, samples.Length))));
    }

    /// <summary>The share of the sound's power that lies above a pitch, as a steep filter would let it through.</summary>
    public static float ShareAbove(Sound sound, float hertz)
    {
        float gain = MathF.Tan(MathF.PI * hertz / Sound.SampleRate);
        float damping = MathF.Sqrt(2);
        float bandState = 0, lowState = 0, above = 0, all = 0;
        foreach (float sample in Levels(sound))
        {
            float high = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            float band = gain * high + bandState;
            lowState += 2 * gain * band;
            bandState = band + gain * high;
            (above, all) = (above + high * high, all + sample * sample);
        }

        return above / all;
    }

    static float[] Levels(Sound sound) => Array.ConvertAll(sound.Samples.Result, sample => sample / Sound.FullScale);

    static float Level(ReadOnlySpan<float> samples)
    {
        float sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return MathF.Sqrt(sum / samples.Length);
    }
}
