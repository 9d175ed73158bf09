namespace OrbitSnap.Play;

public static class ReadyRibbonPopupLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupLayout(ScreenNames.ReadyRibbonPopup)
        {
            Ui.Shine(10, Palette.Gold.WithAlpha(0.7f)),
            Ui.Picture("banner_ribbon"),
            Ui.Text("READY!", TextStyles.Prize with { Size = 1.3f, Outline = TextStyles.Title.Outline }).At(0, 0.26f),
            Ui.Twinkles(9, 2.6f),
        };

        // The player is sizing up the board, so the ribbon stays below it and hardly dims it.
        popup.Panel.At(0, -1.6f);
        popup.Backdrop.Alpha = 0.25f;
        (popup.Animation.ShowDirection, popup.Animation.ShowDuration) = (DIRECTION.LEFT, 0.35f);
        popup.Animation.CloseDirection = DIRECTION.LEFT;
        return popup.HandledBy(new ReadyRibbonPopupHandler());
    }
}
