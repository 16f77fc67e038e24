/*
 * Drives a lake predator through three moods: cruising between points, rushing a ranger in the
 * water, and leaping to bite. Step measures the distance to the ranger, shows or hides the body
 * when he crosses the range, and then either hunts or, out of range, waits to move the swimmer to
 * another point. AnimalAttack and AnimalJump hold the mood, and Hunt picks the matching method
 * from them. Life, death and respawning run through the AnimalRound, which calls back into Spawn,
 * Die and SetInRange.
 */
namespace Farwild.Game.Creatures;

/// <summary>
/// A predator of the lakes that rushes a ranger who stands in the water, leaps, and bites once a leap.
/// </summary>
public sealed class ADunkleFishCharacterController : Creature, IAnimal
{
    /// <summary>
    /// The base number that DangerSlot.Mark is given along with the swimmer's own number when the
    /// radar is marked; the plesiosaur has a flag of its own instead.
    /// </summary>
    public const int FirstFishNo = 321;
    public const int PlesiosaurNo = 400;
    const int PlesiosaurSpawnMax = 23;
    const int OffRoadSpawnMin = 40;
    const int OffRoadSpawnMax = 70;
    const int TooFarFrames = 120;
    const int LeapProbeInterval = 3;
    const float RushSpeed = 5.25f;

    public AnimalBody Body { get; set; }
    public WaterProbe Water { get; set; }
    public Walker AnimalNavMeshAgent;
    public Template MineExposion;
    public bool Snake;
    public bool Plesiosaur;
    public Speaker DieSound;

    /// <summary>The swimmer's own points, and for each whether it lies in deep water.</summary>
    public Node[] AnimalSpawnTransfom;
    /// <summary>
    /// Runs parallel to AnimalSpawnTransfom: both are read with one index, so they must keep the
    /// same order and reach equally far.
    /// </summary>
    public bool[] SpawnInLake;
    public int SpawnMin;
    public int SpawnMax;

    public float AnimalSpawnDistance;
    public float AnimalTooFarDistance = 200;
    public float RangerAttackDistanceMin = 20;
    public float RangerAttackDistanceMax = 50;
    public float AnimalSwimSlowSpeed;
    public float AnimalSwimFastSpeed;
    public float AnimalAttackDistance;
    public float AnimalKillDistance;
    public int AnimalAttackDamage;

    /// <summary>What the leaping body makes for.</summary>
    public Node AnimalAttackTransform;

    /// <summary>Shown while the ranger stands in water.</summary>
    public Node RangerWaterSplash;

    /// <summary>
    /// Counts steps since the last cruising goal was set; reaching IdleCountMax brings a new one.
    /// </summary>
    int IdleCount;
    int IdleCountMax;
    int TooFarCount;
    /// <summary>
    /// True once the current leap has bitten, which limits a leap to one bite however long the
    /// ranger stays in reach.
    /// </summary>
    bool AnimalDamagedHit;

    public AnimalLife Life => Round.Life;
    public bool AnimalAttack { get; private set; }
    public bool AnimalJump { get; private set; }
    public override bool Menacing => Life.Alive && (AnimalAttack || AnimalJump);
    public float RangerAttackDistance { get; private set; }
    public float RangerDistance { get; private set; }
    /// <summary>
    /// The 70 holds only until the first Spawn, which sets it from the camera's far plane.
    /// </summary>
    public float AnimalInRangeDistance { get; private set; } = 70;

    public Node AnimalWaterSplashStanding => Water.Splash;

    bool OldVeldtrek => OurTharnMainLoop.OffRoad;
    Walker Agent => AnimalNavMeshAgent;
    ClipPlayer AnimalAnimation => Body.AnimalAnimation;

    /// <summary>
    /// Built on first use and then kept. The body is handed over as a function, so it is read when
    /// needed and may be assigned after the round exists.
    /// </summary>
    AnimalRound Round => field ??= new(this, () => Body, Die)
    {
        Conceal = () => SetInRange(false),
        Spawn = Spawn,
        DeathEnded = ReportDeath,
        Shadowed = true,
    };

    /// <summary>
    /// The plesiosaur sits out the off-road land even when unlocked.
    /// </summary>
    protected override bool TakesPart => Unlocked && !(Plesiosaur && OldVeldtrek);

