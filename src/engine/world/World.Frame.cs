namespace OrbitSnap.Engine;

public sealed partial class World
{
    private bool hasQuit;

    public bool IsPaused { get; private set; }

    /// <summary>
    /// The application has asked to end, or the player has closed the window and nothing held that; the host answers with
    /// <see cref="Quit"/>.
    /// </summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>How much is alive, for finding leaks.</summary>
    public (int Objects, int Tweens, int Routines) Census => (Tree.CountObjects(), Tweens.Count, Routines.Count);

    /// <summary>Runs one frame that took <paramref name="seconds"/>, and draws it into the list when there is one.</summary>
    public void Step(float seconds, DrawList? picture = null)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Tree.StartNewComponents();
        while (Time.TakeFixedStep())
            Tree.FixedUpdates.Run();
        State<PhysicsSpace>().Step(Time.Delta);
        Tree.Updates.Run();
        Tweens.Advance(Time.Delta);
        Routines.Advance(Time);

        // What this frame switched on must not be drawn before its start step.
        Tree.StartNewComponents();
        Tree.LateUpdates.Run();
        if (picture != null)
            Draw(picture);

        Routines.EndFrame();
        Tree.DestroyDoomed();
        Preferences.Commit();
    }

    /// <summary>Replaces the list's contents by what the cameras see now.</summary>
    public void Draw(DrawList picture) => State<CameraStack>().Draw(picture);

    /// <summary>The application leaves or returns to the foreground. What the handlers store is written at once.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        if (paused)
            Input.ReleaseAll();
        Settings.Mixer?.Paused = paused;
        Tree.Notify(paused, static (component, paused) => component.OnApplicationPause(paused));
        WritePreferences();
    }

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Tree.Notify(focused, static (component, focused) => component.OnApplicationFocus(focused));
    }

    /// <summary>The player has closed the window. Unless a running component holds the close, the application wants to quit.</summary>
    public void RequestClose()
    {
        var isHeld = false;
        Tree.Notify(false, (component, _) => isHeld |= !component.OnCloseRequested());
        WantsToQuit |= !isHeld;
    }

    /// <summary>The orderly end of the run: every component is told, and all preferences are written.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Tree.Notify(true, static (component, _) => component.OnApplicationQuit());
        WritePreferences();
    }

    private void WritePreferences()
    {
        Preferences.Flush();
        Preferences.Commit();
    }
}
