/*
 * Checks how the game fits itself to the display: turning and rotation lock, objects anchored to
 * edges, and backgrounds stretched to the view. The turning tests need a running ProbeGame and
 * steer DeviceScreen or the host's lock. The others spawn objects in an empty world beside a
 * camera whose viewport height sets the aspect. Most expected numbers come from comparing that
 * view with the design's.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public class FittingTests
{
    [Fact]
    public void ATurnChangesTheCameraAtOnceAndIsAnnouncedAFrameAfterTheDisplayHasFollowed()
    {
        using var game = ProbeGame.Start();
        OrientationObserver.onChange += orientation => game.Log.Add($"{orientation}");
        // Orientation and size are changed apart, as the display follows later. The camera is
        // already 960 pixels wide while the size is still the old one, but no message has been
        // sent.
        DeviceScreen.Current.Orientation = ScreenOrientation.LandscapeRight;
        game.RunFrames(5);
        Assert.Equal(960, Camera.Main!.ViewSize.X * Screen.PixelsPerUnit, 0.1f);

        DeviceScreen.Current.Size = new Vector2(1136, 640);
        game.Step();
        Assert.Empty(game.Log);
        // The new size is seen in the first step and announced in the second, to onChange before
        // the scene. A turn to LandscapeRight is reported as LandscapeLeft.
        game.Step();
        Assert.Equal(["LandscapeLeft", "One.OnOrientationChanged"], game.Log);
    }

    [Fact]
    public void TheHostsRotationLockForcesPortraitAndOnlyTheHostLiftsIt()
    {
        var fakes = new FakeServices();
        using var game = ProbeGame.Start(new GameSetup { Fakes = fakes });
        DeviceScreen.Current.Orientation = ScreenOrientation.LandscapeLeft;
        game.Step();

        fakes.Host.RotationLocked = true;
        // Gaining focus makes the game read the host's lock again. The game's own request to
        // unlock must not override it, so the orientation stays portrait until the host's value
        // changes and focus returns.
        game.World.SetFocused(true);
        OrientationObserver.OrientationLock(false);
        Assert.Equal(
            (ScreenOrientation.Portrait, false),
            (OrientationObserver.Orientation, DeviceScreen.Current.RotatesToLandscapeLeft));

        fakes.Host.RotationLocked = false;
        game.World.SetFocused(true);
        Assert.Equal(
            (ScreenOrientation.AutoRotation, true),
            (DeviceScreen.Current.Orientation, DeviceScreen.Current.RotatesToLandscapeLeft));
    }

    // The object stands at (2, 3); a 640 x 1280 view has three quarters of the design's aspect.
    [Theory]
    [InlineData(960, "left top", 2, 3)]
    [InlineData(1280, "left", 3.667f, 3)]
    [InlineData(1280, "right", 0.333f, 3)]
    [InlineData(1280, "left right", 1.5f, 3)]
    [InlineData(1280, "bottom", 2, -0.333f)]
    [InlineData(1280, "top bottom", 2, 4)]
    [InlineData(1280, "left top", 2, 6.333f)]
    public void AnAnchoredObjectFollowsItsEdges(int height, string edges, float x, float y)
    {
        using var world = EmptyWorld();
        var sides = edges.Split(' ');
        // With only left or right the view keeps its half height of 10 and narrows from 6.667 to 5
        // on each side, so left moves x from 2 to 3.667. With top or bottom the width is kept and
        // the half height grows to 13.333, so top moves y from 3 to 6.333. Opposite edges together
        // scale the coordinate: 2 * 0.75 = 1.5 and 3 * 4 / 3 = 4.
        var target = new GUIAnchor2
        {
            viewCamera = new Camera { Viewport = new Rect(0, 0, 640, height) }.At(0, 0),
            anchor = new(sides.Contains("left"), sides.Contains("right"), sides.Contains("top"), sides.Contains("bottom")),
        }.At(2, 3).Owner.Spawn();

        Assert.InRange(Vector2.Distance(new Vector2(x, y), target.Position.XY()), 0, 0.01f);
    }

    /// <summary>
    /// The inset replaces the authored y of 7 and is not added to it: 2.5 up from a lower edge and
    /// 2.5 down from an upper one. A middle anchor or a height of 1136 leaves the 7 alone.
    /// </summary>
    [Theory]
    [InlineData(1136, KitCameraAnchor.Anchor.LowerCenter, 7)]
    [InlineData(1420, KitCameraAnchor.Anchor.LowerCenter, 2.5f)]
    [InlineData(1420, KitCameraAnchor.Anchor.UpperRight, -2.5f)]
    [InlineData(1420, KitCameraAnchor.Anchor.MiddleLeft, 7)]
    public void ABarOnAnEdgeMovesInOnlyOnATallScreen(int height, KitCameraAnchor.Anchor point, float y)
    {
        using var world = EmptyWorld();
        var camera = FittedCamera(height);
        var anchor = new KitCameraAnchor { AnchorCamera = camera, AnchorPoint = point };
        var bar = new AnchorPosition { kitCam = camera, anchor = anchor }.At(0, 7).Owner.Spawn();

        Assert.Equal(y, bar.LocalPosition.Y, 3);
    }

    [Fact]
    public void BackgroundsAreStretchedToTheViewAtTheirStart()
    {
        using var world = EmptyWorld();
        var cam = FittedCamera(1136);
        new SceneObject("backgrounds")
        {
            Sprite.Solid(2, 1, Color.White).Scaled(3).With(new BGStretch { cam = cam }).Keep(out var covering),
            Sprite.Solid(2, 1, Color.White).With(new Stretcher { cam = cam }).Keep(out var distorted),
            new SlicedSprite("ui_pill", 2, 1).With(new Stretcher { cam = cam, side = Stretcher.STRETCH_SIDE.HORIZONTAL })
                .Keep(out var bar),
        }.Spawn();
        // The stretching happens when the components start, so one step must pass before the sizes
        // are read.
        world.Step();

        // BGStretch keeps the 2 to 1 shape and discards the scale of 3, while a plain Stretcher
        // takes on both sides of the screen. The horizontal one fits the width, and the height
        // follows in proportion.
        Assert.True(covering.Bounds.Size.Near(new Vector2(40, 20)));
        Assert.True(distorted.Bounds.Size.Near(cam.ScreenExtents.Size));
        Assert.True(bar.Size.Near(new Vector2(1, 0.5f) * Screen.UnitsWide));
    }

    private static Driver EmptyWorld() => new(new WorldSettings { Content = BakedContent.Default });

    /// <summary>
    /// Spawned at once, so the camera is in the world before the objects that measure themselves
    /// against it.
    /// </summary>
    private static KitCamera FittedCamera(int height) =>
        new SceneObject("camera") { new Camera { Viewport = new Rect(0, 0, 640, height) }, new KitCamera() }
            .Spawn().Require<KitCamera>();
}
