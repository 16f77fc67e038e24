/*
 * Runs a worm that rests underground, creeps after the ranger in random spells and leaps once he
 * has been in range for long enough. Step drives each frame: it measures the ranger, then picks
 * Rest, Creep or Leap from WormBody.Active, WormMove and WormAppearing, which Burrow clears
 * together to bring the worm back to rest. Shots and blasts end in Die, after which Step only
 * waits for the ranger to go away. Restart and Step both begin a life through Activate, which
 * resets the counters and flags.
 */
namespace Farwild.Game.Creatures;

/// <summary>A giant worm that creeps after the ranger underground and bursts out in one deadly leap.</summary>
public sealed class MegaWormCharacterController : Creature
{
    const int OffRoadSpawnMax = 40;
    const int SpawnRedraws = 14;
    const int CreepOdds = 300;
    const int ShortestCreep = 200;
    const int LongestCreep = 3000;
    const int ShortestWindUp = 50;
    const int LongestWindUp = 300;
    const float SpawnDistance = 175;
    const float ReturnDistance = 125;
    const float BiteDistance = 30;
    const float HoleOpensAt = 0.2f;
    const float HoleClosesAt = 0.6f;

    public Node Worm;
    public Node WormBody;
    public Body WormRigidbody;
    public ClipPlayer WormAnimation;
    public Walker WormNavMeshAgent;
    public Model AnimalRenderer;
    public Node WormHoleAppear;
    public Node WormHoleDisAppear;
    public Speaker WormQuake;
    public Template HitParticles;

    /// <summary>The markers of which each hit puts one out.</summary>
    public Node[] WormWeakPointObj;

    /// <summary>The centres and radii of the spheres in which the leap kills.</summary>
    public Node[] WormWeakPointTrans;
    /// <summary>
    /// Read with the same index as WormWeakPointTrans, so it needs at least as many entries.
    /// </summary>
    public float[] WormWeakPointDistHit;

    public float AnimalFadeDead = 1;
    /// <summary>
    /// While this is 0 no leap can begin, because Creep counts only frames in which the ranger is
    /// nearer than this.
    /// </summary>
    public float AnimalInRangeDistance;
    public int AnimalHitCountDie = 4;

    int IdleCountNo;
    int IdleCountNoMax;
    /// <summary>
    /// Frames in range since the last wind-up; they carry over from one creeping spell to the next.
    /// </summary>
    int CountNo;
    int CountNoMax;
    int WormHitCheckNo;

    public bool WormMove { get; private set; }
    public bool WormAppearing { get; private set; }
    public bool WormDead { get; private set; }
    public bool WormUnderground => !WormBody.Active;
    public bool WormIdle => WormUnderground && !WormMove && !WormDead;

    /// <summary>Out of the ground it is always striking.</summary>
    public override bool Menacing => !WormUnderground && !WormDead;
    public float AnimalHitCount { get; private set; }
    public float RangerDistance { get; private set; }

    PointWindow Points => OurTharnMainLoop.OffRoad
        ? new(OurSceneController.HumanSpawnTransform, 0, OffRoadSpawnMax)
        : PointWindow.Of(Homeland.Thundrak, OurSceneController);

    public override void Restart()
    {
        UpdateOn();
        if (AnimalOn)
            Activate();
    }

    protected override void Hide() => Worm.Active = WormNavMeshAgent.Enabled = false;

    /// <summary>
    /// The quake is muted, not stopped, so a spell under way is heard again after the freeze.
    /// </summary>
    protected override void Freeze(bool frozen)
    {
        FollowShadowOption(AnimalRenderer, AnimalRenderer.Surface);
        WormAnimation.SetAllSpeeds(frozen ? 0 : 1);
        WormNavMeshAgent.Frozen = WormQuake.Muted = frozen;
    }

    protected override void Step()
    {
        RangerDistance = Node.DistanceTo(Ranger);
        if (WormDead)
        {
            if (RangerDistance > ReturnDistance)
                Activate();
            return;
        }

        if (AnimalFadeDead < 1)
            return;

        if (WormIdle)
            Rest();
        else if (WormUnderground)
            Creep();
        // Tested apart from the branches above, so a leap that Creep has just begun takes its
        // first step in the same frame.
        if (WormAppearing)
            Leap();
    }

