namespace OrbitSnap.Screens;

/// <summary>Redraws the sprite beside it as a 3 x 3 grid whose borders keep their size however the object is scaled.</summary>
public sealed class KitSpriteExpand : SpriteReshaper
{
    private const int Lines = 4;

    /// <summary>The part that stretches, in fractions of the sprite.</summary>
    public Rect marginRate { get; set; } = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>The part of the picture that is used.</summary>
    public Rect uvRate { get; set; } = new(0, 0, 1, 1);

    protected override Mesh Reshape(Rect quad)
    {
        var scale = Vector2.Max(Vector2.Abs(Owner.LocalScale), new Vector2(Mathf.Tolerance));
        var (low, high) = (marginRate.Min / scale, (Vector2.One - marginRate.Max) / scale);
        Vector2[] places = [Vector2.Zero, low, Vector2.One - high, Vector2.One];
        Vector2[] cuts = [Vector2.Zero, marginRate.Min, marginRate.Max, Vector2.One];

        var vertices = new MeshVertex[Lines * Lines];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new MeshVertex(quad.Lerp(Crossing(places, i)), Color.White, uvRate.Lerp(Crossing(cuts, i)));
        return new Mesh(vertices, GridTriangles());
    }

    private static Vector2 Crossing(Vector2[] lines, int index) => new(lines[index % Lines].X, lines[index / Lines].Y);

    private static int[] GridTriangles() =>
    [
        .. from column in Enumerable.Range(0, Lines - 1)
           from row in Enumerable.Range(0, Lines - 1)
           from step in new[] { 0, Lines, Lines + 1, 0, Lines + 1, 1 }
           select column + row * Lines + step,
    ];
}
