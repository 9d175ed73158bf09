/*
 * Finds a character's glyph images and advance in a baked font entry. The constructor builds a
 * table indexed by character code, and the lookups go through it by way of Has, so a missing
 * character gives 0 or a default glyph instead of an index error.
 */
namespace OrbitSnap.Engine;

internal sealed class BakedFont : Font
{
    /// <summary>With fewer texels than this to an output pixel, filtering visibly softens the letters.</summary>
    private const float Sharpness = 1.1f;

    private readonly FontEntry entry;
    private readonly Texture[] pages;

    /// <summary>By character code, one more than the character's place in the entry; 0 for one that is missing.</summary>
    private readonly short[] places;

    public BakedFont(FontEntry entry, Texture[] pages)
    {
        this.entry = entry;
        this.pages = pages;
        places = new short[entry.Characters.Max() + 1];
        for (var i = 0; i < entry.Characters.Length; i++)
            places[entry.Characters[i]] = (short)(i + 1);
    }

    public override float CapHeight => entry.CapHeight;

    public override bool Has(char character) => character < places.Length && places[character] > 0;

    public override float Advance(char character) => Has(character) ? entry.Advances[places[character] - 1] : 0;

    public override Glyph GetGlyph(char character, float pixelsPerEm, float density)
    {
        if (!Has(character))
            return default;

        // Takes the first resolution that reaches the wanted one, else the last, which relies on
        // ascending order. With 32, 64 and 128, wanting 70.4 picks index 2.
        var wanted = pixelsPerEm * Sharpness / AtlasPage.ScaleAt(density);
        var resolution = 0;
        while (resolution < entry.Resolutions.Length - 1 && entry.Resolutions[resolution] < wanted)
            resolution++;

        // A character's resolutions lie side by side: place 3 of three resolutions, at resolution
        // 1, is index 2 * 3 + 1 = 7.
        ref var glyph = ref entry.Glyphs[(places[character] - 1) * entry.Resolutions.Length + resolution];
        return new Glyph(Image(glyph.Fill, glyph.FillQuad), Image(glyph.Outline, glyph.OutlineQuad));
    }

    private GlyphImage Image(PageArea area, Rect quad) =>
        quad.Width > 0 ? new GlyphImage(pages[area.Page], quad, area.Uv) : default;
}
