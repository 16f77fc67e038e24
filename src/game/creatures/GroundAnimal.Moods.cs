namespace Farwild.Game.Creatures;

// Wandering, noticing the ranger, fleeing and flinching.
public abstract partial class GroundAnimal
{
    protected const float RecoveryFadeSeconds = 0.85f;
    const int FlightFrames = 150;
    const float StartleDistance = 8;
    const float StillSpeed = 0.01f;

    int IdleCount;
    int IdleCountMax;
    int AnimalCalmDownTime;
    int AnimalCalmDownTimeMax;
    int AnimalRunAwayTime;

    /// <summary>Whether a ranger who is near enough is worth running for.</summary>
    protected virtual bool RangerStandsOut => true;

    /// <summary>The clip and the speed that the body goes back to after a clip that took the whole body.</summary>
    protected virtual (string Clip, float Speed) Gait => (CreatureClips.Locomotion, AnimalRunSpeed);

    [Message]
    public void MakeRaptorRun() => AnswerAlarm(Raptor);

    [Message]
    public void MakeVelociraptorRun() => AnswerAlarm(Velociraptor);

    /// <summary>Sets an idle animal running, from the ranger or at him.</summary>
    public void MakeRun()
    {
        if (!AnimalIdle)
            return;

        Rouse();
        if (Fears(AnimalScaredOfRanger, AnimalScaredOfRangerDunerunner))
            NewDest();
        else
            BeginChase();
    }

    public void MakeIdle()
    {
        AnimalIdle = true;
        AnimalChaseRanger = AnimalRunAwayRanger = false;

        // Only a blow is broken off here; a leap runs until its own step ends it.
        if (Striking is Blow.Attack)
            Striking = Blow.None;
        OurHeadLookController.RangerLook = OurHeadLookController.NoLook = false;
        AnimalCalmDownTime = 0;
        AnimalCalmDownTimeMax = Dice.Range(ShortestCalm, AnimalRecovery);
        IdleDest();
    }

    /// <summary>One frame of an animal that is alive and fully shown.</summary>
    protected void Behave()
    {
        if (AnimalIdle)
        {
            Wander();
            Watch();
        }
        else if (AnimalHurt)
        {
            Flinch();
        }
        else
        {
            HarmRanger();
            if (AnimalChaseRanger)
                Chase();
            if (AnimalRunAwayRanger)
                Flee();
        }
    }

    protected void GasCanisterRun()
    {
        if (!AnimalIdle)
            return;

        Rouse();
        NewDest();
    }

    /// <summary>A wounded animal runs, or cries out if it is running already.</summary>
    protected void RunOrCry()
    {
        if (AnimalIdle)
            MakeRun();
        else
            OurAnimalSFXController.OnDie();
    }

    protected void BeginFlinch()
    {
        if (!AnimalCanHurt)
            return;

        Striking = Blow.None;
        AnimalHurt = OurHeadLookController.NoLook = Agent.Stopped = true;
        AnimalAnimation.CrossFade(CreatureClips.Hurt);
    }

    /// <summary>Goes back to the gait after a clip that took the whole body.</summary>
    protected void ResumeGait(float fadeSeconds = ClipPlayer.UsualFade)
    {
        AnimalAnimation.CrossFade(Gait.Clip, fadeSeconds);
        OurHeadLookController.NoLook = false;
        Agent.Speed = Gait.Speed;
    }

    void Wander()
    {
        IdleCount++;
        if (IdleCount < IdleCountMax)
            return;

        if (AnimalStandIdle)
            IdleDest();
        else
            Stand();
    }

    protected void Stand()
    {
        BeginIdleSpell(standing: true);
        Agent.Stopped = true;
    }

    void IdleDest()
    {
        BeginIdleSpell(standing: false);
        Agent.Speed = Dice.Range(AnimalWalkSpeed, AnimalRunSpeed);
        GoSomewhere();
    }

    void BeginIdleSpell(bool standing)
    {
        AnimalStandIdle = standing;
        IdleCount = 0;
        IdleCountMax = DrawIdleSpell();
    }

    void Watch()
    {
        if (RangerDistance >= RangerAttackDistance || !RangerAbout)
            return;

        if (AnimalDetectsMoveOnly)
        {
            if (RangerOverallSpeed > StillSpeed)
                MakeRun();
        }
        else if (RangerDistance > StartleDistance && AnimalCalmDownTime < AnimalCalmDownTimeMax)
        {
            AnimalCalmDownTime++;
        }
        else if (RangerStandsOut)
        {
            MakeRun();
        }
    }

    void Rouse()
    {
        AnimalIdle = AnimalStandIdle = false;
        Agent.Speed = AnimalRunSpeed;
        OurHeadLookController.RangerLook = true;
        OurHeadLookController.NoLook = false;
        if (Life.Acting || !SfxCanCallOut)
            OurAnimalSFXController.Cry(SfxCanCallOut, SfxCanRoar);
    }

    void NewDest()
    {
        AnimalRunAwayRanger = true;
        AnimalRunAwayTime = 0;
        GoSomewhere();
    }

    void Flee()
    {
        if (Agent.IsWithin(1))
            NewDest();
        AnimalRunAwayTime++;
        if (AnimalRunAwayTime > FlightFrames)
            MakeIdle();
    }

    void Flinch()
    {
        Agent.Speed = 0;
        if (AnimalAnimation.IsPlaying(CreatureClips.Hurt))
            return;

        AnimalHurt = Agent.Stopped = false;
        ResumeGait(RecoveryFadeSeconds);
    }

    void AnswerAlarm(bool ofOurKind)
    {
        if (!ofOurKind || !Body.Shown || !Life.Acting || !AnimalIdle || RangerDistance >= AnimalInRangeDistance)
            return;

        MakeRun();
        OurAnimalSFXController.OnCallOut();
    }
}
