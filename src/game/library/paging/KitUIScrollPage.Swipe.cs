namespace OrbitSnap.Library;

// Turning the page, by hand or by call. Values are the area's: 0 on the first page and 1 on the last.
public sealed partial class KitUIScrollPage
{
    /// <summary>Sent when the content has come to rest, with the page on which it rested before.</summary>
    public const string SwipeMessage = "OnCompleteSwipe";

    private const float PageSeconds = 0.5f;

    private float downValue;
    private float upValue;
    private float pressTime;
    private int prevPageIndex;
    private float prevDestinationValue;
    private Tween? tweener;

    /// <summary>The share of a page that a slow drag must cover to turn it.</summary>
    public float movementSensitivity { get; set; } = 0.2f;

    /// <summary>A press of fewer seconds is a fling, and is judged by its speed.</summary>
    public float accelerationThresholdTime { get; set; } = 0.3f;

    /// <summary>The speed that a fling needs, in those shares a second.</summary>
    public float accelerationSensitivity { get; set; } = 0.5f;

    private float valuePerPage => pageCount < 2 ? 1 : 1f / (pageCount - 1);

    private float threshold => Math.Min(1, valuePerPage * movementSensitivity);

    public void GoToNextPage() => ChangePage(pageIndex + 1, withAnimation: true, PageSeconds);

    public void GoToPrevPage() => ChangePage(pageIndex - 1, withAnimation: true, PageSeconds);

    /// <summary>Scrolls to a page and makes it current. For the current one it only refills the pages.</summary>
    public void ChangePage(int pageIndex, bool withAnimation, float duration = PageSeconds)
    {
        var target = ClampToPages(pageIndex);
        if (target != PageIndex && withAnimation)
        {
            GoTo(target, duration);
        }
        else if (target != PageIndex)
        {
            StopTween();
            scroll.Value = valuePerPage * target;
        }

        PageIndex = target;
    }

    /// <summary>Scrolls to a page without making it current.</summary>
    public void GoTo(int targetIndex, float duration) => TweenPage(duration, valuePerPage * targetIndex);

    public void TweenPage(float duration, float destinationValue)
    {
        if (IsTweening() && destinationValue == prevDestinationValue)
            return;

        StopTween();
        prevDestinationValue = destinationValue;
        tweener = Tween.To(() => scroll.Value, value => scroll.Value = value, destinationValue, duration)
            .Eased(Ease.OutBack)
            .WithTarget(this)
            .OnComplete(FinishSwipe);
    }

    public bool IsTweening() => tweener is { IsActive: true };

    public void StopTween() => tweener?.Kill();

    public void OnButtonDown()
    {
        if (pageCount < 2)
            return;

        StopTween();
        (downValue, pressTime) = (scroll.Value, Time.SinceStartup);
    }

    public void OnButtonRelease()
    {
        if (pageCount < 2)
            return;

        upValue = scroll.Value;
        ProcessPaging(PageSeconds);
    }

    /// <summary>Ends the last press on a page.</summary>
    /// <param name="duration">The seconds that the way of a whole page would take.</param>
    public void ProcessPaging(float duration)
    {
        var moved = upValue - downValue;
        var offPage = Math.Abs(scroll.Value - valuePerPage * pageIndex);
        if (moved != 0)
        {
            var target = TurnsPage(Math.Abs(moved)) ? ClampToPages(PageAfter(moved)) : pageIndex;
            GoTo(target, duration * (1 - Math.Abs(moved) / valuePerPage));
            if (target != pageIndex)
                PageIndex = target;
        }
        else if (offPage != 0)
        {
            GoTo(pageIndex, duration * offPage / valuePerPage);
        }
    }

    private bool TurnsPage(float distance)
    {
        var held = Time.SinceStartup - pressTime;
        return distance > threshold * (held < accelerationThresholdTime ? accelerationSensitivity * held : 1);
    }

    // Several narrow pages are in view at once, so one drag may cross more than one.
    private int PageAfter(float moved)
    {
        var nearest = pageLengthIsScreen ? pageIndex : Math.Max(0, (int)MathF.Round(scroll.ContentContainerOffset.X / pageGap));
        return nearest != pageIndex ? nearest : pageIndex + Math.Sign(moved);
    }

    private void FinishSwipe()
    {
        eventListener?.SendMessage(SwipeMessage, prevPageIndex);
        prevPageIndex = pageIndex;
    }
}
