/*
 * Follows one press of a button from the hit test to the end of its pressed look. Update seeks a
 * new press only while none is running, and starts coHandleButtonPress with the finger's id or
 * Pointer. That routine checks the cursor each frame, and raises the events through CoGoDown,
 * CoSlideOff and CoComplete. buttonDown keeps a second press out, and restScale is the size to
 * which the scales of the animation are relative.
 */
namespace OrbitSnap.Library;

// One press, from the hit test to the end of the pressed picture.
public sealed partial class KitButton
{
    /// <summary>In place of a finger's id: the pointer.</summary>
    public const int Pointer = -1;

    /// <summary>How much nearer another collider must be to cover the button.</summary>
    private const float CoverGap = 0.01f;

    private bool buttonDown;
    private Vector2 restScale;

    public Steps coHandleButtonPress(int fingerId)
    {
        (buttonDown, restScale) = (true, Owner.LocalScale);
        var pressed = true;
        yield return Wait.For(CoGoDown());

        while (CursorOf(fingerId) is { } cursor)
        {
            // Sliding off and back on replays the change of look, so one press can raise the down
            // and up events several times.
            if (IsUnder(cursor) != pressed)
            {
                pressed = !pressed;
                yield return Wait.For(pressed ? CoGoDown() : CoSlideOff());
            }

            if (pressed)
                ButtonAutoFireEvent?.Invoke(this);
            yield return Wait.Frame;
        }

        // A press released off the button has already had its up event from CoSlideOff, and does
        // not count as a click.
        if (pressed)
            yield return Wait.For(CoComplete());
        // Cleared last, so that no new press starts during the closing animation and wait.
        buttonDown = false;
    }

    public Steps coScale(Vector2 defaultScale, float startScale, float endScale)
    {
        for (var start = Time.SinceStartup; Time.SinceStartup - start < scaleTime;)
        {
            Owner.LocalScale = defaultScale * Mathf.Lerp(startScale, endScale, (Time.SinceStartup - start) / scaleTime);
            yield return Wait.Frame;
        }

        // The loop stops short of endScale, so the exact value is set here. A scaleTime of 0 skips
        // the loop, and with it the division.
        Owner.LocalScale = defaultScale * endScale;
    }

    /// <summary>Waits in real time.</summary>
    public Steps LocalWaitForSeconds(float seconds)
    {
        for (var start = Time.SinceStartup; Time.SinceStartup - start < seconds;)
            yield return Wait.Frame;
    }

    protected override void Update()
    {
        if (!buttonDown && viewCamera is { IsRunning: true } && FindNewPress() is { } fingerId)
            StartRoutine(coHandleButtonPress(fingerId));
    }

    // The press ends with the object's switch. Left shrunk, the button would take that size for its own at the next one.
    protected override void OnDisable()
    {
        if (!buttonDown)
            return;

        // The routines stop first, so that none changes the scale after it is restored. A stopped
        // routine cannot clear buttonDown, so that is done here.
        StopAllRoutines();
        (buttonDown, Owner.LocalScale) = (false, restScale);
        Show(buttonUpSpriteId);
    }

    /// <summary>
    /// Null means released, and ends the press. A touch that has left the list counts as released
    /// too.
    /// </summary>
    private static Vector2? CursorOf(int fingerId)
    {
        if (fingerId == Pointer)
            return Input.PointerHeld ? Input.Pointer : null;

        foreach (var touch in TouchScreen.Current.Touches)
        {
            if (touch.fingerId == fingerId && touch.phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                return touch.position;
        }

        return null;
    }

    /// <summary>
    /// Without multi-touch, only the pointer can start a press.
    /// </summary>
    private int? FindNewPress()
    {
        var screen = TouchScreen.Current;
        foreach (var touch in screen.Touches)
        {
            if (screen.MultiTouchEnabled && touch.phase == TouchPhase.Began && IsFrontmostAt(touch.position))
                return touch.fingerId;
        }

        return Input.PointerPressed && IsFrontmostAt(Input.Pointer) ? Pointer : null;
    }

    private bool IsUnder(Vector2 cursor) =>
        viewCamera != null && Owner.Get<BoxCollider>() is { } box && new Ray(viewCamera, cursor).Meets(box);

    /// <summary>
    /// A smaller Front is nearer. For a button at 5, a collider at 4.995 still lets the press
    /// through, and one at 4.98 covers it. A ray that hits nothing compares as false.
    /// </summary>
    private bool IsFrontmostAt(Vector2 cursor) =>
        viewCamera != null
        && IsUnder(cursor)
        && Physics.Raycast(viewCamera, cursor)?.Front > Owner.Require<BoxCollider>().Front - CoverGap;

    private Steps CoGoDown()
    {
        yield return Wait.For(CoChangeLook(1, targetScale, buttonDownSound, buttonDownSpriteId));
        ButtonDownEvent?.Invoke(this);
    }

    private Steps CoSlideOff()
    {
        yield return Wait.For(CoChangeLook(targetScale, 1, buttonUpSound, buttonUpSpriteId));
        ButtonUpEvent?.Invoke(this);
    }

    private Steps CoComplete()
    {
        yield return Wait.For(CoChangeLook(targetScale, 1, buttonPressedSound, buttonPressedSpriteId));
        if (messageName.Length > 0)
            targetObject?.SendMessage(messageName, Owner, required: true);
        ButtonUpEvent?.Invoke(this);
        ButtonPressedEvent?.Invoke(this);

        // The message or a listener may have switched the object off, and then there is no wait.
        if (Owner.ActiveInHierarchy)
            yield return Wait.For(LocalWaitForSeconds(pressedWaitTime));
        Show(buttonUpSpriteId);
    }

    private Steps CoChangeLook(float fromScale, float toScale, AudioClip? sound, SpriteFrame? frame)
    {
        // With targetScale 1 nothing needs animating, and sound and picture change without the
        // delay of scaleTime.
        if (fromScale != toScale)
            yield return Wait.For(coScale(restScale, fromScale, toScale));
        PlaySound(sound);
        Show(frame);
    }
}
