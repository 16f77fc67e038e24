namespace Farwild.Platform;

/// <summary>A circle that moves with its node, and that walkers go round.</summary>
public sealed class Obstacle(float radius) : Component
{
    internal bool Covers(Vector3 point) => (point - Node.Position).Flat.LengthSquared() < radius * radius;

    internal Vector3 EdgeNearest(Vector3 point) => Node.Position + (point - Node.Position).Flat.Unit * radius;
}
