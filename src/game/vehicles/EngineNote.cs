namespace Farwild.Game.Vehicles;

/// <summary>An engine's sound, which rises with the speed and stops once the vehicle has stood for a while.</summary>
public sealed class EngineNote(Speaker EngineIdleSound)
{
    const float killEngineSoundTimeout = 3;
    const float SpeedPerPitch = 6;
    const float HighestPitch = 2.5f;
    const float Standing = 0.05f;

    float killEngine;

    public void Follow(float speedForward)
    {
        float now = EngineIdleSound.Engine.Clock.Time;
        EngineIdleSound.Pitch = Math.Clamp(speedForward / SpeedPerPitch + 1, 0.75f, HighestPitch);
        if (MathF.Abs(speedForward) > Standing)
            Start();
        else if (now > killEngine)
            Stop();
    }

    /// <summary>The engine of a vehicle that rolls out without a driver.</summary>
    public void WindDown(float speedForward) =>
        EngineIdleSound.Pitch = Math.Clamp((speedForward - Standing) / SpeedPerPitch, 0, HighestPitch);

    public void Start()
    {
        killEngine = EngineIdleSound.Engine.Clock.Time + killEngineSoundTimeout;
        if (!EngineIdleSound.Playing)
            EngineIdleSound.Play();
    }

    public void Stop() => EngineIdleSound.Stop();
}
