namespace OrbitSnap.Engine;

/// <summary>A corner of a mesh. Its texture coordinates run from 0 to 1 over the sprite, v up.</summary>
public readonly record struct MeshVertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>Triangles in a plane. Colours may be changed in place; for other positions make a new mesh.</summary>
public sealed class Mesh(MeshVertex[] vertices, int[] triangles)
{
    public string Name { get; init; } = "";

    public MeshVertex[] Vertices => vertices;

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle, in either winding.</summary>
    public int[] Triangles => triangles;

    public Rect Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Select(vertex => Rect.Around(vertex.Position, Vector2.Zero)).Aggregate((all, next) => all.Union(next));

    /// <summary>A rectangle whose colours are spread evenly from its bottom to its top.</summary>
    public static Mesh Gradient(Rect area, params ReadOnlySpan<Color> colors)
    {
        var corners = new MeshVertex[colors.Length * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var fraction = new Vector2(i % 2, i / 2 / (colors.Length - 1f));
            corners[i] = new MeshVertex(area.Lerp(fraction), colors[i / 2], fraction);
        }

        return Strip(corners);
    }

    /// <summary>A ribbon: every three corners in a row make a triangle.</summary>
    public static Mesh Strip(MeshVertex[] corners) => new(corners, StripTriangles(corners.Length));

    internal static int[] StripTriangles(int corners) =>
        [.. Enumerable.Range(0, Math.Max(0, corners - 2)).SelectMany(first => Enumerable.Range(first, 3))];
}
