namespace Farwild.Platform;

/// <summary>A flat ribbon that its node leaves behind, fading with age.</summary>
public sealed class Trail : Behaviour
{
    const float Spacing = 0.4f;

    readonly List<(Vector3 Position, float Time)> points = [];

    public float Width { get; set; } = 0.25f;
    public float Seconds { get; set; } = 5;
    public Color Color { get; init; } = Color.Black;

    /// <summary>Its middle row is laid across the ribbon.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The width at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Oldest first; the last one keeps up with the node.</summary>
    public IReadOnlyList<(Vector3 Position, float Time)> Points => points;

    protected override void OnDisable() => points.Clear();

    protected internal override void OnLateFrame()
    {
        float now = Engine.Clock.Time;
        while (points.Count > 0 && now - points[0].Time > Seconds)
            points.RemoveAt(0);

        if (points.Count > 0 && points[^1].Position == Node.Position)
            return;
        if (points.Count > 1 && points[^1].Position.DistanceTo(points[^2].Position) < Spacing)
            points.RemoveAt(points.Count - 1);
        points.Add((Node.Position, now));
    }
}
