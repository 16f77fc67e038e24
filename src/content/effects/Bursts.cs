using Farwild.Content.Sounds;

namespace Farwild.Content.Effects;

/// <summary>Effects that play once where something strikes or blows up, and then remove themselves.</summary>
public static class Bursts
{
    public static readonly Spray Sparks = new(Sprites.Drop, Color.Hex(0xFF8A24), Size: 0.085f, Seconds: 0.7f)
    {
        Velocity = Vector3.UnitY * 4,
        Scatter = 7,
        Gravity = 9,
        Glows = true,
    };

    const float HeardWithin = 90;

    /// <summary>A hit is heard over the crack of the shot as far as the gun reaches.</summary>
    const float HitHeardWithin = 240;

    static readonly Color Earth = Color.Hex(0x6B5136);
    static readonly Color Sand = Color.Hex(0xC9AE82, 0.7f);
    static readonly Color Foam = Color.Hex(0xEAF6FF, 0.85f);

    public static readonly Template Blood = Mark("Blood", Foley.Step("Flesh", 3, grit: 0.1f),
        new(Sprites.Puff, Color.Hex(0x8A0E0B, 0.95f), 0.4f, 0.45f)
        {
            Burst = 5,
            Scatter = 0.9f,
            Drag = 3,
            Growth = 2.6f,
        },
        new(Sprites.Drop, Color.Hex(0x7E0C0A), 0.07f, 0.7f) { Burst = 16, Scatter = 3, Gravity = 9 });

    /// <summary>What a shot raises from earth, rock or wood. It flies out along the copy's forward direction.</summary>
    public static readonly Template Dust = Mark("Dust", null,
        new(Sprites.Puff, Sand, 0.35f, 0.9f)
        {
            Burst = 6,
            Velocity = Vector3.UnitZ,
            Scatter = 0.9f,
            Drag = 3,
            Growth = 3,
        },
        new(Sprites.Clod, Earth, 0.06f, 0.6f) { Burst = 9, Velocity = Vector3.UnitZ * 2, Scatter = 2.6f, Gravity = 9 });

    /// <summary>
    /// What a shot strikes from armour that it cannot pierce: sparks and chips, bright on any ground. It flies out all
    /// round, since a body's collider faces any way.
    /// </summary>
    public static readonly Template Glance = Mark("Glance", null,
        new(Sprites.Puff, Color.Hex(0x5E5A55, 0.8f), 0.3f, 0.5f) { Burst = 4, Scatter = 0.8f, Drag = 3, Growth = 2.4f },
        Sparks with { Burst = 18, Velocity = Up(3), Scatter = 5 },
        new(Sprites.Clod, Color.Hex(0x3B3631), 0.05f, 0.6f) { Burst = 7, Velocity = Up(2), Scatter = 2.4f, Gravity = 9 });

    public static readonly Template Splash = Mark("Splash", Foley.Splash("Splash", 0.6f),
        new(Sprites.Puff, Foam, 0.35f, 0.6f)
        {
            Burst = 6,
            Velocity = Up(2.2f),
            Scatter = 0.7f,
            Gravity = 6,
            Growth = 2.2f,
        },
        new(Sprites.Drop, Foam, 0.06f, 0.8f) { Burst = 22, Velocity = Up(3.4f), Scatter = 1.6f, Gravity = 9 });

    public static readonly Template Blast = Of("Blast", Foley.Blast("Blast", 2.2f),
        new(Sprites.Puff, Color.Hex(0x38322C, 0.8f), 3, 2.8f)
        {
            Burst = 14,
            Radius = 0.8f,
            Scatter = 8,
            Drag = 2.4f,
            Gravity = -3.5f,
            Growth = 2.4f,
        },
        new(Sprites.Clod, Earth, 0.2f, 1.3f) { Burst = 26, Velocity = Up(6), Scatter = 8, Gravity = 12 },
        new(Sprites.Puff, Color.Hex(0xFF7A1C), 2.6f, 0.75f)
        {
            Burst = 18,
            Scatter = 14,
            Drag = 5,
            Gravity = -5,
            Growth = 2,
            Glows = true,
        },
        new(Sprites.Soft, Color.Hex(0xFFE9A8), 11, 0.2f) { Burst = 2, Glows = true },
        new(Sprites.Drop, Color.Hex(0xFFC850), 0.09f, 0.9f)
        {
            Burst = 30,
            Scatter = 15,
            Gravity = 8,
            Drag = 1,
            Glows = true,
        });

    public static Template Of(string name, Sound? sound, params Spray[] sprays) =>
        Burst(name, sound, sprays, mark: false);

    /// <summary>The mark of a shot, which reads from as far as the gun reaches.</summary>
    public static Template Mark(string name, Sound? sound, params Spray[] sprays) =>
        Burst(name, sound, sprays, mark: true);

    static Template Burst(string name, Sound? sound, Spray[] sprays, bool mark) => new(name, node =>
    {
        foreach (Spray spray in sprays)
            node.Add(new Emitter(spray));

        Speaker? speaker = sound is null ? null : node.Add(new Speaker
        {
            Sound = sound,
            Range = mark ? HitHeardWithin : HeardWithin,
            PlaysWhenShown = !mark,
        });
        if (mark)
            node.Add(new HitMark(speaker));

        float heard = sound is null ? 0 : sound.Seconds + (mark ? HitMark.LongestDelay : 0);
        node.Add(new Lifetime(MathF.Max(sprays.Max(spray => spray.Seconds), heard)));
    })
    { Sounds = sound is null ? [] : [sound] };

    static Vector3 Up(float speed) => Vector3.UnitY * speed;
}
