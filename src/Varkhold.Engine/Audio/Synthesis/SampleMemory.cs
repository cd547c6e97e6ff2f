using System.Runtime.InteropServices;

namespace Varkhold.Engine.Audio;

/// <summary>
/// A recording's left and right samples in turn, outside the managed heap, given back to the system when the last holder
/// lets go: the sound that made them, and each voice while it plays them. As an array a song's samples stayed in the
/// large-object heap after the song was done with.
/// </summary>
public sealed unsafe class SampleMemory
{
    readonly short* start;
    int holders = 1;

    /// <summary>Takes over memory of the native allocator; the sound that made it is its first holder.</summary>
    internal SampleMemory(short* start, int length)
    {
        this.start = start;
        Length = length;
    }

    public int Length { get; }

    /// <summary>Valid while it is held.</summary>
    public ReadOnlySpan<short> Span =>
        Volatile.Read(ref holders) > 0 ? new(start, Length) : throw new ObjectDisposedException(nameof(SampleMemory));

    public static SampleMemory Of(ReadOnlySpan<short> samples)
    {
        var copy = (short*)NativeMemory.Alloc((nuint)Math.Max(samples.Length, 1), sizeof(short));
        samples.CopyTo(new Span<short>(copy, samples.Length));
        return new SampleMemory(copy, samples.Length);
    }

    internal bool IsHeldOnlyOnce => Volatile.Read(ref holders) == 1;

    /// <summary>False once every holder has let go, when the memory is no longer there.</summary>
    internal bool TryHold()
    {
        for (var seen = Volatile.Read(ref holders); seen > 0; seen = Volatile.Read(ref holders))
        {
            if (Interlocked.CompareExchange(ref holders, seen + 1, seen) == seen) return true;
        }
        return false;
    }

    /// <summary>The last holder's giving back is left to the thread pool, as the sound device's thread must not wait.</summary>
    internal void LetGo()
    {
        if (Interlocked.Decrement(ref holders) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(static memory => NativeMemory.Free(memory.start), this, preferLocal: false);
    }
}
