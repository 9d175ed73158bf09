using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Library;

/// <summary>
/// Pages through a row or a column of objects by drags on the collider beside it, and settles on one of them. Each report
/// goes out as a message to <see cref="targetObject"/>, with this object, and then to its callback.
/// </summary>
public sealed partial class ScrollView : Component
{
    private const float ExpandSlotShift = -2;
    private const float LiftAboveY = 10;

    private Vector3 initPosition;
    private int shownIndex;
    private int targetIndex;

    /// <summary>Unless set, the camera that shows the object, or else the main one.</summary>
    public Camera? viewCamera { get; set; }

    /// <summary>What moves: an unscaled child of this object.</summary>
    public required SceneObject itemRoot { get; init; }

    /// <summary>The pages, all children of <see cref="itemRoot"/>.</summary>
    public List<SceneObject> items { get; init; } = [];

    /// <summary>The list has an extra slot, for which it rests lower.</summary>
    public bool haveExpendSlot { get; set; }

    public SceneObject? targetObject { get; set; }
    public string messageScrollBegin { get; set; } = "";
    public string messageScroll { get; set; } = "";
    public string messageScrollEnd { get; set; } = "";
    public Action<ScrollView>? onScrollBegin { get; set; }

    /// <summary>A drag has left the margin, or the page is about to change.</summary>
    public Action<ScrollView>? onScroll { get; set; }

    public Action<ScrollView>? onScrollEnd { get; set; }

    /// <summary>The page shown; set in the layout, the one to start on.</summary>
    public int currentIndex { get => shownIndex; init => shownIndex = value; }

    public int GetScrollIndex() => shownIndex;

    /// <summary>Shows a page, or the last one if the index is beyond it: at once, or gliding over the time.</summary>
    public void SetScrollIndex(int index, float time)
    {
        Tween.Complete(itemRoot);
        index = Math.Min(index, items.Count - 1);
        if (index != shownIndex)
            Report(messageScroll, onScroll);
        shownIndex = targetIndex = index;
        if (index < 0)
            return;

        if (time > 0)
        {
            itemRoot.TweenLocalPosition(RestPosition(index), time).Eased(Ease.InOutCubic).OnComplete(ScrollEnd);
        }
        else
        {
            itemRoot.LocalPosition = RestPosition(index);
            ScrollEnd();
        }
    }

    public void ScrollEnd() => Report(messageScrollEnd, onScrollEnd);

    protected override void Awake()
    {
        Debugger.Assert(itemRoot.Parent == Owner && itemRoot.LocalScale == Vector2.One, "The root must be an unscaled child.");
        Debugger.Assert(items.TrueForAll(item => item.Parent == itemRoot), "Every item must be a child of the root.");
        initPosition = itemRoot.LocalPosition;
    }

    protected override void Start()
    {
        viewCamera ??= Camera.Showing(Owner) ?? Camera.Main;
        SetScrollIndex(shownIndex, 0);
    }

    private Vector3 RestPosition(int index)
    {
        var rest = initPosition + itemRoot.Position - items[index].Position;
        if (haveExpendSlot)
            rest.Y += ExpandSlotShift;

        // Past its first page a column rests one unit higher; a row that has moved left does not.
        if ((rest.Y > LiftAboveY || index > 0) && rest.X >= 0)
            rest.Y += 1;
        return rest;
    }

    private void Report(string message, Action<ScrollView>? callback)
    {
        if (message.Length > 0)
            targetObject?.SendMessage(message, Owner, required: true);
        callback?.Invoke(this);
    }
}
