namespace OrbitSnap.Screens;

public sealed partial class KitUIScrollableArea
{
    private const float ContentSlack = 1.01f;

    /// <summary>Measures both lengths at the start.</summary>
    public bool autoContentAndVisibleLength { get; init; }

    public float ContentLength
    {
        get => contentLength;
        set => ContentLengthVisibleAreaLengthChange(contentLength, value, visibleAreaLength, visibleAreaLength);
    }

    public float VisibleAreaLength
    {
        get => visibleAreaLength;
        set => ContentLengthVisibleAreaLengthChange(contentLength, contentLength, visibleAreaLength, value);
    }

    /// <summary>The visible length follows its shape.</summary>
    public ILayoutItem? BackgroundLayoutItem { get; set => Relink(ref field, value); }

    /// <summary>The content length follows its size.</summary>
    public ILayoutContainer? ContentLayoutContainer { get; set => Relink(ref field, value); }

    /// <summary>What the object and its active descendants draw, as seen through a matrix; null when they draw nothing.</summary>
    public static Rect? GetRendererBoundsInChildren(Matrix3x2 worldToFrame, SceneObject root) =>
        root.GetAllInChildren<Renderer>()
            .Select(renderer => renderer.LocalBounds.Transform(renderer.Owner.Matrix * worldToFrame))
            .Aggregate((Rect?)null, (all, next) => all?.Union(next) ?? next);

    /// <summary>Takes new lengths, and leaves the content where it is as far as the new range allows.</summary>
    public void ContentLengthVisibleAreaLengthChange(
        float prevContentLength, float newContentLength, float prevVisibleAreaLength, float newVisibleAreaLength)
    {
        var offset = (prevContentLength - prevVisibleAreaLength) * Value;
        (contentLength, visibleAreaLength) = (newContentLength, newVisibleAreaLength);
        if (Range <= 0)
            EndDrag();
        UpdateScrollbarActiveState();
        Value = Range == 0 ? 0 : offset / Range;
    }

    public float MeasureContentLength() => Along(Scene.GetRenderBound(contentContainer).Size) * ContentSlack;

    /// <summary>The visible length is the way from the area's origin to the bottom, or the right edge, of the screen.</summary>
    public void CalculateContentAndVisibleLength(float contentOffset, float visibleOffset)
    {
        if (Scene.FindCameraForObject(Owner) is not { } camera)
            return;

        var content = MeasureContentLength();
        var visible = Along(new Vector2(camera.View.XMax - Owner.Position.X, Owner.Position.Y - camera.View.Y));
        ContentLengthVisibleAreaLengthChange(contentLength, content + contentOffset, visibleAreaLength, visible + visibleOffset);
        AutoScrollBar?.UpdateScrollBar(visible, content);
    }

    public void LayoutReshaped(Vector2 dMin, Vector2 dMax) => VisibleAreaLength += Along(dMax - dMin);

    public void ContentLayoutChangeCallback()
    {
        if (ContentLayoutContainer != null)
            ContentLength = Along(ContentLayoutContainer.InnerSize);
    }

    private void Relink<T>(ref T link, T value)
    {
        LeaveLayout();
        link = value;
        if (IsRunning)
            FollowLayout();
    }

    private void FollowLayout()
    {
        BackgroundLayoutItem?.OnReshape += LayoutReshaped;
        ContentLayoutContainer?.OnChangeContent += ContentLayoutChangeCallback;
    }

    private void LeaveLayout()
    {
        BackgroundLayoutItem?.OnReshape -= LayoutReshaped;
        ContentLayoutContainer?.OnChangeContent -= ContentLayoutChangeCallback;
    }
}
