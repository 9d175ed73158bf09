namespace OrbitSnap.Screens;

/// <summary>
/// The screen manager: the only one that opens and closes scenes, popups and overlays. It talks to a screen by messages
/// to its root, and keeps touches off it with the screen's curtain. A name that is not registered throws, and nothing
/// changes.
/// </summary>
public static partial class Scene
{
    public const string kGameSceneName = "GameScene";
    public const string kPopupWndName = "PopupWnd";
    public const string kUIOverlayName = "UIOverlay";

    /// <summary>The camera depth of a popup that lies over no other: above every scene and overlay.</summary>
    public static float popupBaseDepth => Run.PopupBaseDepth;

    private static RunState Run => World.Current.State<RunState>();

    /// <summary>Registers the screens under the three roots, and switches them all off.</summary>
    public static void Init()
    {
        Run.Scenes.Fill();
        Run.Popups.Fill();
        Run.Overlays.Fill();
        var depths = Run.Scenes.All.Concat(Run.Overlays.All).Select(screen => GetCamera(screen).Depth);
        Run.PopupBaseDepth = MathF.Truncate(depths.Append(0).Max() + 1);
    }

    /// <summary>
    /// Sends a message to every open screen that has a <typeparamref name="T"/>: the scene, the popups from the top down,
    /// then the overlays.
    /// </summary>
    /// <returns>Whether there was such a screen.</returns>
    public static bool SendMessage<T>(string messageName, object? param = null, bool required = false) where T : class
    {
        // The map sends a message in every frame of a scroll, so this allocates nothing while no popup is open.
        var wasSent = SendTo(Run.CurrentScene);
        foreach (var item in Run.PopupStack.Count == 0 ? [] : Run.PopupStack.ToArray())
            wasSent |= SendTo(item.popup);
        foreach (var overlay in Run.Overlays.All)
            wasSent |= SendTo(overlay);
        return wasSent;

        bool SendTo(SceneObject? screen)
        {
            if (screen is not { Active: true } || screen.Get<T>() == null)
                return false;
            screen.SendMessage(messageName, param, required);
            return true;
        }
    }

    public static void ShowOverlay(string overlayName, object? param = null)
    {
        var overlay = Run.Overlays[overlayName];
        Enter(overlay, nameof(IUIOverlay.OnEnterUIOveray), param);
        SetCurtain(overlay, false);
    }

    public static void CloseOverlay(string overlayName)
    {
        var overlay = Run.Overlays[overlayName];
        overlay.SendMessage(nameof(IUIOverlay.OnLeaveUIOveray), required: overlay.Active);
        overlay.Active = false;
        SetCurtain(overlay, true);
    }

    private static void Enter(SceneObject screen, string entryMessage, object? param)
    {
        screen.Active = true;
        screen.SendMessage(nameof(IHandlerBase.DoDataExchange), required: true);
        screen.SendMessage(entryMessage, param ?? screen, required: true);
    }

    private sealed partial class RunState
    {
        public ScreenRegistry<IGameScene> Scenes { get; } = new(kGameSceneName, "scene");
        public ScreenRegistry<IPopupWnd> Popups { get; } = new(kPopupWndName, "popup");
        public ScreenRegistry<IUIOverlay> Overlays { get; } = new(kUIOverlayName, "overlay");
        public float PopupBaseDepth { get; set; }
    }
}
