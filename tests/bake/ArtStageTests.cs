/*
 * Bakes small SVG drawings from a temporary repository and checks the sprites, pages and errors
 * that come out; the rectangle packer is checked apart from that, with random sizes. A test writes
 * its drawings with Draw and then calls Bake, which runs the art stage alone and opens the result
 * as content. The test of bad drawings runs the Baker itself, because Bake insists on success.
 */
using CsCheck;
using OrbitSnap.Bake;

namespace OrbitSnap.Tests.Bake;

public sealed class ArtStageTests : IDisposable
{
    private const string Filled = """<rect width="99" height="99" fill="#f00"/>""";

    private readonly TemporaryFolder repository = new();
    private readonly StringWriter log = new();

    public void Dispose() => repository.Dispose();

    [Fact]
    public void SpritesKeepTheirSizesAndShareAPageWithTheLetters()
    {
        // At 56.8 drawing units to one unit of size, 113.6 by 56.8 becomes 2 by 1, and the slices
        // 28.4, 14.2 and 56.8 become borders of 0.5, 0.25 and 1.
        Draw("ui/buttons/panel", """width="113.6" height="56.8" data-slice="28.4 0 14.2 56.8" """, Filled);
        Draw("effects/glow", """width="56.8" height="56.8" data-density="0.5" """, Filled);
        Draw("map/pin", """width="10" height="10" """, Filled);

        var content = Bake();

        var panel = content.FindSprite("panel")!;
        Assert.Equal(new Vector2(2, 1), panel.Size);
        Assert.Equal(new Margins(0.5f, 0, 0.25f, 1), panel.Border);
        // At a density of 0.5 the 56.8 units come to 28.4 pixels, for which the sprite takes 29
        // whole ones.
        Assert.Equal(29, content.FindSprite("glow")!.Uv.Width * panel.Texture.Load(1).Width, 0.01);
        Assert.Same(panel.Texture, content.FindSprite("glow")!.Texture);
        Assert.Same(panel.Texture, content.FindSprite(SpriteFrame.White)!.Texture);
        Assert.Same(panel.Texture, content.GetFont(Font.Heavy).GetGlyph('A', 30, 1).Outline.Texture);
        Assert.NotSame(panel.Texture, content.FindSprite("pin")!.Texture);
    }

    [Fact]
    public void NoNeighbourBleedsIntoAPremultipliedSpriteAtEitherSize()
    {
        Draw("map/red", """width="5.5" height="7.5" viewBox="0 0 11 15" """, Filled);
        // An opacity of 0.2 is an alpha of 51, or 0x33, and premultiplying lowers the blue to 0x33
        // as well; as a little-endian number with red in the lowest byte that reads 0x33330000.
        Draw("map/blue", """width="6" height="4.5" """, """<rect width="9" height="9" fill="#00f" opacity="0.2"/>""");

        var content = Bake();

        foreach (var density in new[] { 0.6f, 2 })
        {
            Assert.Equal([0xFF0000FF], TexelsInReach(content.FindSprite("red")!, density));
            Assert.Equal([0x33330000u], TexelsInReach(content.FindSprite("blue")!, density));
        }
    }

    [Fact]
    public void EveryBadDrawingIsNamed()
    {
        // The space at the end lets another attribute follow, as in ui/sliced, whose slices of 6
        // and 6 exceed the drawing's 10.
        const string Size = """width="10" height="10" """;
        (string Name, string Attributes, string Body)[] drawings =
        [
            ("ui/unclosed", Size, "<g>"),
            ("ui/sizeless", """viewBox="0 0 9 9" """, Filled),
            ("ui/giant", """width="3000" height="10" """, Filled),
            ("ui/sliced", Size + """data-slice="6 0 6 0" """, Filled),
            ("ui/lettered", Size, "<text>A</text>"),
            ("ui/misspelt", Size, """<rect width="9" height="9" fill="url(#gold)"/>"""),
            ("ui/twin", Size, Filled),
            ("groupless", Size, Filled),
        ];
        Draw("map/twin", Size, Filled);
        foreach (var (name, attributes, body) in drawings)
            Draw(name, attributes, body);

        // A single run has to name all the drawings, so the stage must carry on after its first
        // error.
        Assert.False(new Baker(new Workspace(repository.Root), log).Run([new ArtStage()]));

        foreach (var (name, _, _) in drawings)
            Assert.Contains(repository.PathOf($"Assets/Art/{name}.svg") + " : error", log.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void PackedRectanglesStayOnThePageAndNeverOverlap() =>
        Gen.Select(Gen.Int[1, 40], Gen.Int[1, 40]).Array[1, 40].Sample(sizes =>
        {
            var skyline = new Skyline(100, 100);
            var taken = new bool[100, 100];
            foreach (var (width, height) in sizes)
            {
                // A size that finds no room yields null, which the pattern does not match; smaller
                // ones after it may still fit.
                if (skyline.Place(width, height) is not var (left, top))
                    continue;

                // Goes through the rectangle row by row: with a width of 3, cell 4 is column 1 of
                // row 1. A rectangle that leaves the page fails the sample by indexing outside the
                // array.
                for (var cell = 0; cell < width * height; cell++)
                {
                    Assert.False(taken[left + cell % width, top + cell / width]);
                    taken[left + cell % width, top + cell / width] = true;
                }
            }
        });

    private void Draw(string name, string attributes, string body) =>
        repository.Write($"Assets/Art/{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");

    private BakedContent Bake()
    {
        var workspace = new Workspace(repository.Root);
        Assert.True(new Baker(workspace, log).Run([new ArtStage()]), log.ToString());
        return new BakedContent(workspace.Content);
    }

    /// <summary>The distinct texels that bilinear filtering can touch within the sprite's coordinates.</summary>
    private static HashSet<uint> TexelsInReach(SpriteFrame sprite, float density)
    {
        var page = sprite.Texture.Load(density);
        var size = new Vector2(page.Width, page.Height);
        // Filtering reaches half a texel beyond the sampled point. With 0.49 an edge at 10 takes
        // in texel 10, and an edge at 10.5 stops there as well, since texel 11 would have no
        // weight.
        var (min, max) = (sprite.Uv.Min * size - new Vector2(0.49f), sprite.Uv.Max * size + new Vector2(0.49f));
        var texels = new HashSet<uint>();
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
                texels.Add(BitConverter.ToUInt32(page.Pixels, 4 * (y * page.Width + x)));
        }
        return texels;
    }
}
