using SkiaSharp;

namespace OrbitSnap.Bake;

/// <summary>The drawn glyphs of one weight of the typeface, waiting for their places on the pages.</summary>
internal sealed class FontArt
{
    private const string Punctuation = "\u00A0¡¿×÷©®°·«»£¥€…–—‘’“”•−";

    /// <summary>The size at which outlines and measures are taken from the typeface: that of its own design grid.</summary>
    private const float DesignEm = 2048;

    /// <summary>Glyphs with more texels to the em are for titles and banners, and would crowd the shared page.</summary>
    private const int LargestShared = 100;

    private static readonly string Plain = Range(' ', '~') + Punctuation;
    private static readonly string Characters = Plain + string.Concat(Range('À', 'ÿ').Where(char.IsLetter)) + "Œœ";

    private readonly string name;
    private readonly int[] resolutions;
    private readonly float capHeight;
    private readonly float[] advances;
    private readonly List<(GlyphArt Fill, GlyphArt Outline)> glyphs = [];

    /// <param name="resolutions">Texels to the em, smallest first.</param>
    public FontArt(string name, params int[] resolutions)
    {
        this.name = name;
        this.resolutions = resolutions;
        using var typeface = SKTypeface.FromStream(typeof(FontArt).Assembly.GetManifestResourceStream($"{name}.ttf"));
        using var font = new SKFont(typeface, DesignEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var ids = font.GetGlyphs(Characters);
        capHeight = font.Metrics.CapHeight / DesignEm;
        advances = Array.ConvertAll(font.GetGlyphWidths(ids), width => width / DesignEm);
        foreach (var (character, id) in Characters.Zip(ids))
        {
            using var shape = font.GetGlyphPath(id);
            foreach (var resolution in resolutions)
            {
                var atlas = AtlasFor(character, resolution);
                glyphs.Add((Draw(shape, resolution, 0, atlas), Draw(shape, resolution, Font.OutlineWidth, atlas)));
            }
        }
    }

    public IEnumerable<Picture> Pictures =>
        glyphs.SelectMany(glyph => new[] { glyph.Fill.Picture, glyph.Outline.Picture }).OfType<Picture>();

    public FontEntry ToEntry() => new(name, capHeight, Characters, advances, resolutions,
        [.. glyphs.Select(glyph => new GlyphEntry(glyph.Fill.Area, glyph.Fill.Quad, glyph.Outline.Area, glyph.Outline.Quad))]);

    private static AtlasName AtlasFor(char character, int resolution) =>
        (Plain.Contains(character, StringComparison.Ordinal), resolution) switch
        {
            (true, <= LargestShared) => AtlasName.Shared,
            (true, _) => new AtlasName("letters-large"),
            (false, <= LargestShared) => new AtlasName("letters-accented"),
            (false, _) => new AtlasName("letters-accented-large"),
        };

    /// <param name="growth">How far, in ems, the picture reaches beyond the shape.</param>
    private static GlyphArt Draw(SKPath? shape, int resolution, float growth, AtlasName atlas)
    {
        if (shape is null || shape.IsEmpty)
            return default;

        // The extra texel all round keeps the edge of the quad transparent.
        var scale = resolution / DesignEm;
        var reach = growth * resolution + 1;
        var bounds = SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(shape.TightBounds), reach, reach);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        var bitmap = Raster.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(shape, paint);
            if (growth > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * growth * DesignEm);
                canvas.DrawPath(shape, paint);
            }
        });

        float em = resolution;
        var quad = new Rect(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em);
        return new GlyphArt(new Picture(bitmap, atlas), quad);
    }

    private static string Range(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    private readonly record struct GlyphArt(Picture? Picture, Rect Quad)
    {
        public PageArea Area => Picture?.Area ?? default;
    }
}
