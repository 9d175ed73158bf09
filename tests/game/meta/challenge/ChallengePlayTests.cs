/*
 * Plays the weekly challenge through its real screens: entering a level, winning, failing,
 * leaving, continuing for coins and collecting the reward. Start opens the game with part of this
 * week's chain already cleared and its levels rewritten to be tiny, and the LevelDriver then taps
 * buttons and waits for the popup or scene that should follow. Results are read from three places:
 * the chain states and fail count in ChallengeHelper, the wallet, and the analytics recorded by
 * the fakes. Where something must last, the test crashes the game and calls ChallengeHelper.Init
 * before reading it again.
 */
using OrbitSnap.Tests.Play;
using OrbitSnap.Workbench;
using static OrbitSnap.Meta.CHALLENGELEVEL_STATE;
using static OrbitSnap.Tests.Play.Attempts;
using Card = OrbitSnap.Meta.ChallengePopupHandler;

namespace OrbitSnap.Tests.Meta;

public sealed class ChallengePlayTests
{
    /// <summary>
    /// Handed to the game in Start and read back through Reports. xUnit builds a new instance for
    /// each test and each row, so no reports carry over.
    /// </summary>
    private readonly FakeServices fakes = new();

    private RecordedAnalytics Reports => fakes.Analytics;

    /// <summary>
    /// Read afresh at each use, since the states change while the game runs.
    /// </summary>
    private static CHALLENGELEVEL_STATE[] Chain => [.. ChallengeHelper.GetWeekdaysLevels().Values];

    [Fact]
    public void FiveClearsInARowWinTheRewardAndLeaveTheMapsRecordsAlone()
    {
        using var game = Start();
        // Taken before play, so that the later checks compare with what was promised at the start.
        var (reward, levels) = (ChallengeHelper.GetWeekdaysReward(), ChallengeHelper.GetWeekdaysLevels().Keys.ToList());
        var (coins, booster) = (reward[0], Booster.Of((BubbleType)reward[1]));
        game.EnterChallengeLevel();
        // Four wins lead on to a next level; the fifth, after the loop, leads to the reward
        // instead.
        foreach (var next in levels.Skip(1))
        {
            game.Win();
            game.Answer(ScreenNames.ChallengePopup, nameof(Card.OnClickPlay));
            game.WaitForTurn();
            Assert.Same(next, game.Puzzle.currentLevel);
        }

        game.Win();
        game.Answer(ScreenNames.ChallengeAlertPopup, nameof(ChallengeAlertPopupHandler.CoOnClickGet));
        game.WaitForScene(ScreenNames.LevelScene);

        var numbers = string.Join('/', levels.Select(level => level.levelNumber + 1));
        // One start is reported for the whole chain, not one for each of its five levels.
        Assert.Equal([$"{ChallengeHelper.weeks} "], Reports.Named("Challenge_Start"));
        Assert.Equal(
            [$"{ChallengeHelper.weeks} 0 {ChallengeHelper.GetDifficultyIndex()} {numbers}"], Reports.Named("Challenge_Complete"));
        Assert.Equal([$"coin {coins}", $"{booster.ItemId} 1"], Reports.Named("Earn_Challenge_Complete"));
        var (kind, worth) = (Common.GetEconomyType(booster.ItemId), Common.GetItemExchange(booster.ItemId));
        Assert.Equal(
            [$"CHALLENGE_REWARD Coin 0 {0.66 * coins}", $"CHALLENGE_REWARD {kind} 0 {worth}"],
            Reports.Named("Economy"));
        // The challenge borrows levels from the map, so its attempts must not count in their own
        // records.
        Assert.All(levels, level => Assert.Equal(0, level.record.tryCount));

        // Shows that the payment and the taken flag were both saved by now; losing just the flag
        // would offer the reward again.
        game.Crash();
        ChallengeHelper.Init();
        Assert.Equal((400 + coins, 1), (Owned(ItemIds.Coin), Owned(booster.ItemId)));
        Assert.False(ChallengeHelper.GetIsShowWeekdaysQuest());
    }

