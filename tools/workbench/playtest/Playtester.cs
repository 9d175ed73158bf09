using OrbitSnap.Data;

namespace OrbitSnap.Workbench.Playtest;

/// <summary>How one attempt at a level went.</summary>
/// <param name="MovesNeeded">The lowest move limit that would have allowed every shot of it.</param>
public readonly record struct Playthrough(bool IsWon, int MovesNeeded, int Score, int Stars);

/// <summary>A running game in which the <see cref="Bot"/> plays levels. It belongs to the thread that made it.</summary>
public sealed class Playtester : IDisposable
{
    /// <summary>Waiting runs on the longest frames that the game allows.</summary>
    private const float FrameSeconds = Time.MaxDelta;

    /// <summary>Going this long without a shot landing or the level ending is a stall.</summary>
    private const float PatienceSeconds = 60;

    private readonly GameDriver game = new(GameSetup.Blank);

    /// <summary>An attempt ends with its last turn, so the popups that would follow it are held back.</summary>
    public Playtester() =>
        game.World.Service<RefusedPopups>().Names.UnionWith([ScreenNames.ClearPopup, ScreenNames.ContinuePopup]);

    private static PuzzleCtrl Puzzle => Coordinate.PlayPC ?? throw new InvalidOperationException("The play scene has no puzzle.");

    public void Dispose() => game.Dispose();

    /// <summary>Plays one attempt as a player with neither a winning nor a losing streak. The level is not changed.</summary>
    /// <param name="moves">Stands in for the level's move limit.</param>
    /// <exception cref="TimeoutException">The game stalls. Any fault of the game is thrown as well.</exception>
    public Playthrough Play(Level level, int seed, int? moves = null)
    {
        var rng = new Rng((long)seed << 32 | (uint)level.index);
        Enter(level, moves ?? level.boardCondition.moveCount, rng);
        var result = PlayOut(new Bot(game, Puzzle, rng));
        ChangeTo(BlankScene.Name, null);
        return result;
    }

    private void Enter(Level level, int moves, Rng rng)
    {
        var (place, rules) = (Progress.SelectLevel(level.index), level.boardCondition);
        DataContainer<Root>.Data.currentLevel = new Level
        {
            index = level.index,
            num = place.num,
            levelNumber = place.levelNumber,
            bubbles = level.bubbles,
            boardCondition =
            {
                color = rules.color, startColor = rules.startColor, starScore = rules.starScore, moveCount = moves,
            },
        };
        Preferences.DeleteKey(ColorAssist.StreakKey);
        Rng.Game.Reseed(rng.Range(0, int.MaxValue));
        ChangeTo(ScreenNames.PlayScene, PlaySceneHandler.Parameter(isEdit: false));
    }

    private Playthrough PlayOut(Bot bot)
    {
        var (puzzle, isWon) = (Puzzle, false);
        var fewestLeft = puzzle.remainCount;
        void OnClear(ScoreInfo _) => isWon = true;

        puzzle.onPuzzleClear += OnClear;
        while (!HasEnded())
        {
            var shots = puzzle.moveCount;
            Wait($"shot {shots + 1}", () => HasEnded() || puzzle.moveCount > shots, meanwhile: () =>
            {
                if (game.PopupName == ScreenNames.TutorialPopup)
                    game.Tap(Key.Escape);
                else if (puzzle.state == GAMESTATE.FINAL)
                    game.Tap(Screen.Size / 2);
                else if (game.PopupName == null && puzzle is { IsAwaitingShot: true, ballChangeState: BallChangeState.None })
                {
                    fewestLeft = Math.Min(fewestLeft, puzzle.remainCount);
                    bot.Act();
                }
            });
        }
        puzzle.onPuzzleClear -= OnClear;

        var movesNeeded = puzzle.currentLevel.boardCondition.moveCount - fewestLeft + 1;
        return new Playthrough(isWon, movesNeeded, puzzle.scoreInfo.score, puzzle.scoreInfo.star);

        bool HasEnded() => isWon || puzzle.state == GAMESTATE.OVER;
    }

    private void ChangeTo(string scene, object? parameter)
    {
        Scene.ChangeTo(scene, parameter);
        Wait(scene, () => game.SceneName == scene && game.IsSettled);
    }

    /// <param name="meanwhile">Runs between the frames, whenever the screens take input.</param>
    private void Wait(string awaited, Func<bool> condition, Action? meanwhile = null)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > PatienceSeconds)
                throw new TimeoutException($"Stall before {awaited}: {Puzzle.state}, {Puzzle.shooterState} '{game.PopupName}'.");
            if (game.IsSettled)
                meanwhile?.Invoke();
            game.Step(FrameSeconds);
        }
    }
}
