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

    public static PixelStream Open(string path)
    {
        var header = new BinaryReader(File.OpenRead(path));
        var (width, height) = (header.ReadInt32(), header.ReadInt32());
        return new PixelStream(width, height, new DeflateStream(header.BaseStream, CompressionMode.Decompress));
    }

    public static Bitmap Read(string path)
    {
        using var pixels = Open(path);
        return pixels.ReadAll();
    }
}
