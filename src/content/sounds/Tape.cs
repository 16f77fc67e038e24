namespace Farwild.Content.Sounds;

/// <summary>The samples of a sound while its layers are laid down.</summary>
public sealed class Tape
{
    const float Peak = 0.85f;
    const float EndFadeSeconds = 0.015f;
    const float SeamSeconds = 0.25f;

    readonly float[] samples;

    Tape(float seconds) => samples = new float[Count(seconds)];

    public float Seconds => (float)samples.Length / Sound.SampleRate;

    /// <summary>A sound of one signal. Every sound is brought to the same peak, so speakers set the loudness.</summary>
    public static Sound Once(string name, float seconds, Func<Signal> signal) =>
        Once(name, seconds, tape => tape.Add(signal()));

    public static Sound Once(string name, float seconds, Action<Tape> record) => new(name, seconds, () =>
    {
        var tape = new Tape(seconds);
        record(tape);
        int fade = Math.Min(Count(EndFadeSeconds), tape.samples.Length);
        for (int i = 0; i < fade; i++)
            tape.samples[^(i + 1)] *= (float)i / fade;
        return Normalise(tape.samples);
    });

    /// <summary>A sound that repeats without a seam: a little more is recorded and blended into its start.</summary>
    public static Sound Loop(string name, float seconds, Func<Signal> signal) =>
        Loop(name, seconds, tape => tape.Add(signal()));

    public static Sound Loop(string name, float seconds, Action<Tape> record) => new(name, seconds, () =>
    {
        var tape = new Tape(seconds + MathF.Min(SeamSeconds, seconds / 2));
        record(tape);
        float[] loop = tape.samples[..Count(seconds)];
        int seam = tape.samples.Length - loop.Length;
        for (int i = 0; i < seam; i++)
            loop[i] = float.Lerp(tape.samples[loop.Length + i], loop[i], (float)i / seam);
        return Normalise(loop);
    });

    /// <summary>A piece of music that repeats: what still rings at its end sounds on over its start.</summary>
    public static Sound Round(string name, float seconds, float ringSeconds, Action<Tape> record) => new(name, seconds, () =>
    {
        var tape = new Tape(seconds + ringSeconds);
        record(tape);
        float[] round = tape.samples[..Count(seconds)];
        for (int i = round.Length; i < tape.samples.Length; i++)
            round[i - round.Length] += tape.samples[i];
        return Normalise(round);
    });

    /// <summary>Mixes in a signal from a moment on, for some seconds or to the end.</summary>
    public Tape Add(Signal signal, float at = 0, float? seconds = null)
    {
        int start = Count(at);
        int count = Math.Min(samples.Length - start, Count(seconds ?? Seconds));
        for (int i = 0; i < count; i++)
            samples[start + i] += signal.At((float)i / Sound.SampleRate);
        return this;
    }

    /// <summary>Gives what is on the tape a tail of echoes that dies away in about <paramref name="seconds"/>.</summary>
    public Tape Reverb(float seconds, float amount)
    {
        float[] dry = [.. samples];
        foreach (float gap in (ReadOnlySpan<float>)[0.0297f, 0.0371f, 0.0533f, 0.0719f, 0.1013f, 0.1373f])
        {
            var line = new float[Count(gap)];
            float feedback = MathF.Exp(-6 * gap / seconds);
            float dulled = 0;
            for (int i = 0; i < dry.Length; i++)
            {
                ref float slot = ref line[i % line.Length];
                dulled += (slot - dulled) * 0.35f;
                samples[i] += dulled * amount / 3;
                slot = dry[i] + dulled * feedback;
            }
        }

        return this;
    }

    static int Count(float seconds) => (int)(seconds * Sound.SampleRate);

    static float[] Normalise(float[] wave)
    {
        float gain = Peak / MathF.Max(wave.Max(MathF.Abs), 1e-6f);
        for (int i = 0; i < wave.Length; i++)
            wave[i] *= gain;
        return wave;
    }
}
