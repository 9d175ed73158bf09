namespace OrbitSnap.Workbench.Bench;

/// <summary>The hardest turn for the machine: on the densest level, a chain of bombs goes off and all below it falls.</summary>
public static class BigBlast
{
    /// <summary>The frames from the press until the last fallen bubble has scored.</summary>
    private const int Frames = 180;

    /// <summary>How far above the lowest line the board is cut through.</summary>
    private const int CutHeight = 8;

    public static LevelDriver Start() => new(DensestLevel(), Mine);

    /// <summary>Plays the turn from a fresh board, and has the caller run each of its frames.</summary>
    public static void Play(LevelDriver game, Action runFrame)
    {
        game.Puzzle.InitInfo(isAddBeam: false);
        game.WaitForTurn();
        game.Aim(90);
        game.World.Input.Release(Key.Touch);
        for (var i = 0; i < Frames; i++)
            runFrame();
        if (game.Puzzle.scoreInfo.dropScore == 0)
            throw new InvalidOperationException("The blast has dropped nothing.");
    }

    private static int DensestLevel()
    {
        using var game = new GameDriver(GameSetup.Blank);
        return DataContainer<Data.Root>.Data.packages.SelectMany(package => package.levels)
            .Where(level => TutorialInfo.GetTutorial(level.index, 0) == null)
            .MaxBy(level => level.bubbles.Length)!.index;
    }

    /// <summary>Fills the lowest lines, with a fuse of bombs up the middle and a whole line of them above.</summary>
    private static void Mine(Data.Level level)
    {
        var top = level.bubbles.Max(bubble => bubble.y) - CutHeight;
        level.bubbles =
        [
            .. level.bubbles.Where(bubble => bubble.y < top),
            .. from y in Enumerable.Range(top, CutHeight + 1)
               from x in Enumerable.Range(0, Coordinate.CellsInRow(y))
               let isBomb = y == top || x == Coordinate.width / 2
               select isBomb
                   ? new Data.Bubble { x = x, y = y, Kind = BubbleType.Fire }
                   : new Data.Bubble { x = x, y = y, c = ColorCode.Random, Kind = BubbleType.Normal },
        ];
    }
}
