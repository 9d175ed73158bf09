namespace OrbitSnap.Screens;

/// <summary>The geometry of a tiled nine-slice sprite. Every tile is a quad of its own.</summary>
public static class KitSpriteGeomGen
{
    private const int Corners = 4;
    private const int Middle = 1;

    /// <summary>The nine regions in the order of their vertices: corners, edges, centre.</summary>
    private static readonly (int Column, int Row)[] Regions =
        [(0, 0), (2, 0), (0, 2), (2, 2), (1, 0), (1, 2), (0, 1), (2, 1), (1, 1)];

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 2, 1, 3];

    public static (int Vertices, int Indices) GetTileSlicedSpriteGeomDesc(in TiledSlices slices)
    {
        var quads = ((int)MathF.Ceiling(slices.Tiles.X) + 2) * ((int)MathF.Ceiling(slices.Tiles.Y) + 2);
        return (quads * Corners, quads * QuadIndices.Length);
    }

    public static void SetTileSlicedSpriteIndices(Span<int> indices, int firstVertex, in TiledSlices slices)
    {
        var count = GetTileSlicedSpriteGeomDesc(slices).Indices;
        for (var i = 0; i < count; i++)
            indices[i] = firstVertex + i / QuadIndices.Length * Corners + QuadIndices[i % QuadIndices.Length];
    }

    public static void SetTileSlicedSpriteGeom(Span<MeshVertex> vertices, in TiledSlices slices)
    {
        var (area, low, high) = (slices.Area, slices.LowBorder, slices.HighBorder);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low, area.Max - high, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / slices.Picture, Vector2.One - high / slices.Picture, Vector2.One];

        var next = 0;
        foreach (var (column, row) in Regions)
        {
            var tiles = new Vector2(column == Middle ? slices.Tiles.X : 1, row == Middle ? slices.Tiles.Y : 1);
            next = FillTileSlicedSpriteRect(next, vertices, Cell(lines, column, row), tiles, Cell(cuts, column, row));
        }
    }

    /// <summary>Covers one region with tiles, row by row from the bottom, and gives the next free vertex.</summary>
    public static int FillTileSlicedSpriteRect(int firstVertex, Span<MeshVertex> vertices, Rect region, Vector2 tiles, Rect uv)
    {
        for (var tile = Vector2.Zero; tile.Y < tiles.Y; tile.Y++)
        {
            for (tile.X = 0; tile.X < tiles.X; tile.X++, firstVertex += Corners)
            {
                for (var i = 0; i < Corners; i++)
                    vertices[firstVertex + i] = new(region.Lerp(Vector2.Min(tile + Corner(i), tiles) / tiles), Color.White);
                DrawTileSlicedSpriteUv(firstVertex, vertices, uv, tiles - tile);
            }
        }

        return firstVertex;
    }

    /// <summary>Gives one tile its piece of the picture; with less than a tile remaining, that fraction of the piece.</summary>
    public static void DrawTileSlicedSpriteUv(int firstVertex, Span<MeshVertex> vertices, Rect uv, Vector2 remaining)
    {
        for (var i = 0; i < Corners; i++)
            vertices[firstVertex + i] = vertices[firstVertex + i] with { Uv = uv.Lerp(Vector2.Min(Corner(i), remaining)) };
    }

    private static Vector2 Corner(int index) => new(index % 2, index / 2);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
