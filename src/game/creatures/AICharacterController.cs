/*
 * Drives one ground animal through each frame and answers shots fired at or near it. Step feeds
 * the tracker, waits if a spawn is still pending, then compares the ranger's distance with
 * AnimalInRangeDistance. Outside that range the body is hidden and StepFarAway counts towards
 * moving the animal; inside it, Act handles gas, hazards, hiding and behaviour before the water
 * probe and StepLife. ProbeWater sets AnimalSwim, and the gait, its speed and the attack clip
 * follow from it.
 */
namespace Farwild.Game.Creatures;

/// <summary>The common ground animal: the quarry of the quests, which gas and mines kill too.</summary>
public sealed partial class AICharacterController : GroundAnimal
{
    public const int FirstVelociraptorNo = 50;
    const int TrackerInterval = 80;
    const int AttackOdds = 35;
    const float RealShadowDistance = 50;
    const float ChaseSlack = 3.5f;

    // A crocodile's origin above the ground, and above the surface where it swims.
    public const float WadingOffset = 0.5f;
    const float SwimmingOffset = -0.1f;

    public int AnimalQuestNo;
    public bool TrackMe;

    /// <summary>Keeps to the water's edge, and swims.</summary>
    public bool Sarcosuchus;

    /// <summary>Shows the health bar while it is near.</summary>
    public bool Crocodile;

    public float AnimalSwimSpeed = 9.5f;
    public Node? AnimalCrocWaterDetectTrans;

    /// <summary>
    /// Frames since the tracker was last fed. Spawn sets it to 160, twice the interval, so a wanted
    /// animal shows at its new place on the next feed.
    /// </summary>
    int TrackerCount;

    public bool AnimalSwim { get; private set; }

    protected override bool KillsOutright => !Velociraptor && AnimalAttackDamage < 1;

    protected override (string Clip, float Speed) Gait =>
        AnimalSwim ? (CreatureClips.SlowSwim, AnimalSwimSpeed) : base.Gait;

    protected override string AttackClip => AnimalSwim ? CreatureClips.SwimAttack : base.AttackClip;

    /// <summary>
    /// Zero means no quest, so two zeros must not count as a match.
    /// </summary>
    bool Wanted => GameScript.OurQuest.AnimalQuestNo == AnimalQuestNo && AnimalQuestNo != 0;

    public override void UnPause()
    {
        ReadRanges();
        base.UnPause();
    }

    protected override void Step()
    {
        FeedTracker();
        if (SpawnDelay || SpawnGameDelay)
        {
            AwaitSpawn();
            return;
        }

        // MeasureRanger has to run before StepFarAway and Act, since both go by RangerDistance.
        if (MeasureRanger() >= AnimalInRangeDistance)
        {
            if (Body.Shown)
                LeaveView();
            StepFarAway();
            return;
        }

        if (!Body.Shown)
            EnterView();
        if (Life.Acting)
            Act();
        if (Water.Due())
            ProbeWater();
        StepLife();
    }

    public override void Die()
    {
        Life.BeginDying();
        ReportKill(AnimalQuestNo);
        CountPackKill(OurSceneController);
        if (VeldtrekDunerunnerGame)
            PauseOthers();
        Life.PlayDeath(AnimalAnimation, Collapse());
        PayReward();
    }

    /// <remarks>An animal that has come to where the ranger was, and cannot reach him from there, aims again.</remarks>
    protected override void RunAfterRanger()
    {
        // Without the PathPending test the animal would aim again in each frame while its path was
        // still being worked out.
        bool stranded = !Agent.HasPath && !Agent.PathPending && RangerDistance >= AnimalKillDistance;
        if (stranded || Agent.Stopped || Ranger.DistanceTo(NavDestination) > ChaseSlack)
            MakeForRanger();
    }

    protected override bool AttacksNow(bool inReach) => inReach && (Dice.OneIn(AttackOdds) || AnimalRushAttack);

    protected override void OnShot(Shot shot)
    {
        if (!Body.Shown || !Life.Alive)
            return;

        bool struck = shot.Struck(Body.AnimalRigidbody);
        // Only the Closed stage counts here. While the shell is closing or opening, a shot to the
        // head still wounds, and one elsewhere on the body starts the hiding over with a new
        // distance.
        if (AnimalHiding)
        {
            if (struck)
                GlanceOff(shot);
        }
        else if (!struck)
        {
            MissedAnimal(shot);
        }
        else if (AnimalCanHide && !shot.Hit.IsTagged(Tags.Head))
        {
            GlanceOff(shot);
            MakeAnimalHide();
        }
        else
        {
            HitAnimal(shot);
        }
    }

