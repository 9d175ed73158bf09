namespace OrbitSnap.Screens;

/// <summary>
/// Checks the content on other cores while the loading screen is up, and holds the director back until it is done, so
/// that no level is read for play, nothing is saved and no screen opens from content with a file missing or damaged.
/// </summary>
public static class ContentCheckAtStart
{
    private static State Current => World.Current.State<State>();

    /// <summary>The check reads files alone, and nothing of the world.</summary>
    public static void Begin() => Current.check = Task.Run(World.Current.Content.Check);

    /// <summary>Waits for the check that <see cref="Begin"/> started, if it has not been waited for.</summary>
    /// <exception cref="ContentException">A file of the content is missing or damaged.</exception>
    public static void Complete()
    {
        var check = Current.check;
        Current.check = null;
        check?.GetAwaiter().GetResult();
    }

    private sealed class State
    {
        public Task? check;
    }
}