    [Fact]
    public void AFailIsWarnedOfOnceAndThenSendsTheChainBackToItsStart()
    {
        // With a single move, one miss uses up the level and brings the offer to continue.
        using var game = Start(cleared: 2, moves: 1);
        game.EnterChallengeLevel();
        game.Miss();
        game.Answer(ScreenNames.ContinuePopup, nameof(ContinuePopupHandler.OnClickNo));
        // The first refusal only warns. Going on from the warning returns to the same offer with
        // the chain untouched, and the second refusal is what fails it.
        game.Answer(ScreenNames.ChallengePopup, nameof(Card.OnClickContinue));
        Assert.Equal([CLEAR, CLEAR, UNLOCK, LOCK, LOCK], Chain);

        game.Answer(ScreenNames.ContinuePopup, nameof(ContinuePopupHandler.OnClickNo));
        Assert.Contains("Challenge Failed", game.Texts);
        game.Answer(ScreenNames.ChallengePopup, nameof(Card.OnClickRetry));
        game.WaitForScene(ScreenNames.ChallengeScene);
        game.EnterChallengeLevel();
        Assert.Same(ChallengeHelper.GetLevel(0), game.Puzzle.currentLevel);
        // Going back to the first level after a fail is not reported as a new start.
        Assert.Empty(Reports.Named("Challenge_Start"));

        game.Crash();
        ChallengeHelper.Init();
        // The fail had locked all five; the first is open again because it has been entered since.
        Assert.Equal([UNLOCK, LOCK, LOCK, LOCK, LOCK], Chain);
        Assert.Equal(1, ChallengeHelper.weekdaysQuestFailCount);
    }

    [Fact]
    public void APaidContinueKeepsTheChainAndIsReportedAsTheChallenges()
    {
        using var game = Start(cleared: 1, moves: 1);
        game.EnterChallengeLevel();
        game.Miss();
        game.Answer(ScreenNames.ContinuePopup, nameof(ContinuePopupHandler.OnClickOK));
        game.WaitForTurn();
        game.Aim(90);
        game.Fire();

        var level = ChallengeHelper.GetLevel(1);
        var name = $"{Director.GetLevelPathByLevel(level.index)}@{level.author}";
        // Both reports must name the challenge, or its spending could not be told from that on the
        // map. The level is link 1, as link 0 was cleared beforehand.
        Assert.Equal([$"Challenge_Continue {name}"], Reports.Named("Continue_Item"));
        Assert.Equal([$"Beam {name} Challenge"], Reports.Named("Combo_Item"));
        // The continue cost 400 - 250 = 150 coins, and four moves are left after the shot that
        // followed it.
        Assert.Equal((4, 250), (game.Puzzle.remainCount, Owned(ItemIds.Coin)));
        Assert.Equal([CLEAR, UNLOCK, LOCK, LOCK, LOCK], Chain);
    }

    /// <summary>
    /// Leaving costs nothing on the first link, where there is no progress to lose, or on a later
    /// link before a shot. After a shot on a later link, both buttons bring up the warning card
    /// over the level instead of leaving.
    /// </summary>
    [Theory]
    [InlineData(0, true, nameof(SettingPopupHandler.OnClickRetry), ScreenNames.ChallengePlayScene, ScreenNames.ReadyRibbonPopup)]
    [InlineData(0, true, nameof(SettingPopupHandler.OnClickBack), ScreenNames.ChallengeScene, null)]
    [InlineData(2, false, nameof(SettingPopupHandler.OnClickRetry), ScreenNames.ChallengeScene, null)]
    [InlineData(2, true, nameof(SettingPopupHandler.OnClickRetry), ScreenNames.ChallengePlayScene, ScreenNames.ChallengePopup)]
    [InlineData(2, true, nameof(SettingPopupHandler.OnClickBack), ScreenNames.ChallengePlayScene, ScreenNames.ChallengePopup)]
    public void LeavingIsFreeOnTheFirstLevelAndBeforeTheFirstShot(
        int cleared, bool hasShot, string button, string scene, string? popup)
    {
        using var game = Start(cleared);
        game.EnterChallengeLevel();
        // The level has two moves here, so this miss counts as a shot without running out and
        // opening the offer to continue.
        if (hasShot)
            game.Miss();
        game.Pause(button);
        // Waits for the exact pair of scene and popup, as a scene can be reached before its popup
        // is up.
        game.RunUntil(() => game.IsSettled && (game.SceneName, game.PopupName) == (scene, popup));
        // Even with the warning showing, nothing is lost until it is answered.
        Assert.Equal(UNLOCK, Chain[cleared]);

        if (popup != ScreenNames.ChallengePopup)
            return;
        // Closing the card accepts the loss: the chain fails and all its links are locked.
        game.Answer(popup, nameof(Card.OnClickClose));
        Assert.All(Chain, state => Assert.Equal(LOCK, state));
    }

    [Fact]
    public void OnlyTheNextLevelsBallAnswersAndTheClockRuns()
    {
        using var game = Start(cleared: 2);
        var scene = game.Handler<ChallengeSceneHandler>();
        // Link numbers count from 0, so with two cleared the open one is number 2.
        foreach (var ball in scene.levels.Where(ball => ball.num != 2))
            game.Tap(ball.Owner);
        Assert.Null(game.PopupName);

        game.Clock.Now = ChallengeHelper.GetWeekdaysEndDate();
        // Runs for just over a second so that the countdown is written again after the clock has
        // moved.
        game.Run(1.1f);
        Assert.Equal("00:00:00", scene.challengeTime.Text);

        // The ball still answers at the very end of the window, as the scene was already open. The
        // card marks the two cleared links and the open one.
        game.Tap(scene.levels[2].Owner);
        game.WaitForPopup(ScreenNames.ChallengePopup);
        Assert.Equal([true, true, true, false, false], game.Handler<Card>().levelUnlock.Select(mark => mark.Active));
    }

