/*
 * Puts the pieces of the layout kit side by side on two sheets, one in a popup card and one
 * straight on the night sky. Both methods build the whole sheet in one expression and keep hold of
 * the bars through out variables, so that their fill can be set before time runs. The card is
 * photographed twice, at rest and with the reward effects under way.
 */
namespace OrbitSnap.Workbench;

/// <summary>The pieces of the layout kit, on the cream card and on the night.</summary>
public sealed class KitSheets : IGallerySet
{
    /// <summary>
    /// Stands where a piece asks for the name it is bound to. Nothing is tapped on these sheets, so
    /// no handler is needed.
    /// </summary>
    private const string Unbound = "";

    public IEnumerable<View> Views => [new("kit-card", ShootCard), new("kit-night", ShootNight)];

    private static void ShootCard(Studio studio)
    {
        using var driver = studio.StartEmpty(out var stage);
        stage.Add(new NightSky());
        var popup = new PopupLayout("Sheet", "Level 128", height: 13, onClose: Unbound)
        {
            Ui.Shine(7).At(0, 4.3f),
            Ui.Picture("ui_star_big", 2.3f).Turned(14).At(-2.55f, 4.2f),
            Ui.Picture("ui_star_big_empty", 2.3f).Turned(-14).At(2.55f, 4.2f),
            Ui.Picture("ui_star_big").At(0, 4.7f),
            Ui.Well(5, 1.2f).With(Ui.Heading("1,218,960", 4.4f)).At(0, 2.4f),
            Ui.ProgressBar(out var bar, 6.6f).At(-0.6f, 1.05f),
            Ui.Picture("ui_gift").At(3.1f, 1.15f),
            Tile(null, UiSprites.CoinStack).At(-3, -0.9f),
            Tile(Hue.Gold, UiSprites.CoinPile).At(-1, -0.9f),
            Tile(Hue.Green, UiSprites.CoinBag).At(1, -0.9f),
            Tile(Hue.Purple, "icon_bomb").With(Ui.Badge("3", out _).At(0.7f, 0.8f)).At(3, -0.9f),
            Ui.Paragraph("Plain words").At(-2.3f, -2.6f),
            Ui.CheckBox(Unbound, out _).At(2.4f, -2.6f),
            Ui.Text("Small print stands under it", TextStyles.Note).At(0, -3.6f),
            Ui.IconButton("glyph_retry", Unbound).At(-3, -5.1f),
            Ui.Button("Next", Unbound, width: 5.7f).At(1.05f, -5.1f),
        };
        // The bar was made inside the initializer above, and its out variable is the way to reach
        // it afterwards.
        bar.Percent = 65;
        var counter = popup.AddCounter(Unbound);
        counter.Text.Text = NumberText.Grouped(99_999);
        // The popup has a camera of its own, and the depth orders it against the stage's, so that
        // the card is drawn over the sky.
        popup.Cam.Depth = 1;
        // Spawned only after the bar and the counter have their values, so that the first picture
        // already shows them.
        popup.Root.Spawn().Active = true;
        driver.Run(1);
        studio.Snap();

        // The flight, the decoration and the confetti start together, after the picture at rest,
        // and are caught 0.55 seconds on.
        counter.Fly(new Vector3(3.1f, 0.4f, 0));
        popup.XmasDeco.Active = true;
        popup.Add(Ui.ConfettiBurst().At(0, 2));
        driver.Run(0.55f);
        studio.Snap("reward");
    }

    private static void ShootNight(Studio studio)
    {
        using var driver = studio.StartEmpty(out var stage);
        // Positions are in units from the middle of the stage, with y upwards: the ribbon stands
        // near the top at 6.4, the paragraph near the bottom at -6.6. Most rows are pairs at about
        // 2.5 to either side.
        stage.With(
            new NightSky(),
            Ui.TopBar().With(
                Ui.Counter(Unbound).At(-2.9f, 0.1f),
                Ui.IconButton("glyph_gear", Unbound, size: 1.45f).At(4.5f, 0.1f)),
            Ui.Ribbon("Weekday Challenge", out _).At(0, 6.4f),
            Ui.Text("+1,250", TextStyles.Prize).At(-2.5f, 4.5f),
            Ui.Timer(out _).At(2.5f, 4.5f),
            Ui.ProgressBar(out var low, 4.6f, 0.6f, Hue.Blue, onDark: true).At(-2.5f, 3.1f),
            Ui.ProgressBar(out var full, 4.6f, 0.6f, Hue.Gold, onDark: true).At(2.5f, 3.1f),
            Ui.PriceButton(150, Unbound).At(-2.6f, 1.4f),
            Ui.VideoButton("Free", Unbound).At(2.6f, 1.4f),
            Ui.Button("A caption that shrinks", Unbound, Hue.Blue).At(-2.6f, -0.6f),
            Ui.Button("Spin!", Unbound, Hue.Gold).At(2.6f, -0.6f),
            Ui.Button("Quit", Unbound, Hue.Red, 3, 1.2f).At(-3.4f, -2.4f),
            Ui.Button("Locked", Unbound, Hue.Grey, 3.4f, 1.2f, "glyph_lock").At(0, -2.4f),
            Ui.PriceButton(1200, Unbound, 3, 1.2f).At(3.4f, -2.4f),
            Ui.RoundButton("TK17Set_icon_music_on", Unbound).At(-2.2f, -4.4f),
            Ui.RoundButton("TK16Set_icon_sound_off", Unbound, Hue.Purple).At(0, -4.4f),
            Ui.IconButton("glyph_map", Unbound, Hue.Gold).At(2.2f, -4.4f),
            Ui.Paragraph("Sentences on the night break into lines by themselves.", TextStyles.Light).At(0, -6.6f));
        (low.Percent, full.Percent) = (8, KitProgress.Full);
        // Time runs only after both bars are filled, one almost empty and one full, so the two
        // ends of the range are seen together.
        driver.Run(2.9f);
        studio.Snap();
    }

    /// <summary>
    /// The card sets its tiles 2 units apart, at -3, -1, 1 and 3, so a width of 1.85 leaves 0.15
    /// between them; at more than 2 they would overlap.
    /// </summary>
    private static SlicedSprite Tile(Hue? hue, string prize) => Ui.Tile(1.85f, 2, hue).With(Ui.Picture(prize, 1.4f).At(0, 0.08f));
}
