using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;
using Farwild.Content;
using Farwild.Desktop.Drawing;
using Farwild.Playtest;
using SkiaSharp;

namespace Farwild.Tests;

/// <summary>Runs the real program on a virtual screen, with real key and mouse events.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(150);

    /// <summary>Where the radicals begin; the letters before are drawn by the faces that every system has.</summary>
    const int FirstEastAsianLetter = 0x2E80;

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

        // The system's libraries may have something of their own to say, such as where XDG_RUNTIME_DIR is unset.
        Assert.Equal(status, game.ExitCode);
        Assert.Single(errors.Split('\n'), line => line.Contains(advice));
        Assert.DoesNotContain("Exception", errors);
    }

    [Fact]
    public void The_game_draws_sounds_answers_a_quick_click_and_a_quick_key_and_turns_with_the_mouse()
    {
        File.WriteAllText(Save, """{ "HavePlayedBefore": 5, "ControlsMusicOn": 1, "ControlsMusicVolume": 0.7 }""");
        using var screen = new VirtualScreen(1280, 720, folder.Root);
        using Process game = Start("--seed 1", screen.Display);
        try
        {
            // A new game, begun by Enter, stores its health, and the first shot, from the mouse, the bullets left.
            Until(() => Stored("HealthBarNoAmount"), () => Send(screen, "key Return"));
            Until(() => Stored("\"bullets\": 6") || Stored("\"bullets\": 5"), () => Send(screen, "click 1"));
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
        var release = new ProcessStartInfo(Path.Combine(Repository.Root, "release"), "linux-x64 osx-arm64")
        {
            RedirectStandardError = true,
        };
        using (Process publishing = Process.Start(release)!)
        {
            string errors = publishing.StandardError.ReadToEnd();
            publishing.WaitForExit();
            Assert.True(publishing.ExitCode == 0, errors);
        }

        ArchivesHoldWhatAPlayerNeedsAndNoMore();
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

    /// <summary>
    /// The Linux program with a menu entry and its icon, the Mac's as a bundle, both with a font for the Chinese and
    /// Japanese texts, and neither with the runtime's tools for debugging and tracing.
    /// </summary>
    static void ArchivesHoldWhatAPlayerNeedsAndNoMore()
    {
        Dictionary<string, UnixFileMode> linux = Archived("linux-x64");
        Dictionary<string, UnixFileMode> mac = Archived("osx-arm64");
        string[] unused = ["createdump", "mscordaccore", "mscordbi", "clrgc", "coreclrtraceptprovider"];
        Assert.DoesNotContain(linux.Keys.Concat(mac.Keys), name => unused.Any(name.Contains));

        Assert.Contains("linux-x64/farwild.desktop", linux.Keys);
        Assert.Contains("linux-x64/farwild.png", linux.Keys);
        Assert.True(linux["linux-x64/Farwild"].HasFlag(UnixFileMode.UserExecute));

        const string Contents = "osx-arm64/Farwild.app/Contents/";
        Assert.Contains(Contents + "Resources/Farwild.icns", mac.Keys);
        string plist = File.ReadAllText(Published(Contents + "Info.plist"));
        Assert.Contains("<key>CFBundleExecutable</key>\n    <string>Farwild</string>", plist);
        Assert.True(mac[Contents + "MacOS/Farwild"].HasFlag(UnixFileMode.UserExecute));
        Assert.True(mac[Contents + "MacOS/libcoreclr.dylib"].HasFlag(UnixFileMode.UserExecute));

        Assert.Contains($"osx-arm64/Farwild.app/Contents/MacOS/{Lettering.ShippedFont}", mac.Keys);
        Assert.Contains($"linux-x64/{Path.ChangeExtension(Lettering.ShippedFont, ".LICENSE.txt")}", linux.Keys);
        using var font = new SKFont(SKTypeface.FromFile(Published($"linux-x64/{Lettering.ShippedFont}")));
        IEnumerable<Rune> letters = Texts.Files.SelectMany(texts => texts.Values)
            .SelectMany(text => text.EnumerateRunes())
            .Where(letter => letter.Value >= FirstEastAsianLetter);
        Assert.DoesNotContain(letters, letter => !font.ContainsGlyph(letter.Value));

        static string Published(string file) => Path.Combine(Repository.Root, "artifacts/release", file);
    }

    /// <summary>Each file of an archive, by its path, with its mode.</summary>
    static Dictionary<string, UnixFileMode> Archived(string runtime)
    {
        string path = Path.Combine(Repository.Root, $"artifacts/release/{runtime}.tar.gz");
        using var archive = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        using var reader = new TarReader(archive);
        var files = new Dictionary<string, UnixFileMode>();
        while (reader.GetNextEntry() is { } entry)
            files[entry.Name.TrimEnd('/')] = entry.Mode;
        return files;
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
