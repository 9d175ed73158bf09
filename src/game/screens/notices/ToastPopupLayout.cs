/*
 * Builds the toast around an empty label, which Keep passes out so that the handler can write the
 * caller's text into it on entry; no button is added, because the handler closes the popup after
 * its wait.
 */
namespace OrbitSnap.Screens;

public static class ToastPopupLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupLayout(ScreenNames.ToastPopup)
        {
            Ui.Panel("ui_toast", 10, 2.2f),
            Ui.Glow(2.6f, Palette.Green.WithAlpha(0.5f)).At(-3.85f, 0.05f),
            Ui.Picture("ui_tick", 1.15f).At(-3.85f, 0.05f),
            Ui.Text("", TextStyles.Outlined.Sized(0.56f), maxWidth: 7.4f).At(0.65f, 0.07f).Keep(out var message),
        };
        popup.Panel.At(0, 6);
        popup.Backdrop.Alpha = 0.3f;
        popup.Animation.CloseDirection = DIRECTION.UP;
        return popup.HandledBy(new ToastPopupHandler { messageText = message });
    }
}
