namespace OrbitSnap.Engine;

/// <summary>A box that a ray from a camera can hit.</summary>
public sealed class BoxCollider(float width, float height, float depth = 0) : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = new(width, height, depth);

    public Rect LocalBounds => Rect.Around(Center.XY(), Size.XY());

    public Rect Bounds => LocalBounds.Transform(Owner.Matrix);

    /// <summary>The z of the face that is nearest to the camera.</summary>
    public float Front => Owner.Position.Z + Center.Z - Size.Z / 2;

    /// <summary>Whether the ray through a world point meets the box where no <see cref="ClipArea"/> hides it.</summary>
    public bool Contains(Vector2 point)
    {
        if (!Matrix3x2.Invert(Owner.Matrix, out var toLocal) || !LocalBounds.Contains(Vector2.Transform(point, toLocal)))
            return false;
        for (var node = Owner; node != null; node = node.Parent)
        {
            if (node.Get<ClipArea>() is { IsRunning: true } clip && !clip.Bounds.Contains(point))
                return false;
        }

        return true;
    }

    protected override void OnEnable() => World.Current.State<PhysicsSpace>().Boxes.Add(this);

    protected override void OnDisable() => World.Current.State<PhysicsSpace>().Boxes.Remove(this);
}
