namespace Farwild.Content.Sounds;

/// <summary>The samples of a sound while its layers are laid down.</summary>
public sealed class Tape
{
    const float Peak = 0.85f;
    const float EndFadeSeconds = 0.015f;
    const float LayerFadeSeconds = 0.004f;
    const float LongestSeamSeconds = 2;

    /// <summary>What lies below this pitch is not heard, and would only use up the room under the peak.</summary>
    const float LowestHertz = 25;

    readonly float[] samples;

    internal Tape(float seconds) => samples = new float[Count(seconds)];

    public float Seconds => (float)samples.Length / Sound.SampleRate;

    /// <summary>A sound of one signal. Every sound is brought to the same peak, so speakers set the loudness.</summary>
    /// <param name="loudness">
    /// A share of that peak, for a clip that is always played at full volume and would otherwise be too loud.
    /// </param>
    public static Sound Once(string name, float seconds, Func<Signal> signal, float loudness = 1) =>
        Once(name, seconds, tape => tape.Add(signal()), loudness);

    public static Sound Once(string name, float seconds, Action<Tape> record, float loudness = 1) =>
        new(name, seconds, () =>
        {
            float[] wave = Record(seconds, record);
            int fade = Math.Min(Count(EndFadeSeconds), wave.Length);
            for (int i = 0; i < fade; i++)
                wave[^(i + 1)] *= (float)i / fade;
            return Normalise(wave, Peak * loudness);
        });

    /// <summary>A sound that repeats without a seam: a little more is recorded and blended into its start.</summary>
    public static Sound Loop(string name, float seconds, Func<Signal> signal) =>
        Loop(name, seconds, tape => tape.Add(signal()));

    public static Sound Loop(string name, float seconds, Action<Tape> record) => new(name, seconds, () =>
    {
        float[] wave = Record(seconds + MathF.Min(seconds / 4, LongestSeamSeconds), record);
        float[] loop = wave[..Count(seconds)];
        BlendInto(loop, wave.AsSpan(loop.Length));
        return Normalise(loop);
    });

    /// <summary>A tune or a rhythm that repeats: what still rings at its end sounds on over its start.</summary>
    public static Sound Round(string name, float seconds, float ringSeconds, Action<Tape> record) =>
        new(name, seconds, () =>
        {
            float[] wave = Record(seconds + ringSeconds, record);
            float[] round = wave[..Count(seconds)];
            for (int i = round.Length; i < wave.Length; i++)
                round[i - round.Length] += wave[i];
            return Normalise(round);
        });

    /// <summary>Mixes in a signal from a moment on, for some seconds or to the end.</summary>
    public Tape Add(Signal signal, float at = 0, float? seconds = null)
    {
        int start = Count(at);
        int length = seconds is null ? int.MaxValue : Count(seconds.Value);
        int count = Math.Min(samples.Length - start, length);
        float fade = Count(LayerFadeSeconds);
        for (int i = 0; i < count; i++)
            samples[start + i] += signal.At((float)i / Sound.SampleRate) * MathF.Min((length - i) / fade, 1);
        return this;
    }

    /// <summary>Mixes in a copy of another tape, which is far quicker than making its signal again.</summary>
    public void Dub(Tape take, float at, float gain)
    {
        Span<float> target = samples.AsSpan(Count(at));
        for (int i = 0; i < Math.Min(take.samples.Length, target.Length); i++)
            target[i] += take.samples[i] * gain;
    }

    /// <summary>
    /// Gives what is on the tape a tail of echoes that dies away in about <paramref name="seconds"/>.
    /// </summary>
    public Tape Reverb(float seconds, float amount)
    {
        var space = new Reverberation(seconds);
        foreach (ref float sample in samples.AsSpan())
            sample += space.Answer(sample) * amount;
        return this;
    }

    /// <summary>
    /// Rounds off the peaks, so that the body of the sound comes up by about <paramref name="times"/>.
    /// </summary>
    public Tape Squash(float times)
    {
        foreach (ref float sample in Normalise(samples).AsSpan())
            sample = MathF.Tanh(sample * times);
        return this;
    }

    static int Count(float seconds) => (int)(seconds * Sound.SampleRate);

    static float[] Record(float seconds, Action<Tape> record)
    {
        var tape = new Tape(seconds);
        record(tape);
        float rumble = 0;
        foreach (ref float sample in tape.samples.AsSpan())
        {
            rumble += (sample - rumble) * (MathF.Tau * LowestHertz / Sound.SampleRate);
            sample -= rumble;
        }

        return tape.samples;
    }

    /// <summary>
    /// Cross-fades at an even loudness: two stretches of a tone add up, but two of noise partly cancel.
    /// </summary>
    static void BlendInto(float[] loop, ReadOnlySpan<float> overrun)
    {
        float shared = 0;
        float energy = float.Epsilon;
        for (int i = 0; i < overrun.Length; i++)
        {
            shared += 2 * loop[i] * overrun[i];
            energy += loop[i] * loop[i] + overrun[i] * overrun[i];
        }

        float unlikeness = 1 - Scalar.Clamp01(shared / energy);
        for (int i = 0; i < overrun.Length; i++)
        {
            float share = (float)i / overrun.Length;
            loop[i] = float.Lerp(overrun[i], loop[i], share) / MathF.Sqrt(1 - 2 * share * (1 - share) * unlikeness);
        }
    }

    static float[] Normalise(float[] wave, float peak = Peak)
    {
        float gain = peak / MathF.Max(wave.Max(MathF.Abs), 1e-6f);
        foreach (ref float sample in wave.AsSpan())
            sample *= gain;
        return wave;
    }
}
