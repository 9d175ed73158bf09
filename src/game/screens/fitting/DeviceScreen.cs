namespace OrbitSnap.Screens;

public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

/// <summary>How the device is held and may turn. A desktop window is a portrait screen that never turns.</summary>
[Shipped<DeviceScreen>]
public sealed class DeviceScreen
{
    public static DeviceScreen Current => World.Current.Service<DeviceScreen>();

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>In pixels. It follows a change of orientation only once the display has turned.</summary>
    public Vector2 Size { get; set; } = Screen.Size;

    public bool RotatesToPortrait { get; set; } = true;
    public bool RotatesToPortraitUpsideDown { get; set; }
    public bool RotatesToLandscapeLeft { get; set; }
    public bool RotatesToLandscapeRight { get; set; }

    /// <summary>A screen that turns by itself counts as portrait only when it cannot turn to landscape.</summary>
    public bool IsPortrait => Orientation switch
    {
        ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => false,
        ScreenOrientation.AutoRotation => !RotatesToLandscapeLeft && !RotatesToLandscapeRight,
        _ => true,
    };
}
