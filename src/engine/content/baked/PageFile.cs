using System.IO.Compression;
using Microsoft.Win32.SafeHandles;

namespace OrbitSnap.Engine;

/// <summary>
/// The stored form of a bitmap: its size, the height of a band, each band's length, then the bands, each deflated on its
/// own. Separate bands let a reader unpack several at once, on other cores, while it hands out the first.
/// </summary>
public static class PageFile
{
    /// <summary>About this many bytes of pixels to a band: enough to be worth a core, few enough to add little memory.</summary>
    private const int BandBytes = 256 * 1024;

    public static byte[] Encode(Bitmap bitmap)
    {
        var rowBytes = bitmap.Width * sizeof(uint);
        var bandRows = Math.Max(1, BandBytes / Math.Max(1, rowBytes));
        var bands = new byte[(bitmap.Height + bandRows - 1) / bandRows][];
        Parallel.For(0, bands.Length, band =>
        {
            var first = band * bandRows * rowBytes;
            var length = Math.Min(bandRows * rowBytes, bitmap.Pixels.Length - first);
            bands[band] = Deflate(bitmap.Pixels.AsSpan(first, length));
        });

        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(bitmap.Width);
        writer.Write(bitmap.Height);
        writer.Write(bandRows);
        foreach (var band in bands)
            writer.Write(band.Length);
        foreach (var band in bands)
            writer.Write(band);
        writer.Flush();
        return stream.ToArray();
    }

    /// <exception cref="ContentException">
    /// The file is missing or its header damaged. A damaged band throws it when the rows reach the band.
    /// </exception>
    public static PixelStream Open(string path)
    {
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path);
            var header = new PageHeader(file);
            return new PixelStream(header.Width, header.Height, new BandReader(file, header, path));
        }
        catch (Exception fault)
        {
            file?.Dispose();
            throw ContentException.Of(path, fault);
        }
    }

    /// <inheritdoc cref="Open"/>
    public static Bitmap Read(string path)
    {
        using var pixels = Open(path);
        return pixels.ReadAll();
    }

    private static byte[] Deflate(ReadOnlySpan<byte> pixels)
    {
        var stream = new MemoryStream();
        using (var packer = new DeflateStream(stream, new ZLibCompressionOptions { CompressionLevel = 2 }, leaveOpen: true))
            packer.Write(pixels);
        return stream.ToArray();
    }
}
