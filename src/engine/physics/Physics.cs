namespace OrbitSnap.Engine;

public static class Physics
{
    /// <summary>Downward, in world units a second squared.</summary>
    public const float Gravity = 9.81f;

    /// <summary>The nearest box under a screen point among those that the camera sees; null outside its viewport.</summary>
    public static BoxCollider? Raycast(Camera camera, Vector2 screenPoint, int layerMask = Camera.AllLayers)
    {
        if (!camera.Viewport.Contains(screenPoint))
            return null;
        var point = camera.ScreenToWorld(screenPoint).XY();
        BoxCollider? nearest = null;
        foreach (var box in World.Current.State<PhysicsSpace>().Boxes)
        {
            if (box.Owner.IsIn(layerMask)
                && (nearest == null || box.Front <= nearest.Front)
                && box.Contains(point)
                && camera.Sees(box.Owner))
            {
                nearest = box;
            }
        }

        return nearest;
    }
}
