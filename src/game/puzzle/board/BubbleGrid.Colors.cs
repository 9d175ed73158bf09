namespace OrbitSnap.Puzzle;

// Which colours the launcher should offer.
public sealed partial class BubbleGrid
{
    /// <summary>The colours at rest in the lowest lines or, when those have none, above them; in the order first met.</summary>
    public List<int> GetRemainColor(int calculateColorLineCount)
    {
        var first = GetHighY() - calculateColorLineCount;
        return ColorsOf(Pieces(first)) is { Count: > 0 } near ? near : ColorsOf(Pieces(0, first - 1));

        static List<int> ColorsOf(IEnumerable<BubbleHandler> pieces) =>
            [.. pieces.Where(IsRestingColor).SelectMany(piece => piece.Colors.Reverse()).Distinct()];
    }

    /// <summary>
    /// The assist: the colours that the player can reach from below, and of those only the ones that already form a pair
    /// if there are any. Empty when no help is given this time.
    /// </summary>
    public List<int> GetEdgeColors(int calculateColorLineCount)
    {
        if (!ColorAssist.Helps())
            return [];
        List<int> reachable = [], paired = [];
        foreach (var piece in EdgePieces(calculateColorLineCount).Where(piece => piece.Kind.IsColorKind()))
        {
            var pairings = GetNeighborBubbles(piece)
                .Where(neighbor => neighbor.Kind.IsColorKind())
                .SelectMany(_ => piece.Colors, (neighbor, color) => (neighbor, color));
            foreach (var (neighbor, color) in pairings)
            {
                if (!reachable.Contains(color))
                    reachable.Add(color);
                if (neighbor.HasColor(color) && !paired.Contains(color))
                {
                    paired.Add(color);
                    break;
                }
            }
        }

        return paired.Count > 0 ? paired : reachable;
    }

    /// <summary>The pieces of the lowest lines that border the open space below, as a flood from its middle meets them.</summary>
    private List<BubbleHandler> EdgePieces(int lineCount)
    {
        var bottom = GetHighY() + 1;
        var top = bottom - 1 - lineCount;
        List<Point> open = [new(rows / 2, bottom)];
        List<BubbleHandler> edge = [];
        HashSet<int> visited = [];
        for (var i = 0; i < open.Count; i++)
        {
            foreach (var cell in Coordinate.GetNeighborPoints(open[i]))
            {
                if (cell.y < top || cell.y > bottom || Get(cell) != null || !visited.Add(Coordinate.PuzzleToIndex(cell)))
                    continue;
                open.Add(cell);
                edge.AddRange(GetNeighborBubbles(cell.x, cell.y).Where(piece => piece.Cell.y >= top));
            }
        }

        return [.. edge.Distinct()];
    }
}
