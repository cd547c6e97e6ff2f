using System.Runtime.InteropServices;

namespace Varkhold.Desktop.Hosting;

/// <summary>
/// Has the C library hand each large block back to the system as soon as it is freed. By default it raises the size at
/// which it does so after every large block freed, up to 32 MB, so that the graphics driver's frame buffers and passing
/// buffers came to lie in a heap that it seldom trims, or not, by the order of the first frames: the game's peak memory
/// through a fight differed by some 30 MB from one start to the next.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>M_MMAP_THRESHOLD. Setting it also stops the library moving it.</summary>
    const int MappingThreshold = -3;

    /// <summary>Smaller blocks come and go every frame, and stay in the heap for reuse.</summary>
    const int LargeBlock = 1 << 20;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Mallopt(MappingThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than GNU's, with rules of its own.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
