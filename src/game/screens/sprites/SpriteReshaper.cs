namespace OrbitSnap.Screens;

/// <summary>Draws the picture of the sprite beside it on a mesh of its own, in that sprite's place and colour.</summary>
public abstract class SpriteReshaper : Renderer
{
    private Sprite? sprite;

    /// <summary>None until a <see cref="Commit"/> has made one; until then the sprite draws itself.</summary>
    public Mesh? Mesh { get; private set; }

    public override Rect LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>Rebuilds the mesh from the current settings; does nothing before the start or without a sprite.</summary>
    public void Commit()
    {
        if (sprite == null || Reshape(sprite.LocalBounds) is not { } mesh)
            return;

        Mesh = mesh;
        sprite.Enabled = false;
    }

    /// <summary>The mesh for the sprite's unchanged quad, or null to leave things as they are.</summary>
    protected abstract Mesh? Reshape(Rect quad);

    protected override void Start()
    {
        Init();
        Commit();
    }

    protected override void LateUpdate() => Color = sprite?.Color ?? Color;

    protected override void Draw(Painter painter)
    {
        if (sprite != null && Mesh != null)
            painter.Triangles(sprite.Frame, Mesh.Vertices, Mesh.Triangles);
    }

    private void Init() => sprite = Owner.Get<Sprite>();
}
