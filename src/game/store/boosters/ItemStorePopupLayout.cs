/*
 * Builds the booster popup with a blank title and text and placeholder icons, which the handler
 * fills in from the offer.
 */
namespace OrbitSnap.Store;

public static class ItemStorePopupLayout
{
    public static SceneObject Build()
    {
        // Made ahead of the popup, because both the card and the handler need the same sprites.
        // Their bob times differ, so they drift out of step.
        Sprite[] icons = [Icon(1.7f, -1.95f, -0.35f, 1.15f), Icon(1.7f, 1.95f, -0.35f, 1.3f), Icon(2.6f, 0, 0.1f, 1)];
        var popup = new PopupLayout(ScreenNames.ItemStorePopup, "", height: 10, nameof(ItemStorePopupHandler.OnClickClose))
        {
            Ui.Window("card_sky_dusk", [Ui.Shine(8.5f).At(0, 0.1f), .. icons, Ui.Twinkles(6.5f, 3.6f)]).At(0, 2.1f),
            Ui.Seal($"x{BoosterOffer.PackSize}").At(3, 3.6f),
            Ui.Paragraph("", TextStyles.Body.Sized(0.5f), width: 8.4f).Named("text").At(0, -1.3f).Keep(out var text),
        };
        // Till adds its counter and button to an existing popup, so it comes after the tree.
        return popup.HandledBy(new ItemStorePopupHandler
        {
            Till = new Till(popup, nameof(ItemStorePopupHandler.OnClickItem), y: -3.65f),
            itemName = popup.Title,
            text = text,
            icons = icons,
        });
    }

    private static Sprite Icon(float size, float x, float y, float bobSeconds) =>
        Ui.Picture("icon_rainbow", size).At(x, y).With(new AnimateUpDown { duration = bobSeconds });
}
