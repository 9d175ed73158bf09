using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Screens;

// The popup stack: showing and queueing.
public static partial class Scene
{
    public static Action? onPopupOpened { get => Run.PopupOpened; set => Run.PopupOpened = value; }

    /// <summary>The shows that have started and not ended. No popup can close meanwhile.</summary>
    public static int PopupShowAnimationCount => Run.ShowsUnderWay;

    private static PopupItem? Top => Run.PopupStack.TryPeek(out var top) ? top : null;

    /// <summary>The popup on top. During a close it is already the one that will be on top afterwards.</summary>
    public static SceneObject? CurrentPopup() => Top?.popup;

    public static bool IsPopupOpen() => Top != null;

    /// <summary>Whether it is on the stack; one that still waits in a queue is not.</summary>
    public static bool IsPopupOpen(string popupName) => Run.PopupStack.Any(item => item.popup.Name == popupName);

    public static bool IsPopupShowing() => PopupShowAnimationCount > 0;

    /// <summary>True when the popup may open, false when it is one of the <see cref="RefusedPopups"/>.</summary>
    public static bool IsPopNO(string popupName) => !World.Current.Service<RefusedPopups>().Names.Contains(popupName);

    /// <summary>Adds a popup to the registered ones; false when its name is taken.</summary>
    public static bool RegistPopup(SceneObject popupRoot)
    {
        if (Run.Popups.Contains(popupRoot.Name))
            return false;

        Run.Popups.Add(popupRoot);
        return true;
    }

    /// <summary>Shows a popup at once, over whatever is open.</summary>
    /// <param name="onClose">Gets the popup's result when it has closed.</param>
    /// <returns>False when the popup is refused or already open; the callback is then never called.</returns>
    public static bool ShowPopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (popupName is ScreenNames.FailPopup or ScreenNames.ClearPopup)
            KorvaSdk.Instance.ShowAd("");
        if (!IsPopNO(popupName) || IsAlreadyShown(popupName))
            return false;

        var (item, previous) = (new PopupItem(Run.Popups[popupName], param, onClose), CurrentPopup());
        Run.PopupStack.Push(item);

        // A popup that is still on its way out cannot come in; the end of its close shows it again.
        if (item.popup != Run.ClosingPopup)
            StartShow(item, previous);
        onPopupOpened?.Invoke();
        return true;
    }

    /// <summary>
    /// Shows a popup when none is open, or else in place of the top one once that has closed. A popup may wait behind
    /// itself, but one that is open further down is dropped.
    /// </summary>
    public static void QueuePopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (!IsPopNO(popupName))
            return;

        if (Top is not { } top)
            ShowPopup(popupName, param, onClose);
        else if (top.popup.Name == popupName || !IsAlreadyShown(popupName))
            top.Append(new PopupItem(Run.Popups[popupName], param, onClose));
    }

    /// <summary>Does nothing: interstitials are the host's, and it shows them without a lock.</summary>
    public static void ShowInterstitialWithSceneLock(SceneObject? popup, bool isIn, Action? interstitialClose) { }

    /// <summary>Forgets every popup that waits in a queue.</summary>
    public static void ClearQueuePopup()
    {
        foreach (var item in Run.PopupStack)
        {
            Debugger.Assert(!item.HasNext, $"Deleted Queue Popup!{NamesOf(item.queue)}");
            item.queue.Clear();
        }
    }

    /// <summary>Forgets the stack without closing its popups, for when their engine scene is about to go.</summary>
    public static void ClearPopupStack()
    {
        Debugger.Assert(!IsPopupOpen(), $"UnClosed Popup!{NamesOf(Run.PopupStack)}");
        Run.PopupStack.Clear();
    }

    private static string NamesOf(IEnumerable<PopupItem> items) => string.Concat(items.Select(item => $" {item.popup.Name}"));

    /// <summary>A second entry would outlive the popup's close, and keep the curtains on with nothing left to close.</summary>
    private static bool IsAlreadyShown(string popupName)
    {
        var isShown = IsPopupOpen(popupName);
        Debugger.Assert(!isShown, $"'{popupName}' popup aleady shown.");
        return isShown;
    }

    /// <param name="item">The top entry.</param>
    private static void StartShow(PopupItem item, SceneObject? previous)
    {
        item.hasShown = true;

        // By the height of the stack: the entry below may still wait for its own show, and then has no depth to go by.
        GetCamera(item.popup).Depth = popupBaseDepth + Run.PopupStack.Count - 1;
        TaskManager.StartRoutine(CoShowPopupInternal(item.popup, item.param, previous));
    }

    private static Steps CoShowPopupInternal(SceneObject popup, object? param, SceneObject? previous)
    {
        Run.ShowsUnderWay++;
        SetCurtains(previous, true);
        Enter(popup, nameof(IPopupWnd.OnEnterPopup), param);
        if (popup.Get<IAnimationHandler>() is { } animation)
            yield return TaskManager.StartRoutine(animation.CoShowAnimation());

        if (popup == CurrentPopup())
            SetCurtain(popup, false);
        Run.ShowsUnderWay--;
        popup.SendMessage(ScreenMessages.OnDidEnterPopup);
        FlurryLogSender.Log(popup.Name);
    }

    private sealed partial class RunState
    {
        public Stack<PopupItem> PopupStack { get; } = [];
        public int ShowsUnderWay { get; set; }
        public Action? PopupOpened { get; set; }
    }
}
