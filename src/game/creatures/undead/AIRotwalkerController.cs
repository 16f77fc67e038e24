namespace Farwild.Game.Creatures;

/// <summary>A slot of the undead editions: a survivor, and the undead that he becomes.</summary>
public sealed partial class AIRotwalkerController : Creature
{
    const int UndeadOdds = 4;
    const int SpawnRedraws = 15;
    const float KillRadius = 4;
    const float HarmRadius = 7;
    const float RerollDistance = 45;

    /// <summary>A body looks at one entry of the census in so many frames.</summary>
    const int FramesPerGlance = 5;

    /// <summary>A fallen body lies for a second, and then for a drawn number of frames below this.</summary>
    const int LongestLie = 600;

    public SceneCharacters OurSceneCharacters;

    /// <summary>The slot's index in the census, for both of its bodies.</summary>
    public int HumanAliveNo;

    public SlotBody Human;
    public SlotBody Rotwalker;
    public AnimalSFXController OurSFXController;
    public Template HitParticles;
    public Template MineExposion;
    public int HumanHitCountDie = 1;
    public int RotwalkerHitCountDie = 1;

    /// <summary>A hit this near the head is a head shot.</summary>
    public float NearMissDistance = 0.75f;

    /// <summary>Within this distance a survivor takes up with the ranger, and an undead heads for him.</summary>
    float RangerFollowDistance;

    /// <summary>From the ranger to the body that is alive.</summary>
    public float RangerDistance { get; private set; }

    SceneCharacters Census => OurSceneCharacters;
    int RotwalkerAliveNo => HumanAliveNo;
    float InViewRangeDistance => OurTharnMainLoop.FarClipPlaneMax + RangeMargin;
    SlotBody Corpse => HumanKilled ? Human : Rotwalker;

    public override void Restart()
    {
        AnimalOn = true;
        Census.DunerunnerPassengersNo = 0;
        Activate();
    }

    /// <summary>Every slot stops, whatever the number; its bodies go on breathing where they stand.</summary>
    public override void MakePause(int AnimalKillNo) => SetPause(true);

    public override void Explosion(Vector3 point)
    {
        if (HumanStanding)
            BlastHuman(Human.Node.DistanceTo(point));
        else if (RotwalkerMortal)
            BlastRotwalker(Rotwalker.Node.DistanceTo(point));
    }

    [Message]
    public void StartRender() => Human.Model.Enabled = Rotwalker.Model.Enabled = true;

    [Message]
    public void StopRender()
    {
        Human.StopRender();
        Rotwalker.StopRender();
    }

    protected override void Step()
    {
        if (HumanAlive)
            HumanUpdate();
        else if (RotwalkerAlive)
            RotwalkerUpdate();
        else if (Corpse.Node.DistanceTo(Ranger) > RerollDistance)
            Activate();
    }

    protected override void Freeze(bool frozen) => Human.Agent.Stopped = Rotwalker.Agent.Stopped = frozen;

    protected override void OnShot(Shot shot)
    {
        if (HumanStanding && shot.Struck(Human.Body))
            HitHuman(shot);
        else if (RotwalkerMortal && shot.Struck(Rotwalker.Body))
            HitRotwalker(shot);
    }

    /// <summary>Makes the slot a survivor or, one time in four, an undead, somewhere out of the ranger's way.</summary>
    void Activate()
    {
        bool undead = Dice.OneIn(UndeadOdds);
        ActivateHuman(alive: !undead);
        ActivateRotwalker(alive: undead);
        if (undead)
            RotwalkerNewSpawn();
        else
            HumanNewSpawn();

        (undead ? Rotwalker : Human).Node.Rotation = Angles.Yaw(Dice.Range(0f, 360f));
        DrawFollowDistance();
    }

    void DrawFollowDistance() =>
        RangerFollowDistance = Dice.Range(Census.RangerFollowDistanceMin, Census.RangerFollowDistanceMax);

    Vector3 DrawDestination(SlotBody body) =>
        PointWindow.Of(Homeland.Veldtrek, OurSceneController).DrawAway(Dice, body.Node.Position, redraws: SpawnRedraws);

    /// <returns>Whether it was a head shot.</returns>
    bool TakeHit(SlotBody body, Shot shot) => body.TakeHit(shot, HitParticles, Wound, NearMissDistance);
}
