using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>
/// Lettering. Its box runs from the top of the first line's capitals to the last line's baseline, and its
/// <see cref="Renderer.Color"/> tints fill and outline alike.
/// </summary>
public class Label(string text, TextStyle style) : Renderer
{
    private readonly TextBlock block = new();
    private readonly List<char> characters = [.. text];
    private string? asString = text;
    private bool isStale = true;

    public string Text { get => asString ??= new string(Characters); set => SetText(value); }

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>Aligns the lines, and says which side of the box lies on the object.</summary>
    public TextAlign Align { get; set => Change(ref field, value); }

    public TextAnchor Anchor { get; set => Change(ref field, value); }

    /// <summary>Lines longer than this many world units break at a space; 0 for never.</summary>
    public float WrapWidth { get; set => Change(ref field, value); }

    /// <summary>Text wider than this many world units shrinks to fit; 0 for never.</summary>
    public float MaxWidth { get; set => Change(ref field, value); }

    /// <summary>In place of the style's font: one that has letters which the baked ones lack.</summary>
    public Font? FontOverride { get; set => Change(ref field, value); }

    public override Rect LocalBounds
    {
        get
        {
            var box = Block.Box;
            return new Rect(box.X * Em, box.Y * Em, box.Width * Em, box.Height * Em);
        }
    }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    private float Em => MaxWidth > 0 && Block.Box.Width * Style.Size > MaxWidth ? MaxWidth / Block.Box.Width : Style.Size;

    private TextBlock Block
    {
        get
        {
            if (isStale)
            {
                var font = FontOverride ?? World.Current.Content.GetFont(Style.Font);
                block.Set(Characters, font, Style, WrapWidth / Style.Size, Align, Anchor);
                isStale = false;
            }

            return block;
        }
    }

    /// <summary>Copies the text, so that one which changes often need not be a new string each time.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        characters.Clear();
        characters.AddRange(value);
        (asString, isStale) = (null, true);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Style.Outline.A > 0)
        {
            // The outline lies under the whole fill, and would muddy a fading one if it did not go first.
            var outline = Style.Outline.WithAlpha(Style.Outline.A * Alpha);
            if (Style.Shadow > 0)
                DrawLayer(painter, outline: true, -Style.Shadow, outline, outline);
            DrawLayer(painter, outline: true, 0, outline, outline);
        }

        DrawLayer(painter, outline: false, 0, Style.Fill, Style.FillBottom ?? Style.Fill);
    }

    private void DrawLayer(Painter painter, bool outline, float lift, Color top, Color bottom)
    {
        var em = Em;
        var pixelsPerEm = em * painter.PixelsPerUnit;
        foreach (var (character, pen, font) in Block.Letters)
        {
            var glyph = font.GetGlyph(character, pixelsPerEm, painter.Density);
            var (texture, quad, uv) = outline ? glyph.Outline : glyph.Fill;
            if (texture == null)
                continue;
            var area = new Rect((pen.X + quad.X) * em, (pen.Y + quad.Y + lift) * em, quad.Width * em, quad.Height * em);
            painter.Quad(
                texture,
                area,
                uv,
                Color.Lerp(bottom, top, Mathf.Clamp01(quad.YMax / font.CapHeight)),
                Color.Lerp(bottom, top, Mathf.Clamp01(quad.Y / font.CapHeight)));
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
