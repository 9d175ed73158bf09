/*
 * Checks the KVTool helpers against fixed results: random numbers, lengths on the screen, line
 * meshes, regions and outlines of blocks, and textures. Block shapes are drawn as text and turned
 * into cells by the Cells helper. Tests that need a device or screen start a FoundationRun first.
 */
namespace OrbitSnap.Tests.Foundation;

public sealed class KVToolTests
{
    [Fact]
    public void TheSeededGeneratorAndTheDevicesIndexAreFixed()
    {
        using var run = FoundationRun.Start();
        KVTool.Seed = 0;

        // Operands are evaluated from left to right, so Seed is read after both draws. It has
        // moved one step only, from 0 to 2531011, so the empty range 5 to 5 used none. The 18 fits
        // 2531011 >> 16 = 38 and 10 + 38 % 10.
        Assert.Equal((5, 18, 2531011), (KVTool.Rand(5, 5), KVTool.Rand(10, 20), KVTool.Seed));
        Assert.Equal((7719, 21238), (KVTool.Rand(0, 32768), KVTool.Rand(0, 32768)));
        Assert.Equal((198, 18), (KVTool.GetUniqueIndex(0), KVTool.GetUniqueIndex(30)));
    }

    [Fact]
    public void LengthsFollowTheHostsDensityOrElse160()
    {
        using var run = FoundationRun.Start();
        var camera = new Camera();
        // Without a density from the host 160 dots per inch apply, so 160 pixels are one inch, or
        // 25.4 mm.
        Assert.Equal(25.4f, KVTool.ConvertPixelToMillimeter(camera, 160), precision: 4);

        // With as many dots per inch as the screen has rows, one inch is exactly the screen's
        // height in world units.
        run.Fakes.Host.Display = new HostDisplayMetrics(ydpi: Screen.Height);

        Assert.Equal(Screen.UnitsHigh, KVTool.ConvertMillimeterToWorldLength(camera, 25.4f), precision: 4);
        Assert.Equal(-1, KVTool.ConvertMillimeterToWorldLength(null, 3));
    }

    /// <summary>
    /// The strip is 2 wide: centred it reaches 1 to each side of the line, otherwise it lies wholly
    /// below or above it.
    /// </summary>
    [Theory]
    [InlineData(LineOffset.Centered, -1, 1)]
    [InlineData(LineOffset.Inner, -2, 0)]
    [InlineData(LineOffset.Outer, 0, 2)]
    public void AStripLiesOnItsSideOfTheLineWithWholeTextureRepeats(LineOffset offset, float low, float high)
    {
        var mesh = KVTool.CreateLineMesh([new(0, 0), new(2.5f, 0)], 2, uvScale: 2, flipY: false, closed: false, offset);

        Assert.Equal([new(0, low), new(0, high), new(2.5f, low), new(2.5f, high)], mesh.Vertices.Select(it => it.Position));
        // The line is 2.5 long, but U ends on the whole number 6, so the texture is not cut off
        // within a repeat.
        Assert.Equal(new Vector2(6, 1), mesh.Vertices[^1].Uv);
        Assert.Equal([0, 3, 2, 0, 1, 3], mesh.Triangles);
    }

    /// <summary>
    /// Two cells that touch at a corner are one region in 8 ways and two in 4. The third picture
    /// has four strands that join only further down, so their labels have to be merged.
    /// </summary>
    [Theory]
    [InlineData("#. .#", true, 1)]
    [InlineData("#. .#", false, 2)]
    [InlineData("#.#.#.# #.#.### #.###.. ###....", false, 1)]
    [InlineData(".. ..", true, 0)]
    public void EachConnectedRegionGetsOneLabel(string rows, bool use8Way, int regions)
    {
        var (cells, width, height) = Cells(rows);
        var labels = new byte[width, height];
        var grid = KVTool.CreateBitMapFromBlocks(cells, 1, 0, width, height);

        KVTool.ConnectedComponentLabeling(grid, labels, width, height, use8Way);

        // Only cells that hold a block are read, so the label of the background is not counted.
        Assert.Equal(regions, cells.Select(cell => KVTool.Grid(labels, cell)).Distinct().Count());
    }

    // An outline has a point at each cell corner that it passes and one to close it; each turn rounds into two more.
    [Theory]
    [InlineData("#", 15)]
    [InlineData("### #.# ###", 23 + 15)]
    [InlineData("#.# ###", 13 + 2 * 9)]
    public void BlocksAreOutlinedWithTheirEnclosedHoles(string rows, int points)
    {
        // A single block has 4 corners and a closing point, each a turn that becomes three points:
        // 5 * 3 = 15. The ring adds such an outline for its hole to the 13 + 2 * 5 = 23 outside.
        var (cells, width, height) = Cells(rows);

        var mesh = KVTool.CreateBoundMeshFromBlocks(cells, 2, 0, 0.25f, 0, 1, LineOffset.Outer, LineOffset.Inner);

        // Each outline point gives two vertices, one for each edge of the strip. The highest index
        // must be the last vertex, which fails if a second outline's indices are not shifted.
        Assert.Equal(2 * points, mesh.Vertices.Length);
        Assert.Equal(mesh.Vertices.Length - 1, mesh.Triangles.Max());
        Assert.Equal(new Rect(-1, -1, 2 * width, 2 * height), mesh.Bounds);
    }

    [Fact]
    public void TexturesMergeInReadingOrderAndLoseTheirTransparency()
    {
        var target = new Bitmap(2, 2);
        uint[] colors = [0xFFFF0000, 0x8000FF00, 0xFF0000FF];

        KVTool.MergeTexture2D(target, [.. colors.Select(it => KVTool.CreateDummyTexture(3, 3, KVTool.UIntToColor(it)))], 2, 2);
        KVTool.ConvertToNonTransparent(target);

        // Three textures leave the fourth place empty, which ends as opaque black. The
        // half-transparent green keeps its colour and only its alpha becomes FF.
        Assert.Equal("FF0000FF" + "00FF00FF" + "0000FFFF" + "000000FF", Convert.ToHexString(target.Pixels));
        Assert.Equal(0x80402010, KVTool.ColorToUInt(KVTool.UIntToColor(0x80402010)));
    }

    /// <summary>Rows from the top down, separated by blanks.</summary>
    private static (List<Point> Cells, int Width, int Height) Cells(string picture)
    {
        // The last row of the picture is y = 0, so y grows upwards. The width comes from the first
        // row, so all rows must be equally long.
        var rows = picture.Split(' ');
        var cells =
            from y in Enumerable.Range(0, rows.Length)
            from x in Enumerable.Range(0, rows[0].Length)
            where rows[^(y + 1)][x] == '#'
            select new Point(x, y);
        return ([.. cells], rows[0].Length, rows.Length);
    }
}
