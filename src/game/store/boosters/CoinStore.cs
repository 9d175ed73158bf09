namespace OrbitSnap.Store;

/// <summary>The way into the coin store from a screen that has a coin counter.</summary>
public static class CoinStore
{
    /// <summary>Whoever leaves the store with fewer coins is offered free ones.</summary>
    private const int FreeCoinsBelow = 150;

    /// <returns>False when the store is refused.</returns>
    public static bool Open() => Scene.ShowPopup(ScreenNames.StorePopup, onClose: _ =>
    {
        if (Korvane.Wallet.GetItemCount(ItemIds.Coin) < FreeCoinsBelow && RewardVideoAd.IsPossibleToShowVideo())
            Scene.ShowPopup(ScreenNames.FreeCoinsPopup);
    });
}
