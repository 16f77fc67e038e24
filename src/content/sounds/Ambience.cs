using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Sounds;

/// <summary>The looping sounds of the land.</summary>
public static class Ambience
{
    public static readonly Sound Wind = Tape.Loop("Wind", 14, () =>
        (Noise().LowPass(Drift(220, 620, 0.4f), 1.2f) + Noise(2).BandPass(Drift(600, 1300, 0.3f, 2), 9) * 0.5f)
        * Drift(0.35f, 1, 0.35f, 3));

    public static readonly Sound Stream = Tape.Loop("Stream", 6, tape =>
    {
        tape.Add(Noise().BandPass(Drift(700, 1500, 5), 0.8f) * Drift(0.4f, 0.7f, 7));
        Foley.AddBubbles(tape, perSecond: 45, fading: false);
    });

    public static readonly Sound Surf = Tape.Loop("Surf", 9, () =>
        Noise().LowPass(Through(9, 400, 900, 2600, 1500, 700, 400)) * Through(9, 0.3f, 0.7f, 1, 0.6f, 0.35f, 0.3f));

    public static readonly Sound Insects = Tape.Loop("Insects", 6, () =>
        Sine(4300) * Pulse(30, 3) * Chirps(2) + Sine(3650) * Pulse(22, 3) * Chirps(1.5f) * 0.6f
        + Noise().BandPass(6200, 12) * Drift(0.1f, 0.9f, 0.7f));

    public static readonly Sound Fire = Tape.Loop("Fire", 5, () =>
        Noise().LowPass(180) * Drift(1.5f, 4, 6) + Crackle(Drift(4, 40, 3)).BandPass(Drift(900, 4000, 50), 3) * 2);

    /// <summary>Birds singing near a pitch, so many songs in a loop of twenty seconds.</summary>
    public static Sound Birds(string name, float hertz, int songs) => Tape.Loop(name, 20, tape =>
    {
        var dice = new Dice((int)hertz);
        for (int song = 0; song < songs; song++)
        {
            float start = dice.Range(0.3f, 18f);
            float pitch = hertz * dice.Range(0.7f, 1.4f);
            float note = dice.Range(0.06f, 0.24f);
            float gain = dice.Range(0.25f, 1f);
            float[] bend = [pitch, pitch * dice.Range(0.8f, 1.5f), pitch * dice.Range(0.65f, 1.3f)];
            for (int i = dice.Range(1, 6); i >= 0; i--)
            {
                Signal whistle = Sine(Through(note, bend) * (1 - 0.02f * i)).Swell(note, note / 4, note / 2);
                tape.Add(whistle * gain, start + i * note * 1.35f, note);
            }
        }

        tape.Reverb(1.2f, 0.3f);
    });

    static Signal Chirps(float perSecond) =>
        Oscillator(perSecond, phase => Scalar.Smooth(0, 0.05f, phase) * Scalar.Smooth(0.4f, 0.3f, phase));
}
