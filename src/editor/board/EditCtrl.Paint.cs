namespace OrbitSnap.Editor;

// Painting and erasing. Each operation answers whether it changed the board.
public sealed partial class EditCtrl
{
    /// <summary>The most cells that one stroke reaches: a whole row.</summary>
    public const int LongestStroke = Coordinate.width;

    private const float ArrivalScale = 0.5f;
    private const float ArrivalSeconds = 0.18f;

    /// <summary>The cell, its upper-right neighbour and its lower-left one.</summary>
    public static (Point Cell, Point Upper, Point Lower) GetRigthUpPoints(Point point) =>
        (point, RightOf(point, point.y - 1), LeftOf(point, point.y + 1));

    /// <summary>The cell, its upper-left neighbour and its lower-right one.</summary>
    public static (Point Cell, Point Upper, Point Lower) GetRigthDownPoints(Point point) =>
        (point, LeftOf(point, point.y - 1), RightOf(point, point.y + 1));

    /// <summary>The cells of the board that a stroke on a cell reaches with the keys that are held now.</summary>
    /// <param name="buffer">With room for <see cref="LongestStroke"/> cells.</param>
    public static Span<Point> Stroke(Point point, Span<Point> buffer)
    {
        if (!IsValidPoint(point.x, point.y))
            return [];

        var count = 0;
        foreach (var cell in Shape(point, buffer))
        {
            if (IsValidPoint(cell.x, cell.y))
                buffer[count++] = cell;
        }

        return buffer[..count];
    }

    /// <summary>Paints a stroke. One with a key held fills empty cells only, so it never mixes colours.</summary>
    public bool SetBubbles(Point point, BubbleHandler?[,] grid, float z)
    {
        var mayMix = HeldShapeKey == Key.None;
        var changed = false;
        foreach (var cell in Stroke(point, stackalloc Point[LongestStroke]))
        {
            if (mayMix || grid[cell.x, cell.y] == null)
                changed |= SetBubble(cell, grid, z);
        }

        return changed;
    }

    /// <summary>Never paints over a bubble, but one plain colour on another makes a two-coloured one.</summary>
    public bool SetBubble(Point point, BubbleHandler?[,] grid, float z)
    {
        var view = grid[point.x, point.y];
        if (view == null)
        {
            view = AddView(BrushAt(point, currentBubble.c), grid, z);
        }
        else if (IsOneColor(currentBubble) && IsOneColor(view.bubbleInfo) && view.Code != currentBubble.c)
        {
            view.SetData(BrushAt(point, ColorCode.Duo(view.Code, currentBubble.c)), BubbleState.Stay);
            Changed?.Invoke();
        }
        else
        {
            return false;
        }

        view.Owner.Punch(ArrivalScale, ArrivalSeconds);
        return true;
    }

    public bool DeleteBubbles(Point point, BubbleHandler?[,] grid)
    {
        var changed = false;
        foreach (var cell in Stroke(point, stackalloc Point[LongestStroke]))
            changed |= DeleteBubble(cell, grid);
        return changed;
    }

    public bool DeleteBubble(Point point, BubbleHandler?[,] grid)
    {
        if (grid[point.x, point.y] is not { } view)
            return false;

        view.Recycle();
        grid[point.x, point.y] = null;
        Changed?.Invoke();
        return true;
    }

    private static Key HeldShapeKey => FirstHeld(Key.Q, Key.W, Key.E, Key.R);

    private static Span<Point> Shape(Point point, Span<Point> buffer)
    {
        switch (HeldShapeKey)
        {
            case Key.Q:
                for (var x = 0; x < Coordinate.width; x++)
                    buffer[x] = new Point(x, point.y);
                return buffer[..Coordinate.width];
            case Key.W:
                return Coordinate.GetNeighborPoints(point, buffer);
            case Key.E:
                (buffer[0], buffer[1], buffer[2]) = GetRigthUpPoints(point);
                return buffer[..3];
            case Key.R:
                (buffer[0], buffer[1], buffer[2]) = GetRigthDownPoints(point);
                return buffer[..3];
            default:
                buffer[0] = point;
                return buffer[..1];
        }
    }

    private static Point RightOf(Point point, int row) => new(point.x + (point.y & 1), row);

    private static Point LeftOf(Point point, int row) => new(point.x + (point.y & 1) - 1, row);

    private static bool IsOneColor(Data.Bubble bubble) => bubble.Kind == BubbleType.Normal && ColorCode.IsSingle(bubble.c);

    private Data.Bubble BrushAt(Point cell, int color) => new() { x = cell.x, y = cell.y, c = color, t = currentBubble.t };
}
