namespace Farwild.Platform;

/// <summary>Keeps the time of everything that sounds, with or without a device to hear it on.</summary>
public sealed class Audio
{
    readonly List<Voice> voices = [];

    public float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Set by a host that has a sound device.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>The node of the listener that heard the last frame.</summary>
    public Node? Ears { get; private set; }

    internal Voice Begin(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void Step(Engine engine)
    {
        Mixer?.Paused = Paused;
        voices.RemoveAll(static voice => voice.Ended);
        if (Paused)
            return;

        Ears = null;
        foreach (Listener listener in engine.Live<Listener>())
            Ears = listener.Node;

        foreach (Voice voice in voices)
        {
            voice.Advance(Ears, Volume);
            if (!voice.Mixed)
                Mixer?.Add(voice);
        }
    }
}
