namespace OrbitSnap.Screens;

/// <summary>The messages that a screen may answer beyond those of its handler's interface.</summary>
public static class ScreenMessages
{
    public const string OnDidEnterScene = nameof(OnDidEnterScene);
    public const string OnWillLeaveScene = nameof(OnWillLeaveScene);
    public const string OnDidEnterPopup = nameof(OnDidEnterPopup);
    public const string OnWillLeavePopup = nameof(OnWillLeavePopup);
    public const string OnEscape = nameof(OnEscape);

    /// <summary>Comes with the curtain's new state.</summary>
    public const string OnCurtainActive = nameof(OnCurtainActive);

    /// <summary>Comes with the new orientation.</summary>
    public const string OnOrientationChanged = nameof(OnOrientationChanged);
}