    protected override void OnShot(Shot shot)
    {
        if (WormUnderground || WormDead || !shot.Struck(WormRigidbody))
            return;

        shot.Mark(HitParticles, Worm);
        AnimalHitCount += Wound;
        ShowWeakPoints();
        if (AnimalHitCount >= AnimalHitCountDie)
            Die();
    }

    protected override void OnBlast(Vector3 point)
    {
        // Unlike a shot, a blast also kills underground, and at once whatever the hit count.
        if (!WormDead && Node.DistanceTo(point) < BlastRadius)
            Die();
    }

    void Activate()
    {
        Worm.Active = true;
        WormNavMeshAgent.Enabled = false;
        // Measured from the ranger, not from the worm's old place; after 14 redraws the last point
        // stands even if it is nearer than 175.
        Node.Position = Points.DrawAway(Dice, Ranger.Position, SpawnDistance, SpawnRedraws);
        WormNavMeshAgent.SetOff(Ranger.Position);
        AnimalHitCount = WormHitCheckNo = 0;
        WormDead = false;
        ShowWeakPoints();
        Burrow();
        WindUp();
    }

    void Rest()
    {
        if (!Dice.OneIn(CreepOdds))
            return;

        WormMove = true;
        IdleCountNo = 0;
        IdleCountNoMax = Dice.Range(ShortestCreep, LongestCreep);
        WormQuake.Play();
    }

    void Creep()
    {
        WormNavMeshAgent.Pursue(Ranger);
        IdleCountNo++;
        // The spell ends here, but the range count below still runs in this frame and may start a
        // leap.
        if (IdleCountNo > IdleCountNoMax)
        {
            WormNavMeshAgent.Stopped = true;
            Burrow();
        }

        if (RangerDistance >= AnimalInRangeDistance)
            return;

        CountNo++;
        // With a drawn limit of 50, the leap comes on the 51st frame in range.
        if (CountNo <= CountNoMax)
            return;

        WindUp();
        // Showing the body ends WormUnderground, which keeps Step out of Rest and Creep until
        // Burrow hides it again.
        WormAppearing = WormBody.Active = WormNavMeshAgent.Stopped = true;
        WormAnimation.Play(CreatureClips.WormJump);
    }

    void Leap()
    {
        float seconds = WormAnimation[CreatureClips.WormJump].Time;
        // Once shown, a hole stays until Burrow or Die hides it.
        WormHoleAppear.Active |= seconds > HoleOpensAt;
        WormHoleDisAppear.Active |= seconds > HoleClosesAt;
        if (!WormAnimation.IsPlaying(CreatureClips.WormJump))
            Burrow();
        else if (RangerDistance < BiteDistance)
            TestNextSphere();
    }

    void TestNextSphere()
    {
        // One sphere is tested per frame, in turn: with four spheres the order is 1, 2, 3, 0, and
        // each gets every fourth frame. The array must not be empty, or the remainder divides by
        // zero.
        WormHitCheckNo = (WormHitCheckNo + 1) % WormWeakPointTrans.Length;
        if (!RangerDead && Ranger.DistanceTo(WormWeakPointTrans[WormHitCheckNo]) < WormWeakPointDistHit[WormHitCheckNo])
            OurHumanAI.OnDie();
    }

    void Burrow()
    {
        WormAnimation.Play(CreatureClips.WormHidden);
        WormAppearing = WormMove = WormBody.Active = WormHoleAppear.Active = WormHoleDisAppear.Active = false;
        WormQuake.Stop();
    }

    void WindUp()
    {
        CountNo = 0;
        CountNoMax = Dice.Range(ShortestWindUp, LongestWindUp);
    }

    void ShowWeakPoints()
    {
        // A marker stays lit while the damage is below its number counted from one: at 2.5,
        // markers 0 and 1 are out and marker 2 is lit.
        for (int marker = 0; marker < WormWeakPointObj.Length; marker++)
            WormWeakPointObj[marker].Active = AnimalHitCount < marker + 1;
    }

    void Die()
    {
        ThrowBones(Node);
        WormAnimation.CrossFade(CreatureClips.WormDeath);
        WormDead = true;
        // WormBody is left as it is, so a worm killed in its leap stays in view for the death
        // clip, and one killed underground stays hidden.
        WormNavMeshAgent.Enabled = WormHoleAppear.Active = WormHoleDisAppear.Active = false;
        WormQuake.Stop();
        PayReward();
    }
}
