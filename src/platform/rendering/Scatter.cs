namespace Farwild.Platform;

/// <summary>One of the many copies of a scattered shape.</summary>
public readonly record struct Placement(Vector3 Position, float Scale, Color Tint, float Yaw);

/// <summary>Copies of one shape strewn over the land, asked for a square cell at a time as cameras come near.</summary>
public sealed class Scatter(Shape shape, Surface surface, float cellSize, Func<int, int, Placement[]> cell) : Component
{
    const int MostCellsKept = 1024;

    readonly Dictionary<(int, int), Placement[]> kept = [];

    public Shape Shape => shape;
    public Surface Surface => surface;
    public float CellSize => cellSize;
    public bool CastsShadow { get; init; }

    /// <summary>For each level of detail; the last serves all further levels.</summary>
    public Lightmap[] Lightmaps { get; init; } = [];

    /// <summary>
    /// Copies sink into the ground towards the end of their last level of detail, instead of popping out.
    /// </summary>
    public bool Dwindles { get; init; }

    public Placement[] Cell(int column, int row)
    {
        if (kept.Count > MostCellsKept)
            kept.Clear();
        if (!kept.TryGetValue((column, row), out Placement[]? placements))
            kept[(column, row)] = placements = cell(column, row);
        return placements;
    }
}
