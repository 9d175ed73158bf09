namespace OrbitSnap.Play;

/// <summary>Sells ten more moves during play, and answers whether they were bought.</summary>
public sealed class MoreBubblesPopupHandler : CoinOfferHandler
{
    public const int Moves = 10;

    private const int Price = 150;

    public MoreBubblesPopupHandler() => itemPrice = Price;

    public void OnClickItem()
    {
        UiSound.Button();
        if (CanAfford)
            Sell(true);
        else
            OpenStore();
    }

    public void OnClickClose() => ClickAndClose(false);

    public void OnEscape() => Close(false);
}
