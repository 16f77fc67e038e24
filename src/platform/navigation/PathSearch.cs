namespace Farwild.Platform;

/// <summary>One search for a way over the grid, which can be left and taken up again in the next frame.</summary>
sealed class PathSearch(NavigationGrid grid)
{
    /// <summary>
    /// Trusting the straight distance this much finds a nearly shortest way in a fraction of the work.
    /// </summary>
    const float Greed = 1.8f;
    const int MostCells = 60_000;

    /// <summary>The detour that is worth making to spare a body one step with a metre too little room.</summary>
    const float SqueezeCost = 4;

    static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly PriorityQueue<int, float> frontier = new(4096);
    readonly Visit[] visits = new Visit[grid.Columns * grid.Rows];
    int search;
    int goal;
    int closest;
    int expanded;
    Footing footing;
    float girth;

    public void Begin(int start, int goal, Walker walker)
    {
        (this.goal, closest, expanded) = (goal, start, 0);
        (footing, girth) = (walker.Footing, walker.Girth);
        search++;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        visits[start] = new Visit(search, -1, 0);
    }

    /// <returns>Whether the search has ended, at the goal or as near to it as it could get.</returns>
    public bool Continue(ref int budget)
    {
        for (; budget > 0; budget--)
        {
            if (closest == goal)
                return true;

            expanded++;
            if (expanded > MostCells || !frontier.TryDequeue(out int cell, out _))
                return true;

            if (ToGoal(cell) < ToGoal(closest))
                closest = cell;
            Expand(cell);
        }

        return false;
    }

    /// <summary>The cells of the way, from its end back to its start.</summary>
    public void Trace(List<Vector3> way)
    {
        for (int cell = closest; cell >= 0; cell = visits[cell].From)
            way.Add(grid.PointOf(cell));
    }

    void Expand(int cell)
    {
        foreach (var (x, z) in Steps)
        {
            int next = cell + x + z * grid.Columns;
            if (visits[next].Search == search || !grid.Allows(next, footing)
                || !grid.Allows(cell + x, footing) || !grid.Allows(cell + z * grid.Columns, footing))
                continue;

            float squeeze = MathF.Max(girth - grid.RoomAt(next), 0);
            float cost = visits[cell].Cost + (x * z == 0 ? 1 : 1.4142f) + squeeze * SqueezeCost;
            visits[next] = new Visit(search, cell, cost);
            frontier.Enqueue(next, cost + Greed * ToGoal(next));
        }
    }

    float ToGoal(int cell) =>
        new Vector2(cell % grid.Columns - goal % grid.Columns, cell / grid.Columns - goal / grid.Columns).Length();

    readonly record struct Visit(int Search, int From, float Cost);
}
