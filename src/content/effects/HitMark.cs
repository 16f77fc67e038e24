using Farwild.Game.Player;

namespace Farwild.Content.Effects;

/// <summary>
/// Makes a shot's mark read from as far as the gun reaches: its sprays grow with the distance from the eye, and its
/// sound comes as late as sound takes to travel, apart from the crack of the shot.
/// </summary>
sealed class HitMark(Speaker? sound) : Behaviour
{
    /// <summary>Within this a mark keeps its true size; beyond, the size that it seems to have here.</summary>
    const float TrueSizeWithin = 10;

    const float SpeedOfSound = 340;

    float soundAt;
    bool sounded;

    /// <summary>The longest that a mark waits to be heard, which its lifetime must allow for.</summary>
    public static float LongestDelay => GunAimer.Range / SpeedOfSound;

    protected override void OnWake()
    {
        if (Engine.Audio.Ears is not { } eye)
            return;

        float distance = eye.DistanceTo(Node);
        float scale = Math.Clamp(distance / TrueSizeWithin, 1, GunAimer.Range / TrueSizeWithin);
        foreach (Emitter emitter in Node.AllBelow<Emitter>())
            emitter.Enlarge(scale);
        soundAt = Engine.Clock.Time + MathF.Min(distance, GunAimer.Range) / SpeedOfSound;
    }

    protected override void OnFrame()
    {
        if (sounded || Engine.Clock.Time < soundAt)
            return;

        sounded = true;
        sound?.Play();
    }
}
