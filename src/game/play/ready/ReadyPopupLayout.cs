namespace OrbitSnap.Play;

public static class ReadyPopupLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupLayout(ScreenNames.ReadyPopup, "Level", height: 9.8f, nameof(ReadyPopupHandler.OnClickClose))
        {
            Ui.Glow(7, Palette.Gold.WithAlpha(0.35f)).At(0, 2.8f),
            StarPlace(2.1f, out var first).Turned(12).At(-2.55f, 2.45f),
            StarPlace(2.7f, out var second).At(0, 2.95f),
            StarPlace(2.1f, out var third).Turned(-12).At(2.55f, 2.45f),
            Mission(out var mission).At(0, -0.55f),
            Ui.Button("Play", nameof(ReadyPopupHandler.OnClickPlay), width: 5.6f, height: 1.9f).Pulsing().At(0, -3.4f),
        };
        return popup.HandledBy(new ReadyPopupHandler { stars = [first, second, third], mission = mission, levelNumber = popup.Title });
    }

    /// <summary>The level's goal beside a bunch of bubbles.</summary>
    private static SlicedSprite Mission(out Label text) => Ui.Well(Ui.ContentWidth, 2.7f).With(
        Ui.Group(
            "bubbles",
            Ui.Picture("bbl_sky").At(-0.5f, 0.43f),
            Ui.Picture("bbl_pink").At(0.5f, 0.43f),
            Ui.Picture("bbl_orange").At(0, -0.43f),
            new AnimateUpDown { offset = new Vector3(0, 0.08f, 0) }).At(-2.6f, -0.04f),
        Ui.Text("", TextStyles.Heading with { Size = 0.62f, LineHeight = 1.25f }, maxWidth: 5).At(1.15f, 0).Keep(out text));

    private static Sprite StarPlace(float size, out SceneObject earned) =>
        Ui.Picture("ui_star_big_empty", size).With(Ui.Group("star", Ui.Picture("ui_star_big", size), Ui.Twinkles(size, size)).Keep(out earned));
}
