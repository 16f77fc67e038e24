/*
 * Builds the sounds once, as static fields, each under a name of its own. One-shot sounds lay
 * signals on a tape of fixed length at set start times, while the loops repeat a signal of one or
 * two seconds. Clicks makes the short rattles from a list of pitches, and Foley supplies the
 * chimes and the whoosh.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Supplies;

/// <summary>
/// The sounds of what the ranger finds and throws. What he takes is always played at full volume, so those clips are
/// recorded as softly as the bone's chime is played.
/// </summary>
static class SupplySounds
{
    public static readonly Sound FuelCan = Tape.Once("Fuel can", 0.7f, tape => tape
        .Add(Foley.Struck(240, 0.35f))
        .Add(Noise().BandPass(Drift(300, 900, 16), 7).Swell(0.5f, 0.1f, 0.3f), 0.12f), loudness: 0.5f);

    public static readonly Sound GunClip = Clicks("Clip", 1500, 1100);
    public static readonly Sound Bolts = Clicks("Bolts", 2100, 1700, 2400);
    public static readonly Sound Medikit = Foley.Chime("Medikit", 0.09f, [4, 7, 11], loudness: 0.4f);
    public static readonly Sound Bone = Foley.Chime("Bone", 0.06f, [19, 24]);

    public static readonly Sound Chest = Tape.Once("Chest", 2.2f, tape =>
    {
        // The creak starts at 0.1 and runs for 0.9, so it is still dying away when the first note
        // starts at 0.8. The others follow at 0.93, 1.06 and 1.19.
        Signal creak = Pulse(Through(0.9f, 40, 95, 70, 130)).BandPass(900, 5).Swell(0.9f, 0.1f, 0.3f);
        tape.Add(Foley.Struck(500, 0.1f)).Add(creak, 0.1f, 0.9f);
        foreach (var (i, note) in ((int[])[12, 16, 19, 24]).Index())
            tape.Add(Sine(Foley.Hertz(note)).Decay(0.8f) * 0.25f, 0.8f + i * 0.13f);
    });

    public static readonly Sound Saw = Tape.Once("Saw", 1, tape =>
    {
        for (int stroke = 0; stroke < 4; stroke++)
        {
            Signal rasp = (Noise(stroke + 1) * Pulse(90, 2)).BandPass(stroke % 2 == 0 ? 1900 : 1400);
            // Strokes start at 0, 0.24, 0.48 and 0.72 and last 0.22, which leaves a short gap
            // between them and ends the last at 0.94, inside the tape of 1.
            tape.Add(rasp.Swell(0.22f, 0.06f, 0.08f), stroke * 0.24f, 0.22f);
        }
    }, loudness: 0.7f);

    public static readonly Sound Beep =
        Tape.Loop("Mine beep", 1, tape => tape.Add(Sine(1760).Swell(0.08f, 0.005f, 0.02f), 0.4f, 0.08f));
    public static readonly Sound Hiss =
        Tape.Loop("Gas", 2, () => Noise().BandPass(Drift(3200, 4200, 3), 1.2f).LowPass(7000));
    /// <summary>
    /// Each frequency fits a whole number of cycles into the two seconds (220, 221, 330, and one
    /// for the slow sine), so the loop joins without a click. The calls to Saw reach the signal
    /// imported from Signal, not the field of that name.
    /// </summary>
    public static readonly Sound Hum =
        Tape.Loop("Portal", 2, () => (Saw(110) + Saw(110.5f) + Saw(165)).BandPass(600 + Sine(0.5f) * 300, 3));
    public static readonly Sound Passage = Foley.Whoosh("Passage", 0.9f, 3200, 180);
    public static readonly Sound Pulley =
        Tape.Loop("Pulley", 2, () => Pulse(140, 3).BandPass(1500, 4) + Noise().BandPass(900, 1) * 0.25f);

    /// <summary>
    /// Strikes start 0.11 apart, so three pitches fall at 0, 0.11 and 0.22. A sixth would start at
    /// 0.55, past the tape's end at 0.5.
    /// </summary>
    static Sound Clicks(string name, params float[] pitches) => Tape.Once(name, 0.5f, tape =>
    {
        foreach (var (i, hertz) in pitches.Index())
            tape.Add(Foley.Struck(hertz, 0.08f), i * 0.11f);
    });
}
