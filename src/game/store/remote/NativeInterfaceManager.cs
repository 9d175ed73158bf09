namespace OrbitSnap.Store;

/// <summary>
/// Receives the host's answers from its alerts, share sheet, camera, album and permission requests. The host calls the
/// methods by name, and each passes the call on at once, on the host's thread, to its action if one is set.
/// </summary>
public sealed class NativeInterfaceManager
{
    /// <summary>The host's interface that this object stands in for.</summary>
    public const string HostInterface = "com.Korvane.Korvaneext.NativeInterfaceListener";

    public Action<string>? onAlertButtonClicked { get; set; }
    public Action? onAlertButtonCanceled { get; set; }
    public Action<bool>? onShareClosed { get; set; }
    public Action<string>? onTakePhotoSucceeded { get; set; }
    public Action? onTakePhotoCanceled { get; set; }
    public Action<string>? onSelectAlbumSucceeded { get; set; }
    public Action? onSelectAlbumCanceled { get; set; }
    public Action<int>? onPermissionGranted { get; set; }

    public void alertButtonClicked(string positiveButton) => onAlertButtonClicked?.Invoke(positiveButton);

    public void alertButtonCanceled() => onAlertButtonCanceled?.Invoke();

    public void showShareClosed(bool isCanceled) => onShareClosed?.Invoke(isCanceled);

    public void takePhotoCanceled() => onTakePhotoCanceled?.Invoke();

    public void takePhotoSucceeded(string filePath) => onTakePhotoSucceeded?.Invoke(filePath);

    public void selectAlbumCanceled() => onSelectAlbumCanceled?.Invoke();

    public void selectAlbumSucceeded(string filePath) => onSelectAlbumSucceeded?.Invoke(filePath);

    public void OnPermissionGranted(int granted) => onPermissionGranted?.Invoke(granted);
}
