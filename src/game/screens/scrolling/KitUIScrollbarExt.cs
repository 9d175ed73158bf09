namespace OrbitSnap.Screens;

/// <summary>
/// A hairline at the screen's right edge that shows during a drag, and squashes against the end it is pulled past.
/// </summary>
public sealed class KitUIScrollbarExt : Component
{
    /// <summary>The share of the thumb's length that is left as a margin.</summary>
    public const float SCROLLBAR_OFFSET_MULIPLE = 0.05f;

    private const float WidthMillimeters = 0.5f;
    private const float MinThumbShare = 0.1f;
    private const float FlowTolerance = 0.0001f;
    private const float ShownAlpha = 0.5f;
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.3f;
    private const float HideDelay = 0.35f;

    private readonly SceneObject thumb = new("Thumb");
    private readonly SceneObject pivot = new("Pivot");
    private readonly Sprite center = Sprite.Solid(0, 0, Color.Clear).Named("center");
    private readonly Sprite top = Sprite.Solid(0, 0, Color.Clear).Named("top");
    private readonly Sprite bot = Sprite.Solid(0, 0, Color.Clear).Named("bot");
    private float thumbImgLength;

    public KitUIScrollableArea.Axes scrollAxes { get; init; } = KitUIScrollableArea.Axes.YAxis;
    public float scrollBarLength { get; private set; }
    public float thumbLength { get; private set; }
    public float percent => Mathf.Clamp01(rawPercent);

    /// <summary>How far the content has scrolled; outside 0..1 while it is beyond an end.</summary>
    public float rawPercent
    {
        get;
        set
        {
            field = value;
            var travel = (scrollBarLength - thumbLength) * percent;
            thumb.LocalPosition = scrollAxes == KitUIScrollableArea.Axes.YAxis
                ? new Vector3(0, -travel, 0)
                : new Vector3(travel, 0, 0);
            ResizeThumb(Math.Abs(value - percent) > FlowTolerance ? value - percent : 0);
        }
    }

    public Color matColor
    {
        get => center.Color;
        set => center.Color = top.Color = bot.Color = value;
    }

    public float SCROLLBAR_WIDTH => field > 0 ? field : field = KVTool.ConvertMillimeterToWorldLength(View, WidthMillimeters);

    private Camera? View => Scene.FindCameraForObject(Owner) ?? Camera.Main;

    public void InitScrollBar(float visible, float content)
    {
        SetBarData(visible, content);
        CreateThumb();
    }

    public void UpdateScrollBar(float visible, float content)
    {
        SetBarData(visible, content);
        UpdateScrollBarAppearance();
    }

    public void SetBarData(float visibleAreaLength, float contentLength)
    {
        scrollBarLength = visibleAreaLength;
        thumbLength = contentLength == 0 ? 0 : visibleAreaLength / contentLength * visibleAreaLength;
        if (View is not { } camera)
            return;

        Owner.Position = Owner.Position with { X = camera.View.XMax - 2 * SCROLLBAR_WIDTH };
        Owner.LocalPosition = new Vector3(Owner.LocalPosition.X, 0, 0);
        thumbImgLength = (1 - SCROLLBAR_OFFSET_MULIPLE) * Math.Max(MinThumbShare * scrollBarLength, thumbLength);
    }

    public void CreateThumb()
    {
        if (Owner.Children.Count > 0)
            return;

        Owner.Add(thumb.With(pivot.With(center, top, bot)));
        UpdateScrollBarAppearance();
    }

    public void UpdateScrollBarAppearance() => ResizeThumb(0);

    /// <param name="flowAmount">The share of the range by which the content is beyond its start (negative) or its end.</param>
    public void ResizeThumb(float flowAmount)
    {
        if (thumbLength <= 0)
            return;

        var squash = Math.Min(thumbImgLength, Math.Abs(flowAmount) * scrollBarLength / thumbLength);
        center.Size = new Vector2(SCROLLBAR_WIDTH, thumbImgLength - squash);
        UpdateThumbsPosition();
        var restingY = -(1 + SCROLLBAR_OFFSET_MULIPLE) * thumbImgLength / 2;
        pivot.LocalPosition = new Vector3(0, restingY - Math.Sign(flowAmount) * squash / 2, 0);
    }

    /// <summary>Puts the two caps on the ends of the bar, beside it so that their translucent colours do not add up.</summary>
    public void UpdateThumbsPosition()
    {
        top.Size = bot.Size = new Vector2(SCROLLBAR_WIDTH, SCROLLBAR_WIDTH / 2);
        top.Owner.LocalPosition = new Vector3(0, (center.Size.Y + top.Size.Y) / 2, 0);
        bot.Owner.LocalPosition = -top.Owner.LocalPosition;
    }

    public void AnimateShow() => FadeTo(ShownAlpha, ShowSeconds);

    public void AnimateHide() => FadeTo(0, HideSeconds).Delayed(HideDelay);

    private Tween FadeTo(float alpha, float seconds)
    {
        Tween.Kill(this);
        return Tween.To(() => matColor, color => matColor = color, Color.Black.WithAlpha(alpha), seconds)
            .Eased(Ease.Linear)
            .WithTarget(this);
    }
}
