/*
 * Drives a small target through appearing, acting, dying and moving to another perch. The shared
 * life cycle sits in Round, which calls back into Spawn, Die and the death report, while a kind
 * supplies Place, Act, Range and Voice. Step measures the ranger's distance first: within Range it
 * shows the body, acts and advances the round, and beyond it only hides the body and counts
 * towards a move.
 */
namespace Farwild.Game.Creatures;

/// <summary>A small, harmless target that keeps to one of the registry's perches and comes back at another.</summary>
public abstract class Critter : Creature, IAnimal
{
    const int TooFarFrames = 60;

    public AnimalBody Body { get; set; }
    public float AnimalTooFarDistance = 200;

    int TooFarCount;

    public AnimalLife Life => Round.Life;
    public float RangerDistance { get; private set; }

    protected abstract float Range { get; }
    protected abstract Speaker Voice { get; }

    /// <summary>Whether the critter may be moved nearer when the ranger is far away.</summary>
    protected virtual bool Settled => true;

    /// <summary>Moves the critter to a perch drawn by the registry.</summary>
    protected abstract void Place();

    protected abstract void Act();

    protected ClipPlayer AnimalAnimation => Body.AnimalAnimation;

    /// <remarks>Critters cast no shadows.</remarks>
    AnimalRound Round => field ??= new(this, () => Body, Die)
    {
        Spawn = Spawn,
        DeathEnded = ReportDeathInRifleMode,
    };

    public override void Restart() => Round.Restart();

    public void Activate() => Round.Activate();

    public void Die()
    {
        Life.BeginDying();
        Voice.Play();
        Life.PlayDeath(AnimalAnimation, CreatureClips.Die);
        PayReward();
    }

    protected override void Hide() => Round.Hide();

    protected override void Freeze(bool frozen) => Body.Freeze(frozen);

    protected virtual void Spawn()
    {
        TooFarCount = 0;
        Place();
    }

    protected override void Step()
    {
        // Both the range test here and the move in StepFarAway rely on this fresh distance.
        RangerDistance = Node.DistanceTo(Ranger);
        if (RangerDistance >= Range)
        {
            // Out of range neither Act nor the round advances, so a death or fade under way waits
            // until the ranger is back.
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
        Round.Step(AnimalAnimation);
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

    void StepFarAway()
    {
        if (Body.Shown)
            Body.ShowBody(false);
        if (RangerDistance <= AnimalTooFarDistance || !Settled)
            return;

        TooFarCount++;
        // The move comes on the 60th counted frame beyond AnimalTooFarDistance; the count then
        // starts over.
        if (TooFarCount < TooFarFrames)
            return;

        TooFarCount = 0;
        Place();
    }
}
