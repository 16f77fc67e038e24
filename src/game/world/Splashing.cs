namespace Farwild.Game.World;

/// <summary>Finds out whether a creature or a ride is in water, and keeps its splash on the surface.</summary>
static class Splashing
{
    /// <summary>A probe runs once in so many frames, and as many more as the body's own number.</summary>
    public const int Interval = 31;

    const float Reach = 10;
    const float Lift = 0.03f;

    /// <summary>The ray starts this far up, since a wading body's feet are under the surface.</summary>
    const float Headroom = 2;

    static readonly LayerMask Surfaces = LayerMask.Of(Layers.Ground, Layers.Water);

    /// <returns>Whether there is water under the point, or null if there is nothing at all.</returns>
    public static bool? Probe(Node splash, Vector3 from)
    {
        if (!splash.Engine.Physics.CastDown(from + Vector3.UnitY * Headroom, Headroom + Reach, Surfaces, out Hit hit))
            return null;

        bool water = hit.IsTagged(Tags.Water);
        splash.Active = water;
        if (water)
            splash.Position = splash.Position with { Y = hit.Point.Y + Lift };
        return water;
    }
}
