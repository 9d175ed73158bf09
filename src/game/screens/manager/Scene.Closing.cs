using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Screens;

// The popup stack: closing.
public static partial class Scene
{
    public static Action? onPopupClosed { get => Run.PopupClosed; set => Run.PopupClosed = value; }
    public static bool IsPopupClosing => Run.ClosingPopup != null;

    /// <summary>Closes the top popup, whatever name is given.</summary>
    /// <param name="param">The popup's result, for its opener's callback.</param>
    /// <returns>False, with nothing changed, while any popup is coming or going, or when none is open.</returns>
    public static bool ClosePopup(string popupName, object? param = null)
    {
        var named = Run.Popups[popupName];
        if (IsPopupClosing || IsPopupShowing() || !Run.PopupStack.TryPop(out var entry))
            return false;

        Debugger.Assert(named == entry.popup, $"'{popupName}' is not current popup. Current is {entry.popup.Name}");
        var (closing, previous) = (new PopupItem(entry), CurrentPopup());
        if (entry.HasNext)
        {
            entry.Next();
            Run.PopupStack.Push(entry);
        }

        TaskManager.StartRoutine(CoClosePopupInternal(closing, param, previous));
        onPopupClosed?.Invoke();
        return true;
    }

    /// <summary>Closes the handler's own popup if that is possible right now, and never another.</summary>
    /// <returns>Whether the close was accepted. Whatever a button costs or grants belongs behind this answer.</returns>
    public static bool TryCloseSelf(Component handler, object? result = null) =>
        Top is { hasShown: true } top && top.popup == handler.Owner && ClosePopup(top.popup.Name, result);

    /// <summary>
    /// Closes the handler's own popup as soon as that is possible, and never another: the close for a timer or the end of
    /// an animation, which nobody would ask for a second time. The request ends with this showing of the popup.
    /// </summary>
    public static void CloseSelf(Component handler, object? result = null)
    {
        handler.StartRoutine(CoCloseSelf());

        Steps CoCloseSelf()
        {
            while (!TryCloseSelf(handler, result))
                yield return Wait.Frame;
        }
    }

    private static Steps CoClosePopupInternal(PopupItem closing, object? result, SceneObject? previous)
    {
        var popup = Run.ClosingPopup = closing.popup;
        SetCurtain(popup, true);
        popup.SendMessage(ScreenMessages.OnWillLeavePopup);
        if (popup.Get<IAnimationHandler>() is { } animation)
            yield return TaskManager.StartRoutine(animation.CoHideAnimation());

        popup.SendMessage(nameof(IPopupWnd.OnLeavePopup));
        popup.Active = false;
        SetCurtains(CurrentPopup(), false);
        Run.ClosingPopup = null;

        try
        {
            closing.callback?.Invoke(result);
        }
        finally
        {
            // Also after a failed callback: the waiting popup is current already, and nothing else would show it.
            if (Top is { hasShown: false } waiting)
                StartShow(waiting, previous);
        }
    }

    private sealed partial class RunState
    {
        public SceneObject? ClosingPopup { get; set; }
        public Action? PopupClosed { get; set; }
    }
}
