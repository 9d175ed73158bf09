namespace OrbitSnap.Library;

/// <summary>
/// Makes the horizontal <see cref="KitUIScrollableArea"/> beside it a pager. Its pages are either all there, as designed,
/// or three recycled ones that are moved and refilled around the current page.
/// </summary>
public sealed partial class KitUIScrollPage : Component
{
    private int pageIndex;
    private int pageCount;
    private float pageGap;
    private IScrollPage? listener;
    private bool isSetUp;

    /// <summary>Without one the pager does not set itself up.</summary>
    public Camera? pageCamera { get; init; }

    /// <summary>A page is as wide as the camera's view; otherwise as <see cref="PageGap"/>.</summary>
    public bool pageLengthIsScreen { get; init; } = true;

    /// <summary>Carries the <see cref="IScrollPage"/>, and is sent <see cref="SwipeMessage"/>.</summary>
    public SceneObject? eventListener { get; init; }

    /// <summary>Setting it refills the pages and tells the listener, but scrolls nothing: see <see cref="ChangePage"/>.</summary>
    public int PageIndex
    {
        get => pageIndex;
        set
        {
            var isNew = ClampToPages(value) != pageIndex;
            pageIndex = ClampToPages(value);
            if (isNew && !designInEditor)
                UpdatePages();
            Invalidate();
            if (!isNew)
                return;

            UpdateIconsIfShown();
            if (PageObject(pageIndex) is { } page)
                listener?.OnChangedPage(this, page, pageIndex);
        }
    }

    /// <summary>Another count goes back to the first page.</summary>
    public int PageCount
    {
        get => pageCount;
        set
        {
            if (value == pageCount)
                return;

            (pageCount, pageIndex) = (value, 0);
            LayOut();
            UpdateIconsIfShown();
        }
    }

    /// <summary>The width of a page. Another width goes back to the first page.</summary>
    public float PageGap
    {
        get => pageGap;
        set
        {
            var isNew = value != pageGap;
            pageGap = value;
            if (!isNew || !isSetUp)
                return;

            scroll.VisibleAreaLength = value;
            LayOut();
            PageIndex = 0;
        }
    }

    private KitUIScrollableArea scroll => field ??= Owner.Require<KitUIScrollableArea>();

    private KitUIItem? Background => Owner.Get<KitUIScrollableArea>()?.backgroundUIItem;

    protected override void Awake()
    {
        if (pageCamera == null || Owner.Get<KitUIScrollableArea>() == null || Owner.Get<BoxCollider>() == null)
            return;

        listener = useLevelPackage ? eventListener?.Get<IScrollLevel>() : eventListener?.Get<IScrollPage>();
        if (useLevelPackage && eventListener != null && listener == null)
            return;

        isSetUp = true;
        scroll.VisibleAreaLength = pageLengthIsScreen ? pageCamera.ViewSize.X : pageGap;
        if (designInEditor)
        {
            designPages.AddRange(customPages);
            PageCount = customPages.Length;
        }
        else
        {
            CreatePage(preparePageCount);
        }
    }

    protected override void OnEnable()
    {
        Background?.OnDown += OnButtonDown;
        Background?.OnRelease += OnButtonRelease;
    }

    protected override void OnDisable()
    {
        Background?.OnDown -= OnButtonDown;
        Background?.OnRelease -= OnButtonRelease;
    }

    private int ClampToPages(int index) => Math.Max(0, Math.Min(index, pageCount - 1));

    private void LayOut()
    {
        StopTween();
        UpdatePages();
        scroll.Value = 0;
        scroll.ContentLength = scroll.VisibleAreaLength * pageCount;
    }
}
