/*
 * Makes the ranger's weapon, impact and step sounds in code, once each, as shared fields that the
 * scene hands to its speakers.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Ranger;

/// <summary>The sounds of the ranger and his weapons.</summary>
static class RangerSounds
{
    public static readonly Sound Pistol = Foley.Shot("Pistol shot", weight: 1);

    /// <summary>
    /// Four noises on one tape of length 1, placed at 0.05, 0.45, 0.68 and 0.78.
    /// </summary>
    public static readonly Sound Reload = Tape.Once("Reload", 1, tape => tape
        .Add(Foley.Struck(1300, 0.05f) * 0.6f, 0.05f)
        .Add(Foley.Struck(620, 0.08f), 0.45f)
        .Add(Noise().BandPass(2400).Swell(0.09f, 0.03f, 0.03f) * 0.6f, 0.68f, 0.09f)
        .Add(Foley.Struck(1050, 0.1f), 0.78f));

    public static readonly Sound Crossbow = Twang("Crossbow", 150);
    public static readonly Sound Bow = Twang("Bow", 98);
    public static readonly Sound Impact = Foley.Step("Bullet impact", weight: 0.5f, grit: 1);
    public static readonly Sound[] Steps =
        [.. Enumerable.Range(1, 4).Select(seed => Foley.Step("Boot", 1, seed: seed))];

    /// <summary>
    /// A pluck, a knock at three times its pitch and a falling hiss; at 150 the knock is at 450.
    /// </summary>
    static Sound Twang(string name, float hertz) => Tape.Once(name, 0.5f, () =>
        Pluck(hertz, sustain: 0.93f).Decay(0.4f) + Foley.Struck(hertz * 3, 0.05f) * 0.5f
        + Noise().BandPass(Fall(4200, 900, 0.4f), 3).Decay(0.4f, 0.03f));
}
