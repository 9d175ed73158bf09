/*
 * Tests KitUIScrollPage as a pager over ready-made pages and as one that recycles packages of
 * levels. ShowDesigned and ShowPager build the pager with its scroll area and collider, the test
 * drags or calls it, and the driver runs until the turn has ended. The nested Listener writes the
 * pager's calls to the shared Log, whose order is part of what is checked. A page counts as shown
 * when its X is back at 0.
 */
using OrbitSnap.Library;

namespace OrbitSnap.Tests.Library;

public sealed class KitUIScrollPageTests : LibraryTest
{
    private readonly SceneObject content = new("content");

    private string ActivePages => string.Join(' ', content.Children.Where(page => page.Active).Select(page => page.Name));

    /// <summary>
    /// The share is that of the screen's width. A drag of 0.12 turns the page within 0.1 seconds
    /// but not within a whole one, while 0.25 is enough even when slow. The last two cases pull
    /// towards a page that does not exist and fall back to 0.
    /// </summary>
    [Theory]
    [InlineData(4, -0.12f, 0.1f, 1)]
    [InlineData(4, -0.12f, 1, 0)]
    [InlineData(4, -0.25f, 1, 1)]
    [InlineData(4, 0.3f, 0.1f, 0)]
    [InlineData(1, -0.3f, 0.1f, 0)]
    public void AFlickOrAFifthOfAPageTurnsIt(int count, float share, float seconds, int page)
    {
        var pager = ShowDesigned(count);

        Drag(share * Screen.UnitsWide, seconds: seconds);
        Driver.Run(2);

        Assert.Equal(page, pager.PageIndex);
        Assert.Equal(0, content.Children[page].Position.X, 0.001f);
        // A turn fills the new page first, then its neighbours, and reports the rest last with the
        // page it came from. For the cases that stay on page 0 this only demands that the log is a
        // different one.
        Assert.Equal(page == 1, TakeLog() == "fill1 fill0 fill2 changed1-Page1 rested-from0");
    }

    [Fact]
    public void ATapThatStopsATurnLetsItFinish()
    {
        var pager = ShowDesigned(4);
        pager.GoToNextPage();
        // Short enough to leave the turn under way, so that the tap catches the page between two
        // places.
        Driver.Run(0.05f);

        Driver.Tap(At(0));
        Driver.Run(1);

        Assert.Equal(0, content.Children[1].Position.X, 0.001f);
        Assert.False(pager.IsTweening());
    }

    [Fact]
    public void OnTheLastPageOnlyItsNeighbourIsActiveAndNextOnlyRefills()
    {
        var pager = ShowDesigned(4);
        // An index of 9 is held to the last page, 3. The log is cleared afterwards so that only
        // the refill caused by GoToNextPage is compared.
        pager.ChangePage(9, withAnimation: false);
        Log.Clear();

        pager.GoToNextPage();

        Assert.Equal(("Page2 Page3", "fill3 fill2"), (ActivePages, TakeLog()));
        // Sorting by X reads the icons from left to right, whatever their order as children.
        var icons = pager.Owner.Child("PageIcons")!.Children.OrderBy(icon => icon.Position.X);
        Assert.Equal(["off", "off", "off", "on"], icons.Select(icon => icon.Name));
        Assert.Equal(new Vector3(0.75f, -5, 0), icons.Last().Position);
    }

    [Fact]
    public void OneDragCanCrossSeveralNarrowPages()
    {
        // With pageLengthIsScreen off, PageGap is the step from page to page: 4.3 / 1.5 is about
        // 2.9, which settles on page 3.
        var pager = ShowPager(new KitUIScrollPage { pageCamera = View, pageLengthIsScreen = false, PageGap = 1.5f });
        pager.PageCount = 6;

        Drag(-4.3f, seconds: 1);
        Driver.Run(1);

        Assert.Equal(3, pager.PageIndex);
        Assert.Equal(0, content.Children[3].Position.X, 0.001f);
    }

