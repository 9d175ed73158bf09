namespace OrbitSnap.Workbench;

/// <summary>Runs the whole game without a window, from its loading screen on, and plays it as a player would.</summary>
public partial class GameDriver : Driver
{
    /// <summary>Starts the game, and runs it until its first screen is settled.</summary>
    public GameDriver(GameSetup? setup = null) : this(setup ??= new GameSetup(), setup.ToSettings()) { }

    private GameDriver(GameSetup setup, WorldSettings settings) : base(settings, setup.Launch)
    {
        setup.BeforeLoad?.Invoke();
        RunUntil(() => Stage.ActiveScene == EngineScenes.Play);
        Progress.ClearLevels(setup.LevelsCleared);
        if (setup.Coins is { } coins)
            Progress.SetItem(ItemIds.Coin, coins);
        setup.BeforeFirstScreen?.Invoke();
        Settle();
    }

    public string? SceneName => Scene.CurrentScene()?.Name;

    /// <summary>Null when no popup is open.</summary>
    public string? PopupName => Scene.CurrentPopup()?.Name;

    /// <summary>A scene is up, input is not locked, and no popup is coming or going.</summary>
    public bool IsSettled => SceneName != null && !Scene.IsLocked && !Scene.IsPopupShowing() && !Scene.IsPopupClosing;

    /// <summary>Starts the game anew on the same store, and runs it until its first screen is settled.</summary>
    public override void Restart(bool orderly = true)
    {
        base.Restart(orderly);
        Settle();
    }

    public void Settle() => RunUntil(() => IsSettled);

    /// <summary>Runs until that popup is on top and settled, and gives its root.</summary>
    public SceneObject WaitForPopup(string name, float timeout = 30) => WaitFor(Scene.CurrentPopup, name, timeout);

    /// <summary>Runs until that scene is current and settled, and gives its root. A popup may be open over it.</summary>
    public SceneObject WaitForScene(string name, float timeout = 30) => WaitFor(Scene.CurrentScene, name, timeout);

    public void WaitForNoPopup(float timeout = 30) => RunUntil(() => PopupName == null && IsSettled, timeout);

    /// <summary>Shows a popup over whatever is open, runs until it is settled, and gives its root.</summary>
    public SceneObject OpenPopup(string name, object? param = null, Action<object?>? onClose = null) =>
        Scene.ShowPopup(name, param, onClose)
            ? WaitForPopup(name)
            : throw new InvalidOperationException($"'{name}' is refused; start with {nameof(GameSetup.LiftRefusals)}.");

    /// <summary>Changes to a scene, runs until it is settled, and gives its root.</summary>
    public SceneObject OpenScene(string name, object? param = null)
    {
        Scene.ChangeTo(name, param);
        return WaitForScene(name);
    }

    /// <summary>Waits out the back key's interval, and then presses it.</summary>
    public void PressBack()
    {
        Run(Scene.ESCAPE_TIME_INTERVAL);
        Tap(Key.Escape);
    }

    private SceneObject WaitFor(Func<SceneObject?> current, string name, float timeout)
    {
        try
        {
            RunUntil(() => current()?.Name == name && IsSettled, timeout);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"'{name}' is not up after {timeout} s. Scene: '{SceneName}', popup: '{PopupName}'.");
        }

        return current()!;
    }
}
