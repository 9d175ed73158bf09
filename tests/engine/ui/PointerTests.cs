/*
 * Drives taps, drags and flings at a scroll list that holds a toggle, and checks which of them
 * takes the pointer and where the content comes to rest. The constructor builds the scene and
 * steps once, and the tests then act from the middle of the screen, where the toggle lies. The
 * last test leaves the pointer alone and checks how an anchored child is placed.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    private readonly RectTransform content = new(4, 30);
    private readonly ScrollRect list;
    private readonly Toggle toggle;

    public PointerTests()
    {
        toggle = new Toggle(new Sprite("ui_tick").Keep(out var tick)).With(tick, new BoxCollider(2, 2)).At(0, 0, -1);
        // The content is 30 tall in a list of 10, so it can move (30 - 10) / 2 = 10 either way
        // from its centred start.
        list = new ScrollRect { Content = content, Horizontal = false };
        Root.Add(list.With(new RectTransform(4, 10), new BoxCollider(4, 10), content.With(toggle), new EventSystem()));
        Driver.Step();
    }

    private float Offset => content.Owner.LocalPosition.Y;

    [Fact]
    public void ATapFlipsAToggleInAListAndADragFromItOnlyScrolls()
    {
        // A movement this small still counts as a tap: the toggle turns on and the content does
        // not move at all.
        Driver.Drag(Middle, Middle + new Vector2(3, 3));
        Assert.Equal((true, true, 0), (toggle.IsOn, toggle.Owner.Require<Sprite>().Enabled, Offset));

        Driver.Drag(Middle, Middle + new Vector2(40, -100));
        Assert.True(toggle.IsOn);
        Assert.True(Offset > 1);
        Assert.Equal(0, content.Owner.LocalPosition.X);
    }

    [Fact]
    public void AColliderUnderAHigherCameraTakesThePress()
    {
        // The popup's camera has the greater depth, and that decides who gets the press, though
        // the toggle lies under the same point.
        new SceneObject("popup") { new Camera { Depth = 1 }.At(0, 0), new BoxCollider(9, 9).At(0, 0, 50) }.Spawn();
        Driver.Tap(Middle);
        Assert.False(toggle.IsOn);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, true)]
    [InlineData(ScrollMovement.Clamped, false)]
    public void AFlingCoastsToTheEndAndRestsThere(ScrollMovement movement, bool overshoots)
    {
        // The reported value starts at one, so the zero expected below can only come from the
        // event.
        var (farthest, reported) = (0f, Vector2.One);
        list.Movement = movement;
        list.OnValueChanged += value => (farthest, reported) = (Math.Max(farthest, Offset), value);

        Driver.Drag(Middle, Middle - new Vector2(0, 250), 0.1f);
        Driver.Run(4);

        Assert.Equal(10, Offset, 0.001f);
        Assert.Equal(0, reported.Y, 0.001f);
        // The margin of 0.01 above the end at 10 keeps rounding from passing as an overshoot.
        Assert.Equal(overshoots, farthest > 10.01f);
    }

    [Fact]
    public void AnAnchoredChildFollowsTheEdgeOfItsParent()
    {
        var corner = content.Owner.Add(new RectTransform(1, 1) { Anchor = Vector2.One }.At(0, 0));
        corner.AnchoredPosition = new Vector2(-1, 0);

        // Resized after the child was placed, to show that it follows. With the pivot at zero the
        // far corner is (8, 20), and the offset of -1 gives (7, 20).
        content.Size = new Vector2(8, 20);
        content.Pivot = Vector2.Zero;

        Assert.Equal(new Vector3(7, 20, 0), corner.Owner.LocalPosition);
    }
}
