/*
 * Builds the ad-removal popup and wires it to its handler. Buttons refer to the handler's methods
 * by name, while the parts that it changes later are caught during the build and passed to its
 * initializer.
 */
namespace OrbitSnap.Store;

public static class AdsFreePopupLayout
{
    public static SceneObject Build()
    {
        const string OnClose = nameof(AdsFreePopupHandler.OnClickClose);
        var popup = new PopupLayout(ScreenNames.AdsFreePopup, "No More Ads", height: 11.2f, OnClose)
        {
            Showcase.Window("blue", Ui.Picture("img_adfree")).At(0, 2.65f),
            Ui.Heading("Just you and the stars").At(0, -0.75f),
            Ui.Paragraph("Pay once, and play on\nwithout interruptions.").At(0, -2.05f),
            Ui.Button("", nameof(AdsFreePopupHandler.OnClickBuy)).At(0, -4.2f).Pulsing().Keep(out var buy),
            new SceneObject("dontShowUI")
            {
                Ui.CheckBox(nameof(AdsFreePopupHandler.OnClickDontShow), out var tick).At(-2.9f, 0),
                Ui.Text("Don't show this again", TextStyles.Light, align: TextAlign.Left).At(-2.1f, 0),
            }.At(0, -7.3f).Keep(out var dontShow),
        };
        // The buy button starts with an empty caption, which OnEnterPopup fills with the price.
        return popup.HandledBy(
            new AdsFreePopupHandler { dontShowUI = dontShow, checkIcon = tick.Owner, priceText = buy.Caption });
    }
}
