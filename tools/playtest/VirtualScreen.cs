using System.ComponentModel;
using System.Diagnostics;
using Farwild.Desktop;

namespace Farwild.Playtest;

/// <summary>An X server without a monitor, on a free display number, for as long as it is needed.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen(int width, int height)
    {
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -terminate 5")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new NoWindowException("There is no display, and no Xvfb to make one. Install xvfb.");
        }

        Display = ":" + server.StandardOutput.ReadLine();
    }

    public static bool Needed =>
        OperatingSystem.IsLinux() && ((string[])["DISPLAY", "WAYLAND_DISPLAY"]).All(name => Environment.GetEnvironmentVariable(name) is null or "");

    public string Display { get; }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
