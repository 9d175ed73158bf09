namespace OrbitSnap.Editor;

/// <summary>
/// A text whose first line may be in a script that the game's font lacks. Such a line stands above the rest in a font of
/// the machine; on a machine without one, the rest stands alone. The block is centred on its object.
/// </summary>
public sealed class BilingualText : Component
{
    /// <summary>Between the two parts, in ems.</summary>
    private const float Gap = 0.62f;

    /// <summary>The size of the English beneath an original, against its size when it is alone.</summary>
    private const float TranslationScale = 0.78f;

    private readonly Font foreignFont;
    private readonly TextStyle style;
    private readonly Label original;
    private readonly Label english;

    public BilingualText(Font foreignFont, TextStyle style, float width)
    {
        (this.foreignFont, this.style) = (foreignFont, style);
        original = new Label("", style) { FontOverride = foreignFont, WrapWidth = width, Anchor = TextAnchor.Top };
        english = new Label("", style) { WrapWidth = width, Anchor = TextAnchor.Bottom };
        this.With(original.Named("original"), english.Named("english"));
    }

    public float Height { get; private set; }

    public void Show(string text)
    {
        var gameFont = World.Current.Content.GetFont(style.Font);
        (original.Text, english.Text) = text.Split('\n', 2) is [var first, var rest] && !first.All(gameFont.Has)
            ? (first.All(foreignFont.Has) ? first : "", rest)
            : ("", text);

        var isTranslation = original.Text != "";
        english.Style = isTranslation ? style.Sized(style.Size * TranslationScale) : style;
        Height = english.LocalBounds.Height + (isTranslation ? original.LocalBounds.Height + Gap * style.Size : 0);
        original.At(0, Height / 2);
        english.At(0, -Height / 2);
    }
}
