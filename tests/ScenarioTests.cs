/*
 * Runs each scenario script as a test that passes when the game ends with status 0. Share deals
 * the sorted scripts out to First to Fourth by remainder, and the other two classes repeat
 * tutorial.play in further editions. Every test goes through Play, which joins the script's own
 * options with the test's and plays the script without a window.
 */
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests;

/// <summary>
/// Plays the scripts in tests/scenarios, dealt out over several classes so that they run side by side.
/// </summary>
public abstract class ScenarioTests
{
    /// <summary>
    /// Must equal the number of classes that take a share, 0 to 3 here; a higher number would leave
    /// scripts that nobody plays.
    /// </summary>
    const int Shares = 4;

    static readonly string Folder = Path.Combine(Repository.Root, "tests", "scenarios");

    /// <summary>
    /// The names are sorted because the order of GetFiles is not guaranteed, and without one order
    /// a script could fall to two classes or none. Of ten scripts, share 1 takes those at 1, 5 and
    /// 9.
    /// </summary>
    public static TheoryData<string> Share(int share) =>
        [.. Directory.GetFiles(Folder, "*.play").Order().Where((_, i) => i % Shares == share)
            .Select(path => Path.GetFileName(path))];

    static void Play(string name, params string[] options)
    {
        var script = Script.Read(Path.Combine(Folder, name));
        var commandLine = new CommandLine(name);
        var parsed = commandLine.Command.Parse([.. script.Options, .. options]);
        // Checked before the options are read, so that a bad option fails here.
        Assert.Null(commandLine.Complaint(parsed));

        var errors = new StringWriter();
        int status = script.Play(commandLine.Read(parsed), windowed: false, TextWriter.Null, errors);
        Assert.True(status == 0, errors.ToString());
    }

    public sealed class OffRoad : ScenarioTests
    {
        [Theory, InlineData("trailrig"), InlineData("thundrak")]
        public void The_tutorial_plays_to_its_end(string edition) => Play("tutorial.play", "--edition", edition);
    }

    /// <summary>Each land dresses the training ground in its own things, which must keep off the tutorial's ways.</summary>
    public sealed class Dressed : ScenarioTests
    {
        [Theory, InlineData("tharn"), InlineData("rimefall"), InlineData("plaudex"), InlineData("stilettan")]
        public void The_tutorial_plays_to_its_end_in_every_dress(string edition) =>
            Play("tutorial.play", "--edition", edition);
    }

    public sealed class First : ScenarioTests
    {
        [Theory, MemberData(nameof(Share), 0)]
        public void Plays_to_its_end(string script) => Play(script);
    }

    public sealed class Second : ScenarioTests
    {
        [Theory, MemberData(nameof(Share), 1)]
        public void Plays_to_its_end(string script) => Play(script);
    }

    public sealed class Third : ScenarioTests
    {
        [Theory, MemberData(nameof(Share), 2)]
        public void Plays_to_its_end(string script) => Play(script);
    }

    public sealed class Fourth : ScenarioTests
    {
        [Theory, MemberData(nameof(Share), 3)]
        public void Plays_to_its_end(string script) => Play(script);
    }
}
