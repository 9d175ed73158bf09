namespace OrbitSnap.Store;

/// <summary>The parts of a popup that deal in coins: the balance, the price button and the note of a shortfall.</summary>
public sealed class Till
{
    private readonly SceneObject storeButton;
    private readonly SceneObject shortfall;

    /// <param name="y">The height of the price button on the card.</param>
    public Till(PopupLayout popup, string onBuy, float y)
    {
        popup.ShadeHud();
        Counter = popup.AddCounter(nameof(CoinOfferHandler.OnClickStore));
        storeButton = Counter.Owner.GetAllInChildren<UiButton>(includeInactive: true).Single().Owner;
        Price = Ui.PriceButton(0, onBuy, width: 5.6f).At(0, y);
        shortfall = Ui.Badge("Not enough coins", out _, width: 4.2f).Named("shortfall").At(0, y + 1.02f).Scaled(0.85f).Owner;
        popup.Panel.With(Price, shortfall);
    }

    public ItemCounter Counter { get; }
    public UiButton Price { get; }

    public void Show(int price, bool isShort)
    {
        var hasStore = Scene.IsPopNO(ScreenNames.StorePopup);
        storeButton.Active = hasStore;
        shortfall.Active = isShort;
        Price.Caption.Text = NumberText.Plain(price);
        Price.Hue = isShort && !hasStore ? Hue.Grey : Hue.Green;
    }

    /// <summary>Points out why nothing was bought.</summary>
    public void Refuse()
    {
        Counter.Owner.Punch();
        shortfall.Punch();
    }
}
