namespace OrbitSnap.Puzzle;

/// <summary>A cell of the board: column <see cref="x"/> of line <see cref="y"/>, line 0 being the top.</summary>
public struct Point(int x, int y) : IEquatable<Point>
{
    /// <summary>North is toward line 0, east toward higher columns.</summary>
    public enum CardinalDirection { None = -1, N, NE, E, SE, S, SW, W, NW }

    public static readonly Point Empty = new(0, 0);

    public int x = x;
    public int y = y;

    /// <summary>The point with each coordinate clamped into [min, max].</summary>
    public Point(int x, int y, int min, int max) : this(Math.Clamp(x, min, max), Math.Clamp(y, min, max))
    {
    }

    public Point(Point other) : this(other.x, other.y)
    {
    }

    public int X { readonly get => x; set => x = value; }

    public int Y { readonly get => y; set => y = value; }

    public static bool operator ==(Point a, Point b) => a.Equals(b);

    public static bool operator !=(Point a, Point b) => !a.Equals(b);

    public static Point operator -(Point a, Point b) => new(a.x - b.x, a.y - b.y);

    public void Set(Point other) => this = other;

    public void Set(int x, int y) => this = new Point(x, y);

    public void SetFromOffset(Point a, Point b) => this = a - b;

    public void SetFromOffset(Point a, Point b, int min, int max) => this = new Point(a.x - b.x, a.y - b.y, min, max);

    /// <summary>The distance on a square grid, not the number of hexagonal steps.</summary>
    public readonly float DistanceTo(Point other) => new Vector2(x - other.x, y - other.y).Length();

    /// <summary>Whether the points differ by one in exactly one coordinate; diagonal hex neighbours do not.</summary>
    public readonly bool Adjacent(Point other) => DistanceTo(other) == 1f;

    /// <summary>The direction in which this point lies as seen from <paramref name="other"/>.</summary>
    public readonly CardinalDirection DirectionTo(Point other) => (Math.Sign(x - other.x), Math.Sign(y - other.y)) switch
    {
        (0, -1) => CardinalDirection.N,
        (1, -1) => CardinalDirection.NE,
        (1, 0) => CardinalDirection.E,
        (1, 1) => CardinalDirection.SE,
        (0, 1) => CardinalDirection.S,
        (-1, 1) => CardinalDirection.SW,
        (-1, 0) => CardinalDirection.W,
        (-1, -1) => CardinalDirection.NW,
        _ => CardinalDirection.None,
    };

    public readonly bool Equals(Point other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);

    public override readonly int GetHashCode() => x ^ y;

    public override readonly string ToString() => FormattableString.Invariant($"[{x},{y}]");
}
