namespace Farwild.Game.Creatures;

/// <summary>The stages of a flamingo's round from one feeding spot to the next, in their order.</summary>
public enum FlamingoStage { Idle, Walking, TakeOffRun, TakeOffAdjust, TakeOff, Climb, Flying, Glide, Land, LandAdjust }

/// <summary>
/// A wading bird that flies between feeding spots, with one model for the ground and one for the air.
/// </summary>
public sealed partial class AIFlamingoCharacterController : Creature, IAnimal
{
    public const float StandingOffset = 0.8f;
    const float SplashMargin = 3;
    const float DeadSinkPerFrame = 0.05f;

    public AnimalBody Body { get; set; }

    /// <summary>Looks for water under the wading bird, and shows its ripples there.</summary>
    public WaterProbe Water { get; set; }

    public Walker AnimalNavMeshAgent;
    public Node AnimalWalkObj;
    public Node AnimalFlyObj;
    public ClipPlayer AnimalFlyAnimation;
    public Speaker FamingoSound;

    public AnimalLife Life => Round.Life;
    public FlamingoStage Stage { get; private set; }
    public bool FlamingOnFoot => Stage is FlamingoStage.Idle or FlamingoStage.Walking or FlamingoStage.LandAdjust;

    /// <summary>The ripples round the legs of the wading bird.</summary>
    public Node AnimalWaterSplashMove => Water.Splash;

    /// <summary>The player of the model that is showing.</summary>
    ClipPlayer Clips => AnimalFlyObj.Active ? AnimalFlyAnimation : Body.AnimalAnimation;

    Walker Agent => AnimalNavMeshAgent;
    PointWindow Spots => new(OurSceneController.FlamingoSpawnTransform, 0, SceneController.FlamingoPoints);

    /// <remarks>The bird casts no shadow, and the dead one comes back at once at another spot.</remarks>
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
        FamingoSound.Play();
        Agent.Enabled = false;
        Life.PlayDeath(Clips, AnimalFlyObj.Active ? CreatureClips.FlyingDie : CreatureClips.Die);
        PayReward();
    }

    protected override void Hide() => Round.Hide();

    protected override void Freeze(bool frozen)
    {
        Body.Freeze(frozen);
        AnimalFlyAnimation.SetAllSpeeds(frozen ? 0 : 1);
        Agent.Frozen = frozen;
    }

    protected override void Step()
    {
        bool near = Node.DistanceTo(Ranger) < OurTharnMainLoop.FarClipPlaneMax + RangeMargin + SplashMargin;
        if (Life.Acting)
            Act();
        if (!Life.Alive)
            Node.Position -= Vector3.UnitY * DeadSinkPerFrame;

        ProbeWater(wading: near && Life.Alive && AnimalWalkObj.Active);
        Round.Step(Clips);
    }

    protected override void OnShot(Shot shot)
    {
        if (!Life.Alive)
            return;

        if (shot.Struck(Body.AnimalRigidbody))
        {
            Life.TakeHit(shot);
        }
        else if (FlamingOnFoot && shot.Within(Life.NearMissDistance, Node))
        {
            FamingoSound.Play();
            FlyOff();
        }
    }

    protected override void OnBlast(Vector3 point) => Life.Blast(Node.DistanceTo(point));

    void Spawn()
    {
        Agent.Enabled = false;
        Agent.BaseOffset = StandingOffset;
        OurSceneController.FlamingoDest.Position = Spots.Draw(Dice);
        PlaceOn(OurSceneController.FlamingoDest.Position);
        Node.Position += Dice.InDisc();
        FaceAnywhere();
        Agent.Enabled = true;

        Body.ShowBody(true);
        ShowModel(flying: false);
        Enter(FlamingoStage.Idle, CreatureClips.Idle);
    }

    void ProbeWater(bool wading)
    {
        AnimalWaterSplashMove.Active &= wading;
        if (Water.Due(able: wading))
            Water.Probe(Node.Position);
    }

    void ShowModel(bool flying)
    {
        AnimalFlyObj.Active = flying;
        AnimalWalkObj.Active = !flying;
    }
}
