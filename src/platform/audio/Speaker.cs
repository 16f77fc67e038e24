namespace Farwild.Platform;

/// <summary>Plays its own sound, and any number of one-shots over it. Hiding its node silences it.</summary>
public sealed class Speaker : Component
{
    readonly List<Voice> oneShots = [];
    Voice? voice;

    public Sound? Sound { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public bool PlaysWhenShown { get; set; }

    /// <summary>
    /// For a sound in the world, the distance at which it has faded away; 0 is heard alike everywhere.
    /// </summary>
    public float Range { get; set; }

    /// <summary>From 0, a point, to 1, a sound that fills the space between the ears, as music and wind do.</summary>
    public float Width { get; set; }

    /// <summary>Whether the speaker's own sound is playing; one-shots do not count.</summary>
    public bool Playing => voice is { Ended: false };

    /// <summary>Plays the speaker's own sound from its start.</summary>
    public void Play()
    {
        Stop();
        if (Live && Sound is not null)
            voice = Engine.Audio.Begin(new Voice(this, Sound, 1, Loop));
    }

    public void Stop() => voice?.Cut();

    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (!Live)
            return;

        oneShots.RemoveAll(static shot => shot.Ended);
        oneShots.Add(Engine.Audio.Begin(new Voice(this, sound, volume, loops: false)));
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        oneShots.ForEach(static shot => shot.Cut());
    }
}
