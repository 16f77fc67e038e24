namespace Farwild.Platform;

/// <summary>Finds the walkers' paths, a limited amount of search each frame, and moves them.</summary>
public sealed class Navigation(Engine engine)
{
    const int CellsPerFrame = 2000;

    readonly Queue<Walker> waiting = [];
    PathSearch? search;
    Walker? served;

    public NavigationGrid? Grid
    {
        get;
        set => (field, search) = (value, value is null ? null : new PathSearch(value));
    }

    internal void Request(Walker walker)
    {
        if (served == walker)
            served = null;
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
            int start = grid.Nearest(walker.Node.Position, walker.Footing);
            int goal = grid.Nearest(walker.Destination, walker.Footing);
            if (walker.PathPending && start >= 0 && goal >= 0)
            {
                next.Begin(start, goal, walker);
                return walker;
            }

            walker.ClearPath();
        }

        return null;
    }
}
