/*
 * Checks a KitButton, and the ColorButton that follows it, with simulated touches on the
 * LibraryTest screen. The constructor builds one button whose events, and the message it sends to
 * Receiver, are written to the shared Log; TakeLog reads that and empties it, so a test can check
 * one stage at a time. Slide presses and moves, Lift releases, and both let time pass so that the
 * button can react.
 */
using OrbitSnap.Library;

namespace OrbitSnap.Tests.Library;

public sealed class KitButtonTests : LibraryTest
{
    private const string Up = "button_round_blue";
    private const string Down = "button_round_gold";
    private const string Pressed = "button_round_green";

    private readonly Sprite face;
    private readonly KitButton button;

    public KitButtonTests()
    {
        face = new Sprite(Up, 2, 2);
        Root.Add(new Receiver(Log));
        // Show adds the button to an object named "piece", which is why the message is logged as
        // "hit-piece", and runs a step so that it has started before the handlers are attached.
        button = Show(
            new KitButton
            {
                ButtonUpSprite = Up,
                ButtonDownSprite = Down,
                ButtonPressedSprite = Pressed,
                buttonDownSound = Clip("popup_in"),
                buttonPressedSound = Clip("common_button"),
                targetObject = Root,
                messageName = nameof(Receiver.OnHit),
            },
            face);
        button.ButtonDownEvent += _ => Log.Add("down");
        button.ButtonUpEvent += _ => Log.Add("up");
        button.ButtonPressedEvent += _ => Log.Add("pressed");
    }

    [Fact]
    public void APressThatSlidesOffAndBackCompletesEvenInAPause()
    {
        // Game time stands still from here on, so sounds, scaling and the return of the sprite
        // must not depend on it.
        Time.Scale = 0;
        Slide(0, 3, 0);
        Assert.Equal((Down, 0.95f), (face.SpriteName, button.Owner.LocalScale.X));

        Lift();
        // Sliding off gives "up" and coming back a second "down". On release the message goes out
        // before the up and pressed events.
        Assert.Equal("down up down hit-piece up pressed", TakeLog());
        Assert.Equal(["popup_in", "popup_in", "common_button"], Driver.Heard);
        Assert.Equal((Pressed, 1), (face.SpriteName, button.Owner.LocalScale.X));

        // The pressed sprite is still showing, and a tap during that time is ignored; 0.3 s later
        // the button is back to its normal face.
        Driver.Tap(At(0));
        Driver.Run(0.3f);
        Assert.Equal(("", Up), (TakeLog(), face.SpriteName));
    }

    [Fact]
    public void LiftingBesideItCompletesNothingAndFreesItAtOnce()
    {
        var fired = 0;
        button.ButtonAutoFireEvent += _ => fired++;
        button.targetScale = 1;

        Slide(0, 3);
        Driver.Release();
        // Pressed again without time run in between, the button must already accept it. The log
        // then has a third entry, "down", but no "pressed".
        Driver.Press(At(0));

        Assert.Equal(("down up down", 8), (TakeLog(), fired));
    }

    [Fact]
    public void AColliderInFrontShieldsIt()
    {
        // This collider is 1 wide and covers the button only up to 0.5 from the middle, so a touch
        // at 0.8 still reaches it. The plain collider further in front blocks HitTest, while
        // HitTestAll looks past it and lists even the disabled button, front first.
        var front = Root.Add(new KitButton { Enabled = false }.With(new BoxCollider(1, 1)).At(0, 0, -1));
        Root.Add(new BoxCollider(1, 1).At(0, 0, -2));

        Slide(0);

        Assert.Empty(Log);
        Assert.Null(KitButton.HitTest(View, At(0)));
        Assert.Same(button, KitButton.HitTest(View, At(0.8f)));
        Assert.Equal([front, button], KitButton.HitTestAll(View, At(0)));
    }

    [Fact]
    public void SwitchedOffInAPressItComesBackAtRest()
    {
        Slide(0);
        // Switching the object off ends the press without an "up", so the log goes straight from
        // one "down" to the next.
        button.Owner.Active = false;
        Lift();
        button.Owner.Active = true;
        Assert.Equal((Up, 1), (face.SpriteName, button.Owner.LocalScale.X));

        // Here the button is switched off from within its own pressed event, and must still end
        // with its normal sprite.
        button.ButtonPressedEvent += it => it.Owner.Active = false;
        Slide(0);
        Lift();
        Assert.Equal(("down down hit-piece up pressed", Up), (TakeLog(), face.SpriteName));
    }

    [Fact]
    public void ItFollowsTheFingerThatPressedIt()
    {
        var touches = TouchScreen.Current.Touches;
        // Finger 1 rests beside the button and finger 2 on it. Lifting finger 2 must complete the
        // press although finger 1 is still down.
        touches.AddRange(new KitUITouch(TouchPhase.Began, 1, At(4)), new KitUITouch(TouchPhase.Began, 2, At(0)));
        Driver.Run(0.1f);
        touches[1] = touches[1] with { phase = TouchPhase.Ended };
        Driver.Run(0.1f);

        Assert.Equal("down hit-piece up pressed", TakeLog());
    }

    [Fact]
    public void AnObservedButtonKeepsItsSoundAndObeysTheEffectSwitch()
    {
        button.RegisterAudioObserver(Clip("popup_out"));
        AudioObserver.SetSFX(false);

        // The observer's clip does not replace a sound that is already set, and switching effects
        // off mutes the button's source.
        Assert.Equal(("common_button", true), (button.buttonPressedSound?.Name, button.Owner.Require<AudioSource>().Mute));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AColourButtonTintsEveryPartOfItsTargetWhileHeld(bool original)
    {
        var (picture, text) = (new Sprite(Up), new Label("a", TextStyles.Title) { Color = Palette.Gold });
        Show(new ColorButton
        {
            button = button,
            targetObject = picture.With(text).Owner,
            randomColor = true,
            upColor = Color.Black,
            upColorOriginal = original,
        });

        Slide(0);
        Assert.Contains(picture.Color, ColorButton.colors);
        Assert.Equal(picture.Color, text.Color);

        Lift();
        // Only the label is given gold here, yet the picture ends in it if upColorOriginal is set;
        // otherwise upColor applies.
        Assert.Equal(original ? Palette.Gold : Color.Black, picture.Color);
    }

    /// <summary>Presses at the first place, and rests there and at each of the others.</summary>
    private void Slide(params float[] places)
    {
        // The pointer is moved before it is pressed, so the press begins at the first place and
        // not where the pointer was left.
        Driver.World.Input.MovePointer(At(places[0]));
        Driver.World.Input.Press(Key.Touch);
        foreach (var x in places)
        {
            Driver.MoveTo(At(x));
            Driver.Run(0.1f);
        }
    }

    private void Lift()
    {
        Driver.Release();
        Driver.Run(0.1f);
    }

    private sealed class Receiver(List<string> log) : Component
    {
        /// <summary>
        /// Called by name through messageName, so its name and its parameter have to suit what the
        /// button sends.
        /// </summary>
        public void OnHit(SceneObject source) => log.Add($"hit-{source.Name}");
    }
}
