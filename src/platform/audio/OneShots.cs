namespace Farwild.Platform;

/// <summary>Sounds that belong to no node, and so play to their end whatever is hidden meanwhile.</summary>
public static class OneShots
{
    const float UsualRange = 40;

    /// <summary>Plays a sound that is heard alike everywhere.</summary>
    public static void PlayOnce(this Engine engine, Sound sound, float volume = 1) =>
        engine.PlayAt(sound, Vector3.Zero, volume, range: 0);

    public static void PlayAt(
        this Engine engine, Sound sound, Vector3 point, float volume = 1, float range = UsualRange)
    {
        Node node = engine.Root(sound.Name, point);
        node.Add(new Speaker { Sound = sound, Volume = volume, Range = range, PlaysWhenShown = true });
        node.Add(new Lifetime(sound.Seconds));
    }
}
