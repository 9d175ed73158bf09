namespace OrbitSnap.Library;

/// <summary>
/// Makes the <see cref="ScrollRect"/> beside it a pager: the content's children stand side by side, and the content glides
/// to one of them. Its defaults suit a branch that is scaled so that a unit is a logical pixel.
/// </summary>
public sealed partial class UScrollPage : Component
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 LeftEdge = new(0, 0.5f);

    private readonly List<RectTransform> pages = [];
    private List<int> visiblePages = [];

    public int pageGap { get; set; }
    public Action<int, RectTransform>? onAppearPage { get; set; }
    public Action<int, RectTransform>? onDisappearPage { get; set; }

    public int PageCount => pages.Count;

    private ScrollRect scrollRect => field ??= Owner.Require<ScrollRect>();
    private RectTransform scrollRectTF => scrollRect.Viewport;
    private RectTransform? content => scrollRect.Content;

    /// <summary>The rectangle's size in the world, at the place of its upper left corner.</summary>
    public static Rect GetWorldRect(RectTransform rt)
    {
        var corners = rt.WorldCorners();
        var topLeft = corners[1];
        return new Rect(topLeft.X, topLeft.Y, Vector3.Distance(topLeft, corners[2]), Vector3.Distance(corners[0], topLeft));
    }

    public void Initialize()
    {
        if (content == null)
            return;

        (scrollRect.Inertia, scrollRect.Movement) = (false, ScrollMovement.Unrestricted);
        (content.Pivot, content.Anchor) = (LeftEdge, Middle);
        pages.Clear();
        foreach (var child in content.Owner.Children)
            Adopt(child.Require<RectTransform>());
        ArrangePages();
        BuildIndicatorIfUsed();
    }

    public void ArrangePages()
    {
        for (var i = 0; i < pages.Count; i++)
            Place(i);
        InvalidateContentSize();
        CurrentIndex = GetClosestIndex();
    }

    public void AddPage(RectTransform page)
    {
        if (content == null)
            return;

        content.Owner.Add(page);
        Adopt(page);
        Place(pages.Count - 1);
        InvalidateContentSize();
        BuildIndicatorIfUsed();
        if (pages.Count == 1)
            CurrentIndex = 0;
    }

    /// <returns>The page, now at the top level and the caller's; null when there is no such page.</returns>
    public RectTransform? RemovePage(int index)
    {
        if (pages.ElementAtOrDefault(index) is not { } page)
            return null;

        pages.RemoveAt(index);
        page.Owner.SetParent(null);
        ArrangePages();
        BuildIndicatorIfUsed();
        return page;
    }

    public void InvalidateContentSize()
    {
        var view = scrollRectTF.Size;
        if (pages is [.., var last])
        {
            content?.Size = view with { X = view.X / 2 + last.AnchoredPosition.X };
            return;
        }

        content?.AnchoredPosition = Vector2.Zero;
        content?.Size = view;
        destination = ContentPosition;
    }

    /// <summary>Reports the pages that have come into view, and then those that have left it.</summary>
    public void InvalidatePages()
    {
        var before = visiblePages;
        var now = visiblePages = GetVisiblePageIndices();
        Report(now.Except(before), onAppearPage);
        Report(before.Except(now), onDisappearPage);
        UpdateIndicator();
    }

    public List<int> GetVisiblePageIndices()
    {
        var view = scrollRectTF.Bounds;
        return [.. Enumerable.Range(0, pages.Count).Where(i => HasArea(pages[i].Bounds.Intersect(view)))];

        // Pages without a gap touch the view's edge from outside.
        static bool HasArea(Rect shared) => Math.Min(shared.Width, shared.Height) > Mathf.Tolerance;
    }

    public void OnValueChanged(Vector2 v) => InvalidatePages();

    protected override void Awake() => Initialize();

    protected override void Start() => InvalidatePages();

    protected override void OnEnable()
    {
        InvalidatePages();
        scrollRect.OnValueChanged += OnValueChanged;
    }

    protected override void OnDisable()
    {
        scrollRect.OnValueChanged -= OnValueChanged;
        dragging = false;
    }

    private void Adopt(RectTransform page)
    {
        (page.Pivot, page.Anchor) = (Middle, LeftEdge);
        pages.Add(page);
    }

    private void Place(int index)
    {
        var x = index == 0 ? scrollRectTF.Size.X / 2 : pages[index - 1].AnchoredPosition.X + pages[index - 1].Size.X + pageGap;
        pages[index].AnchoredPosition = new Vector2(x, 0);
    }

    // An index that was in view may be gone by now, with a removed page.
    private void Report(IEnumerable<int> indices, Action<int, RectTransform>? callback)
    {
        foreach (var index in indices.Where(index => index < pages.Count))
            callback?.Invoke(index, pages[index]);
    }
}
