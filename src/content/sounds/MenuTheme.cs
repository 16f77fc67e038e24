using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>The menu's music: a wooden flute's tune over a picked guitar, a bass and hand drums.</summary>
public static class MenuTheme
{
    const float Beat = 60f / 92;
    const float Bar = 4 * Beat;

    // Notes are semitones above middle C; the key is D major.
    static readonly int[] D = [-10, -3, 2, 6];
    static readonly int[] G = [-17, -5, -1, 2];
    static readonly int[] A = [-15, -3, 1, 4];
    static readonly int[] BMinor = [-13, -6, -1, 2];
    static readonly int[] EMinor = [-20, -5, -1, 4];

    static readonly (int[] Chord, (int Note, float Beats)[] Tune)[] Bars =
    [
        (D, [(9, 1.5f), (11, 0.5f), (14, 2)]),
        (G, [(16, 1), (14, 0.5f), (11, 0.5f), (14, 2)]),
        (D, [(18, 1.5f), (16, 0.5f), (14, 1), (11, 1)]),
        (A, [(9, 3)]),
        (BMinor, [(11, 1.5f), (14, 0.5f), (18, 2)]),
        (G, [(19, 1), (18, 0.5f), (16, 0.5f), (14, 1), (11, 1)]),
        (A, [(9, 1), (13, 1), (16, 1.5f), (13, 0.5f)]),
        (D, [(14, 3)]),
        (G, [(19, 1.5f), (21, 0.5f), (23, 2)]),
        (D, [(21, 1.5f), (18, 0.5f), (14, 2)]),
        (EMinor, [(16, 1), (19, 1), (18, 1), (16, 1)]),
        (BMinor, [(18, 1), (14, 1), (11, 1.5f)]),
        (G, [(11, 1), (14, 1), (19, 1.5f), (18, 0.5f)]),
        (D, [(18, 1), (21, 1), (14, 2)]),
        (A, [(16, 1.5f), (18, 0.5f), (16, 1), (13, 1)]),
        (D, [(14, 3)]),
    ];

    public static readonly Sound Music = Tape.Round("Menu theme", Bars.Length * Bar, ringSeconds: 3, tape =>
    {
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            AddFlute(tape, bar * Bar, Bars[bar].Tune);
            AddGuitar(tape, bar * Bar, Bars[bar].Chord);
            AddDrums(tape, bar * Bar);
        }

        tape.Reverb(1.8f, 0.3f);
    });

    static void AddFlute(Tape tape, float start, (int Note, float Beats)[] tune)
    {
        foreach (var (note, beats) in tune)
        {
            float seconds = beats * Beat + 0.06f;
            Signal pitch = Foley.Hertz(note) * (1 + Sine(5) * Through(0.6f, 0, 0.006f));
            Signal tone = Oscillator(pitch, phase => MathF.Sin(phase * MathF.Tau) + 0.22f * MathF.Sin(2 * phase * MathF.Tau));
            Signal breath = Noise(note).BandPass(Foley.Hertz(note) * 2, 6) * Fall(0.9f, 0.25f, 0.2f);
            tape.Add((tone + breath).Swell(seconds, 0.06f, 0.16f) * 0.3f, start, seconds);
            start += beats * Beat;
        }
    }

    static void AddGuitar(Tape tape, float start, int[] chord)
    {
        ReadOnlySpan<int> picking = [0, 1, 2, 3, 1, 2, 3, 2];
        for (int i = 0; i < picking.Length; i++)
            tape.Add(Pluck(Foley.Hertz(chord[picking[i]])).Swell(1.6f, 0.002f, 0.6f) * 0.4f, start + i * Beat / 2, 1.6f);
        tape.Add(Sine(Foley.Hertz(chord[0]) / (chord[0] > -14 ? 2 : 1)).Swell(Bar, 0.03f, Bar * 0.8f) * 0.25f, start, Bar);
    }

    static void AddDrums(Tape tape, float start)
    {
        foreach (var (beat, hertz) in (ReadOnlySpan<(float, float)>)[(0, 75), (1.5f, 130), (2, 75), (3, 170), (3.5f, 130)])
            tape.Add(Sine(Fall(hertz * 1.7f, hertz, 0.05f)).Decay(0.28f) * 0.3f, start + beat * Beat, 0.4f);
        for (int shake = 0; shake < 8; shake++)
            tape.Add(Noise(shake).HighPass(6000).Decay(0.09f, 0.02f) * (shake % 2 == 1 ? 0.1f : 0.05f), start + shake * Beat / 2, 0.15f);
    }
}
