namespace OrbitSnap.Engine;

/// <summary>What scrolled content does at its ends.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>
/// Lets drags move its content within the <see cref="RectTransform"/> on the same object. A collider catches the drags,
/// and a <see cref="ClipArea"/> hides what sticks out.
/// </summary>
public class ScrollRect : Component, IDragHandler
{
    // Rates are per second: of a fling's slowing down, and of the return from beyond an end.
    private const float Friction = 2;
    private const float ReturnRate = 14;

    private const float OverdragShare = 0.35f;
    private const float SpeedSmoothing = 0.4f;

    /// <summary>A speed or a distance below this share of the viewport's diagonal is none.</summary>
    private const float RestShare = 0.001f;

    private Vector2 pointerAtGrab;
    private Vector2 contentAtGrab;
    private Rect lastArea;
    private bool isDragging;

    /// <summary>The content has moved or changed its size; gives the <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? OnValueChanged;

    /// <summary>On a child of this object.</summary>
    public RectTransform? Content { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public Vector2 Velocity { get; set; }

    public RectTransform Viewport => Owner.Require<RectTransform>();

    /// <summary>From 0, with the content's lower left in view, to 1 with its upper right; 0 where it fits.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (passed, range) = (Viewport.LocalBounds.Min - ContentArea.Min, ContentArea.Size - Viewport.Size);
            return new Vector2(range.X > 0 ? passed.X / range.X : 0, range.Y > 0 ? passed.Y / range.Y : 0);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Offset
    {
        get => Content?.Owner.LocalPosition.XY() ?? Vector2.Zero;
        set => Content?.Owner.LocalPosition = value.WithZ(Content.Owner.LocalPosition.Z);
    }

    private Rect ContentArea => Content?.LocalBounds.Transform(Matrix3x2.CreateTranslation(Offset)) ?? Viewport.LocalBounds;

    public virtual void OnInitializePotentialDrag(PointerEvent data) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent data) =>
        (pointerAtGrab, contentAtGrab, isDragging) = (data.PositionIn(Owner), Offset, true);

    public virtual void OnDrag(PointerEvent data)
    {
        if (!isDragging)
            return;
        Offset = contentAtGrab + (data.PositionIn(Owner) - pointerAtGrab) * Axes;
        Offset -= Overshoot() * (Movement == ScrollMovement.Elastic ? 1 - OverdragShare : 1);
    }

    public virtual void OnEndDrag(PointerEvent data) => isDragging = false;

    protected override void OnDisable() => (isDragging, Velocity) = (false, Vector2.Zero);

    protected internal override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (!isDragging)
            Coast(seconds);
        else if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (ContentArea.Min - lastArea.Min) / seconds, SpeedSmoothing);

        if (ContentArea == lastArea)
            return;
        lastArea = ContentArea;
        OnValueChanged?.Invoke(NormalizedPosition);
    }

    private void Coast(float seconds)
    {
        var rest = RestShare * Viewport.Size.Length();
        Velocity = Inertia && Velocity.Length() > rest ? Velocity * MathF.Exp(-Friction * seconds) : Vector2.Zero;
        Offset += Velocity * Axes * seconds;

        var overshoot = Overshoot();
        var kept = Movement == ScrollMovement.Elastic && overshoot.Length() > rest ? MathF.Exp(-ReturnRate * seconds) : 0;
        Offset -= overshoot * (1 - kept);
        Velocity *= new Vector2(overshoot.X == 0 ? 1 : kept, overshoot.Y == 0 ? 1 : kept);
    }

    /// <summary>How far the content is beyond its ends. Content that fits is aligned by its pivot.</summary>
    private Vector2 Overshoot()
    {
        if (Content == null || Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;

        var (view, size) = (Viewport.LocalBounds, Vector2.Max(Content.Size, Viewport.Size));
        var highest = view.Min + size * Content.Pivot;
        return (Offset - Vector2.Clamp(Offset, highest - (size - view.Size), highest)) * Axes;
    }
}
