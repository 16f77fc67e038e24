using Farwild.Content;
using Farwild.Content.Worlds;
using Farwild.Desktop;
using Farwild.Game.Core;

var commandLine = new CommandLine("Farwild, a hunting and survival game.");
return commandLine.Run(args, parsed => Play(commandLine.Read(parsed)));

static int Play(GameOptions options)
{
    try
    {
        KeepBodies();

        // The land takes the longest of the first frame and follows from the build alone.
        Task.Run(() => Land.Of(options.Build));
        using var save = new SaveFile(options.SavePath, Console.Error);
        Host.Run(
            () =>
            {
                Engine engine = options.CreateEngine(Environment.TickCount, save.Preferences);
                engine.Clock.Calendar = () => DateTime.Now;
                ReportEachFaultOnce(engine);
                return engine;
            },
            options);
        return 0;
    }
    catch (Exception refusal) when (refusal is SaveInUseException or NoWindowException)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
}

/// <summary>The bodies of animals and people take the longest to make, and are the same at every run.</summary>
static void KeepBodies()
{
    string code = GeometryCache.CodeOf(typeof(Engine), typeof(LoadMainLoop), typeof(GameBuild));
    var cache = new GeometryCache(Path.Combine(GameOptions.CacheFolder, "Bodies"), code);
    GeometryCache.Shared = cache;
    Task.Run(cache.Prune);
}

static void ReportEachFaultOnce(Engine engine)
{
    var reported = new HashSet<string?>();
    engine.Faulted += fault =>
    {
        if (reported.Add(fault.StackTrace))
            Console.Error.WriteLine(fault);
    };
}
