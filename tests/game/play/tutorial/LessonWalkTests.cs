/*
 * Plays the first twenty levels from a fresh start, with a bot taking the ordinary shots. Each
 * pass of the loop waits for the game to settle and then does one thing: answers a popup, taps the
 * booster button that a lesson is about, or lets the bot act. Cards are noted as they are
 * answered, and at the end they are compared with the card table. A disorderly restart then shows
 * whether progress and coins had been saved.
 */
using OrbitSnap.Workbench;
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Tests.Play;

/// <summary>The shipped first episode, played in earnest.</summary>
public sealed class LessonWalkTests : IDisposable
{
    private const int Levels = 20;
    /// <summary>
    /// Bounds the loop, so that a level that cannot be finished fails with its number and does not
    /// run for ever.
    /// </summary>
    private const int MostPresses = 3000;

    private readonly GameDriver game = new();
    private readonly HashSet<(int Level, int Step)> cardsSeen = [];

    /// <summary>
    /// One above the stored number, which puts it on the same count as the num of the tutorial
    /// cards.
    /// </summary>
    private static int ShownLevel => DataContainer<Data.Root>.Data.currentLevel!.levelNumber + 1;

    public void Dispose() => game.Dispose();

    [Fact]
    public void NextLeadsANewPlayerThroughEveryLessonIntoTheSecondEpisode()
    {
        var puzzle = game.Handler<PlaySceneHandler>().puzzleCtrl;
        // The fixed seed makes the bot's choices repeatable.
        var bot = new Bot(game, puzzle, new Rng(1));
        var startingCoins = Korvane.Wallet.GetItemCount(ItemIds.Coin);
        for (var presses = 0; ShownLevel <= Levels; presses++)
        {
            Assert.True(presses < MostPresses, $"Stuck on level {ShownLevel}.");
            game.RunUntil(() => game.IsSettled
                && (game.PopupName != null || puzzle is { IsAwaitingShot: true, ballChangeState: BallChangeState.None }));
            // A popup is answered first, because the buttons and the bot need a free board.
            if (game.PopupName != null)
                AnswerPopup();
            else if (puzzle is { hasFireBubble: true, itemShooter: null } && ShownLevel == 2)
                game.Tap(nameof(IPlayButtons.OnClickFire));
            else if (puzzle is { hasBeamBubble: true, itemShooter: null } && ShownLevel == 6)
                game.Tap(nameof(IPlayButtons.OnClickBeam));
            else
                bot.Act();
        }

        // A good player may be through before the reminder of a free booster is due.
        var lessons = TutorialInfo.tutorials
            .Where(card => card is { num: <= Levels, step: not (int)TutorialCue.FreeItemUnused })
            .Select(card => (card.num, card.step));
        // The difference is taken one way: a lesson that was not seen fails the test, while an
        // extra card such as the reminder does no harm.
        Assert.Empty(lessons.Except(cardsSeen));

        game.Restart(orderly: false);
        Assert.Equal(Levels + 1, Director.GetLastLevelNumber());
        Assert.Equal(startingCoins + 5 + 7 + 10, Korvane.Wallet.GetItemCount(ItemIds.Coin));
    }

    private void AnswerPopup()
    {
        switch (game.PopupName)
        {
            case ScreenNames.TutorialPopup:
                // The message on screen tells which step of the level this is. Single throws if no
                // card fits or if two cards of one level share a message.
                var card = TutorialInfo.tutorials.Single(card => card.num == ShownLevel && game.Texts.Contains(card.message));
                cardsSeen.Add((card.num, card.step));
                game.PressBack();
                break;
            case ScreenNames.ClearPopup:
                game.Run(4);
                game.Tap(game.IsShown("veil") ? nameof(ClearPopupHandler.OnClickClaim) : nameof(ClearPopupHandler.OnClickNext));
                break;
            case ScreenNames.ContinuePopup:
                game.Tap(nameof(ContinuePopupHandler.OnClickNo));
                break;
            case ScreenNames.FailPopup:
                game.Tap(nameof(FailPopupHandler.OnClickRetry));
                break;
            default:
                // Other popups just get time to go away. One that stays uses up the allowed
                // presses and fails the test.
                game.Run(0.5f);
                break;
        }
    }
}
