/*
 * Assembles the shop popup for extra moves and binds its close and purchase controls to
 * MoreBubblesPopupHandler by method name. The picture counts its bubbles from the handler's Moves,
 * but the paragraph spells out the 10, so the two change together.
 */
namespace OrbitSnap.Play;

public static class MoreBubblesPopupLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupLayout(
            ScreenNames.MoreBubblesPopup, "More Bubbles", height: 10, nameof(MoreBubblesPopupHandler.OnClickClose))
        {
            Ui.Window(
                "card_sky_dusk",
                new MovesPicture(MoreBubblesPopupHandler.Moves, radius: 1.65f, bubbleSize: 0.86f).At(1.4f, 0.1f),
                Ui.Picture("mascot_guide").At(-2.4f, -0.5f))
                .At(0, 2.1f),
            Ui.Heading("Running low?").At(0, -1.05f),
            Ui.Paragraph("Get 10 more moves right now!").At(0, -1.85f),
        };
        return popup.HandledBy(new MoreBubblesPopupHandler
        {
            Till = new Till(popup, nameof(MoreBubblesPopupHandler.OnClickItem), y: -3.65f),
        });
    }
}
