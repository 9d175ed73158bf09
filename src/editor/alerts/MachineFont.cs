using SkiaSharp;

namespace OrbitSnap.Editor;

/// <summary>Letters from whichever font of this machine has them, drawn when they are first shown.</summary>
public sealed class MachineFont : Font
{
    /// <summary>Sizes are rounded up to a multiple of this, so that resizing the window does not draw a glyph for each.</summary>
    private const int SizeStep = 8;

    /// <summary>In ems: a little weight, to stand beside the game's bold lettering.</summary>
    private const float Boldening = 0.01f;

    /// <summary>In bytes. No smaller font holds the thousands of letters of Chinese or Korean.</summary>
    private const int SmallestFile = 1_000_000;

    private static readonly string[] FontFolders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
    ];

    private readonly List<SKTypeface> typefacesInUse = [];
    private readonly Dictionary<char, SKTypeface?> typefaces = [];
    private readonly Dictionary<(char Character, int Size), Glyph> glyphs = [];

    public override float CapHeight => 0.72f;

    public override bool Has(char character) => TypefaceOf(character) != null;

    public override float Advance(char character)
    {
        const float MeasuringSize = 256;
        if (TypefaceOf(character) is not { } typeface)
            return 0;
        using var font = new SKFont(typeface, MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize;
    }

    public override Glyph GetGlyph(char character, float pixelsPerEm, float density)
    {
        var size = (int)MathF.Ceiling(pixelsPerEm / SizeStep) * SizeStep;
        if (glyphs.TryGetValue((character, size), out var glyph) || TypefaceOf(character) is not { } typeface)
            return glyph;

        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(font.GetGlyph(character));
        return glyphs[(character, size)] = shape is { IsEmpty: false }
            ? new Glyph(Draw(shape, size, Boldening), Draw(shape, size, OutlineWidth))
            : default;
    }

    /// <param name="growth">How far, in ems, the picture reaches beyond the shape.</param>
    private static GlyphImage Draw(SKPath shape, float size, float growth)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill };
        (paint.StrokeWidth, paint.StrokeJoin) = (2 * growth * size, SKStrokeJoin.Round);
        var reach = growth * size + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, reach, reach), outwards: true);

        using var pixels = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);

        var quad = new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size);
        return new GlyphImage(new Bitmap(box.Width, box.Height, pixels.Bytes), quad, new Rect(0, 0, 1, 1));
    }

    /// <summary>The system's own choice first. On Linux it makes none, so the installed files follow.</summary>
    private static IEnumerable<SKTypeface?> Candidates(char character)
    {
        yield return SKFontManager.Default.MatchCharacter(character);

        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var files = FontFolders.Where(Directory.Exists).SelectMany(folder => new DirectoryInfo(folder).GetFiles("*", everywhere));
        foreach (var file in files.Where(file => file.Length >= SmallestFile).OrderByDescending(file => file.Length))
            yield return SKTypeface.FromFile(file.FullName);
    }

    private static bool Contains(SKTypeface typeface, char character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    private SKTypeface? TypefaceOf(char character)
    {
        if (typefaces.TryGetValue(character, out var known))
            return known;

        var found = typefacesInUse.Concat(Candidates(character)).FirstOrDefault(it => it != null && Contains(it, character));
        if (found != null && !typefacesInUse.Contains(found))
            typefacesInUse.Insert(0, found);
        return typefaces[character] = found;
    }
}
