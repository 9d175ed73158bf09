/*
 * Checks the bubble grid's questions about colours and cells, and the odds of the colour assist,
 * without any game screens. A blank game runs underneath, the grid hangs on a bare scene object,
 * and Build fills it from board text. Progress and the streak are set directly where the assist
 * depends on them. The last test also covers the pool that the pieces come from.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Puzzle;

public sealed class BubbleGridTests : IDisposable
{
    /// <summary>
    /// Must stay ahead of the grid: field initialisers run in written order, and the grid is
    /// spawned into the running game.
    /// </summary>
    private readonly GameDriver game = new(GameSetup.Blank with { GameScreens = false });
    private readonly BubbleGrid grid = new SceneObject("board").Spawn().Add(new BubbleGrid());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the last row the second line covers the whole green line, and o, p and s have no partner,
    /// which leaves b and r.
    /// </summary>
    [Theory]
    [InlineData(". . . . r r", "r")]
    [InlineData(". . . . b g", "bg")]
    [InlineData(". . . . b . g", "")]
    [InlineData("g g g g g g g g g g g / b b b b b r r o p s", "br")]
    public void TheAssistOffersReachablePairsOrElseReachableColours(string board, string colors)
    {
        Progress.SelectLevel(1);
        Build(board);
        Assert.Equal(BoardText.Colors(colors).Order(), grid.GetEdgeColors(9).Order());
    }

    [Theory]
    [InlineData(50, 5, 100)]
    [InlineData(51, -5, 100)]
    [InlineData(51, 0, 51)]
    [InlineData(51, int.MaxValue, 1)]
    public void FromLevel51TheAssistHelpsLessTheLongerThePlayerHasBeenWinning(int level, int streak, int percent)
    {
        Progress.SelectLevel(level);
        Preferences.SetInt(ColorAssist.StreakKey, streak);
        // 5000 draws divided by 50 give a percentage, so 2550 helps count as 51. The margin of two
        // points allows for chance.
        Assert.InRange(Enumerable.Range(0, 5000).Count(_ => ColorAssist.Helps()) / 50f, percent - 2, percent + 2);
    }

    [Fact]
    public void RemainingColoursComeFromTheLowestLinesOrFromAboveWhenThoseHaveNone()
    {
        Build("p / bg / M / M");
        Assert.Equal(BoardText.Colors("gb"), grid.GetRemainColor(2));
        Assert.Equal(BoardText.Colors("pgb"), grid.GetRemainColor(1));
    }

    [Fact]
    public void ARandomTwoColouredBubbleGetsTwoDifferentColoursOfTheLevel()
    {
        // With two colours to choose from, two different ones can only be both of them, so the
        // result is certain although the draw is random.
        grid.Create(new Data.Bubble { c = ColorCode.Random, Kind = BubbleType.Duo }, BoardText.Colors("rb"), isEvent: false);
        Assert.Equal("br", BoardText.Print([grid.Get(0, 0)!.bubbleInfo]));
    }

    [Fact]
    public void TheGridGrowsForAShotBelowItsLastLine()
    {
        Build("g");
        grid.Set(new Point(3, 100), BubbleHandler.Take(grid.Owner, "shot", BubbleHandler.Record(BubbleType.Normal)));
        Assert.Equal((150, 100, 2), (grid.cols, grid.GetHighY(), grid.GetRemainCount()));
    }

    [Fact]
    public void OpenCellsAreThoseBesideTheBubblesBelowTheTopLine()
    {
        Build("r / g");
        // Odd lines sit half a cell to the right, so the green bubble at [0,1] touches [1,1],
        // [0,2] and [1,2] as well as [1,0]. That last one is left out because it lies in the top
        // line.
        Assert.Equal("[1,1] [0,2] [1,2]", string.Join(' ', grid.GetVacantPoints()));
        Assert.Equal("[1,1]", string.Join(' ', grid.GetEdgeBubblePointsInScreen()));
    }

    [Fact]
    public void EveryKindHasALookAndLeavesNothingBehindInThePool()
    {
        foreach (var kind in Enum.GetValues<BubbleType>())
        {
            var piece = BubbleHandler.Take(grid.Owner, "piece", BubbleHandler.Record(kind));
            game.Run(1.5f);
            Assert.NotEmpty(piece.Owner.GetAllInChildren<Sprite>());
            piece.Recycle();
        }

        // One more step lets the recycling finish before the pool and the tweens are examined.
        // Inactive nodes are included, as a tween left on one would run on into its next use.
        game.Step();
        Assert.DoesNotContain(RQPool.GetUsingItems(), item => item.IsUnder(grid.Owner));
        Assert.All(grid.Owner.Subtree(includeInactive: true), node => Assert.False(Tween.IsTweening(node)));
    }

    /// <summary>
    /// The colours 0 and 1 are what a random bubble in the text may draw from.
    /// </summary>
    private void Build(string board) =>
        Array.ForEach(BoardText.Parse(board), bubble => grid.Create(bubble, [0, 1], isEvent: false));
}
