/*
 * Builds the three account popups on one shared card, so that they differ only in their words,
 * window, main button and handler. Clicks are wired by method name, so the names given to the
 * button and the card must be methods of the handler attached at the end of the same expression.
 */
namespace OrbitSnap.Store;

public static class AccountPopupLayouts
{
    public static SceneObject BuildSaveYourProgress() => Card(
        ScreenNames.SaveYourProgressPopup,
        "Save Your Progress",
        Showcase.Window("blue", Ui.Picture("img_cloud_save")),
        "Never lose a star",
        "Connect an account, and carry\non from any device.",
        Ui.Button("Connect", nameof(SaveYourProgressPopupHandler.OnClickConnect), width: 5.6f, icon: "glyph_cloud").Pulsing(),
        nameof(SaveYourProgressPopupHandler.OnClickClose)).HandledBy(new SaveYourProgressPopupHandler());

    /// <summary>
    /// The window is not festive, in keeping with the handler, which hides the seasonal trim in
    /// Awake.
    /// </summary>
    public static SceneObject BuildDataSyncFail() => Card(
        ScreenNames.DataSyncFailPopup,
        "Sync Failed",
        Showcase.Window("violet", Ui.Picture("img_cloud_storm"), isFestive: false),
        "That didn't work",
        "Please check your network\nand try again later.",
        Ui.Button("OK", nameof(DataSyncFailPopupHandler.OnClickOk)),
        nameof(DataSyncFailPopupHandler.OnClickClose)).HandledBy(new DataSyncFailPopupHandler());

    public static SceneObject BuildDisconnect() => Card(
        ScreenNames.DisconnectPopup,
        "Disconnect",
        Showcase.Window("teal", Ui.Picture("img_cloud_unplugged"), isFestive: false),
        "Unlink your account?",
        "Your progress will then be\nkept on this device only.",
        Ui.Button("Disconnect", nameof(DisconnectPopupHandler.OnClickDisconnect), Hue.Red, width: 5.6f),
        nameof(DisconnectPopupHandler.OnClickClose)).HandledBy(new DisconnectPopupHandler());

    /// <summary>
    /// Places the parts in one column, from the window at 2.65 down to the button at -4.2. The
    /// offsets are fixed, so longer text does not push the button down; change them together with
    /// the height.
    /// </summary>
    private static PopupLayout Card(
        string name, string title, SceneObject window, string heading, string text, UiButton button, string onClose) =>
        new(name, title, height: 11.2f, onClose)
        {
            window.At(0, 2.65f),
            Ui.Heading(heading).At(0, -0.75f),
            Ui.Paragraph(text).At(0, -2.05f),
            button.At(0, -4.2f),
        };
}
