/*
 * Builds the palette and the key legend beside the board from two tables, Slots and Legend. Clicks
 * leave as the names of EditSceneHandler methods, and nothing here writes the brush. The way back
 * is EditCtrl.currentBubble: samples and followers read it again through delegates, so the
 * preview, its caption and the highlighted slot keep up with whoever changed it. A new brush
 * therefore needs an entry in Slots and a handler method, but no change to the code that lays the
 * slots out.
 */
using Handler = OrbitSnap.Editor.EditSceneHandler;

namespace OrbitSnap.Editor;

/// <summary>The column next to the board: the palette, the board's two buttons, and the legend of the keys.</summary>
public static class BoardColumn
{
    private const int PaletteColumns = 6;
    /// <summary>
    /// Six slots span the card exactly, from -Card.Edge to Card.Edge.
    /// </summary>
    private const float SlotWidth = 2 * Card.Edge / PaletteColumns;
    private const float SlotHeight = 1.5f;
    private const float LegendRowHeight = 0.675f;

    /// <summary>Before the cards: some bubbles have parts behind their own depth.</summary>
    private const float SampleZ = -1;

    /// <summary>
    /// The order counts twice: the palette is cut into rows of six from the top, and Describe takes
    /// the first brush that matches. The 29 entries make four full rows and one of five. Handler
    /// names do not always follow the brush: OnClickYellow stands with Orange, OnClickPurple with
    /// Pink and OnClickOrange with Sky, so go by the pairs.
    /// </summary>
    private static readonly (Brush Brush, string OnClick)[] Slots =
    [
        (Brush.Red, nameof(Handler.OnClickRed)),
        (Brush.Green, nameof(Handler.OnClickGreen)),
        (Brush.Blue, nameof(Handler.OnClickBlue)),
        (Brush.Orange, nameof(Handler.OnClickYellow)),
        (Brush.Pink, nameof(Handler.OnClickPurple)),
        (Brush.Sky, nameof(Handler.OnClickOrange)),
        (Brush.SolidGhost, nameof(Handler.OnClickGhostEnable)),
        (Brush.FaintGhost, nameof(Handler.OnClickGhostDisable)),
        (Brush.Chained, nameof(Handler.OnClickChain)),
        (Brush.Painter, nameof(Handler.OnClickPaint)),
        (Brush.MoreMoves, nameof(Handler.OnClickPlus)),
        (Brush.FewerMoves, nameof(Handler.OnClickMinus)),
        (Brush.RandomColor, nameof(Handler.OnClickRamdomColor)),
        (Brush.RandomDuo, nameof(Handler.OnClickRandomDuo)),
        (Brush.Morphing, nameof(Handler.OnClickMorph)),
        (Brush.Frozen, nameof(Handler.OnClickIce)),
        (Brush.Floating, nameof(Handler.OnClickCloud)),
        (Brush.Steel, nameof(Handler.OnClickMetal)),
        (Brush.Wood1, nameof(Handler.OnClickWood1)),
        (Brush.Wood2, nameof(Handler.OnClickWood2)),
        (Brush.Wood3, nameof(Handler.OnClickWood3)),
        (Brush.Hole, nameof(Handler.OnClickSpike)),
        (Brush.OpenHole, nameof(Handler.OnClickSpikeEnable)),
        (Brush.ShutHole, nameof(Handler.OnClickSpikeDisable)),
        (Brush.Bomb, nameof(Handler.OnClickFire)),
        (Brush.Bolt, nameof(Handler.OnClickLightning)),
        (Brush.AllColors, nameof(Handler.OnClickRainbow)),
        (Brush.MagicBall, nameof(Handler.OnClickMagic)),
        (Brush.Balloon, nameof(Handler.OnClickWaterballoon)),
    ];

    /// <summary>
    /// Text only, bound to no input, so a key that changes elsewhere must be changed here by hand.
    /// </summary>
    private static readonly (string Keys, string Effect)[] Legend =
    [
        ("Left button", "Paint"),
        ("Right button", "Erase"),
        ("hold Q", "…the whole row"),
        ("hold W", "…the ring around the cell"),
        ("hold E / R", "…a rising / falling diagonal"),
        ("hold X", "Insert (left) or delete (right) two rows"),
        ("Up / Down", "Scroll; so does the wheel"),
        ("Left / Right", "Zoom out / in"),
        ("Esc", "Leave for the level map"),
    ];

    public static SceneObject Build(EditCtrl editCtrl) => Card.Column("btn", BrushCard(editCtrl), KeysCard());

