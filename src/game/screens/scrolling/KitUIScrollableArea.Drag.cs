namespace OrbitSnap.Screens;

// From the press on the background until the content is at rest, the area follows the touch manager's input update.
public sealed partial class KitUIScrollableArea
{
    /// <summary>The smoothing time of the spring that pulls the content back into range, in seconds.</summary>
    public const float BOUNCEBACKTIME = 0.2f;

    /// <summary>The rate at which a fling loses its speed, per second.</summary>
    public const float SCROLLDAMPING = 2;

    /// <summary>The greatest speed of a fling, in visible lengths a second.</summary>
    public const float SWIPE_VEL_LIMIT = 7;

    private const float RestSpeed = 0.005f;
    private const float RestOvershoot = 0.01f;
    private const float MaxOvershootShare = 0.4f;
    private const float RubberBandSlack = 0.5f;

    // A mouse stops dead where a finger slows down, so its last speed must not outlive a pause before the release.
    private const float FlingMemorySeconds = 0.1f;

    private bool isBackgroundButtonDown;
    private bool isSwipeScrollingInProgress;
    private int swipeFingerId;
    private float pressPoint;
    private float previousPoint;
    private float offsetAtPress;
    private float destination;
    private float swipeCurrVelocity;
    private float stillSeconds;

    public bool allowSwipeScrolling { get; set; } = true;

    /// <summary>Hard ends, in place of the rubber band and the bounce.</summary>
    public bool limitScrollRange { get; set; }

    /// <summary>A drag has started and the finger is still down.</summary>
    public bool IsMovingScroll { get; private set; }

    private KitUIScrollbarExt? AutoScrollBar => createAutoScrollBar ? scrollBar : null;
    private bool IsEngaged => isBackgroundButtonDown || isSwipeScrollingInProgress;

    /// <summary>Grows with <paramref name="v"/> from 0 towards the target, and never reaches it.</summary>
    public static float ConvergenceTo(float v, float target) => (1 - 1 / (v / target + 1)) * target;

    public void BackgroundButtonDown()
    {
        if (!allowSwipeScrolling || Range <= 0)
            return;

        if (!IsEngaged)
        {
            KitUIManager.Instance.OnInputUpdate += BackgroundOverUpdate;
            KitUIManager.Instance.RegisterScrollableArea(this);
        }

        wheelGlide?.Kill();
        pressPoint = previousPoint = FingerPoint();
        offsetAtPress = destination = Offset;
        (isBackgroundButtonDown, isSwipeScrollingInProgress, swipeCurrVelocity) = (true, false, 0);
    }

    public void BackgroundButtonRelease()
    {
        if (isBackgroundButtonDown && !isSwipeScrollingInProgress)
        {
            if (percent is < 0 or > 1)
                isSwipeScrollingInProgress = true;
            else
                EndDrag();
        }

        (isBackgroundButtonDown, IsMovingScroll) = (false, false);
    }

    public void BackgroundOverUpdate()
    {
        if (isBackgroundButtonDown)
            UpdateSwipeScrollDestintationPosition();
        if (!isSwipeScrollingInProgress)
            return;

        if (isBackgroundButtonDown)
            HoldBack();
        else
            Coast(Time.UnscaledDelta);

        if (destination / Range == percent)
            return;

        (percent, Offset) = (destination / Range, destination);
        scrollBar?.rawPercent = percent;
        Announce();
    }

    public void UpdateSwipeScrollDestintationPosition()
    {
        if (backgroundUIItem == null)
            return;

        var point = FingerPoint();
        if (backgroundUIItem.Touch.fingerId != swipeFingerId)
            (pressPoint, swipeFingerId) = (pressPoint + point - previousPoint, backgroundUIItem.Touch.fingerId);

        var displacement = point - pressPoint;
        MeasureVelocity(point - previousPoint, displacement);
        if (!isSwipeScrollingInProgress && Math.Abs(displacement) > KitUIManager.scrollBeginThreshold
            && !KitUIManager.Instance.IsalreadyScrolling(this))
        {
            isSwipeScrollingInProgress = IsMovingScroll = true;
            AutoScrollBar?.AnimateShow();
            UnpressAllUIItemChildren();
        }

        if (isSwipeScrollingInProgress)
            (destination, previousPoint) = (offsetAtPress + displacement, point);
    }

    /// <summary>Ends the press of any button inside the area, without a click.</summary>
    public void UnpressAllUIItemChildren()
    {
        if (backgroundUIItem != null)
            KitUIManager.Instance.OverrideClearAllChildrenPresses(backgroundUIItem);
    }

    /// <summary>Where the pointer is along the axis, counted the way the offset is.</summary>
    private float FingerPoint()
    {
        var camera = KitUIManager.Instance.GetUICameraForControl(Owner);
        var local = Owner.ToLocal(camera?.ScreenToWorld(Input.Pointer) ?? Vector3.Zero);
        return Along(new Vector2(-local.X, local.Y));
    }

    private void MeasureVelocity(float step, float displacement)
    {
        var limit = SWIPE_VEL_LIMIT * visibleAreaLength;
        stillSeconds = step == 0 ? stillSeconds + Time.UnscaledDelta : 0;
        if (step != 0 && displacement != 0)
            swipeCurrVelocity = Math.Clamp(step / Time.UnscaledDelta, -limit, limit);
        else if (stillSeconds > FlingMemorySeconds)
            swipeCurrVelocity = 0;
    }

    /// <summary>The rubber band: beyond an end the content follows the finger less and less.</summary>
    private void HoldBack()
    {
        var end = Math.Clamp(destination, 0, Range);
        var pull = limitScrollRange ? 0 : Math.Abs(destination - end) * Math.Max(0, 1 - RubberBandSlack / visibleAreaLength);
        destination = end + Math.Sign(destination - end) * ConvergenceTo(pull, MaxOvershootShare * visibleAreaLength);
    }

    private void Coast(float seconds)
    {
        swipeCurrVelocity -= SCROLLDAMPING * swipeCurrVelocity * seconds;
        if (destination < 0 || destination > Range)
            SpringTo(Math.Clamp(destination, 0, Range), seconds);
        else
            destination += swipeCurrVelocity * seconds;

        var inRange = Math.Clamp(destination, 0, Range);
        if (limitScrollRange && destination != inRange)
            (destination, swipeCurrVelocity) = (inRange, 0);

        // The speed also passes through zero at the far point of a bounce, which is no place to stop.
        if (Math.Abs(swipeCurrVelocity) < RestSpeed && Math.Abs(destination - inRange) < RestOvershoot)
        {
            destination = inRange;
            EndDrag();
        }
    }

    /// <summary>One exact step of a critically damped spring.</summary>
    private void SpringTo(float end, float seconds)
    {
        const float Stiffness = 2 / BOUNCEBACKTIME;
        var gap = destination - end;
        var drift = (swipeCurrVelocity + Stiffness * gap) * seconds;
        var decay = MathF.Exp(-Stiffness * seconds);
        destination = end + (gap + drift) * decay;
        swipeCurrVelocity = (swipeCurrVelocity - Stiffness * drift) * decay;
    }

    private void EndDrag()
    {
        if (!IsEngaged)
            return;

        KitUIManager.Instance__NoCreate?.OnInputUpdate -= BackgroundOverUpdate;
        KitUIManager.Instance__NoCreate?.UnRegisterScrollableArea(this);
        (isBackgroundButtonDown, isSwipeScrollingInProgress, IsMovingScroll, swipeCurrVelocity) = (false, false, false, 0);
        AutoScrollBar?.AnimateHide();
    }
}
