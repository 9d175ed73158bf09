/*
 * Builds small scenes under the test's root and checks what comes out of them: vertices and
 * batches of a draw list, bounds of labels, hits of a ray and positions of bodies. A scene is
 * drawn either by the driver, as part of a step or alone, or by the world directly. Faults met
 * while drawing are kept by the driver until TakeFault collects them.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    private static readonly TextStyle Outlined = new() { Outline = Color.Black, Shadow = 0.1f };

    [Fact]
    public void CamerasDrawByDepthAndEachItsOwnBranchFromFarToNear()
    {
        Root.With(Shade(0.3f).At(0, 0, -1), Shade(0.2f).At(0, 0, 5), Shade(0.4f).At(0, 0, -1), Shade(0.9f).At(50, 0));
        new SceneObject("under") { new Camera { Depth = -1 }.At(0, 0), Shade(0.1f).At(0, 0, -50) }.Spawn();
        new SceneObject("unseen") { Shade(0.8f) }.Spawn();

        // The red value identifies the sprite, and Distinct keeps the order in which the values
        // first appear. The camera of depth -1 comes first, so its 0.1 leads even at z -50. Then z
        // 5 precedes z -1, and the two at z -1 keep the order they were added in. The sprite at x
        // 50 is out of view, and 0.8 has no camera.
        var drawn = Driver.Draw().Vertices.ToArray().Select(vertex => vertex.Color.X).Distinct();
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f], drawn);

        static Sprite Shade(float red) => Sprite.Solid(1, 1, new Color(red, 0, 0));
    }

    [Fact]
    public void AFrameInWhichNothingIsCreatedAllocatesNothingAndOneAtlasIsOneDrawCall()
    {
        for (var i = 0; i < 300; i++)
            Root.Add(new Sprite("bbl_red").At(i % 10 - 5, i / 30f, -i % 3));
        Root.With(
            new Label("1,250", Outlined).At(0, 0),
            new SlicedSprite("button_green", 4, 2).At(0, 0),
            new ParticleSystem(new ParticleStyle("bbl_sky") { Rate = 30, Speed = (1, 2) }).At(0, 0),
            new Trail("bbl_blue").At(0, 0).Keep(out var trail));
        trail.Owner.TweenLocalX(5, 0.2f).Looped(mode: LoopMode.Yoyo);
        trail.StartRoutine(CoIdle());

        var picture = new DrawList();
        // The first 200 frames let buffers grow and the routine, tween and particles get going;
        // only the second 200 are measured. One draw list serves for them all, since a new one
        // would count as an allocation.
        RunFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, picture.Batches.Length);

        void RunFrames()
        {
            for (var i = 0; i < 200; i++)
                Driver.Step(picture: picture);
        }

        static Steps CoIdle()
        {
            for (; ; )
                yield return Wait.Seconds(0.1f);
        }
    }

    [Fact]
    public void TextWrapsAtSpacesAndShrinksToFit()
    {
        var oneLine = new Label("pop all the bubbles", Outlined).LocalBounds;
        var wrapped = new Label("pop all the bubbles", Outlined) { WrapWidth = oneLine.Width * 0.7f }.LocalBounds;
        var broken = new Label("pop all the\nbubbles", Outlined).LocalBounds;
        var shrunk = new Label("pop all the bubbles", Outlined) { MaxWidth = 2, Align = TextAlign.Right }.LocalBounds;

        // At 0.7 of the full width only the last word moves down, which must measure the same as a
        // line break written in that place.
        Assert.Equal(broken, wrapped);
        Assert.True(wrapped.Center.Near(Vector2.Zero));
        // Right alignment puts the right edge at 0, so a text shrunk to width 2 begins at -2.
        Assert.Equal(-2, shrunk.X, 0.001f);
        Assert.Equal(0, shrunk.XMax, 0.001f);
    }

    [Fact]
    public void AMissingSpriteIsAFault() => Assert.Throws<KeyNotFoundException>(() => new Sprite("no_such_picture"));

    [Fact]
    public void ARendererThatCannotBeMeasuredCostsOnlyItsOwnPicture()
    {
        // The label is built without complaint; its missing font is noticed only on drawing. The
        // four vertices are those of the sprite after it.
        Root.With(new Label("?", new TextStyle { Font = "no such font" }), Sprite.Solid(1, 1, Color.White));
        var picture = new DrawList();
        Driver.World.Draw(picture);
        Assert.IsType<KeyNotFoundException>(Driver.TakeFault());
        Assert.Equal(4, picture.Vertices.Length);
    }

    [Theory]
    [InlineData(0, 0, "near")]
    [InlineData(2.5f, 0, "far")]
    [InlineData(0, 2, "far")]
    [InlineData(5, 0, null)]
    public void ARayMeetsTheNearestBoxThatItsCameraSeesAndNoClipHides(float x, float y, string? hit)
    {
        // The clip shows x -3 to 3 and y -1 to 1. Scaled by 2, "near" covers x -1 to 1 and y -3 to
        // 3, so at (0, 2) it is clipped away and "far" is hit. At (5, 0) only the box of the other
        // screen remains, which this camera does not see.
        Root.With(
            new ClipArea(6, 2).With(new BoxCollider(1, 3).At(0, 0, -1).Scaled(2).Named("near")),
            new BoxCollider(6, 6).Named("far"));
        new SceneObject("other screen") { new BoxCollider(20, 20) }.At(0, 0, -9).Spawn();
        Assert.Equal(hit, Physics.Raycast(View, View.WorldToScreen(new Vector3(x, y, 0)))?.Owner.Name);
    }

    [Fact]
    public void BodiesFallAndPushEachOtherApart()
    {
        Root.With(new CircleBody(0.5f).At(-0.1f, 0).Keep(out var left), new CircleBody(0.5f).At(0.1f, 0).Keep(out var right));
        Driver.Run(1);
        // A fall from rest covers half of gravity times the time squared, hence half of gravity
        // after one second.
        Assert.Equal(-Physics.Gravity / 2, left.Owner.Position.Y, 0.1f);
        // The bodies start 0.2 apart and must end about two radii apart.
        Assert.InRange(right.Owner.Position.X - left.Owner.Position.X, 0.99f, 1.1f);
    }
}
