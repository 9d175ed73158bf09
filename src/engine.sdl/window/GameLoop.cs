namespace OrbitSnap.Sdl;

/// <summary>Runs a world in a window, a frame at a time.</summary>
public sealed class GameLoop(Window window, World world)
{
    /// <summary>How often a minimised game wakes to see whether a signal has asked it to quit.</summary>
    private const int PausedWakeMilliseconds = 100;

    private readonly EventPump events = new(window, world);
    private readonly FramePacer pacer = new();
    private readonly DrawList picture = new();

    /// <summary>The application has asked to end, or the player has closed the window and the application let it close.</summary>
    public bool IsFinished => world.WantsToQuit;

    /// <summary>Sleeps until the next frame is due, then runs and shows it. While minimised it only listens.</summary>
    public void RunFrame()
    {
        if (world.IsPaused)
        {
            EventPump.Wait(PausedWakeMilliseconds);
            events.Drain();
            return;
        }

        var seconds = pacer.WaitForFrame(Application.TargetFrameRate);
        events.Drain();
        if (world.IsPaused)
            return;

        picture.Density = window.Renderer.Density = window.Density;
        world.Step(seconds, picture);
        window.Present(picture);
    }
}
