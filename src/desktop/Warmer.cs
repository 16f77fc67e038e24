namespace Farwild.Desktop;

/// <summary>Makes the meshes, clips and sounds of each new scene on worker threads, behind the splash panels.</summary>
sealed class Warmer(Engine engine)
{
    readonly List<Task> jobs = [];

    /// <summary>A job that failed counts as done: its fault is met again when the thing is drawn.</summary>
    public bool Done => jobs.TrueForAll(job => job.IsCompleted);

    public void Warm(Scene scene)
    {
        Component[] components = [.. scene.Roots.SelectMany(root => root.AllBelow<Component>())];

        // A body's levels of detail are made together, so asking for them side by side would leave workers waiting.
        IEnumerable<object> firsts = components.SelectMany(component => Recipes(component).Take(1));
        Action[] work = [.. firsts.Concat(components.SelectMany(Recipes)).Distinct().Select(Job)];
        bool urgent = engine.Screen.LoadingPriority == LoadingPriority.High;
        var options = new ParallelOptions { MaxDegreeOfParallelism = urgent ? Math.Max(Environment.ProcessorCount - 1, 1) : 1 };
        jobs.Add(Task.Run(() => Parallel.Invoke(options, work)));
    }

    static IEnumerable<object> Recipes(Component component) => component switch
    {
        Model model => Recipes(model.Shape, model.Surface),
        Scatter scatter => Recipes(scatter.Shape, scatter.Surface),
        ClipPlayer player => player.States.SelectMany(state => state.Parts).Select(part => part.Clip),
        Speaker { Sound: { } sound } => [sound],
        Picture { Texture: PixelTexture texture } => [texture],
        _ => [],
    };

    static IEnumerable<object> Recipes(Shape shape, Surface surface) =>
        shape.Details.Select(detail => detail.Mesh).Where(mesh => !mesh.Streamed).Append<object?>(surface.Texture).OfType<object>();

    static Action Job(object recipe) => () => _ = recipe switch
    {
        Mesh mesh => mesh.Geometry,
        PixelTexture texture => texture.Pixels,
        Clip clip => clip.Tracks,
        Sound sound => sound.Samples,
        _ => recipe,
    };
}
