/*
 * Plays random boards through a LevelDriver and checks that the board, the launcher and the bubble
 * pool still agree. One theory shoots turn by turn until the level leaves PLAY and checks between
 * turns; the other clicks in bursts on frames of uneven length and checks once the game has come
 * to rest. Board and shots are drawn from a single Rng in sequence, so a seed fixes the run and an
 * added or moved draw shifts the ones after it.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Puzzle;

/// <summary>What must hold after every turn, over seeded boards of every kind and seeded shots.</summary>
public sealed class RandomPlayTests
{
    private static readonly string[] Plain = ["r", "g", "b"];

    private static readonly string[] Others =
        "gr bg M Ir X Y Z Or L F R B K C W0 W2 Hg Gb Er A U Pg +b -r".Split(' ');

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheBoardAndTheLauncherStaySound(int seed)
    {
        var rng = new Rng(seed);
        var text = RandomBoard(rng);
        using var game = new LevelDriver(text, shots: "", moves: 40, new GameSetup { Seed = seed });
        var puzzle = game.Puzzle;
        // A stock of 99 is far more than 40 moves are likely to use up at a 15 percent chance of
        // arming.
        foreach (var booster in Booster.All)
            Progress.SetItem(booster.ItemId, 99);

        while (puzzle.state == GAMESTATE.PLAY)
        {
            if (rng.Chance(0.15f))
                game.Arm(rng.Pick(Booster.All).Kind);
            ShootAnywhere(game, rng);
            if (puzzle.state == GAMESTATE.PLAY)
                AssertSound(puzzle);
        }

        // The popup may come up later than the change of state. The level's own record is then
        // compared through BoardText on both sides, so that spelling does not matter and just a
        // change made by play would show.
        game.RunUntil(() => game.PopupName != null);
        Assert.Equal(BoardText.Print(BoardText.Parse(text)), BoardText.Print(puzzle.currentLevel.bubbles));
        Assert.Equal([0, 1, 2], puzzle.currentLevel.boardCondition.color);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void HastyPlayOnUnevenFramesLeavesEveryPieceInItsPlaceAndTrueToItsRecord(int seed)
    {
        var rng = new Rng(seed);
        using var game = new LevelDriver(RandomBoard(rng), shots: "", moves: 60, new GameSetup { Seed = seed });
        var puzzle = game.Puzzle;
        foreach (var booster in Booster.All)
            Progress.SetItem(booster.ItemId, 99);

        for (var burst = 0; burst < 4 && puzzle.state == GAMESTATE.PLAY; burst++)
        {
            for (var click = 0; click < 60 && puzzle.state == GAMESTATE.PLAY; click++)
                ClickAnything(game, rng);
            // The order counts: the flying shot gets time to land, then a booster left armed is
            // taken out, because AssertAtRest expects exactly two bubbles beside the board.
            game.Run(3);
            puzzle.ItemCancel();
            game.WaitForTurn();
            if (puzzle.state == GAMESTATE.PLAY)
                AssertAtRest(puzzle);
        }
    }

    private static void ClickAnything(LevelDriver game, Rng rng)
    {
        // At most one of the three happens per click, and a later one is rolled just when the
        // earlier ones failed: 4, then about 3.8, then about 3.7 percent.
        if (rng.Chance(0.04f))
            game.Puzzle.Arm(rng.Pick(Booster.All).Kind, canCancel: true);
        else if (rng.Chance(0.04f))
            game.Puzzle.BallChange();
        else if (rng.Chance(0.04f))
            game.Puzzle.ItemCancel();
        game.Aim(rng.Range(12f, 168f));
        game.Release();
        game.Step(rng.Range(0.001f, Time.MaxDelta));
    }

    private static void AssertAtRest(PuzzleCtrl puzzle)
    {
        AssertSound(puzzle);
        var pieces = puzzle.grid.GetRemainBubbles();
        Assert.True(puzzle.IsAllBubbleStable());
        // The two extra bubbles are shooter and nextShooter. A higher count means that a bubble
        // was left behind, a lower one that a piece in use went back to the pool.
        Assert.Equal(pieces.Count + 2, RQPool.GetUsingItems(PuzzleTemplates.Bubble).Count);
        foreach (var piece in pieces)
        {
            Assert.Equal(0, Vector3.Distance(Coordinate.PuzzleToWorld(piece.Cell), piece.Owner.LocalPosition), 0.001f);
            // The look is taken before DoDataExchange, so the call must change nothing that Look
            // prints.
            var drawn = Look(piece);
            piece.DoDataExchange();
            Assert.Equal(Look(piece), drawn);
        }

        static string Look(BubbleHandler piece) =>
            string.Join(' ', piece.ShownSprites.Select(part => $"{part.SpriteName}:{part.Alpha:0.00}:{part.Owner.Scale.X:0.00}"));
    }

    private static string RandomBoard(Rng rng) => string.Join('/', Enumerable.Range(0, rng.Range(5, 16)).Select(y =>
        string.Join(' ', Enumerable.Range(0, Coordinate.CellsInRow(y)).Select(_ => RandomCell(rng)))));

    private static string RandomCell(Rng rng) => rng.Pick(rng.Chance(0.3f) ? Others : Plain);

    private static void ShootAnywhere(LevelDriver game, Rng rng)
    {
        var puzzle = game.Puzzle;
        // A board that is still scrolling would make the landing cell out of date by the time of
        // the release.
        game.RunUntil(() => !Tween.IsTweening(puzzle.grid.Owner));
        game.Aim(rng.Range(12f, 168f));
        // Both are read before the release, because the launcher moves on to other shots as the
        // turn proceeds.
        var (shot, pointedAt) = (puzzle.LoadedShot!, puzzle.LandingCell);
        game.Release();
        // At Park the shot has landed; after the whole turn it might have popped and left the
        // grid. A beam is exempt, so its landing cell, which may be null, is not read.
        game.RunUntil(() => puzzle.shooterState == ShooterState.Park);
        if (shot.Kind != BubbleType.Beam)
            Assert.Same(shot, puzzle.grid.Get(pointedAt!.Value));
        game.WaitForTurn();
    }

    private static void AssertSound(PuzzleCtrl puzzle)
    {
        var pieces = puzzle.grid.GetRemainBubbles();
        Assert.All(pieces, piece => Assert.True(piece is { state: BubbleState.Stay, IsRunning: true }));
        Assert.All(pieces, piece => Assert.True(puzzle.grid.Holds(piece)));
        Assert.Empty(puzzle.grid.GetUnLinkBubble());

        // Comparing the count with the distinct count catches a bubble that sits on the board and
        // in the launcher at once.
        BubbleHandler[] all = [.. pieces, puzzle.shooter!, puzzle.nextShooter!];
        Assert.Equal(all.Length, all.Distinct().Count());
        Assert.True(puzzle.shooter!.sprite.IsRunning && RQPool.IsOccupied(puzzle.shooter.Owner));
        Assert.Equal(0, Vector2.Distance(puzzle.currentPosition.Position.XY(), puzzle.shooter.Owner.Position.XY()), 0.01f);
    }
}
