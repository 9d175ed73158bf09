namespace OrbitSnap.Library;

// Jumps, glides and swipes.
public sealed partial class UScrollPage : IDragHandler
{
    private Vector3 destination;
    private bool dragging;
    private float downValue;
    private float pressTime;
    private int beginDragIndex;

    /// <summary>The rate at which a glide closes its gap, per second.</summary>
    public float transferSpeed { get; set; } = 10;

    /// <summary>The movement per frame above which a quick drag is a swipe.</summary>
    public float swipeMoveThreshold { get; set; } = 5;

    /// <summary>The seconds of the longest drag that can be a swipe.</summary>
    public float swipeTimeThreshold { get; set; } = 0.3f;

    /// <summary>The page nearest to the middle, or -1. Setting it to a page jumps there.</summary>
    public int CurrentIndex
    {
        get => GetClosestIndex();
        set
        {
            if (value >= 0 && value < pages.Count)
                ContentPosition = destination = PositionShowing(value);
        }
    }

    private Vector3 ContentPosition
    {
        get => content?.Owner.LocalPosition ?? Vector3.Zero;
        set => content?.Owner.LocalPosition = value;
    }

    public int GetClosestIndex() => Enumerable.Range(0, pages.Count)
        .OrderBy(index => Vector3.DistanceSquared(PositionShowing(index), ContentPosition))
        .FirstOrDefault(-1);

    /// <summary>Glides to a page.</summary>
    public void MoveTo(int index)
    {
        if (index >= 0 && index < pages.Count)
            destination = PositionShowing(index);
    }

    public void MoveToNextPage() => CurrentIndex++;

    public void MovePrev() => CurrentIndex--;

    public void OnBeginDrag(PointerEvent data) =>
        (dragging, beginDragIndex, downValue, pressTime) = (true, CurrentIndex, ContentPosition.X, Time.SinceStartup);

    /// <summary>Does nothing: the scroll rect moves the content.</summary>
    public void OnDrag(PointerEvent data) { }

    public void OnEndDrag(PointerEvent data)
    {
        dragging = false;
        var seconds = Time.SinceStartup - pressTime;
        if (CurrentIndex == beginDragIndex && seconds < swipeTimeThreshold)
            FastSwipe(seconds);
        else
            MoveTo(CurrentIndex);
    }

    /// <summary>Turns the page if the drag, which took that long, was fast enough.</summary>
    public void FastSwipe(float movementSec)
    {
        var perFrame = Time.Delta * (ContentPosition.X - downValue) / movementSec;
        if (Math.Abs(perFrame) > swipeMoveThreshold)
            MoveTo(perFrame < 0 ? Math.Min(pages.Count - 1, CurrentIndex + 1) : Math.Max(0, CurrentIndex - 1));
    }

    protected override void Update()
    {
        var share = Mathf.Clamp01(transferSpeed * Time.Delta);
        if (dragging || share == 0)
            return;

        // Close to the end the steps become too small for a float, and the content would stop short.
        var next = ContentPosition + (destination - ContentPosition) * share;
        ContentPosition = next.Near(ContentPosition) ? destination : next;
    }

    private Vector3 PositionShowing(int index) => pages[index].Owner.LocalPosition * new Vector3(-1, 1, 1);
}
