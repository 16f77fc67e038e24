namespace Farwild.Game.Creatures;

/// <summary>A body's calls and footsteps. Only a cry of pain interrupts another sound.</summary>
public sealed class AnimalSFXController : Behaviour
{
    const float QuietestStep = 0.1001f;
    const float LoudestStep = 0.35f;
    const float LoudestHoof = 0.3f;
    const float SlowestStep = 0.65f;
    const float SlowestHoof = 0.15f;

    public AnimalsController OurAnimalsController;
    public Walker? AnimalNavMeshAgent;
    public Speaker HeadAudioSource;
    public Speaker FootAudioSource;
    public Sound? Tail;
    public Sound? CallOut;
    public Sound? Roar;
    public Sound? Die;
    public Sound? PushOver;

    /// <summary>The body's own step, which takes the place of the shared ones.</summary>
    public Sound? Footsteps;

    public int FootstepsRange = 4;
    public bool Horse;
    public float HorseVelocity;

    public void OnDie() => Say(Die);

    public void OnPush() => Say(PushOver);

    public void OnCallOut() => SayIfSilent(CallOut);

    public void OnRoar() => SayIfSilent(Roar);

    public void OnTail() => SayIfSilent(Tail);

    /// <summary>The sound of being roused: the first that the kind has of a call, a roar and a cry of pain.</summary>
    public void Cry(bool canCallOut, bool canRoar)
    {
        if (canCallOut)
            OnCallOut();
        else if (canRoar)
            OnRoar();
        else
            OnDie();
    }

    [Message]
    public void OnFootStrike()
    {
        float speed = Horse ? HorseVelocity : AnimalNavMeshAgent?.Velocity.Length() ?? 0;
        if (FootAudioSource.Playing || speed <= (Horse ? SlowestHoof : SlowestStep))
            return;

        FootAudioSource.Volume = Math.Clamp(speed + 0.001f, QuietestStep, Horse ? LoudestHoof : LoudestStep);
        FootAudioSource.Sound =
            Footsteps ?? OurAnimalsController.AnimalFootsteps[Engine.Random.Range(0, FootstepsRange)];
        FootAudioSource.Play();
    }

    protected override void OnWake() => AnimalNavMeshAgent ??= Node.GetAbove<Walker>();

    void SayIfSilent(Sound? sound)
    {
        if (!HeadAudioSource.Playing)
            Say(sound);
    }

    void Say(Sound? sound)
    {
        HeadAudioSource.Sound = sound;
        HeadAudioSource.Play();
    }
}
