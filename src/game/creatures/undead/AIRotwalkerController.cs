namespace Farwild.Game.Creatures;

/// <summary>A slot of the undead editions: a survivor, and the undead that he becomes.</summary>
public sealed partial class AIRotwalkerController : Creature
{
    const float KillRadius = 4;
    const float HarmRadius = 7;
    const float RerollDistance = 45;
    const int SpawnRedraws = 15;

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

    readonly bool[] ProxMineActive = new bool[4];
    float RangerFollowDistance;

    SceneCharacters Census => OurSceneCharacters;
    float InViewRangeDistance => OurTharnMainLoop.FarClipPlaneMax + RangeMargin;
    PointWindow WalkWindow => PointWindow.Of(Homeland.Veldtrek, OurSceneController);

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
        else if (RotwalkerAlive && !RotwalkerDying)
            BlastRotwalker(Rotwalker.Node.DistanceTo(point));
    }

    [Message]
    public void StartRender() => Human.Model.Enabled = Rotwalker.Model.Enabled = true;

    [Message]
    public void TurnMineOn(int mine) => ProxMineActive[mine] = true;

    [Message]
    public void TurnMineOff(int mine) => ProxMineActive[mine] = false;

    [Message]
    public void TurnGasOn() => gas.GasCanisterOn = true;

    [Message]
    public void TurnGasOff() => gas.GasCanisterOn = false;

    protected override void Step()
    {
        if (HumanAlive)
            HumanUpdate();
        else if (RotwalkerAlive)
            RotwalkerUpdate();
        else if ((HumanKilled ? Human : Rotwalker).Node.DistanceTo(Ranger) > RerollDistance)
            Activate();
    }

    protected override void Freeze(bool frozen) => Human.Agent.Stopped = Rotwalker.Agent.Stopped = frozen;

    protected override void OnShot(Shot shot)
    {
        if (HumanStanding && shot.Struck(Human.Body))
        {
            bool enough = TakeHit(Human, shot, HumanHitCountDie);
            if (shot.Within(NearMissDistance, Human.Head))
                HumanDieKilled();
            else if (enough)
                HumanDie();
        }
        else if (RotwalkerAlive && !RotwalkerDying && shot.Struck(Rotwalker.Body))
        {
            bool enough = TakeHit(Rotwalker, shot, RotwalkerHitCountDie);
            if (shot.Within(NearMissDistance, Rotwalker.Head))
                RotwalkerDie();
            else if (enough)
                RotwalkerShotGround();
        }
    }

    /// <summary>Makes the slot a survivor or, one time in four, an undead, somewhere out of the ranger's way.</summary>
    void Activate()
    {
        bool undead = Dice.Range(1, 5) == 2;
        ResetHuman(alive: !undead);
        ResetRotwalker(alive: undead);
        if (undead)
            RotwalkerNewSpawn();
        else
            HumanNewSpawn();

        (undead ? Rotwalker : Human).Node.Rotation = Angles.Yaw(Dice.Range(0f, 360f));
        DrawFollowDistance();
    }

    void DrawFollowDistance() => RangerFollowDistance = Dice.Range(Census.RangerFollowDistanceMin, Census.RangerFollowDistanceMax);

    /// <returns>Whether the body has now taken all the hits that it can.</returns>
    bool TakeHit(SlotBody body, Shot shot, int limit)
    {
        shot.Mark(HitParticles, body.Node);
        return (body.HitCount += Wound) >= limit;
    }

    /// <summary>Sets off the first armed mine that a body is near.</summary>
    /// <returns>How far from it the body was.</returns>
    float? TripMine(Node body)
    {
        for (int mine = 1; mine < ProxMineActive.Length; mine++)
        {
            if (!ProxMineActive[mine] || OurSceneController.ProxMineTrans[mine] is not { } place || body.DistanceTo(place) >= HarmRadius)
                continue;

            float distance = body.DistanceTo(place);
            Engine.Copy(MineExposion, place.Position, place.Rotation);
            AnimalsObj.Broadcast(Messages.TurnMineOff, mine);
            OurHumanAI.TurnMineOff(mine);
            return distance;
        }

        return null;
    }
}
