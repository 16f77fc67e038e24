namespace Farwild.Game.Vehicles;

/// <summary>Looks every so many frames whether a ride is in water, and keeps its splash on the surface.</summary>
public sealed class Wake(Node probe, Node WaterSplash, int frames)
{
    const float ProbeLength = 10;
    const float SplashLift = 0.03f;

    static readonly LayerMask GroundAndWater = LayerMask.Of(Layers.Ground, Layers.Water);

    int WaterCheckCount;

    public void Step()
    {
        if (++WaterCheckCount < frames)
            return;

        WaterCheckCount = 0;
        if (!probe.Engine.Physics.CastDown(probe.Position, ProbeLength, GroundAndWater, out Hit hit))
            return;

        WaterSplash.Active = hit.IsTagged(Tags.Water);
        WaterSplash.Position = WaterSplash.Position with { Y = hit.Point.Y + SplashLift };
    }

    public void Hide() => WaterSplash.Active = false;
}
