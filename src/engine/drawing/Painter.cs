namespace OrbitSnap.Engine;

/// <summary>Turns one renderer's shapes into a draw list's triangles: posed, tinted and premultiplied.</summary>
public sealed class Painter
{
    private Vertex[] corners = new Vertex[64];
    private DrawList list = new();
    private Matrix3x2 view;
    private Matrix3x2 toScreen;
    private Color tint;
    private float cover;

    /// <inheritdoc cref="DrawList.Density"/>
    public float Density => list.Density;

    /// <summary>Output pixels to one unit of the plane that is being painted.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())) * list.Density;

    /// <summary>From here on, this renderer's coordinates are the world's.</summary>
    public void UseWorldSpace() => toScreen = view;

    /// <summary>A part of a texture (v running down) on an upright rectangle.</summary>
    public void Quad(Texture texture, Rect area, Rect uv, Color color) => Quad(texture, area, uv, color, color);

    public void Quad(Texture texture, Rect area, Rect uv, Color top, Color bottom) =>
        Quad(texture, area.Min, new Vector2(area.Width, 0), new Vector2(0, area.Height), uv, top, bottom);

    /// <summary>A sprite of any size and angle around a point.</summary>
    public void Sprite(SpriteFrame frame, Vector2 center, Vector2 size, float degrees, Color color)
    {
        var turn = Mathf.Direction(degrees);
        var (right, up) = (turn * size.X, turn.Perpendicular() * size.Y);
        Quad(frame.Texture, center - (right + up) / 2, right, up, frame.Uv, color, color);
    }

    /// <summary>Triangles whose texture coordinates run from 0 to 1 over the sprite, v up.</summary>
    public void Triangles(SpriteFrame frame, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> triangles)
    {
        if (corners.Length < vertices.Length)
            corners = new Vertex[vertices.Length * 2];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, color, uv) = vertices[i];
            corners[i] = new Vertex(Vector2.Transform(position, toScreen), Shade(color), frame.Uv.Lerp(uv with { Y = 1 - uv.Y }));
        }

        list.Add(frame.Texture, corners.AsSpan(0, vertices.Length), triangles);
    }

    internal void Begin(DrawList target, Matrix3x2 worldToScreen) => (list, view) = (target, worldToScreen);

    internal void Paint(Renderer renderer, float opacity)
    {
        toScreen = renderer.Owner.Matrix * view;
        tint = renderer.Color.WithAlpha(renderer.Alpha * opacity);
        cover = renderer.Additive ? 0 : 1;
        renderer.Draw(this);
    }

    private void Quad(Texture texture, Vector2 origin, Vector2 right, Vector2 up, Rect uv, Color top, Color bottom)
    {
        origin = Vector2.Transform(origin, toScreen);
        right = Vector2.TransformNormal(right, toScreen);
        up = Vector2.TransformNormal(up, toScreen);

        // A mirrored quad is drawn from its other side, with the same picture, so that every quad winds one way: some
        // ways of drawing take a quad that winds the other way for none of their own.
        var (left, across) = (uv.X, uv.XMax);
        if (Vector2.Cross(right, up) > 0)
            (origin, right, left, across) = (origin + right, -right, across, left);

        var (high, low) = (Shade(top), Shade(bottom));
        list.AddQuad(
            texture,
            [
                new Vertex(origin, low, new Vector2(left, uv.YMax)),
                new Vertex(origin + right, low, new Vector2(across, uv.YMax)),
                new Vertex(origin + up, high, new Vector2(left, uv.Y)),
                new Vertex(origin + right + up, high, new Vector2(across, uv.Y)),
            ]);
    }

    private Vector4 Shade(Color color)
    {
        var straight = Vector4.Clamp(color.ToVector() * tint.ToVector(), Vector4.Zero, Vector4.One);
        return (straight with { W = cover }) * straight.W;
    }
}
