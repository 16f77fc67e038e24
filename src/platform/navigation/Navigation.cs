namespace Farwild.Platform;

/// <summary>Finds the walkers' paths, a limited amount of search each frame, and moves them.</summary>
public sealed class Navigation(Engine engine)
{
    const int CellsPerFrame = 2000;

    /// <summary>
    /// A search goes on while its ends move less than this, or a chaser who asks in every frame gets no path.
    /// </summary>
    const float Leeway = 1.5f;

    readonly Queue<Walker> waiting = [];
    PathSearch? search;
    Walker? served;
    (Vector3 Start, Vector3 Goal) sought;

    public NavigationGrid? Grid
    {
        get;
        set => (field, search) = (value, value is null ? null : new PathSearch(value));
    }

    internal void Request(Walker walker)
    {
        if (served == walker)
        {
            if (walker.Node.DistanceTo(sought.Start) < Leeway && walker.Destination.DistanceTo(sought.Goal) < Leeway)
                return;
            served = null;
        }

        if (!waiting.Contains(walker))
            waiting.Enqueue(walker);
    }

    internal void Step()
    {
        if (Grid is null || search is null)
            return;

        int budget = CellsPerFrame;
        while ((served ??= BeginNext(Grid, search)) is { } next && search.Continue(ref budget))
        {
            next.Follow(search);
            served = null;
        }

        foreach (Walker walker in engine.Live<Walker>())
            walker.Step(Grid, engine.Clock.DeltaTime);
    }

    Walker? BeginNext(NavigationGrid grid, PathSearch next)
    {
        while (waiting.TryDequeue(out Walker? walker))
        {
            if (!walker.PathPending)
                continue;

            sought = (walker.Node.Position, walker.Destination);
            int start = grid.Nearest(sought.Start, walker.Footing);
            int goal = start < 0 ? -1 : grid.Nearest(sought.Goal, walker.Footing, grid.EnclosureOf(start));
            if (goal >= 0)
            {
                next.Begin(start, goal, walker);
                return walker;
            }

            walker.ClearPath();
        }

        return null;
    }
}
