namespace Farwild.Platform;

/// <summary>The scenes that a build contains, and those of them that are loaded, each added to the others.</summary>
public sealed class Scenes
{
    readonly Engine engine;
    readonly Dictionary<string, Action<Scene>> builders = [];
    readonly List<Scene> loaded = [];
    readonly Queue<SceneLoad> loading = [];
    readonly List<string> requested = [];

    internal Scenes(Engine engine)
    {
        this.engine = engine;
        Loose = new Scene(engine, "Loose");
        loaded.Add(Loose);
    }

    /// <summary>
    /// Raised when a scene has been built and is not yet awake: the host's moment to warm its recipes.
    /// </summary>
    public event Action<Scene>? Built;

    /// <summary>
    /// How much of the host's background work is done, from 0 to 1. A load that is held back is not ready before
    /// all of it is, and its progress shows how far it has come.
    /// </summary>
    public Func<float>? Warm { get; set; }

    /// <summary>The home of nodes that are made while the game runs.</summary>
    public Scene Loose { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>
    /// A scene is on its way in: the next frame builds it, waits for the host's work on it, or wakes it.
    /// </summary>
    public bool Loading => loading.Count > 0;

    /// <summary>
    /// The scene on its way in is held back until the host's work on it is done, which the next frame waits for.
    /// </summary>
    public bool Warming => loading.TryPeek(out SceneLoad? load) && load.Built is not null && !load.AllowActivation;

    /// <summary>Every scene name asked for, in order, whether or not the build contains it.</summary>
    public IReadOnlyList<string> Requested => requested;

    internal SoleLinks Links { get; } = new();

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Builds and wakes a scene at once. A name that the build lacks gives an empty scene.</summary>
    public Scene Load(string name)
    {
        requested.Add(name);
        return Activate(Build(name));
    }

    /// <summary>Builds and wakes a scene from a builder that is not registered.</summary>
    public Scene Load(string name, Action<Scene> build)
    {
        Register(name, build);
        return Load(name);
    }

    /// <summary>Builds a scene in the next frame and wakes it in the one after, if allowed.</summary>
    public SceneLoad BeginLoad(string name)
    {
        requested.Add(name);
        var load = new SceneLoad(name);
        loading.Enqueue(load);
        return load;
    }

    /// <summary>Destroys what is still in a scene at the end of the frame.</summary>
    public void Unload(string name) => engine.AtFrameEnd(() =>
    {
        if (loaded.Find(candidate => candidate.Name == name) is not { } scene)
            return;

        foreach (Node root in scene.Roots.ToArray())
            root.DestroyNow();
        loaded.Remove(scene);
    });

    internal void Step()
    {
        if (!loading.TryPeek(out SceneLoad? load))
            return;

        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Built ??= Build(load.Name);
            float warmed = load.AllowActivation ? 1 : Math.Clamp(Warm?.Invoke() ?? 1, 0, 1);
            load.Progress = warmed < 1
                ? Math.Max(load.Progress, warmed * SceneLoad.ReadyProgress)
                : SceneLoad.ReadyProgress;
        }
        else if (load.AllowActivation)
        {
            loading.Dequeue();
            Activate(load.Built!);
            load.Progress = 1;
        }
    }

    Scene Build(string name)
    {
        var scene = new Scene(engine, name);
        if (builders.TryGetValue(name, out Action<Scene>? build))
            engine.Guard(scene, build);
        Built?.Invoke(scene);
        return scene;
    }

    Scene Activate(Scene scene)
    {
        loaded.Add(scene);
        scene.Activate();
        return scene;
    }
}
