namespace OrbitSnap.Puzzle;

// Lists of pieces come in reading order: top line first, each line from left to right.
public sealed partial class BubbleGrid
{
    private const int LinesInView = 11;

    /// <summary>Asked every frame, so it allocates nothing.</summary>
    public int GetRemainCount()
    {
        var count = 0;
        for (var y = 0; y < lastCols; y++)
        {
            for (var x = 0; x < rows; x++)
                count += grid[x, y] == null ? 0 : 1;
        }

        return count;
    }

    /// <summary>The bubbles that stand between the player and the clear.</summary>
    public int GetRemainColorBubbleCount() => Pieces().Count(IsRestingColor);

    /// <summary>The lowest line that holds a piece; 0 on an empty board.</summary>
    public int GetHighY() => GetHighY([]);

    /// <summary>The same once <paramref name="dropBubbles"/> have fallen.</summary>
    public int GetHighY(List<BubbleHandler> dropBubbles)
    {
        for (var y = lastCols - 1; y > 0; y--)
        {
            for (var x = 0; x < rows; x++)
            {
                if (grid[x, y] is { } piece && !dropBubbles.Contains(piece))
                    return y;
            }
        }

        return 0;
    }

    public List<BubbleHandler> GetRemainBubbles() => [.. Pieces()];

    /// <summary>Marks every piece as falling.</summary>
    public List<BubbleHandler> GetAllDropBubbles()
    {
        var all = GetRemainBubbles();
        all.ForEach(piece => piece.state = BubbleState.Drop);
        return all;
    }

    public List<BubbleHandler> GetBubbles(int typeIndex) => Find(piece => (int)piece.Kind == typeIndex);

    public List<BubbleHandler> GetBubbles(BubbleState state) => Find(piece => piece.state == state);

    public List<BubbleHandler> GetChangeSpikeBubbles() => Find(piece => piece.Kind.IsSwitchKind());

    public List<BubbleHandler> GetGhostBubbles() => Find(piece => piece.Kind.IsGhostKind());

    public List<BubbleHandler> GetChangeBubbles() => Find(piece => piece.Kind.IsChangeKind());

    public List<BubbleHandler> GetSpecialBubbles() =>
        Find(piece => piece.state is BubbleState.Lightning or BubbleState.Fire or BubbleState.Beam);

    public List<BubbleHandler> GetDropBubbles() => GetBubbles(BubbleState.Drop);

    public List<BubbleHandler> GetBubbleOverDeadline(int deadline, int highY) => [.. Pieces(deadline, highY)];

    /// <summary>The clouds that are marked to pop.</summary>
    public List<BubbleHandler> GetCloudBubbles() => initClouds.FindAll(cloud => cloud.state == BubbleState.Cloud);

    /// <summary>The clouds that nothing rests on.</summary>
    public List<BubbleHandler> GetUnLinkCloud() => initClouds.FindAll(cloud => !HasRestingNeighbor(cloud.Cell));

    /// <summary>The pieces that hang from neither the top line nor a cloud. A popping piece neither holds nor falls.</summary>
    public List<BubbleHandler> GetUnLinkBubble()
    {
        var held = new List<BubbleHandler>();
        var pieces = Find(piece => piece.state != BubbleState.Match || piece.Kind == BubbleType.Cloud);
        foreach (var piece in pieces)
        {
            if (piece is { Kind: BubbleType.Cloud } or { Cell.y: 0, state: BubbleState.Stay })
                Hold(piece);
            else
                piece.state = BubbleState.Unlink;
        }

        Span<Point> around = stackalloc Point[Coordinate.MaxNeighbors];
        for (var i = 0; i < held.Count; i++)
        {
            foreach (var cell in Coordinate.GetNeighborPoints(held[i].Cell, around))
            {
                if (Get(cell) is { state: BubbleState.Unlink } hanging)
                    Hold(hanging);
            }
        }

        var loose = pieces.FindAll(piece => piece.state == BubbleState.Unlink);
        pieces.ForEach(piece => piece.state = BubbleState.Stay);
        return loose;

        void Hold(BubbleHandler piece)
        {
            piece.state = BubbleState.Link;
            held.Add(piece);
        }
    }

    /// <summary>In neighbour order; none for a cell outside the board.</summary>
    public List<BubbleHandler> GetNeighborBubbles(int x, int y) =>
        IsValidPoint(x, y) ? At(Coordinate.GetNeighborPoints(x, y)) : [];

    public List<BubbleHandler> GetNeighborBubbles(BubbleHandler bubble) => GetNeighborBubbles(bubble.Cell.x, bubble.Cell.y);

    public List<BubbleHandler> GetNeighborBubblesByState(int x, int y, BubbleState state) =>
        GetNeighborBubbles(x, y).FindAll(piece => piece.state == state);

    /// <summary>The pieces in those of the cells that hold one.</summary>
    public List<BubbleHandler> At(IEnumerable<Point> cells) => [.. cells.Select(Get).OfType<BubbleHandler>()];

    public static bool ContainPoint(List<Point> points, Point point) => points.Contains(point);

    /// <summary>The empty cells below the top line that touch a piece, found column by column.</summary>
    public List<Point> GetVacantPoints() =>
    [
        .. Pieces()
            .OrderBy(piece => piece.Cell.x)
            .SelectMany(piece => Coordinate.GetNeighborPoints(piece.Cell))
            .Where(cell => cell.y > 0 && cell.y < cols && cell.x < Coordinate.CellsInRow(cell.y) && Get(cell) == null)
            .Distinct(),
    ];

    /// <summary>The open cells beside resting bubbles in the lowest lines, else in the first line above that has any.</summary>
    public List<Point> GetEdgeBubblePointsInScreen()
    {
        var found = new List<Point>();
        var lowest = GetHighY();
        for (var y = lowest; y > 0 && (y > lowest - LinesInView || found.Count == 0); y--)
        {
            for (var cell = new Point(0, y); cell.x < Coordinate.CellsInRow(y); cell.x++)
            {
                if (Get(cell)?.state != BubbleState.Stay && HasRestingNeighbor(cell))
                    found.Add(cell);
            }
        }

        return found;
    }

    private static bool IsRestingColor(BubbleHandler piece) => piece.state == BubbleState.Stay && piece.Kind.IsColorKind();

    private bool HasRestingNeighbor(Point cell) => GetNeighborBubblesByState(cell.x, cell.y, BubbleState.Stay).Count > 0;

    private List<BubbleHandler> Find(Func<BubbleHandler, bool> match) => [.. Pieces().Where(match)];

    private IEnumerable<BubbleHandler> Pieces(int firstLine = 0, int lastLine = int.MaxValue)
    {
        for (var y = Math.Max(firstLine, 0); y < lastCols && y <= lastLine; y++)
        {
            for (var x = 0; x < rows; x++)
            {
                if (grid[x, y] is { } piece)
                    yield return piece;
            }
        }
    }
}
