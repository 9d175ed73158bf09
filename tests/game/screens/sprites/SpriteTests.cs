/*
 * Checks the shapes and texture coordinates of sprites that are clipped, stretched, faded or
 * tiled. Most tests show a component on the KitBench stage, run a step or draw, and compare
 * corners with values worked out from the sprite's size. The tiling test needs no stage and reads
 * the mesh straight from the sprite.
 */
using static OrbitSnap.Tests.Screens.KitBench;

namespace OrbitSnap.Tests.Screens;

public sealed class SpriteTests : IDisposable
{
    private const string Picture = "ui_loading_fill";

    private readonly KitBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(25, true, 0.25f, 0)]
    [InlineData(25, false, 0.25f, 0.75f)]
    [InlineData(150, true, 1, 0)]
    public void ProgressDrawsItsShareOfThePictureFromTheLeftEdge(float percent, bool isLeftDraw, float share, float firstU)
    {
        var bar = bench.Show(new KitProgress(Picture, 8, 1) { Percent = percent, IsLeftDraw = isLeftDraw });

        var corners = bench.Draw().Vertices.ToArray();

        var xs = corners.Select(corner => bench.Cam.ScreenToWorld(corner.Position).X).ToArray();
        // The picture is only part of its texture, so u is turned into a share of the picture's
        // own frame.
        var us = corners.Select(corner => (corner.Uv.X - bar.Frame.Uv.X) / bar.Frame.Uv.Width).ToArray();
        // These pairs hold the lowest and highest value, not a point. A quarter of the bar runs
        // from -4 to -2, and 150 per cent is held to the full width.
        AssertNear(new(-4, -4 + 8 * share), new(xs.Min(), xs.Max()));
        AssertNear(new(firstU, firstU + share), new(us.Min(), us.Max()));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(2)]
    public void ANearlyEmptyCapsuleStaysWithinItsShare(float percent)
    {
        bench.Show(new KitProgress("ui_fill_green", 8, 0.5f) { Percent = percent });

        var xs = bench.Draw().Vertices.ToArray().Select(corner => bench.Cam.ScreenToWorld(corner.Position).X);

        // One per cent is 0.08 units, so 2 per cent must end by about -3.84. At -5 the upper limit
        // lies below the lower one, so the test passes only if nothing is drawn.
        Assert.All(xs, x => Assert.InRange(x, -4.001f, -3.999f + 0.08f * percent));
    }

    [Theory]
    [InlineData(KitSpriteProgress.eSTYLE.eLANDSCAPE, 2.5f, 0.25f, 1)]
    [InlineData(KitSpriteProgress.eSTYLE.ePORTRATE, 2.5f, 1, 0.25f)]
    [InlineData(KitSpriteProgress.eSTYLE.eLANDSCAPE, 15, 1, 1)]
    public void SpriteProgressClipsTheUnchangedQuadEachTime(KitSpriteProgress.eSTYLE style, float value, float across, float up)
    {
        var clip = bench.Show(new KitSpriteProgress { eStyle = style, value = 1 }, new Sprite(Picture, 4, 2));
        bench.Step();

        // The sprite was already clipped for a value of 1. The new clip must start from the whole
        // quad again, or it would take a share of a share.
        clip.value = value;
        clip.Commit();

        Assert.Equal(new Rect(-2, -1, 4 * across, 2 * up), clip.LocalBounds);
        Assert.Equal(new Vector2(across, up), clip.Mesh!.Vertices[^1].Uv);
        // Four corners are a single quad, so the sprite is not drawn a second time beneath its
        // clipped copy.
        Assert.Equal(4, bench.Draw().Vertices.Length);
    }

    [Fact]
    public void SpriteProgressWithoutARangeLeavesTheSpriteAlone()
    {
        var sprite = new Sprite(Picture);
        // With equal ends no share can be worked out, and the sprite must stay visible.
        bench.Show(new KitSpriteProgress { min = 3, max = 3 }, sprite);

        bench.Step();

        Assert.True(sprite.Enabled);
    }

    [Fact]
    public void AnExpandedSpriteKeepsItsBordersWhenScaled()
    {
        var expand = bench.Show(new KitSpriteExpand { uvRate = new Rect(0.5f, 0, 0.5f, 1) }, new Sprite(Picture, 10, 10))
            .Scaled(2, -4);

        bench.Step();

        var (inner, outer) = (expand.Mesh!.Vertices[5], expand.Mesh.Vertices[0]);
        // Multiplying by the scale gives the border's size on screen: one unit each way, though
        // the sprite is scaled by 2 and -4.
        AssertNear(Vector2.One, (inner.Position - outer.Position) * new Vector2(2, 4));
        // One unit of ten is a tenth of the picture. Across, that is a tenth of the half that
        // starts at 0.5, hence 0.55.
        AssertNear(new(0.55f, 0.1f), inner.Uv);
        // Nine cells with two triangles each need 54 indices.
        Assert.Equal(54, expand.Mesh.Triangles.Length);
    }

    [Fact]
    public void StretchCoversTheViewByTheSideThatNeedsMore()
    {
        var stretch = bench.Show(new KitStretch { cam = bench.Cam }, new Sprite(Picture, 4, 2)).Scaled(3);

        bench.Step();

        // The scale of 10 makes the sprite 40 by 20 units, and the scale of 3 it had before does
        // not count.
        AssertNear(new(10), stretch.Owner.LocalScale);
    }

    [Fact]
    public void AFadedSpriteIsOpaqueAgainAMomentLater()
    {
        var sprite = bench.Show(new Sprite(Picture));

        sprite.FadeOutByAlpha(0.3f, 0);

        bench.Run(0.35f);
        Assert.Equal(0, sprite.Owner.Opacity);
        bench.Run(0.1f);
        Assert.Equal(1, sprite.Owner.Opacity);
    }

    [Theory]
    [InlineData(220, false, 15, 220, 0.8f)]
    [InlineData(200, false, 15, 200, 0.6f)]
    [InlineData(200, true, 15, 220, 0.8f)]
    [InlineData(30, false, 6, 40, 1)]
    public void TilesAreCutOrFitted(float width, bool isFit, int quads, float drawnWidth, float lastU)
    {
        var sprite = new KitSlicedSprite(Picture, 1, 1) { IsTiled = true, IsFit = isFit, Pivot = Vector2.One };
        // The picture becomes 100 pixels square, so each border is 20 pixels and a middle tile 60.
        sprite.Frame = sprite.Frame with { Size = new Vector2(100) / Screen.PixelsPerUnit };
        sprite.SetBorder(0.2f, 0.2f, 0.2f, 0.2f);
        sprite.dimensions = new Vector2(width, 100);

        var mesh = sprite.TiledMesh;

        // At 220 the middle holds three tiles, so five columns by three rows make 15 quads. At 200
        // the third tile is cut to 40 pixels and ends at u 0.6, unless fitting widens the whole to
        // 220. At 30 only the two borders remain, 40 pixels wide, in 6 quads.
        Assert.Equal((quads * 4, quads * 6), (mesh.Vertices.Length, mesh.Triangles.Length));
        Assert.Equal(mesh.Vertices.Length - 1, mesh.Triangles.Max());
        AssertNear(new(-drawnWidth, -100), mesh.Bounds.Min * Screen.PixelsPerUnit);
        AssertNear(Vector2.Zero, mesh.Bounds.Max);
        AssertNear(new(lastU, 0.8f), mesh.Vertices[^1].Uv);
        // Setting the same value again must not build a new mesh.
        sprite.IsTiled = true;
        Assert.Same(mesh, sprite.TiledMesh);
    }
}
