/*
 * Scores a looping piece as data and plays it onto one tape. Form lists the sections in order;
 * Perform walks through it with a running count of beats, hands the melody lines to a Band whole,
 * and takes the chords bar by bar, where Accompany adds the guitar and whatever the section's
 * Backing flags ask for. Tape.Round folds what rings after the last beat over the start, so the
 * loop's length is summed from the same Form that is performed.
 */
using static Farwild.Content.Sounds.Instrument;

namespace Farwild.Content.Sounds;

/// <summary>
/// The menu's music, in D major: a wooden flute's tune over a picked guitar, its answer with strings and hand drums,
/// a horn's bridge in the minor, and the tune again with the whole band.
/// </summary>
public static class MenuTheme
{
    const float BeatSeconds = 60f / 100;
    const int BarBeats = 4;

    /// <summary>
    /// Lengths add up to 8 in a bar of four beats, a note without a number counting 1: 3 + 1 + 4 in
    /// the first. The eight bars match the eight chords of TuneChords; a line of another length
    /// would drift from its harmony.
    /// </summary>
    const string Tune =
        "A4:3 B4 D5:4 | E5:2 D5 B4 D5:4 | F#5:3 E5 D5:2 B4:2 | A4:6 -:2 |" +
        "B4:3 D5 F#5:4 | G5:2 F#5 E5 D5:2 B4:2 | A4:2 C#5:2 E5:3 C#5 | D5:6 -:2";

    const string Answer =
        "G5:3 A5 B5:4 | A5:3 F#5 D5:4 | E5:2 G5:2 F#5:2 E5:2 | F#5:2 D5:2 B4:3 - |" +
        "B4:2 D5:2 G5:3 F#5 | F#5:2 A5:2 D5:4 | E5:3 F#5 E5:2 C#5:2 | D5:6 -:2";

    const string Bridge =
        "B3:3 F#4 F#4:4 | G4:2 F#4 E4 D4:4 | A3:3 D4 F#4:2 A4:2 | E4:6 -:2 |" +
        "B3:3 F#4 F#4:2 B4:2 | B4:3 A4 G4:4 | G4:2 F#4:2 E4:2 G4:2 | A4:6 -:2";

    const string Countermelody =
        "F#4:8 | G4:4 B3:4 | A3:4 D4:4 | C#4:4 E4:2 C#4:2 | D4:8 | B3:4 D4:2 G4:2 | E4:4 G4:4 | F#4:6 -:2";

    const string TuneChords = "D G D A Bm G A D";

    const string SoftDrums = "D2:4 D2:2 A2:2";
    const string FullDrums = "D2:3 A2 D2:2 D3 A2";
    const string DrumRoll = "D2:2 D3 D3 A2 A2 D2 D2";

    /// <summary>Each chord's bass note and the four strings of the guitar.</summary>
    static readonly Dictionary<string, string> Chords = new()
    {
        ["D"] = "D2 D3 A3 D4 F#4",
        ["G"] = "G2 G2 G3 B3 D4",
        ["A"] = "A2 A2 A3 C#4 E4",
        ["Bm"] = "B1 B2 F#3 B3 D4",
        ["Em"] = "E2 E3 G3 B3 E4",
    };

    /// <summary>
    /// Positions in a chord's notes, where 0 is the bass note, so the guitar leaves that one out.
    /// Eight picks of half a beat fill the bar.
    /// </summary>
    static readonly int[] Picking = [1, 2, 3, 4, 2, 3, 4, 3];
    static readonly (float Beat, int String)[] Mallets = [(0, 2), (0.75f, 3), (1.5f, 4), (2.5f, 3), (3, 4), (3.5f, 3)];

