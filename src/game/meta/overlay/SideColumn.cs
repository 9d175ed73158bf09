namespace OrbitSnap.Meta;

/// <summary>
/// The buttons down one edge of the map. The active ones close ranks, and all can slide off the screen and back; as that
/// happens during every scroll, it is done without tweens, which would allocate.
/// </summary>
/// <param name="side">-1 for the left edge, 1 for the right.</param>
/// <param name="items">Top first.</param>
public sealed class SideColumn(int side, params SceneObject[] items) : Component
{
    private const float ColumnX = 4.12f;
    private const float FirstY = -2.7f;
    private const float Spacing = 3.3f;
    private const float SlideDistance = 10;
    private const float SlideSeconds = 0.5f;

    private float slideFrom;
    private float slideTo;
    private float slideTime = SlideSeconds;

    /// <summary>How far outward the column is from home.</summary>
    public float Shift => Mathf.Lerp(slideFrom, slideTo, Ease.OutQuad.At(slideTime / SlideSeconds));

    /// <summary>Gives the active buttons their places, one under the other.</summary>
    public void Stack()
    {
        var y = FirstY;
        foreach (var item in items.Where(item => item.Active))
        {
            item.LocalPosition = new Vector3(side * ColumnX, y, -1);
            y -= Spacing;
        }
    }

    public void Slide(bool isOut) => (slideFrom, slideTo, slideTime) = (Shift, isOut ? SlideDistance : 0, 0);

    public void JumpHome()
    {
        (slideFrom, slideTo) = (0, 0);
        Place();
    }

    protected override void Update()
    {
        if (slideTime >= SlideSeconds)
            return;
        slideTime += Time.Delta;
        Place();
    }

    private void Place() => Owner.LocalPosition = Owner.LocalPosition with { X = side * Shift };
}
