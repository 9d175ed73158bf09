/*
 * Checks the bot that plays levels and the report made from its attempts. A playtester replays a
 * level with a given seed and move limit, so two runs can differ in the limit alone, while
 * LevelReport sums up several runs as a failure text or null.
 */
using OrbitSnap.Data;
using OrbitSnap.Workbench;
using OrbitSnap.Workbench.Generator;
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Tests.Workbench;

public sealed class PlaytestTests
{
    [Fact]
    public void AnAttemptWithAmpleMovesTellsHowItGoesUnderALimit()
    {
        using var tester = new Playtester();
        var level = Progress.SelectLevel(45);

        var ample = tester.Play(level, seed: 1, Tuning.AmpleMoves);
        // The seed is the same, so the attempt should go the same way. If it needed 20 moves, it
        // is replayed with 22 and then with 10.
        var roomy = tester.Play(level, seed: 1, ample.MovesNeeded + 2);

        Assert.True(roomy.IsWon);
        Assert.Equal(ample.MovesNeeded, roomy.MovesNeeded);
        Assert.False(tester.Play(level, seed: 1, ample.MovesNeeded / 2).IsWon);
    }

    [Fact]
    public void TheBotEarnsBoostersButSpendsNothing()
    {
        using var tester = new Playtester();
        Progress.SetItem(ItemIds.Fire, 5);
        // The stored text is compared whole, so any item gained or spent would show, not just the
        // five set here.
        var before = Preferences.GetString("wallet_inventory");

        Assert.True(tester.Play(Progress.SelectLevel(300), seed: 1, Tuning.AmpleMoves).IsWon);
        Assert.Equal(before, Preferences.GetString("wallet_inventory"));
    }

    [Theory]
    [InlineData("r r r", 5, null)]
    [InlineData("r . . . g . . . b", 1, "never won")]
    public void ALevelThatIsNeverWonFails(string board, int moves, string? failure)
    {
        Level level;
        // This world serves only to build the level and is disposed before the report starts its
        // runs.
        using (new World(new WorldSettings { Content = BakedContent.Default }))
        {
            level = new Level { index = LevelDriver.PlainLevel, bubbles = BoardText.Parse(board) };
            level.boardCondition = new BoardCondition { color = [0, 1, 2], starScore = [30, 900, 2000], moveCount = moves };
        }

        Assert.Equal(failure, LevelReport.Of(level, runs: 3, seed: 1).Failure);
    }
}
