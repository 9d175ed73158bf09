namespace OrbitSnap.Screens;

/// <summary>
/// Something that can be pressed: it sits on an object with a <see cref="BoxCollider"/>, and turns the touch manager's
/// calls into events and into messages to a screen.
/// </summary>
public sealed partial class KitUIItem : Component
{
    // A pressed collider comes this much nearer, so that it wins over the neighbours that it has grown into.
    private const float PressedLift = 0.1f;

    private Vector3 colliderCenter;
    private Vector3 colliderSize;

    /// <summary>It lies inside another item, as a button does in a list, and passes its presses up to that one.</summary>
    public bool isChildOfAnotherUIItem { get; set; }

    /// <summary>A press on an item inside this one presses this one too.</summary>
    public bool registerPressFromChildren { get; set; }

    /// <summary>
    /// An expanding item: its collider grows while it is pressed, and it keeps the press when the finger wanders off.
    /// Clear it for a button in a list, so that dragging the list neither presses nor clicks the button.
    /// </summary>
    public bool isHoverEnabled { get; set; } = true;

    public KitUIItem? ParentUIItem { get; private set; }
    public BoxCollider? boxCollider => field ??= Owner.Get<BoxCollider>();

    /// <summary>The collider's size for this press, before <see cref="SetColliderSize"/>.</summary>
    public Vector3 downColliderSize { get; private set; }

    private BoxCollider? GrowingCollider => isHoverEnabled ? boxCollider : null;

    public KitUIItem? GetParentUIItem() => Owner.Parent?.GetInParents<KitUIItem>();

    public void UpdateParent() => ParentUIItem = GetParentUIItem();

    public void ManuallySetParent(KitUIItem? item) => ParentUIItem = item;

    public void RemoveParent() => ParentUIItem = null;

    public void InternalSetIsChildOfAnotherUIItem(bool state) => isChildOfAnotherUIItem = state;

    public bool InternalGetIsChildOfAnotherUIItem() => isChildOfAnotherUIItem;

    /// <summary>Whether this item is among the other's ancestors.</summary>
    public bool CheckIsUIItemChildOfMe(KitUIItem? item) =>
        item?.ParentUIItem is { } parent && (parent == this || CheckIsUIItemChildOfMe(parent));

    public void BeginTracking()
    {
        if (GrowingCollider is not { } box)
            return;

        box.Size = downColliderSize = colliderSize + new Vector2(2 * KitUIManager.buttonExpandThreshold).WithZ(0);
        box.Center = colliderCenter.Nearer(PressedLift);
    }

    public void EndTracking()
    {
        if (GrowingCollider is { } box)
            (box.Center, box.Size, downColliderSize) = (colliderCenter, colliderSize, colliderSize);
    }

    /// <summary>Lets a control that shrinks the object keep the collider as large as it was.</summary>
    public void SetColliderSize(float rate)
    {
        if (GrowingCollider is { } box)
            box.Size = (downColliderSize.XY() * rate).WithZ(box.Size.Z);
    }

    /// <summary>Takes the collider as it is now for its shape at rest.</summary>
    public void UpdateDefaultColliderSize()
    {
        if (boxCollider is { } box)
            (colliderCenter, colliderSize, downColliderSize) = (box.Center, box.Size, box.Size);
    }

    protected override void Awake()
    {
        FindMissingParent();
        UpdateDefaultColliderSize();
    }

    protected override void Start()
    {
        _ = KitUIManager.Instance;
        FindMissingParent();
    }

    private void FindMissingParent()
    {
        if (isChildOfAnotherUIItem && ParentUIItem == null)
            UpdateParent();
    }
}
