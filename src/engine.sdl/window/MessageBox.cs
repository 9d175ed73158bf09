using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>The system's own box for a message. It needs no window of ours, nor SDL started.</summary>
public static unsafe class MessageBox
{
    /// <summary>
    /// The longest line of a box. Some systems size the box to its longest line, beyond the screen's edge if need be, and
    /// this many characters of their fonts fit the narrowest screen.
    /// </summary>
    public const int LineLength = 60;

    /// <summary>Returns when the player has closed it, or at once where the system has no such boxes.</summary>
    public static void ShowError(string title, string message) => Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    /// <param name="over">The window that the box belongs to, which it stays in front of; null for none.</param>
    internal static void Show(SDL_MessageBoxFlags kind, string title, string message, SDL_Window* over) =>
        SDL_ShowSimpleMessageBox(kind, title, LineBreaks.Wrap(message, LineLength), over);
}
