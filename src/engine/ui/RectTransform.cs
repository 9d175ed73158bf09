namespace OrbitSnap.Engine;

/// <summary>
/// Gives its object a rectangle, and a place that is measured from a point of the parent's rectangle. The object's
/// position stays the one truth: when a rectangle changes, the objects that are anchored to it are moved along.
/// </summary>
public sealed class RectTransform(float width = 0, float height = 0) : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 Size { get; set => Reshape(ref field, value); } = new(width, height);

    /// <summary>The point that lies on the object, in fractions of the size from the lower left.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point of the parent's rectangle that the object hangs from, in fractions of that one's size.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            if (HasOwner)
                Move(ParentRect.Size * (value - field));
            field = value;
        }
    } = Middle;

    /// <summary>The way from the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY() - ParentRect.Lerp(Anchor);
        set => Owner.LocalPosition = (ParentRect.Lerp(Anchor) + value).WithZ(Owner.LocalPosition.Z);
    }

    public Rect LocalBounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public Rect Bounds => LocalBounds.Transform(Owner.Matrix);

    private Rect ParentRect => Owner.Parent?.Get<RectTransform>()?.LocalBounds ?? default;

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public Vector3[] WorldCorners() => [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)];

    private Vector3 Corner(float x, float y) => Owner.ToWorld(LocalBounds.Lerp(new Vector2(x, y)).WithZ(0));

    private void Move(Vector2 way) => Owner.LocalPosition += way.WithZ(0);

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        var before = LocalBounds;
        setting = value;
        if (!HasOwner)
            return;

        foreach (var child in Owner.ChildList)
        {
            if (child.Get<RectTransform>() is { } anchored)
                anchored.Move(LocalBounds.Lerp(anchored.Anchor) - before.Lerp(anchored.Anchor));
        }
    }
}
