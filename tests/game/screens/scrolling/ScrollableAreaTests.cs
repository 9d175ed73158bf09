/*
 * Drives a scrollable list with finger, wheel and direct settings, and checks how far its content
 * moves. The constructor builds a list with a background and one row that acts as a button, puts
 * it in the current scene and runs a step so that it is ready. The content is 100 units long and
 * 10 are visible, so the offset runs from 0 to 90 and Value from 0 to 1. Tests read the offset,
 * the row's reports and the scroll bar.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public class ScrollableAreaTests : IDisposable
{
    private const float Visible = 10;
    private const float Range = 90;

    private static readonly Vector2 Middle = Screen.Size / 2;
    /// <summary>
    /// Drags that start here miss the row, so the button plays no part in them.
    /// </summary>
    private static readonly Vector2 BesideButton = Middle + new Vector2(150, 0);

    private readonly ProbeGame game = ProbeGame.Start();
    private readonly KitUIScrollableArea area;
    private readonly List<string> reports = [];

    public ScrollableAreaTests()
    {
        var list = new SceneObject("list")
        {
            new BoxCollider(10, Visible) { Center = new Vector3(0, 0, 1) },
            new KitUIItem { registerPressFromChildren = true }.Keep(out var background),
            new SceneObject("content")
            {
                new BoxCollider(2, 2),
                new KitUIItem { isChildOfAnotherUIItem = true, isHoverEnabled = false }.Keep(out var row),
            }.Keep(out var content),
            new KitUIScrollableArea
            {
                contentContainer = content,
                backgroundUIItem = background,
                createAutoScrollBar = true,
                ContentLength = Visible + Range,
                VisibleAreaLength = Visible,
            }.Keep(out area),
        };
        row.OnDown += () => reports.Add("down");
        row.OnClick += () => reports.Add("click");
        list.Spawn(Scene.CurrentScene());
        game.Step();
    }

    private float Offset => area.ContentContainerOffset.Y;

    // A millimetre is 6.3 pixels.
    [Theory]
    [InlineData(0, 0f, "click", false)]
    [InlineData(5, 0.1f, "down click", false)]
    [InlineData(10, 0.1f, "", true)]
    public void AButtonInTheListClicksUnlessTheFingerDrags(int pixels, float rest, string expected, bool scrolls)
    {
        game.Press(Middle);
        game.MoveTo(Middle - new Vector2(0, pixels));
        game.Run(rest);
        game.Release();

        // A quick tap gives only a click, because "down" is reported once the finger has rested a
        // little. Five pixels, about 0.8 mm, still count as a press. Ten, about 1.6 mm, turn it
        // into a drag, which gives no report and scrolls.
        Assert.Equal((expected, scrolls), (string.Join(' ', reports), Offset > 0));
    }

    [Fact]
    public void TheContentFollowsTheFingerAndStaysWhereItWasHeldStill()
    {
        game.Drag(Middle, Middle - new Vector2(0, 3 * Screen.PixelsPerUnit), release: false);
        Assert.Equal(3, Offset, 3);
        // Holding still takes the speed out of the drag, so the content does not coast on release.
        // The scroll bar stays visible while the finger is down and fades once it lifts.
        game.Run(0.3f);
        Assert.True(area.IsMovingScroll && area.scrollBar!.matColor.A > 0);

        game.Release();
        game.Run(1);
        Assert.Equal(3, Offset, 3);
        Assert.Equal(0, area.scrollBar!.matColor.A);
    }

    [Theory]
    [InlineData(0.2f, 20)]
    [InlineData(0.02f, 7 * Visible)]
    public void AFlingCoastsAsFarAsItsCappedSpeedCarriesIt(float seconds, float speed)
    {
        game.Drag(BesideButton, BesideButton - new Vector2(0, 4 * Screen.PixelsPerUnit), seconds);
        game.Run(6);

        // Four units in 0.2 seconds make a speed of 20, and in 0.02 seconds 200, which is capped
        // at 70. The content coasts for half that number, so nearly 10 or 35 units beyond the 4
        // that were dragged.
        Assert.InRange(Offset - 4, 0.95f * speed / 2, speed / 2);
        Assert.Equal(Offset / Range, area.Value, 4);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    public void BeyondAnEndTheContentResistsAndBouncesBack(float end, int way)
    {
        area.Value = end;
        game.Drag(BesideButton, BesideButton + new Vector2(0, way * 5000), release: false);
        // However far the finger goes, the content passes its end by 4 units at most, and by at
        // least 3 after this long drag.
        Assert.InRange(Math.Abs(Offset - end * Range), 3, 0.4f * Visible);

        game.Release();
        game.Run(2);
        // The comparison is exact, so the bounce has to end on the limit itself and not just near
        // it.
        Assert.Equal(end * Range, Offset);
    }

    [Fact]
    public void HardLimitsStopTheContentAtItsEnd()
    {
        area.limitScrollRange = true;
        // This is an offset of 4.5, near enough to the start for the fling to run into it.
        area.Value = 0.05f;
        // The check runs on every report, so going past the end even for a moment fails the test.
        area.OnScroll += _ => Assert.True(Offset >= 0);
        game.Drag(BesideButton, BesideButton + new Vector2(0, 200), 0.05f);
        game.Run(1);

        Assert.Equal(0, Offset);
    }

    [Fact]
    public void SettingTheValueCancelsADragAndTellsOnlyOfAChange()
    {
        game.Drag(BesideButton, BesideButton - new Vector2(0, 50), release: false);
        var changes = 0;
        // Counting starts after the drag, so only the two settings can add to it, and the second
        // one changes nothing.
        area.OnScroll += _ => changes++;
        area.Value = 0.5f;
        area.Value = 0.5f;
        game.MoveTo(BesideButton - new Vector2(0, 200));

        Assert.Equal((Range / 2, 1, false), (Offset, changes, area.IsMovingScroll));
    }

    [Fact]
    public void NewLengthsLeaveTheContentInPlaceWhileItStillScrolls()
    {
        area.Value = 0.5f;
        area.ContentLength = 200;
        // The offset stays at 45 although the range has grown from 90 to 190.
        Assert.Equal(Range / 2, Offset, 3);

        // Now everything fits, so the value returns to 0 and the scroll bar is switched off.
        area.VisibleAreaLength = 200;
        Assert.Equal((0, false), (area.Value, area.scrollBar!.Owner.Active));
    }

    [Fact]
    public void AListThatShrinksToFitUnderTheFingerLetsGo()
    {
        game.Press(BesideButton);
        // The content is now 5 units long in a view of 10, so the press that is still held must
        // not scroll it.
        area.ContentLength = Visible / 2;
        game.MoveTo(BesideButton - new Vector2(0, 200));

        Assert.Equal((0, false), (Offset, area.IsMovingScroll));
    }

    [Fact]
    public void MeasuredLengthsAreWhatTheContentDrawsAndTheWayToTheScreensBottom()
    {
        area.Owner.LocalPosition = new Vector3(0, 4, 0);
        area.contentContainer.Add(Sprite.Solid(1, 10, Color.White).At(0, -45));
        area.CalculateContentAndVisibleLength(contentOffset: 2, visibleOffset: -1);

        // The lowest drawn edge is 50 units below the top, since the sprite is 10 high around -45.
        // One per cent and the offset of 2 are added, which gives 52.5.
        Assert.Equal(50 * 1.01f + 2, area.ContentLength, 3);
        // From the list at 4 to the bottom of the view at -10 is 14 units, less the offset of 1.
        Assert.Equal(13, area.VisibleAreaLength, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void TheWheelMovesTheContentDownTheScreenWhicheverWayUpTheListIs(float turn)
    {
        area.Owner.LocalRotation = turn;
        // The middle leaves room to scroll either way, which the turned list needs.
        area.Value = 0.5f;
        var before = area.contentContainer.Position.Y;
        TurnWheel(2);

        // Two notches move the content 3 units down in the world, even if the list is upside down.
        Assert.Equal(before - 3, area.contentContainer.Position.Y, 3);
    }

    [Fact]
    public void TheWheelDoesNotReachAListUnderAPopup()
    {
        game.OpenPopup("A");
        // Negative notches would scroll a list that stands at its start, so an offset of 0 shows
        // that the popup stopped them.
        TurnWheel(-2);

        Assert.Equal(0, Offset);
    }

    public void Dispose() => game.Dispose();

    private void TurnWheel(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            game.World.Input.TurnWheel(Math.Sign(notches));
            // The pointer has to be over the list, and each notch gets a move of its own.
            game.MoveTo(BesideButton);
        }

        // This gives the scrolling time to finish before the offset is read.
        game.Run(0.5f);
    }
}
