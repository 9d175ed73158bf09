namespace OrbitSnap.Engine;

// Objects lie in a plane: x and y are scaled and turned by the ancestors, while depths simply add up.
public sealed partial class SceneObject
{
    private Matrix3x2 matrix;
    private float depth;
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>Multiplies the alpha of everything drawn by this object and its descendants.</summary>
    public float Opacity { get; set; } = 1;

    public Vector3 Position
    {
        get => new(Matrix.Translation, depth);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>From this object's plane to the world's.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (poseIsStale)
                ComputePose();
            return ref matrix;
        }
    }

    public void SetScale(float uniform) => LocalScale = new Vector2(uniform);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), Matrix), depth + local.Z);

    /// <summary>Under an object scaled to nothing, every point is its origin.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var point = Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world.XY(), inverse) : Vector2.Zero;
        return new Vector3(point, world.Z - depth);
    }

    /// <summary>Moves the object under another parent, or to the top level, so that it stays as it is seen.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        var outer = parent?.Scale ?? Vector2.One;
        LocalPosition = parent?.ToLocal(position) ?? position;
        LocalRotation = rotation - (parent?.Rotation ?? 0);
        if (outer.X != 0 && outer.Y != 0)
            LocalScale = scale / outer;
        Spawn(parent);
    }

    private void ComputePose()
    {
        var turn = LocalRotation == 0 ? Vector2.UnitX : Mathf.Direction(LocalRotation);
        var (x, y) = (turn * LocalScale.X, turn.Perpendicular() * LocalScale.Y);
        matrix = new Matrix3x2(x.X, x.Y, y.X, y.Y, LocalPosition.X, LocalPosition.Y);
        depth = LocalPosition.Z;
        if (Parent != null)
        {
            matrix *= Parent.Matrix;
            depth += Parent.depth;
        }

        poseIsStale = false;
    }

    // A stale object has only stale descendants, which ends the walk early.
    private void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
