namespace OrbitSnap.Editor;

/// <summary>Hangs randomly chosen patterns one below the other, as a board of bubbles of random colours.</summary>
public sealed class PatternStack
{
    private const int FewestBlocks = 4;
    private const int MostBlocks = 6;
    private const int LastStartRow = 40;

    private readonly List<Data.Bubble> bubbles = [];
    private int row;

    public static Data.Bubble[] Build(IReadOnlyList<Data.Level> patterns)
    {
        var stack = new PatternStack();
        for (var blocks = Rng.Game.Range(FewestBlocks, MostBlocks + 1); blocks > 0 && stack.row <= LastStartRow; blocks--)
            stack.AddBlock(Rng.Game.Pick(patterns).bubbles ?? []);
        return [.. stack.bubbles];
    }

    private void AddBlock(Data.Bubble[] pattern)
    {
        if (pattern is [var first, ..])
            KeepParity(first.y);

        var deepest = 0;
        foreach (var bubble in pattern)
        {
            if (bubble.y > deepest)
                (deepest, row) = (bubble.y, row + 1);
            Add(bubble.x);
        }

        row++;
    }

    /// <summary>
    /// Finds the board row for the pattern's row 0, which must be an even one. A full row bridges the gap where the
    /// pattern's first bubbles cannot lie on the next free row.
    /// </summary>
    private void KeepParity(int firstRow)
    {
        switch (IsOdd: int.IsOddInteger(row), firstRow)
        {
            case (IsOdd: false, 1):
                FillRow();
                break;
            case (IsOdd: true, 0):
                FillRow();
                row++;
                break;
            case (IsOdd: true, 1):
                row--;
                break;
        }
    }

    private void FillRow()
    {
        for (var column = 0; column < Coordinate.CellsInRow(row); column++)
            Add(column);
    }

    private void Add(int column) => bubbles.Add(new Data.Bubble { x = column, y = row, c = ColorCode.Random });
}
