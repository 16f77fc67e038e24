/*
 * Runs the horse's life from appearing to dying. OnFrame picks the step: a live horse fades in,
 * vanishes when far from the ranger, or goes through NearStep, which rides, mounts or follows. A
 * killed one goes through Fall and then FadeOut, which calls Restart and so brings it back if it
 * is unlocked. HorseOn, AnimalDying and AnimalDead decide the path, and AnimalFadeDead holds the
 * level for fading in and out alike.
 */
namespace Farwild.Game.Vehicles;

/// <summary>
/// The ranger's horse: a ride, and also a creature that follows him, comes when whistled and can be killed.
/// </summary>
public sealed partial class AHorseCharacterController : Behaviour, IRideOverMines
{
    const float BlastRadius = 6;
    const float FadeInPerFrame = 0.05f;
    const float FadeOutPerFrame = 0.02f;

    public MainLoop MainLoop;
    public SceneController SceneController;
    public AIHumanCharacterController AIHumanCharacterController;
    public GunAimer GunAimer;

    public Node HorseTrans;
    public Node HorseObj;
    public Node HorseColObj;
    public Node HorseStartTransform;
    public Body HorseRigidbody;
    public ClipPlayer HorseAnimation;
    public Model HorseRenderer;
    public Surface AnimalMaterial;
    public Surface AnimalFadeMaterial;
    public AnimalSFXController AnimalSFXController;
    public RideShadows Shadows;
    public Wake Wake;
    public int AnimalShopNo = ShopIndex.Horse;
    public int AnimalUniqueNo;

    /// <summary>Where a land puts the horse at the start of every game, if not at its start mark.</summary>
    public (Vector3 Position, Vector3 Euler)? StartPose;

    bool AnimalPause;
    float AnimalFadeDead;

    public bool HorseOn { get; private set; }
    public bool AnimalDying { get; private set; }
    public bool AnimalDead { get; private set; }

    bool Alive => HorseOn && !AnimalDying && !AnimalDead;
    float RangerDistance => HorseTrans.DistanceTo(SceneController.RangerTransform);

    [Message]
    public void Restart()
    {
        // Goes first because it sets HorseOn, which decides below whether the horse is placed. The
        // state in between is cleared for a locked horse too.
        UpdateOn();
        AnimalDying = AnimalDead = false;
        EndRide();
        StopFollowing();
        EnterCounter.Stop();
        WalkUp.Reset();
        if (HorseOn)
            Activate();
    }

    /// <summary>Reads the unlock again without beginning a new game.</summary>
    [Message]
    public void UpdateOn() => TakePart(MainLoop.AnimalsUnlocked[AnimalShopNo]);

    [Message]
    public void AnimalsOff() => TakePart(false);

    [Message]
    public void MakePause(int AnimalKillNo)
    {
        // The horse goes on moving if the number passed is its own.
        if (HorseOn && AnimalKillNo != AnimalUniqueNo)
            Freeze(true);
    }

    [Message]
    public void UnPause()
    {
        if (!HorseOn)
            return;

        Freeze(false);
        // A whistle given before the pause still counts, so the call is made again.
        if (HorseWhistled)
            Whistle();
    }

    [Message]
    public void OnFire()
    {
        if (Alive && !MainLoop.BulletHitSomething && GunAimer.RayHitSomething.Body == HorseRigidbody)
            Die();
    }

    [Message]
    public void Explosion(Vector3 ExplodePosition)
    {
        // A horse exactly 6 away is outside the blast.
        if (Alive && !MainLoop.BulletHitSomething && HorseTrans.DistanceTo(ExplodePosition) < BlastRadius)
            Die();
    }

    /// <summary>
    /// Begins the death, and Fall completes it in later frames. The clip has to start here, because
    /// Fall takes a dying horse whose HorseDie is not playing for dead.
    /// </summary>
    public void Die()
    {
        AnimalDying = true;
        StopFollowing();
        HorseColObj.Active = false;
        // The clip must run on even out of view, since Fall waits for its end.
        HorseAnimation.OnlyWhileVisible = null;
        HorseAnimation.CrossFade(RideClips.HorseDie, 0.1f);
        AnimalSFXController.OnDie();
        MainLoop.AwayRotwalkerTweenerBegin();
    }

