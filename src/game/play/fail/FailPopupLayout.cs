/*
 * Assembles the popup for a lost level and binds its controls to FailPopupHandler by method name.
 * The title is created empty because the handler writes the level into it on entry. Both retry
 * buttons are built here, and their owners go to the handler, which shows one of them each time
 * the popup opens.
 */
namespace OrbitSnap.Play;

public static class FailPopupLayout
{
    /// <summary>
    /// Shared by the whole button row. The two retries also share x = 1 and width 5.8, so either
    /// fills the same spot; the handler keeps them from showing together.
    /// </summary>
    private const float ButtonY = -3.65f;

    /// <summary>
    /// Speed times life gives the length of a drop's path: from 2.6 * 0.3 = 0.78 to 3.4 * 0.5 = 1.7
    /// units below the cloud.
    /// </summary>
    private static readonly ParticleStyle Drizzle = new("ui_dot")
    {
        Rate = 14,
        Area = new Vector2(1.7f, 0),
        Direction = 270,
        Speed = (2.6f, 3.4f),
        Life = (0.3f, 0.5f),
        Size = 0.08f,
        Stretch = 0.7f,
        Colors = [Color.Hex(0xA8E4FF)],
    };

    public static SceneObject Build()
    {
        const string leave = nameof(FailPopupHandler.OnClickClose);
        var popup = new PopupLayout(ScreenNames.FailPopup, "", height: 10, leave)
        {
            Ui.Window(
                "card_sky_night",
                Ui.Picture("sky_planet_ringed", 1.2f).At(2.7f, 1.3f),
                Ui.Glow(5, Palette.Blue.WithAlpha(0.45f)).At(0, -0.4f),
                Ui.Picture(BubbleSprites.Plain((int)BubbleColor.Red), 0.8f).Turned(30).At(-2.3f, -1.45f),
                Ui.Picture(BubbleSprites.Plain((int)BubbleColor.Green), 0.7f).Turned(-40).At(2.1f, -1.35f),
                Ui.Picture(BubbleSprites.Plain((int)BubbleColor.Orange), 0.85f).Turned(-15).At(2.75f, -1.7f),
                Ui.Picture("mascot_sad").At(0, -0.55f)
                    .With(new AnimateDirection { nextScale = new(1.02f, 0.97f), duration = 1.3f }),
                Ui.Group("cloud", new ParticleSystem(Drizzle).At(0, -0.3f), Ui.Picture("card_cloud", 1.15f), new AnimateUpDown())
                    .At(0, 1.5f))
                .At(0, 2.1f),
            Ui.Heading("Level failed").At(0, -1.05f),
            Ui.Paragraph("Shake it off and try again!").At(0, -1.85f),
            Ui.IconButton("glyph_map", leave).At(-3.1f, ButtonY),
            Ui.Button("Retry", nameof(FailPopupHandler.OnClickRetry), width: 5.8f, icon: "glyph_retry")
                .At(1, ButtonY).Pulsing().Keep(out var retry),
            Ui.VideoButton("Retry", nameof(FailPopupHandler.OnClickRetry2), width: 5.8f).At(1, ButtonY).Keep(out var videoRetry),
        };
        // Marks what the video adds to a plain retry: the handler answers ADDBEAM only if it was
        // watched.
        videoRetry.Face.With(
            Ui.Picture("icon_beam", 1.15f).At(2.6f, 0.6f),
            Ui.Badge("+1", out _, Hue.Green).At(2.85f, 0).Scaled(0.8f));
        return popup.HandledBy(
            new FailPopupHandler { title = popup.Title, btnRetry = retry.Owner, btnRetry2 = videoRetry.Owner });
    }
}
