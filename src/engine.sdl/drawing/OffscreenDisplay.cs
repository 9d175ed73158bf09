using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>The real renderer without a screen, for pictures and tests. Use one at a time, on the thread that made it.</summary>
public sealed unsafe class OffscreenDisplay : IDisposable
{
    private readonly SDL_Window* window;

    /// <param name="drawing">The way that SDL draws, such as "software"; SDL's own choice when null.</param>
    public OffscreenDisplay(string? drawing = null)
    {
        // Elsewhere a hidden window needs no display and reaches the graphics card, which the offscreen driver may not.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "offscreen" : "windows,cocoa,offscreen");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, drawing);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SdlException.ThrowUnless(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "Cannot start drawing");
        window = SdlException.NotNull(SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN), "Cannot start drawing");
        Renderer = new SdlRenderer(window);
    }

    public SdlRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        SDL_ResetHint(SDL_HINT_RENDER_DRIVER);
    }
}
