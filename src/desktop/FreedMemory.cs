using System.Runtime;
using System.Runtime.InteropServices;

namespace Farwild.Desktop;

/// <summary>Hands memory that the game no longer uses back to the system.</summary>
static partial class FreedMemory
{
    static bool noTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// The managed heap keeps the holes that large arrays leave, such as those of geometry and sounds made in play,
    /// until it is compacted, which stops the game for some 25 ms; so that is done now and then, not at every call.
    /// </summary>
    public static void GiveBack(bool compactHeap)
    {
        if (compactHeap)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }

        Trim();
    }

    /// <summary>
    /// The C library keeps freed blocks inside its heap for later use, and gives back by itself only the space at its
    /// very end. With a software driver, the textures and buffers that are given up would leave holes that stay
    /// counted against the game for the rest of the session.
    /// </summary>
    static void Trim()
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
