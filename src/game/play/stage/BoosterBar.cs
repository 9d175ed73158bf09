/*
 * Builds a tree that runs from Root through Slider to Panel and Cancel, with the four buttons
 * inside Panel. Button fills an Item with references to the parts it draws, so that a holder of
 * the Item can reach them without searching the tree. The two gauges are made first, since their
 * buttons take them in as children, and PlayStage hands the same gauges to the controller, along
 * with Panel and Cancel. Clicks go out by the method names of IPlayButtons.
 */
namespace OrbitSnap.Play;

/// <summary>The four booster buttons along the bottom, and the button that takes their place while a booster is armed.</summary>
public sealed class BoosterBar
{
    public const float Height = -8.6f;

    /// <summary>How far down the bar slides to be out of sight.</summary>
    public const float Travel = 4;

    private const float Pitch = 2.56f;
    private const float Depth = -5;
    private const float WellLift = 0.05f;

    private static readonly Vector2 ButtonSize = new(2.18f, 2.24f);
    private static readonly Vector3 BadgePlace = new(0.84f, -0.74f, -2.5f);

    // Shows through a button that is switched off, in place of the ground.
    private static readonly Color Socket = Color.Hex(0x2408D0);

    public BoosterBar()
    {
        FireGauge = Gauge(Color.Hex(0xFF9412), comboText: null);
        BeamGauge = Gauge(Color.Hex(0x14DCF5), Ui.Text("", TextStyles.Prize with { Size = 0.4f, LineHeight = 1 }).Inactive());
        // Half steps to either side of the middle centre the row: with a pitch of 2.56 the buttons
        // stand at -3.84, -1.28, 1.28 and 3.84.
        fire = Button("icon_bomb", nameof(IPlayButtons.OnClickFire), FireGauge).At(-1.5f * Pitch, 0);
        lightning = Button("icon_lightning", nameof(IPlayButtons.OnClickLightning)).At(-0.5f * Pitch, 0);
        rainbow = Button("icon_rainbow", nameof(IPlayButtons.OnClickRainbow)).At(0.5f * Pitch, 0);
        beam = Button("icon_beam", nameof(IPlayButtons.OnClickBeam), BeamGauge).At(1.5f * Pitch, 0);
        Panel = Ui.Group("itemForm", fire, lightning, rainbow, beam).At(0, Height);
        // Panel and Cancel rest at the same height, so one can stand in for the other, and both
        // move when Slider does. Cancel's initialiser runs before the constructor's body, so it
        // exists by now.
        Slider = Ui.Group("bottomBar", Panel, Cancel);
        Root = Ui.Group("bottom", Slider).At(0, 0, Depth);
    }

    public SceneObject Root { get; }

    /// <summary>Holds every button, and rests at its parent's origin.</summary>
    public SceneObject Slider { get; }

    public SceneObject Panel { get; }

    public SceneObject Cancel { get; } = Ui.Button("Cancel", nameof(IPlayButtons.OnClickItemCancel), Hue.Red, 4.2f, 1.55f)
        .WithClickSound().At(0, Height).Inactive().Owner;

    public Item fire { get; }
    public Item lightning { get; }
    public Item rainbow { get; }
    public Item beam { get; }
    public ComboProgress FireGauge { get; }
    public ComboProgress BeamGauge { get; }

    private static Item Button(string icon, string onClick, ComboProgress? gauge = null)
    {
        // The initialisers run from top to bottom: itemCount has to precede itemCountBg, because
        // it assigns the count that the badge takes as its child.
        var look = new Item
        {
            itemBg = new KitSlicedSprite("booster_button", ButtonSize.X, ButtonSize.Y).At(0, 0),
            item = Ui.Picture(icon, 1.52f).At(0, WellLift, -2),
            itemCount = Ui.Text("", Hue.Red.Lettering(0.44f) with { Shadow = 0 }, maxWidth: 0.56f).Keep(out var count),
            itemCountBg = Ui.Picture("booster_count").At(BadgePlace).With(count),
            itemPlus = Ui.Picture("booster_plus").At(BadgePlace),
            itemUnlimit = Ui.Picture("booster_unlimited").At(BadgePlace).Inactive(),
            itemLock = Ui.Picture("booster_lock").At(BadgePlace).Inactive().Owner,
        };
        var socket = Ui.Panel("booster_button", ButtonSize.X, ButtonSize.Y).Also(it => it.Color = Socket);
        var parts = Ui.Group(
            "parts", socket, look.itemBg, look.item, look.itemCountBg, look.itemPlus, look.itemUnlimit, look.itemLock);
        if (gauge != null)
            parts.Add(gauge.At(0, WellLift));
        // The touch area is as wide as the pitch, not the picture (2.56 against 2.18), so the
        // areas of neighbours meet and no tap falls between two buttons.
        return Ui.Touchable(onClick, Pitch, ButtonSize.Y, parts).Add(look);
    }

    private static ComboProgress Gauge(Color liquid, Label? comboText)
    {
        // The line is kept on the way, because the liquid below needs the same object that
        // gaugeLine refers to. It starts at EmptyLevel, so a new gauge begins empty.
        var gauge = new ComboProgress
        {
            gaugeLine = new SceneObject("line").At(0, ComboProgress.EmptyLevel).Keep(out var line),
            gaugeFull = Ui.Group(
                "full",
                Ui.Shine(4.4f).At(0, 0, 0.5f),
                Ui.Picture("gauge_full").With(new AnimateDirection { nextScale = new Vector2(1.06f) }).At(0, 0, -1.6f),
                Ui.Twinkles(2, 2).At(0, 0, -3)).Inactive(),
            arrow = Ui.Picture("gauge_arrow").With(new AnimateUpDown { offset = new Vector3(0, 0.3f, 0), duration = 0.35f })
                .At(0, 1.5f, -3).Inactive().Owner,
            comboText = comboText,
        };
        gauge.With(new GaugeLiquid(line) { Color = liquid }.At(0, 0, -1), line, gauge.gaugeFull, gauge.arrow);

        // The text slides out at a slant, clear of the next bubble above the button.
        return comboText == null ? gauge : gauge.With(Ui.Group("comboSlant", comboText).Turned(-16).Scaled(1.18f));
    }
}
