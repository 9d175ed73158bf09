namespace OrbitSnap.Engine;

/// <summary>A typeface. All measures are in ems, with the pen on the baseline and y up.</summary>
public abstract class Font
{
    public const string Heavy = "ExtraBold";
    public const string Body = "Bold";

    /// <summary>How far a glyph's outline reaches beyond its fill.</summary>
    public const float OutlineWidth = 0.11f;

    /// <summary>The height of a capital letter; text is centred by it.</summary>
    public abstract float CapHeight { get; }

    public abstract bool Has(char character);

    public abstract float Advance(char character);

    /// <summary>The pictures of a character that it has, at the resolution that suits <paramref name="pixelsPerEm"/>.</summary>
    /// <param name="density">Output pixels to a logical pixel, by which the glyphs' textures choose their size.</param>
    public abstract Glyph GetGlyph(char character, float pixelsPerEm, float density);
}

/// <summary>A character's white pictures: its fill, and the same shape grown by <see cref="Font.OutlineWidth"/>.</summary>
public readonly record struct Glyph(GlyphImage Fill, GlyphImage Outline);

/// <summary>A quad around the pen and its place on a texture (v running down). A blank has no texture.</summary>
public readonly record struct GlyphImage(Texture? Texture, Rect Quad, Rect Uv);
