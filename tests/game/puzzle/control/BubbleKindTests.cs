using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Puzzle;

/// <summary>What one shot does to a small board. Each board keeps its first bubble, so that the level goes on.</summary>
public sealed class BubbleKindTests
{
    /// <summary>
    /// Each popped bubble scores 10, the shot included. In the bomb row the first bomb at column 4
    /// clears columns 2 to 6, which sets off the one at 6 to clear up to 8; seven bubbles and the
    /// shot make 80.
    /// </summary>
    [Theory]
    [InlineData("a pair stays", "b . r", 2, 1, "b . r / . . r", 0)]
    [InlineData("three pop", "b . r r", 2, 1, "b", 30)]
    [InlineData("what hung from them falls, for a double bonus", "b . r r / . . . g", 2, 1, "b", 30 + 20 + 40)]
    [InlineData("metal only falls", "b . r r M / . M", 2, 1, "b . . . M", 30 + 50 + 100)]
    [InlineData("ice cracks to the shot's colour and stops the flood", "b . r r Ig r", 2, 1, "b . . . r r", 30)]
    [InlineData("a two-coloured bubble joins a group and keeps its other colour", "b . r gr", 2, 1, "b . . g", 30)]
    [InlineData("a chain comes off and its bubble stays", "b . r Hr", 2, 1, "b . . r", 30)]
    [InlineData("wood in the top line takes a hit, and the shot breaks", "r . W2", 2, 1, "r . W1", 10)]
    [InlineData("wood without hits breaks", "r . W0", 2, 1, "r", 10)]
    [InlineData("wood that is touched and blasted takes one hit", "r . . . W2 F", 4, 1, "r . . . W1", 20)]
    [InlineData("a black hole swallows a miss", "r . X", 2, 1, "r . X", 0)]
    [InlineData("a black hole spares a match", "b . X r r", 2, 1, "b . X", 30)]
    [InlineData("an open switching hole swallows, and shuts", "r . Y", 2, 1, "r . Z", 0)]
    [InlineData("a shut one lets the shot stay, and opens", "r . Z", 2, 1, "r . Y / . . r", 0)]
    [InlineData("a solid ghost pops with its colour", "b . Gr r", 2, 1, "b", 70)]
    [InlineData("a passable ghost does not count, and turns solid", "b . Er r", 2, 1, "b . Gr r / . . r", 0)]
    [InlineData("a shot that stays in a ghost's cell replaces it", "r . g g / . . Eb", 2, 1, "r . g g / . . r", 0)]
    [InlineData("a ghost gets its cell back from a shot that pops", "b . r r g / . . . Eb", 3, 1, "b . . . g / . . . Gb", 30)]
    [InlineData("a cloud holds what hangs from it", "b . r r / . . . C / . . . . g", 1, 1, "b / . . . C / . . . . g", 30)]
    [InlineData("a cloud with nothing left to hold pops", "b . r r / . . . C", 1, 1, "b", 80)]
    [InlineData("a touched cloud pops, and drops its load", "r / . . . . C g", 4, 2, "r", 50 + 20 + 20)]
    [InlineData(
        "lightning takes its line but metal and holes",
        "r b b b b b b b b b b / g M X . L Ig g", 4, 2, "r b b b b b b b b b b / . M X", 100 + 40)]
    [InlineData("a bomb takes two rings and sets off the next", "r . g g F g F g g b", 4, 1, "r . . . . . . . . b", 80)]
    [InlineData("magic takes one ring", "r . g g A g g", 4, 1, "r . g . . . g", 40)]
    [InlineData("a rainbow on the board just pops", "r . R g", 2, 1, "r . . g / . . r", 10)]
    public void ARedShot(string rule, string board, int x, int y, string expected, int score)
    {
        using var game = new LevelDriver(board);
        game.ShootAt(x, y);
        // Gives chained pops and falls time to finish before the board and score are read.
        game.Run(2);
        // The rule's text is part of the comparison so that a failure names its case.
        Assert.Equal((rule, expected, score), (rule, game.Board, game.Score));
    }

    /// <summary>
    /// The shot costs one move, then a plus adds two and a minus takes two: 5 - 1 + 2 = 6 and 5 - 1
    /// - 2 = 2. With 2 moves a minus would lead to -1, and the count stops at 0.
    /// </summary>
    [Theory]
    [InlineData("+r r", 5, 6)]
    [InlineData("-r r", 5, 2)]
    [InlineData("+r -r", 5, 4)]
    [InlineData("+r r", 1, 2)]
    [InlineData("-r r", 2, 0)]
    public void PlusAndMinusChangeTheMovesAndTheLauncherFollows(string group, int moves, int left)
    {
        using var game = new LevelDriver($"b . {group}", moves: moves);
        game.ShootAt(2, 1);
        game.Run(0.5f);
        Assert.Equal(left, game.Puzzle.remainCount);
        // The launcher holds no more bubbles than there are moves: the loaded one needs one move
        // left, the waiting one needs two.
        Assert.Equal(left > 0, game.Puzzle.shooter!.sprite.IsRunning);
        Assert.Equal(left > 1, game.Puzzle.nextShooter!.sprite.IsRunning);
    }

