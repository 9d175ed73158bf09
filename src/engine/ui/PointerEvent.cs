namespace OrbitSnap.Engine;

/// <summary>The pointer in one frame, in screen points.</summary>
/// <param name="Delta">Its move since the frame before.</param>
/// <param name="Camera">The one through which the last press hit something.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Camera? Camera)
{
    /// <summary>Where the pointer is in an object's plane.</summary>
    public Vector2 PositionIn(SceneObject plane) => plane.ToLocal(Camera?.ScreenToWorld(Position) ?? Vector3.Zero).XY();
}
