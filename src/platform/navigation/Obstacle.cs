namespace Farwild.Platform;

/// <summary>A circle that moves with its node, and that walkers go round.</summary>
public sealed class Obstacle(float radius) : Component
{
    /// <summary>Whether only walkers that keep to the land go round it, as they do round a boat.</summary>
    public bool LetsSwimmersBy { get; init; }

    internal bool Holds(Walker walker) => !LetsSwimmersBy || (walker.Footing & Footing.Water) == 0;

    internal bool Covers(Vector3 point) => (point - Node.Position).Flat.LengthSquared() < radius * radius;

    internal Vector3 EdgeNearest(Vector3 point) => Node.Position + (point - Node.Position).Flat.Unit * radius;
}