    [Theory]
    [InlineData("b b Pr r", "b r")]
    [InlineData("Pr r", "")]
    public void PaintGivesItsNeighboursAnotherColourOfTheBoard(string board, string expected)
    {
        using var game = new LevelDriver(board);
        // Aims below the last bubble of the line, which is column 3 for four cells. In the first
        // row the paint pops with the reds, and the blue beside it can only turn red, the board's
        // other colour.
        game.ShootAt(board.Split(' ').Length - 1, 1);
        game.Run(1);
        Assert.Equal(expected, game.Board);
    }

    [Fact]
    public void PaintGivesATwoColouredNeighbourTheOneColourLeftNearTheLauncher()
    {
        // Below the top line only a string of red hangs down the right wall.
        using var game = new LevelDriver(
            "r Pr og . . . . . . . r / . . . . . . . . . r / . . . . . . . . . . r / . . . . . . . . . r / . . . . . . . . . . r / . . . . . . . . . r / . . . . . . . . . . r / . . . . . . . . . r / . . . . . . . . . . r / . . . . . . . . . r / . . . . . . . . . . r / . . . . . . . . . r");
        game.ShootAt(0, 1);
        game.Run(1);

        // The bubble's own two colours occur nowhere else on this board, so red is the one colour
        // it can be given.
        Assert.Equal((int)BubbleColor.Red, game.Puzzle.grid.Get(2, 0)!.Code);
    }

    [Fact]
    public void AWaterBalloonGivesOneColourToThePlainBubblesWithinTwoRings()
    {
        using var game = new LevelDriver("r . g b U b g . s");
        game.ShootAt(4, 1);
        var cells = game.Board.Split(' ');
        Assert.Equal(("r", "s"), (cells[0], cells[8]));
        // Which colour the water brings is left to chance, so the four cells are only required to
        // agree. The cells at 0 and 8 lie four away from the balloon and keep theirs.
        Assert.Single(new[] { cells[2], cells[3], cells[5], cells[6] }.Distinct());
    }

