namespace OrbitSnap.Library;

// The row of icons that shows which page is current.
public sealed partial class KitUIScrollPage
{
    /// <summary>One icon for each page, the active one among them; spare ones at the end.</summary>
    private readonly List<SceneObject> pageIcons = [];

    private SceneObject? iconsParent;
    private SceneObject? activeIcon;

    public enum PAGE_ICON_ALIGN
    {
        DISABLE,
        TOP,
        BOTTOM,
    }

    public PAGE_ICON_ALIGN pageIconAlign { get; init; }
    public Template? activePageIcon { get; init; }
    public Template? deactivePageIcon { get; init; }

    /// <summary>From one icon to the next.</summary>
    public float iconOffset { get; init; } = 0.5f;

    /// <summary>From the page's edge to the row.</summary>
    public float iconMargin { get; init; } = 1;

    private float PageHeight => useLevelPackage
        ? levelSize.Y * packageHeight + packageMargin.Y * (packageHeight - 1)
        : Owner.Require<BoxCollider>().Size.Y;

    public void UpdateIcons()
    {
        if (activePageIcon == null || deactivePageIcon == null)
            return;

        iconsParent ??= new SceneObject("PageIcons").Spawn(Owner);
        activeIcon ??= activePageIcon.Instantiate(iconsParent);
        pageIcons.Remove(activeIcon);
        while (pageIcons.Count < pageCount - 1)
            pageIcons.Add(deactivePageIcon.Instantiate(iconsParent));
        pageIcons.Insert(pageIndex, activeIcon);

        foreach (var (i, icon) in pageIcons.Index())
            icon.At(iconOffset * (i - (pageCount - 1) / 2f), 0).Active = i < pageCount;
        iconsParent.At(0, (iconMargin + PageHeight / 2) * (pageIconAlign == PAGE_ICON_ALIGN.TOP ? 1 : -1));
    }

    private void UpdateIconsIfShown()
    {
        if (pageIconAlign != PAGE_ICON_ALIGN.DISABLE)
            UpdateIcons();
    }
}