    protected override void OnFrame()
    {
        if (!HorseOn || AnimalPause)
            return;

        if (AIHumanCharacterController.RangerDead)
        {
            EndRide();
            return;
        }

        // Fall may turn dying into dead, so the fade can begin in the same frame.
        if (AnimalDying)
            Fall();

        if (AnimalDead)
            FadeOut();
        else if (Alive)
            LiveStep();
    }

    void TakePart(bool on) => HorseOn = HorseTrans.Active = AIHumanCharacterController.ItemWhistleObj.Active = on;

    void Activate()
    {
        if (StartPose is { } start)
            (HorseTrans.Position, HorseTrans.Euler) = start;
        else
            HorseTrans.Place(HorseStartTransform);

        AnimalNavMeshAgent.Enabled = true;
        Appear();
        HorseAnimation.Play(CreatureClips.Locomotion);
    }

    void Fall()
    {
        // SetRiderDown clears both flags, so this happens once per death. Without room beside the
        // horse he is put where the horse lies, whereas DisMountHorse would refuse.
        if (HorseRide || HorseDisMount)
            SetRiderDown(Rider.ExitBeside(HorseTrans) ?? HorseTrans.Position);

        AnimalDying = HorseAnimation.IsPlaying(RideClips.HorseDie);
        AnimalDead = !AnimalDying;
    }

    void LiveStep()
    {
        // Until the fade is full the horse neither follows nor can be mounted; at 0.05 a frame
        // that takes about 20 frames. A whistle keeps a distant horse from vanishing and lets a
        // hidden one appear again.
        if (AnimalFadeDead < 1 && HorseObj.Active)
            Fade(AnimalFadeDead + FadeInPerFrame);
        else if (RangerDistance >= RideShadows.Range && !HorseWhistled)
            Vanish();
        else
            NearStep();
    }

    void NearStep()
    {
        if (!HorseObj.Active)
            Appear();
        if (EnterCounter.Step())
            AnimalSFXController.OnCallOut();

        // Reached is asked before MayMount, so it gets the distance even while mounting is barred.
        // With the counter still running, the horse stands and waits.
        if (HorseDisMount)
            GetDown();
        else if (HorseRide)
            Ride();
        else if (WalkUp.Reached(RangerDistance) && MayMount)
            MountHorse();
        else if (!EnterCounter.Running)
            FollowRanger();
        Wake.Step();
    }

    void Appear()
    {
        HorseObj.Active = HorseColObj.Active = true;
        HorseAnimation.OnlyWhileVisible = HorseRenderer;
        Wake.Hide();
        Fade(0);
    }

    /// <summary>
    /// Repeats in each frame while the ranger is far. HorseOn and the position are kept, so
    /// NearStep can show the horse again where it stood.
    /// </summary>
    void Vanish()
    {
        AnimalNavMeshAgent.ClearPath();
        HorseObj.Active = HorseWalk = false;
        Shadows.Show(false, real: false);
        Wake.Hide();
    }

    void FadeOut()
    {
        // From full, 0.02 a frame takes about 50 frames. A horse killed while fading in starts
        // from the level it had reached.
        Fade(AnimalFadeDead - FadeOutPerFrame);
        if (AnimalFadeDead <= 0)
            Restart();
    }

    /// <summary>
    /// From level 1 up the horse wears its solid surface, below that the fading one. Shadows wait
    /// for the solid surface, so a half-faded horse casts none.
    /// </summary>
    void Fade(float level)
    {
        AnimalFadeDead = AnimalFadeMaterial.Alpha = Scalar.Clamp01(level);
        HorseRenderer.Surface = level >= 1 ? AnimalMaterial : AnimalFadeMaterial;
        Shadows.Show(level >= 1 && SceneController.ShadowsOn, SceneController.HighestVersion);
    }

    void Freeze(bool frozen)
    {
        // OnFrame stops at AnimalPause, but the agent and the clips move by themselves and must be
        // held separately.
        AnimalPause = AnimalNavMeshAgent.Stopped = frozen;
        HorseAnimation.SetAllSpeeds(frozen ? 0 : 1);
    }
}
