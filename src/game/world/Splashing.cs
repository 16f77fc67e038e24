namespace Farwild.Game.World;

/// <summary>Finds out whether a creature or a ride is in water, and keeps its splash on the surface.</summary>
static class Splashing
{
    /// <summary>A probe runs once in so many frames, and as many more as the body's own number.</summary>
    public const int Interval = 31;

    const float Reach = 10;
    const float Lift = 0.03f;
    const float ShoreLift = 0.01f;

    /// <summary>The ray starts this far up, since a wading body's feet are under the surface.</summary>
    const float Headroom = 2;

    static readonly LayerMask Surfaces = LayerMask.Of(Layers.Ground, Layers.Water);

    /// <returns>Whether there is water under the point, or null if there is nothing at all.</returns>
    public static bool? Probe(Node splash, Vector3 from) =>
        Probe(splash, from, Lift, static hit => hit.IsTagged(Tags.Water));

    /// <summary>The octopus's splash lies lower, and finds the open sea as well as other water.</summary>
    public static bool? ProbeShore(Node splash, Vector3 from) =>
        Probe(splash, from, ShoreLift, static hit => hit.IsTagged(Tags.Water) || hit.IsTagged(Tags.Ocean));

    static bool? Probe(Node splash, Vector3 from, float lift, Func<Hit, bool> isWater)
    {
        if (!splash.Engine.Physics.CastDown(from + Vector3.UnitY * Headroom, Headroom + Reach, Surfaces, out Hit hit))
            return null;

        bool water = isWater(hit);
        splash.Active = water;
        if (water)
            splash.Position = splash.Position with { Y = hit.Point.Y + lift };
        return water;
    }
}
