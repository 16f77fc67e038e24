using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>The shape of a mouth, which gives a cry its colour.</summary>
/// <param name="Resonances">Where it rings, in multiples of the throat's lowest resonance.</param>
/// <param name="Edge">How sharp the puffs of air are: the sharper, the more overtones.</param>
/// <param name="Reach">The highest pitch that it lets out, in the same multiples.</param>
public sealed record Mouth(float[] Resonances, float Ring, float Edge, float Reach)
{
    /// <summary>Roars, barks and screams.</summary>
    public static readonly Mouth Open = new([1, 2.3f, 4.1f, 6.6f], Ring: 4, Edge: 10, Reach: 9);

    /// <summary>Howls, hoots, booms and whistles.</summary>
    public static readonly Mouth Round = new([0.85f, 1.7f], Ring: 3, Edge: 2, Reach: 2.4f);

    /// <summary>Bleats, lows, honks and quacks.</summary>
    public static readonly Mouth Nasal = new([2.9f, 0.8f, 4.6f], Ring: 8, Edge: 18, Reach: 7);

    /// <summary>Trumpets and bugles.</summary>
    public static readonly Mouth Horn = new([1.5f, 2.6f, 3.8f], Ring: 1.6f, Edge: 22, Reach: 6);
}

/// <summary>A voice's cry: a curve of pitches, in hertz, sounded through the resonances of a throat.</summary>
public sealed record Call(float Seconds, params float[] Pitches)
{
    const float HighestHertz = 7000;

    /// <summary>Cries shorter than this burst out; longer ones swell.</summary>
    const float BarkSeconds = 0.32f;

    /// <summary>The lowest resonance: about 250 for an elephant, 550 for a man, 2,000 for a small bird.</summary>
    public float Throat { get; init; } = 550;

    public Mouth Mouth { get; init; } = Mouth.Open;

    /// <summary>From 0, a clean tone, to 1, a growl.</summary>
    public float Growl { get; init; }

    /// <summary>From 0 to 1, a hiss.</summary>
    public float Breath { get; init; } = 0.08f;

    /// <summary>Wavers a second, as in a whinny or a bleat.</summary>
    public float Waver { get; init; }

    /// <summary>How often the cry is given, each time a little lower, as in a bark or a laugh.</summary>
    public int Repeats { get; init; } = 1;

    float Period => Seconds * 1.3f + 0.03f;

    public Sound ToSound(string name)
    {
        float echo = 0.3f + 0.3f * Seconds;
        return Tape.Once(name, Period * (Repeats - 1) + Seconds + echo, tape =>
        {
            var dice = new Dice((int)(Throat + Pitches[0]));
            for (int i = 0; i < Repeats; i++)
            {
                float tune = 1 - 0.025f * i + dice.Range(-0.03f, 0.03f);
                float strength = dice.Range(0.75f, 1f) * (1 - 0.5f * i / Repeats);
                float late = i > 0 ? dice.Range(-0.1f, 0.1f) : 0;
                tape.Add(Cry(tune, seed: dice.Range(1, 1000)) * strength, (i + late) * Period, Seconds);
            }

            tape.Reverb(echo * 1.5f, 0.2f);
        });
    }

    /// <summary>The effort comes before the overdrive, so a cry is roughest where it is loudest.</summary>
    Signal Cry(float tune, int seed)
    {
        Signal air = Cords(tune, seed) * (1 - Breath) + Noise(seed) * (Breath + 0.2f * Growl);
        Signal rattle = 1 + Pulse(Drift(22, 38, 5, seed), 3) * (0.7f * Growl);
        Signal mouthed = (air * rattle).Formants(Mouth.Ring, [.. Mouth.Resonances.Select(Opening)]);
        Signal chest = Sine(Pitch(tune, seed)) * (0.08f * (1 - Breath));
        return ((mouthed + chest) * Effort(seed))
            .Drive(2 + 6 * Growl)
            .LowPass(MathF.Min(Throat * Mouth.Reach, HighestHertz))
            .Swell(Seconds, Seconds < BarkSeconds ? 0.008f : Seconds * 0.08f, Seconds * 0.3f);
    }

    /// <summary>A growling throat also flaps at half its pitch.</summary>
    Signal Cords(float tune, int seed) =>
        Pulse(Pitch(tune, seed), Mouth.Edge) + Pulse(Pitch(tune / 2, seed), Mouth.Edge) * Drift(0, Growl, 9, seed);

    Signal Pitch(float tune, int seed)
    {
        float unsteadiness = 0.006f + 0.12f * Growl * Growl;
        Signal pitch = Through(Seconds, Pitches) * Drift(tune - unsteadiness, tune + unsteadiness, 60, seed);
        return pitch * Drift(0.98f, 1.02f, 6, seed + 1) * (1 + Sine(Waver) * Through(Seconds, 0.03f, 0.1f));
    }

    Signal Effort(int seed)
    {
        Signal shape = Seconds < BarkSeconds
            ? Through(Seconds, 1, 0.7f, 0.2f)
            : Through(Seconds, 0.4f, 1, 0.8f, 0.45f, 0.15f);
        return shape * Drift(0.7f, 1, 8, seed + 2) * (1 + Sine(Waver) * 0.35f);
    }

    /// <summary>A resonance rises as the mouth opens and falls as it closes.</summary>
    Signal Opening(float multiple) => Through(Seconds, 0.75f, 1.2f, 1.1f, 0.7f) * (Throat * multiple);
}
