namespace OrbitSnap.Foundation;

// Conversions between pixels, millimetres on the glass and world units. Without a camera they answer -1.
public static partial class KVTool
{
    private const float DefaultDpi = 160;
    private const float MillimetersPerInch = 25.4f;
    private const float NoLength = -1;

    /// <summary>Fetched from the host once; null without a host.</summary>
    public static HostDisplayMetrics? DisplayMetrics =>
        State.displayMetrics ??= World.Current.Service<IHostApplication>().GetDisplayMetrics();

    private static float PixelsPerMillimeter => GetScreenDPI() / MillimetersPerInch;

    public static float GetScreenDPI() =>
        (DisplayMetrics?.ydpi ?? World.Current.Service<IDevice>().ScreenDpi) is > 0 and var dpi ? dpi : DefaultDpi;

    public static Vector2 GetScreenPixelSize() => Screen.Size;

    public static float ConvertPixelToMillimeter(Camera? camera, float pixel) =>
        camera is null ? NoLength : pixel / PixelsPerMillimeter;

    public static float ConvertPixelToWorldLength(Camera? camera, float pixel) =>
        camera is null ? NoLength : camera.ViewSize.Y / camera.Viewport.Height * pixel;

    public static float ConvertMillimeterToWorldLength(Camera? camera, float millimeter) =>
        ConvertPixelToWorldLength(camera, PixelsPerMillimeter * millimeter);

    /// <summary>The screen's pixels to one pixel of a layout, measured along the screen's longer side.</summary>
    public static float GetRateCanvasPixel(Vector2 referenceResolution)
    {
        var screen = GetScreenPixelSize();
        return screen.Y >= screen.X ? screen.Y / referenceResolution.Y : screen.X / referenceResolution.X;
    }
}
