/*
 * Reads and checks the fixed fields, then the table of band lengths, and sums those lengths into
 * file offsets. The fields must be set first, because BandCount, which sizes the table, is
 * computed from them. Readers can then fetch bands in any order.
 */
using Microsoft.Win32.SafeHandles;

namespace OrbitSnap.Engine;

/// <summary>What a page file says of itself before its bands: the picture's size and where each band lies.</summary>
internal sealed class PageHeader
{
    private const int Fields = 3;

    public PageHeader(SafeFileHandle file)
    {
        Span<int> fields = stackalloc int[Fields];
        ReadExactly(file, fields, 0);
        (Width, Height, BandRows) = (fields[0], fields[1], fields[2]);
        // BandRows must be positive because BandCount divides by it. The product is a long, since
        // 40000 * 40000 * 4 would overflow an int.
        if (Width < 0 || Height < 0 || BandRows <= 0 || (long)Width * Height * sizeof(uint) > Array.MaxLength)
            throw new InvalidDataException("The page file's header is damaged.");

        // The lengths follow the three fields at byte 12; with three bands, the first band starts
        // at 12 + 12 = 24.
        var offset = (long)Fields * sizeof(int);
        var lengths = new int[BandCount];
        ReadExactly(file, lengths, offset);
        offset += lengths.Length * sizeof(int);

        Bands = new (long, int)[lengths.Length];
        for (var band = 0; band < lengths.Length; band++)
        {
            if (lengths[band] < 0)
                throw new InvalidDataException("The page file's header is damaged.");
            Bands[band] = (offset, lengths[band]);
            offset += lengths[band];
        }
    }

    public int Width { get; }
    public int Height { get; }
    public int BandRows { get; }
    public int RowBytes => Width * sizeof(uint);
    /// <summary>
    /// Rounds up, so the last band may be short: 600 rows in bands of 256 make 3 bands, the last of
    /// 88 rows.
    /// </summary>
    public int BandCount => (Height + BandRows - 1) / BandRows;

    /// <summary>Where in the file each band's deflated bytes lie.</summary>
    public (long Offset, int Length)[] Bands { get; }

    /// <summary>The bytes of pixels that a band unpacks to.</summary>
    public int PixelBytesOf(int band) => Math.Min(BandRows, Height - band * BandRows) * RowBytes;

    /// <summary>
    /// One read may return fewer bytes than asked, so it repeats until the span is full; zero bytes
    /// means the file has ended.
    /// </summary>
    private static void ReadExactly(SafeFileHandle file, Span<int> values, long offset)
    {
        var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(values);
        for (var done = 0; done < bytes.Length;)
        {
            var read = RandomAccess.Read(file, bytes[done..], offset + done);
            if (read == 0)
                throw new EndOfStreamException("The page file ends inside its header.");
            done += read;
        }
    }
}
