/*
 * Builds the coin store's rows and hands them to StorePopupHandler. The rows get no position here:
 * the handler's SetItemList stacks them by FirstRowY and RowPitch, from which the thank-you note's
 * place is worked out too. Prices and coin counts start empty and are filled in by SetForm.
 */
namespace OrbitSnap.Store;

public static class StorePopupLayout
{
    /// <summary>
    /// Must stay below StorePopupHandler.RowPitch, or neighbouring rows overlap; 1.67 - 1.58 leaves
    /// a gap of 0.09.
    /// </summary>
    private const float RowHeight = 1.58f;
    private const float IconSize = 1.45f;
    private const float IconX = -3;
    private const float TextX = -1.85f;
    private const float TextWidth = 3.1f;

    private static readonly TextStyle Caption = TextStyles.Note.Sized(0.34f);

    public static SceneObject Build()
    {
        // The order here is the order on the screen, from the top down.
        StoreItem[] rows =
        [
            CoinRow(ProductIds.Coin15, "store_coins_handful", "A handful"),
            CoinRow(ProductIds.Coin90, "store_coins_pile", "A shiny pile"),
            CoinRow(ProductIds.Coin200, "store_coins_sack", "Most popular", Hue.Green),
            CoinRow(ProductIds.Coin450, "store_coins_chest", "Best value", Hue.Gold),
        ];
        // The note lies at 0.87 - 4 * 1.67 = -5.81, the fifth place. While the ad row is listed,
        // the last coin row stands there and covers it; once that row goes, the coin rows fill
        // only the first four places. A new coin row moves the note down by itself, but the card's
        // height is fixed.
        var popup = new PopupLayout(ScreenNames.StorePopup, "Coin Store", height: 12.8f, nameof(StorePopupHandler.OnClickClose))
        {
            Ui.Picture("store_stall").At(0, 4.3f),
            Ui.Twinkles(7, 2).At(0, 3.8f),
            new SceneObject("rows")
            {
                Thanks().At(0, StorePopupHandler.FirstRowY - rows.Length * StorePopupHandler.RowPitch),
                RemoveAdsRow(out var removeAdsPrice).Keep(out var removeAds),
                rows.Select(row => row.Owner),
            }.At(0, 0.55f),
            Ui.Button("Restore", nameof(StorePopupHandler.OnClickRestore), Hue.Blue, 4, 1.2f).At(0, -8.2f).Keep(out var restore),
        };
        return popup.HandledBy(new StorePopupHandler
        {
            removeads = removeAds,
            removeadsPrice = removeAdsPrice,
            storeItems = rows,
            coincount = popup.AddCounter(),
            btnRestore = restore.Owner,
        });
    }

    private static StoreItem CoinRow(string productId, string sprite, string caption, Hue? hue = null)
    {
        var icon = Ui.Picture(sprite, IconSize).At(IconX, 0.05f);
        var count = Ui.Text("", TextStyles.Heading, TextWidth, TextAlign.Left).At(TextX, 0.26f);
        var buy = BuyButton(nameof(StorePopupHandler.OnClickCoin));
        // The product id serves as catalog key, object name and part of the preference key, so
        // changing the key's pattern would lose track of purchases already recorded.
        var row = new StoreItem
        {
            iap = productId,
            key = $"Bought_{productId}",
            icon = icon.Owner,
            countText = count,
            priceText = buy.Caption,
        };
        // The buy button goes directly under the row, because the handler finds the row through
        // the button's parent.
        return row.Named(productId).With(Ui.Tile(Showcase.Width, RowHeight, hue), icon, count, Subtitle(caption, Caption), buy);
    }

    /// <summary>
    /// A plain group and not a StoreItem, as it gives no coins. The handler therefore sets its
    /// price apart from the coin rows, through the label passed out here.
    /// </summary>
    private static SceneObject RemoveAdsRow(out Label price)
    {
        var buy = BuyButton(nameof(StorePopupHandler.OnClickRemoveads));
        price = buy.Caption;
        return Ui.Group(
            "removeads",
            Ui.Tile(Showcase.Width, RowHeight, Hue.Purple),
            Ui.Picture("store_no_ads", IconSize).At(IconX, 0.05f),
            Ui.Text("No Ads", Hue.Purple.Lettering(0.62f), TextWidth, TextAlign.Left).At(TextX, 0.26f),
            Subtitle("For good", Caption with { Fill = Color.White }),
            buy);
    }

    /// <summary>Lies under the last row, and comes to light when the removal of ads has left the list.</summary>
    private static SlicedSprite Thanks() => Ui.Well(Showcase.Width - 0.5f, RowHeight - 0.35f).With(
        Ui.Picture("ui_tick", 0.8f).At(-3.1f, 0),
        Ui.Text("Ads removed. Thank you!", TextStyles.Note).At(0.35f, 0));

    private static Label Subtitle(string text, TextStyle style) =>
        Ui.Text(text, style, TextWidth, TextAlign.Left).At(TextX, -0.36f);

    private static UiButton BuyButton(string onClick) => Ui.Button("", onClick, width: 2.6f, height: 1.2f).At(2.6f, 0.02f);
}
