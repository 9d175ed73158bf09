namespace OrbitSnap.Store;

/// <summary>One frame of the scrolling row. Its ad counts as seen only while the whole frame is on the screen.</summary>
public sealed class CP_FrameLineup : CrossPromotionFrame
{
    private const int Corners = 4;

    public static Rect ScreenBounds => Screen.Area;

    public required RectTransform rect { get; init; }
    public required Sprite border { get; init; }

    protected override Camera cam => Manager.cam_lineup;

    public static int CountCornersVisibleFrom(RectTransform rectTransform, Camera camera)
    {
        var area = rectTransform.Bounds;
        return Seen(area.X, area.Y) + Seen(area.X, area.YMax) + Seen(area.XMax, area.YMax) + Seen(area.XMax, area.Y);

        int Seen(float x, float y) => ScreenBounds.Contains(camera.WorldToScreen(new Vector3(x, y, 0))) ? 1 : 0;
    }

    public static bool IsFullyVisibleFrom(RectTransform rectTransform, Camera camera) =>
        CountCornersVisibleFrom(rectTransform, camera) == Corners;

    public static bool IsVisibleFrom(RectTransform rectTransform, Camera camera) =>
        CountCornersVisibleFrom(rectTransform, camera) > 0;

    /// <param name="scale">The frame's size, in the units of the canvas.</param>
    public override void SetLocalScale(Vector3 scale)
    {
        border.Size = rect.Size = scale.XY();
        boxCollider.Size = ColliderSlack * scale;
    }

    public override bool CanImpress() => IsFullyVisibleFrom(rect, cam);
}
