/*
 * Carries a flyer through a repeating life: Activate places it, SweepIn fades it in, and
 * BreatheAndFly flies it until gas, a shot or a blast calls Die. A ragdoll then takes the fall;
 * AwaitRest waits for it to settle and fades it out, after which Activate starts the next life.
 * Step runs one of these phases per frame, chosen from PterdactylDying, ragdollFade and Fade.
 * Altitude is the walker's offset, and the flight itself is steered by Fly.
 */
namespace Farwild.Game.Creatures;

/// <summary>
/// A great bird or pterosaur that circles the land, swoops on the ranger, and falls limp when it is shot.
/// </summary>
public abstract partial class Flyer : Creature
{
    const float SpawnDistance = 175;
    /// <summary>
    /// Lies within the cruising band of 5 to 18, so a new flyer can both sink and climb from here.
    /// </summary>
    const float SpawnAltitude = 8;
    const float ShadowDistance = 60;
    const float RestingSpeed = 0.5f;

    public Node PterdactylObj;
    public Body PterdactylRigidbody;
    public Walker PterdactylNavMeshAgent;
    public ClipPlayer PterdactylAnimation;
    public Model PterdactylRenderer;
    public Surface PterdactylMaterial;
    public Surface FadePterdactylMaterial;
    public Node PterdactylShadowObj;
    public Node PterdactylShadowRealObj;
    public Speaker PterdactylScreamSound;
    public RagdollInstantiator OurRagdollInstantiator;
    public Template HitParticles;
    public int SpawnMin;

    BodyFade? ragdollFade;
    float PterdactylHitCount;

    public bool PterdactylDying { get; private set; }
    /// <summary>
    /// The ragdoll's fade doubles as the mark of death: it is set when the ragdoll rests and
    /// cleared by Activate.
    /// </summary>
    public bool PterdactylDead => ragdollFade is not null;
    public bool Alive => !PterdactylDying && !PterdactylDead;
    public float AnimalDistance { get; private set; }

    protected PointWindow Destinations =>
        new(OurSceneController.HumanSpawnTransform, SpawnMin, OurSceneController.TharnLocalSpawnMax);

    BodyFade Fade => field ??= new BodyFade(PterdactylMaterial, FadePterdactylMaterial, PterdactylRenderer);
    Walker Agent => PterdactylNavMeshAgent;

    public override void Restart() => Activate();

    [Message]
    public void StartRender() => PterdactylRenderer.Enabled = true;

    [Message]
    public void StopRender()
    {
        PterdactylRenderer.Enabled = false;
        ShowShadow(false);
    }

    public void Activate()
    {
        PterdactylObj.Active = AnimalOn;
        Agent.Enabled = false;
        if (!AnimalOn)
            return;

        OurRagdollInstantiator.DestroyDie();
        ragdollFade = null;
        PterdactylDying = false;
        PterdactylHitCount = 0;
        Gas.Recover();
        Fade.BeginIn();

        // The position must be set before NewDest, which draws a destination away from where the
        // node stands.
        Node.Position = DrawSpawnPoint();
        Agent.BaseOffset = SpawnAltitude;
        NewDest();
    }

    /// <summary>
    /// Callers check Alive first, since each call throws bones and pays the reward again.
    /// </summary>
    public void Die()
    {
        ThrowBones(Node);
        OurRagdollInstantiator.Die();
        Agent.Enabled = false;
        if (VeldtrekDunerunnerGame)
            PauseOthers();
        // Roam clears the shared PteroEagleTooFar flag when a swoop begins; a death sets it again.
        PterdactylDying = OurTharnMainLoop.PteroEagleTooFar = true;
        PayReward();
    }

    protected override void Hide() => PterdactylObj.Active = Agent.Enabled = false;

    protected virtual Vector3 DrawSpawnPoint() =>
        new PointWindow(OurSceneController.TharnSpawnTransform, 0, Destinations.Max)
            .DrawAway(Dice, Ranger.Position, SpawnDistance);

    /// <remarks>The walker is left running: a paused flyer drifts on with still wings.</remarks>
    protected override void Freeze(bool frozen)
    {
        FollowShadowOption(PterdactylRenderer, PterdactylMaterial);
        PterdactylAnimation.SetAllSpeeds(frozen ? 0 : 1);
    }

    protected override void Step()
    {
        AnimalDistance = Node.DistanceTo(Ranger);
        ShowShadow(Alive && Fade.Full && OurSceneController.ShadowsOn && AnimalDistance < ShadowDistance);

        if (PterdactylDying)
            AwaitRest(OurRagdollInstantiator.dead!);
        else if (ragdollFade?.StepOut() == true)
            Activate();
        else if (Alive && !Fade.Full)
            SweepIn();
        else if (Alive)
            BreatheAndFly();
    }

    protected override void OnShot(Shot shot)
    {
        if (!Alive || !shot.Struck(PterdactylRigidbody))
            return;

        shot.Mark(HitParticles, Node);
        PterdactylScreamSound.Play();
        // A bullet kills at once; an arrow adds 0.75, so the second one, at 1.5, kills.
        PterdactylHitCount += shot.Arrow ? ArrowWound : 1;
        if (PterdactylHitCount >= 1)
            Die();
    }

    protected override void OnBlast(Vector3 point)
    {
        if (Alive && Node.DistanceTo(point) < BlastRadius)
            Die();
    }

    /// <summary>While it fades in, it covers a second's flight in every frame.</summary>
    void SweepIn()
    {
        Agent.Shift(Node.Forward * PterdactylFlySpeed);
        // At 0.05 a frame the fade lasts about 20 frames, so the flyer sweeps in over some 20
        // times PterdactylFlySpeed. It can be shot meanwhile, but gas is not checked until the
        // fade is full.
        Fade.StepIn();
    }

    void BreatheAndFly()
    {
        BreatheGas(Node);
        if (Gas.Fatal)
            Die();
        else
            Fly();
    }

    void AwaitRest(Node ragdoll)
    {
        if (ragdoll.Require<Body>().Velocity.Length() >= RestingSpeed)
            return;

        PterdactylDying = false;
        // Set in the same call that clears PterdactylDying, so Alive stays false between the two.
        // This fade and the living body's share one see-through surface and its alpha, so they
        // must not run together.
        ragdollFade = new BodyFade(PterdactylMaterial, FadePterdactylMaterial, [.. ragdoll.AllBelow<Model>()]);
        ragdollFade.BeginOut();
    }

    void ShowShadow(bool shown)
    {
        // At most one of the two shadow objects is active, chosen by HighestVersion.
        PterdactylShadowRealObj.Active = shown && OurSceneController.HighestVersion;
        PterdactylShadowObj.Active = shown && !OurSceneController.HighestVersion;
    }
}
