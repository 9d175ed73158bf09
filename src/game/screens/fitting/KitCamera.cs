namespace OrbitSnap.Screens;

public enum AutoScaleMode
{
    /// <summary>The camera keeps the size it has.</summary>
    None,
    FitWidth,
    FitHeight,
}

/// <summary>Sizes the camera on the same object so that a design resolution fits its viewport.</summary>
public sealed class KitCamera : Component
{
    public static readonly Vector2 PortraitResolution = new(640, 960);
    public static readonly Vector2 LandscapeResolution = new(960, 640);

    /// <summary>The camera whose settings count in place of this one's.</summary>
    public KitCamera? InheritConfig { get; init; }

    /// <summary>In design pixels.</summary>
    public Vector2 NativeResolution { get; set; } = PortraitResolution;

    public AutoScaleMode AutoScaleMode { get; init; } = AutoScaleMode.FitWidth;
    public KitCamera SettingsRoot => InheritConfig?.SettingsRoot ?? this;
    public Vector2 TargetResolution => Host.Viewport.Size;

    /// <summary>The part of the world that is in view.</summary>
    public Rect ScreenExtents => Host.View;

    /// <summary>The design pixels in view: the native resolution along the fitted axis, more or less along the other.</summary>
    public Vector2? VisibleResolution => SettingsRoot.AutoScaleMode switch
    {
        AutoScaleMode.FitWidth => TargetResolution * (SettingsRoot.NativeResolution.X / TargetResolution.X),
        AutoScaleMode.FitHeight => TargetResolution * (SettingsRoot.NativeResolution.Y / TargetResolution.Y),
        _ => null,
    };

    private Camera Host => Owner.Require<Camera>();

    public void UpdateCameraMatrix()
    {
        if (VisibleResolution is { } visible)
            Host.OrthographicSize = visible.Y / Screen.Height * Screen.UnitsHigh / 2;
    }

    protected override void OnEnable() => UpdateCameraMatrix();
}
