/*
 * Checks that a large native block leaves the process's resident memory as soon as it is freed, by
 * comparing resident bytes before, while and after holding it.
 */
using System.Runtime.InteropServices;
using Varkhold.Desktop.Hosting;

namespace Varkhold.Desktop.Tests.Hosting;

public sealed unsafe class NativeHeapTests
{
    const int Megabyte = 1 << 20;

    [Fact]
    public void ALargeBlockGoesBackToTheSystemWhenFreedEvenAfterALargerOne()
    {
        // Has to run before the 12 MB block is freed, since that free is what would raise the C
        // library's limit.
        NativeHeap.Settle();
        // Left to itself, the C library would keep blocks up to this size in its heap from now on.
        NativeMemory.Free(Touched(12 * Megabyte));

        var before = ResidentBytes();
        var block = Touched(8 * Megabyte);
        var holding = ResidentBytes();
        NativeMemory.Free(block);
        var after = ResidentBytes();
        Assert.InRange(holding - before, 7 * Megabyte, 12 * Megabyte);
        Assert.InRange(holding - after, 7 * Megabyte, 12 * Megabyte);
    }

    static void* Touched(int bytes)
    {
        var block = NativeMemory.Alloc((nuint)bytes);
        // Pages count as resident only once written to.
        new Span<byte>(block, bytes).Fill(1);
        return block;
    }

    /// <summary>
    /// The second field of statm counts resident pages, not bytes.
    /// </summary>
    static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
