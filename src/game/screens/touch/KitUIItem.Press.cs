namespace OrbitSnap.Screens;

// The press protocol that the touch manager drives. Each step also runs up the chain of parent items.
public sealed partial class KitUIItem
{
    /// <summary>The seconds for which a finger rests on a button in a list before the button goes down.</summary>
    public const float DELAYED_PRESS_THRESHOLD = 0.05f;

    private const float StillMillimeters = 1;

    private float stationarySec;

    /// <summary>Down, or waiting for the finger to rest before it goes down.</summary>
    public bool IsPressed { get; set; }

    /// <summary>The latest touch of this press.</summary>
    public KitUITouch Touch { get; private set; }

    private bool DelaysPress => isChildOfAnotherUIItem && !isHoverEnabled;

    /// <returns>False when it was pressed already.</returns>
    public bool Press(KitUITouch touch, KitUIItem? sentFromChild = null)
    {
        if (IsPressed)
            return false;

        Touch = touch;
        if (Enabled && (registerPressFromChildren || sentFromChild == null))
        {
            if (DelaysPress)
                (IsPressed, stationarySec) = (true, 0);
            else
                DownUIItem(updateCollider: true);
        }

        ParentUIItem?.Press(touch, this);
        return true;
    }

    public void UpdateTouch(KitUITouch touch)
    {
        if (Enabled && IsPressed && DelaysPress && stationarySec < DELAYED_PRESS_THRESHOLD)
        {
            stationarySec = IsStill(touch) ? stationarySec + Time.UnscaledDelta : 0;
            if (stationarySec >= DELAYED_PRESS_THRESHOLD)
            {
                IsPressed = false;
                DownUIItem(updateCollider: true);
            }
        }

        Touch = touch;
        ParentUIItem?.UpdateTouch(touch);
    }

    /// <summary>Tells the item what the finger is over now, and answers the item that keeps the press.</summary>
    public KitUIItem? CurrentOverUIItem(KitUIItem? over)
    {
        KitUIItem? keeper = this;
        if (over == this)
        {
            if (isHoverEnabled)
                DownUIItem(updateCollider: false);
        }
        else if (!IsPressed)
        {
            keeper = ParentUIItem == null ? this : ParentUIItem.CurrentOverUIItem(over);
        }
        else if (!CheckIsUIItemChildOfMe(over))
        {
            keeper = ParentUIItem?.CurrentOverUIItem(over);
            UpUIItem(updateCollider: false, upRoot: keeper);
        }

        return isHoverEnabled ? this : keeper;
    }

    /// <summary>The finger lifts. Only the innermost item that is still pressed is clicked.</summary>
    public void Release()
    {
        for (var item = this; item != null; item = item.ParentUIItem)
        {
            item.EndTracking();
            if (item.IsPressed)
            {
                item.UpUIItem(updateCollider: false, upRoot: null);
                item.ReportClick();
            }

            item.ReportRelease();
        }
    }

    /// <summary>Ends the press without a click.</summary>
    public void Exit() => UpUIItem(updateCollider: false, upRoot: null);

    /// <summary>All four reports of a click, for this item alone and whatever its state.</summary>
    public void SimulateClick()
    {
        BeginTracking();
        ReportDown();
        EndTracking();
        ReportUp();
        ReportClick();
        ReportRelease();
    }

    public void DownUIItem(bool updateCollider)
    {
        for (var item = this; item is { IsPressed: false }; item = item.ParentUIItem)
        {
            item.IsPressed = true;
            if (updateCollider)
                item.BeginTracking();
            item.ReportDown();
        }
    }

    /// <param name="upRoot">The ancestor that stays pressed.</param>
    public void UpUIItem(bool updateCollider, KitUIItem? upRoot)
    {
        for (var item = this; item is { IsPressed: true } && item != upRoot; item = item.ParentUIItem)
        {
            item.IsPressed = false;
            if (updateCollider)
                item.EndTracking();
            item.ReportUp();
        }
    }

    private static bool IsStill(KitUITouch touch) => touch.phase == TouchPhase.Stationary
        || (touch.phase == TouchPhase.Moved
            && touch.deltaPosition.Length() * KitUIManager.PIXEL_TO_MILLIMETER < StillMillimeters);
}
