using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>Families of everyday sounds, each made from a few parameters.</summary>
public static class Foley
{
    /// <summary>A crack, a thump and a tail. A weight of 1 is a pistol, 2 a rifle.</summary>
    public static Sound Shot(string name, float weight) => Tape.Once(name, 0.9f * weight, tape => tape
        .Add(Noise().HighPass(1800 / weight).Decay(0.04f, 0.0003f))
        .Add(Noise(2).LowPass(Fall(6000, 500 / weight, 0.15f)).Decay(0.22f * weight, 0.0005f).Drive(3))
        .Add(Sine(Fall(220, 55, 0.08f * weight)).Decay(0.16f * weight))
        .Add(Noise(3).LowPass(420).Decay(0.9f * weight, 0.06f) * 0.9f)
        .Reverb(0.8f * weight, 0.22f));

    public static Sound Blast(string name, float seconds) => Tape.Once(name, seconds, tape => tape
        .Add(Noise().LowPass(Fall(5000, 130, seconds / 3)).Decay(seconds).Drive(5))
        .Add(Sine(Fall(110, 32, 0.4f)).Decay(seconds / 2))
        .Add(Crackle(Fall(260, 0, seconds)).BandPass(1700).Decay(seconds, 0.15f) * 0.5f)
        .Reverb(seconds / 2, 0.25f));

    /// <summary>A footfall. A weight of 1 is a man's; grit from 0 to 1 adds the crunch of the ground.</summary>
    public static Sound Step(string name, float weight, float grit = 0.5f, int seed = 1) =>
        Tape.Once(name, 0.25f * MathF.Sqrt(weight), tape => tape
            .Add(Sine(Fall(150, 70, 0.05f) * (1 / MathF.Cbrt(weight))).Decay(0.1f * MathF.Sqrt(weight)))
            .Add(Noise(seed).LowPass(700 / MathF.Cbrt(weight)).Decay(0.09f) * 2)
            .Add(Crackle(1500, seed).BandPass(2600, 1).Decay(0.17f, 0.02f) * grit * 0.5f));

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
    public static Sound Whoosh(string name, float seconds, float fromHertz, float toHertz) => Tape.Once(name, seconds,
        () => Noise().BandPass(Through(seconds, fromHertz, toHertz), 2.5f).Swell(seconds, seconds * 0.35f, seconds * 0.65f));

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
    public static Sound Chime(string name, float secondsApart, params int[] notes) =>
        Tape.Once(name, secondsApart * notes.Length + 0.8f, tape =>
        {
            for (int i = 0; i < notes.Length; i++)
                tape.Add(Sine(Hertz(notes[i])).Decay(0.8f) + Sine(Hertz(notes[i]) * 3).Decay(0.25f) * 0.3f, i * secondsApart);
            tape.Reverb(0.7f, 0.2f);
        });

    /// <summary>An engine at idle, firing a whole number of times a second; a speaker's pitch revs it.</summary>
    public static Sound Motor(string name, int firings, float rasp) => Tape.Loop(name, 2, () =>
        (Pulse(firings, 5) * (1 + Noise().LowPass(2500) * rasp * 2) + Pulse(firings / 2f, 3) * 0.5f)
        .Drive(1.6f).LowPass(firings * (9 + 20 * rasp), 1.4f).HighPass(30) + Sine(firings * 2) * 0.25f);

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
