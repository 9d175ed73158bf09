/*
 * Checks the idle motions, the one-shot effects and the chain of popping items on a KitBench. Each
 * test shows a piece, runs the bench for a set time and compares its pose with the authored one or
 * with a known value. Several switch the piece off and on midway, since a motion must then begin
 * again from the authored pose and not from where it was stopped.
 */
using static OrbitSnap.Tests.Screens.KitBench;

namespace OrbitSnap.Tests.Screens;

public sealed class AnimationTests : IDisposable
{
    private readonly KitBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(typeof(AnimateDirection))]
    [InlineData(typeof(AnimateFadeScale))]
    [InlineData(typeof(AnimateUpDown))]
    [InlineData(typeof(PuddingAnimation))]
    public void AnIdleMotionRestsWhileOffAndBeginsAfresh(Type kind)
    {
        var piece = bench.Show((Component)Activator.CreateInstance(kind)!, new Sprite("ui_dot")).Owner;
        var authored = Pose(piece);
        bench.Run(0.25f);
        // This pose is the yardstick for the restart: after the same 0.25 seconds it must come out
        // exactly equal, which fails if any time or offset is carried over.
        var underWay = Pose(piece);
        Assert.NotEqual(authored, underWay);

        piece.Active = false;
        var left = Pose(piece);
        bench.Run(0.4f);
        Assert.Equal(left, Pose(piece));

        piece.Active = true;
        // The authored pose must be back as soon as the piece is switched on, before a frame has
        // run.
        Assert.Equal(authored, Pose(piece));
        bench.Run(0.25f);
        Assert.Equal(underWay, Pose(piece));
    }

    [Fact]
    public void APuddingPlayedOnceEndsAtItsOwnScale()
    {
        var piece = bench.Show(new PuddingAnimation { playOnce = true }).Owner;

        bench.Run(0.7f);
        Assert.Equal(0.97f, piece.LocalScale.Y, 0.002f);
        // After 1.35 seconds in all the motion is over, and the scale must be exactly one, not
        // merely near it.
        bench.Run(0.65f);
        Assert.Equal(Vector2.One, piece.LocalScale);
    }

    [Fact]
    public void AShineStopsAtARightAngleInTheWorld()
    {
        // With the stage turned by 30 degrees, a stop at a right angle in local terms would not
        // read 90 in the world.
        bench.Stage.Turned(30);
        var shine = bench.Show(new AnimateShine { animateSec = 1 }).Owner;

        bench.Run(2.5f);

        Assert.Equal(90, shine.Rotation, 0.01f);
    }

    [Fact]
    public void ABlinkingSpriteStaysAsItIsWhenStopped()
    {
        var sprite = bench.Show(new Sprite("ui_dot"));
        CommonAnimation.StartFadeInOutAnimation(sprite, 0.5f);
        // At this moment the alpha is 0.3, and stopping must leave it there instead of restoring
        // full opacity.
        bench.Run(1.5f);

        CommonAnimation.StopFadeInOutAnimation(sprite);
        bench.Run(0.3f);

        Assert.Equal(0.3f, sprite.Alpha, 0.01f);
    }

    [Theory]
    [InlineData(ChainPopBuilder.Y_DIRECTION.DOWN, "top ignored left right")]
    [InlineData(ChainPopBuilder.Y_DIRECTION.UP, "ignored left right bottom")]
    public void AChainPopsRowByRow(ChainPopBuilder.Y_DIRECTION direction, string shownAfterTwoRows)
    {
        SceneObject[] items = [Item("top", 3), Item("ignored", 2), Item("left", 0), Item("right", 0), Item("bottom", -3)];
        // The ignored entry is another object with the same name, so the list is matched by name.
        // With a second between rows, two rows have popped after 1.5 seconds: left and right share
        // y 0 and come together, after top or after bottom.
        var chain = new ChainPopBuilder { direction = direction, popIntervalSec = 1, ignoreList = [new SceneObject("ignored")] };
        bench.Show(chain, [.. items]);

        bench.Run(1.5f);

        Assert.Equal(shownAfterTwoRows, string.Join(' ', items.Where(item => item.LocalScale.X > 0).Select(item => item.Name)));
    }

    [Fact]
    public void AChainLeavesItsItemsAtTheirAuthoredScaleEvenWhenInterrupted()
    {
        SceneObject[] items = [Item("top", 3).Scaled(0.8f), Item("bottom", 0).Scaled(1.5f, 2)];
        var chain = bench.Show(new ChainPopBuilder(), [.. items]).Owner;
        // The items are still partly scaled when the chain is switched off. If the restart took
        // those scales for the authored ones, they would end too small.
        bench.Run(0.1f);

        chain.Active = false;
        chain.Active = true;
        bench.Run(1);

        AssertNear(new(0.8f), items[0].LocalScale);
        AssertNear(new(1.5f, 2), items[1].LocalScale);
    }

    private static SceneObject Item(string name, float y) => new SceneObject(name) { new KitUIItem() }.At(0, y);

    /// <summary>
    /// Needs a Sprite on the piece; its colour is included because some motions may change only the
    /// alpha.
    /// </summary>
    private static (Vector3, Vector2, Color) Pose(SceneObject piece) =>
        (piece.LocalPosition, piece.LocalScale, piece.Require<Sprite>().Color);
}
