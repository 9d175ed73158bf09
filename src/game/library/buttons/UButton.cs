namespace OrbitSnap.Library;

/// <summary>
/// A button under the <see cref="EventSystem"/> that has a second look: the hover look, which it wears while it is pressed
/// and the pointer is on it.
/// </summary>
public abstract class UButton : Component
{
    private bool isIn;
    private bool isDown;

    /// <summary>The trigger on the same object, added when there is none.</summary>
    public EventTrigger et => field ??= Owner.GetOrAdd<EventTrigger>();

    public virtual void Initialize() { }

    public abstract void OnHoverOver();

    public abstract void OnHoverOut();

    public void AddEvent(EventTriggerType eventType, Action<PointerEvent> callback) =>
        et.Triggers.Add(new EventTrigger.Entry(eventType, callback));

    public void OnPointerEnter(PointerEvent data)
    {
        isIn = true;
        if (isDown)
            OnHoverOver();
    }

    public void OnPointerDown(PointerEvent data)
    {
        isDown = true;
        OnHoverOver();
    }

    public void OnPointerUp(PointerEvent data)
    {
        isDown = false;
        if (isIn)
            OnHoverOut();
    }

    public void OnPointerExit(PointerEvent data)
    {
        isIn = false;
        if (isDown)
            OnHoverOut();
    }

    protected override void Awake()
    {
        AddEvent(EventTriggerType.PointerEnter, OnPointerEnter);
        AddEvent(EventTriggerType.PointerDown, OnPointerDown);
        AddEvent(EventTriggerType.PointerUp, OnPointerUp);
        AddEvent(EventTriggerType.PointerExit, OnPointerExit);
        Initialize();
    }

    // A button that is switched off while it is held never hears of the release.
    protected override void OnDisable() => isDown = false;
}
