namespace OrbitSnap.Screens;

/// <summary>A nine-slice sprite that can repeat its edges and its centre instead of stretching them.</summary>
public sealed class KitSlicedSprite(string name, float width, float height) : SlicedSprite(name, width, height)
{
    private const int Middle = 1;

    private (TiledSlices Slices, Mesh Mesh)? built;

    public bool IsTiled { get; set; }

    /// <summary>When tiled, grows to a whole number of tiles instead of cutting the last one.</summary>
    public bool IsFit { get; set; }

    /// <summary>When stretched, leaves the centre out.</summary>
    public bool BorderOnly { get; set; }

    /// <summary>The size in the picture's own pixels.</summary>
    public Vector2 dimensions
    {
        get => Size * Screen.PixelsPerUnit;
        set => Size = value / Screen.PixelsPerUnit;
    }

    /// <summary>The tiles; built anew only after something that shapes them has changed.</summary>
    public Mesh TiledMesh
    {
        get
        {
            var slices = new TiledSlices(Frame.Size, Frame.Border, Size, Pivot, IsFit);
            if (built?.Slices != slices)
                built = (slices, Build(slices));
            return built.Value.Mesh;
        }
    }

    public override Rect LocalBounds => IsTiled ? TiledMesh.Bounds : base.LocalBounds;

    /// <summary>Replaces the margins that the present picture was authored with, in fractions of its size.</summary>
    public void SetBorder(float left, float bottom, float right, float top)
    {
        var (across, up) = (Frame.Size.X, Frame.Size.Y);
        Frame = Frame with { Border = new Margins(left * across, top * up, right * across, bottom * up) };
    }

    protected override void Draw(Painter painter)
    {
        if (IsTiled)
            painter.Triangles(Frame, TiledMesh.Vertices, TiledMesh.Triangles);
        else
            base.Draw(painter);
    }

    protected override void DrawCell(Painter painter, int column, int row, Rect cell, Rect uv)
    {
        if (!BorderOnly || column != Middle || row != Middle)
            base.DrawCell(painter, column, row, cell, uv);
    }

    private static Mesh Build(in TiledSlices slices)
    {
        var counts = KitSpriteGeomGen.GetTileSlicedSpriteGeomDesc(slices);
        var (vertices, indices) = (new MeshVertex[counts.Vertices], new int[counts.Indices]);
        KitSpriteGeomGen.SetTileSlicedSpriteGeom(vertices, slices);
        KitSpriteGeomGen.SetTileSlicedSpriteIndices(indices, firstVertex: 0, slices);
        return new Mesh(vertices, indices);
    }
}
