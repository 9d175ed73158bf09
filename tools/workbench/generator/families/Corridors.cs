/*
 * Draws boards by painting masses around a course, or by carving one out. BoardDesigner runs one
 * method per draw through the plan's family, and the finishing steps follow. Random choices that
 * shape a whole board are made once at the top, those that vary by storey inside the loop. Where
 * storeys overlap, the order of painting and carving decides what remains.
 */
namespace OrbitSnap.Workbench.Generator;

/// <summary>Boards that are mostly about the way through them.</summary>
public static class Corridors
{
    /// <summary>
    /// The unmirrored families use both signs of U, as their courses and ledges differ from left to
    /// right; the others describe one half, with U counted from the centre.
    /// </summary>
    public static Family[] All =>
    [
        new(Canyon, IsMirrored: false), new(Switchback, IsMirrored: false), new(Serpent, IsMirrored: false),
        new(Staircase, IsMirrored: false), new(Keyholes), new(Funnels), new(Helix),
    ];

    private static void Canyon(Sketch sketch)
    {
        var (course, halfWidth) = (Meander(sketch, sketch.Between(2, 4)), sketch.Rng.Range(2.2f, 3.2f));
        // Positive on the walls, negative in the gap. The walls hang lower away from the gap: at a
        // bank of 2 they end one line below those at its edge, and from 6 on they reach the last
        // line.
        float Bank(Spot spot) => Math.Abs(spot.U - course(spot.Y)) - halfWidth;
        sketch.Paint(
            spot => spot.Y < 3 || (Bank(spot) > 0 && spot.Y < sketch.Lines - 3 + Bank(spot) / 2),
            spot => (int)(Math.Max(0, Bank(spot)) / 4) * 2 + spot.Y / 3);
    }

    private static void Switchback(Sketch sketch)
    {
        var (weave, side, tilt) = (Weaves.ForRibbons(sketch), sketch.Any(-1, 1), sketch.Any(0, 0, 6, 9));
        sketch.Paint(spot => spot.Y < 2, weave);
        foreach (var storey in sketch.Storeys(2, 6))
        {
            var (from, reach) = (storey.Index % 2 == 0 ? side : -side, sketch.Between(2, 5));
            int Drop(int u) => tilt == 0 ? 1 : (Spot.Wall - u * from) / tilt;
            sketch.Paint(storey, (u, y) => Math.Abs(u) >= 8 && (!storey.IsLast || y < 4), weave);
            // The ledge runs from one wall to a little past the centre, and the next storey starts
            // from the other wall, so the way through changes sides.
            sketch.Paint(storey, (u, y) => u * from >= -reach && y > Drop(u) && y <= Drop(u) + 3, weave);
        }
    }

    private static void Serpent(Sketch sketch)
    {
        var (course, girth) = (Meander(sketch, sketch.Between(4, 6)), sketch.Rng.Range(4.2f, 5.5f));
        var run = sketch.Any(2, 3);
        // Tapers the tail: the half-width is 1.4 on the last line and 2.8 on the one above, until
        // the full girth is reached.
        float Girth(int y) => Math.Min(girth, 1.4f * (sketch.Lines - y));
        sketch.Paint(
            spot => Math.Abs(spot.U - course(spot.Y)) <= Girth(spot.Y),
            spot => spot.Y / run + (spot.U > course(spot.Y) ? 2 : 0));
        sketch.Canopy(Weaves.ForRibbons(sketch));
    }

    private static void Staircase(Sketch sketch)
    {
        var (phase, stride) = (sketch.Between(0, 5), sketch.Any(2, 3));
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 4))
        {
            // Multiplying before dividing keeps the far end at 5: with a stride of 3, the zigzag
            // values 0 to 3 give -5, -2, 1 and 5.
            var center = Weaves.Zigzag(storey.Index + phase, stride) * 10 / stride - 5;
            int Aside(int u) => Math.Abs(u - center);
            sketch.Paint(storey, (u, _) => Aside(u) <= 5, spot => storey.Index + Aside(spot.U) / 3);
            sketch.Blossom(Spot.At(center, storey.Top + 1), storey.Index + 2, storey.Index + 3);
        }
    }

    private static void Keyholes(Sketch sketch)
    {
        var weave = Weaves.ForWalls(sketch);
        foreach (var storey in sketch.Storeys(0, 8, 10))
        {
            var (chamber, radius) = (Spot.At(0, storey.Middle), sketch.Rng.Range(1.8f, 2.9f));
            var waist = sketch.Any(7, 8, 10);
            sketch.Paint(storey, (u, y) => u <= waist + Math.Abs(y - storey.Height + 1) || storey.IsLast, weave);
            // The slot has no lower end, but it cuts only what is painted so far; the next storey
            // is painted afterwards and gets its own.
            sketch.Carve(spot => spot.DistanceTo(chamber) <= radius || (spot.Y > chamber.Y && spot.U <= 2));
        }
    }

    private static void Funnels(Sketch sketch)
    {
        var (posts, pointsDown) = (Weaves.Beads(sketch), sketch.Sometimes());
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 6, 8))
        {
            var mouth = sketch.Any(-1, -1, 1, 2);
            // Counts lines down from a slanting edge that falls one line for every two steps,
            // towards the centre if it points down, else towards the wall.
            int Layer(Spot spot) => spot.Y - storey.Top - (pointsDown ? Spot.Wall - spot.U : spot.U) / 2;
            sketch.Paint(storey, (u, y) => u >= 8 && (!storey.IsLast || y < 2 || !pointsDown), posts);
            // A mouth of -1 leaves no gap at the centre; 1 or 2 keeps U up to that value open.
            sketch.Paint(spot => spot.U > mouth && Layer(spot) is >= 0 and < 4, spot => storey.Index + Layer(spot) / 2);
        }
    }

    private static void Helix(Sketch sketch)
    {
        var (beads, girth) = (Weaves.ForRibbons(sketch), sketch.Rng.Range(2f, 2.9f));
        sketch.Canopy(beads);
        foreach (var storey in sketch.Storeys(2, 8, 10, 12))
        {
            var swing = sketch.Rng.Range(6.5f, 8.5f);
            // Half a wave per storey: the strand nears the centre at both ends, where it meets its
            // mirror image. The added 0.5 makes the upper and lower halves match.
            float Strand(int y) => swing * MathF.Sin(MathF.PI * (y + 0.5f) / storey.Height);
            // The rung goes first, so that the strand's beads cover its outer end.
            sketch.Paint(storey, (u, y) => u < Strand(y) && y == storey.Height / 2, Weaves.Plain(storey.Index));
            sketch.Paint(storey, (u, y) => Math.Abs(u - Strand(y)) <= girth, beads);
        }
    }

    /// <summary>The U of a winding course, line by line.</summary>
    private static Func<int, float> Meander(Sketch sketch, int swing)
    {
        // Drawn once, outside the returned function, so that every call for a line gives the same
        // U.
        var (period, phase) = (sketch.Rng.Range(11f, 18f), sketch.Rng.Range(0, MathF.Tau));
        return y => swing * MathF.Sin(phase + MathF.Tau * y / period);
    }
}
