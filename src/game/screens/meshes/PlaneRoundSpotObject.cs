namespace OrbitSnap.Screens;

/// <summary>Gives the <see cref="MeshRenderer"/> beside it a disc or a ring, shaded from the inside outwards.</summary>
public sealed class PlaneRoundSpotObject : Component
{
    public int divideCount { get; set; } = 36;

    /// <summary>Above 0 makes a ring.</summary>
    public float innerRadius { get; set; }

    public float outerRadius { get; set; } = 1;
    public Color innerColor { get; set; } = Color.White;
    public Color outerColor { get; set; } = Color.Black;

    /// <summary>The inner colour. Setting another makes the shape flat in that colour.</summary>
    public Color color
    {
        get => innerColor;
        set => Recolor(value, value);
    }

    /// <summary>The inner colour. Setting another makes a soft spot that fades out to its rim.</summary>
    public Color colorOuterBlur
    {
        get => innerColor;
        set => Recolor(value, value.WithAlpha(0));
    }

    private bool IsRing => innerRadius > 0;

    private int VertexCount => IsRing ? 2 * divideCount : divideCount + 1;

    public void BuildMesh()
    {
        var vertices = BuildVertices().Zip(BuildColors(), BuildUvs()).Select(it => new MeshVertex(it.First, it.Second, it.Third));
        Owner.Require<MeshRenderer>().Mesh = new Mesh([.. vertices], BuildTriangles());
    }

    /// <summary>Clockwise from the top. A disc has its centre last; a ring alternates inner and outer points.</summary>
    public Vector2[] BuildVertices() =>
        PerVertex(i => Spoke(IsRing ? i / 2 : i) * (IsInner(i) ? Math.Max(0, innerRadius) : outerRadius));

    public Vector2[] BuildUvs() => new Vector2[VertexCount];

    public Color[] BuildColors() => PerVertex(i => IsInner(i) ? innerColor : outerColor);

    public int[] BuildTriangles() => [.. Enumerable.Range(0, divideCount).SelectMany(i => Segment(i, (i + 1) % divideCount))];

    protected override void Start() => BuildMesh();

    private bool IsInner(int vertex) => IsRing ? vertex % 2 == 0 : vertex == divideCount;

    private T[] PerVertex<T>(Func<int, T> make) => [.. Enumerable.Range(0, VertexCount).Select(make)];

    private Vector2 Spoke(int segment) => Mathf.Direction(90 - (segment + 0.5f) * 360 / divideCount);

    private int[] Segment(int from, int to) =>
        IsRing ? [2 * from, 2 * from + 1, 2 * to + 1, 2 * from, 2 * to + 1, 2 * to] : [divideCount, from, to];

    private void Recolor(Color inner, Color outer)
    {
        if (inner.Near(innerColor))
            return;

        (innerColor, outerColor) = (inner, outer);
        BuildMesh();
    }
}
