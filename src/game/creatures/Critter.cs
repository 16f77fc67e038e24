namespace Farwild.Game.Creatures;

/// <summary>A small, harmless target that keeps to one of the registry's perches and comes back at another.</summary>
public abstract class Critter : Animal
{
    const int TooFarFrames = 60;

    public float AnimalTooFarDistance = 200;

    int TooFarCount;

    protected abstract float Range { get; }
    protected abstract Speaker Voice { get; }

    /// <summary>Whether the critter may be moved nearer when the ranger is far away.</summary>
    protected virtual bool Settled => true;

    /// <summary>Moves the critter to a perch drawn by the registry.</summary>
    protected abstract void Place();

    protected abstract void Act();

    protected override void Spawn()
    {
        TooFarCount = 0;
        Place();
    }

    protected override void Step()
    {
        if (MeasureRanger() >= Range)
        {
            StepFarAway();
            return;
        }

        if (!AnimalObj.Active)
        {
            ShowBody(true);
            Fade.BeginIn();
        }

        if (Acting)
            Act();
        StepFades();
    }

    protected override void OnShot(Shot shot)
    {
        if (Alive && shot.Struck(AnimalRigidbody))
            TakeHit(shot);
    }

    protected override string Fall()
    {
        Voice.Play();
        return CreatureClips.Die;
    }

    protected void CallNowAndThen(int odds)
    {
        if (Dice.OneIn(odds) && !Voice.Playing)
            Voice.Play();
    }

    void StepFarAway()
    {
        if (AnimalObj.Active)
            ShowBody(false);
        if (RangerDistance <= AnimalTooFarDistance || !Settled)
            return;

        TooFarCount++;
        if (TooFarCount < TooFarFrames)
            return;

        TooFarCount = 0;
        Place();
    }
}
