/*
 * Connects an account in the middle of a level, clears the level, and checks that the synced
 * progress has it.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

public sealed class SyncInLevelTests
{
    [Fact]
    public void ALevelThatIsClearedAfterASyncCountsInTheSyncedProgress()
    {
        using var game = new LevelDriver("r r", setup: new GameSetup { LiftRefusals = true, Fakes = new FakeServices() });
        game.OpenPopup(ScreenNames.SaveYourProgressPopup);
        game.Tap(nameof(SaveYourProgressPopupHandler.OnClickConnect));
        game.WaitForPopup(ScreenNames.ToastPopup);
        game.WaitForTurn();
        // Looked up after the sync, so this is the record in the new data, not the one the level
        // began with.
        var synced = Progress.SelectLevel(LevelDriver.PlainLevel).record;

        game.ShootAt(0, 1);
        game.WaitForPopup(ScreenNames.ClearPopup);

        Assert.True(synced.isClear);
    }
}
