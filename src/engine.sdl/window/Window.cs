using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>A native, resizable window that shows a logical canvas, letterboxed and at the display's full resolution.</summary>
public sealed unsafe class Window : IDisposable
{
    /// <summary>How much of the desktop a new window takes at most; the rest is for its title bar and frame.</summary>
    private const float DesktopShare = 0.94f;
    private const float SmallestScale = 0.25f;

    private static readonly Color Background = Color.Hex(0x0B0726);

    private readonly SDL_Window* handle;
    private readonly Vector2 canvas;

    /// <summary>
    /// Whether a box has this window for its parent, for the system to place it over the window. On X11 SDL places such a
    /// box itself, with the window's offset counted twice, so that where no window manager moves it, it runs off the
    /// screen's edge; one without a parent it centres on the screen.
    /// </summary>
    private readonly bool parentsBoxes;

    /// <param name="waitsForDisplay">False shows each picture as soon as it is drawn, for timing it.</param>
    /// <exception cref="SdlException">There is no display.</exception>
    public Window(string title, Vector2 canvas, SpriteFrame? icon = null, bool waitsForDisplay = true)
    {
        this.canvas = canvas;
        StartVideo(title);
        parentsBoxes = SDL_GetCurrentVideoDriver() != "x11";

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var size = LargestFit(canvas);
        handle = SdlException.NotNull(
            SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN), "Cannot open a window");
        Renderer = new SdlRenderer(handle);
        if (waitsForDisplay)
            Renderer.EnableVSync();
        SDL_SetWindowMinimumSize(handle, (int)(canvas.X * SmallestScale), (int)(canvas.Y * SmallestScale));
        if (icon is not null)
            WindowIcon.Set(handle, icon);
        SDL_ShowWindow(handle);
    }

    public SdlRenderer Renderer { get; }

    /// <summary>Output pixels to a logical pixel, at the window's present size.</summary>
    public float Density => InPixels().Scale;

    public void Present(DrawList list)
    {
        var letterbox = InPixels();
        Renderer.Density = letterbox.Scale;
        Renderer.Present(list, letterbox, Background);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The logical position of the mouse, which SDL gives in points: on a dense display those are not pixels.</summary>
    internal Vector2 ToCanvas(float x, float y) => InPixels().ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    internal void StartTextInput() => SDL_StartTextInput(handle);

    /// <summary>
    /// The system's box for a warning, over this window, or on X11 in the middle of the screen; returns when the player has
    /// closed it. It may be shown from a thread other than the window's, while that one waits for it.
    /// </summary>
    internal void ShowWarning(string title, string message) =>
        MessageBox.Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, parentsBoxes ? handle : null);

    private Letterbox InPixels()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        return new Letterbox(canvas, new Vector2(width, height));
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL would fall back on a driver that shows nothing. The environment still overrides this.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        SdlException.ThrowUnless(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");
    }

    private static Vector2 LargestFit(Vector2 canvas)
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Letterbox(canvas, new Vector2(desktop.w, desktop.h) * DesktopShare).Viewport.Size
            : canvas;
    }
}
