namespace OrbitSnap.Puzzle;

/// <summary>A shot's way from the launcher to its cell, in board positions. Tracing changes and allocates nothing.</summary>
public sealed class ShotPath
{
    private const int MaxReflections = 20;

    /// <summary>Its points, half a row apart.</summary>
    public List<Vector2> movePaths { get; } = new(512);

    /// <summary>The indices of the points that lie on a wall.</summary>
    public List<int> bounceSound { get; } = new(MaxReflections + 1);

    public int reflectCount => bounceSound.Count;

    /// <summary>Where a step from <paramref name="from"/> meets the wall that it heads for, if it does.</summary>
    public static Vector2? WallHit(Vector2 from, Vector2 step)
    {
        var wall = MathF.CopySign(Coordinate.WallX, step.X);
        var share = (wall - from.X) / step.X;
        return share is >= 0 and <= 1 ? new Vector2(wall, from.Y + step.Y * share) : null;
    }

    /// <summary>Flies until the top line or a bubble, and backs up to the last free cell; null when there is none.</summary>
    /// <param name="direction">A unit vector that points upward.</param>
    public ParkingStateInfo? Trace(BubbleGrid grid, Vector2 origin, Vector2 direction)
    {
        movePaths.Clear();
        bounceSound.Clear();
        var halfRow = Coordinate.sizeY / 2;
        var step = direction * halfRow;
        for (var point = origin; point.Y < -halfRow;)
        {
            var isBlocked = grid.Blocks(point, point + step);
            var wall = WallHit(point, step);
            point = wall ?? point + step;
            if (wall != null)
            {
                step.X = -step.X;
                bounceSound.Add(movePaths.Count);
            }

            if (isBlocked || reflectCount > MaxReflections)
                break;
            movePaths.Add(point);
        }

        for (; movePaths.Count > 0; movePaths.RemoveAt(movePaths.Count - 1))
        {
            var cell = CellOf(movePaths[^1]);
            if (grid.Get(cell) is null or { Kind: BubbleType.GhostDisable })
                return new ParkingStateInfo(cell, Coordinate.PuzzleToWorld(cell).XY() + step);
        }

        return null;
    }

    private static Point CellOf(Vector2 point)
    {
        var cell = Coordinate.WorldToPuzzle(point.WithZ(0));
        return cell with { x = Math.Clamp(cell.x, 0, Coordinate.CellsInRow(cell.y) - 1) };
    }
}
