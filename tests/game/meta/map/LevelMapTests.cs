/*
 * Plays the level map in a driven game: which balls are built, where the view stands, what taps,
 * drags and flings do, and what unlocks a ball. Start opens the map with a number of cleared
 * levels and lets it settle for 0.3 seconds. Balls are built in bands of twenty levels, one band
 * to a package, and AssertNoGap compares those that stand with the places that MapGeometry
 * computes. game.Ball counts levels from one, levelNumber from zero.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Meta;

public sealed class LevelMapTests
{
    /// <summary>
    /// A fling from High to Low moves the scroll value towards 1, and one from Low to High back
    /// towards 0.
    /// </summary>
    private static readonly Vector2 High = new(320, 200);
    private static readonly Vector2 Low = new(320, 1100);

    /// <summary>
    /// The newest level's band is the cleared count divided by twenty, and its neighbours are built
    /// too: 55 lies in band 2, so 1, 2 and 3 stand. 779 lies in band 38, the last one, which has a
    /// neighbour on one side.
    /// </summary>
    [Theory]
    [InlineData(24, new[] { 0, 1, 2 })]
    [InlineData(34, new[] { 0, 1, 2 })]
    [InlineData(55, new[] { 1, 2, 3 })]
    [InlineData(779, new[] { 37, 38 })]
    public void OpensOnTheNewestLevelWithOnlyTheBandsAroundIt(int cleared, int[] built)
    {
        using var game = Start(cleared);

        Assert.Equal(built, game.Balls.Select(ball => ball.package!.index).Distinct());
        Assert.Equal(built.Length * 20, game.Balls.Select(ball => ball.level).Distinct().Count());
        var current = Assert.Single(game.Balls, ball => ball.curEffect.Active);
        Assert.Equal(cleared, current.level!.levelNumber);
        // Zero is the middle of the view, so the newest ball stands there or less than a unit
        // above.
        Assert.InRange(current.Owner.Position.Y, -0.01f, 1);
    }

    [Fact]
    public void TheFirstFrameOfAnEntryHasTheCurrentLevel()
    {
        using var game = MapVisit.Quiet(GameSetup.Blank with { LevelsCleared = 56 });

        // The run stops as soon as the scene has its name, with no time to settle, so the view
        // must be right from the start and not scroll there.
        Scene.ChangeTo(ScreenNames.LevelScene);
        game.RunUntil(() => game.SceneName == ScreenNames.LevelScene);

        Assert.Equal(0, game.Ball(57).Owner.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void BallsShowTheirRecords()
    {
        // Five cleared levels leave ball 6 open as the next to play, and ball 7 locked.
        using var game = Start(5, () => Progress.ClearLevels(5, stars: 2));

        Assert.Equal([true, true, false], game.Ball(5).star.Select(star => star.Active));
        Assert.Equal((false, true), (game.Ball(6).lockObj.Active, game.Ball(7).lockObj.Active));
        var withGift = game.Balls.Where(ball => ball.box.Owner.Active);
        Assert.Equal([12, 20, 28, 36], withGift.Select(ball => ball.level!.levelNumber + 1).Order());
        Assert.Equal("obj_levelball_sky", game.Ball(21).btnSprite.SpriteName);
    }

    [Fact]
    public void AnOpenBallLeadsThroughTheReadyPopupIntoItsLevelAndALockedOneNowhere()
    {
        using var game = Start(7);

        // With seven cleared, ball 8 is the newest open one and ball 9 is locked. The second of
        // running gives a wrongly opened popup time to show.
        game.Tap(game.Ball(9).Owner);
        game.Run(1);
        Assert.Null(game.PopupName);

        game.Tap(game.Ball(7).Owner);
        game.WaitForPopup(ScreenNames.ReadyPopup);
        game.PressBack();
        game.WaitForNoPopup();
        Assert.Equal(ScreenNames.LevelScene, game.SceneName);

        game.Tap(game.Ball(8).Owner);
        game.WaitForPopup(ScreenNames.ReadyPopup);
        game.Tap(nameof(ReadyPopupHandler.OnClickPlay));
        game.WaitForScene(ScreenNames.PlayScene);
        Assert.Equal(7, DataContainer<Data.Root>.Data.currentLevel!.levelNumber);
        Assert.False(game.Overlay.Owner.Active);
    }

    [Fact]
    public void ADragThatBeginsOnABallScrollsAndOpensNothing()
    {
        using var game = Start(30);
        var ball = game.Ball(30).Owner;
        var from = Driver.ScreenPointOf(ball);

        // The pointer is held still for 0.3 seconds before it lets go, so the ball must end where
        // the drag took it, 200 further on.
        game.Drag(from, from + new Vector2(0, 200), release: false);
        game.Run(0.3f);
        game.Release();
        game.Run(1);

        Assert.Equal(from.Y + 200, Driver.ScreenPointOf(ball).Y, tolerance: 1);
        Assert.Null(game.PopupName);
    }

    /// <summary>
    /// The longer frame moves the map four times as far in a step, so bands have to be built
    /// further ahead of the view.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 15f)]
    public void HardFlingsFromEndToEndNeverShowAGap(float frameSeconds)
    {
        using var game = Start(3);

        FlingUntil(Low, from: High, end: 1);
        FlingUntil(High, from: Low, end: 0);

        void FlingUntil(Vector2 to, Vector2 from, float end)
        {
            for (var flings = 0; game.Map.scroll.Value != end; flings++)
            {
                // Ends the loop with a failure if the scroll value does not reach its end exactly.
                Assert.InRange(flings, 0, 60);
                game.Drag(from, to, seconds: 0.07f);
                // Looks at the map after each frame while the fling runs on: about 24 times at
                // 1/60 and 6 times at 1/15.
                for (var time = 0f; time < 0.4f; time += frameSeconds)
                {
                    game.Step(frameSeconds);
                    AssertNoGap(game);
                }
            }
        }
    }

    [Fact]
    public void ALeapOverTheBuiltBandsFindsItsView()
    {
        using var game = Start(3);

        // The jump from 0.3 to 0.7 passes over bands that were not built. Afterwards 60 balls may
        // be in use, three bands of twenty, so those left behind must have gone back to the pool.
        game.Map.scroll.Value = 0.3f;
        game.RunFrames(2);
        game.Map.scroll.Value = 0.7f;
        game.Run(0.3f);

        AssertNoGap(game);
        Assert.Equal(60, RQPool.GetUsingItems(LevelHandler.TemplateName).Count);
    }

    [Fact]
    public void ScrollingWithinABandAllocatesNothing()
    {
        using var game = Start(9);
        var picture = new DrawList();
        game.Press(new Vector2(20, 600));
        // The first round fills whatever is made on first use, so that the second, measured one
        // counts just what a frame allocates. The draw list is shared for the same reason.
        Wiggle();

        Assert.Equal(0, Allocations.Of(Wiggle));

        void Wiggle()
        {
            for (var frame = 0; frame < 240; frame++)
            {
                game.World.Input.MovePointer(new Vector2(20, 600 + 150 * MathF.Sin(frame * MathF.Tau / 60)));
                game.Step(picture: picture);
            }
        }
    }

    [Fact]
    public void APackageBehindAClearedOneIsUnlockedForGood()
    {
        // Level 20 is still uncleared, so the first package's own flag is what opens ball 21, the
        // first of the next package. It is saved and then read back by the restart.
        using var game = Start(19, () =>
        {
            var first = DataContainer<Data.Root>.Data.packages[0];
            first.record.isClear = true;
            first.SaveContext();
        });

        game.CrashAndReturn();

        Assert.False(game.Ball(21).lockObj.Active);
        Assert.True(game.Ball(22).lockObj.Active);
    }

    [Fact]
    public void TheDeveloperSwitchOpensTheWayToALockedBallAndSwitchesDataSets()
    {
        using var game = Start(18, () => Korvane.Profile.SetUserLv(Korvane.Profile.ENABLE_CHEAT));

        game.Tap(game.Ball(23).Owner);
        game.WaitForPopup(ScreenNames.ReadyPopup);
        game.PressBack();
        game.WaitForNoPopup();
        var label = game.Text(nameof(SettingOverlayHandler.OnClickDataSet));
        game.Tap(nameof(SettingOverlayHandler.OnClickDataSet));
        game.Run(1);

        Assert.NotEqual(label, game.Text(nameof(SettingOverlayHandler.OnClickDataSet)));
        // The tap on ball 23 cleared the 22 levels before it with three stars each, 66 in all, and
        // made it the current one: package 1, level 2, counted from zero.
        Assert.Equal("66", game.Overlay.starcount.Text);
        var current = Assert.Single(game.Balls, ball => ball.curEffect.Active);
        Assert.Same(DataContainer<Data.Root>.Data.packages[1].levels[2], current.level);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        using var game = Start(3);

        // The second press answers the question with no; the wish to quit comes from the OK
        // button.
        game.PressBack();
        game.WaitForPopup(ScreenNames.ExitPopup);
        game.PressBack();
        game.WaitForNoPopup();
        Assert.False(game.World.WantsToQuit);

        game.PressBack();
        game.WaitForPopup(ScreenNames.ExitPopup);
        game.Tap(nameof(ExitPopupHandler.OnClickOk));
        Assert.True(game.World.WantsToQuit);
    }

    private static GameDriver Start(int cleared, Action? prepare = null) =>
        MapVisit.Quiet(new GameSetup { LevelsCleared = cleared, BeforeFirstScreen = prepare }).Also(game => game.Run(0.3f));

    /// <summary>Every level whose place is on the screen has its ball there, and its stretch of the road.</summary>
    private static void AssertNoGap(GameDriver game)
    {
        // Half the screen and one unit more, so that balls just beyond the edge have to be there
        // as well.
        const float Reach = Screen.UnitsHigh / 2 + 1;
        var content = game.Map.scroll.contentContainer;
        // The sets compare positions exactly, so a ball that is slightly off its computed place
        // counts as missing.
        var balls = game.Balls.Select(ball => ball.Owner.LocalPosition).ToHashSet();
        var lines = content.GetAllInChildren<LevelLine>().Select(line => line.Owner.LocalPosition).ToHashSet();
        Assert.InRange(balls.Count, 0, 60);
        for (var level = 0; level < EpisodeLayout.LevelCount; level++)
        {
            if (Math.Abs(content.ToWorld(MapGeometry.BallPosition(level)).Y) > Reach)
                continue;
            Assert.Contains(MapGeometry.BallPosition(level), balls);
            // The road has one line to a row, found by the row's first level.
            Assert.Contains(LevelLine.Origin(level - level % MapGeometry.SlotsPerRow), lines);
        }
    }
}
