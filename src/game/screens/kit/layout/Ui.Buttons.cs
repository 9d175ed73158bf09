namespace OrbitSnap.Screens;

// A button's onClick names a method of the screen's handler; see ScreenLayout.HandledBy.
public static partial class Ui
{
    public const float ButtonWidth = 5;
    public const float ButtonHeight = 1.75f;

    /// <summary>How far a touch area stands out in front of its picture, so that it wins over what lies level with it.</summary>
    private const float TouchLift = 0.05f;

    /// <summary>A button with a caption, green unless told otherwise, and perhaps an icon before the caption.</summary>
    public static UiButton Button(
        string caption,
        string onClick,
        Hue? hue = null,
        float width = ButtonWidth,
        float height = ButtonHeight,
        string? icon = null) =>
        Tappable(new UiButton(hue ?? Hue.Green, new Vector2(width, height), caption, icon), onClick, width, height);

    /// <summary>A button that shows a coin and a price.</summary>
    public static UiButton PriceButton(int price, string onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(NumberText.Plain(price), onClick, Hue.Green, width, height, UiSprites.Coin);

    /// <summary>A button that leads to a rewarded video.</summary>
    public static UiButton VideoButton(string caption, string onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(caption, onClick, Hue.Purple, width, height, "glyph_video");

    /// <summary>A square button with a glyph, blue unless told otherwise.</summary>
    public static UiButton IconButton(string glyph, string onClick, Hue? hue = null, float size = ButtonHeight) =>
        Button("", onClick, hue ?? Hue.Blue, size, size, glyph).Named(glyph);

    public static UiButton RoundButton(string glyph, string onClick, Hue? hue = null, float size = ButtonHeight) =>
        Tappable(new UiButton(hue ?? Hue.Blue, new Vector2(size), "", glyph, isRound: true), onClick, size, size).Named(glyph);

    public static UiButton CloseButton(string onClick) => RoundButton("glyph_close", onClick, Hue.Red, 1.4f).Named("close");

    /// <summary>Makes a button of any pieces: they give way together under the finger.</summary>
    public static SceneObject Touchable(string onClick, float width, float height, params ReadOnlySpan<Piece> pieces)
    {
        var face = Group("face", pieces);
        return Tappable(new PressFeedback(face).With(face), onClick, width, height).Named(onClick).Owner;
    }

    /// <summary>Makes a button click by itself, for a handler that plays no sound.</summary>
    public static T WithClickSound<T>(this T button) where T : PressFeedback =>
        button.Also(it => it.Item.OnClick += UiSound.Button);

    /// <summary>Lets a button breathe, to draw the eye to the one way on.</summary>
    public static UiButton Pulsing(this UiButton button) =>
        button.With(new AnimateDirection { nextScale = button.Owner.LocalScale * 1.045f, duration = 0.65f });

    /// <summary>Sends the messages of every item in this branch that has no receiver yet to <paramref name="handler"/>.</summary>
    public static SceneObject SendingTo(this SceneObject branch, Component handler)
    {
        var items = branch.GetAllInChildren<KitUIItem>(includeInactive: true);
        foreach (var item in items.Where(item => item.sendMessageTarget == null))
            item.SendTo(handler);
        return branch;
    }

    private static T Tappable<T>(T control, string onClick, float width, float height) where T : PressFeedback => control.With(
        new BoxCollider(width, height) { Center = new Vector3(0, 0, -TouchLift) },
        new KitUIItem { SendMessageOnClickMethodName = onClick });
}
