using System.Diagnostics;

namespace Farwild.Desktop;

/// <summary>
/// Writes, when the environment asks for it, how long after the program started the first picture without the
/// loading screen was shown: the time a player waits for the menu.
/// </summary>
sealed class StartWatch
{
    /// <summary>Set to 1 to have the line written to standard output.</summary>
    public const string Variable = "FARWILD_SAY_STARTED";

    public const string Line = "First picture after loading";

    readonly bool asked = Environment.GetEnvironmentVariable(Variable) == "1";
    bool loading;

    /// <summary>Call after each picture is shown.</summary>
    public void Shown(Screen screen)
    {
        if (!asked)
            return;

        if (screen.LoadingPriority == LoadingPriority.High)
        {
            loading = true;
        }
        else if (loading)
        {
            loading = false;
            TimeSpan since = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"{Line}: {since.TotalSeconds:F2} s");
        }
    }
}
