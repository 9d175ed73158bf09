namespace OrbitSnap.Editor;

/// <summary>The editing board: turns a level's bubbles into views that the designer can change, and the views back.</summary>
public sealed partial class EditCtrl : Component
{
    public const int Rows = LevelModel.Lines;

    private readonly List<SceneObject> defaultBoards = [];

    /// <summary>A bubble has come, gone or changed.</summary>
    public event Action? Changed;

    public required Camera viewCamera { get; init; }

    /// <summary>The parent of all views and tiles, with its origin on the middle cell of row 0.</summary>
    public required SceneObject board { get; init; }

    /// <summary>By column, then row.</summary>
    public BubbleHandler?[,] grid { get; private set; } = new BubbleHandler?[Coordinate.width, Rows];

    /// <summary>The brush: the colour and the kind that painting places.</summary>
    public Data.Bubble currentBubble { get; private set; } = new();

    public Data.Level? currentLevel { get; private set; }

    public static bool IsValidPoint(int x, int y) => LevelModel.IsOnBoard(new Point(x, y));

    /// <summary>Fits the cells to the view, empties them, and takes the plain red brush.</summary>
    public void Init()
    {
        Coordinate.sizeX = GetScreenSize().X / Coordinate.width;
        Coordinate.sizeY = Coordinate.sizeX * Coordinate.RowPitch;
        RemoveViews();
        currentBubble = new Data.Bubble();
        LayTiles();
    }

    /// <summary>Puts a level's own bubble records on the board, which must be empty.</summary>
    /// <returns>A sentence for each bubble that had to be left out.</returns>
    public List<string> LevelLoad(Data.Level _currentLevel)
    {
        currentLevel = _currentLevel;
        List<string> skipped = [];
        foreach (var bubble in _currentLevel.bubbles ?? [])
        {
            if (LevelModel.FaultOf(bubble) is { } fault)
                skipped.Add(fault);
            else if (grid[bubble.x, bubble.y] != null)
                skipped.Add($"There is a second bubble at {bubble.Cell}.");
            else
                AddView(bubble, grid, 0);
        }

        return skipped;
    }

    /// <summary>Row by row, so that the last bubble lies in the deepest row.</summary>
    public List<Data.Bubble> GetBubbles() =>
        [.. CellsFrom(0).Select(cell => grid[cell.x, cell.y]?.bubbleInfo).OfType<Data.Bubble>()];

    /// <summary>Releases the board, for the time in which its scene is not shown.</summary>
    public void Delete()
    {
        RemoveViews();
        defaultBoards.ForEach(tile => tile.Destroy());
        defaultBoards.Clear();
    }

    public Vector2 GetScreenSize() => viewCamera.ViewSize;

    /// <summary>Every cell from a row down, in reading order.</summary>
    private static IEnumerable<Point> CellsFrom(int firstRow) =>
        from y in Enumerable.Range(firstRow, Rows - firstRow)
        from x in Enumerable.Range(0, Coordinate.CellsInRow(y))
        select new Point(x, y);

    private BubbleHandler AddView(Data.Bubble record, BubbleHandler?[,] grid, float z)
    {
        var view = grid[record.x, record.y] = BubbleHandler.Take(board, "bubble", record);
        view.Owner.LocalPosition = Coordinate.PuzzleToWorld(record.Cell) with { Z = z };
        Changed?.Invoke();
        return view;
    }

    private void RemoveViews()
    {
        foreach (var cell in CellsFrom(0))
            DeleteBubble(cell, grid);
    }

    private void LayTiles()
    {
        defaultBoards.ForEach(RQPool.Abandon);
        defaultBoards.Clear();
        foreach (var cell in CellsFrom(0))
        {
            var tile = RQPool.GetItem(BoardTile.Template, board);
            defaultBoards.Add(tile.At(Coordinate.PuzzleToWorld(cell)).Scaled(Coordinate.sizeX));
        }
    }
}
