namespace Farwild.Game.Creatures;

/// <summary>Looks for water under a body every so many frames, and shows its splash ring there.</summary>
/// <param name="offset">Frames added to the interval, so that bodies do not all probe at once.</param>
public sealed class WaterProbe(Node splash, int offset)
{
    int WaterCheckCount;

    public Node Splash => splash;
    public int AnimalWaterNo { get; } = offset;
    public int Interval => AnimalWaterNo + Splashing.Interval;

    /// <summary>Hides the splash, and makes the next probe come at once.</summary>
    public void Reset()
    {
        splash.Active = false;
        WaterCheckCount = Interval;
    }

    /// <summary>Counts a frame towards the next probe, which is due when the count reaches the interval.</summary>
    /// <param name="able">Whether the body can be probed now; if not, the probe waits for it.</param>
    public bool Due(bool able = true) => Due(Interval, able);

    /// <summary>As <see cref="Due(bool)"/>, for an interval of its own.</summary>
    public bool Due(int interval, bool able = true)
    {
        WaterCheckCount++;
        if (WaterCheckCount < interval || !able)
            return false;

        WaterCheckCount = 0;
        return true;
    }

    /// <returns>Whether the point stands in water, or null if there is no ground under it.</returns>
    public bool? Probe(Vector3 from) => Splashing.Probe(splash, from);
}
