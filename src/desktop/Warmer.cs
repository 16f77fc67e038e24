using System.Diagnostics;

namespace Farwild.Desktop;

/// <summary>
/// Makes the meshes, textures, clips and sounds of each new scene on worker threads: first the scenery, which the
/// splash panels wait for, and then the rest, behind the menu.
/// </summary>
public sealed class Warmer
{
    /// <summary>Each worker needs tens of megabytes while it sculpts.</summary>
    const int MostWorkers = 4;

    const int RestMilliseconds = 100;

    readonly Screen screen;
    readonly PriorityQueue<object, (Need Need, int Order)> waiting = new();
    readonly HashSet<object> known = [];
    readonly HashSet<Mesh> hurried = [];
    readonly SemaphoreSlim arrivals = new(0);

    /// <summary>Pulsed when the last of the scenery asked for is made.</summary>
    readonly object sceneryGate = new();
    int sceneryLeft;

    /// <summary>What has been asked for and not yet made.</summary>
    int unmade;

    bool askedSinceGivenBack;

    /// <summary>The scenery asked for since none was left, which only the main thread asks for.</summary>
    int sceneryAsked;

    public Warmer(Screen screen)
    {
        this.screen = screen;
        foreach (int worker in Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 1, 1, MostWorkers)))
            new Thread(() => Work(worker)) { Name = "Warmer", IsBackground = true }.Start();
    }

    /// <summary>Sounds are quick to make and may be heard in the menu, so they come before the bodies.</summary>
    enum Need { InSight, Scenery, Heard, Later }

    /// <summary>How much of the scenery that is shown from the start has been made, from 0 to 1.</summary>
    public float SceneryMade =>
        sceneryAsked == 0 ? 1 : 1 - (float)Volatile.Read(ref sceneryLeft) / sceneryAsked;

    /// <summary>
    /// How much of the scenery has been made once it all is, or once the time is up. Frames that are run to catch
    /// up with the clock pass in an instant, so a scene that waits for its scenery would otherwise count out many of
    /// them in the moment before the scenery is done, and keep the splash panels up for as long as they last.
    /// </summary>
    public float SceneryMadeWithin(TimeSpan time)
    {
        var waited = Stopwatch.StartNew();
        lock (sceneryGate)
        {
            TimeSpan left;
            while (Volatile.Read(ref sceneryLeft) > 0 && (left = time - waited.Elapsed) > TimeSpan.Zero)
                Monitor.Wait(sceneryGate, left);
        }

        return SceneryMade;
    }

    int WorkersAllowed => screen.LoadingPriority == LoadingPriority.High ? MostWorkers : MostWorkers / 2;

    /// <summary>Makes at once all that a warmer would have made in time, and gives back what the making held.</summary>
    public static void MakeAll(Engine engine)
    {
        engine.Nodes
            .Where(node => node.Parent is null)
            .SelectMany(root => root.AllBelow<Component>())
            .SelectMany(Recipes)
            .Concat(engine.Atmosphere.Textures)
            .Distinct()
            .AsParallel()
            .WithDegreeOfParallelism(MostWorkers / 2)
            .ForAll(recipe => Make(recipe));
        FreedMemory.GiveBackSpareHeap();
    }

    public void Warm(Scene scene)
    {
        Component[] components = [.. scene.Roots.SelectMany(root => root.AllBelow<Component>()).OrderBy(IsHidden)];
        foreach (Texture texture in scene.Engine.Atmosphere.Textures.Where(known.Add))
            Enqueue(texture, Need.Scenery);

        // A body's levels of detail are made together, so asking for them side by side would leave workers waiting.
        foreach (int most in (int[])[1, int.MaxValue])
        {
            foreach (Component component in components)
            {
                foreach (object recipe in Recipes(component).Take(most).Where(known.Add))
                    Enqueue(recipe, NeedOf(component, recipe));
            }
        }
    }

    /// <summary>
    /// Between frames: once all that was asked for is made, gives back the memory that the making held, while the
    /// first menu shows, where the moment that this takes is not missed. A game lowers the loading priority for good,
    /// and from then on nothing is given back this way, so that play never stops for it.
    /// </summary>
    public void Tidy()
    {
        if (!askedSinceGivenBack || Volatile.Read(ref unmade) > 0 || screen.LoadingPriority != LoadingPriority.Normal)
            return;

        askedSinceGivenBack = false;
        FreedMemory.GiveBackSpareHeap();
    }

    /// <summary>Whether a mesh can be drawn without a wait. One that cannot is made next.</summary>
    public bool Ready(Mesh mesh)
    {
        if (!mesh.Made && hurried.Add(mesh))
            Enqueue(mesh, Need.InSight);
        return mesh.Made;
    }

    static Need NeedOf(Component component, object recipe) => recipe switch
    {
        Sound => Need.Heard,
        Clip => Need.Later,
        _ when component is Model { Bones.Length: > 0 } || IsHidden(component) => Need.Later,
        _ => Need.Scenery,
    };

    static bool IsHidden(Component component) => IsHidden(component.Node);

    static bool IsHidden(Node? node) => node is not null && (!node.Active || IsHidden(node.Parent));

    static IEnumerable<object> Recipes(Component component) => component switch
    {
        Model model => Recipes(model.Shape, model.Surface),
        Scatter scatter => Recipes(scatter.Shape, scatter.Surface),
        ClipPlayer player => player.States.SelectMany(state => state.Parts).Select(part => part.Clip),
        Picture { Texture: PixelTexture texture } => [texture],
        _ => KeptSounds.Of(component),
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

    void Enqueue(object recipe, Need need)
    {
        if (need == Need.Scenery)
        {
            sceneryAsked = Volatile.Read(ref sceneryLeft) == 0 ? 1 : sceneryAsked + 1;
            Interlocked.Increment(ref sceneryLeft);
        }

        Interlocked.Increment(ref unmade);
        askedSinceGivenBack = true;
        lock (waiting)
            waiting.Enqueue(recipe, (need, known.Count));
        arrivals.Release();
    }

    void Work(int worker)
    {
        while (true)
        {
            if (worker < WorkersAllowed)
                MakeNext();
            else
                Thread.Sleep(RestMilliseconds);
        }
    }

    void MakeNext()
    {
        arrivals.Wait();
        object? recipe;
        (Need Need, int) rank;
        lock (waiting)
            waiting.TryDequeue(out recipe, out rank);

        try
        {
            Make(recipe!);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
        }

        if (rank.Need == Need.Scenery && Interlocked.Decrement(ref sceneryLeft) == 0)
        {
            lock (sceneryGate)
                Monitor.PulseAll(sceneryGate);
        }

        Interlocked.Decrement(ref unmade);
    }
}
