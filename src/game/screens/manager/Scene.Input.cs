namespace OrbitSnap.Screens;

// Curtains, the input lock and the back key.
public static partial class Scene
{
    /// <summary>The back key counts at most once in this many seconds.</summary>
    public const float ESCAPE_TIME_INTERVAL = 1;

    private const float CurtainOversize = 1.2f;

    /// <summary>A flag, not a count: one <see cref="Unlock"/> lifts every lock.</summary>
    public static bool IsLocked => Run.IsLocked;

    /// <summary>Whether the back key, which on a desktop is Esc, reaches the screens.</summary>
    public static bool EnableAndroidEscapeEvent
    {
        get => Run.TakesBackKey;
        set
        {
            KitUIManager.Instance.OnInputUpdate -= CheckBackKey;
            if (value)
                KitUIManager.Instance.OnInputUpdate += CheckBackKey;
            Run.TakesBackKey = value;
        }
    }

    /// <summary>Keeps touches and the back key away from the screens.</summary>
    public static void Lock() => Lock(false, "");

    /// <summary>Locks, and shows the busy indicator with the message.</summary>
    public static void Lock(string message) => Lock(true, message);

    /// <param name="enableCurtain">Decides only whether the busy indicator shows.</param>
    public static void Lock(bool enableCurtain, string message = "Loading...")
    {
        SetCurtains(CurrentPopup(), true);
        if (enableCurtain)
            IndicatorWithMessage.Show(message);
        Run.IsLocked = true;
    }

    public static void Unlock()
    {
        SetCurtains(CurrentPopup(), false);
        IndicatorWithMessage.Hide();
        Run.IsLocked = false;
    }

    /// <summary>Hands the back key to the top popup, or else to the scene.</summary>
    public static void Escape() => (CurrentPopup() ?? CurrentScene())?.SendMessage(ScreenMessages.OnEscape);

    /// <summary>While its curtain is on, nothing of a screen, or behind it, can be touched.</summary>
    public static void SetCurtain(SceneObject screen, bool isOn)
    {
        var curtain = GetCurtain(screen);
        if (isOn)
            curtain.Require<BoxCollider>().Size = GetCamera(screen).ViewSize.WithZ(1) * CurtainOversize;

        screen.SendMessage(ScreenMessages.OnCurtainActive, isOn);
        curtain.Active = isOn;
    }

    /// <summary>Switches the popup's curtain; without a popup, those of the scene and the open overlays.</summary>
    private static void SetCurtains(SceneObject? popup, bool isOn)
    {
        if ((popup ?? CurrentScene()) is not { } screen)
            return;

        SetCurtain(screen, isOn);
        foreach (var overlay in Run.Overlays.All)
        {
            if (popup == null && overlay.Active)
                SetCurtain(overlay, isOn);
        }
    }

    private static void CheckBackKey()
    {
        Run.SinceBackKey += Time.Delta;
        if (IsLocked || !Input.WasReleased(Key.Escape) || Run.SinceBackKey < ESCAPE_TIME_INTERVAL)
            return;

        Run.SinceBackKey = 0;
        Escape();
    }

    private sealed partial class RunState
    {
        public bool IsLocked { get; set; }
        public bool TakesBackKey { get; set; }
        public float SinceBackKey { get; set; }
    }
}
