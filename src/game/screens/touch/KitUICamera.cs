namespace OrbitSnap.Screens;

/// <summary>Lets touches reach the colliders that the camera on the same object sees.</summary>
public sealed class KitUICamera : Component
{
    public int RaycastLayerMask { get; set; } = Camera.AllLayers;
    public Camera HostCamera => field ??= Owner.Require<Camera>();
    public int FilteredMask => RaycastLayerMask & HostCamera.LayerMask;

    protected override void OnEnable() => KitUIManager.RegisterCamera(this);

    protected override void OnDisable() => KitUIManager.UnregisterCamera(this);
}
