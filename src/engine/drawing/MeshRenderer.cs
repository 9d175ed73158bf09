namespace OrbitSnap.Engine;

/// <summary>Shows a <see cref="Engine.Mesh"/>, in its plain colours unless it is given a sprite.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, string sprite = SpriteFrame.White) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    public SpriteFrame Frame { get; set; } = Resources.Sprite(sprite);

    public override Rect LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Mesh != null)
            painter.Triangles(Frame, Mesh.Vertices, Mesh.Triangles);
    }
}
