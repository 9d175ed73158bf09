namespace OrbitSnap.Workbench.Generator;

/// <summary>
/// A cell as a designer counts: <see cref="U"/> half-cells to the right of the board's axis, on line <see cref="Y"/>. The two
/// are both even or both odd, and mirroring a cell is negating its U.
/// </summary>
public readonly record struct Spot(int U, int Y)
{
    /// <summary>The U of the cells that touch the right wall.</summary>
    public const int Wall = Coordinate.width - 1;

    private const float LinePitch = 0.866f;

    public Spot Mirror => new(-U, Y);

    public Point Cell => new((U + Wall) / 2, Y);

    /// <summary>In bubble widths, y down.</summary>
    public Vector2 Position => new(U / 2f, Y * LinePitch);

    /// <summary>Numbers the diagonals that rise to the right; mirrored, they draw a V.</summary>
    public int Rising => (Y + U) >> 1;

    /// <summary>Numbers the diagonals that fall to the right; mirrored, they draw a roof.</summary>
    public int Falling => (Y - U) >> 1;

    /// <summary>All six, whether on the board or not.</summary>
    public Spot[] Neighbours =>
        [new(U - 2, Y), new(U + 2, Y), new(U - 1, Y - 1), new(U + 1, Y - 1), new(U - 1, Y + 1), new(U + 1, Y + 1)];

    public static Spot Of(Point cell) => new(2 * cell.x + (cell.y & 1) - Wall, cell.y);

    /// <summary>The cell at that U, on the given line or else on the one below it.</summary>
    public static Spot At(int u, int y) => new(u, y + ((u + y) & 1));

    public int StepsTo(Spot other)
    {
        var lines = Math.Abs(Y - other.Y);
        return lines + Math.Max(0, (Math.Abs(U - other.U) - lines) / 2);
    }

    public float DistanceTo(Spot other) => Vector2.Distance(Position, other.Position);

    public float DistanceTo(Spot from, Spot to)
    {
        var line = to.Position - from.Position;
        var along = Math.Clamp(Vector2.Dot(Position - from.Position, line) / Math.Max(line.LengthSquared(), 1), 0, 1);
        return Vector2.Distance(Position, from.Position + line * along);
    }
}
