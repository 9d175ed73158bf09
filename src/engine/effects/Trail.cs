/*
 * Records the object's world positions, oldest first, and draws them as a strip of triangles with
 * two corners to a point. LateUpdate drops old points from the front and adds the current place at
 * the end; Draw turns each point's age into its width, opacity and place on the sprite.
 */
namespace OrbitSnap.Engine;

/// <summary>A fading ribbon along the way that its object has come. The sprite's right edge is at the object.</summary>
public sealed class Trail(string sprite) : Renderer
{
    private const int MaxPoints = 48;
    private const float MinSpacing = 0.05f;

    /// <summary>
    /// Indices for the longest ribbon. A shorter one uses the beginning of them: 10 points make 20
    /// corners, hence 18 triangles and 54 indices.
    /// </summary>
    private static readonly int[] Ribbon = Mesh.StripTriangles(MaxPoints * 2);

    private readonly SpriteFrame frame = Resources.Sprite(sprite);
    private readonly List<(Vector2 Position, float Time)> points = new(MaxPoints);

    /// <summary>The seconds for which a point of the way stays.</summary>
    public float Life { get; set; } = 0.2f;

    /// <summary>At the object, in its units; the ribbon narrows to <see cref="TailWidth"/>.</summary>
    public float Width { get; set; } = 0.8f;

    public float TailWidth { get; set; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(Width));

    public override Rect Bounds =>
        points.Count == 0 ? base.Bounds : base.Bounds.Union(Rect.Around(points[0].Position, Vector2.Zero));

    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        var (here, now) = (Owner.Position.XY(), Time.Elapsed);
        // A full list also loses its oldest point, so that the add below cannot exceed MaxPoints,
        // for which Ribbon is sized.
        while (points.Count > 0 && (now - points[0].Time > Life || points.Count == MaxPoints))
            points.RemoveAt(0);
        if (points.Count == 0 || Vector2.Distance(points[^1].Position, here) > MinSpacing)
            points.Add((here, now));
    }

    protected internal override void Draw(Painter painter)
    {
        if (points.Count < 2)
            return;
        Span<MeshVertex> corners = stackalloc MeshVertex[points.Count * 2];
        for (var i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // The oldest point counts as fully faded whatever its age, so the tail tapers out even
            // when points were dropped for space. With a Life of 0.2, a later point aged 0.05 gets
            // 0.75.
            var freshness = i == 0 ? 0 : 1 - Mathf.Clamp01((Time.Elapsed - time) / Life);
            var side = Mathf.Direction(along.Angle() + 90) * (float.Lerp(TailWidth, Width, freshness) * Owner.Scale.X / 2);
            var color = Color.White.WithAlpha(freshness);
            corners[2 * i] = new MeshVertex(position - side, color, new Vector2(freshness, 0));
            corners[2 * i + 1] = new MeshVertex(position + side, color, new Vector2(freshness, 1));
        }

        // The points are the world's already, which is also why the width above takes the owner's
        // scale itself.
        painter.UseWorldSpace();
        painter.Triangles(frame, corners, Ribbon.AsSpan(0, (corners.Length - 2) * 3));
    }
}
