namespace OrbitSnap.Puzzle;

/// <summary>
/// The geometry of the field: a hexagonal packing whose odd rows are shifted half a cell right and are one cell shorter.
/// Board positions have their origin in the middle of the top line.
/// </summary>
public static class Coordinate
{
    /// <summary>The cells of an even row.</summary>
    public const int width = 11;

    /// <summary>The rows that must fit on the screen.</summary>
    public const int height = 16;

    public const int MaxNeighbors = 6;

    /// <summary>What <see cref="GetDistancePointToLine"/> answers for a point beyond the segment's ends.</summary>
    public const float Far = 999;

    /// <summary>The distance between rows, in cell pitches.</summary>
    public const float RowPitch = 0.866f;

    private const int MiddleColumn = width / 2;
    private const float FrameHeight = 4;

    private static readonly Point[] EvenRowSteps = [new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(-1, -1), new(0, -1)];
    private static readonly Point[] OddRowSteps = [new(-1, 0), new(1, 0), new(0, 1), new(1, 1), new(0, -1), new(1, -1)];

    /// <summary>The distance between two cells of a row.</summary>
    public static float sizeX { get => Current.SizeX; set => Current.SizeX = value; }

    /// <summary>The distance between two rows.</summary>
    public static float sizeY { get => Current.SizeY; set => Current.SizeY = value; }

    /// <summary>A shot's centre turns at this x and at its negative: the centres of the outermost cells.</summary>
    public static float WallX => sizeX * MiddleColumn;

    public static PuzzleCtrl? PlayPC { get => Current.Play; set => Current.Play = value; }

    public static PuzzleCtrl? ChallengePC { get => Current.Challenge; set => Current.Challenge = value; }

    /// <summary>The controller that belongs to the current scene.</summary>
    public static PuzzleCtrl? PC => IsPlayScene ? PlayPC : ChallengePC;

    private static bool IsPlayScene => Scene.CurrentScene()?.Name == ScreenNames.PlayScene;

    private static State Current => World.Current.State<State>();

    public static void Register(PuzzleCtrl controller)
    {
        if (IsPlayScene)
            PlayPC = controller;
        else
            ChallengePC = controller;
    }

    /// <summary>Sizes the cells so that a full row, and <see cref="height"/> rows with the frame, just fit the view.</summary>
    public static void FitTo(Vector2 view)
    {
        sizeX = Math.Min(view.X / width, (view.Y - FrameHeight) / (height * RowPitch));
        sizeY = sizeX * RowPitch;
    }

    public static int CellsInRow(int y) => IsOdd(y) ? width - 1 : width;

    public static Point IndexToPuzzle(int index) => new(index % width, index / width);

    public static int PuzzleToIndex(int x, int y) => x + y * width;

    public static int PuzzleToIndex(Point point) => PuzzleToIndex(point.x, point.y);

    public static Vector3 PuzzleToWorld(int x, int y) => new(sizeX * (x - MiddleColumn + Shift(y)), -sizeY * y, 0);

    public static Vector3 PuzzleToWorld(Point point) => PuzzleToWorld(point.x, point.y);

    /// <summary>The nearest cell of the nearest row, even beyond the field. Halves round to the even number.</summary>
    public static Point WorldToPuzzle(Vector3 position)
    {
        var y = -(int)MathF.Round(position.Y / sizeY);
        return new Point((int)MathF.Round(position.X / sizeX - Shift(y) + MiddleColumn), y);
    }

    /// <summary>Left, right, the two below, the two above. It may name slot 10 of an odd row, which is always empty.</summary>
    public static List<Point> GetNeighborPoints(Point point) => [.. GetNeighborPoints(point, stackalloc Point[MaxNeighbors])];

    public static List<Point> GetNeighborPoints(int x, int y) => GetNeighborPoints(new Point(x, y));

    /// <summary>The same, written into the front of <paramref name="buffer"/>.</summary>
    public static Span<Point> GetNeighborPoints(Point point, Span<Point> buffer)
    {
        var count = 0;
        foreach (var step in IsOdd(point.y) ? OddRowSteps : EvenRowSteps)
        {
            var cell = new Point(point.x + step.x, point.y + step.y);
            if (cell.x >= 0 && cell.y >= 0 && cell.x < (step.y == 0 ? width : CellsInRow(cell.y)))
                buffer[count++] = cell;
        }

        return buffer[..count];
    }

    /// <summary>The cells within so many rings, nearest first; from two rings on, the cell itself is among them.</summary>
    public static List<Point> GetNeighbor2Points(Point point, int count)
    {
        var cells = GetNeighborPoints(point);
        for (var ring = 1; ring < count; ring++)
            cells = [.. cells.Union(cells.SelectMany(cell => GetNeighborPoints(cell)))];
        return cells;
    }

    public static float GetDistancePointToLine(Vector2 vPoint, Vector2 vStart, Vector2 vEnd)
    {
        var along = vEnd - vStart;
        var t = Vector2.Dot(vPoint - vStart, along) / along.LengthSquared();
        return t is >= 0 and <= 1 ? Vector2.Distance(vStart + along * t, vPoint) : Far;
    }

    /// <summary>Where two segments cross; the zero vector when they do not.</summary>
    public static Vector3 GetIntersectPoint(Vector2 AP1, Vector2 AP2, Vector2 BP1, Vector2 BP2)
    {
        var (a, b, offset) = (AP2 - AP1, BP2 - BP1, AP1 - BP1);
        var alongA = Vector2.Cross(b, offset) / Vector2.Cross(a, b);
        var alongB = Vector2.Cross(a, offset) / Vector2.Cross(a, b);
        var crosses = alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1 && (alongA != 0 || alongB != 0);
        return crosses ? (AP1 + a * alongA).WithZ(0) : Vector3.Zero;
    }

    private static bool IsOdd(int y) => (y & 1) == 1;

    private static float Shift(int y) => IsOdd(y) ? 0.5f : 0;

    private sealed class State
    {
        public float SizeX { get; set; } = 1;
        public float SizeY { get; set; } = RowPitch;
        public PuzzleCtrl? Play { get; set; }
        public PuzzleCtrl? Challenge { get; set; }
    }
}
