/*
 * Plays levels to a fail and follows the chain from the last move through the continue and fail
 * popups to a retry, a continued attempt or the map. Start gives one move, so a single shot that
 * does not clear the board brings up the continue popup. The tests compare the reports on the
 * shared fakes with the records and items that survive Crash.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Play.Attempts;

namespace OrbitSnap.Tests.Play;

public sealed class FailChainTests
{
    private readonly FakeServices fakes = new();

    private RecordedAnalytics Reports => fakes.Analytics;

    /// <summary>
    /// Read from the running game at each use, so a LevelDriver must exist first.
    /// </summary>
    private static string LevelName => $"{Director.GetLevelPathByLevel(23)}@{Shown(23).author}";

    /// <summary>
    /// The shot pops the reds and leaves the blues. One of 9 is 11.1% and two of 9 are 22.2%, both
    /// good tries; two of 8 are exactly 25%, which is not below a quarter. The quality is minus (1
    /// + that percentage), such as -12.111.
    /// </summary>
    [Theory]
    [InlineData("b . r r r r / . . r r r r", 1, "9_1", -12.111)]
    [InlineData("b b . r r r / . . r r r r", 1, "9_2", -23.222)]
    [InlineData("b b . r r r / . . . r r r", 0, "8_2", -26)]
    public void AFailCountsAsAGoodTryBelowAQuarterOfTheBubbles(string board, int goodTries, string counts, double quality)
    {
        using var game = Start(board);
        game.ShootAt(4, 2);
        game.WaitForPopup(ScreenNames.ContinuePopup);

        Assert.Equal([$"{LevelName} {counts} {counts} MOVE"], Reports.Named("FailState"));
        var values = Reports.Events.Single(sent => sent.Name == "LevelQuality").Parameters;
        Assert.Equal([23, 0], values[..2]);
        // Compared apart from the other values because it is a float and needs a tolerance.
        Assert.Equal(quality, (float)values[2]!, tolerance: 0.001);

        game.Crash();
        Assert.Equivalent(new { isClear = false, tryCount = 1, goodTryCount = goodTries }, Shown(23).record);
        Assert.True(Shown(24).record.locked);
    }

    [Theory]
    [InlineData(nameof(FailPopupHandler.OnClickRetry), BubbleType.Normal)]
    [InlineData(nameof(FailPopupHandler.OnClickRetry2), BubbleType.Beam)]
    public void ARetryStartsTheLevelAnewAndCostsNothing(string button, BubbleType firstShot)
    {
        (fakes.Videos.IsReady, fakes.Videos.Outcome) = (firstShot == BubbleType.Beam, true);
        using var game = Start();
        game.Miss();
        game.Answer(ScreenNames.ContinuePopup, nameof(ContinuePopupHandler.OnClickNo));
        game.Answer(ScreenNames.FailPopup, button);
        game.WaitForNoPopup();
        game.WaitForTurn();

        Assert.Equal((Pair, 1, firstShot), (game.Board, game.Puzzle.remainCount, game.Puzzle.LoadedShot?.Kind));
        Assert.Equal([(false, -1)], Reports.StageEnds);
        Assert.Equal(2, Reports.StageStarts.Count);
        Assert.Contains("play_fail", game.Heard);

        game.Crash();
        // The beam was loaded straight into the launcher and never entered the stock. The one try
        // is the fail; starting again adds none.
        Assert.Equal((400, 0, 1), (Owned(ItemIds.Coin), Owned(ItemIds.Beam), Shown(23).record.tryCount));
    }

    [Fact]
    public void APaidContinueGivesFiveMovesAndABeamAndIsPaidOnce()
    {
        using var game = Start();
        game.Miss();
        game.Answer(ScreenNames.ContinuePopup, nameof(ContinuePopupHandler.OnClickOK));
        game.WaitForTurn();
        Assert.Equal(("5", BubbleType.Beam), (game.Screen.stage.Stand.Moves.Text, game.Puzzle.LoadedShot?.Kind));
        Assert.Equal([$"Continue {LevelName}"], Reports.Named("Continue_Item"));
        Assert.Equal(["CONTINUE Coin 1 99", "CONTINUE Move 0 99", "CONTINUE Move 0 99"], Reports.Named("Economy"));

        game.Crash();
        // The continue costs 150 of the 400 coins.
        Assert.Equal(250, Owned(ItemIds.Coin));
    }

    [Fact]
    public void AVideoContinueGivesMovesAloneAndOnlyTheFirstFailOfAnAttemptIsRecorded()
    {
        fakes.Videos.Outcome = true;
        using var game = Start("b . . . r r", shots: "brbrbr");
        game.ShootAt(10, 0);
        game.Answer(ScreenNames.ContinuePopup, nameof(ContinuePopupHandler.OnClickWatchAndPlay));
        game.WaitForNoPopup();
        game.WaitForTurn();
        // The video also gives 5 moves, although the popup's answer is named ADDTHREEMOVE. Unlike
        // the paid continue it brings no beam.
        Assert.Equal((5, false, 400), (game.Puzzle.remainCount, game.Puzzle.hasBeamBubble, Owned(ItemIds.Coin)));
        Assert.Equal([$"Continue_RewardAds {LevelName}"], Reports.Named("Continue_Item"));
        Assert.Empty(Reports.Named("Economy"));

        // Five misses use up the 5 moves. The cells are chosen so that no three bubbles of one
        // colour meet and pop.
        foreach (var (x, y) in new[] { (9, 0), (2, 0), (8, 0), (7, 0), (1, 0) })
            game.ShootAt(x, y);
        game.WaitForPopup(ScreenNames.ContinuePopup);
        Assert.False(game.IsShown(nameof(ContinuePopupHandler.OnClickWatchAndPlay)));
        // The second fail belongs to the same attempt, so it adds no report and no try, just
        // another showing of the continue popup.
        Assert.Single(Reports.Named("FailState"));
        Assert.Equivalent(new { tryCount = 1, continueImpCount = 2, continueClickCount = 1 }, Shown(23).record);
    }

    [Fact]
    public void AClearAfterAContinueReportsTheRateButNoQuality()
    {
        fakes.Videos.Outcome = true;
        using var game = Start("b . r r r r / . . r r r r", shots: "rbb");
        game.ShootAt(4, 2);
        game.Answer(ScreenNames.ContinuePopup, nameof(ContinuePopupHandler.OnClickWatchAndPlay));
        game.WaitForNoPopup();
        game.WaitForTurn();
        // The red shot left one blue at the corner; these two blues join it to make three and
        // clear the board.
        game.ShootAt(1, 0);
        game.ShootAt(2, 0);
        game.WaitForPopup(ScreenNames.ClearPopup);

        Assert.Equal([$"{LevelName} 2 3 3 {game.Score}"], Reports.Named("ClearState"));
        Assert.Equal([$"{LevelName} 1"], Reports.Named("ContinueRate"));
        // The one quality report is that of the fail. The clear after it sends none, yet it does
        // count as a second try.
        Assert.Single(Reports.Named("LevelQuality"));
        game.Crash();
        Assert.Equivalent(new { isClear = true, tryCount = 2, continueImpCount = 1, continueClickCount = 1 }, Shown(23).record);
    }

    [Theory]
    [InlineData(nameof(WeekendQuestAlertPopupHandler.OnClickPlayOn), ScreenNames.ContinuePopup)]
    [InlineData(nameof(WeekendQuestAlertPopupHandler.OnClickClose), ScreenNames.FailPopup)]
    public void AFailWithQuestPointsAtStakeWarnsFirst(string button, string nextPopup)
    {
        using var game = new LevelDriver(Pair, moves: 1, setup: new GameSetup { Date = MapVisit.Saturday });
        // Without collected points there is nothing to lose, and the miss would lead straight to
        // the continue popup.
        MapVisit.Collect(3);
        game.Miss();
        game.Answer(ScreenNames.WeekendQuestAlertPopup, button);
        // Playing on still offers the continue; closing the warning skips it and goes to the fail
        // popup.
        game.WaitForPopup(nextPopup);
    }

    [Fact]
    public void GivingUpLowersTheStreakAndLeadsToTheMap()
    {
        using var game = new LevelDriver(Pair, moves: 1, shownNumber: 52);
        game.Miss();
        game.Answer(ScreenNames.ContinuePopup, nameof(ContinuePopupHandler.OnClickNo));
        game.Answer(ScreenNames.FailPopup, nameof(FailPopupHandler.OnClickClose));
        game.WaitForScene(ScreenNames.LevelScene);

        game.Crash();
        // The streak is read from the saved preferences, so it was stored before the crash.
        Assert.Equal(-1, Preferences.GetInt(ColorAssist.StreakKey));
    }

    private LevelDriver Start(string board = Pair, string shots = "r") =>
        new(board, shots, moves: 1, new GameSetup { Fakes = fakes, Coins = 400 });
}
