/*
 * Assembles the popup that presents a level and passes the parts that vary to ReadyPopupHandler,
 * which fills them on entry. StarPlace and Colors each return an object to place and hand out the
 * piece that the handler or ColorRow changes later.
 */
namespace OrbitSnap.Play;

public static class ReadyPopupLayout
{
    // One for each colour that a level may have.
    private static readonly float[] BobSeconds = [1.1f, 0.9f, 1.3f, 1f, 1.2f, 0.8f];

    public static SceneObject Build()
    {
        var popup = new PopupLayout(ScreenNames.ReadyPopup, "Level", height: 11, nameof(ReadyPopupHandler.OnClickClose))
        {
            Ui.Window(
                "card_sky_dusk",
                Ui.Shine(9, Palette.Gold.WithAlpha(0.55f)).At(0, 0.6f),
                StarPlace(2, out var first).Turned(12).At(-2.5f, 0.35f),
                StarPlace(2.6f, out var second).At(0, 0.75f),
                StarPlace(2, out var third).Turned(-12).At(2.5f, 0.35f),
                Colors(out var colors).At(0, -1.4f)).At(0, 2.6f),
            Ui.Well(Ui.ContentWidth, 2.5f).At(0, -1.45f).With(
                Ui.Picture("mascot_guide", 2.7f).At(-2.75f, 0.1f),
                Ui.Text("", TextStyles.Heading with { Size = 0.62f, LineHeight = 1.25f }, maxWidth: 5)
                    .At(1.15f, 0).Keep(out var mission)),
            Ui.Button("Play", nameof(ReadyPopupHandler.OnClickPlay), width: 5.6f, height: 1.9f).Pulsing().At(0, -4.1f),
        };
        // Left to right, because the handler lights stars by index: a record of 2 shows the first
        // and second.
        return popup.HandledBy(new ReadyPopupHandler
        {
            stars = [first, second, third],
            colors = colors,
            mission = mission,
            levelNumber = popup.Title,
        });
    }

    /// <summary>Room for every colour; neighbours bob out of step.</summary>
    private static SceneObject Colors(out ColorRow row)
    {
        // The list is made at once because it is read twice, by the row and by the group. A lazy
        // query would create a second set of sprites, and the row would then change bubbles that
        // are not in the group.
        var bubbles = BobSeconds.Select(seconds =>
            Ui.Picture("bbl_sky").With(new AnimateUpDown { offset = new Vector3(0, 0.12f, 0), duration = seconds })).ToList();
        row = new ColorRow { bubbles = bubbles };
        // ColorRow places and hides the parent of each bubble, so every bubble needs a group of
        // its own; the bobbing stays inside it.
        return Ui.Group("colors", [.. bubbles.Select(bubble => Ui.Group("bubble", bubble))]).With(row);
    }

    /// <summary>
    /// Only the inner star group is handed out, so the empty socket stays visible when the star is
    /// switched off.
    /// </summary>
    private static SceneObject StarPlace(float size, out SceneObject earned) => Ui.Group(
        "starPlace",
        Ui.Picture("ui_star_big_empty", size),
        Ui.Group("star", Ui.Picture("ui_star_big", size), Ui.Twinkles(size, size)).Keep(out earned));
}
