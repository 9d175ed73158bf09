namespace OrbitSnap.Screens;

/// <summary>The look of a chunky button: its body, and an icon and a caption that stay centred together as they change.</summary>
public sealed class UiButton : PressFeedback
{
    // In fractions of the button's height.
    private const float CaptionSize = 0.43f;
    private const float IconSize = 0.58f;
    private const float IconGap = 0.12f;
    private const float SideMargin = 0.26f;
    private const float CaptionLift = 0.075f;
    private const float IconLift = 0.055f;

    private readonly Vector2 size;
    private readonly string family;
    private (string Text, bool HasIcon)? arranged;

    /// <param name="caption">Empty for an icon alone.</param>
    public UiButton(Hue hue, Vector2 size, string caption, string? icon, bool isRound = false) : base(new SceneObject("face"))
    {
        (this.size, family) = (size, isRound ? "button_round_" : "button_");
        Body = Ui.Panel(family + hue.Name, size.X, size.Y).Also(it => it.BorderScale = size.Y / it.Frame.Size.Y);
        Icon = Ui.Picture(icon ?? UiSprites.Coin, IconSize * size.Y).Also(it => it.Owner.Active = icon != null);
        Caption = Ui.Text(caption);
        Hue = hue;
        this.Named(caption).With(Face.With(Body, Icon, Caption));
        Arrange();
    }

    public SlicedSprite Body { get; }

    /// <summary>Switched off on a button that was given none.</summary>
    public Sprite Icon { get; }

    public Label Caption { get; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            Body.SpriteName = family + value.Name;
            Caption.Style = value.Lettering(CaptionSize * size.Y);
        }
    }

    protected override void LateUpdate() => Arrange();

    private void Arrange()
    {
        var content = (Caption.Text, HasIcon: Icon.Owner.Active);
        if (arranged == content)
            return;

        arranged = content;
        var iconWidth = content.HasIcon ? Icon.Size.X : 0;
        var gap = content.HasIcon && content.Text != "" ? IconGap * size.Y : 0;
        Caption.MaxWidth = Math.Max(Mathf.Tolerance, size.X - 2 * SideMargin * size.Y - iconWidth - gap);
        Icon.At(-(gap + Caption.LocalBounds.Width) / 2, IconLift * size.Y);
        Caption.At((iconWidth + gap) / 2, CaptionLift * size.Y);
    }
}
