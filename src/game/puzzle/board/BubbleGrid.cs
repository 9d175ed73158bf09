namespace OrbitSnap.Puzzle;

/// <summary>The board: which piece lies in which cell. It never moves, animates or scores anything.</summary>
public sealed partial class BubbleGrid : Component
{
    /// <summary>The number of columns.</summary>
    public const int rows = Coordinate.width;

    /// <summary>How near a shot's centre may pass a bubble's, in cell pitches: below 1, so that it fits gaps.</summary>
    public const float collisionRate = 0.59f;

    private const int InitialLines = 100;
    private const int GrowthLines = 50;
    private const int ShiningLines = 9;

    private readonly List<BubbleHandler> initClouds = [];
    private BubbleHandler?[,] grid = new BubbleHandler?[rows, InitialLines];

    /// <summary>The passable ghost whose cell the last shot took, until the turn shows whether the shot stays.</summary>
    private BubbleHandler? remainGhostBubble;

    /// <summary>One more than the lowest line that has held a bubble in this level.</summary>
    private int lastCols;

    /// <summary>By column, then line.</summary>
    public BubbleHandler?[,] Grid => grid;

    /// <summary>The number of lines.</summary>
    public int cols => grid.GetLength(1);

    /// <summary>Empties the board and hands its pieces back to the pool.</summary>
    public void Init()
    {
        foreach (var piece in Pieces())
            piece.Recycle();
        remainGhostBubble?.Recycle();
        (grid, lastCols, remainGhostBubble) = (new BubbleHandler?[rows, InitialLines], 0, null);
        initClouds.Clear();
    }

    /// <summary>Builds one bubble, drawing its random colours from <paramref name="color"/>. The record is only read.</summary>
    public void Create(Data.Bubble bubble, int[] color, bool isEvent)
    {
        var piece = BubbleHandler.Take(Owner, $"bubble[{bubble.x},{bubble.y}]", Resolve(bubble, color, isEvent));
        Put(piece.Cell, piece);
        if (piece.Kind == BubbleType.Cloud)
            initClouds.Add(piece);
    }

    /// <summary>Places a shot that has landed.</summary>
    public void Set(Point point, BubbleHandler bubble)
    {
        while (point.y >= cols)
            ExtendGrid();
        if (Get(point) is { Kind: BubbleType.GhostDisable } ghost)
            remainGhostBubble = ghost;
        Owner.Add(bubble.Owner);
        bubble.Owner.Name = "bubble";
        bubble.Cell = point;
        Put(point, bubble);
    }

    /// <summary>Empties a cell; the piece is left to whoever took it out.</summary>
    public void Destroy(Point point)
    {
        if (IsValidPoint(point.x, point.y))
            grid[point.x, point.y] = null;
    }

    public BubbleHandler? Get(Point point) => Get(point.x, point.y);

    public BubbleHandler? Get(int x, int y) => IsValidPoint(x, y) ? grid[x, y] : null;

    public bool Holds(BubbleHandler piece) => Get(piece.Cell) == piece;

    public bool IsValidPoint(int x, int y) => x is >= 0 and < rows && y >= 0 && y < cols;

    public int GetLastCols() => lastCols;

    public void ExtendGrid()
    {
        var grown = new BubbleHandler?[rows, cols + GrowthLines];
        foreach (var piece in Pieces())
            grown[piece.Cell.x, piece.Cell.y] = piece;
        grid = grown;
    }

    /// <summary>Gives a displaced ghost its cell back if the shot has left it, and lets the ghost go if not.</summary>
    public void SetRemainGhost()
    {
        if (remainGhostBubble is not { } ghost)
            return;
        remainGhostBubble = null;
        if (Get(ghost.Cell) == null)
            Put(ghost.Cell, ghost);
        else
            ghost.Recycle();
    }

    public void RemoveCloud(BubbleHandler bubble) => initClouds.Remove(bubble);

    /// <summary>Lets the ice in view glint; <paramref name="colNumber"/> is the lowest line shown.</summary>
    public void SetIceShine(int colNumber)
    {
        foreach (var piece in Pieces(colNumber - ShiningLines, colNumber))
        {
            if (piece.Kind == BubbleType.Ice)
                piece.SetIceShine();
        }
    }

    /// <summary>Whether a step of a shot, in world positions, passes a solid resting bubble too closely.</summary>
    public bool IsCollidingBubble(Vector3 startPos, Vector3 endPos)
    {
        var origin = Owner.Position;
        return Blocks((startPos - origin).XY(), (endPos - origin).XY());
    }

    /// <summary>The same in board positions.</summary>
    public bool Blocks(Vector2 from, Vector2 to)
    {
        var middle = Coordinate.WorldToPuzzle(((from + to) / 2).WithZ(0));
        if (middle.y > lastCols)
            return false;
        var reach = Coordinate.sizeX * collisionRate;
        foreach (var cell in Coordinate.GetNeighborPoints(middle, stackalloc Point[Coordinate.MaxNeighbors]))
        {
            if (IsTouched(cell))
                return true;
        }

        return IsTouched(middle);

        bool IsTouched(Point cell) =>
            Get(cell) is { state: BubbleState.Stay, Kind: not BubbleType.GhostDisable }
            && Coordinate.GetDistancePointToLine(Coordinate.PuzzleToWorld(cell).XY(), from, to) <= reach;
    }

    private void Put(Point cell, BubbleHandler piece)
    {
        grid[cell.x, cell.y] = piece;
        lastCols = Math.Max(lastCols, cell.y + 1);
        piece.Owner.LocalPosition = Coordinate.PuzzleToWorld(cell) with { Z = piece.RestingDepth };
    }

    /// <summary>The piece's own record, with everything that the level leaves to chance decided.</summary>
    private static Data.Bubble Resolve(Data.Bubble authored, int[] colors, bool isEvent)
    {
        var kind = isEvent ? BubbleType.Event : authored.Kind;
        var code = kind switch
        {
            BubbleType.Duo => DrawTwo([.. colors]),
            BubbleType.Morph => Rng.Game.Pick(colors),
            _ => authored.c == ColorCode.Random ? Rng.Game.Pick(colors) : authored.c,
        };
        if (kind == BubbleType.Duo)
            kind = BubbleType.Normal;
        return new Data.Bubble { x = authored.x, y = authored.y, c = code, Kind = kind };

        static int DrawTwo(List<int> left)
        {
            var first = Rng.Game.Pick(left);
            left.Remove(first);
            return ColorCode.Duo(first, Rng.Game.Pick(left));
        }
    }
}