    /// <summary>
    /// The spawn points are one array shared out by index: 0 to 23 for the plesiosaur, 40 to 70 in
    /// the off-road land, and otherwise the window set on the swimmer.
    /// </summary>
    PointWindow Points =>
        Plesiosaur ? new(AnimalSpawnTransfom, 0, PlesiosaurSpawnMax)
        : OldVeldtrek ? new(AnimalSpawnTransfom, OffRoadSpawnMin, OffRoadSpawnMax)
        : new(AnimalSpawnTransfom, SpawnMin, SpawnMax);

    public override void Restart() => Round.Restart();

    public void Activate() => Round.Activate();

    public void Die()
    {
        Life.BeginDying();
        DieSound.Play();
        // The walker stops with death, and SetInRange keeps it off for a dead body that comes back
        // into range.
        Agent.Enabled = false;
        Life.PlayDeath(AnimalAnimation, CreatureClips.Die);
        PayReward();
    }

    protected override void Hide() => Round.Hide();

    protected override void Freeze(bool frozen)
    {
        Body.Freeze(frozen);
        Agent.Frozen = frozen;
    }

    protected override void Step()
    {
        // MeasureRanger also stores RangerDistance, which the rest of the step relies on, so it
        // has to run first.
        bool inRange = MeasureRanger() < AnimalInRangeDistance;
        // Body.Shown remembers the last state, so the switch is made only on the step where the
        // range is crossed.
        if (inRange != Body.Shown)
        {
            SetInRange(inRange);
            Body.Fade.BeginIn();
            // Zero for both makes the next Cruise choose a goal at once: the count rises to 1,
            // which is at least 0.
            IdleCount = IdleCountMax = 0;
        }

        if (!inRange)
        {
            StepFarAway();
            return;
        }

        if (Life.Acting)
            Hunt();
        Round.Step(AnimalAnimation);
    }

    /// <summary>A mine that goes off in the water is lost to the ranger.</summary>
    protected override void SpendMine(int mine)
    {
        OurSceneController.ProxMineTrans[mine]!.Active = false;
        OurHumanAI.ProxMineActive[mine] = false;
    }

    protected override void OnShot(Shot shot)
    {
        // Passes the full AnimalHitCountDie as the wound, so a single hit carries the whole count
        // that death needs.
        if (Life.Alive && shot.Struck(Body.AnimalRigidbody))
            Life.TakeHit(shot, wound: Life.AnimalHitCountDie);
    }

    protected override void OnBlast(Vector3 point) => Life.Blast(Node.DistanceTo(point));

    void Spawn()
    {
        // Must come before SpawnBeyond, which uses the new range on every spawn but the first of a
        // game.
        AnimalInRangeDistance = OurTharnMainLoop.FarClipPlaneMax + RangeMargin;
        AnimalAttack = AnimalJump = false;
        RangerAttackDistance = Dice.Range(RangerAttackDistanceMin, RangerAttackDistanceMax);
        Gas.Recover();
        // Later spawns keep beyond the range at which the body is shown, so the swimmer does not
        // appear before the ranger's eyes.
        SpawnBeyond(Round.GameBegin ? AnimalSpawnDistance : AnimalInRangeDistance);
        Jostle();
    }

    float MeasureRanger() => RangerDistance = Node.DistanceTo(Ranger);

    /// <summary>
    /// Shows the swimmer as it comes into range, or hides it, with its walker, splash and shadows, and marks on the
    /// radar whether it is out of sight.
    /// </summary>
    void SetInRange(bool inRange)
    {
        Body.ShowBody(inRange);
        Agent.Enabled = inRange && Life.Alive;
        Water.Reset();
        Body.HideShadows();
        if (AnimalUniqueNo == PlesiosaurNo)
            OurTharnMainLoop.PlesIsTooFar = !inRange;
        else
            DangerSlot.Mark(OurTharnMainLoop.DunkleIsTooFar, FirstFishNo, AnimalUniqueNo, tooFar: !inRange);
    }

    void Hunt()
    {
        BreatheGas(Node);
        // Hazards come first, so a swimmer they kill does nothing more this step. AnimalJump is
        // tested before AnimalAttack because both are true during a leap; when it ends, the rush
        // resumes.
        if (KilledByHazards(MineExposion))
            Die();
        else if (AnimalJump)
            Leap();
        else if (AnimalAttack)
            Rush();
        else
            Cruise();
    }

