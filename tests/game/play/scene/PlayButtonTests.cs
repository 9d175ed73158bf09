/*
 * Checks the buttons around the board: boosters, extra moves, pause, retry and quit. Most tests
 * begin with a LevelDriver on a small board, press buttons by handler name, and use WaitForTurn to
 * let popups and shots settle before the next step. Item stocks and records are read after a crash
 * or restart where they must have been saved.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Play.Attempts;

namespace OrbitSnap.Tests.Play;

public sealed class PlayButtonTests
{
    /// <summary>
    /// Two pairs at the ends with an empty middle, so a shot into the centre uses up a move and
    /// pops nothing.
    /// </summary>
    private const string Corners = "b b . . . . . . . g g";

    private readonly FakeServices fakes = new();

    private RecordedAnalytics Reports => fakes.Analytics;

    private static string LevelName => $"{Director.GetLevelPathByLevel(23)}@{Shown(23).author}";

    /// <summary>
    /// The rows stand on both sides of each unlock: fire at 2, beam at 6, rainbow at 12 and
    /// lightning at 19.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "fire")]
    [InlineData(5, "fire")]
    [InlineData(6, "fire beam")]
    [InlineData(11, "fire beam")]
    [InlineData(12, "fire rainbow beam")]
    [InlineData(18, "fire rainbow beam")]
    [InlineData(19, "fire lightning rainbow beam")]
    public void BoostersUnlockOnTheLevelsThatIntroduceThem(int shownNumber, string unlocked)
    {
        using var game = new LevelDriver(shownNumber);
        var bar = game.Screen.stage.Boosters;

        // Zip pairs by position, so this list must keep the order of Booster.All.
        var open = Booster.All.Zip([bar.fire, bar.lightning, bar.rainbow, bar.beam]).Where(it => !it.Second.itemLock.Active);
        Assert.Equal(unlocked, string.Join(' ', open.Select(it => it.First.ItemId)));
    }

    /// <summary>
    /// A locked button is drawn half seen through every frame of a pause and after it, however the pause was opened and
    /// closed: the opacity of each object above it counts in what is drawn.
    /// </summary>
    [Theory]
    [InlineData(nameof(IPlayButtons.OnClickPause), "Resume")]
    [InlineData(nameof(IPlayButtons.OnClickPause), "Escape")]
    [InlineData("Escape", "Resume")]
    [InlineData("Escape", "Escape")]
    public void LockedBoostersKeepTheirLookThroughAPauseHoweverItIsOpenedAndClosed(string open, string close)
    {
        // At level 8 fire and beam are open, while lightning and rainbow are still locked.
        using var game = new LevelDriver(8);
        var bar = game.Screen.stage.Boosters;
        Renderer[] locked = [.. new[] { bar.lightning, bar.rainbow }.SelectMany(Tinted)];
        var brightest = 0f;

        foreach (var press in new[] { open, close })
        {
            if (press == "Escape")
                game.PressBack();
            else
                game.Tap(press);
            // Looks at each of 90 frames after both presses, so a button that flashes bright for
            // one frame is caught. The maximum must be 0.5 exactly, so a button that stays too dim
            // fails as well.
            for (var frame = 0; frame < 90; frame++)
            {
                game.Step();
                brightest = Math.Max(brightest, locked.Max(Drawn));
            }
        }

        Assert.Null(game.PopupName);
        Assert.Equal(0.5f, brightest, 0.001f);

        // The parts that the button's look tints; the socket under them and the lock badge are always drawn whole.
        static Renderer[] Tinted(Item look) => [look.item, look.itemBg, look.itemCountBg, look.itemPlus, look.itemUnlimit, look.itemCount];

        static float Drawn(Renderer part)
        {
            // A hidden part counts as 0. For a visible one the opacities multiply up the tree:
            // alpha 1 under a node at 0.5 is drawn at 0.5.
            var alpha = part.Owner.ActiveInHierarchy ? part.Alpha : 0;
            for (var node = part.Owner; node != null; node = node.Parent)
                alpha *= node.Opacity;
            return alpha;
        }
    }

    [Fact]
    public void ALockedBoosterAndARefusedPurchaseArmNothing()
    {
        using var game = new LevelDriver(Corners, shownNumber: 5);
        // Beam unlocks at level 6, so at level 5 the lock alone must stop it, even with two in
        // stock.
        Progress.SetItem(ItemIds.Beam, 2);
        game.Arm(BubbleType.Beam);
        // Fire is unlocked here but out of stock, so the tap opens the store, which is closed
        // without buying.
        game.Tap(nameof(IPlayButtons.OnClickFire));
        game.Answer(ScreenNames.ItemStorePopup, nameof(ItemStorePopupHandler.OnClickClose));

        Assert.Null(game.Puzzle.itemShooter);
        Assert.DoesNotContain("item_firecracker", game.Heard);
    }

    [Fact]
    public void ABoughtBoosterIsArmedAndOnlyFiringItTakesOneFromThePack()
    {
        using var game = Start();
        game.Tap(nameof(IPlayButtons.OnClickFire));
        game.Answer(ScreenNames.ItemStorePopup, nameof(ItemStorePopupHandler.OnClickItem));
        game.WaitForTurn();
        Assert.True(game.Screen.IsActive(BubbleType.Fire));

        game.Tap(nameof(IPlayButtons.OnClickItemCancel));
        game.WaitForTurn();
        // A purchase adds 3. Arming takes none of them, so cancelling leaves the full pack.
        Assert.Equal("3", game.Screen.stage.Boosters.fire.itemCount.Text);

        game.Arm(BubbleType.Fire);
        game.ShootAt(2, 0);
        Assert.Equal([$"fire 1 2 {LevelName}"], Reports.Named("Use_Item"));
        Assert.Equal("ON_PLAYING Bomb 1 33", Reports.Named("Economy")[^1]);

        game.Crash();
        // The pack cost 150 of the 400 coins, and the one shot left 2 of the 3.
        Assert.Equal((250, 2), (Owned(ItemIds.Coin), Owned(ItemIds.Fire)));
    }

    [Fact]
    public void AChargedBoosterIsArmedBeforeTheStockAndCannotBeCancelled()
    {
        using var game = new LevelDriver(Curtain);
        // A stock of 5 shows which source the shot used: it must still be 5 at the end.
        Progress.SetItem(ItemIds.Fire, 5);
        game.ShootAt(9, 0);
        // Waits for the banner to come and then go, since the second wait alone would pass before
        // it had appeared.
        game.RunUntil(() => game.Screen.stage.Banners.BombCharged.Owner.Active);
        game.RunUntil(() => !game.Screen.stage.Banners.BombCharged.Owner.Active);

        game.Arm(BubbleType.Fire);
        Assert.False(game.IsShown(nameof(IPlayButtons.OnClickItemCancel)));
        game.ShootAt(8, 0);

        game.Restart();
        Assert.Equal((5, false), (Owned(ItemIds.Fire), Levels.userdata.record.isFirstFireBooster));
    }

    [Fact]
    public void TenMovesLeftBringAWarningAndAnOfferOfTenMore()
    {
        // One shot takes 11 moves down to 10, the point at which the offer and the warning appear.
        using var game = Start(moves: 11);
        Assert.False(game.IsShown(nameof(IPlayButtons.OnClickAddMove)));
        game.ShootAt(5, 0);
        Assert.True(game.IsShown("movesLeft"));

        game.Tap(nameof(IPlayButtons.OnClickAddMove));
        game.Answer(ScreenNames.MoreBubblesPopup, nameof(MoreBubblesPopupHandler.OnClickItem));
        game.Run(2);
        // 10 left and 10 bought make 20, which hides the offer and the warning again.
        Assert.Equal("20", game.Screen.stage.Stand.Moves.Text);
        Assert.False(game.IsShown(nameof(IPlayButtons.OnClickAddMove)) || game.IsShown("movesLeft"));
        Assert.Single(game.Heard, "play_10move");
        Assert.Equal([$"MoreBubbles {LevelName}"], Reports.Named("Continue_Item"));
        Assert.Equal("CONTINUE Move 0 198", Reports.Named("Economy")[^1]);

        game.Crash();
        Assert.Equal((250, 0), (Owned(ItemIds.Coin), Shown(23).record.tryCount));
    }

    [Fact]
    public void NoMenuOpensFromTheReleaseUntilTheTurnIsOver()
    {
        using var game = Start(moves: 5);
        game.AimAt(5, 0);
        // Released by hand so that the loop below can try the menus on each frame of the turn.
        game.Release();

        // The launcher is handed back before the turn ends; that gap is the one to guard.
        for (game.Step(); !game.Puzzle.IsAwaitingShot; game.Step())
        {
            // Calls the handlers directly, so their own guard is tested and not whether a button
            // can be reached.
            game.Screen.OnClickPause();
            game.Screen.OnClickAddMove();
            game.Screen.OnEscape();
            Assert.Null(game.PopupName);
        }

        // The same key must work again once the turn is over, or a guard that never lifts would
        // pass.
        game.PressBack();
        game.WaitForPopup(ScreenNames.SettingPopup);
    }

    [Fact]
    public void RetryAndQuitFromThePauseMenuEachEndTheirStageOnce()
    {
        using var game = Start();
        game.ShootAt(5, 0);
        game.Pause(nameof(SettingPopupHandler.OnClickRetry));
        game.WaitForTurn();
        Assert.Equal((Corners, 20), (game.Board, game.Puzzle.remainCount));

        game.Pause(nameof(SettingPopupHandler.OnClickBack));
        game.WaitForScene(ScreenNames.LevelScene);
        // One end for the retry and one for the quit. The single FailState comes from the quit and
        // shows all 4 bubbles still there.
        Assert.Equal([(false, -1), (false, -1)], Reports.StageEnds);
        Assert.Equal([$"{LevelName} 4_4 4_4 QUIT"], Reports.Named("FailState"));
    }

    [Fact]
    public void QuittingWithQuestPointsAtStakeAsksFirst()
    {
        using var game = new LevelDriver(Corners, setup: new GameSetup { Fakes = fakes, Date = MapVisit.Saturday });
        MapVisit.Collect(1);
        game.Pause(nameof(SettingPopupHandler.OnClickBack));
        game.Answer(ScreenNames.WeekendQuestAlertPopup, nameof(WeekendQuestAlertPopupHandler.OnClickPlayOn));
        game.WaitForTurn();
        // Choosing to play on must leave the stage running, so no end is reported yet.
        Assert.Empty(Reports.StageEnds);

        game.Pause(nameof(SettingPopupHandler.OnClickBack));
        game.Answer(ScreenNames.WeekendQuestAlertPopup, nameof(WeekendQuestAlertPopupHandler.OnClickClose));
        game.WaitForScene(ScreenNames.LevelScene);
    }

    [Fact]
    public void AScreenThatWasLeftAndEnteredAgainHearsEachEventOnce()
    {
        using var game = new LevelDriver(Pair, moves: 1);
        // Each visit enters the scene anew. A listener left over from an earlier visit would count
        // the one miss again, so a try count of 1 proves that none remains.
        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenScene(BlankScene.Name);
            game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter());
            game.WaitForTurn();
        }

        game.Miss();
        Assert.Equal(1, Shown(23).record.tryCount);
    }

    private LevelDriver Start(int moves = 20) => new(Corners, "b", moves, new GameSetup { Fakes = fakes, Coins = 400 });
}
