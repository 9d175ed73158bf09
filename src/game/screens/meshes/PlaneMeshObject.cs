namespace OrbitSnap.Screens;

/// <summary>Gives the <see cref="MeshRenderer"/> beside it a coloured rectangle.</summary>
public sealed class PlaneMeshObject : Component
{
    private const int Corners = 4;

    public Rect region { get; set; } = new(-1, -1, 2, 2);
    public Rect uv { get; set; } = new(0, 0, 1, 1);
    public Vector2 scale { get; set; } = Vector2.One;

    /// <summary>Lower left, upper left, lower right, upper right; used only when there are exactly four.</summary>
    public Color[]? colors { get; set; }

    /// <summary>
    /// The first corner's colour. Setting it colours all corners, provided that there are <see cref="colors"/>.
    /// </summary>
    public Color color
    {
        get => colors is [var first, ..] ? first : Color.White;
        set
        {
            if (colors == null || value.Near(color))
                return;

            Array.Fill(colors, value);
            BuildMesh();
        }
    }

    public void BuildMesh()
    {
        var vertices = new MeshVertex[Corners];
        for (var i = 0; i < Corners; i++)
        {
            var corner = new Vector2(i / 2, i % 2);
            var tint = colors?.Length == Corners ? colors[i] : Color.White;
            vertices[i] = new MeshVertex(region.Lerp(corner) * scale, tint, uv.Lerp(corner));
        }

        Owner.Require<MeshRenderer>().Mesh = new Mesh(vertices, [0, 1, 3, 0, 3, 2]);
    }

    protected override void Start() => BuildMesh();
}
