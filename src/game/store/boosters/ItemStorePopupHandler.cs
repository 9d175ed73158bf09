/*
 * Sells a fixed pack of one booster kind for coins. OnEnterPopup turns the kind into an offer, and
 * a click either opens the coin store or goes through the inherited Sell, which closes with true,
 * delivers the pack and takes the price.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Store;

/// <summary>Sells a pack of the <see cref="BubbleItems"/> that it is opened with, and answers whether one was bought.</summary>
public sealed class ItemStorePopupHandler : CoinOfferHandler
{
    private const string PurchaseReason = "iap";

    private string storeItemName = ItemIds.Rainbow;

    public required Label itemName { get; init; }
    public required Label text { get; init; }

    /// <summary>One for each piece of the pack.</summary>
    public required Sprite[] icons { get; init; }

    public override void OnEnterPopup(object param)
    {
        // The offer must be set before the base call, which draws the price and the shortfall from
        // itemPrice. A kind without an offer leaves the earlier item and price standing.
        if (BoosterOffer.Of((BubbleItems)param) is { } offer)
            Display(offer);
        base.OnEnterPopup(param);
    }

    public void OnClickItem()
    {
        UiSound.Button();
        if (!CanAfford)
            OpenStore();
        else if (Sell(true, () => Wallet.Gain(storeItemName, BoosterOffer.PackSize, PurchaseReason)))
            ReportPurchase();
    }

    public void OnClickClose() => ClickAndClose(false);

    public void OnEscape() => Close(false);

    /// <summary>
    /// Called after the pack is delivered, so the logged count includes it.
    /// </summary>
    private void ReportPurchase() =>
        VEMLAHelper.logEvent("Buy_Item", storeItemName, $"{BoosterOffer.PackSize}", Wallet.GetItemCount(storeItemName));

    private void Display(BoosterOffer offer)
    {
        (itemName.Text, text.Text) = (offer.Name, offer.Description);
        (storeItemName, itemPrice) = (offer.Booster.ItemId, offer.Price);
        foreach (var icon in icons)
            icon.SpriteName = offer.Icon;
    }
}
