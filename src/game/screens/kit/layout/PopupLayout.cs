namespace OrbitSnap.Screens;

/// <summary>
/// A popup in the making: a backdrop that dims the screen and absorbs touches, and a panel that slides in with the
/// pieces of the initialiser. See <see cref="AlertPopupLayout"/> for a whole one.
/// </summary>
public class PopupLayout : ScreenLayout
{
    public const float CardWidth = 8.9f;

    private const float BackdropZ = 20;
    private const float FrameZ = 10;
    private const float TrimZ = -10;
    private const float HudZ = -20;
    private const float HudY = 8.9f;
    private const float HudShadeHeight = 3.6f;

    // From the card's edges to those of the frame's picture, which include its shadow.
    private const float FrameSide = 0.52f;
    private const float FrameTop = 1.4f;
    private const float FrameBottom = 0.86f;

    private readonly Label? title;
    private readonly PopupCard? card;

    /// <summary>Without frame or title, for a popup that brings a look of its own.</summary>
    public PopupLayout(string name) : base(name)
    {
        Backdrop = Sprite.Solid(Screen.UnitsWide + 1, Screen.UnitsHigh + 1, Palette.Dim).Named("backdrop").At(0, 0, BackdropZ);
        Backdrop.With(new BoxCollider(Backdrop.Size.X, Backdrop.Size.Y));
        Animation = new PopupAnimation
        {
            Cam = Cam,
            Target = Panel,
            ShowDirection = DIRECTION.DOWN,
            ShowEase = Ease.OutBack,
            ShowDuration = 0.45f,
            CloseDirection = DIRECTION.DOWN,
            CloseEase = Ease.InBack,
        };
        Root.With(Backdrop, Panel.With(XmasDeco), Hud, Animation, new PopupFade(Backdrop.Owner, Hud));
    }

    /// <summary>Framed, with a title on a ribbon. Pieces are placed from the middle of the cream card.</summary>
    /// <param name="height">Of the card; up to 14 fits the screen, and up to 13 under a counter.</param>
    /// <param name="onClose">The handler method of the close button; without one there is no such button.</param>
    public PopupLayout(string name, string title, float height, string? onClose = null, float width = CardWidth) : this(name)
    {
        var (right, top) = (width / 2, height / 2);
        var frame = Ui.Panel("ui_frame", width + 2 * FrameSide, height + FrameTop + FrameBottom)
            .At(0, (FrameTop - FrameBottom) / 2, FrameZ);
        var card = Ui.Panel("ui_card", width, height).At(0, 0, FrameZ);
        var ribbon = Ui.Ribbon(title, out this.title, width - 0.9f).At(0, top + 1.1f, TrimZ);
        var holly = Ui.Picture("ui_holly").Turned(25).At(-right, top + 0.9f, TrimZ - 1);
        Panel.At(0, -FrameTop / 2).With(frame, card, ribbon);
        XmasDeco.With(holly);
        List<SceneObject> onTopEdge = [ribbon.Owner, holly.Owner];
        if (onClose != null)
        {
            Panel.Add(CloseButton = Ui.CloseButton(onClose).At(right + 0.05f, top + 1.15f, TrimZ - 1));
            onTopEdge.Add(CloseButton.Owner);
        }

        this.card = new PopupCard(frame, card, onTopEdge);
    }

    /// <summary>What slides in and out.</summary>
    public SceneObject Panel { get; } = new("panel");

    /// <summary>Stays at the top of the screen and fades with the backdrop; its children are placed from there.</summary>
    public SceneObject Hud { get; } = new SceneObject("hud").At(0, HudY, HudZ);

    /// <summary>The seasonal trim, switched off.</summary>
    public SceneObject XmasDeco { get; } = new SceneObject("xmasDeco").Inactive();

    public Sprite Backdrop { get; }
    public PopupAnimation Animation { get; }
    public UiButton? CloseButton { get; }

    public Label Title => title ?? throw new InvalidOperationException($"'{Root.Name}' has no title.");

    public PopupCard Card => card ?? throw new InvalidOperationException($"'{Root.Name}' has no card.");

    protected override SceneObject Content => Panel;

    /// <summary>
    /// Puts a coin counter at the top of the screen, with a plus button when <paramref name="onAdd"/> is given.
    /// </summary>
    public ItemCounter AddCounter(string? onAdd = null, float x = 0) => Hud.Add(Ui.Counter(onAdd).At(x, 0));

    /// <summary>Hides the top bar of the screen behind, for a counter that would stand on it.</summary>
    public void ShadeHud()
    {
        var band = Rect.Around(Vector2.Zero, new Vector2(Screen.UnitsWide + 1, HudShadeHeight));
        var night = Palette.Dim.WithAlpha(1);
        Backdrop.With(new MeshRenderer(Mesh.Gradient(band, night.WithAlpha(0), night, night, night)).At(0, HudY - 0.4f));
    }

    public override SceneObject HandledBy(Component handler)
    {
        if (handler is PopupHandler popup)
            (popup.cam, popup.curtain, popup.xmasDeco) = (Cam, Curtain, XmasDeco);
        return base.HandledBy(handler);
    }
}
