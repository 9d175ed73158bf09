/*
 * Tests how ScrollView turns drags into a scroll index and a row position. ShowView builds a row
 * of items with a collider of 11 by 8 and logs the three callbacks, so a test compares index,
 * offset and told events together. Item i is in view when the row's X is -4 * i. Drags made with
 * release: false look at the row while it is still held.
 */
using OrbitSnap.Library;

namespace OrbitSnap.Tests.Library;

/// <summary>The items stand in a row, four units apart.</summary>
public sealed class ScrollViewTests : LibraryTest
{
    private readonly SceneObject row = new("row");

    /// <summary>
    /// A quarter of the step of 4 is 1, so 1.2 moves on and 0.8 falls back. Past either end the row
    /// returns to where it was. The second "scroll" appears only in the cases where the index
    /// changes, and a press without movement gives none.
    /// </summary>
    [Theory]
    [InlineData(1, -1.2f, 2, "begin scroll scroll end")]
    [InlineData(1, 1.2f, 0, "begin scroll scroll end")]
    [InlineData(1, -0.8f, 1, "begin scroll end")]
    [InlineData(0, 3, 0, "begin scroll end")]
    [InlineData(2, -3, 2, "begin scroll end")]
    [InlineData(1, 0, 1, "begin end")]
    public void AReleaseSettlesOnTheNeighbourAfterAQuarterOfTheWay(int start, float x, int end, string told)
    {
        var view = ShowView(3, start);

        Drag(x);
        Driver.Run(3);

        Assert.Equal((end, told), (view.GetScrollIndex(), TakeLog()));
        Assert.Equal(-4 * end, row.LocalPosition.X, 0.001f);
    }

    /// <summary>
    /// A lone item follows at half the distance in both directions. A drag that is mostly upright
    /// moves nothing, and neither does one of 2 that stays within a margin of 2.5.
    /// </summary>
    [Theory]
    [InlineData(3, -2, 0, 0, -2)]
    [InlineData(1, -2, 0, 0, -1)]
    [InlineData(1, 2, 0, 0, 1)]
    [InlineData(3, -1, 3, 0, 0)]
    [InlineData(3, -2, 0, 2.5f, 0)]
    public void TheRowFollowsADragAlongItBeyondTheMargin(int count, float x, float y, float margin, float moved)
    {
        ShowView(count, 0).margin = margin;
        Drag(x, y, release: false);
        Assert.Equal(moved, row.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void ADragPastTheNeighbourGoesOnFromThere()
    {
        var view = ShowView(3, 0);
        Drag(-5, release: false);

        Assert.Equal(1, view.GetScrollIndex());
        // The neighbour rests at -4; the row must go on to about -5 under the finger instead of
        // stopping there.
        Assert.InRange(row.LocalPosition.X, -5.01f, -4.8f);
    }

    [Fact]
    public void APressThatBeganOutsideMovesNothingWhenItSlidesIn()
    {
        ShowView(3, 0);
        // The collider reaches 4 units up, so a press at 8 starts outside it.
        Driver.Drag(At(0, 8), At(-2), release: false);
        Assert.Equal((0, ""), (row.LocalPosition.X, TakeLog()));
    }

    [Fact]
    public void AnIndexBeyondTheListShowsTheLastItemAndTheTargetHearsOfIt()
    {
        var view = ShowView(3, 0);
        (view.targetObject, view.messageScrollEnd) = (Root.Add(new Receiver(Log)).Owner, nameof(Receiver.OnRest));

        // A duration of 0 settles within the call, which is why no frame is run before the check.
        // Index 5 is held to 2, giving X = -8, and the target hears of the end before onScrollEnd
        // does.
        view.SetScrollIndex(5, 0);

        Assert.Equal((2, -8, "scroll rest-piece end"), (view.GetScrollIndex(), row.LocalPosition.X, TakeLog()));
    }

    private ScrollView ShowView(int count, int start)
    {
        row.Add(Enumerable.Range(0, count).Select(i => new SceneObject("item").At(4 * i, 0)));
        // The children are copied into items here, so the row has to be filled first.
        var view = new ScrollView { itemRoot = row, items = [.. row.Children], currentIndex = start };
        Show(view, row, new BoxCollider(11, 8));
        view.onScrollBegin = _ => Log.Add("begin");
        view.onScroll = _ => Log.Add("scroll");
        view.onScrollEnd = _ => Log.Add("end");
        return view;
    }

    private sealed class Receiver(List<string> log) : Component
    {
        public void OnRest(SceneObject source) => log.Add($"rest-{source.Name}");
    }
}
