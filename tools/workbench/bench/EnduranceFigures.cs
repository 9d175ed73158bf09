using System.Diagnostics;
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Workbench.Bench;

/// <summary>One long run of level after level, as a player makes it: how fast it goes, and what it leaves behind.</summary>
public static class EnduranceFigures
{
    private const int Lap = 20;
    private const int Laps = 10;
    private const int Patience = 60;

    /// <summary>The pool keeps as many objects as were ever needed at once, and a luckier shot needs a few more.</summary>
    private const double PoolAllowance = 1.1;

    public static IEnumerable<Figure> Measure()
    {
        using var game = new LevelDriver(1, setup: MapVisit.NothingDue(new GameSetup { LevelsCleared = Lap }));
        var early = PlayLap(game);
        var (clock, start) = (Stopwatch.StartNew(), Time.SinceStartup);
        var late = Enumerable.Range(1, Laps - 1).Select(_ => PlayLap(game)).ToList()[^1];
        var speed = (Time.SinceStartup - start) / clock.Elapsed.TotalSeconds;
        var isLevel = late.Tweens <= early.Tweens && late.Routines <= early.Routines
            && late.Objects <= early.Objects * PoolAllowance && late.Megabytes <= early.Megabytes * PoolAllowance;
        return
        [
            new("headless play on one core", $"{speed:F0} times real time", "300 times", speed >= 300),
            new($"alive after {Lap} levels", $"{early}", "", true),
            new($"alive after {Lap * Laps} levels", $"{late}", $"as after {Lap}", isLevel),
        ];
    }

    /// <summary>Plays the first levels once each, won or lost, and counts what is alive back at the start of the first.</summary>
    private static Census PlayLap(LevelDriver game)
    {
        for (var level = 1; level <= Lap; level++)
        {
            PlayOut(game);
            Progress.SelectLevel(level % Lap + 1);
            game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter(isEdit: false));
        }

        game.WaitForTurn();
        game.Run(5);
        var (objects, tweens, routines) = game.World.Census;
        return new Census(objects, tweens, routines, GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }

    private static void PlayOut(LevelDriver game)
    {
        var bot = new Bot(game, game.Puzzle, new Rng(game.Puzzle.currentLevel.index));
        for (game.WaitForTurn(); game.Puzzle.state is GAMESTATE.PLAY or GAMESTATE.PENDING; game.WaitForTurn())
        {
            if (game.PopupName != null)
                game.PressBack();
            else
                bot.Act();
        }

        // Whichever result popup comes, backing out of it leads to the map, whose own popups are taken as they come.
        for (var tries = 0; game is not { SceneName: ScreenNames.LevelScene, PopupName: null, IsSettled: true }; tries++)
        {
            if (tries == Patience)
                throw new TimeoutException($"There is no way back to the map from '{game.PopupName}'.");
            if (game.PopupName != null)
                game.Tap(Key.Escape);
            game.Run(Scene.ESCAPE_TIME_INTERVAL);
        }
    }

    private sealed record Census(int Objects, int Tweens, int Routines, double Megabytes)
    {
        public override string ToString() => $"{Objects} objects, {Tweens} tweens, {Routines} routines, {Megabytes:F1} MB";
    }
}
