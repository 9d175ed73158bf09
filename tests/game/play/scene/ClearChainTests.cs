/*
 * Plays whole levels to a win and follows the chain from the last shot through saving and
 * reporting to the clear popup and the place its buttons lead to. Start builds a LevelDriver on
 * the shared fakes; Win finishes the level, and Answer waits for a popup and taps one of its
 * buttons. Crash then drops whatever was not saved, so records read after it show what a player
 * would find again.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Play.Attempts;

namespace OrbitSnap.Tests.Play;

public sealed class ClearChainTests
{
    /// <summary>
    /// With no video ready, no offer comes between the win and the buttons under test.
    /// </summary>
    private readonly FakeServices fakes = new() { Videos = { IsReady = false } };

    private RecordedAnalytics Reports => fakes.Analytics;

    [Fact]
    public void AFirstClearIsSavedAndReportedBeforeItsPopupIsAnswered()
    {
        using var game = Start(moves: 4);
        // The author is part of the level's name in the reports, so it is set before the win.
        Shown(23).author = "ada";
        game.Tap(nameof(IPlayButtons.OnClickBallChange));
        game.WaitForTurn();
        game.Win();
        game.WaitForPopup(ScreenNames.ClearPopup);
        var (name, score) = ($"{Director.GetLevelPathByLevel(23)}@ada", game.Score);

        Assert.Equal([$"{name}  3 1 {score}"], Reports.Named("ClearState"));
        Assert.Equal([$"23 1 76 1,4,3 {score}"], Reports.Named("LevelQuality"));
        Assert.Equal([$"{name} 1"], Reports.Named("BallChangeCount"));
        Assert.Equal([(true, 1)], Reports.StageEnds);

        // The popup is still unanswered here, so the record and the unlocked level must have been
        // saved before it opened. One clear unlocks one level: 24 opens and 25 stays locked.
        game.Crash();
        Assert.Equivalent(new { isClear = true, tryCount = 1, starCount = 1, bestScore = score }, Shown(23).record);
        Assert.Equal((false, true), (Shown(24).record.locked, Shown(25).record.locked));
    }

    [Fact]
    public void AWorseReplayKeepsTheBestResultAndNextStillMovesOnInPlace()
    {
        using var game = Start(moves: 14);
        game.Win();
        game.WaitForPopup(ScreenNames.ClearPopup);
        var best = game.Score;

        // Changed while the popup is open, so that the replay starts with 2 moves instead of 14
        // and ends with a worse result.
        Shown(23).boardCondition.moveCount = 2;
        game.Answer(ScreenNames.ClearPopup, nameof(ClearPopupHandler.OnClickReplay));
        game.WaitForTurn();
        Assert.Equal((Pair, 0, "2"), (game.Board, game.Score, game.Screen.stage.Stand.Moves.Text));
        // The booster bar, the skip hint and the clear banner must all be back as before the win,
        // since the replay runs in the same scene.
        Assert.Equal(Vector3.Zero, game.Screen.stage.Boosters.Slider.LocalPosition);
        Assert.False(game.IsShown("tapToSkip") || game.Screen.stage.Banners.Clear.Owner.Active);

        game.Win();
        game.Answer(ScreenNames.ClearPopup, nameof(ClearPopupHandler.OnClickNext));
        game.WaitForTurn();
        Assert.Same(Shown(24), game.Puzzle.currentLevel);
        // Two wins but one ClearState, as a replay sends none. The three starts are the first
        // play, the replay and level 24.
        Assert.Single(Reports.Named("ClearState"));
        Assert.Equal(3, Reports.StageStarts.Count);
        Assert.Equal([(true, 2), (true, 1)], Reports.StageEnds);

        game.Crash();
        // The replay raises the try count but leaves the better stars and score of the first win.
        Assert.Equivalent(new { tryCount = 2, starCount = 2, bestScore = best }, Shown(23).record);
    }

    [Fact]
    public void ClearingAPackageOpensTheNextAtOnce()
    {
        using var game = ReplayingAPackagesLastLevel();
        Assert.Equal(41, Director.GetLastLevelNumber());
        Assert.True(Levels.packages[1].record.isClear);

        // Quitting in the replay keeps the next package open.
        game.Crash();
        Assert.False(Levels.packages[2].record.locked);
    }

    [Fact]
    public void NextAfterAReplayOfAPackagesLastLevelLeadsIntoTheNext()
    {
        using var game = ReplayingAPackagesLastLevel();
        game.Win();
        game.Answer(ScreenNames.ClearPopup, nameof(ClearPopupHandler.OnClickNext));
        // The current package must change along with the level, since level 41 belongs to the next
        // one.
        Assert.Equal((Levels.packages[2], Shown(41)), (Levels.currentPackage, game.Puzzle.currentLevel));
    }

    /// <summary>
    /// Level 780 is the last, so Next has no level to lead to and goes to the map as Close does.
    /// </summary>
    [Theory]
    [InlineData(23, nameof(ClearPopupHandler.OnClickClose))]
    [InlineData(780, nameof(ClearPopupHandler.OnClickNext))]
    public void CloseAndTheEndOfTheGameLeadToTheMap(int shownNumber, string button)
    {
        using var game = Start(shownNumber: shownNumber);
        // Marked as cleared beforehand, so the win counts as a replay.
        Shown(shownNumber).record.isClear = true;
        game.Win();
        game.Answer(ScreenNames.ClearPopup, button);
        game.WaitForScene(ScreenNames.LevelScene);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(7, true)]
    public void TheBonusCanBeSkippedFromLevelSevenAndPaysTheSame(int shownNumber, bool isSkippable)
    {
        using var game = Start(moves: 41, shownNumber);
        game.Win();
        game.Run(1);
        // Taps an open spot one second after the win. Right after it, level 7 already shows the
        // popup while level 5 is still playing its bonus.
        game.Tap(new Vector2(320, 300));

        Assert.Equal(isSkippable, Scene.IsPopupOpen(ScreenNames.ClearPopup));
        game.WaitForPopup(ScreenNames.ClearPopup);
        // The winning shot takes one of the 41 moves, and the 40 left pay BonusScore each. Both
        // rows expect the same sum, so skipping costs nothing.
        Assert.Equal(30 + 40 * BubbleHandler.BonusScore, Shown(shownNumber).record.bestScore);
    }

    [Fact]
    public void QuestTargetsShowTheirPointsAsTheyPopAndCountOnceTheLevelIsCleared()
    {
        using var game = new LevelDriver("b b . . r r", shots: "rb", setup: new GameSetup { Date = MapVisit.Saturday });
        // Points the day's quest at plain red bubbles, so that the board below holds known
        // targets.
        var target = QuestHelper.GetEvent().Target;
        (target.blockNumber, target.color) = ((int)BubbleType.Normal, (int)BubbleColor.Red);

        // Aims and releases by hand, because the "+1" labels have to be caught while the turn is
        // still running.
        game.AimAt(6, 0);
        game.Release();
        game.RunUntil(() => game.Puzzle.grid.Owner.GetAllInChildren<Label>().Any(label => label.Text == "+1"));
        game.WaitForTurn();
        // The two reds on the board and the red shot make 3 points. They stay out of the collected
        // count until the level is cleared.
        Assert.Equal((3, 0), (QuestHelper.GetCount(), QuestHelper.GetCollectCount()));
        game.ShootAt(2, 0);
        game.WaitForPopup(ScreenNames.ClearPopup);

        game.Crash();
        // Loads the quest again after the crash, so the 3 comes from the save.
        QuestHelper.Init();
        Assert.Equal(3, QuestHelper.GetCollectCount());
    }

    [Fact]
    public void ATestPlayHasEveryBoosterAndNoCardAndLeavesNoProgress()
    {
        using var game = new LevelDriver(Pair, moves: 2, shownNumber: 5, setup: new GameSetup
        {
            Screens = () => [BlankScene.Create().Named(ScreenNames.EditScene)],
        });
        LevelDriver.Rewrite(Progress.SelectLevel(11), Pair, "r", moves: 2);
        game.OpenScene(ScreenNames.EditScene);
        game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter(isEdit: true));
        game.WaitForTurn();
        Assert.Null(game.PopupName);
        // Level 11 is too early for lightning, so it is the test play that unlocks it. The check
        // at the end shows that normal play locks it again.
        Assert.True(game.Puzzle.isUnlockLightning);

        game.Win();
        game.Answer(ScreenNames.ClearPopup, nameof(ClearPopupHandler.OnClickNext));
        game.WaitForScene(ScreenNames.EditScene);
        Assert.Equal((false, true), (Shown(11).record.isClear, Shown(12).record.locked));

        game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter());
        Assert.False(game.Puzzle.isUnlockLightning);
    }

    /// <summary>The last level of the second package, cleared and then started again.</summary>
    private LevelDriver ReplayingAPackagesLastLevel()
    {
        // Level 40 closes the second package, so its clear opens the third, which begins with
        // level 41.
        var game = Start(shownNumber: 40);
        game.Win();
        game.Answer(ScreenNames.ClearPopup, nameof(ClearPopupHandler.OnClickReplay));
        game.WaitForTurn();
        return game;
    }

    private LevelDriver Start(int moves = 2, int shownNumber = LevelDriver.PlainLevel) =>
        new(Pair, "rr", moves, new GameSetup { Fakes = fakes }, shownNumber);
}
