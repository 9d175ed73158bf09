namespace OrbitSnap.Screens;

/// <summary>
/// The fingers that a host with a touch screen reports. A desktop has none: there the pointer is the only touch.
/// </summary>
[Shipped<TouchScreen>]
public sealed class TouchScreen
{
    public static TouchScreen Current => World.Current.Service<TouchScreen>();

    /// <summary>While false, the first finger counts as the pointer and the others not at all.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public List<KitUITouch> Touches { get; } = [];
}
