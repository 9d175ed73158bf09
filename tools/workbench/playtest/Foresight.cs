/*
 * Scores a possible shot from the present state of the grid, higher being better. OfColor,
 * OfBooster and OfBeam each work out which bubbles the shot would reach, and OfHitting turns that
 * set into a number: the pop, the worth of what is hit and the bubbles that would then fall.
 * OfColor also weighs what a shot that makes no match leaves behind. Scores are comparable only
 * while the grid stays the same.
 */
namespace OrbitSnap.Workbench.Playtest;

/// <summary>A player's guess at what a shot would achieve, counted in bubbles. It looks only one shot ahead.</summary>
public sealed class Foresight(BubbleGrid grid)
{
    /// <summary>On top of the bubbles themselves: a pop keeps the combo going and leaves no shot behind.</summary>
    private const float PopWorth = 2;
    private const float PairWorth = 1;
    private const float ClutterWorth = -1;

    /// <summary>Less than two moves clear: a player who shunned every minus bubble would bury the board in misses.</summary>
    private const float TwoMovesWorth = 2;
    private const int SmallestMatch = 3;
    private const int BlastRings = 2;

    public float OfColor(Point landing, int color)
    {
        var touching = Around(landing).ToList();
        var group = GroupAt(touching, color);
        // Only triggers touching the landing go off; others caught in their areas are not expanded
        // in turn.
        var setOff = touching.Where(piece => piece.Kind.IsTriggerKind())
            .SelectMany(piece => Area(piece.Kind, piece.Cell).Append(piece));
        // The shot is not on the grid yet, hence the + 1. Two matching plain bubbles score 2 + 2 =
        // 4 if nothing falls.
        if (group.Count + 1 >= SmallestMatch)
            return OfHitting(setOff.Concat(group), color);

        // A swallowed shot leaves no bubble behind, so it earns neither the pair's bonus nor the
        // clutter's penalty.
        var isSwallowed = touching.Any(piece => piece.Kind.IsSpikeKind() || piece.Kind == BubbleType.Wood);
        var stays = isSwallowed ? 0 : group.Count > 0 ? PairWorth : ClutterWorth;
        return stays + OfHitting(setOff, color);
    }

    /// <summary>
    /// A rainbow takes whole groups whatever their size; overlaps vanish in the set that OfHitting
    /// builds.
    /// </summary>
    public float OfBooster(Point landing, BubbleType kind) => OfHitting(
        kind == BubbleType.Rainbow
            ? Around(landing).Where(piece => piece.Kind.IsColorKind()).SelectMany(piece => GroupAt([piece], piece.Colors.First()))
            : Area(kind, landing),
        ColorCode.None);

    /// <param name="origin">The launcher, in board positions.</param>
    public float OfBeam(Vector2 origin, Vector2 direction)
    {
        const float Reach = 0.7f;
        // The cross product equals the distance from the beam's line only if direction has length
        // one.
        float Aside(Point cell) => Math.Abs(Vector2.Cross(direction, Coordinate.PuzzleToWorld(cell).XY() - origin));
        return OfHitting(grid.GetRemainBubbles().Where(piece => Aside(piece.Cell) <= Reach), ColorCode.None);
    }

    private static bool Survives(BubbleHandler piece, int color) =>
        piece is { Kind: BubbleType.Chain } or { Kind: BubbleType.Wood, Code: > 0 }
        || (piece.IsTwoColored && color != ColorCode.None);

    private static float Worth(BubbleHandler popped) => popped.Kind switch
    {
        BubbleType.Plus => TwoMovesWorth,
        BubbleType.Minus => -TwoMovesWorth,
        _ => 1,
    };

    private float OfHitting(IEnumerable<BubbleHandler> reached, int color)
    {
        var hit = reached.Where(piece => piece.Kind.IsDestroyableKind()).ToHashSet();
        if (hit.Count == 0)
            return 0;

        // Summed before the survivors are removed: a hit on them counts, yet they stay and can
        // still hold others up.
        var worth = PopWorth + hit.Sum(Worth);
        hit.RemoveWhere(piece => Survives(piece, color));
        var left = grid.GetRemainBubbles().FindAll(piece => !hit.Contains(piece));
        var held = Flood(left.Where(piece => piece.Cell.y == 0 || piece.Kind == BubbleType.Cloud), piece => !hit.Contains(piece));
        // Whatever is left but not held falls, at one each: with 10 left and 7 held, 3 are added.
        return worth + left.Count - held.Count;
    }

    private IEnumerable<BubbleHandler> Area(BubbleType kind, Point cell) => kind switch
    {
        BubbleType.Fire => grid.At(Coordinate.GetNeighbor2Points(cell, BlastRings)),
        BubbleType.Lightning => grid.GetBubbleOverDeadline(cell.y, cell.y),
        BubbleType.Magic => Around(cell),
        _ => [],
    };

    private HashSet<BubbleHandler> GroupAt(IEnumerable<BubbleHandler> touching, int color)
    {
        // Applied to the seeds as well, because Flood takes those untested.
        bool Matches(BubbleHandler piece) => piece.Kind.IsColorKind() && piece.Kind.IsDestroyableKind() && piece.HasColor(color);
        return Flood(touching.Where(Matches), Matches);
    }

    private List<BubbleHandler> Around(Point cell) => grid.GetNeighborBubbles(cell.x, cell.y);

    private HashSet<BubbleHandler> Flood(IEnumerable<BubbleHandler> seeds, Func<BubbleHandler, bool> passes)
    {
        HashSet<BubbleHandler> reached = [.. seeds];
        var open = new Queue<BubbleHandler>(reached);
        Span<Point> buffer = stackalloc Point[Coordinate.MaxNeighbors];
        while (open.TryDequeue(out var piece))
        {
            foreach (var cell in Coordinate.GetNeighborPoints(piece.Cell, buffer))
            {
                // Add comes last and is false for a bubble already reached, so each is queued once
                // and the loop ends.
                if (grid.Get(cell) is { } next && passes(next) && reached.Add(next))
                    open.Enqueue(next);
            }
        }
        return reached;
    }
}
