using System.Diagnostics;
using Farwild.Playtest;

namespace Farwild.Tests;

/// <summary>Runs the real program on a virtual screen, with real key and mouse events.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(150);

    readonly ScratchFolder folder = new();

    string Save => folder["veldtrek.desktop.paid.json"];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--edition moon", 2, "veldtrek, tharn")]
    [InlineData("--size big", 2, "WxH")]
    [InlineData("--colour", 2, "--edition, --platform")]
    [InlineData("", 1, "no display")]
    public void A_start_that_cannot_work_gets_one_line_and_a_status(string options, int status, string advice)
    {
        using Process game = Start(options, display: "");
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(status, game.ExitCode);
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void The_game_draws_sounds_answers_a_quick_click_and_a_quick_key_and_turns_with_the_mouse()
    {
        File.WriteAllText(Save, """{ "HavePlayedBefore": 5, "ControlsMusicOn": 1, "ControlsMusicVolume": 0.7 }""");
        using var screen = new VirtualScreen(1280, 720, folder.Root);
        using Process game = Start("--seed 1", screen.Display);
        try
        {
            // A new game stores its health, and the first shot the bullets that are left.
            Until(() => Stored("HealthBarNoAmount"), () => Send(screen, "mousemove 270 366 click 1"));
            Until(() => Stored("\"bullets\": 6") || Stored("\"bullets\": 5"), () => Send(screen, "key Return"));
            Until(() => ColoursOnScreen() > 2000);
            Assert.Contains(File.ReadAllBytes(folder["sound.raw"]), sample => sample != 0);
            TurnsWithTheMouse(screen);
        }
        finally
        {
            game.Kill();
        }

        Assert.DoesNotContain("Exception", game.StandardError.ReadToEnd());

        void Until(Func<bool> done, Action? attempt = null)
        {
            for (var watch = Stopwatch.StartNew(); !done(); Thread.Sleep(700))
            {
                Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
                Assert.True(watch.Elapsed < Patience, "The game did not answer.");
                attempt?.Invoke();
            }
        }
    }

    /// <summary>
    /// A tenth of a degree a pixel at the first setting of the slider, all of it within a few pictures of the first that
    /// shows the move, where a view that eased would still have half of it to go, and no further later. Nearer things
    /// shift a little less than the view turns, since the camera swings round the ranger, and a little more or less as
    /// it settles at its distance from him; the angles themselves are checked to the letter in a windowed playthrough.
    /// </summary>
    void TurnsWithTheMouse(VirtualScreen screen)
    {
        const int Pixels = 100;
        const float Turn = 10;
        Thread.Sleep(2000);
        var still = new ScreenPicture(folder["Xvfb_screen0"]);
        Send(screen, $"mousemove_relative -- {Pixels} 0");
        var watch = Stopwatch.StartNew();
        while (Picture(30).TurnSince(still, MainLoop.UsualFieldOfView) == 0 && watch.Elapsed.TotalSeconds < 5)
        {
        }

        float soon = Picture(150).TurnSince(still, MainLoop.UsualFieldOfView);
        float settled = Picture(1500).TurnSince(still, MainLoop.UsualFieldOfView);

        Assert.Equal(Turn, settled, tolerance: Turn * 0.2f);
        Assert.Equal(settled, soon, tolerance: Turn * 0.1f);

        ScreenPicture Picture(int milliseconds)
        {
            Thread.Sleep(milliseconds);
            return new ScreenPicture(folder["Xvfb_screen0"]);
        }
    }

    static void Send(VirtualScreen screen, string events)
    {
        using Process sender =
            Process.Start(new ProcessStartInfo("xdotool", events) { Environment = { ["DISPLAY"] = screen.Display } })!;
        sender.WaitForExit();
    }

    [Fact]
    public void The_published_program_starts_without_the_sdk_and_shows_the_menu()
    {
        var release = new ProcessStartInfo(Path.Combine(Repository.Root, "release"), "linux-x64")
        {
            RedirectStandardError = true,
        };
        using (Process publishing = Process.Start(release)!)
        {
            string errors = publishing.StandardError.ReadToEnd();
            publishing.WaitForExit();
            Assert.True(publishing.ExitCode == 0, errors);
        }

        string program = Path.Combine(Repository.Root, "artifacts/release/linux-x64/Farwild");
        using var screen = new VirtualScreen(1280, 720, folder.Root);
        using Process game = Start("--seed 1", screen.Display, program);
        try
        {
            var watch = Stopwatch.StartNew();
            for (; !(Stored("HavePlayedBefore") && ColoursOnScreen() > 2000); Thread.Sleep(700))
            {
                Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
                Assert.True(watch.Elapsed < Patience, "The menu did not come.");
            }
        }
        finally
        {
            game.Kill();
        }
    }

    /// <param name="program">A published program; by default the build beside the tests, run by the SDK.</param>
    Process Start(string options, string display, string? program = null)
    {
        string built = Path.Combine(AppContext.BaseDirectory, "Farwild.dll");
        var start = program is null ? new ProcessStartInfo("dotnet", $"\"{built}\" ") : new ProcessStartInfo(program);
        start.Arguments += $"--save-dir \"{folder.Root}\" {options}";
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "";
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = folder["sound.raw"];
        return Process.Start(start)!;
    }

    bool Stored(string text)
    {
        try
        {
            return File.ReadAllText(Save).Contains(text);
        }
        catch (FileNotFoundException)
        {
            // The save is between its two renames.
            return false;
        }
    }

    int ColoursOnScreen() =>
        File.ReadAllBytes(folder["Xvfb_screen0"]).Chunk(4).SkipLast(1)
            .Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count();
}
