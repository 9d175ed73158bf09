namespace OrbitSnap.Engine;

/// <summary>A world's running cameras.</summary>
internal sealed class CameraStack
{
    private readonly List<Camera> cameras = [];
    private readonly CameraPass pass = new();

    public Camera? Main => cameras.Find(static camera => camera.Owner.Tag == Camera.MainTag);

    public void Add(Camera camera) => cameras.Add(camera);

    public void Remove(Camera camera) => cameras.Remove(camera);

    public Camera? Showing(SceneObject target) => cameras.Where(camera => camera.Sees(target)).MaxBy(camera => camera.Depth);

    /// <summary>The nearest box under a screen point, through the topmost camera that sees one there.</summary>
    public (BoxCollider? Box, Camera? Camera) Raycast(Vector2 screenPoint)
    {
        SortByDepth();
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (Physics.Raycast(cameras[i], screenPoint) is { } box)
                return (box, cameras[i]);
        }

        return default;
    }

    public void Draw(DrawList list)
    {
        list.Clear();
        SortByDepth();
        foreach (var camera in cameras)
        {
            if (camera.Owner.Get<BlurEffect>()?.TryDraw(camera, pass, list) != true)
                pass.Draw(camera, list);
        }
    }

    // An insertion sort: it keeps the order of equal depths, and the list is nearly always sorted already.
    private void SortByDepth()
    {
        for (var i = 1; i < cameras.Count; i++)
        {
            for (var j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
        }
    }
}
