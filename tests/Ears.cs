namespace Farwild.Tests;

/// <summary>Hears a game as the player does: it mixes each frame's sound and keeps how loud it was.</summary>
sealed class Ears
{
    const int FrameSamples = Sound.SampleRate / 30;

    readonly Mixer mixer = new();
    readonly Vector2[] block = new Vector2[FrameSamples];

    public Ears(Engine engine) => engine.Audio.Mixer = mixer;

    /// <summary>Mixes the sound of the frame that has just been played.</summary>
    /// <returns>Its root mean square, as a share of full scale, in the louder ear.</returns>
    public float Hear()
    {
        mixer.Mix(block);
        Vector2 power = Vector2.Zero;
        foreach (Vector2 sample in block)
            power += sample * sample;
        return MathF.Sqrt(MathF.Max(power.X, power.Y) / FrameSamples);
    }

    /// <summary>Silences every speaker in the world but those within one node, and makes what they play.</summary>
    public static void Only(Engine engine, Node source)
    {
        foreach (Speaker speaker in engine.All<Speaker>())
            speaker.Muted = !speaker.Node.IsWithin(source);

        IEnumerable<Sound?> voices = source.AllBelow<AnimalSFXController>()
            .SelectMany(voice => new[] { voice.CallOut, voice.Roar, voice.Die, voice.Tail });
        Make(source.AllBelow<Speaker>().Select(speaker => speaker.Sound).Concat(voices));
    }

    /// <summary>Makes sounds at once, which a game makes on demand and would not be heard the first time.</summary>
    public static void Make(IEnumerable<Sound?> sounds)
    {
        foreach (Sound? sound in sounds)
            sound?.Samples.Wait();
    }
}
