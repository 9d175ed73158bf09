namespace OrbitSnap.Meta;

/// <summary>Where things lie in the map's content, whose y grows from the first level upward.</summary>
public static class MapGeometry
{
    /// <summary>The road repeats its two bends after this many levels.</summary>
    public const int SlotsPerRow = 6;

    public const float RowHeight = 6.1f;

    private const float Headroom = 6;
    private const float BallDepth = -2;
    private const int LevelsPerBay = SlotsPerRow / 2;

    private static readonly Vector2[] Slots =
        [new(-2.06f, 4.07f), new(1, 4.07f), new(3.74f, 5.5f), new(1.64f, 7.13f), new(-1.22f, 7.13f), new(-3.87f, 8.32f)];

    private static readonly Vector2[] Bays = [new(-3.95f, 5.85f), new(3.9f, 8.6f)];

    public static float ContentLength(int levelCount) => RowHeight * MathF.Ceiling(levelCount / (float)SlotsPerRow) + Headroom;

    public static Vector3 BallPosition(int levelNumber) => Repeated(Slots, levelNumber).WithZ(BallDepth);

    /// <summary>
    /// The middle of a bay: the room opposite a bend, open to the edge. Bays alternate from the lowest, on the left.
    /// </summary>
    public static Vector2 BayPosition(int bay) => Repeated(Bays, bay);

    /// <summary>The bay that the road passes at a level.</summary>
    public static int BayBeside(int levelNumber) => (levelNumber + 1) / LevelsPerBay;

    private static Vector2 Repeated(Vector2[] row, int index) =>
        row[index % row.Length] + new Vector2(0, index / row.Length * RowHeight);
}
