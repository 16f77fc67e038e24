/*
 * Synthesises instruments and plays written lines of notes on them. An Instrument's Tone makes the
 * signal for a pitch and a length; Band records it once as a take, keeps that, and dubs it onto
 * the tape wherever the same note recurs. The Play that reads a line calls the other for each
 * note, after Note has turned the name into semitones.
 */
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>A way to sound a note of some pitch and length, and how long it rings on afterwards.</summary>
sealed record Instrument(float Ring, Func<float, float, Signal> Tone)
{
    public static readonly Instrument Flute = new(0.08f, (hertz, seconds) =>
    {
        Signal pitch = Vibrato(hertz, depth: 0.006f) * Fall(0.985f, 1, 0.08f);
        Signal tone =
            Oscillator(pitch, phase => Overtone(phase, 1) + 0.25f * Overtone(phase, 2) + 0.1f * Overtone(phase, 3));
        Signal breath = Noise((int)hertz).BandPass(hertz * 2, 5) * Fall(1.2f, 0.3f, 0.15f);
        return ((tone + breath) * Through(seconds, 0.8f, 1, 0.75f)).Swell(seconds, 0.05f, 0.14f);
    });

    /// <summary>
    /// The filter follows the pitch, so high and low notes are equally bright: at 220 hertz it
    /// moves from 264 through 792 to 616 within 0.35 seconds.
    /// </summary>
    public static readonly Instrument Horn = new(0.1f, (hertz, seconds) =>
        (Saw(Vibrato(hertz, depth: 0.003f)) + Saw(hertz * 1.003f) * 0.5f)
        .LowPass(Through(0.35f, 1.2f, 3.6f, 2.8f) * hertz)
        .Swell(seconds, 0.07f, 0.18f));

    /// <summary>
    /// The outer saws are slightly out of tune and beat slowly against the middle one, at 440 hertz
    /// about 1.3 and 1.8 times a second.
    /// </summary>
    public static readonly Instrument Strings = new(0.6f, (hertz, seconds) =>
        (Saw(hertz * 0.997f) + Saw(Vibrato(hertz, depth: 0.003f)) + Saw(hertz * 1.004f))
        .LowPass(1700)
        .Swell(seconds, 0.6f, 0.8f));

    public static readonly Instrument Guitar = new(1.2f, (hertz, seconds) =>
        Pluck(hertz).LowPass(Fall(4500, 800, 0.9f)).Decay(2.6f).Swell(seconds, 0.002f, 0.6f));

    public static readonly Instrument Marimba = new(0.6f, (hertz, _) =>
        Sine(hertz).Decay(0.7f) + Sine(hertz * 4).Decay(0.14f) * 0.35f
        + Noise().BandPass(hertz * 3).Decay(0.02f) * 0.5f);

    public static readonly Instrument Bass = new(0.05f, (hertz, seconds) =>
        Saw(hertz).LowPass(Fall(900, 260, 0.4f)).Decay(3, attack: 0.008f).Swell(seconds, 0.004f, 0.12f));

    public static readonly Instrument Drum = new(0.25f, (hertz, _) =>
        Sine(Fall(hertz * 1.5f, hertz, 0.05f)).Decay(0.28f) + Sine(hertz * 2.3f).Decay(0.1f) * 0.4f
        + Noise().BandPass(hertz * 9, 1).Decay(0.04f) * 0.9f);

    public static readonly Instrument Shaker =
        new(0, (_, _) => Noise().BandPass(6500, 1.2f).Decay(0.1f, attack: 0.02f));

    /// <summary>
    /// The depth grows from 0 over 0.6 seconds, so a short note hardly wavers.
    /// </summary>
    static Signal Vibrato(float hertz, float depth) => hertz * (1 + Sine(5.2f) * Through(0.6f, 0, depth));

    static float Overtone(float phase, int number) => MathF.Sin(number * phase * MathF.Tau);
}

/// <summary>Plays notes onto a tape, each a little off the beat and the mark, as players do.</summary>
sealed class Band(Tape tape, float beatSeconds)
{
    const float LatestSeconds = 0.012f;

    /// <summary>
    /// The key leaves out the tempo, because beatSeconds stays the same for a Band.
    /// </summary>
    readonly Dictionary<(Instrument, int Note, float Beats), Tape> takes = [];
    readonly Dice dice = new(1);

    /// <summary>The semitones above middle C of a note such as "F#4".</summary>
    public static int Note(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '4');

    public void Play(Instrument instrument, int note, float beat, float beats, float volume)
    {
        if (!takes.TryGetValue((instrument, note, beats), out Tape? take))
        {
            // The ring is part of the length that Tone receives: two beats of 0.5 seconds on the
            // Guitar make 1 + 1.2 = 2.2 seconds, which overlap the next note.
            float seconds = beats * beatSeconds + instrument.Ring;
            take = new Tape(seconds).Add(instrument.Tone(Foley.Hertz(note), seconds), seconds: seconds);
            takes[(instrument, note, beats)] = take;
        }

        // A note may be late, by up to 12 milliseconds, but not early, so one on beat 0 does not
        // start before the tape does.
        tape.Dub(take, beat * beatSeconds + dice.Range(0, LatestSeconds), volume * dice.Range(0.85f, 1f));
    }

    /// <summary>
    /// Plays a line such as "A4:3 B4 -:2 D5:2": notes and rests, in half beats where longer than one.
    /// </summary>
    public void Play(Instrument instrument, string line, float beat, float volume)
    {
        foreach (string[] word in line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Split(':')))
        {
            // "A4:3" lasts 3 / 2 = 1.5 beats and a bare "B4" half a beat, so in the line "A4:3 B4
            // -:2 D5:2" the D5 starts 1.5 + 0.5 + 1 = 3 beats in.
            float beats = (word is [_, var halves] ? int.Parse(halves) : 1) / 2f;
            if (word[0] != "-")
                Play(instrument, Note(word[0]), beat, beats, volume);
            beat += beats;
        }
    }
}
