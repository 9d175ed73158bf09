namespace OrbitSnap.Foundation;

// Tools for bitmaps that have not been drawn yet, and for colours packed as 0xAARRGGBB.
public static partial class KVTool
{
    private const int BytesPerPixel = 4;
    private const int AlphaByte = 3;

    public static Bitmap CreateDummyTexture(int width, int height, Color color)
    {
        var bitmap = new Bitmap(width, height);
        byte[] premultiplied = [ToByte(color.R * color.A), ToByte(color.G * color.A), ToByte(color.B * color.A), ToByte(color.A)];
        for (var i = 0; i < bitmap.Pixels.Length; i += BytesPerPixel)
            premultiplied.CopyTo(bitmap.Pixels, i);
        return bitmap;
    }

    /// <summary>A persistent, blank image of the texture's proportions, in the lower left of a screen that is 1 by 1.</summary>
    public static Sprite MakeGUITexture(Bitmap texture, float screenScaleHeight)
    {
        var screen = GetScreenPixelSize();
        var width = screen.Y / screen.X * texture.Width / texture.Height * screenScaleHeight;
        return Korvane.SceneObjectExt.CreatePersistent(typeof(Sprite).ToString())
            .Scaled(width, screenScaleHeight)
            .At(width / 2, screenScaleHeight / 2, 0.5f)
            .Add(Sprite.Solid(1, 1, Color.White));
    }

    /// <summary>Scales the textures into a grid of tiles on the target, in reading order.</summary>
    public static void MergeTexture2D(Bitmap target, IReadOnlyList<Bitmap> textures, int xCount, int yCount)
    {
        var (tileWidth, tileHeight) = (target.Width / xCount, target.Height / yCount);
        Array.Clear(target.Pixels);
        foreach (var (tile, source) in textures.Take(xCount * yCount).Index())
        {
            var (left, bottom) = (tile % xCount * tileWidth, (yCount - 1 - tile / xCount) * tileHeight);
            foreach (var (x, y) in TopDown(tileWidth, tileHeight))
            {
                PixelAt(source, x * source.Width / tileWidth, y * source.Height / tileHeight)
                    .CopyTo(PixelAt(target, left + x, bottom + y));
            }
        }
    }

    public static void ConvertToNonTransparent(Bitmap texture)
    {
        foreach (var (x, y) in TopDown(texture.Width, texture.Height))
        {
            // The colour was multiplied by the alpha that it now loses.
            var pixel = PixelAt(texture, x, y);
            for (var channel = 0; channel < AlphaByte && pixel[AlphaByte] > 0; channel++)
                pixel[channel] = ToByte((float)pixel[channel] / pixel[AlphaByte]);
            pixel[AlphaByte] = byte.MaxValue;
        }
    }

    public static Color UIntToColor(uint c) => Color.Bytes((byte)(c >> 16), (byte)(c >> 8), (byte)c, (byte)(c >> 24));

    public static uint ColorToUInt(Color color) =>
        (uint)(ToByte(color.A) << 24 | ToByte(color.R) << 16 | ToByte(color.G) << 8 | ToByte(color.B));

    private static byte ToByte(float channel) => (byte)MathF.Round(Mathf.Clamp01(channel) * byte.MaxValue);

    /// <summary>Counted from the lower left.</summary>
    private static Span<byte> PixelAt(Bitmap bitmap, int x, int y) =>
        bitmap.Pixels.AsSpan(((bitmap.Height - 1 - y) * bitmap.Width + x) * BytesPerPixel, BytesPerPixel);
}
