/*
 * Reads one SVG drawing, checks it against the conventions for art and turns it into pixels. Parse
 * takes the size, density and margins from the root element and throws at the first broken rule.
 * Rasterize starts again from the kept text, enlarges the drawing for the library and scales it
 * back down to the texel size. The text is also what the raster cache hashes, so any edit to it
 * leads to a new drawing.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg.Skia;

namespace OrbitSnap.Bake;

/// <summary>An SVG drawing whose root gives its logical size and, optionally, its margins and density.</summary>
/// <param name="Density">Texels to a logical pixel.</param>
internal sealed partial record SvgSprite(string Text, Vector2 Size, Margins Border, float Density)
{
    private const float DefaultDensity = 2;
    /// <summary>
    /// Makes sizes with one decimal whole before the library rounds them: 56.8 becomes 568.
    /// </summary>
    private const float Enlargement = 10;

    /// <summary>
    /// Rounded up so that no part of a texel is lost: 56.8 at density 2 is 113.6, so 114 texels.
    /// </summary>
    private int Width => (int)MathF.Ceiling(Size.X * Density);
    private int Height => (int)MathF.Ceiling(Size.Y * Density);

    /// <exception cref="InvalidDataException">The drawing breaks one of the conventions for art.</exception>
    public static SvgSprite Parse(string text)
    {
        var root = XElement.Parse(text);
        var size = new Vector2(Positive(root, "width"), Positive(root, "height"));
        var density = root.Attribute("data-density") is null ? DefaultDensity : Positive(root, "data-density");
        var sprite = new SvgSprite(text, size, Slice(root, size), density);

        // A page keeps padding on both sides of a picture, so the longest side allowed is 4096 - 4
        // = 4092 texels.
        if (Math.Max(sprite.Width, sprite.Height) > Page.MaxSide - 2 * Page.Padding)
            throw new InvalidDataException($"{sprite.Width} x {sprite.Height} texels do not fit a page; lower its data-density.");
        if (root.Descendants().Any(element => element.Name.LocalName == "text"))
            throw new InvalidDataException("<text> would depend on the fonts of the machine that builds; use a label or a path.");
        CheckReferences(root);
        return sprite;
    }

    public Bitmap Rasterize()
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Enlarged()) ?? throw new InvalidDataException("It is not an SVG drawing.");
        return Raster.Paint(Width, Height, canvas =>
        {
            // The scale uses the rounded texel size, so the drawing fills the bitmap to its edge:
            // 114 / 568 for a width of 56.8, not 0.2.
            canvas.Scale(Width / (Size.X * Enlargement), Height / (Size.Y * Enlargement));
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>The library rounds a drawing's size to whole pixels, which would put one of 56.8 off its centre.</summary>
    private string Enlarged()
    {
        var root = XElement.Parse(Text);
        // Without a viewBox, a larger width and height would enlarge the canvas but not the
        // shapes. The old size therefore becomes the viewBox, written with a decimal point
        // whatever the machine's culture.
        if (root.Attribute("viewBox") is null)
            root.SetAttributeValue("viewBox", FormattableString.Invariant($"0 0 {Size.X} {Size.Y}"));
        root.SetAttributeValue("width", Size.X * Enlargement);
        root.SetAttributeValue("height", Size.Y * Enlargement);
        return root.ToString();
    }

    /// <summary>
    /// Exactly one number above zero passes. A missing attribute gives an empty array and an
    /// unreadable word gives NaN, and neither matches.
    /// </summary>
    private static float Positive(XElement root, string attribute) => Numbers(root, attribute) is [> 0 and var value]
        ? value
        : throw new InvalidDataException($"The root needs a positive number as its {attribute}.");

    /// <summary>
    /// No data-slice means no margins. Otherwise all four are needed, and opposite ones may not
    /// overlap: 10 and 10 on a width of 16 fail.
    /// </summary>
    private static Margins Slice(XElement root, Vector2 size) => Numbers(root, "data-slice") switch
    {
        [] => default,
        [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            when left + right <= size.X && top + bottom <= size.Y => new Margins(left, top, right, bottom),
        _ => throw new InvalidDataException("data-slice must be \"left top right bottom\", and the margins must fit the size."),
    };

    /// <summary>
    /// Splits at spaces and commas and ignores "px". A word that is no number becomes NaN, which
    /// fails every comparison in the callers' patterns and so ends in their error messages.
    /// </summary>
    private static float[] Numbers(XElement root, string attribute) => Array.ConvertAll(
        (root.Attribute(attribute)?.Value ?? "").Replace("px", "", StringComparison.Ordinal)
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        word => float.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : float.NaN);

    /// <summary>A misspelt gradient or clip would otherwise be drawn as nothing, in silence.</summary>
    private static void CheckReferences(XElement root)
    {
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value);
        // An href such as "#a" is wrapped as "url(#a)", so one pattern finds both kinds of
        // reference. Links that do not start with "#" do not match and are passed over.
        var missing = attributes
            .Select(attribute => attribute.Name.LocalName == "href" ? $"url({attribute.Value})" : attribute.Value)
            .SelectMany(value => Reference().Matches(value))
            .Select(match => match.Groups[1].Value)
            .Except(ids)
            .FirstOrDefault();
        if (missing is not null)
            throw new InvalidDataException($"Nothing has the id \"{missing}\".");
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
