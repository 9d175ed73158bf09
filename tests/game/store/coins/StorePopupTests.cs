/*
 * Covers the coin store popup: the layout of its rows, the delayed coin counter, the purchase mark
 * of a row, and restoring purchases. The constructor opens the store before each test, so a test
 * opens it again only after a reinstall.
 */
namespace OrbitSnap.Tests.Store;

public sealed class StorePopupTests : StoreVisit
{
    public StorePopupTests() => Open(ScreenNames.StorePopup);

    private StorePopupHandler Store => Game.Handler<StorePopupHandler>();

    [Fact]
    public void TheCoinRowsMoveUpAsSoonAsTheAdsAreRemoved()
    {
        // The rows lie 1.67 apart. Without the ad row the remaining four take the four upper
        // places, so coin15 becomes the first item.
        Assert.Equal([0.87, -0.8, -2.47, -4.14, -5.81], Heights());

        TapAndSettle("removeads");

        Assert.False(Game.IsShown("removeads"));
        Assert.Equal([0.87, -0.8, -2.47, -4.14], Heights());
        Assert.Equal(ProductIds.Coin15, Store.items[0].Name);

        IEnumerable<double> Heights() => Store.items.Select(row => Math.Round(row.LocalPosition.Y, 2));
    }

    [Fact]
    public void TheCounterKeepsTheOldCountUntilTheCoinsLand()
    {
        TapAndSettle(ProductIds.Coin200);

        // The counter lags behind the purchase: 0.9 seconds after settling it still reads 300, and
        // by 1.6 seconds it reads 300 + 2000.
        Game.Run(0.9f);
        Assert.Equal("300", Store.coincount.Text.Text);
        Game.Run(0.7f);
        Assert.Equal("2,300", Store.coincount.Text.Text);
        Assert.Equal(["coin200 "], Fakes.Analytics.Named("Buy_Coin"));
    }

    [Theory]
    [InlineData("Bought", 1)]
    [InlineData("", 0)]
    public void ARowRemembersItsPurchaseOnlyIfItHasAKey(string key, int stored)
    {
        Store.storeItems[0].key = key;

        TapAndSettle(ProductIds.Coin15);

        Assert.Equal(stored, Preferences.GetInt(key));
    }

    [Fact]
    public void RestoringOnANewDeviceGivesBackWhatWasSoldOnceAndOnlyOnce()
    {
        TapAndSettle("removeads");
        TapAndSettle(ProductIds.Coin200);
        Open(ScreenNames.BundlePackPopup, ProductIds.RookiePack);
        TapAndSettle(nameof(PackPopupHandler.OnClickItem));
        Reinstall();
        Open(ScreenNames.StorePopup);
        // The button starts out inactive, so it has to be switched on before it can be tapped.
        Store.btnRestore.Active = true;

        TapAndSettle(nameof(StorePopupHandler.OnClickRestore));
        TapAndSettle(nameof(StorePopupHandler.OnClickRestore));
        Assert.False(Game.IsShown("removeads"));
        Game.Restart(orderly: false);

        string[] items = [ItemIds.AdFree, ItemIds.Purchased(ProductIds.RookiePack), ItemIds.Coin, ItemIds.Fire];
        // Ad removal and the rookie pack come back, the latter with its 900 coins and 3 fire
        // items. The 2000 coins of coin200 do not, and the second restore adds nothing.
        Assert.Equal([1, 1, StartCoins + 900, 3], items.Select(Korvane.Wallet.GetItemCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RestoringIsHiddenButWouldGiveInputBack(bool confirmed)
    {
        Assert.False(Store.btnRestore.Active);
        (Store.btnRestore.Active, Fakes.Alert.Outcome) = (true, confirmed);

        // Whether the alert is confirmed or declined, the scene must be unlocked 0.2 seconds
        // later.
        Game.Tap(nameof(StorePopupHandler.OnClickRestore));
        Game.Run(0.2f);

        Assert.False(Scene.IsLocked);
    }
}
