using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>A corner of a triangle, laid out as renderers take it. The position is in logical pixels, y down.</summary>
/// <param name="Color">Premultiplied. Light is added, not blended, when its alpha is 0.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>One draw call: triangles of one texture within one clip rectangle. Its indices count from its first vertex.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>The triangles of one frame, back to front. The buffers are reused, so a steady frame allocates nothing.</summary>
public sealed class DrawList
{
    private static readonly int[] QuadTriangles = [0, 1, 2, 2, 1, 3];

    private readonly List<Vertex> vertices = new(4096);
    private readonly List<int> indices = new(6144);
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Output pixels to a logical pixel; set by whoever shows the list, so that text can pick its resolution.</summary>
    public float Density { get; set; } = 1;

    /// <summary>The area, in logical pixels, to which what is added from now on is confined.</summary>
    public Rect Clip { get; set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds triangles whose <paramref name="triangles"/> index into <paramref name="corners"/>.</summary>
    public void Add(Texture texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
            batches.Add(new DrawBatch(texture, Clip, vertices.Count, 0, indices.Count, 0));

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        foreach (var index in triangles)
            indices.Add(batch.VertexCount + index);
        vertices.AddRange(corners);
        batch.VertexCount += corners.Length;
        batch.IndexCount += triangles.Length;
    }

    /// <summary>Adds a four-cornered shape, whose first and last corners lie opposite each other.</summary>
    internal void AddQuad(Texture texture, ReadOnlySpan<Vertex> corners) => Add(texture, corners, QuadTriangles);

    /// <param name="color">As that of a <see cref="Vertex"/>.</param>
    public void AddRect(Texture texture, Rect area, Rect uv, Vector4 color)
    {
        AddQuad(texture, [Corner(new(0, 0)), Corner(new(1, 0)), Corner(new(0, 1)), Corner(new(1, 1))]);

        Vertex Corner(Vector2 fraction) => new(area.Lerp(fraction), color, uv.Lerp(fraction));
    }
}
