using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitSnap.Bake;

/// <summary>Operations on premultiplied pixels.</summary>
public static class Raster
{
    public static Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var target = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(target);
        canvas.Clear();
        paint(canvas);
        return new Bitmap(width, height, target.Bytes);
    }

    /// <summary>Copies a picture to (x, y) and repeats its edge over the padding, so filtering sees no neighbour.</summary>
    public static void Extrude(Bitmap picture, Bitmap page, int x, int y, int padding)
    {
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        var (width, height) = (RoundUpToEven(picture.Width), RoundUpToEven(picture.Height));
        for (var row = -padding; row < height + padding; row++)
        {
            var from = source.Slice(Math.Clamp(row, 0, picture.Height - 1) * picture.Width, picture.Width);
            var to = target.Slice((y + row) * page.Width + x - padding, width + 2 * padding);
            to[..padding].Fill(from[0]);
            from.CopyTo(to[padding..]);
            to[(padding + picture.Width)..].Fill(from[^1]);
        }
    }

    /// <summary>Averages each square of four texels, which is the coverage that drawing at half the size would give.</summary>
    public static Bitmap Halve(Bitmap page)
    {
        const uint EvenBytes = 0x00FF00FF;
        const uint Rounding = 0x00020002;

        var half = new Bitmap(page.Width / 2, page.Height / 2);
        var source = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(half.Pixels.AsSpan());
        for (var y = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Width; x++)
            {
                var upper = 2 * (y * page.Width + x);
                var lower = upper + page.Width;
                var (a, b, c, d) = (source[upper], source[upper + 1], source[lower], source[lower + 1]);
                target[y * half.Width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return half;

        // Two channels at a time: the byte between them takes the carry.
        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Rounding) >> 2 & EvenBytes;
    }

    public static int RoundUpToEven(int value) => value + value % 2;
}
