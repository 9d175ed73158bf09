/*
 * Builds the free coins popup and binds it to its handler, whose click methods the buttons refer
 * to by name and whose Reward supplies the amount on the prize tile.
 */
namespace OrbitSnap.Store;

public static class FreeCoinsPopupLayout
{
    public static SceneObject Build()
    {
        const string OnClose = nameof(FreeCoinsPopupHandler.OnClickNo);
        var popup = new PopupLayout(ScreenNames.FreeCoinsPopup, "Free Coins", height: 11.4f, OnClose)
        {
            Showcase.Window("violet", Ui.Picture("img_freecoins")).At(0, 2.75f),
            new SceneObject("prize")
            {
                Ui.Tile(5, 1.65f, Hue.Gold).At(0, 0),
                Ui.Picture(UiSprites.CoinStack, 1.45f).At(-1.25f, 0.08f),
                Ui.Text($"+{FreeCoinsPopupHandler.Reward}", TextStyles.Prize).At(0.8f, 0.08f),
            }.At(0, -0.3f).Keep(out var prize),
            Ui.Paragraph("Watch a short video,\nand the coins are yours!").At(0, -2.15f),
            Ui.VideoButton("Watch", nameof(FreeCoinsPopupHandler.OnClickOK)).At(0, -4.3f).Pulsing(),
        };
        // The handler gets both ends of the coins' flight: they leave from the prize kept above
        // and land in the counter.
        return popup.HandledBy(new FreeCoinsPopupHandler { coinText = popup.AddCounter(), prize = prize });
    }
}
