/*
 * Builds textured strips along paths, around rectangles and around groups of grid cells. A shape
 * first becomes a closed outline, MakeRound splits its square corners, and CreateLineMesh turns
 * the result into vertices and triangles. For grid cells, regions and enclosed gaps are labelled
 * and outlined separately, and Combine joins their strips into one mesh. The direction in which an
 * outline runs decides which side of it is the inner one, so code that builds outlines must keep
 * its order of points.
 */
namespace OrbitSnap.Foundation;

// Strips along lines and outlines. A closed outline repeats its first point at the end.
public static partial class KVTool
{
    /// <summary>
    /// Compared with the cosine between two edges, so angles from about 84 to 96 degrees count as
    /// square.
    /// </summary>
    private const float SquareCornerTolerance = 0.1f;
    private const float CornerInset = 0.3f;

    /// <summary>A strip of two vertices a point, on which the texture repeats a whole number of times.</summary>
    public static Mesh CreateLineMesh(
        IReadOnlyList<Vector2> points, float lineWidth, float uvScale, bool flipY, bool closed, LineOffset offset)
    {
        var segments = points.Zip(points.Skip(1), (from, to) => to - from).ToArray();
        var length = segments.Sum(segment => segment.Length());
        // Fewer than two points, or points that all coincide, leave no length to divide by below.
        if (length == 0)
            return new Mesh([], []);

        // The texture coordinate ends at the rounded length times uvScale: a length of 2.3 at
        // scale 1 ends at 2. A length below 0.5 keeps it at 0.
        var uPerUnit = MathF.Floor(length + 0.5f) * uvScale / length;
        var inner = lineWidth * offset switch { LineOffset.Inner => 1, LineOffset.Outer => 0, _ => 0.5f };
        var vertices = new MeshVertex[points.Count * 2];
        var u = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            // At an open path's end the missing segment is zero and adds nothing to the normal, so
            // the one real segment sets the direction.
            var before = i > 0 ? segments[i - 1] : closed ? segments[^1] : Vector2.Zero;
            var after = segments.ElementAtOrDefault(i);
            var across = Unit(Normal(before) + Normal(after));
            vertices[2 * i] = new MeshVertex(points[i] - across * inner, Color.White, new Vector2(u, flipY ? 1 : 0));
            vertices[2 * i + 1] =
                new MeshVertex(points[i] + across * (lineWidth - inner), Color.White, new Vector2(u, flipY ? 0 : 1));
            u += after.Length() * uPerUnit;
        }

        // Corners 0 and 1 lie at a segment's start, 2 and 3 at its end, and both triangles wind
        // the same way. Segment 1 gets 2, 5, 4 and 2, 3, 5.
        int[] quad = [0, 3, 2, 0, 1, 3];
        return new Mesh(vertices, [.. segments.SelectMany((_, segment) => quad.Select(corner => 2 * segment + corner))]);
    }

    /// <summary>Replaces each square corner of a closed outline by three points.</summary>
    public static List<Vector2> MakeRound(IReadOnlyList<Vector2> points, float radius)
    {
        if (points.Count < 3)
            return [.. points];

        var rounded = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            // The last point repeats the first, so the neighbour across the seam is one step
            // further in.
            var back = Unit(points[i == 0 ? points.Count - 2 : i - 1] - point);
            var ahead = Unit(points[i == points.Count - 1 ? 1 : i + 1] - point);
            // A corner at (0, 0) with edges going up and right and radius 1 becomes (0, 1), (0.3,
            // 0.3), (1, 0). Neighbouring corners stay apart only while the radius is at most half
            // their edge.
            if (MathF.Abs(Vector2.Dot(back, ahead)) < SquareCornerTolerance)
                rounded.AddRange(point + back * radius, point + (back + ahead) * radius * CornerInset, point + ahead * radius);
            else
                rounded.Add(point);
        }

        return rounded;
    }

    public static Mesh CreateBoundMeshFromRect(Rect rect, float lineWidth, float radius, float uvScale, LineOffset offset)
    {
        // Going up the left side first gives that edge the normal (-1, 0), which points outwards,
        // so Inner falls inside the rectangle.
        Vector2[] outline = [rect.Min, new(rect.X, rect.YMax), rect.Max, new(rect.XMax, rect.Y), rect.Min];
        return CreateLineMesh(MakeRound(outline, radius), lineWidth, uvScale, flipY: false, closed: true, offset);
    }

    /// <summary>One mesh of strips around the regions that some grid cells form, and around the holes in them.</summary>
    public static Mesh CreateBoundMeshFromBlocks(
        IReadOnlyCollection<Point> cells,
        float blockSize,
        float border,
        float round,
        float lineWidth,
        float lineUVScale,
        LineOffset outsideLineOffset,
        LineOffset insideLineOffset)
    {
        if (cells.Count == 0)
            return new Mesh([], []);

        var (xmax, ymax) = (cells.Max(cell => cell.x) + 1, cells.Max(cell => cell.y) + 1);
        var (regions, gaps) = (new byte[xmax, ymax], new byte[xmax, ymax]);
        var lastRegion = ConnectedComponentLabeling(CreateBitMapFromBlocks(cells, 1, 0, xmax, ymax), regions, xmax, ymax, true);
        var lastGap = ConnectedComponentLabeling(CreateBitMapFromBlocks(cells, 0, 1, xmax, ymax), gaps, xmax, ymax, false);
        // A gap that reaches the border of the grid is open to the outside and is no hole. In a 3
        // by 3 ring the gap at (1, 1) touches no border and keeps its outline.
        var openGaps = TopDown(xmax, ymax)
            .Where(cell => cell.X == 0 || cell.Y == 0 || cell.X == xmax - 1 || cell.Y == ymax - 1)
            .Select(cell => (int)gaps[cell.X, cell.Y]);

        return Combine(
        [
            .. Outlines(regions, Enumerable.Range(1, lastRegion), flipY: false, outsideLineOffset),
            .. Outlines(gaps, Enumerable.Range(1, lastGap).Except(openGaps), flipY: true, insideLineOffset),
        ]);

        // OfType drops the labels that give no contour. Squares map to their centres: (2, 0) with
        // blockSize 10 becomes (25, 5).
        IEnumerable<Mesh> Outlines(byte[,] labels, IEnumerable<int> wanted, bool flipY, LineOffset offset) => wanted
            .Select(label => CreateEdgePointsForLabel(labels, label))
            .OfType<List<Point>>()
            .Select(contour => contour.ConvertAll(square => new Vector2(square.x + 0.5f, square.y + 0.5f) * blockSize))
            .Select(outline => CreateLineMesh(MakeRound(outline, round), lineWidth, lineUVScale, flipY, closed: true, offset));
    }

    private static Mesh Combine(Mesh[] meshes)
    {
        var (vertices, triangles) = (new List<MeshVertex>(), new List<int>());
        foreach (var mesh in meshes)
        {
            // Must run before this mesh's vertices are added: after 10 earlier vertices, index 3
            // becomes 13.
            triangles.AddRange(mesh.Triangles.Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. vertices], [.. triangles]);
    }

    private static Vector2 Normal(Vector2 segment) => Unit(new Vector2(-segment.Y, segment.X));

    /// <summary>
    /// Normalizing a zero vector would give NaN, which would spread into the vertices.
    /// </summary>
    private static Vector2 Unit(Vector2 vector) => vector.Length() < Mathf.Tolerance ? Vector2.Zero : Vector2.Normalize(vector);
}
