using System.IO.Compression;

namespace OrbitSnap.Engine;

/// <summary>The stored form of a bitmap: its size, then its pixels deflated, which is quick to unpack.</summary>
public static class PageFile
{
    public static byte[] Encode(Bitmap bitmap)
    {
        var stream = new MemoryStream();
        using var header = new BinaryWriter(stream);
        header.Write(bitmap.Width);
        header.Write(bitmap.Height);
        using (var pixels = new DeflateStream(stream, new ZLibCompressionOptions { CompressionLevel = 2 }, leaveOpen: true))
            pixels.Write(bitmap.Pixels);
        return stream.ToArray();
    }

    public static Bitmap Decode(Stream stream)
    {
        using var header = new BinaryReader(stream);
        var bitmap = new Bitmap(header.ReadInt32(), header.ReadInt32());
        using var pixels = new DeflateStream(stream, CompressionMode.Decompress);
        pixels.ReadExactly(bitmap.Pixels);
        return bitmap;
    }
}
