using System.Text.Json;
using Farwild.Content;

namespace Farwild.Desktop;

/// <summary>What the command line says about a run of the game.</summary>
public sealed record GameOptions(GameBuild Build)
{
    public string? SaveDir { get; init; }
    public int? Seed { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Whether the game's own request for the full screen is granted.</summary>
    public bool FullScreen { get; init; }

    /// <summary>Each build has a save file of its own.</summary>
    public string SavePath => Path.Combine(
        SaveDir ?? UserFolder, $"{Spell(Build.Edition)}.{Spell(Build.Platform)}.{Spell(Build.Terms)}.json");

    static string UserFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Farwild");

    /// <summary>Where what is slow to make is kept between runs: the user's cache folder, as the system names it.</summary>
    public static string CacheFolder
    {
        get
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (OperatingSystem.IsWindows())
                return Path.Combine(UserFolder, "Cache");
            if (OperatingSystem.IsMacOS())
                return Path.Combine(home, "Library", "Caches", "Farwild");

            string? chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            return Path.Combine(Path.IsPathRooted(chosen) ? chosen : Path.Combine(home, ".cache"), "Farwild");
        }
    }

    /// <summary>A choice as the command line spells it, such as <c>android-tv</c>.</summary>
    public static string Spell<T>(T choice) where T : struct, Enum =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(choice.ToString());

    public Engine CreateEngine(int defaultSeed, Preferences preferences)
    {
        Engine engine = Build.CreateEngine(Seed ?? defaultSeed, preferences);
        engine.Screen.Width = Width;
        engine.Screen.Height = Height;
        return engine;
    }
}
