namespace OrbitSnap.Editor;

// Rows come and go in pairs, so that those below keep their width. They are moved with the brush, which is left holding
// the last bubble that it carried.
public sealed partial class EditCtrl
{
    public const int RowsInPair = 2;

    private static readonly Point Nowhere = new(-1, -1);

    /// <summary>Keeps a command from repeating in every frame for which the pointer stays on one cell.</summary>
    private Point prevPoint = Nowhere;

    /// <summary>Opens two empty rows at the cell; what is pushed off the end of the board is lost.</summary>
    public bool AddTowLinesInGrid(Point point)
    {
        if (!BeginsRowCommand(point))
            return false;

        foreach (var cell in CellsFrom(point.y).OrderByDescending(cell => cell.y))
            Refill(cell, cell.y - RowsInPair, point.y);
        return true;
    }

    /// <summary>Takes out the cell's row and the next.</summary>
    public bool DeleateTowLinesInGrid(Point point)
    {
        if (!BeginsRowCommand(point))
            return false;

        foreach (var cell in CellsFrom(point.y))
            Refill(cell, cell.y + RowsInPair, point.y);
        return true;
    }

    private bool BeginsRowCommand(Point point)
    {
        var isNew = point != prevPoint;
        prevPoint = point;
        return isNew && IsValidPoint(point.x, point.y);
    }

    private void Refill(Point cell, int sourceRow, int firstRow)
    {
        DeleteBubble(cell, grid);
        if (sourceRow < firstRow || sourceRow >= Rows || grid[cell.x, sourceRow] is not { } source)
            return;

        (currentBubble.c, currentBubble.Kind) = (source.Code, source.Kind);
        SetBubble(cell, grid, 0);
    }
}
