namespace OrbitSnap.Workbench.Generator;

/// <summary>Chooses the plain bubbles that turn into a special kind, somewhere between two lines. May choose none.</summary>
public delegate IEnumerable<Spot> Placement(Sketch sketch, int top, int bottom);

public static class Placements
{
    /// <summary>The top lines stay plain, so that whatever cannot be popped can always be dropped.</summary>
    public const int FirstLine = 2;

    private const int AllSides = 6;

    /// <summary>A bubble with nothing below it.</summary>
    public static IEnumerable<Spot> Tips(Sketch sketch, int top, int bottom) =>
        One(sketch, top, bottom, spot => !spot.Neighbours.Any(next => next.Y > spot.Y && sketch.Has(next)));

    /// <summary>A bubble on the outline, where a shot can touch it.</summary>
    public static IEnumerable<Spot> Rims(Sketch sketch, int top, int bottom) =>
        One(sketch, top, bottom, spot => Math.Abs(spot.U) < 9 && Contacts(sketch, spot) is >= 3 and < AllSides);

    /// <summary>A bubble that must be dug out.</summary>
    public static IEnumerable<Spot> Buried(Sketch sketch, int top, int bottom) =>
        One(sketch, top, bottom, spot => Contacts(sketch, spot) >= AllSides - 1);

    /// <summary>Two bubbles well inside the figure.</summary>
    public static IEnumerable<Spot> Studs(Sketch sketch, int top, int bottom) =>
        Buried(sketch, top, bottom).Concat(One(sketch, top, bottom, spot => Contacts(sketch, spot) >= 4));

    /// <summary>Three in a row, which always leaves a way past.</summary>
    public static IEnumerable<Spot> Bars(Sketch sketch, int top, int bottom)
    {
        static Spot[] Bar(Spot spot) => [spot with { U = spot.U - 2 }, spot, spot with { U = spot.U + 2 }];
        return One(sketch, top, bottom, spot => Math.Abs(spot.U) is <= 1 or >= 6 && Bar(spot).All(sketch.IsFree)).SelectMany(Bar);
    }

    /// <summary>The six around one bubble.</summary>
    public static IEnumerable<Spot> Halos(Sketch sketch, int top, int bottom) =>
        One(sketch, Math.Max(top, FirstLine + 1), bottom, spot => Contacts(sketch, spot) == AllSides)
            .SelectMany(spot => spot.Neighbours);

    /// <summary>A whole group of one colour, so that the board's pattern stays readable.</summary>
    public static IEnumerable<Spot> Groups(Sketch sketch, int top, int bottom) =>
        One(sketch, top, bottom, spot => IsNeat(sketch.GroupOf(spot))).SelectMany(sketch.GroupOf);

    /// <summary>Parts the board along a line and yields a bubble at the top of each piece that comes loose.</summary>
    public static IEnumerable<Spot> Rift(Sketch sketch, int top, int bottom)
    {
        const int ShortestPiece = 5;
        const int CloudPerch = 4;
        int[] lines =
        [
            .. sketch.Filled.GroupBy(spot => spot.Y)
                .Where(line => line.Key >= Math.Max(top, FirstLine) && line.Key <= bottom - ShortestPiece)
                .Where(line => line.All(sketch.IsFree))
                .Select(line => line.Key),
        ];
        if (lines is [])
            yield break;

        var line = sketch.Rng.Pick(lines);
        sketch.Carve(spot => spot.Y == line);
        while (sketch.Floating() is [var first, ..] floating)
            yield return floating.Where(spot => spot.Y == first.Y).MinBy(spot => Math.Abs(spot.U - CloudPerch));
    }

    private static bool IsNeat(HashSet<Spot> group) => group.Count is >= 3 and <= 8 && group.All(spot => spot.Y >= FirstLine);

    private static int Contacts(Sketch sketch, Spot spot) => spot.Neighbours.Count(sketch.Has);

    /// <summary>Looks at the board only when it is enumerated, and keeps clear of the specials placed by then.</summary>
    private static IEnumerable<Spot> One(Sketch sketch, int top, int bottom, Func<Spot, bool> suits)
    {
        Spot[] choices =
        [
            .. sketch.Filled.Where(spot => spot.Y >= Math.Max(top, FirstLine) && spot.Y < bottom && sketch.IsFree(spot))
                .Where(spot => spot.Neighbours.Where(sketch.Has).All(sketch.IsPlain) && suits(spot)),
        ];
        if (choices.Length > 0)
            yield return sketch.Rng.Pick(choices);
    }
}
