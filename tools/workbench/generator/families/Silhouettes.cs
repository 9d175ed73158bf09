/*
 * Draws solid shapes by giving each line a width and filling from the centre line out to it. Most
 * methods do this storey by storey, with the width depending on the line within the storey;
 * Icicles and Shield use one outline for the whole board. Some then carve spots away or add
 * strokes and blossoms. A weave chosen before the loop is shared by all storeys, so the colouring
 * belongs to the board as a whole.
 */
namespace OrbitSnap.Workbench.Generator;

/// <summary>Solid symmetric figures. Their waists are the weak points, best reached off a wall.</summary>
public static class Silhouettes
{
    public static Family[] All =>
        [new(Arrowheads), new(Hourglass), new(Vases), new(Pagoda), new(Icicles), new(Totem), new(Shield)];

    private static void Arrowheads(Sketch sketch)
    {
        var weave = Weaves.ForWalls(sketch);
        var notch = sketch.Any(0, 0, 2, 4);
        foreach (var storey in sketch.Storeys(0, 6, 8))
        {
            var width = storey.Index == 0 ? Spot.Wall : sketch.Any(8, 10, 10);
            // Each line is one half cell narrower, so the point is reached on line number width.
            // The last head needs width + 1 lines to get there, whatever height its storey was
            // given.
            var head = storey.IsLast ? storey with { Height = width + 1 } : storey;
            sketch.Paint(head, (u, y) => u <= width - y && (storey.Index == 0 || u < 5 || y >= notch / 2 - (u - 5) / 2), weave);
        }
    }

    private static void Hourglass(Sketch sketch)
    {
        var weave = Weaves.ForWalls(sketch);
        foreach (var storey in sketch.Storeys(0, 10, 12, 14))
        {
            var (waist, flare) = (sketch.Any(2, 3), sketch.Rng.Range(1f, 1.8f));
            sketch.Paint(storey, (u, y) => u <= waist + Math.Abs(y - storey.Height / 2) * flare, weave);
            // Hollows the foot of the last figure from below, each line half a cell wider than the
            // one above.
            if (storey.IsLast)
                sketch.Carve(spot => spot.Y >= storey.Bottom - 2 && spot.U <= spot.Y - storey.Bottom + waist + 1);
        }
    }

    private static void Vases(Sketch sketch)
    {
        var weave = Weaves.ForWalls(sketch);
        foreach (var storey in sketch.Storeys(2, 8, 10, 12))
        {
            var (belly, sag) = (sketch.Between(5, 8), sketch.Rng.Range(0.6f, 1.6f));
            // The power moves the belly: it is widest about a third of the way down at 0.6 and
            // about two thirds at 1.6. Adding 0.5 samples the middle of each line.
            float Swell(int y) => MathF.Sin(MathF.PI * MathF.Pow((y + 0.5f) / storey.Height, sag));
            sketch.Paint(storey, (u, y) => u <= 2.2f + belly * Swell(y), weave);
        }
        // Comes before the canopy, so that it works on the vases alone.
        if (sketch.Sometimes())
            sketch.Contour(1);
        sketch.Canopy(Weaves.ForRibbons(sketch));
    }

    private static void Pagoda(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        var weave = Weaves.ForWalls(sketch);
        foreach (var storey in sketch.Storeys(2, 6, 6, 8))
        {
            var (eaves, roof) = (sketch.Any(7, 9, 9), storey.Height - 2);
            // The roof widens evenly from 2 to the eaves on its last line, and two lines of wall
            // follow. With height 6 and eaves 9 the limits are 2, 4.3, 6.7 and 9, then 3 and 3.
            sketch.Paint(storey, (u, y) => y < roof ? u <= 2 + (eaves - 2f) * y / (roof - 1) : u <= 3, weave);
            var (hook, bell) = (new Spot(eaves - 1, storey.Top + roof), new Spot(eaves, storey.Bottom - 1));
            sketch.Stroke(hook, bell, Sketch.Thin, Weaves.Plain(storey.Index));
        }
    }

    private static void Icicles(Sketch sketch)
    {
        var (spacing, phase, slant) = (sketch.Any(3, 4, 5), sketch.Any(0, 1), sketch.Rng.Range(-0.4f, 0.4f));
        var root = sketch.Lines - 7;
        sketch.Paint(
            spot => spot.Y <= root + 6 - 6f * Weaves.Zigzag(spot.U + phase * spacing, spacing) / spacing + slant * (spot.U - 5),
            Weaves.ForWalls(sketch));
        for (var y = root - 3; y > 3; y -= sketch.Any(6, 8))
        {
            var drip = Spot.At(sketch.Any(0, 5, 10), y);
            sketch.Carve(spot => Math.Abs(spot.U - drip.U) + Math.Abs(spot.Y - drip.Y) <= 2);
        }
    }

    private static void Totem(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 6, 8))
        {
            var (width, tone) = (sketch.Any(5, 6, 7), 2 * storey.Index);
            sketch.Paint(storey, (u, y) => u <= (y == 0 ? 3 : width), spot => tone + (spot.Y > storey.Middle ? 1 : 0));
            var shoulder = Spot.At(width + 1, storey.Middle - 1);
            sketch.Stroke(shoulder, Spot.At(Spot.Wall, shoulder.Y + sketch.Any(-3, 0, 2)), Sketch.Thick, Weaves.Plain(tone + 3));
            // A body wider than 5 has room for a blossom on each side of the centre line; a
            // narrower one gets a single blossom in the middle.
            sketch.Blossom(Spot.At(width > 5 ? 3 : 0, storey.Top + 2), tone + 2, tone + 1);
        }
    }

    private static void Shield(Sketch sketch)
    {
        var (slope, bite, period) = (sketch.Rng.Range(0.4f, 1f), sketch.Any(0, 2, 3, 4), sketch.Any(3, 4));
        // The lower edge rises towards the wall by slope, while bite cuts repeating notches into
        // the sides; a bite of 0 leaves them straight.
        sketch.Paint(
            spot => spot.Y < sketch.Lines - spot.U * slope && spot.U <= Spot.Wall - bite * Weaves.Zigzag(spot.Y, period) / period,
            Weaves.ForWalls(sketch));
    }
}
