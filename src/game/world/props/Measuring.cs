/*
 * Gauges the frame rate from a real-time clock, and logs a node's start-up calls.
 */
namespace Farwild.Game.World;

/// <summary>Measures the frames that really run in a second.</summary>
public sealed class ThundrakFPSCounter : Behaviour
{
    public float updateInterval = 1;
    public TimeProvider RealTime = TimeProvider.System;

    float fps = 15;
    float accum;
    float timeleft;
    int frames;
    int gotIntervals;
    long lastSample;

    public float GetFPS() => fps;

    /// <summary>
    /// True from the third finished interval on; until the first one ends, GetFPS gives the initial
    /// 15.
    /// </summary>
    public bool HasFPS() => gotIntervals > 2;

    protected override void OnFirstFrame() => (timeleft, lastSample) = (updateInterval, RealTime.GetTimestamp());

    protected override void OnFrame()
    {
        long now = RealTime.GetTimestamp();
        float seconds = (float)RealTime.GetElapsedTime(lastSample, now).TotalSeconds;
        lastSample = now;
        // A frame with no measurable time would divide by zero below.
        if (seconds <= 0)
            return;

        accum += 1 / seconds;
        frames++;
        timeleft -= seconds;
        if (timeleft > 0)
            return;

        // The mean of each frame's own rate, not frames over time: frames of 0.1 s and 0.025 s
        // give (10 + 40) / 2 = 25, not 16.
        fps = accum / frames;
        (accum, frames, timeleft) = (0, 0, updateInterval);
        gotIntervals++;
    }
}

/// <summary>Logs the moments at which its node starts, for looking into the order of waking.</summary>
public sealed class TestAwake : Behaviour
{
    public TextWriter Log = Console.Error;

    protected override void OnWake() => Log.WriteLine($"{Node.Path} woke");

    protected override void OnEnable() => Log.WriteLine($"{Node.Path} was enabled");

    protected override void OnFirstFrame() => Log.WriteLine($"{Node.Path} began its first frame");
}
