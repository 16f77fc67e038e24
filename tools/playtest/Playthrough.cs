/*
 * Runs a script against one engine. Do splits the text into lines, Command picks the handler for
 * the first word, and the handler reads its arguments from the Line. Handlers let game time pass
 * through Step, which feeds window input to the engine, runs a metered frame and draws when asked
 * to. The engine is made on first use of the Engine property; a fault it raises is stored and
 * thrown as a LineFailed after the frame or line.
 */
using System.Globalization;
using Farwild.Desktop;

namespace Farwild.Playtest;

/// <summary>One game being played by script lines. Nothing boots until a line needs the game.</summary>
public sealed partial class Playthrough : IDisposable
{
    const int DefaultSeed = 1;

    readonly GameOptions options;
    readonly Viewer? viewer;
    readonly TextWriter output;
    readonly SaveFile? save;
    readonly Meter meter = new();
    Engine? engine;
    /// <summary>
    /// Kept from a date line for Boot to apply, as the engine may not exist yet.
    /// </summary>
    DateTime? startDate;
    int framesBetweenPictures = 1;
    /// <summary>
    /// The first fault the engine raised. It is not cleared, so every later step or line would
    /// throw again.
    /// </summary>
    Exception? fault;

    /// <param name="screen">Where a window opens; by default the display, or a virtual screen where there is none.</param>
    public Playthrough(
        GameOptions options,
        bool windowed = false,
        TextWriter? output = null,
        TextWriter? errors = null,
        VirtualScreen? screen = null)
    {
        this.options = options;
        this.output = output ?? TextWriter.Null;
        // Without a save folder the preferences live in memory only and nothing is opened.
        save = options.SaveDir is null ? null : new SaveFile(options.SavePath, errors ?? TextWriter.Null);
        Preferences = save?.Preferences ?? new Preferences();
        viewer = windowed ? new Viewer(options.Width, options.Height, screen) : null;
    }

    public Preferences Preferences { get; }

    /// <summary>Where included scripts are looked for.</summary>
    public string Folder { get; init; } = "";

    public Engine Engine => engine ??= Boot();

    /// <summary>
    /// Makes shot and gallery fail as not understood when the script runs without a window.
    /// </summary>
    Viewer Viewer => viewer ?? throw new LineNotUnderstood("pictures need --window");

    /// <summary>Carries out script lines.</summary>
    public void Do(string lines)
    {
        foreach (string text in lines.Split('\n'))
        {
            // A line without words is passed over.
            if (Line.Split(text) is not [var command, .. var words])
                continue;

            var line = new Line(words);
            Command(command)(line);
            // A command may cause a fault without stepping, as call can, so it is checked here
            // too, before the next line runs.
            ThrowOnFault();
            // Leftover words are found only after the command has run: "wait 5 more" waits its 5
            // frames and then fails.
            if (!line.Ended)
                throw new LineNotUnderstood($"{command} does not take {line.Phrase()}");
        }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Devices are polled before the frame so that it sees their input.
            viewer?.Listen(Engine);
            meter.Step(Engine);
            ThrowOnFault();
            // Nothing is drawn before the first stats line. After it, "draw every 3" draws the
            // frames whose number divides by 3.
            if (viewer is not null && meter.Reported && Engine.Clock.Frame % framesBetweenPictures == 0)
                meter.Draw(viewer, Engine);
        }
    }

    public void Dispose()
    {
        save?.Dispose();
        viewer?.Dispose();
    }

    /// <summary>
    /// Gives a handler that has not read anything yet; words are taken from the line in order as it
    /// runs, so the order of the reads is the order of the arguments.
    /// </summary>
    Action<Line> Command(string name) => name switch
    {
        "include" => line => Include(Path.Combine(Folder, line.Text())),
        "wait" => line => Step(line.Integer()),
        "until" => Until,
        "expect" => Expect,
        "get" => line => output.WriteLine(Values.Print(Reader(line.Word())())),
        "set" => Set,
        "call" => line => new MemberPath(line.Word()).Call(Engine, line.Ended ? null : line.Phrase()),
        "press" => line => Press(line.Word()),
        "hold" => line => Report(line.Word(), down: true),
        "release" => line => Report(line.Word(), down: false),
        "axis" => line => Steer(line.Word(), line.Number()),
        "click" => line => Click(line.Text()),
        "drag" => line => Drag(Values.Unquote(line.Phrase(until: "by")), line),
        "place" => Place,
        "aim" => Aim,
        "walk" => Walk,
        "ride" => line => Ride(new(line.Number(), 0, line.Number())),
        "hunt" => Hunt,
        "mouse" => Mouse,
        "wander" => line => Wander(line.Integer()),
        "draw" => DrawEvery,
        "shot" => line => Viewer.Save(Viewer.Renderer.Capture(Engine), line.Text()),
        "gallery" => line => new Gallery(Viewer.Renderer, line.Word()).Save(line.Ended ? "" : line.Text()),
        "date" => SetDate,
        "stats" => _ => Report(),
        _ => throw new LineNotUnderstood($"there is no command {name}"),
    };

    /// <summary>
    /// With a window, the pictures after the first report find their meshes made, as the game's own do.
    /// </summary>
    void Report()
    {
        // Done once, before the first report, so the cost of making meshes does not fall on the
        // frames measured after it.
        if (viewer is not null && !meter.Reported)
            Warmer.MakeAll(Engine);
        output.WriteLine(meter.Report(Engine));
    }

    /// <summary>Drawing every frame of a long run is slow without a graphics chip.</summary>
    void DrawEvery(Line line)
    {
        line.Take("every");
        framesBetweenPictures = line.Integer();
        // Step takes a remainder by this number, so zero would divide by zero.
        if (framesBetweenPictures < 1)
            throw new LineNotUnderstood("draw every takes a number of frames from 1 up");
    }

    /// <summary>
    /// Date, rehearsal and fault handler are all set before the engine is handed out, hence before
    /// its first step.
    /// </summary>
    Engine Boot()
    {
        Engine booting = options.CreateEngine(DefaultSeed, Preferences);
        if (startDate is { } date)
            booting.Clock.Now = date;
        if (viewer is not null)
            booting.Scenes.Built += viewer.Renderer.Rehearse;
        booting.Faulted += exception =>
        {
            meter.Faults++;
            // The meter counts each fault, but only the first is kept to be thrown.
            fault ??= exception;
        };
        return booting;
    }

    /// <summary>
    /// Runs the lines through Do in this same playthrough. Nested includes are looked for in the
    /// same Folder, not beside the script that names them.
    /// </summary>
    void Include(string path) =>
        Do(File.Exists(path) ? File.ReadAllText(path) : throw new LineNotUnderstood($"there is no script {path}"));

    void ThrowOnFault()
    {
        // The clock is read only when there is a fault, so this check does not boot the game.
        if (fault is not null)
            throw new LineFailed($"fault in frame {Engine.Clock.Frame}: {fault}");
    }

    void SetDate(Line line)
    {
        if (!DateTime.TryParseExact(line.Word(), "yyyyMMddHHmmss", null, DateTimeStyles.None, out DateTime date))
            throw new LineNotUnderstood("a date is written yyyyMMddHHmmss");

        startDate = date;
        // Changes the clock of a running game; before the boot this does nothing, and startDate
        // carries the date instead.
        engine?.Clock.Now = date;
    }
}
