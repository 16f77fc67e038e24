namespace Farwild.Game.Creatures;

/// <summary>What every creature has in common: the unlock, the pause, being shot at, and the reward.</summary>
/// <remarks>Its node stays shown, so that messages reach a creature that is switched off.</remarks>
public abstract partial class Creature : Behaviour
{
    public const float BlastRadius = 6;
    protected const float ArrowWound = 0.75f;

    // In frames.
    protected const int ShortestCalm = 25;
    protected const int ShortestChase = 200;
    const int ShortestIdle = 90;
    const int LongestIdle = 600;

    /// <summary>How far beyond the far edge of the view a creature is still shown.</summary>
    protected const float RangeMargin = 10;

    public GameControlScripts GameScript;
    public int AnimalShopNo;

    /// <summary>The species, sent to the game controller when a death has played out.</summary>
    public int AnimalNo;

    /// <summary>The number by which a pause can spare this creature.</summary>
    public int AnimalUniqueNo;

    public float XpAddValue;

    /// <summary>How far below its point the body is put.</summary>
    public float AnimalSpawnHeight;

    /// <summary>The rifle mode, in which a death freezes the other creatures.</summary>
    public bool VeldtrekDunerunnerGame;

    /// <summary>Whether the creature takes part in this game.</summary>
    public bool AnimalOn;

    /// <summary>Set at first, so that nothing moves behind the menu.</summary>
    public bool AnimalPause { get; private set; } = true;

    protected MainLoop OurTharnMainLoop => GameScript.OurTharnMainLoop;
    protected SceneController OurSceneController => GameScript.OurSceneController;
    protected AIHumanCharacterController OurHumanAI => GameScript.OurHumanAI;
    protected Node AnimalsObj => OurSceneController.AnimalsObj;
    protected Node Ranger => OurSceneController.RangerTransform;
    protected Dice Dice => Engine.Random;
    protected bool Unlocked => OurTharnMainLoop.AnimalsUnlocked[AnimalShopNo];
    protected virtual bool TakesPart => Unlocked;
    protected bool RangerDead => OurHumanAI.RangerDead;

    /// <summary>Whether the ranger is alive and in play, and so can be noticed and harmed.</summary>
    protected bool RangerAbout => OurHumanAI.RangerReady && !RangerDead;

    /// <summary>What a hit by the weapon in use adds to a hit count.</summary>
    protected float Wound => GameScript.OurWeaponStateController.CompoundBowOn ? ArrowWound : 1;

    /// <summary>Begins a new game.</summary>
    [Message]
    public abstract void Restart();

    /// <summary>Reads the unlock again without beginning a new game.</summary>
    [Message]
    public void UpdateOn()
    {
        AnimalOn = TakesPart;
        if (!AnimalOn)
            AnimalsOff();
    }

    /// <summary>Takes the creature out of the game, and out of sight.</summary>
    public void AnimalsOff()
    {
        AnimalOn = false;
        Hide();
    }

    [Message]
    public virtual void MakePause(int AnimalKillNo)
    {
        if (AnimalOn && AnimalKillNo != AnimalUniqueNo)
            SetPause(true);
    }

    [Message]
    public virtual void UnPause()
    {
        if (AnimalOn)
            SetPause(false);
    }

    [Message]
    public void OnFire(Vector3 point) => Offer(new Shot(point, GameScript.OurGunAimer.RayHitSomething, Arrow: false));

    [Message]
    public void OnArrow(Vector3 point) => Offer(new Shot(point, OurHumanAI.RayHitSomething, Arrow: true));

    [Message]
    public virtual void Explosion(Vector3 point)
    {
        if (AnimalOn && !OurTharnMainLoop.BulletHitSomething)
            OnBlast(point);
    }

    protected sealed override void OnFrame()
    {
        if (AnimalOn && !AnimalPause)
            Step();
    }

    /// <summary>One frame of a creature that is on and not paused.</summary>
    protected abstract void Step();

    protected virtual void Hide() { }

    /// <summary>Stops or restarts what moves by itself: clips and walkers.</summary>
    protected virtual void Freeze(bool frozen) { }

    /// <summary>Every shot that lands anywhere; the creature decides whether it was hit.</summary>
    protected virtual void OnShot(Shot shot) { }

    protected virtual void OnBlast(Vector3 point) { }

    protected void SetPause(bool paused)
    {
        AnimalPause = paused;
        Freeze(paused);
    }

    /// <summary>For how many frames an undisturbed creature keeps to what it is doing.</summary>
    protected int DrawIdleSpell() => Dice.Range(ShortestIdle, LongestIdle);

    protected void PayReward()
    {
        OurTharnMainLoop.AwardCalc += XpAddValue;
        OurTharnMainLoop.ShotSomething();
    }

    protected void ThrowBones(Node body)
    {
        OurHumanAI.BoneStartTransform.Position = body.Position;
        OurHumanAI.BoneReward();
    }

    protected void ReportKill(int questNo)
    {
        ThrowBones(Node);
        GameScript.OurQuest.AnimalKilledNo = questNo;
        GameScript.OurQuest.QuestCheck();
    }

    /// <summary>Tells the game controller that a death has played out.</summary>
    protected void ReportDeath() => OurTharnMainLoop.Node.Send(Messages.StatsSetUp, AnimalNo);

    /// <summary>Only in the rifle mode does the death of a small target count for the game controller.</summary>
    protected void ReportDeathInRifleMode()
    {
        if (VeldtrekDunerunnerGame)
            ReportDeath();
    }

    /// <summary>Whether the ranger, on foot or not as he is now, is one to run from.</summary>
    protected bool Fears(bool onFoot, bool riding) =>
        OurHumanAI.RangerOutofDunerunner && OurHumanAI.RangerCanRun ? onFoot : riding;

    /// <summary>Whether it is coming at the ranger or striking him, which its mark on the radar makes plain.</summary>
    public virtual bool Menacing => false;

    /// <param name="striker">The body that strikes, where it is not the creature's own node.</param>
    protected void Bite(int damage, Node? striker = null)
    {
        OurTharnMainLoop.StruckFrom((striker ?? Node).Position);
        OurTharnMainLoop.Node.Send(Messages.HealthMinus, damage);
    }

    /// <summary>Freezes every other creature, so that a death seen through the rifle's scope has the stage.</summary>
    protected void PauseOthers() => AnimalsObj.Broadcast(Messages.MakePause, AnimalUniqueNo);

    void Offer(Shot shot)
    {
        if (AnimalOn && !OurTharnMainLoop.BulletHitSomething)
            OnShot(shot);
    }

    protected void PlaceOn(Vector3 point) => Node.Position = point - Vector3.UnitY * AnimalSpawnHeight;

    protected void FaceAnywhere() => Node.Rotation = Angles.Yaw(Dice.Range(0f, 360f));

    /// <summary>Keeps animals that share a point from standing exactly alike.</summary>
    protected void Jostle(float most = 0.1f)
    {
        Node.Position += new Vector3(Dice.Range(-most, most), 0, Dice.Range(-most, most));
        FaceAnywhere();
    }

    protected void FollowShadowOption(Model body, Surface material) =>
        OurTharnMainLoop.Scenery?.LightAnimal(body, material, OurTharnMainLoop.RealtimeShadows);
}
