namespace Farwild.Platform;

/// <summary>What a cell is, and as a set, where a walker may go.</summary>
[Flags]
public enum Footing : byte { Blocked = 0, Land = 1, Water = 2 }

/// <summary>The land and water of a map in cells of one metre, with the obstacles on it.</summary>
public sealed class NavigationGrid
{
    readonly Footing[] cells;
    readonly Vector2 origin;

    /// <param name="wadingDepth">Water no deeper than this counts as land, and from half of it on as water too.</param>
    public NavigationGrid(HeightGrid heights, float waterLevel, float wadingDepth, float slopeLimit)
    {
        Heights = heights;
        WaterLevel = waterLevel;
        origin = heights.Origin;
        Columns = (int)heights.Size.X;
        Rows = (int)heights.Size.Y;
        cells = new Footing[Columns * Rows];

        float leastUp = MathF.Cos(slopeLimit * Angles.ToRadians);
        Parallel.For(1, Rows - 1, row =>
        {
            for (int cell = row * Columns + 1; cell < (row + 1) * Columns - 1; cell++)
            {
                Vector3 point = PointOf(cell);
                float depth = waterLevel - point.Y;
                bool walkable = depth <= wadingDepth && heights.NormalAt(point.X, point.Z).Y >= leastUp;
                cells[cell] = (walkable ? Footing.Land : 0) | (depth > wadingDepth / 2 ? Footing.Water : 0);
            }
        });
    }

    public HeightGrid Heights { get; }
    public float WaterLevel { get; }
    public int Columns { get; }
    public int Rows { get; }

    public void Block(Vector3 centre, float radius)
    {
        for (float z = -radius; z <= radius + 1; z++)
        {
            for (float x = -radius; x <= radius + 1; x++)
            {
                int cell = CellAt(centre + new Vector3(x, 0, z));
                if ((PointOf(cell) - centre).Flat.Length() <= radius)
                    cells[cell] = Footing.Blocked;
            }
        }
    }

    /// <summary>Blocks every land cell that cannot be walked to from a point, so that all that is left is joined.</summary>
    public void KeepJoinedTo(Vector3 point)
    {
        var reached = new bool[cells.Length];
        var frontier = new Stack<int>([Nearest(point, Footing.Land)]);
        while (frontier.TryPop(out int cell))
        {
            foreach (int next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Columns, cell + Columns])
            {
                if (Allows(next, Footing.Land) && !reached[next])
                    frontier.Push(next);
                reached[next] = true;
            }
        }

        for (int cell = 0; cell < cells.Length; cell++)
            cells[cell] &= reached[cell] ? cells[cell] : Footing.Water;
    }

    public bool Allows(Vector3 point, Footing footing) => Allows(CellAt(point), footing);

    /// <summary>Whether a straight line stays on allowed cells.</summary>
    public bool Clear(Vector3 from, Vector3 to, Footing footing)
    {
        int samples = (int)((to - from).Flat.Length() * 3) + 1;
        for (int i = 1; i <= samples; i++)
        {
            if (!Allows(Vector3.Lerp(from, to, (float)i / samples), footing))
                return false;
        }

        return true;
    }

    internal bool Allows(int cell, Footing footing) => (cells[cell] & footing) != 0;

    internal int CellAt(Vector3 point) =>
        Math.Clamp((int)(point.Z - origin.Y), 0, Rows - 1) * Columns + Math.Clamp((int)(point.X - origin.X), 0, Columns - 1);

    internal Vector3 PointOf(int cell)
    {
        float x = origin.X + cell % Columns + 0.5f;
        float z = origin.Y + cell / Columns + 0.5f;
        return new(x, Heights.HeightAt(x, z), z);
    }

    /// <returns>An allowed cell at or near a point, or -1.</returns>
    internal int Nearest(Vector3 point, Footing footing)
    {
        const int FarthestRing = 40;
        for (int ring = 0; ring <= FarthestRing; ring++)
        {
            for (int spoke = 0, spokes = ring * 6 + 1; spoke < spokes; spoke++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * spoke / spokes);
                int cell = CellAt(point + new Vector3(sine, 0, cosine) * ring);
                if (Allows(cell, footing))
                    return cell;
            }
        }

        return -1;
    }
}
