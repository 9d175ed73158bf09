/*
 * Drives a button of a small probe game with simulated fingers, and checks the callbacks, handler
 * messages, input hold, analytics and looks that follow. The constructor starts the game and hooks
 * the button's events to a shared list, so a test reads the order of a whole press as one
 * sequence. xUnit builds a new instance for each case, so neither the list nor the game carries
 * over. Most tests press through the game's own helpers; the multi-touch one fills the touch list
 * itself, frame by frame.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public class PressTests : IDisposable
{
    private readonly FakeServices fakes = new();
    private readonly ProbeGame game;
    private readonly KitUIItem button;
    private readonly Vector2 middle;
    private readonly List<string> reports = [];

    public PressTests()
    {
        game = ProbeGame.Start(new GameSetup { Fakes = fakes });
        button = game.Find("button").Require<KitUIItem>();
        middle = Driver.ScreenPointOf(button.Owner);
        button.OnDown += () => reports.Add("down");
        button.OnUp += () => reports.Add("up");
        button.OnClick += () => reports.Add("click");
        button.OnRelease += () => reports.Add("release");
    }

    // The button reaches 57 pixels to either side, and 9 mm are 57 more.
    [Theory]
    [InlineData(true, new[] { 0 }, "down up click release")]
    [InlineData(true, new[] { 105 }, "down up click release")]
    [InlineData(true, new[] { 125 }, "down up release")]
    [InlineData(true, new[] { 125, 0 }, "down up down up click release")]
    [InlineData(false, new[] { 70 }, "down up")]
    [InlineData(false, new[] { 70, 0 }, "down up")]
    public void AWanderingFingerKeepsOnlyAnExpandingButton(bool expands, int[] path, string expected)
    {
        // When the button expands, the limit is 57 + 57 = 114 pixels from the middle: 105 keeps
        // the press, 125 ends it, and coming back to 0 begins a new one with a second "down". When
        // it does not, 70 is already beyond 57, and the press is lost for good: coming back gives
        // no "down", and lifting the finger gives no "release".
        button.isHoverEnabled = expands;
        game.Press(middle);
        foreach (var x in path)
            game.MoveTo(middle + new Vector2(x, 0));
        game.Release();

        Assert.Equal(expected, string.Join(' ', reports));
        // However the press ended, the collider must be back at its resting size, or the button
        // would go on catching presses beyond its edge.
        Assert.Equal(new Vector3(2, 1, 0), button.boxCollider!.Size);
    }

    [Fact]
    public void SwitchingInputOffEndsAPressWithoutAClick()
    {
        game.Press(middle);
        // The finger is still on the button here, so lifting it afterwards would be a click if
        // input were on.
        KitUIManager.Instance.InputEnabled = false;
        game.Release();

        Assert.Equal(["down", "up", "release"], reports);
    }

    [Fact]
    public void ARoutineHandlerHoldsOffEveryOtherPressAndTheBackKeyUntilItEnds()
    {
        // The overlay gives a second screen to aim at, which shows that the hold reaches beyond
        // the button that was tapped.
        Scene.ShowOverlay("Hud");
        button.SendMessageOnClickMethodName = nameof(Probe.CoOnClickSlow);
        game.Tap(middle);

        Assert.False(game.Reaches("Hud"));
        game.Tap(middle);
        // The second tap and the back key both fall while the routine runs. The log is read only
        // after two more seconds, so a press that was merely put off would show up as well.
        game.PressBack();
        game.Run(2);
        Assert.Empty(game.Log);
        Assert.True(game.Reaches("Hud"));
    }

    [Fact]
    public void ButtonsWorkAgainWhenARoutineHandlerIsStoppedWithItsScreen()
    {
        button.SendMessageOnClickMethodName = nameof(Probe.CoOnClickSlow);
        game.Tap(middle);
        // The scene changes while the routine is still running, so the routine never gets to its
        // end, and the hold has to be lifted in another way.
        game.OpenScene("Two");

        Assert.True(game.Reaches("Two"));
    }

    [Theory]
    [InlineData(nameof(Probe.OnClickBroken))]
    [InlineData(nameof(Probe.CoOnClickBroken))]
    [InlineData("OnClickMissing")]
    [InlineData("CoOnClickMissing")]
    public void ButtonsWorkAgainWhenAHandlerFails(string handler)
    {
        Scene.ShowOverlay("Hud");
        button.SendMessageOnClickMethodName = handler;
        // ThrowsAny also accepts derived exceptions, so the four handlers may fail in different
        // ways. The step belongs inside because a routine can fail in a later frame than the tap
        // that started it.
        Assert.ThrowsAny<SystemException>(() =>
        {
            game.Tap(middle);
            game.Step();
        });

        Assert.True(game.Reaches("Hud"));
    }

    [Fact]
    public void TheFirstTouchAndTheFirstPressAreEachReportedOnce()
    {
        // This point is off the button: the tap counts as a touch but not yet as a press, which
        // keeps the two reports apart.
        game.Tap(Vector2.One);
        Assert.Empty(fakes.Analytics.Named("firstPressingUIItemTime"));
        game.Tap(middle);
        // The repeated tap is what proves "once": without it a report sent at each press would
        // pass too.
        game.Tap(middle);

        Assert.Single(fakes.Analytics.Named("firstTouchTime"));
        Assert.Single(fakes.Analytics.Named("firstPressingUIItemTime"));
    }

    [Fact]
    public void InMultiTouchModeEachFingerClicksItsOwnButton()
    {
        Scene.ShowOverlay("Hud");
        var other = Driver.ScreenPointOf(ProbeGame.Root("Hud").Child("button")!);
        KitUIManager.Instance.UseMultiTouch = TouchScreen.Current.MultiTouchEnabled = true;
        // Drops whatever was logged while the screens were set up, so that only the clicks of the
        // frames below are compared.
        game.Log.Clear();

        // Finger 1 goes down first and comes up last, so the clicks are logged in the order of the
        // releases: Hud, then One. A finger that stays down is listed again in each frame as
        // stationary.
        Frame(new KitUITouch(TouchPhase.Began, 1, middle));
        Frame(new KitUITouch(TouchPhase.Stationary, 1, middle), new KitUITouch(TouchPhase.Began, 2, other));
        Frame(new KitUITouch(TouchPhase.Stationary, 1, middle), new KitUITouch(TouchPhase.Ended, 2, other));
        Frame(new KitUITouch(TouchPhase.Ended, 1, middle));
        Assert.Equal(["Hud.OnClickButton", "One.OnClickButton"], game.Log);

        void Frame(params KitUITouch[] touches)
        {
            // The list holds the touches of one frame only; left uncleared, a finger that has
            // ended would still be there in the next.
            TouchScreen.Current.Touches.Clear();
            TouchScreen.Current.Touches.AddRange(touches);
            game.Step();
        }
    }

    [Fact]
    public void TheControlsAnswerAPressAndComeBackToRest()
    {
        var (face, child) = (new Sprite("ui_star"), Sprite.Solid(1, 1, new Color(1, 0.5f, 0)).At(0, 0));
        button.Owner.With(
            face,
            child,
            new KitUITweenItem(),
            new KitUISpriteButton { buttonUpSprite = "ui_star", buttonDownSprite = "ui_star_big_empty" },
            new KitUIColorUpDown { isChildTween = true, downColor = new Color(0.5f, 0.5f, 0.5f) },
            new KitUISound { buttonSounds = ["", "", "common_button", ""] });
        game.Press(middle);
        // Taken before the button has had time to shrink, to compare with the collider once the
        // scale is down to 0.9.
        var pressedWidth = button.downColliderSize.X;
        game.Run(0.3f);
        // The child's colour is multiplied by the down colour: (1, 0.5, 0) times 0.5 gives (0.5,
        // 0.25, 0).
        Assert.Equal((0.9f, "ui_star_big_empty", new Color(0.5f, 0.25f, 0)), (button.Owner.Scale.X, face.SpriteName, child.Color));
        // The collider keeps its width on the screen although its owner is smaller, so a finger
        // near the edge does not slip off as the button shrinks.
        Assert.Equal(pressedWidth, button.boxCollider!.Bounds.Width, 3);
        Assert.Empty(game.Heard);

        game.Release();
        game.Run(0.3f);
        Assert.Equal((1, "ui_star", new Color(1, 0.5f, 0)), (button.Owner.Scale.X, face.SpriteName, child.Color));
        Assert.Equal(["common_button"], game.Heard);
    }

    public void Dispose() => game.Dispose();
}
