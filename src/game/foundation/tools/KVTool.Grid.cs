using System.Text;
using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Foundation;

// Labelling and tracing of regions in byte grids, which are indexed [x, y].
public static partial class KVTool
{
    public static byte[,] CreateBitMapFromBlocks(IEnumerable<Point> cells, byte posVal, byte negVal, int xmax, int ymax)
    {
        var grid = new byte[xmax, ymax];
        foreach (var (x, y) in TopDown(xmax, ymax))
            grid[x, y] = negVal;
        foreach (var cell in cells)
            grid[cell.x, cell.y] = posVal;
        return grid;
    }

    public static byte Grid(byte[,] grid, Point point) => Grid(grid, point.x, point.y);

    /// <summary>A cell's value; 0 outside the grid.</summary>
    public static byte Grid(byte[,] grid, int x, int y) =>
        x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) ? grid[x, y] : (byte)0;

    /// <summary>The labels of the side and corner neighbours that a top-down scan has already passed.</summary>
    public static HashSet<byte> Get5Neighbors(byte[,] grid, Point point) =>
        LabelsAround(grid, point, [(-1, 0), (-1, 1), (0, 1), (1, 1)]);

    /// <summary>The labels of the side neighbours that a top-down scan has already passed.</summary>
    public static HashSet<byte> Get3Neighbors(byte[,] grid, Point point) => LabelsAround(grid, point, [(-1, 0), (0, 1)]);

    /// <summary>Gives the cells of each connected region one label, and answers the largest. Labels may skip numbers.</summary>
    /// <exception cref="OverflowException">The scan needs more than 255 provisional labels.</exception>
    public static int ConnectedComponentLabeling(byte[,] data, byte[,] labels, int xmax, int ymax, bool use8Way)
    {
        // Each provisional label points at a smaller one of its region, or at itself.
        List<byte> parents = [0];
        var cells = TopDown(xmax, ymax).Where(cell => data[cell.X, cell.Y] != 0).ToList();
        foreach (var (x, y) in cells)
        {
            var met = use8Way ? Get5Neighbors(labels, new Point(x, y)) : Get3Neighbors(labels, new Point(x, y));
            var roots = met.Select(Root).ToList();
            if (roots.Count == 0)
                parents.Add(checked((byte)parents.Count));

            var label = roots.Count == 0 ? parents[^1] : roots.Min();
            roots.ForEach(root => parents[root] = label);
            labels[x, y] = label;
        }

        var largest = 0;
        foreach (var (x, y) in cells)
            largest = Math.Max(largest, labels[x, y] = Root(labels[x, y]));
        return largest;

        byte Root(byte label) => parents[label] == label ? label : Root(parents[label]);
    }

    /// <summary>The leftmost cell of the lowest row that holds the value; (-1, -1) when none does.</summary>
    public static Point FindFirstOccurance(byte[,] grid, byte value)
    {
        for (var y = 0; y < grid.GetLength(1); y++)
        {
            for (var x = 0; x < grid.GetLength(0); x++)
            {
                if (grid[x, y] == value)
                    return new Point(x, y);
            }
        }

        return new Point(-1, -1);
    }

    /// <summary>One bit for each cell of the square at (x, y) that holds the value, counter-clockwise from that cell.</summary>
    public static int MarchingSquareVal(byte[,] grid, int x, int y, byte v) =>
        (Grid(grid, x, y) == v ? 1 : 0)
        | (Grid(grid, x + 1, y) == v ? 2 : 0)
        | (Grid(grid, x + 1, y + 1) == v ? 4 : 0)
        | (Grid(grid, x, y + 1) == v ? 8 : 0);

    /// <summary>The closed walk of squares around a label's region; null when the label is absent.</summary>
    public static List<Point>? CreateEdgePointsForLabel(byte[,] labels, int label)
    {
        var first = FindFirstOccurance(labels, (byte)label);
        if (first.x < 0)
            return null;

        List<Point> contour = [new Point(first.x - 1, first.y - 1)];
        var step = (X: 0, Y: 0);
        do
        {
            var square = contour[^1];
            step = NextStep(MarchingSquareVal(labels, square.x, square.y, (byte)label), step);
            if (step == (0, 0))
                return null;

            contour.Add(new Point(square.x + step.X, square.y + step.Y));
        }
        while (contour[^1] != contour[0]);

        return contour;
    }

    public static void Print(byte[,] grid)
    {
        var text = new StringBuilder();
        foreach (var (x, y) in TopDown(grid.GetLength(0), grid.GetLength(1)))
            text.Append(grid[x, y]).Append(x == grid.GetLength(0) - 1 ? '\n' : ' ');
        Debugger.Log(text.ToString());
    }

    private static (int X, int Y) NextStep(int square, (int X, int Y) previous) => square switch
    {
        2 or 6 or 14 => (0, -1),
        4 or 12 or 13 => (1, 0),
        8 or 9 or 11 => (0, 1),
        1 or 3 or 7 => (-1, 0),
        5 => previous == (0, 1) ? (1, 0) : (-1, 0),
        10 => previous == (-1, 0) ? (0, 1) : (0, -1),
        _ => (0, 0),
    };

    private static HashSet<byte> LabelsAround(byte[,] grid, Point point, (int X, int Y)[] offsets) =>
        [.. offsets.Select(offset => Grid(grid, point.x + offset.X, point.y + offset.Y)).Where(label => label != 0)];

    private static IEnumerable<(int X, int Y)> TopDown(int xmax, int ymax)
    {
        for (var y = ymax - 1; y >= 0; y--)
        {
            for (var x = 0; x < xmax; x++)
                yield return (x, y);
        }
    }
}
