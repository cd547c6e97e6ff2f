using System.IO.MemoryMappedFiles;

namespace Varkhold.Engine.Audio;

/// <summary>
/// Zeroed memory of its own mapping for the moments that a recording is being made, given back to the system whole at
/// the end. A song's mix is tens of megabytes: as an array it left a hole of that size in the large-object heap, and
/// taken from the C heap it stayed with the allocator, both committed for good.
/// </summary>
sealed unsafe class WorkBuffer : IDisposable
{
    readonly MemoryMappedFile mapping;
    readonly MemoryMappedViewAccessor view;
    readonly int length;
    byte* start;

    public WorkBuffer(int floats)
    {
        length = Math.Max(floats, 1);
        mapping = MemoryMappedFile.CreateNew(null, (long)length * sizeof(float));
        view = mapping.CreateViewAccessor();
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
    }

    public Span<float> Span =>
        start == null ? throw new ObjectDisposedException(nameof(WorkBuffer)) : new(start + view.PointerOffset, length);

    public void Dispose()
    {
        if (start == null) return;
        start = null;
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        mapping.Dispose();
    }
}
