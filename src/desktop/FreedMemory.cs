using System.Runtime.InteropServices;

namespace Farwild.Desktop;

/// <summary>Hands memory that the game no longer uses back to the system.</summary>
static partial class FreedMemory
{
    /// <summary>
    /// The C library's names for the size from which a block is mapped on its own, and for the free space at the end
    /// of its heap from which it gives some back.
    /// </summary>
    const int MapThresholdOption = -3;
    const int TrimThresholdOption = -1;

    const int LargeBlock = 1 << 20;
    const int KeptAtTheEnd = 4 << 20;

    static bool notGnu = !OperatingSystem.IsLinux();

    /// <summary>
    /// Has the C library map every large block on its own, and so give it back as soon as it is freed. Left to
    /// itself, it raises that size each time such a block is freed, until the textures and buffers of a software
    /// driver, and the bitmaps painted for them, lie in its heap, where the holes that they leave stay counted.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (notGnu)
            return;

        try
        {
            SetOption(MapThresholdOption, LargeBlock);
            SetOption(TrimThresholdOption, KeptAtTheEnd);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            notGnu = true;
        }
    }

    /// <summary>
    /// The C library keeps freed blocks inside its heap for later use, and gives back by itself only the space at its
    /// very end. With a software driver, the textures and buffers that are given up would leave holes that stay
    /// counted against the game for the rest of the run. The managed heap is left to its collector: forcing a
    /// full collection would stop the game for tens of milliseconds.
    /// </summary>
    public static void GiveBack()
    {
        if (notGnu)
            return;

        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            notGnu = true;
        }
    }

    /// <summary>
    /// Has the collector compact the managed heap and give back the regions that it keeps spare. Making a scene's
    /// bodies leaves it holding tens of megabytes more than the game uses, and in play it collects too seldom to give
    /// them back by itself. This holds the game up for a long moment, so it is for when nothing is being played.
    /// </summary>
    public static void GiveBackSpareHeap() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Present in the GNU C library only.</summary>
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTheEnd);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
