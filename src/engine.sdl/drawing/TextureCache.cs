using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>The renderer's copies of the engine's textures, each made when it is first drawn.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    /// <summary>The frames for which an undrawn bitmap is kept. Atlas pages stay for good: reloading one would stutter.</summary>
    private const int BitmapLifetime = 120;

    private readonly Dictionary<Texture, Copy> copies = [];
    private long frame;

    public SDL_Texture* Get(Texture texture, float density)
    {
        var resolution = texture.Resolution(density);
        if (!copies.TryGetValue(texture, out var copy) || copy.Resolution != resolution)
        {
            Free(texture);
            copies[texture] = copy = new Copy(Upload(texture, density), resolution);
            if (texture is not Bitmap)
                ReleaseDecodedPixels();
        }
        copy.LastDrawn = frame;
        return copy.Handle;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            if (texture is Bitmap && frame - copy.LastDrawn > BitmapLifetime)
                Free(texture);
        }
    }

    public void Clear()
    {
        foreach (var texture in copies.Keys)
            Free(texture);
    }

    /// <summary>A game that hardly allocates would otherwise carry the megabytes of a decoded page until it ends.</summary>
    private static void ReleaseDecodedPixels() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, true, true);

    private SDL_Texture* Upload(Texture texture, float density)
    {
        var bitmap = texture.Load(density);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var handle = SdlException.NotNull(
            SDL_CreateTexture(renderer, SdlRenderer.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height),
            "Cannot create a texture");
        fixed (byte* pixels = bitmap.Pixels)
            SDL_UpdateTexture(handle, null, (nint)pixels, width * sizeof(uint));
        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return handle;
    }

    private void Free(Texture texture)
    {
        if (copies.Remove(texture, out var copy))
            SDL_DestroyTexture(copy.Handle);
    }

    private sealed class Copy(SDL_Texture* handle, float resolution)
    {
        public SDL_Texture* Handle => handle;
        public float Resolution => resolution;
        public long LastDrawn { get; set; }
    }
}
