namespace OrbitSnap.Engine;

/// <summary>The portrait screen that the game is laid out for. Its points are logical pixels from the top left, y down.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    /// <summary>The world units from the bottom of the screen to its top.</summary>
    public const float UnitsHigh = 20;

    public const float PixelsPerUnit = Height / UnitsHigh;

    public const float UnitsWide = Width / PixelsPerUnit;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);
}
