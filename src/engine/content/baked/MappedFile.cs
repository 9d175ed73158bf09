using System.Buffers;
using System.IO.MemoryMappedFiles;

namespace OrbitSnap.Engine;

/// <summary>
/// A read-only file mapped into memory for the life of the process. Its pages are read in as they are touched and, being
/// clean, may be dropped by the system again, so a long sound costs little of the game's own memory.
/// </summary>
internal sealed unsafe class MappedFile : MemoryManager<byte>
{
    private readonly MemoryMappedFile map;
    private readonly MemoryMappedViewAccessor view;
    private readonly byte* start;
    private readonly int length;

    /// <param name="path">Of a file that is not empty and not over 2 GB; the content never changes while it is mapped.</param>
    public MappedFile(string path)
    {
        length = checked((int)new FileInfo(path).Length);
        map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        view = map.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
        byte* pointer = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref pointer);
        start = pointer + view.PointerOffset;
    }

    public override Span<byte> GetSpan() => new(start, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(start + elementIndex);

    public override void Unpin() { }

    protected override void Dispose(bool disposing)
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        map.Dispose();
    }
}
