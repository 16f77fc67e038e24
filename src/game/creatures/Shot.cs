namespace Farwild.Game.Creatures;

/// <summary>Where a bullet or an arrow landed, and what it struck.</summary>
public readonly record struct Shot(Vector3 Point, Hit Hit, bool Arrow)
{
    public bool Struck(Body body) => Hit.Body == body;

    public bool Within(float distance, Node node) => node.DistanceTo(Point) < distance;

    /// <summary>Shows the hit on the body that it struck.</summary>
    public void Mark(Template particles, Node body) =>
        body.Engine.Copy(particles, Point, Hit.Collider!.Node.Rotation, body);
}
