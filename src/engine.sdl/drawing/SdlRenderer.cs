using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>Draws a <see cref="DrawList"/> to a window or to a bitmap, with one call to SDL for each of its batches.</summary>
public sealed unsafe class SdlRenderer : IOffscreenRenderer, IDisposable
{
    /// <summary>Red, green, blue and alpha in the order of a <see cref="Bitmap"/>'s bytes.</summary>
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly SDL_Renderer* handle;
    private readonly TextureCache textures;
    private readonly Surround surround = new();
    private Vector2[] positions = [];

    internal SdlRenderer(SDL_Window* window)
    {
        handle = SdlException.NotNull(SDL_CreateRenderer(window, (byte*)null), "Cannot draw");
        textures = new TextureCache(handle);
        SDL_SetRenderTextureAddressMode(
            handle, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    /// <summary>Output pixels to a logical pixel, by which textures choose their resolution.</summary>
    public float Density { get; set; } = 1;

    /// <summary>The graphics processor's name where the driver tells it, else the name of the way SDL draws.</summary>
    public string DeviceName
    {
        get
        {
            const uint GlRenderer = 0x1F01;
            if (SDL_GL_GetCurrentContext() == null)
                return SDL_GetRendererName(handle) ?? "";
            var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
            return getString == null ? "" : PtrToStringUTF8(getString(GlRenderer)) ?? "";
        }
    }

    public Bitmap Render(DrawList list, Rect area, int width, int height, Color background)
    {
        var target = SdlException.NotNull(
            SDL_CreateTexture(handle, PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height),
            "Cannot create a picture");
        try
        {
            SDL_SetRenderTarget(handle, target);
            Draw(list, area, new Rect(0, 0, width, height), background);
            return ReadPixels(width, height);
        }
        finally
        {
            SDL_SetRenderTarget(handle, null);
            SDL_DestroyTexture(target);
            textures.EndFrame();
        }
    }

    public void Dispose()
    {
        textures.Clear();
        SDL_DestroyRenderer(handle);
    }

    /// <summary>Shows the canvas in its place in the window, and the surround beside it.</summary>
    internal void Present(DrawList list, Letterbox letterbox, Color background)
    {
        Draw(list, Rect.Between(Vector2.Zero, letterbox.Canvas), letterbox.Viewport, background);
        surround.Draw(handle, letterbox);
        SDL_RenderPresent(handle);
        textures.EndFrame();
    }

    internal void EnableVSync() => SDL_SetRenderVSync(handle, 1);

    /// <summary>For when the graphics device was reset and took the textures with it.</summary>
    internal void ReloadTextures() => textures.Clear();

    private void Draw(DrawList list, Rect area, Rect viewport, Color background)
    {
        var (r, g, b, a) = background;
        SDL_SetRenderClipRect(handle, null);
        SDL_SetRenderDrawColorFloat(handle, r * a, g * a, b * a, a);
        SDL_RenderClear(handle);

        var scale = viewport.Size / area.Size;
        var offset = viewport.Min - area.Min * scale;
        Place(list.Vertices, scale, offset);
        foreach (var batch in list.Batches)
        {
            var visible = batch.Clip.Intersect(area);
            var clip = Round(visible.Min * scale + offset, visible.Max * scale + offset);
            if (clip.w <= 0 || clip.h <= 0 || batch.IndexCount == 0)
                continue;

            SDL_SetRenderClipRect(handle, &clip);
            DrawBatch(list, batch);
        }
    }

    /// <summary>SDL's own scaling rounds offsets and clips to logical pixels, so the corners are mapped here.</summary>
    private void Place(ReadOnlySpan<Vertex> vertices, Vector2 scale, Vector2 offset)
    {
        if (positions.Length < vertices.Length)
            positions = new Vector2[vertices.Length * 2];
        for (var i = 0; i < vertices.Length; i++)
            positions[i] = vertices[i].Position * scale + offset;
    }

    private void DrawBatch(DrawList list, DrawBatch batch)
    {
        var texture = textures.Get(batch.Texture, Density);
        fixed (Vector2* position = &positions[batch.FirstVertex])
        fixed (Vertex* vertex = &list.Vertices[batch.FirstVertex])
        fixed (int* indices = &list.Indices[batch.FirstIndex])
        {
            var color = (SDL_FColor*)((byte*)vertex + sizeof(Vector2));
            var uv = (float*)(color + 1);
            SDL_RenderGeometryRaw(
                handle, texture, (float*)position, sizeof(Vector2), color, sizeof(Vertex), uv, sizeof(Vertex),
                batch.VertexCount, (nint)indices, batch.IndexCount, sizeof(int));
        }
    }

    private Bitmap ReadPixels(int width, int height)
    {
        var surface = SdlException.NotNull(SDL_RenderReadPixels(handle, null), "Cannot read a picture");
        var bitmap = new Bitmap(width, height);
        fixed (byte* pixels = bitmap.Pixels)
        {
            SDL_ConvertPixels(
                width, height, surface->format, surface->pixels, surface->pitch, PixelFormat, (nint)pixels, width * sizeof(uint));
        }
        SDL_DestroySurface(surface);
        return bitmap;
    }

    private static SDL_Rect Round(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Round(min), Vector2.Round(max));
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
    }
}
