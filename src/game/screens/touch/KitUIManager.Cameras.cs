namespace OrbitSnap.Screens;

public sealed partial class KitUIManager
{
    private readonly List<KitUICamera> sortedCameras = [];

    /// <summary>A plain camera that is made a UI camera when the manager starts, and then forgotten.</summary>
    public Camera? UICamera { get; set; }

    /// <summary>The mask of the UI cameras that <see cref="HookUpLegacyCamera"/> makes.</summary>
    public int raycastLayerMask { get; init; } = Camera.AllLayers;

    public static void RegisterCamera(KitUICamera cam) => Run.Cameras.Add(cam);

    public static void UnregisterCamera(KitUICamera cam) => Run.Cameras.Remove(cam);

    /// <summary>The camera through which the object is touched.</summary>
    public Camera? GetUICameraForControl(SceneObject control)
    {
        foreach (var cam in Run.Cameras)
        {
            if ((cam.FilteredMask >> control.Layer & 1) != 0 && cam.HostCamera.Sees(control))
                return cam.HostCamera;
        }

        return null;
    }

    /// <summary>Front to back. Of two cameras at one depth the newer is in front, as it is drawn.</summary>
    public void SortCameras()
    {
        sortedCameras.Clear();
        foreach (var cam in Run.Cameras)
        {
            var place = 0;
            while (place < sortedCameras.Count && sortedCameras[place].HostCamera.Depth > cam.HostCamera.Depth)
                place++;
            sortedCameras.Insert(place, cam);
        }
    }

    public void HookUpLegacyCamera(Camera camera)
    {
        if (camera.Owner.Get<KitUICamera>() == null)
            camera.Owner.Add(new KitUICamera { RaycastLayerMask = raycastLayerMask });
    }

    /// <summary>The item under a screen point. A collider without an item, such as a curtain, hides all behind it.</summary>
    public KitUIItem? RaycastForUIItem(Vector2 position) => Raycast(position)?.Owner.Get<KitUIItem>();

    /// <summary>The collider that a touch at a screen point meets first.</summary>
    public BoxCollider? Raycast(Vector2 position)
    {
        foreach (var cam in sortedCameras)
        {
            if (Physics.Raycast(cam.HostCamera, position, cam.FilteredMask) is { } hit)
                return hit;
        }

        return null;
    }

    private void AdoptUICamera()
    {
        if (UICamera != null)
            HookUpLegacyCamera(UICamera);
        UICamera = null;
    }
}
