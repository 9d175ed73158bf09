/*
 * Tests UScrollPage inside a clipped ScrollRect: turning by swipe, laying out pages that are added
 * or removed, and sharing drags with a list on a page. The constructor builds the canvas and runs
 * one step, so that layout and first callbacks are done before a test begins. Offset tells which
 * page is centred, Dots which indicator is lit, and the log which pages came (+) and went (-).
 */
using OrbitSnap.Library;

namespace OrbitSnap.Tests.Library;

/// <summary>Three pages of 400 pixels with gaps of 20, in a viewport of 400. The second is a short one.</summary>
public sealed class UScrollPageTests : LibraryTest
{
    private readonly RectTransform content = new();
    private readonly RectTransform[] pages = [new(400, 400), new(400, 60), new(400, 400)];
    private readonly UScrollPage pager;

    public UScrollPageTests()
    {
        pager = new UScrollPage
        {
            pageGap = 20,
            useIndicator = true,
            indicatorSelected = Resources.Sprite("ui_star"),
            indicatorUnselected = Resources.Sprite("ui_star_big_empty"),
            onAppearPage = (index, _) => Log.Add($"+{index}"),
            onDisappearPage = (index, _) => Log.Add($"-{index}"),
        };
        var viewport = new SceneObject("viewport")
        {
            new RectTransform(400, 400),
            new BoxCollider(400, 400),
            new ClipArea(400, 400),
            content.With([.. pages.Select(page => page.Named("page"))]),
            new ScrollRect { Content = content, Vertical = false },
            pager,
        };
        // Scaling by 1 / PixelsPerUnit lets sizes below the canvas be pixels; drags are given in
        // world units and are divided by the same number.
        Root.Add(new SceneObject("canvas") { viewport }.Scaled(1 / Screen.PixelsPerUnit));
        Driver.Step();
    }

    private float Offset => content.Owner.LocalPosition.X;

    private string Dots => string.Concat(Root.GetAllInChildren<Toggle>().Select(dot => dot.IsOn ? '*' : 'o'));

    /// <summary>
    /// A fast swipe of 70 pixels turns the page and a slow one does not, but 240 pixels are more
    /// than half a page and turn it at any speed tried here. Page 1 appears as soon as it slides
    /// in, and the page left out of view then goes. The opening +0 is the first page's own arrival.
    /// </summary>
    [Theory]
    [InlineData(-70, 0.1f, 620, "o*o", "+0 +1 -0")]
    [InlineData(-70, 0.4f, 200, "*oo", "+0 +1 -1")]
    [InlineData(-240, 1, 620, "o*o", "+0 +1 -0")]
    [InlineData(70, 0.1f, 200, "*oo", "+0")]
    public void ASwipeOrHalfAPageTurnsThePage(float pixels, float seconds, float shown, string dots, string told)
    {
        Drag(pixels / Screen.PixelsPerUnit, seconds: seconds);
        Driver.Run(3);

        Assert.Equal((-shown, dots, told), (Offset, Dots, TakeLog()));
    }

    [Fact]
    public void PagesStandSideBySideAsTheyComeAndGo()
    {
        // Centres: the first at 400 / 2 = 200, the next ones 400 + 20 further on. The content
        // spans 3 * 400 + 2 * 20 = 1240.
        Assert.Equal([200, 620, 1040], pages.Select(page => page.AnchoredPosition.X));
        Assert.Equal(1240, content.Size.X);

        pager.AddPage(new RectTransform(400, 400).Named("page").Keep(out var added));
        pager.CurrentIndex = 3;
        // Already on the last page, so this must change nothing: the offset stays at minus the new
        // page's centre, 1040 + 420 = 1460.
        pager.MoveToNextPage();
        Driver.Step();
        Assert.Equal((-1460, "ooo*"), (Offset, Dots));

        Assert.Same(pages[0], pager.RemovePage(0));
        // Three pages are left after the first removal, so index 3 no longer exists and gives
        // null. The current page moves down to index 2 and stays in view.
        Assert.Null(pager.RemovePage(3));
        Driver.RunFrames(2);
        Assert.Equal((1040, -1040, "oo*"), (added.AnchoredPosition.X, Offset, Dots));

        pager.MovePrev();
        Assert.Equal(1, pager.CurrentIndex);
    }

    [Theory]
    [InlineData(-2, 0.5f, 1, false)]
    [InlineData(-0.5f, 2, 0, true)]
    public void AListOnAPageKeepsUprightDragsAndPassesTheOthersOn(float x, float y, int page, bool scrolls)
    {
        var rows = new RectTransform(400, 2000).Named("rows");
        var list = new UScrollRect { Content = rows, Horizontal = false };
        // The list covers the whole page, so the drag starts on it and the list has to decide who
        // gets it.
        pages[0].Owner.Add(list.With(new RectTransform(400, 400), new BoxCollider(400, 400), rows).At(0, 0, -1));

        Drag(x, y, seconds: 0.1f);
        Driver.Run(2);

        Assert.Equal((page, scrolls), (pager.CurrentIndex, rows.Owner.LocalPosition.Y > 50));
    }
}
