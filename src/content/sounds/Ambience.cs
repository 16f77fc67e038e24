/*
 * Describes loops of outdoor sound, mixed from filtered noise, crackle and oscillators whose pitch
 * and loudness drift. Each recipe goes to Tape.Loop with a name and a length, either as a function
 * that returns one signal or as one that works on the tape itself, where layers share an effect or
 * Foley adds its own.
 */
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>The looping sounds of the land.</summary>
public static class Ambience
{
    public static readonly Sound Wind = Tape.Loop("Wind", 13, () =>
        (Noise().LowPass(
            Drift(300, 750, 0.5f), 1.1f).HighPass(110) + Noise(2).BandPass(Drift(600, 1300, 0.4f, 2), 7) * 0.4f)
        * Drift(0.7f, 1, 0.6f, 3));

    /// <summary>The wind as it whistles over ice and through ruins.</summary>
    public static readonly Sound Gale = Tape.Loop("Gale", 11, () =>
        Noise().BandPass(Drift(380, 720, 0.45f, 4), 22) * Drift(0.3f, 1, 0.5f, 5)
        + Noise(2).BandPass(Drift(800, 1350, 0.35f, 6), 28) * Drift(0, 0.6f, 0.4f, 7));

    public static readonly Sound Leaves = Tape.Loop("Leaves", 7, () =>
        (Noise() * 0.5f + Crackle(900) * 0.3f).BandPass(
            Drift(2200, 3400, 1.1f), 0.9f).LowPass(6000) * Drift(0.5f, 1, 1.3f, 2));

    public static readonly Sound Stream = Tape.Loop("Stream", 6, tape =>
    {
        tape.Add(Noise().BandPass(Drift(700, 1500, 5), 0.8f).LowPass(5000) * Drift(0.3f, 0.5f, 7));
        Foley.AddBubbles(tape, perSecond: 70, fading: false);
    });

    /// <summary>
    /// Both curves span 9, the length of the loop, and end on the value they began with, so that
    /// one wave runs into the next; the three nines must change together.
    /// </summary>
    public static readonly Sound Surf = Tape.Loop("Surf", 9, () =>
        Noise().LowPass(Through(9, 400, 900, 2600, 1500, 700, 400)) * Through(9, 0.3f, 0.7f, 1, 0.6f, 0.35f, 0.3f));

    /// <summary>
    /// In 6 seconds these rates give 12, 9 and 17 whole chirps, so none is cut where the loop
    /// closes.
    /// </summary>
    public static readonly Sound Crickets = Tape.Loop("Crickets", 6, tape => tape
        .Add(Cricket(4300, chirps: 2, seed: 1) + Cricket(3650, chirps: 1.5f, seed: 2) * 0.6f)
        .Add(Cricket(4750, chirps: 17 / 6f, seed: 3) * 0.35f + Sine(2900) * Throb(48) * 0.08f)
        .Reverb(0.6f, 0.5f));

    public static readonly Sound Cicadas = Tape.Loop("Cicadas", 5, () =>
        Noise().BandPass(4600, 9).BandPass(4600, 3) * Throb(84) * Drift(0.5f, 1, 0.8f)
        + Noise(2).BandPass(3500, 12).BandPass(3500, 3) * Throb(11) * Drift(0.1f, 0.8f, 0.6f, 2));

    public static readonly Sound Fire = Tape.Loop("Fire", 5, tape => tape
        .Add(Noise().BandPass(240, 0.7f) * Drift(0.5f, 1.4f, 6))
        .Add(Crackle(Drift(6, 60, 3)).BandPass(Drift(900, 4000, 50), 3) * 2.5f)
        .Squash(2));

    /// <summary>
    /// The last factor is a gate: at 2 chirps a second it is open for the first 0.35 of each half
    /// second, about 0.175 seconds.
    /// </summary>
    static Signal Cricket(float hertz, float chirps, int seed) =>
        Sine(hertz) * Throb(30) * Drift(0.5f, 1, 0.7f, seed)
        * Oscillator(chirps, phase => Scalar.Smooth(0, 0.05f, phase) * Scalar.Smooth(0.35f, 0.25f, phase));

    static Signal Throb(float hertz) => 0.5f + Sine(hertz) * 0.5f;
}