    [Fact]
    public void ATwoColouredBubbleLosesTheColourThatMatchedItThoughWaterHasDyedTheShot()
    {
        using var game = new LevelDriver("b . . U g g g gr . o p", shots: "g", setup: new GameSetup { Seed = 1 });
        // The balloon at column 3 reaches columns 1 to 5, so the two-coloured bubble at 7 stays
        // dry. It must lose green, the colour the shot had on landing, even though the water has
        // since changed the shot.
        game.ShootAt(3, 1);
        Assert.Equal("b . . . . . . r . o p", game.Board);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ATwoColouredBubbleThatWaterDyesBeforeItsTurnPopsWhole(int seed)
    {
        // The shot touches the balloon, which goes first; its water gives the two-coloured bubble at the end of the green
        // group one colour before the group pops, and reaches the blue one beside it, which the pop does not.
        using var game = new LevelDriver("b . . . g gr b / . . . . U", shots: "g", setup: new GameSetup { Seed = seed });
        game.ShootAt(3, 1);
        game.Run(2);

        var cells = game.Board.Split(' ');
        // Seven cells mean that nothing is left on the second line, and the dot at 5 shows that
        // the dyed bubble went whole and left no second colour behind.
        Assert.Equal((7, "."), (cells.Length, cells[5]));
        // A single letter stands for a plain bubble of one colour; the water may have given it
        // any.
        Assert.Single(cells[6]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheLauncherGivesUpAColourThatWaterHasWashedOffTheBoard(int seed)
    {
        // The missed shot sets off the balloon, whose water takes the only reds; red waits next in the launcher.
        using var game = new LevelDriver("b . . . r r . . . . g / . . . . U", shots: "gr", setup: new GameSetup { Seed = seed });
        game.ShootAt(3, 1);
        game.Run(1);

        // Makes sure first that this seed's water did take the last red away. If red were still on
        // the board, the launcher could rightly keep it.
        Assert.DoesNotContain("r", game.Board.Split(' '));
        Assert.DoesNotContain((int)BubbleColor.Red, new[] { game.Puzzle.shooter!.Code, game.Puzzle.nextShooter!.Code });
    }

    [Theory]
    [InlineData("gr", 1)]
    [InlineData("Hr", 2)]
    public void WhatABlastLeavesStandingIsDyedByWaterLaterInTheSamePop(string survivor, int seed)
    {
        // The bomb goes off with the red group; its blast reaches the balloon, whose water reaches the survivor.
        using var game = new LevelDriver($". . . . r {survivor} b . o o r / . . . . F . U", setup: new GameSetup { Seed = seed });
        game.ShootAt(3, 1);
        game.Run(2);

        var cells = game.Board.Split(' ');
        Assert.Equal(("o", cells[8]), (cells[9], cells[5]));
    }

    [Fact]
    public void MorphsChangeColourAndGhostsAreDrawnAsTheirStateSays()
    {
        using var game = new LevelDriver("Or Gb Eb . . . . . . M M");
        var (morph, solid, passable) = (game.Puzzle.grid.Get(0, 0)!, game.Puzzle.grid.Get(1, 0)!, game.Puzzle.grid.Get(2, 0)!);
        HashSet<int> colors = [];
        // Columns 4, 6 and 8 come first so that no two of these shots touch each other; the gaps
        // are filled afterwards. The morph gets five turns, and the picture is compared with its
        // code after each.
        foreach (var x in (int[])[4, 6, 8, 5, 7])
        {
            game.ShootAt(x, 0);
            game.Run(0.5f);
            colors.Add(morph.Code);
            Assert.Equal(BubbleSprites.Plain(morph.Code), morph.bubbleIn.SpriteName);
        }

        Assert.True(colors.Count > 1);
        Assert.Equal((120 / 255f, 1), (solid.sprite.Alpha, passable.sprite.Alpha));
    }

    [Fact]
    public void ATwoColouredBubbleThatARainbowPopsWholeIsNeverDrawnInOneColour()
    {
        using var game = new LevelDriver("b . . . og / . . . g o");
        Progress.SetItem(ItemIds.Rainbow, 1);
        game.Arm(BubbleType.Rainbow);
        var duo = game.Puzzle.grid.Get(4, 0)!;
        var twoColours = duo.Code;
        game.AimAt(4, 2);

        var codes = new HashSet<int>();
        game.Release();
        // The code is sampled inside the wait itself, so a colour that showed only briefly during
        // the pop would still be caught.
        game.RunUntil(() =>
        {
            // Once popped, the piece is inactive and its code no longer says what is drawn.
            if (duo.Owner.ActiveInHierarchy)
                codes.Add(duo.Code);
            return game.Board == "b";
        });
        game.Run(1);

        Assert.Equal([twoColours], codes);
    }

    /// <summary>
    /// A rainbow takes the groups of the colours it touches. With both g and o in reach the
    /// two-coloured bubble goes whole, and three bubbles and the shot make 40; with g alone it
    /// keeps its o.
    /// </summary>
    [Theory]
    [InlineData(BubbleType.Fire, "b . g g g M g g", 4, 1, "b . g . . M . g", 40)]
    [InlineData(BubbleType.Lightning, "b b b b b b / g M X Ig", 4, 1, "b b b b b b / . M X", 70)]
    [InlineData(BubbleType.Rainbow, "b . g g o o p", 3, 1, "b . . . . . p", 50)]
    [InlineData(BubbleType.Rainbow, "b Ir g g g g", 3, 1, "b g", 50)]
    [InlineData(BubbleType.Rainbow, "b . . Ir g", 3, 1, "b", 70)]
    [InlineData(BubbleType.Rainbow, "b . . . og / . . . g o", 4, 2, "b", 40)]
    [InlineData(BubbleType.Rainbow, "b . . . og / . . . g o / . . . . . F", 4, 2, "b", 50)]
    [InlineData(BubbleType.Rainbow, "b . . . og / . . . g g", 4, 2, "b . . . o", 40)]
    [InlineData(BubbleType.Rainbow, "b . . . og Ir", 3, 1, "b . . . . g", 20)]
    [InlineData(BubbleType.Beam, "b . . . g g g / . . . . M g", 5, 2, "b . . . g . g / . . . . M", 30)]
    public void ABooster(BubbleType kind, string board, int x, int y, string expected, int score)
    {
        using var game = new LevelDriver(board);
        Progress.SetItem(Booster.Of(kind).ItemId, 2);
        // Noted before arming, because the booster goes in ahead of these two. The same two
        // objects must be back in their places after the shot.
        var queued = (game.Puzzle.shooter, game.Puzzle.nextShooter);
        game.Arm(kind);
        // The beam is fired straight up, so the x and y of its row are not used.
        if (kind == BubbleType.Beam)
            game.Aim(90);
        else
            game.AimAt(x, y);
        game.Fire();
        game.Run(2);

        Assert.Equal((expected, score), (game.Board, game.Score));
        // One of the two boosters is spent, and the booster's shot costs a move like any other.
        Assert.Equal((1, 19), (Korvane.Wallet.GetItemCount(Booster.Of(kind).ItemId), game.Puzzle.remainCount));
        Assert.Equal(queued, (game.Puzzle.shooter, game.Puzzle.nextShooter));
    }
}
