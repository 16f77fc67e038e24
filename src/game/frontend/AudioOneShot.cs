/*
 * Gives each sound a new node with its own speaker, and a Lifetime of the clip's length plus any
 * delay. The speakers are also kept in a list, through which disabling this behaviour stops them.
 */
namespace Farwild.Game.Frontend;

/// <summary>Plays the menu's own sounds, and silences them when it is switched off.</summary>
public sealed class AudioOneShot : Behaviour
{
    const int SilentBooms = 5;
    const float BoomVolume = 0.4f;

    public Sound Boom;
    public Sound Swipe;

    /// <summary>Answers a press that can do nothing, where a click would have done nothing either.</summary>
    public Sound Refusal;

    readonly List<Speaker> CacheSources = [];
    int WaitCount;

    public void PlayBoomSound()
    {
        // The first five calls are only counted, so the sixth is the first to be heard; the count
        // is not reset here.
        if (WaitCount < SilentBooms)
            WaitCount++;
        else
            PlayAudioClip(Boom, BoomVolume);
    }

    public void PlaySwipeSound() => PlayAudioClip(Swipe, volume: 1);

    public void PlayRefusalSound() => PlayAudioClip(Refusal, volume: 1);

    public Speaker PlayAudioClip(Sound clip, float volume, float pitch = 1, float delay = 0)
    {
        Node node = Engine.Root("One shot audio");
        node.Add(new Lifetime(clip.Seconds + delay));
        Speaker speaker = node.Add(new Speaker { Sound = clip, Volume = volume, Pitch = pitch });
        // Speakers whose nodes are gone are dropped with each new sound, which keeps the list from
        // growing.
        CacheSources.RemoveAll(static source => source.Node.Destroyed);
        CacheSources.Add(speaker);
        Start(PlayAfter(speaker, delay));
        return speaker;
    }

    protected override void OnDisable() => CacheSources.ForEach(static source => source.Stop());

    static IEnumerable<Wait> PlayAfter(Speaker speaker, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        speaker.Play();
    }
}
