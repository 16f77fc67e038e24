using System.Runtime.InteropServices;

namespace Farwild.Platform;

/// <summary>One of the many copies of a scattered shape.</summary>
public readonly record struct Placement(Vector3 Position, float Scale, Color Tint, float Yaw);

/// <summary>Copies of one shape strewn over the land, asked for a square cell at a time as cameras come near.</summary>
/// <param name="strew">Adds the copies of a cell to a list.</param>
public sealed class Scatter(Shape shape, Surface surface, float cellSize, Action<int, int, List<Placement>> strew)
    : Component
{
    const int MostCellsKept = 1024;

    readonly Dictionary<(int, int), (int Start, int Count)> kept = new(MostCellsKept + 1);

    /// <summary>The copies of every kept cell, one cell after another, so that strewing a cell allocates nothing.</summary>
    readonly List<Placement> copies = [];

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

    /// <summary>The copies of a cell, until the next cell is asked for.</summary>
    public ReadOnlySpan<Placement> Cell(int column, int row)
    {
        if (kept.Count > MostCellsKept)
        {
            kept.Clear();
            copies.Clear();
        }

        if (!kept.TryGetValue((column, row), out var cell))
        {
            int start = copies.Count;
            strew(column, row, copies);
            kept[(column, row)] = cell = (start, copies.Count - start);
        }

        return CollectionsMarshal.AsSpan(copies).Slice(cell.Start, cell.Count);
    }
}
