namespace OrbitSnap.Engine;

/// <summary>A component that is seen. Drawing goes from the greatest z to the least, and in tree order at equal z.</summary>
public abstract class Renderer : Component
{
    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds its light to what lies behind, where others cover it.</summary>
    public bool Additive { get; set; }

    /// <summary>What it covers in its object's plane.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>What it covers in the world; it is not drawn while that is out of view.</summary>
    public virtual Rect Bounds => LocalBounds.Transform(Owner.Matrix);

    /// <summary>Paints in its object's plane; the painter applies the pose and the tint.</summary>
    protected internal abstract void Draw(Painter painter);
}
