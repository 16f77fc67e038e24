/*
 * Gives a herd or pack animal its spawn points, its view range and its attack timing, and leaves
 * moods and movement to GroundAnimal. OnFirstFrame picks the points before they are used; Step
 * then shows or hides the animal by distance and lets it behave only while in range. An animal
 * left far behind is placed afresh near the edge of the ranger's world, except a brontosaurus,
 * which stays where it is.
 */
namespace Farwild.Game.Creatures;

/// <summary>A member of a herd or a pack, which keeps to its own points and overlooks a ranger who creeps.</summary>
public sealed class AIBrontosaurusController : GroundAnimal
{
    const int TooFarFrames = 120;
    const int AttackOdds = 45;
    const int RestAfterAttack = 75;
    const float CreepingSpeed = 1.23f;

    /// <summary>A brontosaurus's own points; the others take their theme's.</summary>
    public Node[] SpawnTransform = [];

    public float AnimalSpawnDistance = 75;
    public float AnimalTooFarDistance = 200;

    /// <summary>
    /// Calls to AttacksNow since the last attack or spawn, compared with RestAfterAttack.
    /// </summary>
    int AfterAttackCount;

    protected override bool TakesPart => AnimalOn || Unlocked;
    protected override bool KillsOutright => !Velociraptor;
    protected override bool ReportsDeath => VeldtrekDunerunnerGame;
    /// <summary>
    /// A ranger at 1.23 or slower goes unnoticed, unless he is in the Dunerunner, which gives him
    /// away at any speed.
    /// </summary>
    protected override bool RangerStandsOut => OurHumanAI.RangerOnlyInDunerunner || RangerOverallSpeed > CreepingSpeed;
    protected override PointWindow Points => new(SpawnTransform, 0, SpawnTransform.Length);

    protected override void OnFirstFrame()
    {
        AnimalInRangeDistance = OurTharnMainLoop.FarClipPlaneMax + RangeMargin;
        if (Brontosaurus)
            return;

        SceneController registry = OurSceneController;
        // The default case takes only the first TharnLocalSpawnMax points, so the ones after them
        // are not used by this animal.
        SpawnTransform = Homeland switch
        {
            Homeland.Veldtrek => registry.VeldtrekSpawnTransform,
            Homeland.Rimefall => registry.RimefallSpawnTransform,
            _ => registry.TharnSpawnTransform[..registry.TharnLocalSpawnMax],
        };
    }

    protected override void Step()
    {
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
            Behave();
        // Outside the Acting test, so the splash is kept up to date for a body that is no longer
        // acting.
        if (Water.Due())
            Water.Probe(Node.Position);
        StepLife();
    }

    public override void Die()
    {
        Life.BeginDying();
        Life.PlayDeath(AnimalAnimation, Collapse());
        PayReward();
    }

    protected override void Spawn()
    {
        ResetMoods();
        AnimalCanRunLeap = false;
        AfterAttackCount = 0;
        // The shorter AnimalSpawnDistance is for the start of a game; later spawns lie beyond the
        // view range.
        SpawnBeyond(GameBegin ? AnimalSpawnDistance : AnimalInRangeDistance);
        Jostle();
    }

    void EnterView()
    {
        Reveal();
        // A dead body is only revealed: it gets no shadow and must not be set idle.
        if (!Life.Alive)
            return;

        Body.ShowShadow(real: OurSceneController.HighestVersion);
        MakeIdle();
    }

    void LeaveView()
    {
        Conceal();
        Stand();
    }

    void StepFarAway()
    {
        if (RangerDistance <= AnimalTooFarDistance || Brontosaurus)
            return;

        TooFarCount++;
        if (TooFarCount < TooFarFrames)
            return;

        TooFarCount = 0;
        SpawnBeyond(AnimalInRangeDistance);
    }

    protected override void RunAfterRanger() => MakeForRanger(anew: false);

    protected override bool AttacksNow(bool inReach)
    {
        // Calls out of reach also count towards the rest. From 0, 76 calls are refused, and from
        // the 77th an animal in reach may attack.
        if (!inReach || AfterAttackCount <= RestAfterAttack)
        {
            AfterAttackCount++;
            return false;
        }

        // After the rest an attack comes by a one in 45 chance, or at once when AnimalRushAttack
        // is set.
        bool attacks = Dice.OneIn(AttackOdds) || AnimalRushAttack;
        if (attacks)
            AfterAttackCount = 0;
        return attacks;
    }

    protected override void OnShot(Shot shot)
    {
        if (!Life.Alive)
            return;

        if (!shot.Struck(Body.AnimalRigidbody))
        {
            // A near miss frightens only an animal in view; one out of range does not react.
            if (Body.Shown && shot.Within(Life.NearMissDistance, Node))
                MakeRun();
        }
        else if (Life.TakeHit(shot))
        {
            RunOrCry();
            BeginFlinch();
        }
    }

    void SpawnBeyond(float distance) => PlaceOn(Points.DrawAway(Dice, Ranger.Position, distance));
}
