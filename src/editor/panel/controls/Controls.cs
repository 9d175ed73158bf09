using System.Globalization;

namespace OrbitSnap.Editor;

/// <summary>The panel's small controls. Like the kit's pieces, each comes on an object of its own at the origin.</summary>
public static class Controls
{
    public const float Height = 0.8f;

    private const float ButtonHeight = 0.9f;
    private const float KeyWidth = 0.62f;

    // Of a digit of a value, and of the margins of the field that holds it.
    private const float DigitWidth = 0.227f;
    private const float FieldMargins = 0.24f;

    /// <summary>A rounded rectangle of one colour.</summary>
    public static SlicedSprite Plate(float width, float height, Color color, float radius = 0.2f) =>
        Ui.Panel("ui_round_rect", width, height).Also(it => (it.Color, it.BorderScale) = (color, radius / it.Frame.Border.Left));

    /// <summary>Begins at its object.</summary>
    public static Label Caption(string text, float maxWidth = Ui.ContentWidth) =>
        Ui.Text(text, PanelStyle.Caption, maxWidth, TextAlign.Left);

    /// <summary>A button that sends a message to the scene's handler.</summary>
    public static UiButton Button(string caption, string onClick, Hue hue, float width, float height = ButtonHeight) =>
        Ui.Button(caption, onClick, hue, width, height).WithClickSound();

    public static UiButton Button(string caption, Action onClick, Hue hue, float width) =>
        Button(caption, "", hue, width).Also(it => it.Item.OnClick += onClick);

    /// <summary>A button of any pieces.</summary>
    public static SceneObject Touchable(string name, Action onClick, float width, params ReadOnlySpan<Piece> pieces) =>
        Ui.Touchable("", width, Height, pieces).Named(name)
            .Also(it => it.Require<PressFeedback>().WithClickSound().Item.OnClick += onClick);

    /// <summary>A narrow button with a glyph, named after it.</summary>
    public static SceneObject GlyphKey(string glyph, Action onClick) =>
        Touchable(glyph, onClick, KeyWidth, Plate(KeyWidth, Height, PanelStyle.Raised), Ui.Picture(glyph, 0.36f));

    public static TextField Number(string name, Func<int> get, Action<int> set, int max, float width) =>
        new TextField(width, NumberText.Plain(max).Length, char.IsAsciiDigit, Shown(get), digits => set(ValueOf(digits)))
            .Named(name);

    /// <summary>
    /// A number that can be typed, or stepped with the keys at its sides. Its field is as wide as the largest number
    /// needs, so that a small range leaves room for a longer caption.
    /// </summary>
    public static SceneObject Stepper(string name, Func<int> get, Action<int> set, int min, int max)
    {
        var fieldWidth = Math.Max(KeyWidth, FieldMargins + DigitWidth * NumberText.Plain(max).Length);
        var keyX = (fieldWidth + KeyWidth) / 2 + 0.05f;
        return Ui.Group(
            name,
            Number("number", get, Set, max, fieldWidth),
            GlyphKey("glyph_minus", () => Set(get() - 1)).At(-keyX, 0),
            GlyphKey("glyph_plus", () => Set(get() + 1)).At(keyX, 0));

        void Set(int value) => set(Math.Clamp(value, min, max));
    }

    /// <summary>A value's text, which is made anew only when the value has changed.</summary>
    public static Func<string> Shown<T>(Func<T> get) where T : struct
    {
        var (value, text) = (get(), $"{get()}");
        return () => EqualityComparer<T>.Default.Equals(value, get()) ? text : text = $"{value = get()}";
    }

    /// <summary>The number that a field's digits spell, none spelling 0.</summary>
    private static int ValueOf(string digits) => int.Parse("0" + digits, CultureInfo.InvariantCulture);
}
