namespace OrbitSnap.Store;

/// <summary>Takes the presses on a native advertisement and does nothing with them: the host follows the link itself.</summary>
public sealed class NativeAdClickHandler : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent eventData) { }

    public void OnPointerUp(PointerEvent eventData) { }

    public void OnPointerClick(PointerEvent eventData) { }
}
