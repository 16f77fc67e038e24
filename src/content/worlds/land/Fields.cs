/*
 * Makes height grids, changes their samples and measures how far points lie from curves and
 * polygons. Blank sizes a grid from a chart; Alter then visits all its samples, AlterNear only
 * those close to a curve, and Stamp uses AlterNear to gather least distances piece by piece. A
 * Vector2 here is a place on the chart, so its Y is the world's z.
 */
namespace Farwild.Content.Worlds;

/// <summary>Ways to fill a grid with heights or distances.</summary>
static class Fields
{
    /// <summary>What a field of distances holds where nothing is near.</summary>
    public const float Far = 99;

    /// <summary>
    /// Alter and AlterNear place samples by this constant, not by asking the grid, so they suit
    /// only grids of this spacing.
    /// </summary>
    const float Spacing = 2;

    public delegate void Change(ref float value, Vector2 point);

    public delegate void ChangeNear(ref float value, Vector2 point, float distance);

    public static HeightGrid Blank(Chart chart, float start)
    {
        // One more sample than there are gaps, so that the far edge has its own: 640 / 2 + 1 =
        // 321.
        Vector2 samples = chart.Size / Spacing + Vector2.One;
        var grid = new HeightGrid(chart.Origin, Spacing, (int)samples.X, (int)samples.Y);
        grid.Alter((ref value, _) => value = start);
        return grid;
    }

    /// <summary>
    /// Needs two points or more; with one there is no piece to measure and the result is huge,
    /// which is why Stroke.Curve doubles a lone point.
    /// </summary>
    public static float Distance(Vector2 point, ReadOnlySpan<Vector2> curve)
    {
        float least = float.MaxValue;
        for (int i = 1; i < curve.Length; i++)
            least = MathF.Min(least, SquaredDistance(point, curve[i - 1], curve[i]));
        return MathF.Sqrt(least);
    }

    /// <summary>How far a point lies inside a polygon; negative outside it.</summary>
    public static float Depth(Vector2 point, Vector2[] polygon)
    {
        float least = float.MaxValue;
        bool inside = false;
        // Starting from the last corner closes the polygon; an empty one throws.
        Vector2 from = polygon[^1];
        foreach (Vector2 to in polygon)
        {
            least = MathF.Min(least, SquaredDistance(point, from, to));
            // Counts edges crossed to the right of the point; an odd count means inside. A level
            // edge fails the test, so the division is never by zero.
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y);
            from = to;
        }

        return inside ? MathF.Sqrt(least) : -MathF.Sqrt(least);
    }

    extension(Vector3 point)
    {
        /// <summary>The point on the chart.</summary>
        public Vector2 Plan => new(point.X, point.Z);
    }

    extension(HeightGrid grid)
    {
        public float At(Vector2 point) => grid.HeightAt(point.X, point.Y);

        public Vector3 Under(Vector2 point) => new(point.X, grid.At(point), point.Y);

        // Rows run in parallel, so a change may write only its own sample and no shared state.
        public void Alter(Change change) => Parallel.For(0, grid.Rows, row =>
        {
            for (int column = 0; column < grid.Columns; column++)
                change(ref grid[column, row], grid.Origin + new Vector2(column, row) * Spacing);
        });

        /// <summary>Changes the samples that lie within reach of a curve.</summary>
        public void AlterNear(Vector2[] curve, float reach, ChangeNear change)
        {
            Vector2 last = new(grid.Columns - 1, grid.Rows - 1);
            Vector2 low = (curve.Aggregate(Vector2.Min) - new Vector2(reach) - grid.Origin) / Spacing;
            Vector2 high = (curve.Aggregate(Vector2.Max) + new Vector2(reach) - grid.Origin) / Spacing;
            (low, high) = (Vector2.Max(low, Vector2.Zero), Vector2.Min(high, last));

            // A curve wholly off the grid leaves low above high, and nothing is visited.
            for (int row = (int)low.Y; row <= high.Y; row++)
            {
                for (int column = (int)low.X; column <= high.X; column++)
                {
                    Vector2 point = grid.Origin + new Vector2(column, row) * Spacing;
                    float distance = Distance(point, curve);
                    if (distance < reach)
                        change(ref grid[column, row], point, distance);
                }
            }
        }

        /// <summary>
        /// Enters the edge of a broad curve into a field of least distances, as far as they are wanted.
        /// </summary>
        public void Stamp(Vector2[] curve, float radius, float reach)
        {
            // Each piece gets its own small box, and taking the minimum makes their order
            // irrelevant.
            for (int i = 1; i < curve.Length; i++)
            {
                grid.AlterNear(curve[(i - 1)..(i + 1)], radius + reach, (ref least, _, distance) =>
                    least = MathF.Min(least, distance - radius));
            }
        }
    }

    static float SquaredDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        // The floor of 0.001 lets a piece of no length, from a doubled point, count as that point.
        float share = Scalar.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 0.001f));
        return Vector2.DistanceSquared(point, from + along * share);
    }
}
