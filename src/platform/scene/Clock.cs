namespace Farwild.Platform;

/// <summary>Game time, which moves a thirtieth of a second each frame, and the calendar.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 30;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const int PhysicsStepsPerSecond = 50;
    public const float PhysicsStepSeconds = 1f / PhysicsStepsPerSecond;

    DateTime calendarStart = new(2030, 6, 15, 12, 0, 0);
    long physicsSteps;

    public int Frame { get; private set; }

    /// <summary>The speed of game time; 0 freezes it. A change counts from the next frame.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public float DeltaTime { get; private set; } = FrameSeconds;

    /// <summary>Seconds of game time since the start.</summary>
    public float Time => (float)ExactTime;

    /// <summary>The host's own calendar. Without one, <see cref="Now"/> runs with the frames.</summary>
    public Func<DateTime>? Calendar { get; set; }

    public DateTime Now
    {
        get => Calendar?.Invoke() ?? calendarStart + Elapsed;
        set => calendarStart = value - Elapsed;
    }

    /// <summary>How far game time has run past the last physics step, as a share of one.</summary>
    internal float PhysicsLead => (float)(ExactTime * PhysicsStepsPerSecond - physicsSteps);

    internal double ExactTime { get; private set; }

    TimeSpan Elapsed => TimeSpan.FromTicks(Frame * TimeSpan.TicksPerSecond / FramesPerSecond);

    internal void Advance()
    {
        Frame++;
        DeltaTime = FrameSeconds * TimeScale;
        ExactTime += (double)TimeScale / FramesPerSecond;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsSteps + 1 > ExactTime * PhysicsStepsPerSecond + 1e-6)
            return false;

        physicsSteps++;
        return true;
    }
}
