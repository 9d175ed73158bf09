namespace OrbitSnap.Screens;

// The change from one scene to the next.
public static partial class Scene
{
    private const int HistoryLength = 10;

    public static Action? onSceneEntered { get => Run.SceneEntered; set => Run.SceneEntered = value; }
    public static Action? onSceneLeaved { get => Run.SceneLeft; set => Run.SceneLeft = value; }

    /// <summary>Whether a scene that is left for itself goes on the history too.</summary>
    public static bool allowOverLap { get => Run.AllowOverlap; set => Run.AllowOverlap = value; }

    /// <summary>The transition of the changes that start from now on.</summary>
    public static string TransitionName
    {
        get => Run.Transition.Name;
        set
        {
            if (value != TransitionName)
                Run.Transition = Run.Transitions[value];
        }
    }

    /// <summary>The seconds of a whole change; leaving and entering get half each.</summary>
    public static float SceneChangeTime { get => Run.SceneChangeTime; set => Run.SceneChangeTime = Math.Max(0, value); }

    /// <summary>Null before the first change. The next scene becomes current between the two halves of a change.</summary>
    public static SceneObject? CurrentScene() => Run.CurrentScene;

    /// <summary>Starts the change and returns. Popups and overlays stay as they are.</summary>
    public static void ChangeTo(string sceneName, object? param = null)
    {
        if (Run.CurrentScene == null)
            Init();

        StartChange(sceneName, param, backward: false);
    }

    /// <summary>Changes to the scene that was left last; false when there is none.</summary>
    public static bool Back(object? param = null)
    {
        if (Run.History.Count == 0)
            return false;

        StartChange(Run.History.Pop(), param, backward: true);
        return true;
    }

    public static void AddHistory(string name) => Run.History.Add(name);

    public static void ClearHistory() => Run.History.Clear();

    public static Transition CreateTransition(string sceneName, bool isEnter) => Run.Transition;

    /// <summary>The leave half of a change, around a transition's effect.</summary>
    internal static Steps CoLeave(Steps effect, SceneObject? nextScene)
    {
        if (Run.CurrentScene is not { } scene)
            yield break;

        SetCurtain(scene, true);
        scene.SendMessage(ScreenMessages.OnWillLeaveScene);
        yield return Wait.For(effect);

        // Another change may have overtaken this one meanwhile: what is left is whatever is current by now.
        scene = Run.CurrentScene;
        scene.SendMessage(nameof(IGameScene.OnLeaveScene), required: true);
        scene.Active = false;
        if (!Run.MoveBackward && (allowOverLap || nextScene != scene))
            AddHistory(scene.Name);
        onSceneLeaved?.Invoke();
    }

    /// <summary>The enter half of a change, around a transition's effect.</summary>
    internal static Steps CoEnter(Steps effect, object? param)
    {
        if (Run.CurrentScene is not { } scene)
            yield break;

        Enter(scene, nameof(IGameScene.OnEnterScene), param);
        Preferences.Flush();
        onSceneEntered?.Invoke();
        yield return Wait.For(effect);

        scene.SendMessage(ScreenMessages.OnDidEnterScene);
        if (!IsPopupOpen())
            SetCurtain(scene, false);
        ReportBootTime();
    }

    /// <summary>Leaves the current scene for none, as when its engine scene is about to go.</summary>
    internal static Steps CoLeaveForGood()
    {
        if (Run.CurrentScene == null)
            yield break;

        yield return Wait.For(Run.Transition.TranslateOut(SceneChangeTime / 2, nextScene: null));
        Run.CurrentScene = null;
    }

    private static void StartChange(string sceneName, object? param, bool backward)
    {
        var next = Run.Scenes[sceneName];
        Run.MoveBackward = backward;
        TaskManager.StartRoutine(CoChange(next, param));
    }

    private static Steps CoChange(SceneObject next, object? param)
    {
        var (transition, half) = (Run.Transition, SceneChangeTime / 2);
        if (Run.CurrentScene != null)
            yield return Wait.For(transition.TranslateOut(half, next));

        Run.CurrentScene = next;
        yield return Wait.For(transition.TranslateIn(half, param));
    }

    private static void ReportBootTime()
    {
        if (Run.HasEnteredFirstScene)
            return;

        Run.HasEnteredFirstScene = true;
        VEMLAHelper.logEvent("BootTime", $"{Time.SinceStartup:0.###}", "");
        Preferences.SetFloat("boottime", Time.SinceStartup);
    }

    private sealed partial class RunState
    {
        public SceneObject? CurrentScene { get; set; }
        public CircularQuene<string> History { get; } = new(HistoryLength);
        public float SceneChangeTime { get; set; } = 1;
        public bool MoveBackward { get; set; }
        public bool AllowOverlap { get; set; } = true;
        public bool HasEnteredFirstScene { get; set; }
        public Action? SceneEntered { get; set; }
        public Action? SceneLeft { get; set; }
        public Transition Transition { get; set; } = new FadeTransition();
        public Dictionary<string, Transition> Transitions { get; } = Transition.AllKinds().ToDictionary(kind => kind.Name);
    }
}
