namespace OrbitSnap.Screens;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger, or the pointer, in one frame. Positions are screen points.</summary>
/// <param name="deltaPosition">A finger's move in this frame; for the pointer, the way back to where it went down.</param>
public readonly record struct KitUITouch(
    TouchPhase phase, int fingerId, Vector2 position, Vector2 deltaPosition = default, float deltaTime = 0)
{
    public const int PointerId = 9999;
}
