namespace OrbitSnap.Engine;

/// <summary>A camera's line of sight through a screen point.</summary>
public readonly record struct Ray(Camera Camera, Vector2 ScreenPoint)
{
    public BoxCollider? FirstHit() => Physics.Raycast(Camera, ScreenPoint);

    /// <summary>Nearest first.</summary>
    public IEnumerable<BoxCollider> AllHits() =>
        Enumerable.Reverse(World.Current.State<PhysicsSpace>().Boxes).Where(Meets).OrderBy(box => box.Front);

    /// <summary>Whether it goes through the box, whatever lies in front of that.</summary>
    public bool Meets(BoxCollider box) =>
        box.IsRunning
        && Camera.Viewport.Contains(ScreenPoint)
        && Camera.Sees(box.Owner)
        && box.Contains(Camera.ScreenToWorld(ScreenPoint).XY());
}
