using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>The renderer's copies of the engine's textures, each made when it is first drawn.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    /// <summary>The frames for which an undrawn bitmap is kept. Atlas pages stay for good: reloading one would stutter.</summary>
    private const int BitmapLifetime = 120;

    private readonly Dictionary<Texture, Copy> copies = [];

    /// <summary>Pixels pass through here a band at a time; a whole page would add tens of megabytes to the game's peak.</summary>
    private readonly byte[] buffer = new byte[512 * 1024];

    private long frame;

    public SDL_Texture* Get(Texture texture, float density)
    {
        var resolution = texture.Resolution(density);
        if (!copies.TryGetValue(texture, out var copy) || copy.Resolution != resolution)
        {
            Free(texture);
            copies[texture] = copy = new Copy(Upload(texture, density), resolution);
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

    private SDL_Texture* Upload(Texture texture, float density)
    {
        using var picture = texture.Open(density);
        var (width, height, rows) = picture;
        var handle = SdlException.NotNull(
            SDL_CreateTexture(renderer, SdlRenderer.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height),
            "Cannot create a texture");
        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);

        var pitch = width * sizeof(uint);
        var band = new SDL_Rect { w = width };
        for (; band.y < height; band.y += band.h)
        {
            band.h = Math.Min(buffer.Length / pitch, height - band.y);
            rows.ReadExactly(buffer, 0, band.h * pitch);
            fixed (byte* pixels = buffer)
                SDL_UpdateTexture(handle, &band, (nint)pixels, pitch);
        }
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
