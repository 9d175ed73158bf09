namespace OrbitSnap.Screens;

/// <summary>Fills the view outside a spot, by carrying each side of the spot's outline straight outwards.</summary>
internal sealed class IrisCover : Renderer
{
    // A picture's edge is soft, so the cover reaches a little way in under it.
    private const float PictureOverlap = 0.98f;

    private readonly SpriteFrame white = Resources.Sprite(SpriteFrame.White);

    /// <summary>A fan around its object, or a picture.</summary>
    public required Renderer Spot { get; set; }

    public Vector2 Size { get; set; }
    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    private static ReadOnlySpan<int> Quad => [0, 1, 2, 2, 1, 3];

    protected override void Draw(Painter painter)
    {
        if (Spot is MeshRenderer { Mesh.Vertices: var fan })
        {
            for (var i = 1; i < fan.Length; i++)
                DrawSide(painter, fan[i].Position, fan[i % (fan.Length - 1) + 1].Position);
            return;
        }

        var corner = Spot.LocalBounds.Max * PictureOverlap;
        ReadOnlySpan<Vector2> corners = [corner, corner with { Y = -corner.Y }, -corner, corner with { X = -corner.X }];
        for (var i = 0; i < corners.Length; i++)
            DrawSide(painter, corners[i], corners[(i + 1) % corners.Length]);
    }

    private void DrawSide(Painter painter, Vector2 from, Vector2 to)
    {
        var scale = Spot.Owner.LocalScale.X;
        var beyondView = scale + Size.Length() / Math.Min(from.Length(), to.Length());
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Spot.Owner.LocalRotation));
        painter.Triangles(white, [At(from * scale), At(to * scale), At(from * beyondView), At(to * beyondView)], Quad);

        MeshVertex At(Vector2 point) => new(Vector2.Transform(point, turn), Color.White, new Vector2(0.5f));
    }
}
