namespace OrbitSnap.Engine;

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    /// <summary>In logical pixels from the top left.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    public static bool PointerPressed => WasPressed(Key.Touch);

    /// <summary>True from the frame of the press up to the frame before the release.</summary>
    public static bool PointerHeld => IsHeld(Key.Touch);

    public static bool PointerReleased => WasReleased(Key.Touch);

    /// <summary>In notches; positive is away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>What was typed.</summary>
    public static string Text => Queue.Text;

    private static InputQueue Queue => World.Current.Input;

    public static bool WasPressed(Key key) => Queue.Pressed == key;

    public static bool IsHeld(Key key) => Queue.IsHeld(key);

    public static bool WasReleased(Key key) => Queue.Released == key;
}
