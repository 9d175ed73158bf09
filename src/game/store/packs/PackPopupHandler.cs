namespace OrbitSnap.Store;

/// <summary>
/// A popup that sells one pack of coins and boosters. It closes with true once the bought coins have flown into its
/// counter, and with false when the player turns it down.
/// </summary>
public abstract class PackPopupHandler : PopupHandler
{
    private const float PauseBeforeFlight = 0.1f;

    public required PackDisplay display { get; init; }

    /// <summary>False from the press on the buy button until the purchase has failed or its coins have landed.</summary>
    public bool isCloseable { get; private set; }

    protected static Data.UserData User => DataContainer<Data.Root>.Data.userdata;

    protected abstract string ProductId { get; }
    protected abstract bool IsOwned { get; }
    protected virtual PathShape CoinPath => PathShape.Straight;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        display.confetti.Active = false;
        isCloseable = true;
    }

    public void OnClickItem()
    {
        UiSound.Button();
        if (!isCloseable || IsOwned || Products.Find(ProductId) == null)
            return;

        isCloseable = false;
        var purchase = new Purchase(ProductId);
        purchase.Run(bought =>
        {
            if (bought)
                OnBought(purchase);
            else
                isCloseable = true;
        });
    }

    public void OnClickClose()
    {
        if (isCloseable)
            ClickAndClose(false);
    }

    public void OnEscape()
    {
        if (isCloseable)
            Close(false);
    }

    /// <summary>Stores what the purchase changes outside the wallet.</summary>
    protected abstract void RecordPurchase();

    private void OnBought(Purchase purchase)
    {
        RecordPurchase();
        purchase.ReportIfFirst();
        StartRoutine(CoCoinAnimation());
        Purchase.PromptToSaveProgress();
    }

    private Steps CoCoinAnimation()
    {
        display.confetti.Active = true;
        yield return Wait.Seconds(PauseBeforeFlight);
        yield return display.coinCount.Fly(display.packCoinCount.Owner.Position, CoinPath);
        isCloseable = true;
        Scene.CloseSelf(this, true);
    }
}
