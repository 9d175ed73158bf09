using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>Holds the loop to its frame rate by sleeping, for where the display's own beat does not.</summary>
internal sealed class FramePacer
{
    private const float NanosecondsPerSecond = 1e9f;
    private const int DefaultRate = 60;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due = SDL_GetTicksNS();

    /// <summary>Returns when the next frame is due, with the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // A late frame moves the beat; hurrying to catch up would show as a jerk.
        due = Math.Max(due, now) + (ulong)(NanosecondsPerSecond / (framesPerSecond > 0 ? framesPerSecond : DefaultRate));
        now = SDL_GetTicksNS();
        var seconds = (now - lastFrame) / NanosecondsPerSecond;
        lastFrame = now;
        return seconds;
    }
}
