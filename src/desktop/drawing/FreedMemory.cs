using System.Runtime.InteropServices;

namespace Farwild.Desktop.Drawing;

/// <summary>
/// Hands memory that the graphics driver has freed back to the system. The C library keeps freed blocks inside its
/// heap for later use, and only the space at its very end is given back by itself; with a software driver, textures
/// and buffers that are given up leave holes that would stay counted against the game for the rest of the session.
/// </summary>
static partial class FreedMemory
{
    static bool unavailable = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (unavailable)
            return;

        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    /// <summary>Present in the GNU C library only.</summary>
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTheEnd);
}
