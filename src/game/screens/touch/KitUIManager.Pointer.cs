/*
 * Carries a single press from touch to release. Each pass picks one touch, finds the item under
 * it, and either begins a press there or follows the one that is held; a pass without a touch
 * abandons the press. Follow, Abandon and ReadPointer also serve the multi-touch mode.
 */
namespace OrbitSnap.Screens;

// The usual mode: one press at a time.
public sealed partial class KitUIManager
{
    private KitUIItem? pressedUIItem;
    /// <summary>
    /// The touch as it was when the press began: its finger ID picks out the holding finger later,
    /// and the pointer's delta is measured from its position.
    /// </summary>
    private KitUITouch firstPressedUIItemTouch;
    private bool hasReportedTouch;
    private bool hasReportedPress;

    /// <summary>The item that holds the press.</summary>
    public KitUIItem? PressedUIItem => UseMultiTouch ? PressedUIItems[^1] : pressedUIItem;

    private static bool HasFingers => TouchScreen.Current is { MultiTouchEnabled: true, Touches.Count: > 0 };

    public void CheckInputs()
    {
        if (ReadTouch() is not { } touch)
        {
            Abandon(pressedUIItem);
            pressedUIItem = null;
            return;
        }

        ReportOnce(ref hasReportedTouch, "firstTouchTime");
        var hit = RaycastForUIItem(touch.position);
        if (touch.phase == TouchPhase.Began)
            BeginPress(touch, hit);
        else if (pressedUIItem != null)
            pressedUIItem = Follow(pressedUIItem, touch, hit);
    }

    /// <summary>Takes the press away from any item inside <paramref name="item"/>, which then gets no click.</summary>
    public void OverrideClearAllChildrenPresses(KitUIItem item)
    {
        pressedUIItem = HandOver(pressedUIItem);
        // Entries are replaced in place, null included, so the list keeps its length; the next
        // multi-touch pass drops the nulls.
        for (var i = 0; i < heldItems.Count; i++)
            heldItems[i] = HandOver(heldItems[i]);

        KitUIItem? HandOver(KitUIItem? held) =>
            held != null && item.CheckIsUIItemChildOfMe(held) ? held.CurrentOverUIItem(item) : held;
    }

    /// <summary>Carries a press through one more frame of its touch, and answers the item that holds it afterwards.</summary>
    private static KitUIItem? Follow(KitUIItem held, KitUITouch touch, KitUIItem? hit)
    {
        if (touch.phase != TouchPhase.Began)
            held.UpdateTouch(touch);

        var keeper = held.CurrentOverUIItem(hit);
        // A new touch ends the old press only if it lands elsewhere: with A held, a touch that
        // begins on B releases A, while one that begins on A does not.
        if (touch.phase == TouchPhase.Ended || (touch.phase == TouchPhase.Began && held != hit))
        {
            held.Release();
            return null;
        }

        return keeper;
    }

    /// <summary>
    /// Tells the item that the touch is over nothing before releasing it. Switching input off ends
    /// a press this way, without a click.
    /// </summary>
    private static void Abandon(KitUIItem? held)
    {
        held?.CurrentOverUIItem(null);
        held?.Release();
    }

    private static void ReportOnce(ref bool hasReported, string eventName)
    {
        if (hasReported)
            return;

        hasReported = true;
        VEMLAHelper.logEvent(eventName, Time.SinceStartup);
    }

    private void BeginPress(KitUITouch touch, KitUIItem? hit)
    {
        // The old press is settled while its item is still known. The answer can be dropped,
        // because the next statement overwrites the field.
        if (pressedUIItem != null)
            Follow(pressedUIItem, touch, hit);

        (pressedUIItem, firstPressedUIItemTouch) = (hit, touch);
        if (hit != null)
        {
            ReportOnce(ref hasReportedPress, "firstPressingUIItemTime");
            hit.Press(touch);
        }

        OnAnyPress?.Invoke();
    }

    /// <summary>A touch that begins, or else the one that holds the press.</summary>
    private KitUITouch? ReadTouch()
    {
        if (!InputEnabled)
            return null;
        if (!HasFingers)
            return ReadPointer();

        KitUITouch? began = null;
        KitUITouch? holding = null;
        foreach (var touch in TouchScreen.Current.Touches)
        {
            if (touch.phase == TouchPhase.Began)
                began = touch;
            else if (pressedUIItem != null && touch.fingerId == firstPressedUIItemTouch.fingerId)
                holding = touch;
        }

        // A beginning touch wins, so a second finger takes over from the first; if several begin
        // in one frame, the last in the list counts.
        return began ?? holding;
    }

    private KitUITouch? ReadPointer()
    {
        if (Input.PointerPressed)
            return new KitUITouch(TouchPhase.Began, KitUITouch.PointerId, Input.Pointer);
        if (!Input.PointerHeld && !Input.PointerReleased)
            return null;

        // Start minus current: down at (100, 50) and now at (130, 50) gives (-30, 0).
        var delta = pressedUIItem != null ? firstPressedUIItemTouch.position - Input.Pointer : Vector2.Zero;
        var phase = Input.PointerReleased ? TouchPhase.Ended
            : delta.Near(Vector2.Zero) ? TouchPhase.Stationary
            : TouchPhase.Moved;
        return new KitUITouch(phase, KitUITouch.PointerId, Input.Pointer, delta, Time.UnscaledDelta);
    }
}
