using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>Softens a bitmap by averaging each pixel with its neighbours. Three rounds come close to a bell curve.</summary>
internal sealed class BoxBlur
{
    private Vector4[] upright = [];
    private Vector4[] turned = [];

    /// <param name="radius">In pixels. Its fraction counts too, so that a growing blur grows smoothly.</param>
    public void Apply(Bitmap picture, float radius, int rounds)
    {
        var (width, height, bytes) = (picture.Width, picture.Height, picture.Pixels);
        if (upright.Length != width * height)
            (upright, turned) = (new Vector4[width * height], new Vector4[width * height]);

        var channels = MemoryMarshal.Cast<Vector4, float>(upright.AsSpan());
        for (var i = 0; i < bytes.Length; i++)
            channels[i] = bytes[i];
        for (var round = 0; round < rounds; round++)
        {
            SmearRows(upright, turned, width, height, radius);
            SmearRows(turned, upright, height, width, radius);
        }

        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(channels[i] + 0.5f);
    }

    /// <summary>Writes the rows as columns, so that a second call does the other axis and turns the picture back.</summary>
    private static void SmearRows(Vector4[] source, Vector4[] target, int width, int height, float radius)
    {
        var (reach, last) = ((int)radius, width - 1);
        for (var y = 0; y < height; y++)
        {
            var row = source.AsSpan(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var sum = row[x];
                for (var step = 1; step <= reach + 1; step++)
                    sum += (row[Math.Max(x - step, 0)] + row[Math.Min(x + step, last)]) * (step <= reach ? 1 : radius - reach);
                target[x * height + y] = sum / (2 * radius + 1);
            }
        }
    }
}
