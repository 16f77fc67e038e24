/*
 * Runs a sped-up day and drives the sky, the light and the fog from it. In each unpaused frame
 * DayDuskmoor moves its clock on, turns its node and, while no transition runs, looks for one that
 * is due. It then blends from a snapshot of the air, taken as the transition began, towards that
 * transition's state. ResetTimeofDay and the first frame both start from the initial state.
 */
namespace Farwild.Game.World;

/// <summary>The light and the air at one time of day.</summary>
public readonly record struct EnvironmentState(
    float flareStrength, float LensFlareValue, Color ambientLight, Color skyboxTintColor, Color fogColor,
    float fogStart, float fogEnd)
{
    public EnvironmentState Mix(EnvironmentState other, float factor) => new(
        Scalar.Lerp(flareStrength, other.flareStrength, factor),
        Scalar.Lerp(LensFlareValue, other.LensFlareValue, factor),
        ambientLight.Mix(other.ambientLight, factor),
        skyboxTintColor.Mix(other.skyboxTintColor, factor),
        fogColor.Mix(other.fogColor, factor),
        Scalar.Lerp(fogStart, other.fogStart, factor),
        Scalar.Lerp(fogEnd, other.fogEnd, factor));
}

/// <summary>A stretch of the day over which the light turns into another.</summary>
public sealed record TimeOfDayTransition(string name, float startHour, float durationInHours, EnvironmentState State)
{
    /// <summary>
    /// Only FindActiveTransition heeds this; ApplyInitialState can still start from a disabled
    /// entry.
    /// </summary>
    public bool enabled { get; init; } = true;
}

/// <summary>The world's clock, which turns the sun and the moon and blends the light from hour to hour.</summary>
public sealed class DayDuskmoor : Behaviour
{
    public const float StartingHour = 14;

    const float MINUTE = 60;
    const float HOUR = 60 * MINUTE;
    const float DAY = 24 * HOUR;

    public SceneController SceneController;
    public AIHumanCharacterController AIHumanCharacterController;
    public CarMain CarMain;

    /// <summary>Where two overlap, the earlier in the list wins.</summary>
    public TimeOfDayTransition[] timeOfDayTransitions;
    public int InitialStateIndex;
    public float dayCycleInMinutes = 1;

    /// <summary>The fog's end in the daytime, which the draw distance decides.</summary>
    public float FogEndQuality = 65;

    float _timeInSeconds;
    int daysPassed;
    TimeOfDayTransition? _currentTransition;
    EnvironmentState _currentEnvironmentState;
    /// <summary>
    /// Stays fixed while a transition runs, since progress is measured from its start and not from
    /// the last frame.
    /// </summary>
    EnvironmentState _sourceEnvironmentState;

    public float timeInHours
    {
        get => _timeInSeconds / HOUR;
        set => _timeInSeconds = value * HOUR;
    }

    /// <summary>
    /// Both ends are left out, and the hours from 5 to 6 and from 17 to 18 count neither as dark
    /// nor as broad daylight.
    /// </summary>
    public bool DarkHours => timeInHours is > 18 or < 5;

    bool BroadDaylight => timeInHours is > 6 and < 17;

    public int GetSeconds() => (int)_timeInSeconds;

    public int GetDaysPassed() => daysPassed;

    /// <summary>The state that was applied last.</summary>
    public EnvironmentState GetCurrentEnvironmentState() => _currentEnvironmentState;

    public void ResetTimeofDay()
    {
        // The hour comes first, because ApplyInitialState turns the sky by it.
        timeInHours = StartingHour;
        ApplyInitialState();
    }

    public TimeOfDayTransition? FindActiveTransition(float seconds)
    {
        float hour = seconds / HOUR;
        foreach (TimeOfDayTransition transition in timeOfDayTransitions)
        {
            float hoursIn = hour - transition.startHour;
            if (transition.enabled && hoursIn > 0 && hoursIn < transition.durationInHours)
                return transition;
        }

        return null;
    }

    protected override void OnFirstFrame() => ApplyInitialState();

    protected override void OnFrame()
    {
        if (SceneController.GamePaused)
            return;

        AdvanceClock();
        TurnSky();
        // Reads the air itself and not the last applied state, because the fog distances may have
        // been held back from that state.
        if (_currentTransition is null && FindActiveTransition(_timeInSeconds) is { } due)
            (_currentTransition, _sourceEnvironmentState) = (due, ReadEnvironmentState());
        if (_currentTransition is not null)
            ApplyCurrentTransition(_currentTransition);
    }

    void ApplyInitialState()
    {
        // An index outside the list falls back to the first entry, so the list must not be empty.
        // Source and target are then the same state, and the light holds still until this
        // transition ends.
        _currentTransition = timeOfDayTransitions.ElementAtOrDefault(InitialStateIndex) ?? timeOfDayTransitions[0];
        _sourceEnvironmentState = _currentTransition.State;
        ApplyEnvironmentState(_sourceEnvironmentState);
        TurnSky();
    }

    void AdvanceClock()
    {
        // At the default of 1 minute a day, 86400 / 60 makes 1440 game seconds pass in each real
        // one, an hour in 2.5 seconds. The cycle must be above zero.
        _timeInSeconds += DAY / (dayCycleInMinutes * MINUTE) * Engine.Clock.DeltaTime;
        if (_timeInSeconds < DAY)
            return;

        // Subtracting keeps what ran over midnight: 86410 becomes 10.
        _timeInSeconds -= DAY;
        daysPassed++;
    }

    void TurnSky() => Node.LocalEuler = new(360 * _timeInSeconds / DAY, 0, 0);

    void ApplyCurrentTransition(TimeOfDayTransition transition)
    {
        // Wrapping carries a running transition over midnight: one that starts at 22 and lasts 4
        // hours is, at 1 o'clock, 3 hours in, so progress is 0.75.
        float progress = Scalar.Wrap(timeInHours - transition.startHour, 24) / transition.durationInHours;
        if (progress > 1)
            _currentTransition = null;
        ApplyEnvironmentState(_sourceEnvironmentState.Mix(transition.State, progress));
    }

    EnvironmentState ReadEnvironmentState()
    {
        Atmosphere air = Engine.Atmosphere;
        return new(air.FlareStrength, air.Glare, air.Ambient, air.SkyTint, air.FogColor, air.FogStart, air.FogEnd);
    }

    void ApplyEnvironmentState(EnvironmentState state)
    {
        Atmosphere air = Engine.Atmosphere;
        air.FlareStrength = state.flareStrength;
        air.Glare = state.LensFlareValue;
        air.Ambient = state.ambientLight;
        air.FogColor = state.fogColor;
        air.SkyTint = state.skyboxTintColor;
        ApplyFogDistances(air, state);
        _currentEnvironmentState = state;
    }

    void ApplyFogDistances(Atmosphere air, EnvironmentState state)
    {
        bool driving = AIHumanCharacterController.RangerInDunerunner;
        // With the scope up, the fog distances stay as they are while the colours still change.
        if (driving && CarMain.DisplayScope)
            return;

        // The headlights keep the fog from closing in all the way.
        bool lightsOn = driving && DarkHours;
        // With the lights on, the air's present values decide: a start already at 0 and an end
        // already within HeadlightReach are left alone.
        if (!lightsOn || air.FogStart != 0)
            air.FogStart = state.fogStart;
        if (!lightsOn || air.FogEnd > CarMain.HeadlightReach)
            air.FogEnd = BroadDaylight ? FogEndQuality : state.fogEnd;
    }
}
