using System.Runtime.InteropServices;

namespace Farwild.Desktop;

/// <summary>Hands memory that the game no longer uses back to the system.</summary>
static partial class FreedMemory
{
    static bool noTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// The C library keeps freed blocks inside its heap for later use, and gives back by itself only the space at its
    /// very end. With a software driver, the textures and buffers that are given up would leave holes that stay
    /// counted against the game for the rest of the session. The managed heap is left to its collector: forcing a
    /// full collection would stop the game for tens of milliseconds.
    /// </summary>
    public static void GiveBack()
    {
        if (noTrim)
            return;

        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            noTrim = true;
        }
    }

    /// <summary>Present in the GNU C library only.</summary>
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTheEnd);
}
