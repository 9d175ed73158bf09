using OrbitSnap.Korvane;

namespace OrbitSnap.Store;

/// <summary>A popup that sells one thing for coins, and sends a player who has too few to the coin store.</summary>
public abstract class CoinOfferHandler : PopupHandler
{
    private bool isSold;

    public required Till Till { get; init; }

    public int itemPrice { get; protected set; }

    protected bool CanAfford => Coins >= itemPrice;

    private static int Coins => Wallet.GetItemCount(ItemIds.Coin);

    public override void OnEnterPopup(object param)
    {
        PlayEntrySound();
        isSold = false;
        SetText();
        Wallet.itemChangedCallback += OnChangedItem;
    }

    public override void OnLeavePopup()
    {
        base.OnLeavePopup();
        Wallet.itemChangedCallback -= OnChangedItem;
    }

    public void SetText()
    {
        Till.Counter.Refresh();
        Till.Show(itemPrice, isShort: !isSold && !CanAfford);
    }

    public void OnChangedItem(InventoryItem item, int delta) => SetText();

    public void OnClickStore()
    {
        UiSound.Button();
        OpenStore();
    }

    protected virtual void PlayEntrySound() => UiSound.PopupIn();

    protected void OpenStore()
    {
        if (!CoinStore.Open())
            Till.Refuse();
    }

    /// <summary>Closes with the result and takes the price, or does neither.</summary>
    /// <param name="deliver">Hands over what the popup itself gives, before the coins are taken.</param>
    protected bool Sell(object result, Action? deliver = null)
    {
        if (!Close(result))
            return false;

        isSold = true;
        deliver?.Invoke();
        Wallet.Use(ItemIds.Coin, itemPrice);
        Wallet.Save();
        return true;
    }
}
