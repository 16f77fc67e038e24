namespace Farwild.Game.Creatures;

/// <summary>
/// A creature of one body that fades in, lives, takes hits, dies, fades out and comes back elsewhere.
/// </summary>
public abstract class Animal : Creature
{
    /// <summary>Shown while the animal takes part; it carries the voice.</summary>
    public Node AnimalCodeObj;

    /// <summary>All that is seen of the animal.</summary>
    public Node AnimalObj;

    public Node AnimalColObj;
    public Body AnimalRigidbody;
    public ClipPlayer AnimalAnimation;
    public Model AnimalRenderer;
    public Surface AnimalMaterial;
    public Surface AnimalFadeMaterial;
    public Template HitParticles;

    /// <summary>Sent to the game controller when the death clip has ended.</summary>
    public int AnimalNo;

    public int AnimalHitCountDie = 3;
    public float NearMissDistance = 25;

    /// <summary>How far below its point the body is put.</summary>
    public float AnimalSpawnHeight;

    /// <summary>The rifle mode, in which a death freezes the other creatures.</summary>
    public bool VeldtrekDunerunnerGame;

    string deathClip = CreatureClips.Die;

    public bool AnimalDying { get; private set; }
    public bool AnimalDead { get; private set; }
    public float AnimalHitCount { get; private set; }
    public float RangerDistance { get; private set; }
    public float AnimalFadeDead => Fade.Level;
    public bool Alive => !AnimalDying && !AnimalDead;

    /// <summary>An animal acts only while it is alive and fully faded in.</summary>
    public bool Acting => Alive && Fade.Full;

    protected BodyFade Fade => field ??= new BodyFade(AnimalMaterial, AnimalFadeMaterial, Renderers);
    protected virtual Model[] Renderers => [AnimalRenderer];

    /// <summary>The player of the model that is showing.</summary>
    protected virtual ClipPlayer Clips => AnimalAnimation;

    /// <summary>Whether the next spawn is the first of the game.</summary>
    protected bool GameBegin { get; private set; }

    protected virtual bool ReportsDeath => VeldtrekDunerunnerGame;

    public override void Restart()
    {
        FollowShadowOption();
        UpdateOn();
        GameBegin = true;
        Activate();
    }

    public override void UnPause()
    {
        FollowShadowOption();
        base.UnPause();
    }

    [Message]
    public void StartRender() => Render(true);

    [Message]
    public virtual void StopRender() => Render(false);

    /// <summary>Brings the animal to life at a new place.</summary>
    public void Activate()
    {
        if (!AnimalOn)
            return;

        AnimalCodeObj.Active = true;
        ShowBody(false);
        AnimalDying = AnimalDead = false;
        AnimalHitCount = 0;
        Fade.BeginIn();
        Spawn();
        GameBegin = false;
    }

    /// <summary>Kills the animal and pays for it.</summary>
    public void Die()
    {
        AnimalDying = true;
        deathClip = Fall();
        Clips.CrossFade(deathClip);
        PayReward();
    }

    /// <summary>Resets the kind's own state and places the body, which is hidden.</summary>
    protected abstract void Spawn();

    /// <summary>What else the kind does as it is killed.</summary>
    /// <returns>The clip to die with.</returns>
    protected abstract string Fall();

    protected virtual void ShowBody(bool shown) => AnimalObj.Active = AnimalColObj.Active = shown;

    protected override void Hide()
    {
        AnimalCodeObj.Active = false;
        ShowBody(false);
    }

    protected virtual void OnFadedIn() { }

    protected virtual void OnDead() { }

    protected virtual void OnFadedOut() => Activate();

    protected override void Freeze(bool frozen) => AnimalAnimation.SetAllSpeeds(frozen ? 0 : 1);

    protected override void OnBlast(Vector3 point)
    {
        if (Alive && Node.DistanceTo(point) < BlastRadius)
            Die();
    }

    protected float MeasureRanger() => RangerDistance = Node.DistanceTo(Ranger);

    /// <returns>Whether the animal survived the hit.</returns>
    protected bool TakeHit(Shot shot, float wound = 1)
    {
        shot.Mark(HitParticles, AnimalObj);
        AnimalHitCount += wound;
        if (AnimalHitCount >= AnimalHitCountDie)
            Die();
        return Alive;
    }

    /// <summary>Ends the death clip, and fades the dead out and the living in.</summary>
    protected void StepFades()
    {
        if (AnimalDying && !Clips.IsPlaying(deathClip))
            FinishDying();

        if (AnimalDead && Fade.StepOut())
            OnFadedOut();
        else if (Alive && Fade.StepIn())
            OnFadedIn();
    }

    protected void PlaceOn(Vector3 point) => Node.Position = point - Vector3.UnitY * AnimalSpawnHeight;

    protected void FaceAnywhere() => Node.Rotation = Angles.Yaw(Dice.Range(0f, 360f));

    /// <summary>Keeps animals that share a point from standing exactly alike.</summary>
    protected void Jostle(float most = 0.1f)
    {
        Node.Position += new Vector3(Dice.Range(-most, most), 0, Dice.Range(-most, most));
        FaceAnywhere();
    }

    void FinishDying()
    {
        if (ReportsDeath)
            OurTharnMainLoop.Node.Send(Messages.StatsSetUp, AnimalNo);
        AnimalDying = false;
        AnimalDead = true;
        Fade.BeginOut();
        OnDead();
    }

    void Render(bool drawn)
    {
        foreach (Model renderer in Renderers)
            renderer.Enabled = drawn;
    }

    void FollowShadowOption()
    {
        foreach (Model renderer in Renderers)
            FollowShadowOption(renderer, AnimalMaterial);
    }
}
