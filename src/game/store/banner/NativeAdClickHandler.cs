namespace OrbitSnap.Store;

/// <summary>Takes the presses on a native advertisement and does nothing with them: the host follows the link itself.</summary>
public sealed class NativeAdClickHandler : KitUIBaseItemControl
{
    public void OnPointerDown(KitUIItem eventData) { }

    protected override void OnEnable() => uiItem?.OnDownUIItem += OnPointerDown;

    protected override void OnDisable() => uiItem?.OnDownUIItem -= OnPointerDown;
}
