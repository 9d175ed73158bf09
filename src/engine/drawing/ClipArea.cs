namespace OrbitSnap.Engine;

/// <summary>Confines the drawing and the hit-testing of its object's descendants to an upright rectangle.</summary>
public sealed class ClipArea(float width, float height) : Component
{
    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, new Vector2(width, height));

    public Rect Bounds => Area.Transform(Owner.Matrix);
}
