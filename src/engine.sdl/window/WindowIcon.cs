/*
 * Sets a window's icon from an atlas sprite: cuts its rectangle out of the page row by row, turns
 * premultiplied colour into straight alpha, and hands the result to SDL.
 */
using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

internal static unsafe class WindowIcon
{
    public static void Set(SDL_Window* window, SpriteFrame sprite)
    {
        var page = sprite.Texture.Load(density: 2);
        var pageSize = new Vector2(page.Width, page.Height);
        // Rounded because the casts below truncate: a product of 31.9999 would otherwise lose a
        // pixel.
        var (corner, size) = (Vector2.Round(sprite.Uv.Min * pageSize), Vector2.Round(sprite.Uv.Size * pageSize));
        var (width, height) = ((int)size.X, (int)size.Y);

        var icon = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            var row = page.Pixels.AsSpan((((int)corner.Y + y) * page.Width + (int)corner.X) * sizeof(uint), width * sizeof(uint));
            Unpremultiply(row, icon.Pixels.AsSpan(y * row.Length));
        }

        // The surface borrows these pixels rather than copying them, so they stay pinned until it
        // is destroyed.
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SdlRenderer.PixelFormat, (nint)pixels, width * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static void Unpremultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        for (var i = 0; i < from.Length; i += sizeof(uint))
        {
            var alpha = to[i + 3] = from[i + 3];
            // Colour 64 at alpha 128 becomes 64 * 255 / 128 = 127. Alpha 0 skips the division,
            // leaving the new bitmap's zeros.
            for (var channel = i; channel < i + 3 && alpha > 0; channel++)
                to[channel] = (byte)(from[channel] * byte.MaxValue / alpha);
        }
    }
}
