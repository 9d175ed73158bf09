namespace OrbitSnap.Workbench;

/// <summary>The whole game, started in a level and ready for its first shot.</summary>
public sealed class LevelDriver : GameDriver
{
    /// <summary>A level with every booster unlocked and no tutorial card.</summary>
    public const int PlainLevel = 23;

    private const float AimRadius = 4;
    private const float AimStep = 0.25f;

    /// <summary>Plays a level as it is shipped, or as <paramref name="change"/> leaves it.</summary>
    public LevelDriver(int shownNumber, Action<Data.Level>? change = null, GameSetup? setup = null)
        : base(OpeningOn(shownNumber, change, setup ?? new GameSetup())) => WaitForTurn();

    /// <summary>Plays a board in the form of <see cref="BoardText"/>.</summary>
    /// <param name="shots">The launcher's first colours.</param>
    public LevelDriver(string board, string shots = "r", int moves = 20, GameSetup? setup = null, int shownNumber = PlainLevel)
        : this(shownNumber, level => Rewrite(level, board, shots, moves), setup) { }

    public PuzzleCtrl Puzzle => Coordinate.PC ?? throw new InvalidOperationException("No level is on the screen.");

    /// <summary>The board as <see cref="BoardText"/> prints it.</summary>
    public string Board => BoardText.Print(Puzzle.grid.GetRemainBubbles().Select(piece => piece.bubbleInfo));

    public int Score => Puzzle.scoreInfo.score;

    /// <summary>The level is not entered again: the new run opens on the blank scene, with what had been saved.</summary>
    public override void Restart(bool orderly = true)
    {
        World.Settings.Services.Set(StartupOptions.Current with { FirstScene = BlankScene.Name, FirstSceneParam = null });
        base.Restart(orderly);
    }

    /// <summary>Runs until the next shot may leave, a tutorial card is up, or the level has been decided.</summary>
    public void WaitForTurn() => RunUntil(() =>
        Puzzle.state is GAMESTATE.FINAL or GAMESTATE.OVER
        || (IsSettled && PopupName == ScreenNames.TutorialPopup)
        || (IsSettled && PopupName == null && Puzzle is { IsAwaitingShot: true, ballChangeState: BallChangeState.None }));

    /// <summary>Presses and holds, at an angle in degrees counter-clockwise from the right.</summary>
    public void Aim(float degrees) =>
        Press(Puzzle.viewCamera.WorldToScreen(Puzzle.currentPosition.Position + (Mathf.Direction(degrees) * AimRadius).WithZ(0)));

    /// <summary>Presses and holds, at the middle one of the angles that reach the cell with the fewest bounces.</summary>
    public void AimAt(int x, int y)
    {
        RunUntil(() => !Tween.IsTweening(Puzzle.grid.Owner));
        var (path, origin) = (new ShotPath(), (Puzzle.currentPosition.Position - Puzzle.grid.Owner.Position).XY());
        var angles = Enumerable.Range(0, (int)(160 / AimStep))
            .Select(step => 10 + step * AimStep)
            .Where(angle => path.Trace(Puzzle.grid, origin, Mathf.Direction(angle))?.destPoint == new Point(x, y))
            .GroupBy(_ => path.reflectCount)
            .MinBy(group => group.Key)?.ToList() ?? throw new InvalidOperationException($"No shot reaches [{x},{y}] of {Board}.");
        Aim(angles[angles.Count / 2]);
    }

    /// <summary>Lets the aimed shot go, and runs until its turn is over.</summary>
    public void Fire()
    {
        var shotsBefore = Puzzle.moveCount;
        Release();
        RunUntil(() => Puzzle.moveCount > shotsBefore);
        WaitForTurn();
    }

    public void ShootAt(int x, int y)
    {
        AimAt(x, y);
        Fire();
    }

    /// <summary>Taps a booster's button, and runs until the booster is in the launcher.</summary>
    public void Arm(BubbleType kind)
    {
        Tap($"OnClick{kind}");
        WaitForTurn();
    }

    private static GameSetup OpeningOn(int shownNumber, Action<Data.Level>? change, GameSetup setup) => setup with
    {
        LevelsCleared = Math.Max(setup.LevelsCleared, shownNumber - 1),
        FirstScene = ScreenNames.PlayScene,
        FirstSceneParam = PlaySceneHandler.Parameter(),
        BeforeFirstScreen = () =>
        {
            var level = Progress.SelectLevel(shownNumber);
            change?.Invoke(level);
            setup.BeforeFirstScreen?.Invoke();
        },
    };

    /// <summary>Gives a level another board and simple rules, for this run.</summary>
    public static void Rewrite(Data.Level level, string board, string shots, int moves)
    {
        level.bubbles = BoardText.Parse(board);
        level.boardCondition = new Data.BoardCondition
        {
            color = BoardText.Colors("rgb"),
            startColor = BoardText.Colors(shots),
            starScore = [10, 5000, 20000],
            moveCount = moves,
        };
    }
}
