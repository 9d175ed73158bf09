/*
 * Sets one sample line in seven sizes, each in the heavy outlined style and then in the body font,
 * working down from the top of the screen to a single picture.
 */
namespace OrbitSnap.Workbench;

/// <summary>Both weights of the typeface, from a caption to a banner.</summary>
public sealed class Lettering : IGallerySet
{
    private const string Sample = "Orbit Snap 12,480 ×3 – “Déjà vu…” © Größe • Señor’s quiz";

    private static readonly int[] Sizes = [16, 20, 26, 34, 46, 64, 110];

    public IEnumerable<View> Views => [new("lettering", Shoot)];

    private static void Shoot(Studio studio)
    {
        using var driver = studio.StartEmpty(out var stage);
        var y = Screen.UnitsHigh / 2;
        foreach (var pixels in Sizes)
        {
            var heavy = new TextStyle { Size = pixels / Screen.PixelsPerUnit, Outline = Color.Hex(0x120A3C), Shadow = 0.06f };
            foreach (var style in new[] { heavy, new TextStyle { Size = heavy.Size, Font = Font.Body } })
            {
                // Moves down before placing, as the label is anchored at its bottom edge.
                y -= style.Size * style.LineHeight + 0.25f;
                // Cuts large text to roughly what fits: on a screen 10 units wide, size 1 keeps 18
                // characters.
                var text = Sample[..Math.Min(Sample.Length, (int)(1.85f * Screen.UnitsWide / style.Size))];
                stage.Add(new Label(text, style) { Anchor = TextAnchor.Bottom }.At(0, y).Owner);
            }
        }
        studio.Snap();
    }
}
