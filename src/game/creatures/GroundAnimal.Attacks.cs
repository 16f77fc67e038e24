namespace Farwild.Game.Creatures;

/// <summary>What a ground animal that has run at the ranger does to him: a blow where it stands, or a leap.</summary>
public enum Blow { None, Attack, Leap }

// Chasing the ranger, leaping, attacking, and the harm that comes of it.
public abstract partial class GroundAnimal
{
    const int BiteFrame = 5;
    const int LeapOdds = 100;
    const float AttackFadeSeconds = 0.75f;
    const float AttackBraking = 2;
    const float JumpBraking = 0.0025f;
    const float TailReach = 1.75f;

    /// <summary>How near its striking point a body must be to strike.</summary>
    const float StrikingSlack = 1.5f;

    /// <summary>How far beyond its striking reach a body leaves the ranger's track for its striking point.</summary>
    const float ComingRound = 3;

    public bool AnimalCanKill = true;
    public bool AnimalRushAttack;
    public bool AnimalJumpAttack;
    public bool AnimalCanRunLeap;
    public bool AnimalHasTail;
    public int AnimalAttackDamage;
    public float AnimalAttackDistance = 6;
    public float AnimalKillDistance = 1.5f;

    /// <summary>The seconds into a jump attack at which the body slows, and at which it stops.</summary>
    public float AnimalAttackMidSlow = 0.5f;
    public float AnimalAttackEndStop = 2.5f;

    /// <summary>
    /// Where the body stands to strike: a point that it goes right up to, where a walk to the ranger stops short of him.
    /// </summary>
    public Node AnimalAttackTransform;

    public Node? AnimalTailColTrans;

    /// <summary>How far short of the ranger the body's walker stops when it runs at him.</summary>
    float rangerBerth;

    int AnimalChaseTime;
    int AnimalChaseTimeMax;
    int AnimalAttackCount;

    /// <summary>The blow or the leap at the ranger that is under way, if any.</summary>
    public Blow Striking { get; private set; }

    public bool AnimalAttack => Striking is Blow.Attack;
    public bool AnimalRunLeap => Striking is Blow.Leap;

    /// <summary>Whether reaching the ranger kills him, where another animal would bite.</summary>
    protected abstract bool KillsOutright { get; }

    protected abstract void RunAfterRanger();

    /// <summary>Asked in each frame of running after the ranger.</summary>
    protected abstract bool AttacksNow(bool inReach);

    protected virtual string AttackClip => CreatureClips.Attack;

    void BeginChase()
    {
        AnimalChaseRanger = true;
        AnimalChaseTime = 0;
        AnimalChaseTimeMax = Dice.Range(ShortestChase, AnimalEndurance);
        MakeForRanger();
        DrawAlertness();
    }

    void HarmRanger()
    {
        if (!AnimalCanKill || !OurHumanAI.RangerReady || RangerDistance >= AnimalKillDistance)
            return;

        if (!RangerDead && KillsOutright)
        {
            OurHumanAI.OnDie();
            Body.AnimalColObj.Active = false;
        }
        else if (!RangerDead && AnimalAttack && AnimalAttackCount == BiteFrame)
        {
            Bite(AnimalAttackDamage);
        }

        if (RangerDead && !AnimalAttack && !AnimalRunLeap)
            MakeIdle();
    }

    void Chase()
    {
        if (AnimalAttack)
            StepAttack();
        else if (AnimalRunLeap)
            StepLeap();
        else if (AnimalDetectsMoveOnly && RangerOverallSpeed <= StillSpeed)
            MakeIdle();
        else
            StepPursuit();
    }

    void StepPursuit()
    {
        // Near him, the body goes round to where he sees it, past a ride that he sits on, and does not start a blow
        // from beside or behind him on the way.
        bool near = !OurHumanAI.OnFoot || RangerDistance < AnimalAttackDistance + ComingRound;
        if (!RangerDead && near)
            MakeForAttackPoint();
        else if (!RangerDead)
            RunAfterRanger();

        bool inSight = Node.DistanceTo(AnimalAttackTransform) < StrikingSlack;
        if (AnimalCanRunLeap && Dice.OneIn(LeapOdds))
            BeginLeap();
        else if (AttacksNow(inReach: RangerDistance < AnimalAttackDistance && !RangerDead && inSight))
            BeginAttack();
        else
            TireOfChase();
    }

    void TireOfChase()
    {
        AnimalChaseTime++;
        if (AnimalChaseTime > AnimalChaseTimeMax)
            MakeIdle();
    }

    void BeginAttack()
    {
        Striking = Blow.Attack;
        OurHeadLookController.NoLook = true;
        AnimalAttackCount = 0;
        Agent.Speed = AnimalRunSpeed;
        AnimalAnimation.CrossFade(AttackClip, AttackFadeSeconds);
        if (AnimalHasTail)
            OurAnimalSFXController.OnTail();
        else
            OurAnimalSFXController.OnDie();
    }

    /// <summary>Runs at the ranger, to stop short of him.</summary>
    /// <param name="anew">Whether to ask for a path now, or only once he has got away from the last one.</param>
    protected void MakeForRanger(bool anew = true)
    {
        Agent.StoppingDistance = rangerBerth;
        if (anew)
            Agent.SetOff(Ranger.Position);
        else
            Agent.Pursue(Ranger);
    }

    void MakeForAttackPoint()
    {
        Agent.StoppingDistance = 0;
        Agent.Pursue(AnimalAttackTransform);
    }

    void StepAttack()
    {
        MakeForAttackPoint();
        AnimalAttackCount++;

        float seconds = AnimalAnimation[AttackClip].Time;
        if (!AnimalJumpAttack)
            Brake(AttackBraking);
        else if (seconds >= AnimalAttackEndStop)
            Agent.Speed = 0;
        else if (seconds > AnimalAttackMidSlow)
            Brake(JumpBraking);

        if (!AnimalAnimation.IsPlaying(AttackClip))
        {
            Striking = Blow.None;
            ResumeGait();
        }

        if (AnimalHasTail && !RangerDead && AnimalTailColTrans?.DistanceTo(Ranger) < TailReach)
            OurHumanAI.OnDie();
    }

    void BeginLeap()
    {
        Striking = Blow.Leap;
        AnimalAnimation.CrossFade(CreatureClips.RunLeap);
    }

    void StepLeap()
    {
        MakeForAttackPoint();
        Brake(AnimalAnimation[CreatureClips.RunLeap].NormalizedTime switch
        {
            > 0.55f => Agent.Speed,
            > 0.35f => 0.125f,
            > 0.25f => 0.01f,
            _ => 0,
        });

        if (AnimalAnimation.IsPlaying(CreatureClips.RunLeap))
            return;

        Striking = Blow.None;
        ResumeGait();
    }

    void Brake(float amount) => Agent.Speed = MathF.Max(Agent.Speed - amount, 0);
}
