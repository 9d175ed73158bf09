namespace OrbitSnap.Engine;

/// <summary>A picture to be read once from the top, so that a large one need never be in memory as a whole.</summary>
/// <param name="Rows">Bytes laid out as those of a <see cref="Bitmap"/>.</param>
public sealed record PixelStream(int Width, int Height, Stream Rows) : IDisposable
{
    public Bitmap ReadAll()
    {
        var bitmap = new Bitmap(Width, Height);
        Rows.ReadExactly(bitmap.Pixels);
        return bitmap;
    }

    public void Dispose() => Rows.Dispose();
}
