namespace Farwild.Game.Creatures;

/// <summary>The stages of a flamingo's round from one feeding spot to the next, in their order.</summary>
public enum FlamingoStage { Idle, Walking, TakeOffRun, TakeOffAdjust, TakeOff, Climb, Flying, Glide, Land, LandAdjust }

/// <summary>
/// A wading bird that flies between feeding spots, with one model for the ground and one for the air.
/// </summary>
public sealed partial class AIFlamingoCharacterController : Animal
{
    public const float StandingOffset = 0.8f;
    const float SplashMargin = 3;
    const float DeadSinkPerFrame = 0.05f;

    public Walker AnimalNavMeshAgent;
    public Node AnimalWalkObj;
    public Node AnimalFlyObj;
    public ClipPlayer AnimalFlyAnimation;
    public Model AnimalFlyRenderer;
    public Node AnimalWaterSplashMove;
    public Speaker FamingoSound;
    public int AnimalWaterNo;

    int WaterCheckCount;

    public FlamingoStage Stage { get; private set; }
    public bool FlamingOnFoot => Stage is FlamingoStage.Idle or FlamingoStage.Walking or FlamingoStage.LandAdjust;

    protected override Model[] Renderers => [AnimalRenderer, AnimalFlyRenderer];
    protected override ClipPlayer Clips => AnimalFlyObj.Active ? AnimalFlyAnimation : AnimalAnimation;

    Walker Agent => AnimalNavMeshAgent;
    PointWindow Spots => new(OurSceneController.FlamingoSpawnTransform, 0, SceneController.FlamingoPoints);

    protected override void Spawn()
    {
        Agent.Enabled = false;
        Agent.BaseOffset = StandingOffset;
        OurSceneController.FlamingoDest.Position = Spots.Draw(Dice);
        PlaceOn(OurSceneController.FlamingoDest.Position);
        Node.Position += Dice.InDisc();
        FaceAnywhere();
        Agent.Enabled = true;

        ShowBody(true);
        ShowModel(flying: false);
        Enter(FlamingoStage.Idle, CreatureClips.Idle);
    }

    protected override void Freeze(bool frozen)
    {
        base.Freeze(frozen);
        AnimalFlyAnimation.SetAllSpeeds(frozen ? 0 : 1);
        Agent.Frozen = frozen;
    }

    protected override void Step()
    {
        bool near = MeasureRanger() < OurTharnMainLoop.FarClipPlaneMax + RangeMargin + SplashMargin;
        if (Acting)
            Act();
        if (!Alive)
            Node.Position -= Vector3.UnitY * DeadSinkPerFrame;

        ProbeWater(wading: near && Alive && AnimalWalkObj.Active);
        StepFades();
    }

    protected override void OnShot(Shot shot)
    {
        if (!Alive)
            return;

        if (shot.Struck(AnimalRigidbody))
        {
            TakeHit(shot);
        }
        else if (FlamingOnFoot && shot.Within(NearMissDistance, Node))
        {
            FamingoSound.Play();
            FlyOff();
        }
    }

    protected override string Fall()
    {
        FamingoSound.Play();
        Agent.Enabled = false;
        return AnimalFlyObj.Active ? CreatureClips.FlyingDie : CreatureClips.Die;
    }

    void ProbeWater(bool wading)
    {
        AnimalWaterSplashMove.Active &= wading;
        WaterCheckCount++;
        if (WaterCheckCount < AnimalWaterNo + Splashing.Interval || !wading)
            return;

        WaterCheckCount = 0;
        Splashing.Probe(AnimalWaterSplashMove, Node.Position);
    }

    void ShowModel(bool flying)
    {
        AnimalFlyObj.Active = flying;
        AnimalWalkObj.Active = !flying;
    }
}
