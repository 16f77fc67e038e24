namespace Farwild.Game.Creatures;

/// <summary>
/// Looks for water under a body every so many frames, and shows its splash ring there.
/// </summary>
/// <param name="offset">Frames added to the interval, so that bodies do not all probe at once.</param>
public sealed class WaterProbe(Node splash, int offset)
{
    int count;

    public Node Splash => splash;
    public int AnimalWaterNo => offset;
    public int Interval => offset + Splashing.Interval;

    /// <summary>Hides the splash, and makes the next probe come at once.</summary>
    public void Reset()
    {
        splash.Active = false;
        count = Interval;
    }

    /// <summary>Counts a frame towards the next probe, which is due when the count reaches the interval.</summary>
    /// <param name="able">Whether the body can be probed now; if not, the probe waits for it.</param>
    public bool Due(bool able = true) => Due(Interval, able);

    /// <summary>As <see cref="Due(bool)"/>, for an interval of its own.</summary>
    public bool Due(int interval, bool able = true)
    {
        count++;
        if (count < interval || !able)
            return false;

        count = 0;
        return true;
    }

    /// <returns>Whether the point stands in water, or null if there is no ground under it.</returns>
    public bool? Probe(Vector3 from) => Splashing.Probe(splash, from);
}
