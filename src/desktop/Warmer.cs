namespace Farwild.Desktop;

/// <summary>
/// Makes the meshes, textures, clips and sounds of each new scene on worker threads: first those that are shown from
/// the start, which the splash panels wait for, and then the rest, behind the menu.
/// </summary>
sealed class Warmer
{
    /// <summary>Each worker needs tens of megabytes while it sculpts.</summary>
    const int MostWorkers = 4;

    readonly PriorityQueue<object, (bool Hidden, int Order)> waiting = new();
    readonly HashSet<object> known = [];
    readonly SemaphoreSlim arrivals = new(0);
    int shownLeft;

    public Warmer()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, MostWorkers); i++)
            new Thread(Work) { Name = "Warmer", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Whether all that is shown from the start has been made.</summary>
    public bool Done => Volatile.Read(ref shownLeft) == 0;

    public void Warm(Scene scene)
    {
        Component[] components = [.. scene.Roots.SelectMany(root => root.AllBelow<Component>()).OrderBy(IsHidden)];
        foreach (Texture texture in scene.Engine.Atmosphere.Textures.Where(known.Add))
            Enqueue(texture, hidden: false);

        // A body's levels of detail are made together, so asking for them side by side would leave workers waiting.
        foreach (int most in (int[])[1, int.MaxValue])
        {
            foreach (Component component in components)
            {
                foreach (object recipe in Recipes(component).Take(most).Where(known.Add))
                    Enqueue(recipe, IsHidden(component) || recipe is Sound or Clip);
            }
        }
    }

    static bool IsHidden(Component component) => IsHidden(component.Node);

    static bool IsHidden(Node? node) => node is not null && (!node.Active || IsHidden(node.Parent));

    static IEnumerable<object> Recipes(Component component) => component switch
    {
        Model model => Recipes(model.Shape, model.Surface),
        Scatter scatter => Recipes(scatter.Shape, scatter.Surface),
        ClipPlayer player => player.States.SelectMany(state => state.Parts).Select(part => part.Clip),
        Speaker { Sound: { } sound } => [sound],
        Picture { Texture: PixelTexture texture } => [texture],
        _ => [],
    };

    static IEnumerable<object> Recipes(Shape shape, Surface surface) => shape.Details
        .Select(detail => detail.Mesh)
        .Where(mesh => !mesh.Streamed)
        .Append<object?>(surface.Texture)
        .OfType<object>();

    static object Make(object recipe) => recipe switch
    {
        Mesh mesh => mesh.Geometry,
        PixelTexture texture => texture.Pixels,
        Clip clip => clip.Tracks,
        Sound sound => sound.Samples.Result,
        _ => recipe,
    };

    void Enqueue(object recipe, bool hidden)
    {
        Interlocked.Add(ref shownLeft, hidden ? 0 : 1);
        lock (waiting)
            waiting.Enqueue(recipe, (hidden, known.Count));
        arrivals.Release();
    }

    void Work()
    {
        while (true)
        {
            arrivals.Wait();
            object? recipe;
            (bool Hidden, int) rank;
            lock (waiting)
                waiting.TryDequeue(out recipe, out rank);

            try
            {
                Make(recipe!);
            }
            catch (Exception)
            {
                // The recipe keeps its fault, which is met and reported when the thing is first used.
            }

            Interlocked.Add(ref shownLeft, rank.Hidden ? 0 : -1);
        }
    }
}
