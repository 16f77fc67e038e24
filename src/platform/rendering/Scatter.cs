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

    /// <summary>
    /// The kept copies lie in arrays of at most this length, a cell after another. The arrays are used again after
    /// the cells are forgotten, so that strewing allocates nothing once there are enough of them.
    /// </summary>
    const int ChunkLength = 1024;

    /// <summary>
    /// The first array is this long and each further one twice as long as the last, since most plants have only tens
    /// of copies near the cameras.
    /// </summary>
    const int FirstChunkLength = 64;

    readonly Dictionary<(int, int), (int Chunk, int Start, int Count)> kept = new(MostCellsKept + 1);
    readonly List<Placement[]> chunks = [];
    readonly List<Placement> strewn = [];
    int chunk;
    int used;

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

    /// <summary>The copies of a cell.</summary>
    public ReadOnlySpan<Placement> Cell(int column, int row)
    {
        if (kept.Count > MostCellsKept)
        {
            kept.Clear();
            chunk = used = 0;
        }

        if (!kept.TryGetValue((column, row), out var cell))
        {
            strewn.Clear();
            strew(column, row, strewn);
            kept[(column, row)] = cell = Keep(CollectionsMarshal.AsSpan(strewn));
        }

        return cell.Count == 0 ? [] : chunks[cell.Chunk].AsSpan(cell.Start, cell.Count);
    }

    (int Chunk, int Start, int Count) Keep(ReadOnlySpan<Placement> copies)
    {
        if (copies.IsEmpty)
            return default;

        while (chunk < chunks.Count && used + copies.Length > chunks[chunk].Length)
            (chunk, used) = (chunk + 1, 0);
        if (chunk == chunks.Count)
            chunks.Add(new Placement[Math.Max(NextChunkLength(), copies.Length)]);

        copies.CopyTo(chunks[chunk].AsSpan(used));
        used += copies.Length;
        return (chunk, used - copies.Length, copies.Length);
    }

    int NextChunkLength() => chunks.Count == 0 ? FirstChunkLength : Math.Min(2 * chunks[^1].Length, ChunkLength);
}
