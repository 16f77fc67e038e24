namespace Farwild.Game.Creatures;

/// <summary>What comes of an animal's body between two appearances: the hits it takes, its death and its fades.</summary>
public enum LifeEvent { None, DeathEnded, FadedOut, FadedIn }

/// <summary>An animal's life, from fading in through the hits that it takes and its death to fading out.</summary>
/// <param name="die">How the animal dies, which its controller says.</param>
public sealed class AnimalLife(AnimalBody body, Action die)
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

    /// <summary>Marks the hit on the body and counts it; the last hit that the body can take kills it.</summary>
    /// <returns>Whether the animal survived the hit.</returns>
    public bool TakeHit(Shot shot, float wound = 1)
    {
        shot.Mark(body.HitParticles, body.AnimalObj);
        AnimalHitCount += wound;
        if (AnimalHitCount >= AnimalHitCountDie)
            die();
        return Alive;
    }

    /// <summary>A blast kills the living within its radius, whether they are shown or not.</summary>
    public void Blast(float distance)
    {
        if (Alive && distance < Creature.BlastRadius)
            die();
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
            body.HideShadows();
            body.Fade.BeginOut();
        }

        if (AnimalDead && body.Fade.StepOut())
            return LifeEvent.FadedOut;
        if (Alive && body.Fade.StepIn())
            return LifeEvent.FadedIn;
        return deathEnded ? LifeEvent.DeathEnded : LifeEvent.None;
    }
}
