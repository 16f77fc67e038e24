namespace Farwild.Platform;

/// <summary>Things that go down and up, queued so that each change counts for a frame however short it was.</summary>
sealed class Switches<T> where T : notnull
{
    readonly Queue<(T Which, bool Down)> queue = [];
    readonly HashSet<T> held = [];
    readonly HashSet<T> changed = [];

    public bool Held(T which) => held.Contains(which);

    public bool Pressed(T which) => changed.Contains(which) && Held(which);

    public bool Released(T which) => changed.Contains(which) && !Held(which);

    public void Report(T which, bool down) => queue.Enqueue((which, down));

    public void ReleaseAll()
    {
        queue.Clear();
        foreach (T which in held)
            Report(which, down: false);
    }

    public void Step()
    {
        changed.Clear();
        while (queue.TryPeek(out var next) && !changed.Contains(next.Which))
        {
            queue.Dequeue();
            if (next.Down ? held.Add(next.Which) : held.Remove(next.Which))
                changed.Add(next.Which);
        }
    }
}
