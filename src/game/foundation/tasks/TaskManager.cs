namespace OrbitSnap.Foundation;

/// <summary>Runs the routines of code that has no object of its own. They go on while screens and engine scenes change.</summary>
public static class TaskManager
{
    /// <inheritdoc cref="TaskRunner.Run(Steps)"/>
    public static Routine? StartRoutine(Steps routine) => TaskRunner.Instance.Run(routine);

    /// <summary>With 0 frames, the action runs inside this call.</summary>
    public static void DoNextFrame(Action action, int frames = 1) => StartRoutine(CoAfterFrames(action, frames));

    public static void DoSecondsAfter(Action action, float seconds) => StartRoutine(CoAfterSeconds(action, seconds));

    public static void ExecuteOnMainThread(Action? action) => TaskRunner.Instance.ExecuteOnMainThread(action);

    private static Steps CoAfterFrames(Action action, int frames)
    {
        if (frames > 0)
            yield return Wait.Frames(frames);
        action();
    }

    private static Steps CoAfterSeconds(Action action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
