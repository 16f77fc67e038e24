namespace Farwild.Content.Sounds;

/// <summary>
/// A wave or a control curve, read once for each sample with the seconds since its start. Oscillators and filters
/// keep state, so a signal is used in one place only. A plain number stands for a constant.
/// </summary>
public sealed class Signal(Func<float, float> read)
{
    const float Tick = 1f / Sound.SampleRate;

    public float At(float time) => read(time);

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(time => a.At(time) + b.At(time));

    public static Signal operator *(Signal a, Signal b) => new(time => a.At(time) * b.At(time));

    /// <summary>A curve that eases through evenly spaced values in the given time, then holds the last.</summary>
    public static Signal Through(float seconds, params float[] values) => new(time =>
    {
        float place = Scalar.Clamp01(time / seconds) * (values.Length - 1);
        int index = (int)place;
        float next = values[Math.Min(index + 1, values.Length - 1)];
        return float.Lerp(values[index], next, Scalar.Smooth(0, 1, place - index));
    });

    /// <summary>A curve that falls quickly from one value and settles on another.</summary>
    public static Signal Fall(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-4 * time / seconds));

    public static Signal Noise(int seed = 1)
    {
        var dice = new Dice(seed);
        return new(_ => dice.Range(-1f, 1f));
    }

    /// <summary>A curve that drifts at random between two values, taking a new aim so many times a second.</summary>
    public static Signal Drift(float low, float high, float hertz, int seed = 1)
    {
        var dice = new Dice(seed);
        float[] aims = [.. Enumerable.Range(0, 512).Select(_ => dice.Range(low, high))];
        return new(time =>
        {
            float place = time * hertz;
            int index = (int)place;
            return float.Lerp(
                aims[index % aims.Length], aims[(index + 1) % aims.Length], Scalar.Smooth(0, 1, place - index));
        });
    }

    /// <summary>Random ticks, so many a second: crackle, gravel, rain drops.</summary>
    public static Signal Crackle(Signal perSecond, int seed = 1)
    {
        var dice = new Dice(seed);
        return new(time => dice.Value < perSecond.At(time) * Tick ? dice.Range(-8f, 8f) : 0);
    }

    public static Signal Sine(Signal hertz) => Oscillator(hertz, phase => MathF.Sin(phase * MathF.Tau));

    public static Signal Saw(Signal hertz) => Jumping(hertz, jump: -2, phase => 2 * phase - 1);

    /// <summary>A train of sharp puffs, as from a throat or a cylinder.</summary>
    public static Signal Pulse(Signal hertz, float sharpness = 8) =>
        Jumping(
            hertz, jump: 2 - 2 * MathF.Exp(-sharpness), phase => 2 * (MathF.Exp(-sharpness * phase) - 1 / sharpness));

    /// <summary>Any wave, given as its shape over a phase from 0 to 1.</summary>
    public static Signal Oscillator(Signal hertz, Func<float, float> shape)
    {
        float phase = 0;
        return new(time => shape(phase = Scalar.Wrap(phase + hertz.At(time) * Tick, 1)));
    }

    /// <summary>A plucked string.</summary>
    public static Signal Pluck(float hertz, float sustain = 0.996f)
    {
        Signal pick = Noise((int)hertz).LowPass(hertz * 6);
        float[] wire =
            [.. Enumerable.Range(0, (int)MathF.Round(Sound.SampleRate / hertz + 0.5f)).Select(_ => pick.At(0))];
        int index = 0;
        Signal ringing = new(_ =>
        {
            int next = (index + 1) % wire.Length;
            float sample = wire[index];
            wire[index] = (sample + wire[next]) / 2 * sustain;
            index = next;
            return sample * 3;
        });
        return ringing.HighPass(hertz / 2);
    }

    public Signal LowPass(Signal hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Signal hertz, float resonance = 2) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Signal HighPass(Signal hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitZ);

    /// <summary>Rises over the attack and has all but died away after <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds, float attack = 0.002f) =>
        new(time => At(time) * MathF.Min(time / attack, 1) * MathF.Exp(-5 * time / seconds));

    /// <summary>Fades in, holds, and fades out to end at <paramref name="seconds"/>.</summary>
    public Signal Swell(float seconds, float attack, float release) =>
        new(time => At(time) * Scalar.Smooth(0, attack, time) * Scalar.Smooth(seconds, seconds - release, time));

    /// <summary>Overdrives the wave, which makes it rougher and fuller.</summary>
    public Signal Drive(float amount) => new(time => MathF.Tanh(At(time) * amount));

    /// <summary>Passes the wave through several resonances side by side, as a mouth does.</summary>
    public Signal Formants(float resonance, params Signal[] hertz)
    {
        float sample = 0;
        var shared = new Signal(_ => sample);
        Signal mouth =
            hertz.Select((centre, i) => shared.BandPass(centre, resonance) * (1f / (i + 1))).Aggregate((a, b) => a + b);
        return new(time =>
        {
            sample = At(time);
            return mouth.At(time);
        });
    }

    /// <summary>
    /// A wave that jumps as its cycle begins. The jump is rounded, or high notes would carry false tones.
    /// </summary>
    static Signal Jumping(Signal hertz, float jump, Func<float, float> shape)
    {
        float phase = 0;
        return new(time =>
        {
            float step = MathF.Max(hertz.At(time), 1) * Tick;
            phase = Scalar.Wrap(phase + step, 1);
            float justAfter = MathF.Max(1 - phase / step, 0);
            float justBefore = MathF.Max(1 - (1 - phase) / step, 0);
            return shape(phase) + jump / 2 * (justBefore * justBefore - justAfter * justAfter);
        });
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    Signal Filter(Signal hertz, float resonance, Vector3 lowBandHigh)
    {
        float damping = 1 / resonance;
        float bandState = 0;
        float lowState = 0;
        return new(time =>
        {
            float step = MathF.PI * Math.Clamp(hertz.At(time), 10, 16000) * Tick;
            float gain = step * (1 + step * step / 3);
            float high = (At(time) - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            float band = gain * high + bandState;
            float low = gain * band + lowState;
            bandState = band + gain * high;
            lowState = low + gain * band;
            return Vector3.Dot(new(low, band, high), lowBandHigh);
        });
    }
}
