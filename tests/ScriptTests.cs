/*
 * Checks scripts from the outside, by the status they return and the text they write. Each test
 * makes a Script from a literal text; all but the last play it without a window in a default
 * build. The last only asks how the script's options merge with those of the command line.
 */
using System.Text.Json;
using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("get LoadMainLoop#* # a comment", 0, "1", "")]
    [InlineData("set LoadMainLoop.Node.Position.Y 2.5\nget LoadMainLoop#0.Node.Position", 0, "0 2.5 0", "")]
    [InlineData("set pref.Name \"a #b\"\nget pref.Name", 0, "a #b", "")]
    [InlineData("set pref.Share 0.5\nexpect pref.Share = 0.5004\nexpect pref.Absent < 1", 0, "", "")]
    [InlineData(
        "\nexpect Splash#1.Node.Shown = true", 1, "", "line 2: expected Splash#1.Node.Shown = true, found false")]
    [InlineData("until Splash#9.Seconds > 0 within 2", 1, "", "line 1: expected Splash#9.Seconds > 0 within 2 frames")]
    [InlineData("jump", 2, "", "line 1: there is no command jump")]
    [InlineData("wait soon", 2, "", "line 1: soon is not")]
    [InlineData("draw every 0", 2, "", "line 1: draw every takes a number of frames from 1 up")]
    [InlineData("get LoadMainLoop.Nothing", 2, "", "line 1: LoadMainLoop has no member Nothing")]
    public void A_script_ends_with_the_status_that_tells_how_it_went(
        string text, int status, string printed, string error)
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        Assert.Equal(status, new Script(text).Play(new GameOptions(new GameBuild()), windowed: false, output, errors));
        Assert.Equal(printed, output.ToString().Trim());
        // Only the start is compared, so a row may give just the opening of a longer message.
        Assert.StartsWith(error, errors.ToString());
    }

    [Fact]
    public void Stats_leave_the_collection_that_weighs_the_heap_out_of_the_next_report()
    {
        var output = new StringWriter();

        Assert.Equal(0, new Script("wait 5\nstats\nstats").Play(new(new GameBuild()), false, output, TextWriter.Null));
        // Each report is one line of JSON, so index 1 is the second.
        JsonElement second = JsonDocument.Parse(output.ToString().Split('\n')[1]).RootElement;
        Assert.Equal(0, second.GetProperty("full_collections").GetInt32());
        Assert.Equal(0, second.GetProperty("longest_pause_ms").GetDouble());
    }

    /// <summary>
    /// The edition is given twice and the command line's rimefall wins; the terms stand only in the
    /// script and are kept.
    /// </summary>
    [Fact]
    public void The_command_line_overrules_the_scripts_own_options() => Assert.Equal(
        ["--edition", "rimefall", "--terms", "free"],
        new Script("#! --edition tharn --terms free").OptionsUnder(["--edition", "rimefall"]));
}