    /// <summary>
    /// A shot that strikes a hide-capable body off its head, or one in hiding, does it no harm, but is seen to strike.
    /// </summary>
    void GlanceOff(Shot shot)
    {
        if (Body.GlanceParticles is { } glance)
            shot.Mark(glance, Body.AnimalObj);
    }

    void EnterView()
    {
        Reveal();
        ReportDanger(tooFar: false);
        Body.Fade.BeginIn();
    }

    void LeaveView()
    {
        HideBody();
        Stand();
        TooFarCount = 0;
    }

    protected override void HideBody()
    {
        // Asked before Conceal, so that an animal already hidden does not report itself far away a
        // second time.
        if (Body.Shown)
            ReportDanger(tooFar: true);
        Conceal();
    }

    void Act()
    {
        if (BreatheGas(Node))
            GasCanisterRun();
        // Checked after the gas run, so a death in the same frame has the last word, and the
        // return keeps a dying animal from behaving.
        if (KilledByHazards(MineExposion))
        {
            Die();
            return;
        }

        Body.ShowShadow(real: OurSceneController.HighestVersion && RangerDistance <= RealShadowDistance);
        if (!StepHiding())
            Behave();
    }

    void ProbeWater()
    {
        bool? water = Water.Probe((AnimalCrocWaterDetectTrans ?? Node).Position);
        // A null answer leaves the gait as it is, and so does any answer for an animal that is
        // dead or no Sarcosuchus.
        if (!Sarcosuchus || !Life.Alive || water is not { } swims)
            return;

        string gait = swims ? CreatureClips.SlowSwim : CreatureClips.Locomotion;
        // With no change between land and water, only a swimmer that is not attacking and whose
        // swimming clip has stopped goes on, to get that clip back. A change passes whatever is
        // playing.
        if (swims == AnimalSwim && (AnimalAttack || !swims || AnimalAnimation.IsPlaying(gait)))
            return;

        // Set before Gait is read below, which picks the speed by it.
        AnimalSwim = swims;
        AnimalAnimation.CrossFade(gait);
        Agent.BaseOffset = swims ? SwimmingOffset : WadingOffset;
        Agent.Speed = Gait.Speed;
    }

    void HitAnimal(Shot shot)
    {
        if (!Life.TakeHit(shot, Wound))
            return;

        if (!AlarmPack())
            RunOrCry();
        BeginFlinch();
    }

    void MissedAnimal(Shot shot)
    {
        // The distance is tested first because AlarmPack broadcasts as well as answers: a shot too
        // far off must not set the pack running.
        if (shot.Within(Life.NearMissDistance, Node) && !AlarmPack())
            MakeRun();
    }

    /// <returns>Whether the animal has a pack to alarm.</returns>
    bool AlarmPack()
    {
        if (Raptor)
            AnimalsObj.Broadcast(Messages.MakeRaptorRun);
        if (Velociraptor)
            AnimalsObj.Broadcast(Messages.MakeVelociraptorRun);
        return Raptor || Velociraptor;
    }

    void CountPackKill(SceneController registry)
    {
        if (Raptor)
        {
            // The count is read before RaptorDie is called, so the kill that finds it at zero is
            // the one that asks for a new spawn.
            if (registry.RaptorDeadCount == 0)
                registry.NewSpawn();
            registry.RaptorDie();
        }

        if (Velociraptor)
        {
            if (registry.VelociraptorDeadCount == 0)
                registry.NewVelociraptorSpawn();
            registry.VelociraptorDie();
        }
    }

    void FeedTracker()
    {
        if (!Wanted || !TrackMe || !OurTharnMainLoop.StarBurstTrackerUnlocked)
            return;

        TrackerCount++;
        if (TrackerCount < TrackerInterval)
            return;

        TrackerCount = 0;
        OurTharnMainLoop.TrackerTargetTransform.Position = Node.Position;
        OurTharnMainLoop.TrackerUpdate();
    }

    void ReportDanger(bool tooFar)
    {
        if (Velociraptor)
            DangerSlot.Mark(OurTharnMainLoop.VelIsTooFar, FirstVelociraptorNo, AnimalUniqueNo, tooFar);
        if (Crocodile)
            OurTharnMainLoop.CrocIsTooFar = tooFar;
    }

    void ReadRanges() => AnimalInRangeDistance = OurSceneController.RangerSeeDistance + RangeMargin;
}
