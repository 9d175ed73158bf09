/*
 * Checks when tutorial cards come up during play and what closing them does to the launcher, the
 * booster stock and the popups that end a level. Each test starts a driver on a chosen shown level
 * number, which decides the cards that can come. CloseCard steps through them one at a time, and
 * where two cards come in a row the player's turn begins once both are closed.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Play.Attempts;

namespace OrbitSnap.Tests.Play;

public sealed class TutorialCueTests
{
    [Theory]
    [InlineData(12, BubbleType.Rainbow, "FIRST_OPEN Rainbow 0 44")]
    [InlineData(19, BubbleType.Lightning, "FIRST_OPEN Lightning 0 66")]
    public void ANewBoosterIsArmedEveryTimeButGivenOnlyOnce(int shownNumber, BubbleType kind, string report)
    {
        var (fakes, id) = (new FakeServices(), Booster.Of(kind).ItemId);
        using var game = new LevelDriver(shownNumber, setup: new GameSetup { Fakes = fakes });
        CloseCard(game);
        Assert.True(game.Screen.IsActive(kind));

        // The crash comes before the armed booster is fired, so the two boosters counted next must
        // have been saved by then.
        game.Crash();
        Assert.Equal(2, Owned(id));

        Progress.SelectLevel(shownNumber);
        game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter());
        CloseCard(game);
        CloseCard(game);
        game.WaitForTurn();
        Assert.True(game.Screen.IsActive(kind));
        game.Aim(90);
        game.Fire();
        // The stock is still two after the armed shot, so that shot was not paid from it. The
        // single Economy report then shows that the second visit gave nothing more.
        Assert.Equal(2, Owned(id));
        Assert.Equal([report], fakes.Analytics.Named("Economy"));
    }

    [Fact]
    public void FivePlainShotsBringAReminderOfTheFreeBooster()
    {
        using var game = new LevelDriver("g . . . r r / . . . . b", shownNumber: 12);
        CloseCard(game);
        CloseCard(game);
        game.WaitForTurn();
        // This shot uses up the booster that the cards armed, so that the five counted below are
        // plain ones.
        game.ShootAt(10, 0);

        // The check stands before each shot, so the reminder may come after the fifth and no
        // sooner. The angles run from 60 to 120 in steps of 15.
        for (var shots = 0; shots < 5; shots++)
        {
            Assert.Null(game.PopupName);
            game.Aim(60 + 15 * shots);
            game.Fire();
        }

        game.WaitForPopup(ScreenNames.TutorialPopup);
        Assert.Contains("Don't forget to use the item!", game.Texts);
        CloseCard(game);
        Assert.True(game.Puzzle.IsAwaitingShot);
    }

    [Fact]
    public void TheReminderOfTheFreeBoosterComesOnceAnAttempt()
    {
        using var game = new LevelDriver("b g b g b g b g b g b / g b g b g b g b g b", moves: 30, shownNumber: 12);
        CloseCard(game);
        CloseCard(game);
        game.WaitForTurn();
        game.Aim(90);
        game.Fire();

        var reminders = 0;
        // Sixteen plain shots are more than three times the five that bring the reminder, so a
        // second one would have room to show. The 30 moves outlast all seventeen shots.
        for (var shots = 0; shots < 16; shots++)
        {
            game.Aim(50 + (5 * shots));
            game.Fire();
            if (game.PopupName != ScreenNames.TutorialPopup)
                continue;
            reminders++;
            CloseCard(game);
            game.WaitForTurn();
        }

        Assert.Equal(1, reminders);
    }

    [Fact]
    public void TheCardAboutSwappingSwapsAsItCloses()
    {
        // Red is loaded and blue waits, so blue in the launcher proves the swap.
        using var game = new LevelDriver("r r b b", shots: "rb", shownNumber: 3);
        CloseCard(game);
        Assert.Equal(BubbleColor.Blue, (BubbleColor)game.Puzzle.shooter!.Code);
    }

    [Fact]
    public void TheCardAfterADropComesOnceAnAttemptAndHandsTheLauncherBack()
    {
        // The two red pairs each hold up a blue bubble. The first pop brings the card, the second
        // drop in the same attempt must not, and a retry makes the card due again.
        using var game = new LevelDriver("g . r r . . . r r / . . b . . . . b", shots: "rrr", shownNumber: 2);
        game.ShootAt(4, 0);
        CloseCard(game);
        game.WaitForTurn();
        game.ShootAt(6, 0);
        Assert.Equal(("g", null), (game.Board, game.PopupName));

        game.Pause(nameof(SettingPopupHandler.OnClickRetry));
        game.WaitForTurn();
        game.ShootAt(4, 0);
        Assert.Equal(ScreenNames.TutorialPopup, game.PopupName);
    }

    [Theory]
    [InlineData(2, ". . . . r r / . . . . b", 30, ScreenNames.ClearPopup)]
    [InlineData(2, "g . . . r r / . . . . b", 1, ScreenNames.ContinuePopup)]
    [InlineData(6, ". . . . r r / . . . . b", 30, ScreenNames.ClearPopup)]
    [InlineData(6, "g . . . r r", 1, ScreenNames.ContinuePopup)]
    public void NoCardComesOverALevelThatTheSameShotEnds(int shownNumber, string board, int moves, string outcome)
    {
        using var game = new LevelDriver(board, "r", moves, shownNumber: shownNumber);
        game.AimAt(6, 0);
        game.Release();
        game.RunUntil(() => game.PopupName != null);
        Assert.Equal(outcome, game.PopupName);

        // Pressing back takes the outcome popup's own way out, so a card held behind it would have
        // time to appear.
        game.Run(3);
        game.PressBack();
        game.Run(3);
        Assert.NotEqual(ScreenNames.TutorialPopup, game.PopupName);
    }

    /// <summary>
    /// Waits for the closing to end as well, so that the next step of a test does not begin while
    /// the old card is still on its way out.
    /// </summary>
    private static void CloseCard(LevelDriver game)
    {
        game.WaitForPopup(ScreenNames.TutorialPopup);
        game.PressBack();
        game.RunUntil(() => !Scene.IsPopupClosing);
    }
}