    void Cruise()
    {
        IdleCount++;
        if (IdleCount >= IdleCountMax)
            IdleDest();
        // An attack needs all three: the ranger nearer than the distance drawn at spawn,
        // RangerAbout, and his splash showing, which means he stands in water.
        if (RangerDistance >= RangerAttackDistance || !RangerAbout || !RangerWaterSplash.Active)
            return;

        AnimalAttack = true;
        // Set after any IdleDest above, which would otherwise leave a cruising speed on the rush.
        Agent.Speed = RushSpeed;
    }

    void Rush()
    {
        Agent.Pursue(Ranger);
        // Leaving the water ends the rush, and IdleDest replaces both the pursuit and its speed.
        if (!RangerWaterSplash.Active)
        {
            AnimalAttack = false;
            IdleDest();
        }
        else if (RangerDistance < AnimalAttackDistance && !RangerDead)
        {
            AnimalJump = true;
            AnimalDamagedHit = false;
            AnimalAnimation.CrossFade(CreatureClips.Jump);
            DieSound.Play();
        }
    }

    void Leap()
    {
        Agent.Pursue(AnimalAttackTransform);
        if (!AnimalDamagedHit && RangerDistance < AnimalKillDistance && RangerAbout)
        {
            AnimalDamagedHit = true;
            Bite(AnimalAttackDamage);
        }

        if (Water.Due(LeapProbeInterval))
            Water.Probe(Node.Position);
        // The leap lasts as long as its clip, so the clip must not loop or the swimmer would never
        // go back to swimming.
        if (AnimalAnimation.IsPlaying(CreatureClips.Jump))
            return;

        // Water is probed only while leaping, so the splash has to be put out here.
        AnimalJump = AnimalWaterSplashStanding.Active = false;
        AnimalAnimation.CrossFade(CreatureClips.Swim);
    }

    void IdleDest()
    {
        IdleCount = 0;
        IdleCountMax = DrawIdleSpell();
        Agent.Speed = Dice.Range(AnimalSwimSlowSpeed, AnimalSwimFastSpeed);
        Agent.SetOff(Points.DrawAway(Dice, Node.Position));
    }

    void StepFarAway()
    {
        // Steps spent nearer than this leave TooFarCount as it is, so the 120 steps need not be in
        // a row.
        if (RangerDistance <= AnimalTooFarDistance)
            return;

        TooFarCount++;
        if (TooFarCount < TooFarFrames)
            return;

        // Reset even when the ranger is outside the land and no move follows, so that question is
        // asked again only 120 steps later.
        TooFarCount = 0;
        if (Homeland.Thundrak.Holds(Ranger, OurTharnMainLoop))
            SpawnBeyond(AnimalInRangeDistance);
    }

    void SpawnBeyond(float distance)
    {
        // An index is drawn, not a position, because SpawnInLake is read with the same one. The
        // redraws are bounded, so the search ends even if no point is far enough.
        int spawnNo = Points.DrawIndexAway(Dice, Ranger.Position, distance, PointWindow.MostRedraws);
        Node.Position = AnimalSpawnTransfom[spawnNo].Position;
        if (!Plesiosaur)
            AnimalNavHeight(SpawnInLake[spawnNo]);
    }

    /// <summary>
    /// Negative because the offset is measured upwards: a depth of 0.3 puts the body at -0.3.
    /// </summary>
    void AnimalNavHeight(bool deepWater) => Agent.BaseOffset = -DrawDepth(deepWater);

    /// <summary>
    /// The first matching row wins, so a snake stays within 0.1 of the surface in any water or
    /// land.
    /// </summary>
    float DrawDepth(bool deepWater) => (Snake, OldVeldtrek, deepWater) switch
    {
        (true, _, _) => Dice.Range(0, 0.1f),
        (_, true, true) => Dice.Range(0.29f, 0.31f),
        (_, true, false) => Dice.Range(0.1f, 0.2f),
        (_, false, true) => Dice.Range(0.15f, 0.25f),
        (_, false, false) => Dice.Range(0.15f, 0.2f),
    };
}
