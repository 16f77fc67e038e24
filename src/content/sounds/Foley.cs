using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>Families of everyday sounds, each made from a few parameters.</summary>
public static class Foley
{
    /// <summary>A crack, a bark, a thump, and the land's echo. A weight of 1 is a pistol, 2 a rifle.</summary>
    public static Sound Shot(string name, float weight) => Tape.Once(name, 1.1f * weight, tape => tape
        .Add(Noise().BandPass(3200 / weight, 0.6f).Decay(0.05f, 0.0003f))
        .Add((Noise(2).LowPass(Fall(5000, 900 / weight, 0.12f)) * 6).Decay(0.17f * weight, 0.0005f).Drive(1) * 0.8f)
        .Add(Sine(Fall(320, 70, 0.07f * weight)).Decay(0.14f * weight).Drive(2) * 0.6f)
        .Add(Noise(3).BandPass(Fall(900, 260, weight), 0.7f).Decay(1.1f * weight, 0.05f) * Drift(0.3f, 0.9f, 13))
        .Add(Noise(4).BandPass(800, 0.8f).Decay(0.25f, 0.012f) * 0.35f, at: 0.21f * weight)
        .Reverb(0.9f * weight, 0.2f)
        .Squash(3));

    public static Sound Blast(string name, float seconds) => Tape.Once(name, seconds, tape => tape
        .Add(Noise().LowPass(Fall(5000, 220, seconds / 2)).Decay(seconds).Drive(6))
        .Add(Sine(Fall(110, 32, 0.4f)).Decay(seconds / 2) * 0.7f)
        .Add(Crackle(Fall(260, 0, seconds)).BandPass(1700).Decay(seconds, 0.15f) * 0.7f)
        .Reverb(seconds / 2, 0.25f)
        .Squash(2.5f));

    /// <summary>
    /// A heel and then a sole. A weight of 1 is a man's; grit from 0 to 1 adds the crunch of the ground.
    /// </summary>
    public static Sound Step(string name, float weight, float grit = 0.5f, int seed = 1) =>
        Tape.Once(name, 0.25f * MathF.Sqrt(weight), tape =>
        {
            var dice = new Dice(seed);
            float length = MathF.Sqrt(weight);
            float tune = dice.Range(0.85f, 1.15f) / MathF.Cbrt(weight);
            Signal crunch = (Crackle(2200, seed) * 0.5f + Noise(seed)).BandPass(2000 * tune, 0.9f).LowPass(5500);
            tape.Add(Sine(Fall(190, 95, 0.05f) * tune).Decay(0.07f * length) * (0.25f * length))
                .Add(Noise(seed).BandPass(420 * tune, 0.9f).Decay(0.09f * length, 0.004f) * 3.5f)
                .Add(crunch.Decay(0.18f * length, 0.03f) * grit, at: dice.Range(0.01f, 0.04f))
                .Squash(1.8f);
        });

    /// <summary>Something struck: wood rings for about 0.1 s, metal for 0.5 s and more.</summary>
    public static Sound Knock(string name, float hertz, float ring) =>
        Tape.Once(name, ring + 0.03f, () => Struck(hertz, ring));

    /// <summary>The signal of <see cref="Knock"/>, for sounds of several blows.</summary>
    public static Signal Struck(float hertz, float ring) =>
        Sine(hertz).Decay(ring, 0.0005f)
        + Sine(hertz * 2.41f).Decay(ring * 0.6f, 0.0005f) * 0.55f
        + Sine(hertz * 3.87f).Decay(ring * 0.35f, 0.0005f) * 0.3f
        + Noise().BandPass(hertz * 4, 1).Decay(0.02f, 0.0003f);

    /// <summary>Air parted by something quick, sweeping between two pitches.</summary>
    public static Sound Whoosh(string name, float seconds, float fromHertz, float toHertz, float loudness = 1) =>
        Tape.Once(name, seconds,
            () => Noise().BandPass(Through(seconds, fromHertz, toHertz), 2.5f)
                .Swell(seconds, seconds * 0.35f, seconds * 0.65f),
            loudness);

    /// <summary>Paper, cloth or leaves.</summary>
    public static Sound Rustle(string name, float seconds, float hertz = 3200) => Tape.Once(name, seconds, () =>
        ((Noise() * 0.4f + Crackle(700)).BandPass(Drift(hertz * 0.6f, hertz * 1.4f, 14), 1) * Drift(0.2f, 1, 22))
        .Swell(seconds, seconds * 0.15f, seconds * 0.4f));

    /// <summary>Something breaking into pieces that ring near a pitch: glass at 4,000, planks at 300.</summary>
    public static Sound Shatter(string name, float hertz) => Tape.Once(name, 0.9f, tape =>
    {
        var dice = new Dice((int)hertz);
        tape.Add(Noise().BandPass(hertz, 0.8f).Decay(0.18f) * 3);
        for (int piece = 0; piece < 22; piece++)
        {
            float at = dice.Value * dice.Value * 0.65f;
            tape.Add(Struck(hertz * dice.Range(0.5f, 1.5f), 0.12f) * (0.5f - at * 0.6f), at, 0.2f);
        }
    });

    public static Sound Splash(string name, float seconds) => Tape.Once(name, seconds, tape =>
    {
        tape.Add(Noise().BandPass(Through(seconds, 900, 2600, 1800, 1200), 0.8f).Decay(seconds, 0.025f) * 2);
        AddBubbles(tape, perSecond: 30, fading: true);
    });

    /// <summary>Bell-like notes one after another, given in semitones above middle C.</summary>
    public static Sound Chime(string name, float secondsApart, int[] notes, float loudness = 1) =>
        Tape.Once(name, secondsApart * notes.Length + 0.8f, tape =>
        {
            for (int i = 0; i < notes.Length; i++)
                tape.Add(
                    Sine(Hertz(notes[i])).Decay(0.8f) + Sine(Hertz(notes[i]) * 3).Decay(0.25f) * 0.3f,
                    i * secondsApart);
            tape.Reverb(0.7f, 0.2f);
        }, loudness);

    /// <summary>An engine at idle, firing a whole number of times a second; a speaker's pitch revs it.</summary>
    public static Sound Motor(string name, int firings, float rasp) =>
        Tape.Loop(name, 2, () => Exhaust(firings, rasp));

    /// <summary>Uneven firings that ring in a pipe. The rate is read twice, so it has to be a plain curve.</summary>
    public static Signal Exhaust(Signal firings, float rasp)
    {
        Signal puffs = Pulse(firings, 9) * (1 + Sine(firings * 0.5f) * 0.3f) * Drift(0.75f, 1, 24);
        return (puffs * (1 + Noise().LowPass(3000) * (3 * rasp)))
            .Formants(2.5f, 170 + 90 * rasp, 380 + 300 * rasp, 85, 1100 + 900 * rasp)
            .Drive(3 + 3 * rasp)
            .LowPass(1400 + 2600 * rasp);
    }

    /// <summary>The pitch of a note so many semitones above middle C.</summary>
    public static float Hertz(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    internal static void AddBubbles(Tape tape, float perSecond, bool fading)
    {
        var dice = new Dice(7);
        for (int bubble = 0; bubble < perSecond * tape.Seconds; bubble++)
        {
            float share = dice.Value;
            float hertz = dice.Range(350f, 1500f);
            float gain = dice.Range(0.05f, 0.25f) * (fading ? 1 - share : 1);
            tape.Add(Sine(Through(0.06f, hertz, hertz * 1.6f)).Decay(0.06f) * gain, share * tape.Seconds, 0.08f);
        }
    }
}
