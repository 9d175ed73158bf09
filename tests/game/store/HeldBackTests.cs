/*
 * Presses the buttons of the game with its refusals in force, on the map and in the settings
 * popup, and checks that none opens a held-back screen or leaves input locked. A second test asks
 * for the popups that depend on outside services directly and expects a refusal.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

/// <summary>The shipped game, whose outside services never answer: a press that reached one would lock input for good.</summary>
public sealed class HeldBackTests
{
    private static readonly string[] HeldBack =
    [
        .. new RefusedPopups().Names, ScreenNames.FreeCoinsPopup, ScreenNames.DataSyncFailPopup, ScreenNames.DisconnectPopup,
        ScreenNames.RatePopup,
    ];

    [Theory]
    [InlineData(null, null)]
    [InlineData(ScreenNames.SettingPopup, SettingPopupHandler.SettingMode)]
    public void NoPressLeadsToAHeldBackScreenOrLeavesInputLocked(string? popup, object? param)
    {
        // The number of buttons is known only once a game is running, so one pass is assumed and
        // the first pass sets the real count.
        var buttons = 1;
        for (var pressed = 0; pressed < buttons; pressed++)
        {
            // Each press gets a new game, because the one before may have changed the screen or
            // the store.
            using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = 30, Coins = 10, Date = new DateTime(2026, 12, 23) });
            if (popup != null)
                game.OpenPopup(popup, param);
            // Buttons that send the same message are pressed once, through the first of them.
            var reachable = game.Buttons.DistinctBy(button => button.SendMessageOnClickMethodName).ToList();
            buttons = reachable.Count;

            game.Tap(reachable[pressed].Owner);
            game.Run(2);

            Assert.False(Scene.IsLocked, reachable[pressed].SendMessageOnClickMethodName);
            Assert.DoesNotContain(game.PopupName, HeldBack);
            Assert.Null(Stage.Find<ConsentDialog>());
            Assert.Null(Stage.Find<CrossPromotion>());
        }

        // Fails if the screen offered hardly any buttons, in which case the loop would have proved
        // little.
        Assert.True(buttons > 2);
    }

    [Fact]
    public void EveryPopupThatWouldWaitForAnOutsideServiceIsRefused()
    {
        using var game = new GameDriver(GameSetup.Blank);
        var waiting = Stage.FindAll<PopupHandler>(includeInactive: true)
            .Where(it => it is PackPopupHandler or StorePopupHandler or AdsFreePopupHandler or SaveYourProgressPopupHandler)
            .ToList();

        // Assert.All passes on an empty list, so the count is pinned first.
        Assert.Equal(7, waiting.Count);
        Assert.All(waiting, popup => Assert.False(Scene.ShowPopup(popup.Owner.Name)));
    }
}
