/*
 * Points at the card's target with a beating arrow, a beating finger, or a finger that travels
 * along a path to demonstrate aiming. ShowPointers picks among them after OnEnterPopup has set
 * tutorialPosition, from which each place is worked out. During a demonstration isGuide is set,
 * and Update passes the finger's position on every frame until StopGuide clears the flag. The
 * looping tweens carry ids, by which the stop methods end them.
 */
namespace OrbitSnap.Play;

// The arrow, and the finger with its demonstrations of aiming.
public sealed partial class TutorialPopupHandler
{
    private const string ArrowAnimation = "StartArrowAnimation";
    private const string FingerAnimation = "StartFingerAnimation";
    private const float PointerZ = -10;
    private const float ArrowDistance = 2.5f;
    private const float BeatSeconds = 0.5f;

    /// <summary>The launcher follows the finger.</summary>
    private bool isGuide;

    public required SceneObject arrow { get; init; }
    public required SceneObject arrowImg { get; init; }
    public required SceneObject finger { get; init; }
    public required SceneObject fingerImg { get; init; }

    protected override void Update()
    {
        if (isGuide)
            Coordinate.PC?.TutorialGuide(finger.LocalPosition);
    }

    /// <summary>
    /// Turns the arrow about the target. Down gives 180, which carries the image from below the
    /// target to above it, pointing down.
    /// </summary>
    private static float AngleOf(ArrowDirection direction) => direction switch
    {
        ArrowDirection.Down => 180,
        ArrowDirection.RightUp => 315,
        ArrowDirection.RightDown => 215,
        ArrowDirection.Left => 90,
        _ => 0,
    };

    /// <summary>
    /// Clears the last card's pointers first, because their tweens loop until killed. A finger with
    /// any target other than the two guides beats in place.
    /// </summary>
    private void ShowPointers(TutorialInfo.Tutorial tutorial)
    {
        StopArrow();
        StopFinger();
        if (tutorial.arrowType != ArrowTypes.None && tutorial.arrowDirection != ArrowDirection.None)
            StartArrow(tutorial.arrowDirection);

        if (tutorial is { isFinger: true, arrowType: ArrowTypes.Guide })
            AnimateGuide();
        else if (tutorial is { isFinger: true, arrowType: ArrowTypes.Guide2 })
            AnimateGuide2();
        else if (tutorial.isFinger)
            StartFinger();
    }

    private void StartArrow(ArrowDirection direction)
    {
        arrow.At(tutorialPosition.WithZ(PointerZ)).Turned(AngleOf(direction)).Active = true;
        // The image moves between 2.5 and 1.5 units from the target, half a second each way. The
        // turn is on the parent, so the same local movement serves every direction.
        Beat(arrowImg.At(0, -ArrowDistance).TweenLocalY(1 - ArrowDistance, BeatSeconds)).WithId(ArrowAnimation);
    }

    private void StopArrow()
    {
        arrow.Active = false;
        Tween.Kill(ArrowAnimation);
    }

    private void StartFinger()
    {
        ShowFinger(tutorialPosition.WithZ(PointerZ));
        Beat(fingerImg.TweenScale(0.8f, BeatSeconds)).WithId(FingerAnimation);
    }

    /// <summary>
    /// Leaves isGuide as it is; StopGuide clears that on a successful close or when the next card
    /// enters.
    /// </summary>
    private void StopFinger()
    {
        finger.Active = false;
        Tween.Kill(FingerAnimation);
    }

    /// <summary>Sweeps above the launcher.</summary>
    private void AnimateGuide() => Demonstrate(seconds: 6, new(-3, 3), new(0, 4), new(3, 3));

    /// <summary>Strokes along the left wall.</summary>
    private void AnimateGuide2() => Demonstrate(seconds: 4, new(1, 2), new(1, 0), new(1, -2));

    /// <summary>Moves the finger there and back without end, through places relative to the target.</summary>
    private void Demonstrate(float seconds, Vector2 start, Vector2 middle, Vector2 end)
    {
        // The path ends where it began, so each new round starts without a jump.
        var path = Array.ConvertAll([start, middle, end, middle, start], offset => (tutorialPosition + offset).WithZ(PointerZ));
        isGuide = true;
        ShowFinger(path[0]);
        finger.TweenPath(path, seconds, PathShape.Straight).Eased(Ease.Linear).Looped().WithId(FingerAnimation);
    }

    private void StopGuide()
    {
        isGuide = false;
        Coordinate.PC?.DirectionActive(false, null);
    }

    /// <summary>
    /// Resets the scale, which a beat killed midway may have left below 1.
    /// </summary>
    private void ShowFinger(Vector3 place)
    {
        finger.At(place).Active = true;
        fingerImg.SetScale(1);
    }

    private static Tween Beat(Tween oneWay) => oneWay.Eased(Ease.Linear).Looped(mode: LoopMode.Yoyo);
}
