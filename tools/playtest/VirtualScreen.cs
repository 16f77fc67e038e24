using System.ComponentModel;
using System.Diagnostics;
using Farwild.Desktop;

namespace Farwild.Playtest;

/// <summary>An X server without a monitor, on a free display number, for as long as it is needed.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    /// <param name="pixelFolder">Where the server keeps its pixels in a file that can be read.</param>
    public VirtualScreen(int width, int height, string? pixelFolder = null)
    {
        string options = $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset";
        try
        {
            server = Process.Start(new ProcessStartInfo(
                "Xvfb", pixelFolder is null ? options : $"{options} -fbdir \"{pixelFolder}\"")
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
        OperatingSystem.IsLinux() && ((string[])["DISPLAY", "WAYLAND_DISPLAY"]).All(
            name => Environment.GetEnvironmentVariable(name) is null or "");

    public string Display { get; }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