    [Fact]
    public void AnotherPageWidthEndsATurnAndGoesBackToTheFirstPage()
    {
        var pager = ShowDesigned(4);
        pager.GoToNextPage();

        // Changing the gap in the middle of a turn must drop the turn as well. The second that
        // follows would let a surviving one carry the pages away from 0 and 3.
        pager.PageGap = 3;
        Driver.Run(1);

        Assert.Equal(0, pager.PageIndex);
        Assert.Equal(3, content.Children[1].Position.X, 0.001f);
    }

    /// <summary>
    /// A package holds 3 x 2 levels, so page 4 covers levels 24 to 29, of which the listener
    /// enables those below 28. Columns are 1 + 0.5 apart, at -1.5, 0 and 1.5; rows are 2 + 1 apart
    /// around the offset of 1, at 2.5 and -0.5. Level 26 therefore ends the upper row at (1.5, 2.5)
    /// and level 27 starts the lower one at (-1.5, -0.5).
    /// </summary>
    [Fact]
    public void ThreeRecycledPackagesShowAnyNumberOfLevels()
    {
        var pager = ShowPager(new KitUIScrollPage
        {
            pageCamera = View,
            eventListener = Root.Add(new Listener(Log)).Owner,
            designInEditor = false,
            useLevelPackage = true,
            packageWidth = 3,
            packageHeight = 2,
            levelSize = new Vector2(1, 2),
            packageMargin = new Vector2(0.5f, 1),
            packageOffset = new Vector2(0, 1),
        });
        pager.PageCount = 5;

        pager.ChangePage(3, withAnimation: false);
        Drag(-4);
        Driver.Run(1);

        Assert.Equal((3, "Page3 Page4"), (content.Children.Count, ActivePages));
        var shown = content.Child("Page4")!.Children.Where(level => level.Active).ToList();
        Assert.Equal(["24", "25", "26", "27"], shown.Select(level => level.Name));
        Assert.True(Vector3.Distance(new Vector3(1.5f, 2.5f, -1), shown[2].Position) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(-1.5f, -0.5f, -1), shown[3].Position) < 0.001f);
    }

    private KitUIScrollPage ShowDesigned(int count)
    {
        // The pages have to be in the content before the pager is made, because customPages is
        // filled from its children at that moment.
        content.Add(Enumerable.Range(0, count).Select(_ => new SceneObject("page")));
        return ShowPager(new KitUIScrollPage
        {
            pageCamera = View,
            customPages = [.. content.Children],
            eventListener = Root.Add(new Listener(Log)).Owner,
            pageIconAlign = KitUIScrollPage.PAGE_ICON_ALIGN.BOTTOM,
            activePageIcon = new Template("on", () => new SceneObject("on")),
            deactivePageIcon = new Template("off", () => new SceneObject("off")),
        });
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the background item must stand before the
    /// scroll area that uses it.
    /// </summary>
    private KitUIScrollPage ShowPager(KitUIScrollPage pager) => Show(
        pager,
        content,
        new BoxCollider(Screen.UnitsWide, 8),
        new KitUIItem().Keep(out var background),
        new KitUIScrollableArea
        {
            contentContainer = content,
            backgroundUIItem = background,
            scrollAxes = KitUIScrollableArea.Axes.XAxis,
        });

    /// <summary>Has 28 levels.</summary>
    private sealed class Listener(List<string> log) : Component, IScrollLevel
    {
        public void OnChangedPage(KitUIScrollPage scrollPage, SceneObject page, int pageIndex) =>
            log.Add($"changed{pageIndex}-{page.Name}");

        public void OnUpdatePage(KitUIScrollPage scrollPage, SceneObject page, int pageIndex) => log.Add($"fill{pageIndex}");

        /// <summary>
        /// Writes nothing to the log; a test reads the level's name and active state instead.
        /// Setting enable to false hides the places past the last level.
        /// </summary>
        public void OnUpdateLevel(
            KitUIScrollPage scrollPage, SceneObject level, int pageIndex, int levelIndex, ref bool enable) =>
            (level.Name, enable) = ($"{levelIndex}", levelIndex < 28);

        public void OnCompleteSwipe(int previous) => log.Add($"rested-from{previous}");
    }
}
