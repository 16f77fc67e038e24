namespace Farwild.Game.Creatures;

/// <summary>What comes of an animal's body between two appearances: the hits it takes, its death and its fades.</summary>
public enum LifeEvent { None, DeathEnded, FadedOut, FadedIn }

/// <summary>An animal's life, from fading in through the hits that it takes and its death to fading out.</summary>
public sealed class AnimalLife(AnimalBody body)
{
    string deathClip = CreatureClips.Die;

    public int AnimalHitCountDie { get; set; } = 3;

    /// <summary>A shot that lands this near the body has been noticed.</summary>
    public float NearMissDistance { get; set; } = 25;

    public bool AnimalDying { get; private set; }
    public bool AnimalDead { get; private set; }
    public float AnimalHitCount { get; private set; }
    public float AnimalFadeDead => body.Fade.Level;
    public bool Alive => !AnimalDying && !AnimalDead;

    /// <summary>An animal acts only while it is alive and fully faded in.</summary>
    public bool Acting => Alive && body.Fade.Full;

    /// <summary>Brings the body to life unhurt, to fade in from nothing.</summary>
    public void Begin()
    {
        AnimalDying = AnimalDead = false;
        AnimalHitCount = 0;
        body.Fade.BeginIn();
    }

    /// <summary>Marks the hit on the body and counts it.</summary>
    /// <returns>Whether the hit was the last that the body could take.</returns>
    public bool TakeHit(Shot shot, float wound)
    {
        shot.Mark(body.HitParticles, body.AnimalObj);
        AnimalHitCount += wound;
        return AnimalHitCount >= AnimalHitCountDie;
    }

    /// <summary>From now on the animal is dying; what it does as it falls comes before its death clip.</summary>
    public void BeginDying() => AnimalDying = true;

    public void PlayDeath(ClipPlayer clips, string clip)
    {
        deathClip = clip;
        clips.CrossFade(clip);
    }

    /// <summary>Ends the death clip, and fades the dead out and the living in.</summary>
    /// <returns>What of that came to an end in this frame.</returns>
    public LifeEvent Step(ClipPlayer clips)
    {
        bool deathEnded = AnimalDying && !clips.IsPlaying(deathClip);
        if (deathEnded)
        {
            AnimalDying = false;
            AnimalDead = true;
            body.Fade.BeginOut();
        }

        if (AnimalDead && body.Fade.StepOut())
            return LifeEvent.FadedOut;
        if (Alive && body.Fade.StepIn())
            return LifeEvent.FadedIn;
        return deathEnded ? LifeEvent.DeathEnded : LifeEvent.None;
    }
}
