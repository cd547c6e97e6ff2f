using System.Runtime.InteropServices;

namespace Varkhold.Engine.Audio;

/// <summary>
/// Zeroed native memory for the moments that a recording is being made. Its start can become the recording's samples,
/// with the rest given back at once; what is left is freed at the end. The C library maps a block of a song's size by
/// itself, as the game's host has it do from 1 MB, and so gives back to the system what is freed or cut off.
/// </summary>
sealed unsafe class WorkBuffer : IDisposable
{
    readonly int length;
    void* start;

    public WorkBuffer(int floats)
    {
        length = Math.Max(floats, 1);
        start = NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    public Span<float> Span =>
        start == null ? throw new ObjectDisposedException(nameof(WorkBuffer)) : new(start, length);

    /// <summary>The first samples, written over the start of the buffer, become a recording's; the buffer is then done with.</summary>
    public SampleMemory Keep(int samples)
    {
        if ((uint)samples > (uint)length * 2) throw new ArgumentOutOfRangeException(nameof(samples));
        var kept = (short*)NativeMemory.Realloc(start, (nuint)Math.Max(samples, 1) * sizeof(short));
        start = null;
        return new SampleMemory(kept, samples);
    }

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
