using Farwild.Desktop;

var commandLine = new CommandLine("Farwild, a hunting and survival game.");
return commandLine.Run(args, parsed => Play(commandLine.Read(parsed)));

static int Play(GameOptions options)
{
    try
    {
        using var save = new SaveFile(options.SavePath, Console.Error);
        Engine engine = options.CreateEngine(Environment.TickCount, save.Preferences);
        engine.Clock.Calendar = () => DateTime.Now;
        ReportEachFaultOnce(engine);
        Host.Run(engine, options);
        return 0;
    }
    catch (Exception refusal) when (refusal is SaveInUseException or NoWindowException)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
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
