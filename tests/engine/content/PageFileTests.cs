/*
 * Encodes bitmaps of noise into page files in a temporary folder and reads them back, whole
 * through Read or piece by piece through the Rows stream of an opened page. The tests on damage
 * spoil the encoded bytes before writing them, and expect a ContentException that names the path
 * where the message is checked. An opened page holds its file until it is disposed.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class PageFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(300, 500)] // bands of unequal height
    [InlineData(3000, 40)] // fewer rows than a band holds
    [InlineData(64, 4097)]
    public void PixelsComeBackAsTheyWere(int width, int height)
    {
        var bitmap = Noise(width, height);
        var path = Save(bitmap);

        Assert.Equal(bitmap.Pixels, PageFile.Read(path).Pixels);

        // The renderer reads a page in pieces whose size has nothing to do with the bands.
        using var page = PageFile.Open(path);
        var pieces = new MemoryStream();
        var piece = new byte[7919];
        // A read may return fewer bytes than the piece holds, so only that many are kept; zero
        // marks the end of the page.
        for (int read; (read = page.Rows.Read(piece)) > 0;)
            pieces.Write(piece, 0, read);
        Assert.Equal((page.Width, page.Height), (width, height));
        Assert.Equal(bitmap.Pixels, pieces.ToArray());
    }

    [Fact]
    public void APagePutAsideHalfReadLetsGoOfItsFile()
    {
        var path = Save(Noise(500, 900));
        // The 1000 bytes are a small part of a page of 500 by 900 pixels, so the page is disposed
        // with most of its rows unread.
        using (var page = PageFile.Open(path))
            page.Rows.ReadExactly(new byte[1000]);

        // On Windows a file that is still open without delete sharing cannot be deleted, so a
        // handle left behind would fail here.
        File.Delete(path);
        Assert.False(File.Exists(path));
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.6)]
    [InlineData(0.99)]
    public void ACutShortPageIsAnErrorThatNamesItNotAHang(double kept)
    {
        var bytes = PageFile.Encode(Noise(400, 700));
        var path = folder.PathOf("cut.page");
        // The cuts leave a fifth, three fifths and nearly all of the bytes, so the end comes at
        // different depths of the page.
        File.WriteAllBytes(path, bytes[..(int)(bytes.Length * kept)]);

        Assert.Equal($"The file {path} is damaged.", Assert.Throws<ContentException>(() => PageFile.Read(path)).Message);
    }

    [Fact]
    public void AMissingPageIsAnErrorThatNamesIt()
    {
        var path = folder.PathOf("missing.page");

        Assert.Equal($"The file {path} is missing.", Assert.Throws<ContentException>(() => PageFile.Open(path)).Message);
    }

    [Fact]
    public void ADamagedHeaderIsRefusedBeforeAnythingIsAllocated()
    {
        var bytes = PageFile.Encode(Noise(8, 8));
        // The first four bytes become the largest int, which Open must reject by itself, without a
        // row being read.
        BitConverter.GetBytes(int.MaxValue).CopyTo(bytes, 0);
        var path = folder.PathOf("damaged.page");
        File.WriteAllBytes(path, bytes);

        // Dispose matters only if Open wrongly succeeds: the file is then let go before the folder
        // is removed.
        var refused = Assert.Throws<ContentException>(() => PageFile.Open(path).Dispose());
        Assert.IsType<InvalidDataException>(refused.InnerException);
    }

    private string Save(Bitmap bitmap)
    {
        var path = folder.PathOf($"{bitmap.Width}x{bitmap.Height}.page");
        File.WriteAllBytes(path, PageFile.Encode(bitmap));
        return path;
    }

    /// <summary>Pixels that deflate poorly, so that each band's stored length differs.</summary>
    private static Bitmap Noise(int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        var state = (uint)(width * 31 + height);
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            // The seed comes from the size, so a size gives the same noise on each run. Two bytes
            // of three take the top bits of this sequence; the third stays the same over 4096
            // positions, so part of the data still compresses.
            state = state * 1664525 + 1013904223;
            bitmap.Pixels[i] = i % 3 == 0 ? (byte)(i / 4096) : (byte)(state >> 24);
        }
        return bitmap;
    }
}
