namespace Farwild.Game.Vehicles;

/// <summary>Looks every so many frames whether a ride is in water, and keeps its splash on the surface.</summary>
public sealed class Wake(Node probe, Node WaterSplash, int frames)
{
    int WaterCheckCount;

    public void Step()
    {
        WaterCheckCount++;
        if (WaterCheckCount < frames)
            return;

        WaterCheckCount = 0;
        Splashing.Probe(WaterSplash, probe.Position);
    }

    public void Hide() => WaterSplash.Active = false;
}
