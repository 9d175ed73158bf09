/*
 * Kills the game right after a level is cleared and right after a purchase, then reads progress
 * and wallet from the restarted game, where anything saved only at an orderly exit would be
 * missing.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

/// <summary>What the player has just earned or paid must survive the process being killed.</summary>
public sealed class CrashTests
{
    [Fact]
    public void AClearIsWrittenAtOnce()
    {
        using var game = new LevelDriver("r r");
        game.ShootAt(0, 1);
        game.RunUntil(() => game.PopupName == ScreenNames.ClearPopup);
        game.Restart(orderly: false);
        Assert.True(Progress.SelectLevel(LevelDriver.PlainLevel).record.isClear);
    }

    [Fact]
    public void APurchaseIsWrittenAtOnce()
    {
        using var game = new GameDriver(GameSetup.Blank with { Coins = 1000 });
        game.OpenPopup(ScreenNames.ItemStorePopup, BubbleItems.Fire);
        game.Tap(nameof(ItemStorePopupHandler.OnClickItem));
        // Read after paying, so a purchase lost in the crash would show as a different balance.
        var coins = Korvane.Wallet.GetItemCount(ItemIds.Coin);
        game.Restart(orderly: false);
        Assert.Equal((coins, 3), (Korvane.Wallet.GetItemCount(ItemIds.Coin), Korvane.Wallet.GetItemCount(ItemIds.Fire)));
    }
}
