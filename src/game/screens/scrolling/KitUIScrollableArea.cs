namespace OrbitSnap.Screens;

/// <summary>
/// Moves its content along one axis when the player drags the background or turns the wheel, with inertia, a rubber band
/// beyond the ends and a bounce back. Lengths are in the area's own units, so it may be turned over to grow upwards.
/// </summary>
public sealed partial class KitUIScrollableArea : Component
{
    private float contentLength = 1;
    private float visibleAreaLength = 1;

    // Leaves 0..1 while the content is beyond an end.
    private float percent;

    public enum Axes
    {
        XAxis,
        YAxis,
    }

    public event Action<KitUIScrollableArea>? OnScroll;

    public required SceneObject contentContainer { get; init; }

    /// <summary>
    /// The item whose press drags. For a drag to start on a button, the button lies inside this item, well in front of it,
    /// and this item has <see cref="KitUIItem.registerPressFromChildren"/>.
    /// </summary>
    public KitUIItem? backgroundUIItem { get; init; }

    public KitUIScrollbarExt? scrollBar { get; set; }
    public Axes scrollAxes { get; set; } = Axes.YAxis;
    public bool createAutoScrollBar { get; init; }

    /// <summary>Sent to the background's message target, with the area, on every change.</summary>
    public string SendMessageOnScrollMethodName { get; set; } = "";

    public SceneObject? SendMessageTarget
    {
        get => backgroundUIItem?.sendMessageTarget;
        set => backgroundUIItem?.sendMessageTarget = value;
    }

    /// <summary>From 0 to 1 over the range. Setting another value ends whatever moves the content.</summary>
    public float Value
    {
        get => Mathf.Clamp01(percent);
        set
        {
            if (Mathf.Clamp01(value) != percent)
                wheelGlide?.Kill();
            MoveTo(value);
        }
    }

    /// <summary>The content's place with x negated: a growing offset moves it left, or up.</summary>
    public Vector3 ContentContainerOffset
    {
        get => contentContainer.LocalPosition * new Vector3(-1, 1, 1);
        set => contentContainer.LocalPosition = value * new Vector3(-1, 1, 1);
    }

    private float Range => contentLength - visibleAreaLength;

    private float Offset
    {
        get => Along(ContentContainerOffset.XY());
        set => ContentContainerOffset =
            scrollAxes == Axes.XAxis ? ContentContainerOffset with { X = value } : ContentContainerOffset with { Y = value };
    }

    /// <summary>Like <see cref="Value"/>, but nobody is told and a drag goes on.</summary>
    public void SetScrollPercentWithoutEvent(float value)
    {
        percent = Mathf.Clamp01(value);
        scrollBar?.rawPercent = percent;
        SetContentPosition();
    }

    public void SetContentPosition() => Offset = Math.Max(Range * Value, 0);

    public void TargetOnScrollCallback()
    {
        if (SendMessageOnScrollMethodName.Length > 0 && SendMessageTarget is { ActiveInHierarchy: true } target)
            target.SendMessage(SendMessageOnScrollMethodName, this, required: true);
    }

    public void UpdateScrollbarActiveState() => scrollBar?.Owner.Active = Range > 0;

    public void CreateNewAutoScrollBar()
    {
        scrollBar = Owner.Add(new KitUIScrollbarExt { scrollAxes = scrollAxes }.Named("AutoScrollBar"));
        scrollBar.InitScrollBar(visibleAreaLength, contentLength);
    }

    protected override void Start()
    {
        if (autoContentAndVisibleLength)
            CalculateContentAndVisibleLength(0, 0);
        if (createAutoScrollBar && Owner.GetInChildren<KitUIScrollbarExt>(includeInactive: true) == null)
            CreateNewAutoScrollBar();
        UpdateScrollbarActiveState();
    }

    protected override void OnEnable()
    {
        backgroundUIItem?.OnDown += BackgroundButtonDown;
        backgroundUIItem?.OnRelease += BackgroundButtonRelease;
        backgroundUIItem?.OnHoverOver += BackgroundButtonHoverOver;
        backgroundUIItem?.OnHoverOut += BackgroundButtonHoverOut;
        KitUIManager.Instance.OnScrollWheelChange += OfferWheel;
        FollowLayout();
    }

    protected override void OnDisable()
    {
        backgroundUIItem?.OnDown -= BackgroundButtonDown;
        backgroundUIItem?.OnRelease -= BackgroundButtonRelease;
        backgroundUIItem?.OnHoverOver -= BackgroundButtonHoverOver;
        backgroundUIItem?.OnHoverOut -= BackgroundButtonHoverOut;
        KitUIManager.Instance__NoCreate?.OnScrollWheelChange -= OfferWheel;
        LeaveLayout();
        BackgroundButtonHoverOut();
        wheelGlide?.Kill();
        EndDrag();
    }

    private void MoveTo(float value)
    {
        var changes = Mathf.Clamp01(value) != percent;
        SetScrollPercentWithoutEvent(value);
        if (!changes)
            return;

        EndDrag();
        Announce();
    }

    private void Announce()
    {
        OnScroll?.Invoke(this);
        TargetOnScrollCallback();
    }

    private float Along(Vector2 vector) => scrollAxes == Axes.XAxis ? vector.X : vector.Y;
}
