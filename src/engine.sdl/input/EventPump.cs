/*
 * Empties SDL's event queue into the world once for each call of Drain, which GameLoop makes
 * before it steps the world. Each event is offered to both handlers, whose cases do not overlap:
 * one feeds the world's input, the other deals with closing, pausing, focus and lost textures.
 * Wait leaves the event that woke it in the queue, for the next Drain to handle.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>Hands a window's events to a world. Being queued, not polled, a click shorter than a frame is never missed.</summary>
internal sealed unsafe class EventPump(Window window, World world)
{
    /// <summary>A click on the close button of the last window brings two events, which are one request.</summary>
    private bool isClosing;

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleInput(next);
            HandleWindow(next.Type);
        }

        if (!isClosing)
            return;
        // Cleared before the call, so that one request is passed on once and a later close can ask
        // again.
        isClosing = false;
        world.RequestClose();
    }

    /// <summary>Sleeps until there is an event, or for so long.</summary>
    public static void Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    private void HandleInput(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                world.Input.MovePointer(window.ToCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press or release lands where the click was,
                // even if no motion event came before.
                world.Input.MovePointer(window.ToCanvas(next.button.x, next.button.y));
                Change(KeyMap.Of(next.button.Button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Input.TurnWheel(next.wheel.y);
                break;
            // Repeats of a held key are dropped here; repeated characters still arrive as text
            // input.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat:
                Change(KeyMap.Of(next.key.key), next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                world.Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                world.SetPaused(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                // Only drops the copies; each texture is uploaded again when it is next drawn.
                window.Renderer.ReloadTextures();
                break;
        }
    }

    private void Change(Key key, bool down)
    {
        if (key == Key.None)
            return;
        if (down)
            world.Input.Press(key);
        else
            world.Input.Release(key);
    }
}
