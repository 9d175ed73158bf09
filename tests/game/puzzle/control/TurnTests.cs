/*
 * Plays scripted turns on small boards and checks the queue, scores, boosters, moves and level end
 * that follow. A test hands LevelDriver a board and its shots, then aims, releases and lets frames
 * run until a condition holds or the turn is over. In a board string a slash parts rows, a space
 * parts cells and a dot is an empty cell; rows and columns count from 0, so a shot at row 1 lands
 * under a board of one row. Tests that look into a running turn stop it with RunUntil, since
 * waiting for the turn would skip that moment.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Puzzle;

public sealed class TurnTests
{
    /// <summary>
    /// Eleven cells with no two equal neighbours. A first shot touches at most one bubble of its
    /// own colour, too few for the groups of three that other tests pop.
    /// </summary>
    private const string Wall = "b g b g b g b g b g b";

    /// <summary>
    /// The aim stays within 10 and 170 degrees. Just below the horizontal it goes to the limit on
    /// that side, so -5 gives 10 and -175 gives 170, while the steeper -60 gives straight up.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(-5, 10)]
    [InlineData(-175, 170)]
    [InlineData(-60, 90)]
    public void TheAimIsNeverFlatterThanTenDegrees(float pointer, float aim)
    {
        using var game = new LevelDriver(Wall);
        game.Puzzle.SetShooterDirection(Mathf.Direction(pointer).WithZ(0), Vector3.Zero);
        Assert.Equal(aim, game.Puzzle.shooterDirection.XY().Angle(), 0.01f);
    }

    [Fact]
    public void ASecondClickOnTheSamePixelFiresAgainButNotBeforeTheTurnIsOver()
    {
        using var game = new LevelDriver(Wall);
        for (var frame = 0; game.Puzzle.moveCount < 3; frame++)
        {
            // Ends the loop with a failure if the third shot does not leave within 500 frames.
            Assert.InRange(frame, 0, 500);
            game.Aim(90);
            var mayLeave = game.Puzzle.IsAwaitingShot;
            var wasFlying = game.Puzzle.shooterState == ShooterState.Move;
            game.Release();
            // Reads as an implication: if the shooter is moving after the release, then a shot was
            // awaited or one was flying already.
            Assert.True(mayLeave || wasFlying || game.Puzzle.shooterState != ShooterState.Move);
        }
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AReleaseWhileTheLastTurnEndsFiresOnceAsSoonAsTheNextShotMayLeave(bool offThePlayArea, int shots)
    {
        using var game = new LevelDriver(Wall, shots: "rg");
        game.Aim(90);
        game.Release();
        // Stops in the gap where the shooter is back at Stay but a new shot may not leave yet. A
        // release in this gap is kept and fires later, which brings moveCount to 2; over the pause
        // button it is dropped and the count stays 1.
        game.RunUntil(() => game.Puzzle is { moveCount: 1, shooterState: ShooterState.Stay });
        Assert.False(game.Puzzle.IsAwaitingShot);

        game.Aim(135);
        if (offThePlayArea)
            game.MoveTo(Driver.ScreenPointOf(game.Find("OnClickPause")));
        game.Release();
        game.Run(3);

        Assert.Equal((shots, false), (game.Puzzle.moveCount, game.Puzzle.IsGuideShown));
        if (!offThePlayArea)
            Assert.Equal(135, game.Puzzle.shooterDirection.XY().Angle(), 1f);
    }

    [Theory]
    [InlineData(BubbleType.Normal)]
    [InlineData(BubbleType.Beam)]
    public void AReleaseInTheFrameAfterTheShotHasLandedIsKeptAsWell(BubbleType kind)
    {
        using var game = new LevelDriver(Wall, shots: "rg");
        if (kind == BubbleType.Beam)
        {
            Progress.SetItem(ItemIds.Beam, 1);
            game.Arm(kind);
        }

        game.Aim(90);
        game.Release();
        // The second aim is set while the first shot still flies, and its release comes in the
        // frame where Park is seen. The angle of 135 at the end shows that the kept release used
        // this aim and not the first one of 90.
        game.Aim(135);
        game.RunUntil(() => game.Puzzle.shooterState == ShooterState.Park);
        game.Release();
        game.Run(3);

        Assert.Equal(2, game.Puzzle.moveCount);
        Assert.Equal(135, game.Puzzle.shooterDirection.XY().Angle(), 1f);
    }

    /// <summary>
    /// A moveCount of 0 shows that no shot was spent, and the guide must go as well.
    /// </summary>
    [Fact]
    public void LettingGoOutsideThePlayAreaTakesTheShotBack()
    {
        using var game = new LevelDriver(Wall);
        game.Aim(60);
        Assert.True(game.Puzzle.IsGuideShown);
        game.MoveTo(Driver.ScreenPointOf(game.Find("OnClickPause")));
        game.Release();
        game.Run(1);
        Assert.Equal((false, 0), (game.Puzzle.IsGuideShown, game.Puzzle.moveCount));
    }

    [Fact]
    public void StreaksMultiplyThePopsAndAMissEndsThem()
    {
        using var game = new LevelDriver("r r g g b b r r M M o", shots: "rgbor");
        // The query is lazy: the shots are fired while Assert.Equal walks through gains, so
        // enumerating it a second time would play them again. Three pops in a row bring 30, 60 and
        // 90; the o shot under the two M cells pops nothing and brings 0; the next pop starts over
        // at 30.
        var gains = new[] { 0, 2, 4, 8, 6 }.Select(x =>
        {
            var before = game.Score;
            game.ShootAt(x, 1);
            game.Run(1);
            return game.Score - before;
        });
        Assert.Equal([30, 60, 90, 0, 30], gains);
    }

    [Fact]
    public void ABoosterJoiningTheQueueMovesTheShotItDisplacesOnABendUpAndToTheRight()
    {
        using var game = new LevelDriver("r g b", shots: "rg");
        // The shot and both positions are read first, because SetBeamShooter puts another bubble
        // into shooter.
        var (displaced, from, to) = (game.Puzzle.shooter!, game.Puzzle.currentPosition.Position, game.Puzzle.nextPosition.Position);
        var bend = ((from + to) / 2).XY() + new Vector2(0.2f, 0.2f);

        game.Puzzle.SetBeamShooter();
        var nearest = float.MaxValue;
        game.RunUntil(() =>
        {
            // Samples the path while frames run and keeps the closest approach to the bend, which
            // lies 0.2 right of and 0.2 above the middle of the straight way.
            nearest = Math.Min(nearest, Vector2.Distance(displaced.Owner.Position.XY(), bend));
            return displaced.Owner.Position.Near(to);
        });

        Assert.InRange(nearest, 0, 0.06f);
    }

    [Theory]
    [InlineData(BubbleType.Lightning)]
    [InlineData(BubbleType.Beam)]
    public void ABoosterThatHitsNothingKeepsTheStreaksAndTheBeamsCharge(BubbleType kind)
    {
        using var game = new LevelDriver("b . r r g g o o . M M", shots: "rgo");
        Progress.SetItem(Booster.Of(kind).ItemId, 1);
        game.ShootAt(2, 1);
        game.ShootAt(4, 1);
        var charge = game.Puzzle.scoreInfo.boosterPopCombo;

        game.Arm(kind);
        // Both aims meet no bubble: the beam leaves at a flat 20 degrees, and the lightning lands
        // under the two M cells. The board string checked below proves it.
        if (kind == BubbleType.Beam)
            game.Aim(20);
        else
            game.AimAt(9, 1);
        game.Fire();
        game.Run(1);
        Assert.Equal("b . . . . . o o . M M", game.Board);
        var before = game.Score;
        game.ShootAt(6, 1);
        game.Run(1);

        // A pop after a broken streak would bring 30, as in the streak test; 120 shows that the
        // streak lived on. The charge was read before the booster, so a rise of one means that the
        // booster did not clear it.
        Assert.Equal((30 + (30 * 3), charge + 1), (game.Score - before, game.Puzzle.scoreInfo.boosterPopCombo));
    }

    [Fact]
    public void AFiredBeamShowsNoPointsInTheLauncher()
    {
        using var game = new LevelDriver("b . . . g g g");
        Progress.SetItem(ItemIds.Beam, 1);
        game.Arm(BubbleType.Beam);
        game.Aim(90);
        game.Release();
        var (scene, lowest) = (game.Puzzle.Owner, float.MaxValue);
        // Climbs to the root of the scene, so that scores are found wherever they hang and not
        // just below the puzzle.
        while (scene.Parent != null)
            scene = scene.Parent;
        game.RunUntil(() =>
        {
            foreach (var score in scene.GetAllInChildren<BubbleScoreHandler>())
                lowest = Math.Min(lowest, score.Owner.Position.Y);
            return game.Puzzle.IsAwaitingShot;
        });

        Assert.InRange(lowest, game.Puzzle.currentPosition.Position.Y + 2, float.MaxValue);
    }

    [Fact]
    public void SevenPoppingShotsInARowChargeAFreeBeam()
    {
        // The two rows hold the same colours column by column, so a shot at (x, 2) completes three
        // of a kind: r at (0, 2) joins (0, 1) and (0, 0). Seven shots give seven pops in a row,
        // and the check before each shot shows that fewer do not charge the beam.
        using var game = new LevelDriver("r g b r g b r g b r o / r g b r g b r g b r", shots: "rgbrgbr");
        for (var x = 0; x < 7; x++)
        {
            Assert.False(game.Puzzle.hasBeamBubble);
            game.ShootAt(x, 2);
        }

        AssertFiresFree(game, BubbleType.Beam, () => game.Puzzle.hasBeamBubble);
    }

    [Fact]
    public void TwentyDroppedBubblesChargeAFreeBomb()
    {
        // The two r cells carry 6 + 7 + 7 = 20 g cells, so popping them drops exactly the number
        // that charges the bomb.
        using var game = new LevelDriver("b . . r r / . . . . g g g g g g / . . . . g g g g g g g / . . . g g g g g g g");
        game.ShootAt(2, 1);
        game.Run(2);
        AssertFiresFree(game, BubbleType.Fire, () => game.Puzzle.hasFireBubble);
    }

    [Fact]
    public void CancellingABoosterCostsNothingAndBringsTheQueueBack()
    {
        using var game = new LevelDriver("r g b", shots: "rg");
        Progress.SetItem(ItemIds.Rainbow, 1);
        game.Arm(BubbleType.Rainbow);
        // The cancel comes a tenth of a second after arming, while the shooter is not running.
        game.Run(0.1f);
        Assert.False(game.Puzzle.shooter!.IsRunning);
        game.Tap("OnClickItemCancel");
        game.WaitForTurn();
        Assert.Equal((1, "bbl_red bbl_green"), (Korvane.Wallet.GetItemCount(ItemIds.Rainbow), Queue(game)));
    }

    [Fact]
    public void ASwapRotatesTheQueueWithABeamThatHasJoinedIt()
    {
        using var game = new LevelDriver("r g b", shots: "rg");
        Assert.Equal("bbl_green bbl_red", Swapped());
        game.Puzzle.SetBeamShooter();
        game.WaitForTurn();
        Assert.Equal("icon_beam bbl_green bbl_red", Queue(game));
        // With three in the queue a swap sends the front one to the back and moves the others up,
        // where with two it merely exchanges them.
        Assert.Equal("bbl_green bbl_red icon_beam", Swapped());

        string Swapped()
        {
            game.Tap("OnClickBallChange");
            game.WaitForTurn();
            return Queue(game);
        }
    }

    /// <summary>Most levels name no first colours; the launcher then draws them from the board.</summary>
    [Fact]
    public void ALevelWithoutFirstColoursLoadsTheLauncherFromTheBoard()
    {
        using var game = new LevelDriver(LevelDriver.PlainLevel, level =>
        {
            // Blue is the one colour on the board, so the draw has a certain result whatever the
            // seed.
            LevelDriver.Rewrite(level, "b b b", shots: "", moves: 5);
            level.boardCondition.startColor = null;
        });

        Assert.Equal("bbl_blue bbl_blue", Queue(game));
    }

    /// <summary>
    /// In the first case the r shot pops both r cells, so the two r bubbles still queued turn into
    /// the remaining blue. In the second the g cell is painted, and the two queued g bubbles turn
    /// red.
    /// </summary>
    [Theory]
    [InlineData("b . r r", "rrr", "bbl_blue bbl_blue")]
    [InlineData("g Pr r", "rgg", "bbl_red bbl_red")]
    public void AColourThatWasPoppedOrPaintedOffTheBoardLeavesTheQueue(string board, string shots, string queue)
    {
        using var game = new LevelDriver(board, shots);
        game.ShootAt(2, 1);
        Assert.Equal(queue, Queue(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MovesArriveWithABoosterArmedOrAShotInFlight(bool inFlight)
    {
        using var game = new LevelDriver(Wall, shots: "bg", moves: 1);
        Progress.SetItem(ItemIds.Lightning, 1);
        game.Arm(BubbleType.Lightning);
        game.Aim(90);
        if (!inFlight)
            game.Puzzle.AddMove(5);
        game.Release();
        game.RunFrames(3);
        if (inFlight)
            game.Puzzle.AddMove(5);
        game.WaitForTurn();
        // One move plus five, less the one that the booster's shot costs, leaves 5 in either
        // order. The queue is the one loaded at the start, because the booster was fired in its
        // place.
        Assert.Equal((5, "bbl_blue bbl_green"), (game.Puzzle.remainCount, Queue(game)));
    }

    [Fact]
    public void MovesThatArriveAsTheLastTurnEndsAvertTheFail()
    {
        using var game = new LevelDriver(Wall, moves: 1);
        game.Aim(90);
        game.Release();
        // With its one move spent and the board not cleared, the turn reaches FAIL. The moves are
        // added at that point, before the fail has run its course, and must lead back to an
        // awaited shot.
        game.RunUntil(() => game.Puzzle.Pump.State == PUMP_STATE.FAIL);
        game.Puzzle.AddMove(5);
        game.WaitForTurn();
        Assert.True(game.Puzzle.IsAwaitingShot);
    }

    [Fact]
    public void TheBeamThatARetryStartsWithIsFree()
    {
        using var game = new LevelDriver(Wall);
        Progress.SetItem(ItemIds.Beam, 3);
        game.Puzzle.InitInfo(isAddBeam: true);
        game.WaitForTurn();
        game.Aim(90);
        game.Fire();
        // The stock stays at 3 although a beam was fired, and the beam took one of the eleven
        // bubbles.
        Assert.Equal((3, 10), (Korvane.Wallet.GetItemCount(ItemIds.Beam), game.Puzzle.grid.GetRemainCount()));
    }

    [Fact]
    public void TheBeamThatARetryStartsWithOutlastsTheCardThatArmsANewBooster()
    {
        using var game = new LevelDriver(Wall, shownNumber: 12);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Closes tutorial cards one after another, as a further one may follow. The first
            // attempt ends with a Rainbow loaded; after the replay with a beam, the beam must hold
            // that place.
            for (; game.PopupName == ScreenNames.TutorialPopup; game.WaitForTurn())
            {
                game.PressBack();
                game.Run(1);
            }

            Assert.Equal(attempt == 0 ? BubbleType.Rainbow : BubbleType.Beam, game.Puzzle.LoadedShot?.Kind);
            game.Handler<PlaySceneHandler>().RePlay(isAddBeam: true);
            game.WaitForTurn();
        }
    }

    [Fact]
    public void MovesWonByTheClearingShotDoNotBringBackTheOfferOfMore()
    {
        using var game = new LevelDriver(". . +r r", moves: 5);
        game.ShootAt(2, 1);
        game.Run(0.5f);
        Assert.False(game.Handler<PlaySceneHandler>().stage.Stand.AddMove.Active);
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(4, null)]
    [InlineData(4, 0f)]
    [InlineData(4, 1.5f)]
    public void AClearEndsOnceWithEveryFallAndSpareMoveScored(int moves, float? skipAfter)
    {
        using var game = new LevelDriver("M . r r", moves: moves);
        List<int> finalScores = [];
        game.Puzzle.onPuzzleClear += info => finalScores.Add(info.score);
        // Skipping before the clear must have no effect, and neither may the skip after the end:
        // finalScores would otherwise hold a second entry.
        game.Puzzle.Skip();
        game.ShootAt(2, 1);
        if (skipAfter is { } seconds)
        {
            game.Run(seconds);
            game.Puzzle.Skip();
        }

        game.Run(4);
        game.Puzzle.Skip();
        // The pop brings 30 and the falling M cell 50, and each spare move 500. With 4 moves one
        // is spent on the shot, so the total is 80 + 3 * 500 = 1580; with 1 move it is 80.
        Assert.Equal([30 + 50 + (moves - 1) * 500], finalScores);
        Assert.Equal(finalScores[0], game.Score);
    }

    [Fact]
    public void LoadingALevelInMidTurnLeavesNothingOfTheLastAttempt()
    {
        using var game = new LevelDriver("b . r r / . . . g / . . . g g");
        var board = game.Board;
        game.AimAt(1, 1);
        game.Release();
        // The reload comes while bubbles are falling. Afterwards the pool must have six bubbles in
        // use for the board and two for the launcher, with none left from the fall.
        game.RunUntil(() => game.Puzzle.scoreInfo.dropScore > 0);
        game.Puzzle.InitInfo(isAddBeam: false);
        game.WaitForTurn();
        Assert.Equal((board, 0), (game.Board, game.Score));
        Assert.Equal(6 + 2, RQPool.GetUsingItems(PuzzleTemplates.Bubble).Count);
    }

    [Fact]
    public void ATallBoardKeepsItsLowestLineInView()
    {
        using var game = new LevelDriver(string.Join('/', Enumerable.Repeat(". . . . b b", 11)) + "/. . . . r r");
        game.Run(1);
        // Twelve rows are scrolled by 3.4 rows. The shot pops the lowest row, so eleven are left
        // and the scroll shrinks by exactly one, to 2.4.
        Assert.Equal(3.4f, RowsScrolled(), 0.001f);
        game.ShootAt(5, 12);
        game.Run(1);
        Assert.Equal(2.4f, RowsScrolled(), 0.001f);

        float RowsScrolled() => game.Puzzle.grid.Owner.LocalPosition.Y / Coordinate.sizeY;
    }

    /// <summary>
    /// Takes the charge as a delegate so that it can be read again after the shot: firing must use
    /// up the charge and leave the stock of 5 untouched.
    /// </summary>
    private static void AssertFiresFree(LevelDriver game, BubbleType kind, Func<bool> isCharged)
    {
        Assert.True(isCharged());
        Progress.SetItem(Booster.Of(kind).ItemId, 5);
        game.Arm(kind);
        game.Aim(90);
        game.Fire();
        Assert.Equal((false, 5), (isCharged(), Korvane.Wallet.GetItemCount(Booster.Of(kind).ItemId)));
    }

    /// <summary>The pictures of the bubbles that are seen at the launcher, front first.</summary>
    private static string Queue(LevelDriver game) => string.Join(
        ' ',
        new[] { game.Puzzle.shooter, game.Puzzle.nextShooter, game.Puzzle.thirdShooter, game.Puzzle.fourthShooter }
            .Where(piece => piece is { sprite.IsRunning: true })
            .Select(piece => piece!.sprite.SpriteName));
}
