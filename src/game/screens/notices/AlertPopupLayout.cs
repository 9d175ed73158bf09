/*
 * Builds the offline notice and attaches its AlertPopupHandler; the buttons reach the handler by
 * method name, so nameof keeps OnClickOk and OnClickClose in step with it, and both close the
 * popup.
 */
namespace OrbitSnap.Screens;

public static class AlertPopupLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupLayout(ScreenNames.AlertPopup, "Offline", height: 9.4f, nameof(AlertPopupHandler.OnClickClose))
        {
            Ui.Glow(6, Palette.Blue.WithAlpha(0.45f)).At(0, 2.4f),
            Ui.Picture("ui_offline").At(0, 2.4f).With(new AnimateUpDown()),
            Ui.Heading("No connection").At(0, 0.15f),
            Ui.Paragraph("Please check your network\nand try again.").At(0, -1.15f),
            Ui.Button("OK", nameof(AlertPopupHandler.OnClickOk)).At(0, -3.3f),
        };
        return popup.HandledBy(new AlertPopupHandler());
    }
}
