/*
 * Each frame compares the wanted orientation with the recorded one. A difference starts a routine
 * that resizes the camera, waits until the display's dimensions agree, and then raises the event
 * and sends the scene message. The recorded orientation, the event's subscribers and the host's
 * lock are kept in the current world's state, which the static members and the component share.
 * The lock is read again on waking and whenever the focus changes.
 */
namespace OrbitSnap.Screens;

/// <summary>Follows the device's orientation with the main camera, and announces a change once the display has turned.</summary>
public sealed class OrientationObserver : Component
{
    public static event Action<ScreenOrientation>? onChange
    {
        add => Run.Changed += value;
        remove => Run.Changed -= value;
    }

    /// <summary>What the game lays out for.</summary>
    public static ScreenOrientation Orientation => Run.Orientation;

    private static Shared Run => World.Current.State<Shared>();
    private static DeviceScreen Device => DeviceScreen.Current;

    /// <summary>The host's rotation lock always means portrait.</summary>
    public static bool IsPortrate() => Run.IsLockedByHost || Device.IsPortrait;

    public static void UpdateCamResolution(ScreenOrientation ori)
    {
        // Values such as AutoRotation name no layout, so they leave the camera as it is.
        if (Camera.Main?.Owner.Get<KitCamera>() is not { } camera
            || ori is not (ScreenOrientation.Portrait or ScreenOrientation.LandscapeLeft))
        {
            return;
        }

        // The camera reads its resolution from its settings root, which may be another camera, so
        // a value written to the camera itself could go unread.
        camera.SettingsRoot.NativeResolution =
            ori == ScreenOrientation.Portrait ? KitCamera.PortraitResolution : KitCamera.LandscapeResolution;
        camera.UpdateCameraMatrix();
    }

    /// <summary>Holds the screen as it is, or lets it turn by itself. The host's lock cannot be lifted from here.</summary>
    public static void OrientationLock(bool isLock)
    {
        if (Run.IsLockedByHost && !isLock)
            return;

        Device.RotatesToPortrait = Device.RotatesToPortraitUpsideDown = !isLock;
        Device.RotatesToLandscapeLeft = Device.RotatesToLandscapeRight = !isLock;
        if (!isLock)
            Device.Orientation = ScreenOrientation.AutoRotation;
    }

    public void setOrientation(ScreenOrientation ori)
    {
        // Recorded before the display has turned, so that the next Update finds no difference and
        // does not start the routine again.
        Run.Orientation = ori;
        StartRoutine(checkOrientationComplete(ori));
    }

    public void UpdateAndroidScreenLock()
    {
        var isLocked = World.Current.Service<IHostApplication>().IsRotationLock();
        if (isLocked == Run.IsLockedByHost)
            return;

        // Must come before the call below, which refuses to unlock while this flag is still true.
        Run.IsLockedByHost = isLocked;
        OrientationLock(isLocked);
        if (isLocked && Orientation != ScreenOrientation.Portrait)
            setOrientation(Device.Orientation = ScreenOrientation.Portrait);
    }

    protected override void Awake()
    {
        UpdateCamResolution(Run.Orientation = Device.Orientation);
        UpdateAndroidScreenLock();
    }

    protected override void Update()
    {
        // Either landscape counts as LandscapeLeft, so turning from one to the other announces
        // nothing.
        var wanted = IsPortrate() ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        if (wanted != Orientation)
            setOrientation(wanted);
    }

    protected override void OnApplicationFocus(bool focused) => UpdateAndroidScreenLock();

    private static Steps checkOrientationComplete(ScreenOrientation ori)
    {
        UpdateCamResolution(ori);
        // A size of 640 by 960 completes a turn to portrait, and 960 by 640 one to landscape. A
        // square size completes neither.
        yield return Wait.Until(
            () => ori == ScreenOrientation.Portrait ? Device.Size.X < Device.Size.Y : Device.Size.Y < Device.Size.X);
        yield return Wait.Frame;
        Run.Changed?.Invoke(ori);
        Scene.SendMessage<IHandlerBase>(ScreenMessages.OnOrientationChanged, ori);
    }

    private sealed class Shared
    {
        public Action<ScreenOrientation>? Changed { get; set; }
        public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;
        public bool IsLockedByHost { get; set; }
    }
}
