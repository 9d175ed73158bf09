namespace OrbitSnap.Store;

// The sizes and places of the frames, and of the ads within them.
public sealed partial class CrossPromotionManager
{
    private const float standardCamAspect = 0.5633803f;

    // As shares of the canvas's width.
    private const float IconShare = 0.175f;
    private const float SensitivityShare = 0.005f;

    /// <summary>From so many ads on the row scrolls, and a part of the last one in view hints at the rest.</summary>
    private const int ScrollingCount = 5;

    private const float IconsInView = 4.25f;

    private const float LineupAdScale = 0.65f;
    private const float LineupAdDepthStep = 25;
    private const float RollingAdShare = 0.85f;

    private float content_iconWidth;
    private int content_lastX;
    private int scrollSensitivity;

    /// <summary>The rectangle that the line-up is sized by.</summary>
    public required RectTransform canvas { get; init; }

    /// <summary>The scrolling row, which hangs by its left end.</summary>
    public required RectTransform contentRect { get; init; }

    public bool scrollMoving { get; private set; }

    public void UpdatePosition()
    {
        if (mode == CP_Mode.LINEUP)
            ArrangeLineup();
        else
            ArrangeRolling();
    }

    public void InitContentSize()
    {
        var (width, height) = (canvas.Size.X, canvas.Size.Y);
        scrollSensitivity = (int)(width * SensitivityShare);
        content_iconWidth = IconShare * (cam_lineup.Aspect < standardCamAspect ? height * standardCamAspect : width);

        var gap = (width - IconsInView * content_iconWidth) / ScrollingCount;
        var rowWidth = ShownCount >= ScrollingCount ? content_iconWidth * ShownCount + gap * (ShownCount + 1) : width;
        contentRect.Size = new Vector2(rowWidth, 0);
    }

    public void UpdateScrollMoving()
    {
        var x = (int)contentRect.AnchoredPosition.X;
        (scrollMoving, content_lastX) = (Math.Abs(content_lastX - x) > scrollSensitivity, x);
    }

    public void SetRollingLocalPosition(Vector3 localPos) => frame_rolling.Owner.LocalPosition = localPos;

    /// <summary>From the lower left corner of the screen.</summary>
    public void SetRollingPositionByPercent(float _percentX, float _percentY) =>
        SetRollingLocalPosition((cam_lineup.ViewSize * (new Vector2(_percentX, _percentY) / 100 - new Vector2(0.5f))).WithZ(0));

    private static void Mount(CrossPromotion entry, CrossPromotionFrame frame, float depth, float scale)
    {
        if (entry.Owner.Parent != frame.Owner)
            frame.Owner.Add(entry.Owner);
        entry.At(0, 0, depth).Turned(0).Scaled(scale);
    }

    private void ArrangeLineup()
    {
        InitContentSize();
        var icon = content_iconWidth;
        var gap = (contentRect.Size.X - icon * ShownCount) / (ShownCount + 1);
        foreach (var (i, frame) in frame_lineupList.Index())
        {
            frame.At(gap + icon / 2 + i * (icon + gap), 0).SetLocalScale(new Vector3(icon, icon, 1));
            Mount(animatorList[i], frame, (i + 1) * LineupAdDepthStep, icon * LineupAdScale);
        }
    }

    private void ArrangeRolling()
    {
        frame_rolling.SetLocalScale(frame_rolling.Owner.LocalScale.WithZ(1));
        var scale = frame_rolling.Owner.Require<Sprite>().Size.X * RollingAdShare / CrossPromotion.DesignSize;
        foreach (var entry in animatorList)
            Mount(entry, frame_rolling, depth: 1, scale);
    }
}
