namespace OrbitSnap.Library;

public sealed partial class ScrollView
{
    /// <summary>A drag whose cosine with the axis is smaller runs across it, and moves nothing.</summary>
    private const float LeastAlignment = 0.5f;

    /// <summary>The share of a drag that the items follow where there is no page to go to.</summary>
    private const float OverdragShare = 0.5f;

    private bool buttonDown;
    private bool hasGrip;
    private bool marginLock = true;
    private Vector3 rootPosition;
    private Vector3 downPosition;
    private Vector3 currentPosition;

    /// <summary>The distance that a press must move before anything follows it.</summary>
    public float margin { get; set; }

    public float scrollSensitivity { get; set; } = 1;

    /// <summary>0 or less settles at once.</summary>
    public float bounceBackSpeed { get; set; } = 1;

    /// <summary>The share of the way to the neighbour that a drag must cover to change the page.</summary>
    public float bounceBackRate { get; set; } = 0.25f;

    /// <summary>The axis of a view with a single item.</summary>
    public Vector2 defaultDirection { get; set; } = Vector2.UnitX;

    private Vector3 Drag => (currentPosition - downPosition) * scrollSensitivity;

    /// <summary>The root's way from showing the current page to showing the neighbour that the drag heads for.</summary>
    private Vector3 Step => items[shownIndex].LocalPosition - items[targetIndex].LocalPosition;

    public void OnMouseButtonDown()
    {
        hasGrip = PointerOnView() != null;
        if (PointerOnView() is not { } pointer)
            return;

        Tween.Complete(itemRoot);
        (marginLock, downPosition, currentPosition, rootPosition) = (true, pointer, pointer, itemRoot.LocalPosition);
        Report(messageScrollBegin, onScrollBegin);
    }

    public void OnMouseButtonPress()
    {
        if (!hasGrip || PointerOnView() is not { } pointer)
            return;

        currentPosition = pointer;
        if (Drag == Vector3.Zero || (marginLock && Drag.Length() <= margin))
            return;

        if (marginLock)
            Report(messageScroll, onScroll);
        marginLock = false;
        if (items.Count > 0)
            Follow(Drag);
    }

    public void OnMouseButtonUp()
    {
        if (items.Count == 0)
            return;

        KeepIndicesInList();
        var turnsPage = Vector3.Dot(Drag, Step) > 0 && Drag.Length() > Step.Length() * bounceBackRate;
        var index = turnsPage ? targetIndex : shownIndex;
        var remaining = (itemRoot.LocalPosition - initPosition + items[index].LocalPosition).Length();
        SetScrollIndex(index, bounceBackSpeed > 0 ? MathF.Sqrt(remaining) / bounceBackSpeed : 0);
    }

    protected override void Update()
    {
        if (Time.Delta == 0 || viewCamera is not { IsRunning: true } || Owner.Get<BoxCollider>() is not { Enabled: true })
            return;

        var wasDown = buttonDown;
        buttonDown = wasDown ? Input.PointerHeld : Input.PointerPressed;
        if (buttonDown && !wasDown)
            OnMouseButtonDown();
        else if (buttonDown)
            OnMouseButtonPress();
        else if (wasDown)
            OnMouseButtonUp();
    }

    private Vector3? PointerOnView() => viewCamera != null && Physics.Raycast(viewCamera, Input.Pointer)?.Owner == Owner
        ? viewCamera.ScreenToWorld(Input.Pointer)
        : null;

    private void Follow(Vector3 drag)
    {
        KeepIndicesInList();
        targetIndex = NeighbourRevealedBy(drag);
        var fallback = defaultDirection.WithZ(0);
        var axis = targetIndex != shownIndex ? Step : Vector3.Dot(fallback, drag) > 0 ? -fallback : fallback;
        var alignment = Vector3.Dot(axis.Normalized(), drag.Normalized());
        if (Math.Abs(alignment) < LeastAlignment)
            return;

        var share = alignment < 0 ? alignment * OverdragShare : alignment;
        itemRoot.LocalPosition = rootPosition + axis.Normalized() * (share * drag.Length());
        if (share < 0 || drag.LengthSquared() <= axis.LengthSquared())
            return;

        // The drag has passed the neighbour, and goes on from there.
        SetScrollIndex(targetIndex, 0);
        (downPosition, rootPosition) = (currentPosition, itemRoot.LocalPosition);
    }

    private int NeighbourRevealedBy(Vector3 drag)
    {
        if (shownIndex == items.Count - 1)
            return Math.Max(0, shownIndex - 1);
        if (shownIndex == 0)
            return 1;
        return Towards(shownIndex + 1) > Towards(shownIndex - 1) ? shownIndex - 1 : shownIndex + 1;

        float Towards(int index) =>
            Vector3.Dot((items[index].LocalPosition - items[shownIndex].LocalPosition).Normalized(), drag);
    }

    // The list is the owner's, and may have grown or shrunk since the indices were set.
    private void KeepIndicesInList() =>
        (shownIndex, targetIndex) = (Math.Clamp(shownIndex, 0, items.Count - 1), Math.Clamp(targetIndex, 0, items.Count - 1));
}