    [Fact]
    public void AnUncollectedRewardWaitsOnTheSceneAndIsPaidOnceHoweverItIsPressed()
    {
        using var game = Start(cleared: 5);
        game.WaitForPopup(ScreenNames.ChallengeAlertPopup);
        // The back button neither closes the offer nor pays it, so a won reward cannot be
        // dismissed by accident.
        game.PressBack();
        Assert.Equal((ScreenNames.ChallengeAlertPopup, 400), (game.PopupName, Owned(ItemIds.Coin)));

        // Three presses follow one another before the scene changes, and the coins may rise by one
        // reward only.
        game.Tap(nameof(ChallengeAlertPopupHandler.OnClickClose));
        game.Tap(nameof(ChallengeAlertPopupHandler.CoOnClickGet));
        game.Tap(nameof(ChallengeAlertPopupHandler.OnClickClose));
        game.WaitForScene(ScreenNames.LevelScene);
        Assert.Equal(400 + ChallengeHelper.GetWeekdaysReward()[0], Owned(ItemIds.Coin));
    }

    [Fact]
    public void AWeeksRewardIsPaidOnceThoughTheClockVisitsAnotherWeekInBetween()
    {
        using var game = Start(cleared: 5);
        // The tuple is filled from left to right, so the time is read after the reward has been
        // taken.
        var (coins, thisWeek) = (game.TakeTheWeeksReward(), game.Clock.Now);

        game.CrashAndReturnAt(thisWeek.AddDays(-7));
        ChallengeHelper.Init();
        // Opening the scene puts the other week fully in play, so the paid one has to be found
        // again among the earlier weeks.
        game.OpenScene(ScreenNames.ChallengeScene, false);
        game.CrashAndReturnAt(thisWeek);
        ChallengeHelper.Init();
        Assert.False(ChallengeHelper.GetIsShowWeekdaysQuest());
        game.AssertPaysNothingMore(coins);
    }

    [Fact]
    public void ALevelThatIntroducesABoosterDoesNotGiveItAwayInTheChallenge()
    {
        using var game = Start();
        // The level is opened directly as link 0, because the chain drawn for the week need not
        // contain it.
        game.OpenScene(ScreenNames.ChallengePlayScene, new ChallengeStep(Shown(12), 0).SceneParameter());
        game.WaitForTurn();

        // The player owns none, so the button must lead to the store, not hand one out.
        game.Tap(nameof(IPlayButtons.OnClickRainbow));

        game.WaitForPopup(ScreenNames.ItemStorePopup);
        game.PressBack();
        game.WaitForNoPopup();

        // One that the player owns is spent as usual.
        Progress.SetItem(ItemIds.Rainbow, 1);
        game.Tap(nameof(IPlayButtons.OnClickRainbow));
        game.WaitForTurn();
        var puzzle = game.Puzzle;
        // Press takes a point on the screen, so the target, four units above the ball and slightly
        // to the right, is converted from the world first.
        game.Press(puzzle.viewCamera.WorldToScreen(puzzle.currentPosition.Position + new Vector3(0.3f, 4, 0)));
        game.Release();
        game.RunUntil(() => puzzle.moveCount > 0);
        Assert.Equal(0, Owned(ItemIds.Rainbow));
    }

    [Fact]
    public void ANewWeekIsAnnouncedOnceAndPlayLeadsToItsChain()
    {
        // Clearing this many levels opens the first one at which the challenge exists.
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = ChallengeHelper.LastLevelWithoutChallenge });
        game.Overlay.SetChallengePopup();
        game.WaitForPopup(ScreenNames.ChallengeAlertPopup);
        game.Tap(nameof(ChallengeAlertPopupHandler.OnClickPlayOn));
        game.WaitForScene(ScreenNames.ChallengeScene);
        game.PressBack();
        game.WaitForScene(ScreenNames.LevelScene);

        // Asks a second time within the same week, which has been announced already.
        game.Overlay.SetChallengePopup();

        Assert.Null(game.PopupName);
    }

    /// <summary>
    /// Two moves leave room for one miss; tests that need a miss to end the level pass 1. The 400
    /// coins are the base that the wallet checks count from.
    /// </summary>
    private LevelDriver Start(int cleared = 0, int moves = 2) => ChallengeVisit.Start(
        new GameSetup { Fakes = fakes, Coins = 400 }, cleared, level => LevelDriver.Rewrite(level, Pair, "r", moves));
}