    /// <summary>
    /// Has to stand above Music, whose initialiser sums it, as static fields are set in the order
    /// of the text. Its 34 bars make 136 beats, or 81.6 s.
    /// </summary>
    static readonly Section[] Form =
    [
        new("D A", Backing.Marimba),
        new(TuneChords, Backing.Bass, Flute: Tune, Drums: SoftDrums),
        new("G D Em Bm G D A D", Backing.Bass | Backing.Strings | Backing.Shaker, Flute: Answer, Drums: FullDrums),
        new("Bm G D A Bm G Em A", Backing.Marimba | Backing.Strings, Horn: Bridge, Drums: SoftDrums),
        new(TuneChords, Backing.All, Flute: Tune, Horn: Countermelody, Drums: FullDrums),
    ];

    public static readonly Sound Music =
        Tape.Round("Menu theme", Form.Sum(section => section.Beats) * BeatSeconds, ringSeconds: 3, Perform);

    /// <summary>
    /// Powers of two, so that HasFlag can test one instrument within a mix; a new one would take 16
    /// and a place in All.
    /// </summary>
    [Flags]
    enum Backing { Bass = 1, Strings = 2, Marimba = 4, Shaker = 8, All = Bass | Strings | Marimba | Shaker }

    static void Perform(Tape tape)
    {
        var band = new Band(tape, BeatSeconds);
        float start = 0;
        foreach (Section section in Form)
        {
            band.Play(Flute, section.Flute, start, volume: 0.3f);
            band.Play(Horn, section.Horn, start, volume: section.Flute == "" ? 0.32f : 0.16f);
            foreach (var (bar, chord) in section.Bars.Index())
            {
                // In the second section start is 8, so its bar 3 begins at beat 20, which is 12 s.
                float beat = start + bar * BarBeats;
                // A section's last bar trades its own drums for the roll, even in the intro, which
                // names no drums.
                bool last = bar == section.Bars.Length - 1;
                Accompany(band, [.. Chords[chord].Split(' ').Select(Band.Note)], section.Backing, beat);
                band.Play(Drum, last ? DrumRoll : section.Drums, beat, volume: 0.24f);
            }

            start += section.Beats;
        }

        // Comes after the layers, since both steps work on what the tape already holds.
        tape.Reverb(2, 0.35f).Squash(1.2f);
    }

    static void Accompany(Band band, int[] chord, Backing backing, float start)
    {
        foreach (var (half, picked) in Picking.Index())
        {
            // Dividing by 2f keeps the half beats that whole numbers would lose. The accents, at 0
            // and 4, fall on the bar's first and third beats.
            band.Play(Guitar, chord[picked], start + half / 2f, beats: 0.5f, volume: half % 4 == 0 ? 0.45f : 0.33f);
            if (backing.HasFlag(Backing.Shaker))
                band.Play(Shaker, 0, start + half / 2f, beats: 0.5f, volume: half % 2 == 1 ? 0.3f : 0.15f);
        }

        if (backing.HasFlag(Backing.Bass))
        {
            band.Play(Bass, chord[0], start, beats: 1.5f, volume: 0.26f);
            band.Play(Bass, chord[0], start + 1.5f, beats: 1.5f, volume: 0.2f);
            // Seven semitones up is the chord's fifth, as from D to A.
            band.Play(Bass, chord[0] + 7, start + 3, beats: 1, volume: 0.2f);
        }

        if (backing.HasFlag(Backing.Strings))
        {
            // Leaves out the bass and the lowest string: G gives G3, B3 and D4.
            foreach (int note in chord[2..])
                band.Play(Strings, note, start, BarBeats, volume: 0.045f);
        }

        if (backing.HasFlag(Backing.Marimba))
        {
            foreach (var (beat, struck) in Mallets)
                band.Play(Marimba, chord[struck] + 12, start + beat, beats: 0.5f, volume: 0.17f);
        }
    }

    /// <summary>
    /// A stretch of the piece: a chord to each bar, the lines played over them, and one bar of drums.
    /// </summary>
    sealed record Section(string Harmony, Backing Backing, string Flute = "", string Horn = "", string Drums = "")
    {
        /// <summary>
        /// Chords are parted by exactly one space; a doubled one would yield an empty name, and
        /// looking that up in Chords throws.
        /// </summary>
        public string[] Bars { get; } = Harmony.Split(' ');

        public int Beats => Bars.Length * BarBeats;
    }
}
