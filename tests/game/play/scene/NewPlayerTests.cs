/*
 * Plays levels 1 to 20 in one session, the way a new player would, and fails if any card, box or
 * popup leaves no way on. Each round closes the cards, wins the level and presses on until the
 * next level loads.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

public sealed class NewPlayerTests
{
    [Fact]
    public void NextLeadsThroughTheFirstEpisodeAndEveryCardAndBoxWithNoDeadEnd()
    {
        using var game = new LevelDriver(Attempts.Pair, moves: 2, shownNumber: 1);
        // Covers levels 2 to 21, because the last round loads level 21. Level 1 gets its board
        // from the driver.
        foreach (var number in Enumerable.Range(2, 20))
            LevelDriver.Rewrite(Attempts.Shown(number), Attempts.Pair, "rr", moves: 2);

        for (var number = 1; number <= 20; number++)
        {
            // Waits again after each closed card, as another may follow.
            for (game.WaitForTurn(); game.PopupName != null; game.WaitForTurn())
                game.PressBack();
            Assert.Same(Attempts.Shown(number), game.Puzzle.currentLevel);
            game.Win();
            PressOnUntilALevelLoads(game);
        }

        game.Crash();
        Assert.Equal(21, Director.GetLastLevelNumber());
    }

    private static void PressOnUntilALevelLoads(LevelDriver game)
    {
        string[] waysOn = [nameof(ClearPopupHandler.OnClickClaim), nameof(ClearPopupHandler.OnClickNext)];
        // The state leaves FINAL once the next level has loaded. Each round is one second of game
        // time, so 30 rounds without progress count as a dead end.
        for (var seconds = 0; game.Puzzle.state == GAMESTATE.FINAL; seconds++)
        {
            Assert.True(seconds < 30, $"Stuck on '{game.PopupName}'.");
            game.Run(1);
            // The review popup has none of the buttons in waysOn, so the back key closes it.
            if (game.PopupName == ScreenNames.HavingFunPopup)
                game.PressBack();
            else if (game.Buttons.FirstOrDefault(item => waysOn.Contains(item.SendMessageOnClickMethodName)) is { } button)
                game.Tap(button.Owner);
        }
    }
}
