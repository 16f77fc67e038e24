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

        Node? ears = null;
        foreach (Listener listener in engine.Live<Listener>())
            ears = listener.Node;

        foreach (Voice voice in voices)
        {
            voice.Advance(ears, Volume);
            if (!voice.Mixed)
                Mixer?.Add(voice);
        }
    }
}
