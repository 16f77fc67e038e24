/*
 * Builds animal calls, and a creak of ice, by three routes. Whistled strings syllables of gliding
 * sine tones along a tape, and Warble feeds it syllables rolled from seeded dice; harsher voices
 * go through Call; the woodpecker and the ice lay their own layers on a tape. Where a reverb is
 * added here it comes last, over the finished layers.
 */
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>The calls of the small life that is heard but never seen.</summary>
static class Songs
{
    public static readonly Sound Warbler = Warble("Warbler", 3300, notes: 11);
    public static readonly Sound Thrush = Warble("Thrush", 2300, notes: 7);
    public static readonly Sound Oriole = Warble("Oriole", 1350, notes: 4);

    /// <summary>
    /// Twelve quick falling notes, each starting 90 Hz below the one before, from 4600 down to
    /// 3610, and then a longer flourish.
    /// </summary>
    public static readonly Sound Finch = Whistled("Finch",
        [.. Enumerable.Range(0, 12)
            .Select(i => new Syllable(0.045f, 0.03f, 4600 - 90 * i, 3300 - 70 * i)), new(0.18f, 0, 2600, 4200, 2400)]);

    public static readonly Sound Dove = Whistled("Dove",
        new(0.2f, 0.08f, 520, 600), new(0.42f, 0.1f, 560, 660, 620, 540), new(0.24f, 0, 560, 500));

    public static readonly Sound Hoopoe =
        Whistled("Hoopoe", [.. Enumerable.Repeat(new Syllable(0.09f, 0.1f, 640, 700, 620), 3)]);

    public static readonly Sound Whipbird = Whistled("Whipbird",
        new(0.9f, 0.04f, 1900, 1950, 2000), new(0.12f, 0.25f, 1100, 4600), new(0.09f, 0.08f, 2900, 1700),
        new(0.09f, 0, 2900, 1700));

    public static readonly Sound Owl = Whistled("Owl",
        new(0.4f, 0.55f, 380, 430, 390), new(0.1f, 0.12f, 380, 400), new(0.8f, 0, 390, 430, 400, 420, 350));

    public static readonly Sound Nightjar = Whistled("Nightjar",
        new(0.14f, 0.1f, 1500, 2000), new(0.1f, 0.03f, 1600, 1400), new(0.35f, 0, 1500, 2500, 1900));

    public static readonly Sound Crow =
        new Call(0.28f, 430, 470, 380) { Throat = 620, Mouth = Mouth.Nasal, Growl = 0.7f, Repeats = 3 }.ToSound("Crow");

    public static readonly Sound Parrot =
        new Call(0.22f, 900, 1250, 850) { Throat = 1400, Growl = 0.75f, Repeats = 2 }.ToSound("Parrot");

    /// <summary>
    /// With neither breath nor growl, the noise in the cry is multiplied by 0 and only the throat's
    /// tone is left.
    /// </summary>
    public static readonly Sound Frog =
        new Call(0.16f, 95, 130) { Throat = 440, Mouth = Mouth.Nasal, Breath = 0, Repeats = 4 }.ToSound("Frog");

    public static readonly Sound Woodpecker = Tape.Once("Woodpecker", 1.8f, tape =>
    {
        // The last peck starts at 0.81 s with a gain of 0.3, which leaves the tape nearly a second
        // for echoes.
        for (int peck = 0; peck < 15; peck++)
            tape.Add(Foley.Struck(780, 0.03f) * (1 - peck / 20f), peck * 0.058f, 0.05f);
        tape.Reverb(1.1f, 0.5f);
    });

    /// <summary>
    /// The tone enters at 1.05 s, just before the groan ends at 1.1, so no gap opens between them.
    /// </summary>
    public static readonly Sound Ice = Tape.Once("Creaking ice", 2.6f, tape => tape
        .Add(Pulse(Through(1.1f, 14, 46, 30, 70), 30).Formants(9, 310, 740).Swell(1.1f, 0.3f, 0.2f) * 4, 0, 1.1f)
        .Add(Sine(Fall(1900, 160, 0.5f)).Decay(0.6f) * 0.25f, 1.05f)
        .Reverb(1.6f, 0.6f));

    /// <summary>A song made up of short slurred notes near a pitch.</summary>
    static Sound Warble(string name, float hertz, int notes)
    {
        // Seeded by the pitch, so a bird's song is the same each time; another roll among these
        // would change the notes after it.
        var dice = new Dice((int)hertz);
        // Lower birds sing slower: about 0.09 s at 3300 Hz, but 0.22 at 1350.
        float pace = 300 / hertz;
        return Whistled(name, [.. Enumerable.Range(0, notes).Select(_ =>
            new Syllable(pace * dice.Range(0.5f, 1.5f), pace * dice.Range(0.2f, 0.6f), Near(), Near(), Near()))]);

        float Near() => hertz * dice.Range(0.75f, 1.3f);
    }

    static Sound Whistled(string name, params Syllable[] song)
    {
        const float Echo = 0.8f;
        // The sum has to agree with how start advances below, or the song would be cut short.
        return Tape.Once(name, song.Sum(syllable => syllable.Seconds + syllable.Rest) + Echo, tape =>
        {
            float start = 0;
            foreach (var (seconds, rest, pitches) in song)
            {
                Signal whistle = Sine(Through(seconds, pitches)) + Sine(Through(seconds, pitches) * 2) * 0.07f;
                // A syllable of 0.2 s rises for 0.05, holds for 0.05 and fades for 0.1, so it ends
                // in silence without a click.
                tape.Add(whistle.Swell(seconds, seconds / 4, seconds / 2), start, seconds);
                start += seconds + rest;
            }

            tape.Reverb(Echo * 1.4f, 0.35f);
        });
    }

    /// <summary>
    /// Pitches are spread evenly over Seconds, and at least one is needed: four in 0.42 s are
    /// reached 0.14 s apart.
    /// </summary>
    sealed record Syllable(float Seconds, float Rest, params float[] Pitches);
}
