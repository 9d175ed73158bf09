namespace OrbitSnap.Store;

/// <summary>Fits what was laid out for the portrait screen into a canvas of another shape, by zooming its camera out.</summary>
public sealed class CanvasScaler(Camera camera) : Component
{
    /// <summary>In logical pixels.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            camera.OrthographicSize = Screen.UnitsHigh / 2 * Math.Max(Screen.Width / value.X, Screen.Height / value.Y);
        }
    } = Screen.Size;
}
