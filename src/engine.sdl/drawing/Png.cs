/*
 * Lends the bitmap's pinned pixels to an SDL surface, without copying them, and has SDL write that
 * surface out.
 */
using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

public static unsafe class Png
{
    /// <summary>Writes an opaque bitmap as a PNG file.</summary>
    public static void Save(Bitmap bitmap, string path)
    {
        fixed (byte* pixels = bitmap.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                bitmap.Width, bitmap.Height, SdlRenderer.PixelFormat, (nint)pixels, bitmap.Width * sizeof(uint));
            bool saved = SDL_SavePNG(surface, path);
            // Freed before the check, so that a failed save cannot skip it.
            SDL_DestroySurface(surface);
            SdlException.ThrowUnless(saved, $"Cannot write {path}");
        }
    }
}
