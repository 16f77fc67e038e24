using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>A voice's cry: a curve of pitches, in hertz, sounded through the resonances of a throat.</summary>
public sealed record Call(float Seconds, params float[] Pitches)
{
    /// <summary>The lowest resonance: about 250 for an elephant, 550 for a man, 2,000 for a small bird.</summary>
    public float Throat { get; init; } = 550;

    /// <summary>From 0, a clean tone, to 1, a growl.</summary>
    public float Growl { get; init; }

    /// <summary>From 0 to 1, a hiss.</summary>
    public float Breath { get; init; } = 0.15f;

    /// <summary>Wavers a second, as in a whinny or a bleat.</summary>
    public float Waver { get; init; }

    /// <summary>How often the cry is given, each time a little lower, as in a bark or a laugh.</summary>
    public int Repeats { get; init; } = 1;

    public Sound ToSound(string name)
    {
        const float Echo = 0.4f;
        float period = Seconds * 1.3f;
        return Tape.Once(name, period * Repeats + Echo, tape =>
        {
            for (int i = 0; i < Repeats; i++)
                tape.Add(Cry(1 - 0.03f * i, seed: i + 1), i * period, Seconds);
            tape.Reverb(Echo * 2, 0.15f);
        });
    }

    Signal Cry(float tune, int seed)
    {
        float unsteadiness = 0.015f + 0.16f * Growl;
        Signal pitch = Through(Seconds, Pitches) * Drift(tune - unsteadiness, tune + unsteadiness, 45, seed);
        if (Waver > 0)
            pitch *= 1 + Sine(Waver) * 0.08f;

        Signal source = (Pulse(pitch) * (1 - Breath) + Noise(seed) * Breath) * Drift(1 - Growl, 1, 60, seed + 9);
        return source
            .Formants(4, Opening(Throat), Opening(Throat * 2.3f), Throat * 4.1f)
            .Drive(2 + 6 * Growl)
            .LowPass(Throat * 6)
            .Swell(Seconds, Seconds * 0.12f, Seconds * 0.45f);
    }

    /// <summary>A resonance rises as the mouth opens and falls as it closes.</summary>
    Signal Opening(float hertz) => Through(Seconds, hertz * 0.75f, hertz * 1.2f, hertz * 1.1f, hertz * 0.7f);
}
