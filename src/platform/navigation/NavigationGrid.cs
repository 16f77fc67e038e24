namespace Farwild.Platform;

/// <summary>What a cell is, and as a set, where a walker may go.</summary>
[Flags]
public enum Footing : byte { Blocked = 0, Land = 1, Water = 2 }

/// <summary>
/// The land and water of a map in cells of one metre, with what stands still on it blocked. A moving
/// <see cref="Obstacle"/> is not in it: walkers slide round one where it is.
/// </summary>
public sealed class NavigationGrid
{
    /// <summary>Room is counted in thirds of a metre, so that a diagonal step is a whole number too.</summary>
    const int StraightStep = 3;
    const int DiagonalStep = 4;

    /// <summary>The enclosure number of all that lies in none.</summary>
    const int Open = 0;

    readonly Footing[] cells;
    readonly byte[] room;
    readonly byte[] enclosures;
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
        room = new byte[cells.Length];
        enclosures = new byte[cells.Length];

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

    /// <summary>Blocks every land cell that cannot be walked to from the open country or in an enclosure.</summary>
    /// <param name="enclosed">A point in each walled place, whose walkers keep to it while the others keep out.</param>
    public void KeepJoinedTo(Vector3 open, IEnumerable<Vector3> enclosed)
    {
        var reached = new bool[cells.Length];
        foreach (var (number, point) in enclosed.Prepend(open).Index())
            Flood(Nearest(point, Footing.Land), (byte)number, reached);
        for (int cell = 0; cell < cells.Length; cell++)
            cells[cell] &= reached[cell] ? cells[cell] : Footing.Water;
    }

    /// <summary>The point itself or, if it lies in an enclosure, the nearest land outside.</summary>
    public Vector3 InTheOpen(Vector3 point) =>
        EnclosureOf(CellAt(point)) != Open && Nearest(point, Footing.Land, Open) is >= 0 and int outside
            ? PointOf(outside)
            : point;

    /// <summary>Measures how far each cell lies from the blocked ones, once they are all in place.</summary>
    public void MeasureRoom()
    {
        for (int cell = 0; cell < cells.Length; cell++)
            room[cell] = cells[cell] == Footing.Blocked ? byte.MinValue : byte.MaxValue;
        for (int cell = 0; cell < cells.Length; cell++)
            Narrow(cell, behind: -1);
        for (int cell = cells.Length - 1; cell >= 0; cell--)
            Narrow(cell, behind: 1);

        void Narrow(int cell, int behind)
        {
            if (room[cell] == 0)
                return;

            int row = cell + behind * Columns;
            int straight = Math.Min(room[cell + behind], room[row]) + StraightStep;
            int diagonal = Math.Min(room[row - 1], room[row + 1]) + DiagonalStep;
            room[cell] = (byte)Math.Min(room[cell], Math.Min(straight, diagonal));
        }
    }

    /// <summary>The metres from a point's cell to the nearest blocked one.</summary>
    public float RoomAt(Vector3 point) => RoomAt(CellAt(point));

    public bool Allows(Vector3 point, Footing footing) => Allows(CellAt(point), footing);

    /// <summary>Whether a straight line stays on allowed cells.</summary>
    /// <param name="girth">The room that it must keep all along, or as much of that as its two ends have.</param>
    public bool Clear(Vector3 from, Vector3 to, Footing footing, float girth = 0)
    {
        float needed = MathF.Min(girth, MathF.Min(RoomAt(from), RoomAt(to)));
        int samples = (int)((to - from).Flat.Length() * 3) + 1;
        for (int i = 1; i <= samples; i++)
        {
            int cell = CellAt(Vector3.Lerp(from, to, (float)i / samples));
            if (!Allows(cell, footing) || RoomAt(cell) < needed)
                return false;
        }

        return true;
    }

    internal bool Allows(int cell, Footing footing) => (cells[cell] & footing) != 0;

    internal int EnclosureOf(int cell) => enclosures[cell];

    internal float RoomAt(int cell) => (float)room[cell] / StraightStep;

    internal int CellAt(Vector3 point) =>
        Math.Clamp(
            (int)(point.Z - origin.Y), 0, Rows - 1) * Columns + Math.Clamp((int)(point.X - origin.X), 0, Columns - 1);

    internal Vector3 PointOf(int cell)
    {
        float x = origin.X + cell % Columns + 0.5f;
        float z = origin.Y + cell / Columns + 0.5f;
        return new(x, Heights.HeightAt(x, z), z);
    }

    /// <returns>An allowed cell at or near a point, or -1.</returns>
    internal int Nearest(Vector3 point, Footing footing, int? enclosure = null)
    {
        const int FarthestRing = 40;
        for (int ring = 0; ring <= FarthestRing; ring++)
        {
            for (int spoke = 0, spokes = ring * 6 + 1; spoke < spokes; spoke++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * spoke / spokes);
                int cell = CellAt(point + new Vector3(sine, 0, cosine) * ring);
                if (Allows(cell, footing) && (enclosure is null || enclosure == enclosures[cell]))
                    return cell;
            }
        }

        return -1;
    }

    void Flood(int start, byte enclosure, bool[] reached)
    {
        var frontier = new Stack<int>([start]);
        while (frontier.TryPop(out int cell))
        {
            if (reached[cell] || !Allows(cell, Footing.Land))
                continue;

            reached[cell] = true;
            enclosures[cell] = enclosure;
            foreach (int next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Columns, cell + Columns])
            {
                if (!reached[next])
                    frontier.Push(next);
            }
        }
    }
}
