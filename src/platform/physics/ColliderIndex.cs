/*
 * Narrows a query to the colliders that might matter, leaving exact tests to the caller. Add files
 * a collider under each cell that its reach covers in X and Z, ignoring height, and Near gathers
 * the cells under the box round a line. Each query has its own number, stamped on the colliders it
 * meets, so one filed in several cells is found once.
 */
namespace Farwild.Platform;

/// <summary>
/// Finds colliders by place: the many that stand still by grid cell, the few others by walking a list.
/// </summary>
sealed class ColliderIndex
{
    const float CellSize = 16;

    readonly Dictionary<(int, int), List<Collider>> cells = [];
    readonly Dictionary<Collider, CellRange> filed = [];
    readonly List<Collider> loose = [];
    readonly List<Collider> found = [];
    int query;

    public void Add(Collider collider)
    {
        // A collider with a body may move, and a very wide one would fill many cells. Body must be
        // set by now.
        if (collider.Body is not null || collider.Reach > 2 * CellSize)
        {
            loose.Add(collider);
            return;
        }

        // The range is kept so that Remove empties these same cells, whatever the position is by
        // then.
        CellRange range = filed[collider] = CellRange.Around(collider.Position, collider.Position, collider.Reach);
        for (int i = 0; i < range.Count; i++)
        {
            if (!cells.TryAdd(range[i], [collider]))
                cells[range[i]].Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        // For a loose collider the range is left at its default, whose count of zero skips the
        // loop.
        if (!filed.Remove(collider, out CellRange range))
            loose.Remove(collider);
        for (int i = 0; i < range.Count; i++)
            cells[range[i]].Remove(collider);
    }

    /// <summary>The colliders of some layers that may lie near a line. The list is reused by the next call.</summary>
    public List<Collider> Near(Vector3 from, Vector3 to, float margin, LayerMask mask)
    {
        found.Clear();
        query++;
        Gather(loose, mask);
        CellRange range = CellRange.Around(from, to, margin);
        for (int i = 0; i < range.Count; i++)
        {
            if (cells.TryGetValue(range[i], out List<Collider>? cell))
                Gather(cell, mask);
        }

        return found;
    }

    void Gather(List<Collider> colliders, LayerMask mask)
    {
        foreach (Collider collider in colliders)
        {
            if (collider.LastQuery != query && mask.Has(collider.Node.Layer))
                found.Add(collider);
            collider.LastQuery = query;
        }
    }

    readonly record struct CellRange(int Left, int Near, int Columns, int Rows)
    {
        public int Count => Columns * Rows;

        public (int, int) this[int index] => (Left + index % Columns, Near + index / Columns);

        public static CellRange Around(Vector3 from, Vector3 to, float margin)
        {
            Vector3 low = (Vector3.Min(from, to) - new Vector3(margin)) / CellSize;
            Vector3 high = (Vector3.Max(from, to) + new Vector3(margin)) / CellSize;
            // Floor sends -0.5 to cell -1, where a bare cast would give 0. At X 15 with reach 2,
            // the columns are 0 and 1.
            int left = (int)MathF.Floor(low.X);
            int near = (int)MathF.Floor(low.Z);
            return new(left, near, (int)MathF.Floor(high.X) - left + 1, (int)MathF.Floor(high.Z) - near + 1);
        }
    }
}
