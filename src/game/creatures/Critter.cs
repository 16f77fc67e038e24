namespace Farwild.Game.Creatures;

/// <summary>A small, harmless target that keeps to one of the registry's perches and comes back at another.</summary>
public abstract class Critter : Creature, IAnimal
{
    const int TooFarFrames = 60;

    public AnimalBody Body { get; set; }
    public float AnimalTooFarDistance = 200;

    int TooFarCount;

    public AnimalLife Life => field ??= new AnimalLife(Body, Die);
    public float RangerDistance { get; private set; }

    protected abstract float Range { get; }
    protected abstract Speaker Voice { get; }

    /// <summary>Whether the critter may be moved nearer when the ranger is far away.</summary>
    protected virtual bool Settled => true;

    /// <summary>Moves the critter to a perch drawn by the registry.</summary>
    protected abstract void Place();

    protected abstract void Act();

    protected ClipPlayer AnimalAnimation => Body.AnimalAnimation;

    public override void Restart()
    {
        UpdateOn();
        Activate();
    }

    public void Activate()
    {
        if (!AnimalOn)
            return;

        Body.AnimalCodeObj.Active = true;
        Body.ShowBody(false);
        Life.Begin();
        Spawn();
    }

    public void Die()
    {
        Life.BeginDying();
        Voice.Play();
        Life.PlayDeath(AnimalAnimation, CreatureClips.Die);
        PayReward();
    }

    protected override void Hide()
    {
        Body.AnimalCodeObj.Active = false;
        Body.ShowBody(false);
    }

    protected override void Freeze(bool frozen) => Body.Freeze(frozen);

    protected virtual void Spawn()
    {
        TooFarCount = 0;
        Place();
    }

    protected override void Step()
    {
        RangerDistance = Node.DistanceTo(Ranger);
        if (RangerDistance >= Range)
        {
            StepFarAway();
            return;
        }

        if (!Body.Shown)
        {
            Body.ShowBody(true);
            Body.Fade.BeginIn();
        }

        if (Life.Acting)
            Act();
        StepLife();
    }

    protected override void OnShot(Shot shot)
    {
        if (Life.Alive && shot.Struck(Body.AnimalRigidbody))
            Life.TakeHit(shot);
    }

    protected override void OnBlast(Vector3 point) => Life.Blast(Node.DistanceTo(point));

    protected void CallNowAndThen(int odds)
    {
        if (Dice.OneIn(odds) && !Voice.Playing)
            Voice.Play();
    }

    /// <remarks>Critters cast no shadows.</remarks>
    void StepLife()
    {
        switch (Life.Step(AnimalAnimation))
        {
            case LifeEvent.DeathEnded when VeldtrekDunerunnerGame:
                ReportDeath();
                break;
            case LifeEvent.FadedOut:
                Activate();
                break;
        }
    }

    void StepFarAway()
    {
        if (Body.Shown)
            Body.ShowBody(false);
        if (RangerDistance <= AnimalTooFarDistance || !Settled)
            return;

        TooFarCount++;
        if (TooFarCount < TooFarFrames)
            return;

        TooFarCount = 0;
        Place();
    }
}