    private static Card BrushCard(EditCtrl editCtrl)
    {
        // Row changes the card itself as well as returning it; the loop below relies on that,
        // since it drops the result.
        var card = new Card("Brush").Row(1.65f, Preview(editCtrl).At(0, 0.08f));
        foreach (var row in Slots.Chunk(PaletteColumns))
        {
            // The column number starts at 0 again in each chunk, so a short last row fills from
            // the left. Column 0 has its centre half a slot inside the left edge, column 5 half a
            // slot inside the right.
            var slots = row.Select((slot, column) =>
                Slot(editCtrl, slot.Brush, slot.OnClick).At((column + 0.5f) * SlotWidth - Card.Edge, 0));
            card.Row(SlotHeight + 0.06f, new SceneObject("slots") { slots });
        }

        // Each offset is half the button's width, 1.3 for 2.6 and 2.4 for 4.8, which sets the
        // buttons flush with the card's edges; change the two together.
        return card.Row(
            1.56f,
            Controls.Button("Clear", nameof(Handler.OnClickClear), Hue.Red, 2.6f, 1.2f).At(1.3f - Card.Edge, -0.1f),
            Ui.Button("Save and play", nameof(Handler.OnClickPlay), Hue.Green, 4.8f, 1.2f, "glyph_play")
                .WithClickSound().At(Card.Edge - 2.4f, -0.1f));
    }

    /// <summary>
    /// The delegates go through editCtrl at each call and hold no bubble, because EditCtrl.Init
    /// puts a new object into currentBubble; a captured one would go on showing the old brush. Both
    /// texts start empty and get their words from the follower.
    /// </summary>
    private static SceneObject Preview(EditCtrl editCtrl)
    {
        const float TextX = 1.6f - Card.Edge;
        var name = Ui.Text("", PanelStyle.Value.Sized(0.46f), align: TextAlign.Left).Named("brush").At(TextX, 0.24f);
        var hint = Ui.Text("", PanelStyle.Caption.Sized(0.3f), Card.Edge - TextX - 0.2f, TextAlign.Left).At(TextX, -0.28f);
        return Ui.Group(
            "preview",
            Controls.Plate(2 * Card.Edge, 1.45f, PanelStyle.Well),
            new BubbleSample(() => (editCtrl.currentBubble.Kind, editCtrl.currentBubble.c))
                .Named("currentBubble").Scaled(1.1f).At(0.8f - Card.Edge, 0, SampleZ),
            name,
            hint,
            new Follower(() => (name.Text, hint.Text) = Describe(editCtrl.currentBubble)));
    }

    private static (string Name, string Hint) Describe(Data.Bubble current)
    {
        foreach (var (brush, _) in Slots)
        {
            if (brush.Matches(current))
                return (brush.Name, brush.Hint);
        }

        // Row commands load the brush with each bubble they carry, so it can end up with a kind
        // and colour that no slot offers.
        return ("Picked up", "The last bubble that was moved.");
    }

    private static SceneObject Slot(EditCtrl editCtrl, Brush brush, string onClick)
    {
        // The sample's colour code comes from CodeAfter, fed with the current brush's colour, so a
        // slot's picture can change when another brush is picked.
        var sample = new BubbleSample(() => (brush.Kind, brush.CodeAfter(editCtrl.currentBubble.c)));
        var highlight = Controls.Plate(SlotWidth, SlotHeight, PanelStyle.Focus);
        return Ui.Touchable(
                onClick,
                SlotWidth,
                SlotHeight,
                highlight,
                sample.Scaled(0.92f).At(0, 0.18f, SampleZ),
                Ui.Text(brush.Name, PanelStyle.Caption.Sized(0.26f), SlotWidth - 0.1f).At(0, -0.52f))
            .With(new Follower(() => highlight.Alpha = brush.Matches(editCtrl.currentBubble) ? 1 : 0))
            .Also(it => it.Require<PressFeedback>().WithClickSound());
    }

    private static Card KeysCard()
    {
        const float CapWidth = 2.2f;
        const float CapX = CapWidth / 2 - Card.Edge;
        // The fold hands one card along and adds a row for each legend line. The key's plate
        // begins at the card's left edge, and the effect starts 0.2 after the plate ends.
        return Legend.Aggregate(new Card("Keys"), (card, line) => card.Row(
            LegendRowHeight,
            Controls.Plate(CapWidth, 0.5f, PanelStyle.Well, 0.14f).At(CapX, 0),
            Ui.Text(line.Keys, PanelStyle.Value.Sized(0.28f)).At(CapX, 0),
            Ui.Text(line.Effect, PanelStyle.Caption.Sized(0.29f), 5.2f, TextAlign.Left).At(CapWidth + 0.2f - Card.Edge, 0)));
    }
}
