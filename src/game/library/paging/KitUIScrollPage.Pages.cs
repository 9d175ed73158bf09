namespace OrbitSnap.Library;

// Making, placing and filling the page objects.
public sealed partial class KitUIScrollPage
{
    /// <summary>The previous, the current and the next page.</summary>
    private const int RecycledPages = 3;

    private readonly List<SceneObject> designPages = [];
    private readonly List<SceneObject> pages = [];

    /// <summary>The pages are the <see cref="customPages"/>; otherwise they are recycled.</summary>
    public bool designInEditor { get; init; } = true;

    /// <summary>Children of the area's content.</summary>
    public SceneObject[] customPages { get; init; } = [];

    /// <summary>Of the designed pages, only the current one and its neighbours are active.</summary>
    public bool autoDeactivePage { get; init; } = true;

    public int preparePageCount { get; init; }
    public Template? pageTemplate { get; init; }

    /// <summary>Each page is a <see cref="PackagePage"/>, laid out by the settings that follow.</summary>
    public bool useLevelPackage { get; init; }

    public Template? levelTemplate { get; init; }
    public int packageWidth { get; init; } = 5;
    public int packageHeight { get; init; } = 5;
    public Vector2 levelSize { get; init; }

    /// <summary>The gaps between the level slots.</summary>
    public Vector2 packageMargin { get; init; }

    public Vector2 packageOffset { get; init; }

    /// <summary>Adds so many designed pages. The recycled ones are made once, whatever the count.</summary>
    public void CreatePage(int count)
    {
        var (list, missing) = designInEditor ? (designPages, count) : (pages, RecycledPages - pages.Count);
        for (var i = 0; i < missing; i++)
        {
            var page = (pageTemplate?.Build() ?? new SceneObject("Page")).Spawn(scroll.contentContainer);
            if (useLevelPackage)
                page.GetOrAdd<PackagePage>().Reset(this);
            list.Add(page);
        }
    }

    /// <summary>Puts every page object in its place, and hides those that stand for no page.</summary>
    public void UpdatePages()
    {
        CreatePage(pageCount - designPages.Count);
        var (list, first) = designInEditor ? (designPages, 0) : (pages, pageIndex - 1);
        foreach (var (slot, page) in list.Index())
        {
            var index = first + slot;
            page.Name = $"Page{index}";
            page.LocalPosition = page.LocalPosition with { X = scroll.VisibleAreaLength * index };
            page.Active = HasPage(index);
        }
    }

    /// <summary>Has the listener fill the current page and its neighbours anew.</summary>
    public void Invalidate()
    {
        if (!HasPage(pageIndex))
            return;

        if (autoDeactivePage)
            designPages.ForEach(static page => page.Active = false);
        foreach (var index in (ReadOnlySpan<int>)[pageIndex, pageIndex - 1, pageIndex + 1])
        {
            if (PageObject(index) is { } page)
                UpdatePage(page, index);
        }
    }

    public void UpdatePage(SceneObject page, int pageIndex)
    {
        page.Active = true;
        listener?.OnUpdatePage(this, page, pageIndex);
        if (!designInEditor && useLevelPackage && page.Get<PackagePage>() is { } package)
            UpdateLevels(package, pageIndex);
    }

    private bool HasPage(int index) => index >= 0 && index < pageCount;

    private SceneObject? PageObject(int index) =>
        !HasPage(index) ? null : designInEditor ? designPages[index] : pages[index - pageIndex + 1];

    private void UpdateLevels(PackagePage package, int index)
    {
        var slots = packageWidth * packageHeight;
        for (var slot = 0; slot < slots && package[slot] is { } level; slot++)
        {
            var enable = true;
            (listener as IScrollLevel)?.OnUpdateLevel(this, level, index, index * slots + slot, ref enable);
            level.Active = enable;
        }
    }
}
