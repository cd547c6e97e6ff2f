using System.Runtime.InteropServices;

namespace Varkhold.Desktop.Hosting;

/// <summary>
/// Settles how the C library keeps memory for the game. By default it raises the size at which it gives a freed block
/// back to the system after every large block freed, up to 32 MB, so that the graphics driver's frame buffers and passing
/// buffers came to lie in a heap that it seldom trims, or not, by the order of the first frames: the game's peak memory
/// through a fight differed by some 30 MB from one start to the next. And it gives threads that allocate at once heaps of
/// their own, up to eight a core, each keeping what its threads freed.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>M_MMAP_THRESHOLD. Setting it also stops the library moving it.</summary>
    const int MappingThreshold = -3;

    /// <summary>M_ARENA_MAX.</summary>
    const int ArenaLimit = -8;

    /// <summary>Smaller blocks come and go every frame, and stay in the heap for reuse.</summary>
    const int LargeBlock = 1 << 20;

    /// <summary>
    /// The drawing thread and the runtime's own allocate the most, the rasterising threads little. Two heaps took some
    /// 12 MB off the game's peak through a fight, with the driver's threads for each of the machine's cores.
    /// </summary>
    const int Arenas = 2;

    /// <summary>Has each block from 1 MB go back to the system when freed, and all threads share two heaps.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Mallopt(MappingThreshold, LargeBlock);
            Mallopt(ArenaLimit, Arenas);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than GNU's, with rules of its own.
        }
    }

    /// <summary>
    /// Gives back the free pages inside the heaps too, not only at their ends. The blocks that a scene's loading frees lie
    /// among those that stay. At the peak through a fight in the largest dungeon the main heap held 47 to 69 MB with it and
    /// 62 to 71 MB without, as the first frames take some of it again; the peak came out a few megabytes lower.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
