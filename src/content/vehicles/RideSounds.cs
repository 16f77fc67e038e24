/*
 * Synthesises the sounds of engines, rifle and horse as static fields, made once when the class is
 * initialised. Motors come from Foley as ready loops, while Starter and Rev shape Foley.Exhaust
 * with a curve of firing rates. The rasp constants are shared between a machine's idle and its
 * other sounds, so that they keep one voice.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Vehicles;

/// <summary>The sounds of the rides and of the rifle.</summary>
static class RideSounds
{
    const float CarRasp = 0.25f;
    const float BikeRasp = 0.8f;

    public static readonly Sound CarIdle = Foley.Motor("Dunerunner idle", firings: 32, CarRasp);
    public static readonly Sound BikeIdle = Foley.Motor("Motorbike idle", firings: 24, BikeRasp);
    public static readonly Sound Outboard = Foley.Motor("Outboard", firings: 42, rasp: 0.55f);
    public static readonly Sound CarStart = Starter("Dunerunner start", 32, CarRasp);
    public static readonly Sound BikeStart = Starter("Motorbike start", 44, BikeRasp);

    /// <summary>
    /// Each rev gives its length and then its firing rates: the first climbs from 34 through 82 to
    /// 96 and drops to 60 within 1.5 seconds.
    /// </summary>
    public static readonly Sound[] BikeRevs =
        [Rev(1.5f, 34, 82, 96, 60), Rev(1.9f, 44, 90, 62, 104, 70), Rev(1.2f, 52, 110, 66)];

    public static readonly Sound RifleShot = Foley.Shot("Rifle shot", weight: 2);
    public static readonly Sound GlassSmash = Foley.Shatter("Windscreen", 4000);
    public static readonly Sound Zoom =
        Tape.Loop("Zoom", 1, () => Pulse(36, 14) * Noise().BandPass(2300, 4) + Saw(190).LowPass(700) * 0.05f);

    /// <summary>
    /// Three parts start at 0.25, 0.33 and 0.55 seconds; the noise's swell and its slot on the tape
    /// are both 0.14 long and should change together.
    /// </summary>
    public static readonly Sound RifleReload = Tape.Once("Rifle reload", 0.75f, tape => tape
        .Add(Foley.Struck(900, 0.06f), 0.25f)
        .Add(Noise().BandPass(1900).Swell(0.14f, 0.04f, 0.05f) * 0.6f, 0.33f, 0.14f)
        .Add(Foley.Struck(640, 0.1f), 0.55f));

    /// <summary>
    /// The second beat follows 0.28 seconds after the first, at 0.7 of its strength.
    /// </summary>
    public static readonly Sound HeartBeat = Tape.Loop("Heartbeat", 1, tape => tape
        .Add(Sine(Fall(120, 58, 0.1f)).Decay(0.2f, 0.012f), 0.3f)
        .Add(Sine(Fall(140, 68, 0.08f)).Decay(0.15f, 0.01f) * 0.7f, 0.58f)
        .Squash(3));

    /// <summary>
    /// The second note ends at 0.91 seconds, which leaves the rest of the 1.3 for the reverb.
    /// </summary>
    public static readonly Sound Whistle = Tape.Once("Whistle", 1.3f, tape => tape
        .Add(Sine(Through(0.3f, 1500, 2500, 2700)).Swell(0.3f, 0.04f, 0.05f), 0, 0.3f)
        .Add(Sine(Through(0.55f, 1700, 2800, 2600, 1600)).Swell(0.55f, 0.04f, 0.15f), 0.36f, 0.55f)
        .Reverb(0.6f, 0.25f));

    public static readonly Sound Neigh =
        new Call(1.3f, 620, 1050, 880, 640, 380) { Throat = 900, Growl = 0.3f, Waver = 11 }.ToSound("Neigh");
    public static readonly Sound HorseCry =
        new Call(1.1f, 900, 1150, 500, 220) { Throat = 800, Growl = 0.5f }.ToSound("Horse cry");
    public static readonly Sound Hoof = Foley.Step("Hoof", weight: 0.6f, grit: 0.8f);

    /// <summary>
    /// The cranking lasts until 0.6 seconds and the engine enters at 0.5, so they overlap. The
    /// curve is a multiple of the firing rate: 32 gives 19.2, 70.4, 44.8 and finally 32.
    /// </summary>
    static Sound Starter(string name, float firings, float rasp) => Tape.Once(name, 1.5f, tape => tape
        .Add((Saw(150 + Sine(9) * 35).LowPass(900) * (0.5f + Pulse(9, 2))).Swell(0.6f, 0.03f, 0.1f) * 0.5f, 0, 0.6f)
        .Add(Foley.Exhaust(Through(1, 0.6f, 2.2f, 1.4f, 1) * firings, rasp).Swell(1, 0.05f, 0.5f), 0.5f));

    static Sound Rev(float seconds, params float[] firings) => Tape.Once("Motorbike rev", seconds, () =>
        Foley.Exhaust(Through(seconds, firings), BikeRasp).Swell(seconds, 0.08f, 0.15f));
}
