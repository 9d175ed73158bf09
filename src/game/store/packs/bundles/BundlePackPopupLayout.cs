/*
 * Builds the bundle popup from a PackLayout, with a struck-out former price left of the shifted
 * buy button, and hands the parts to BundlePackPopupHandler.
 */
namespace OrbitSnap.Store;

public static class BundlePackPopupLayout
{
    private const float FormerPriceX = -2.8f;

    public static SceneObject Build()
    {
        var pack = new PackLayout(ScreenNames.BundlePackPopup, "Bundle", "blue", "img_coin_90", "40%\nOFF", buttonX: 1.45f)
        {
            Ui.Text("", TextStyles.Heading.Sized(0.66f), 2.4f).At(FormerPriceX, PackLayout.ButtonY).Keep(out var former),
            Ui.Picture("store_strike").At(FormerPriceX, PackLayout.ButtonY),
        };
        // Title, picture and prices are placeholders until SetTextAndIcon draws the bundle; the
        // handler hides the card for any other id.
        return pack.HandledBy(new BundlePackPopupHandler
        {
            display = pack.Display,
            card = pack.Panel,
            titleText = pack.Title,
            originPriceText = former,
            packCoinIcon = pack.Picture,
        });
    }
}
