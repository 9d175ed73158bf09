/*
 * Draws boards whose ornaments hang from a top band, stems or strands. Family.All gathers these
 * methods as delegates, and each one then works on the Sketch it is given. A method picks its
 * random measures, walks down the board by storeys or rows, and paints supports and ornaments by
 * testing spots. U counts half cells outward from the centre line, and every family here keeps
 * IsMirrored at true. Weaves and tone functions choose the colours; nothing is kept between calls.
 */
namespace OrbitSnap.Workbench.Generator;

/// <summary>Ornaments on stems and cords: cut what holds them and they come down whole.</summary>
public static class Hangings
{
    /// <summary>
    /// Family.Name is taken from the method's own name, so renaming a method renames its family.
    /// </summary>
    public static Family[] All =>
        [new(Chandelier), new(Lanterns), new(Garlands), new(Fern), new(Grapes), new(Curtain), new(Wings)];

    private static void Chandelier(Sketch sketch)
    {
        var stem = Weaves.Beads(sketch);
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 8, 8, 10))
        {
            var (tone, hub) = (storey.Index, Spot.At(0, storey.Top + 2));
            var hook = Spot.At(sketch.Any(7, 8), hub.Y + sketch.Any(-1, 0, 1));
            sketch.Paint(storey, (u, _) => u <= 2, stem);
            // The arm changes tone beyond U 3, and the blossom after it is centred two lines below
            // the arm's end, so that it hangs from it.
            sketch.Stroke(hub, hook, Sketch.Thick, spot => tone + (spot.U > 3 ? 1 : 0));
            sketch.Blossom(Spot.At(hook.U, hook.Y + 2), tone + 2, tone + 3);
            sketch.Blossom(Spot.At(0, storey.Bottom - 2), tone + 1, tone + 3, storey.Height > 8 ? 2 : 1);
        }
    }

    private static void Lanterns(Sketch sketch)
    {
        var (cords, side) = (Weaves.Beads(sketch), sketch.Any(7, 8));
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 6, 8))
        {
            var tone = storey.Index;
            var (middle, outer) = (Spot.At(0, storey.Bottom - 2), Spot.At(side, storey.Top + sketch.Any(1, 2)));
            // In the last storey the outer cord stops after two lines, because the blossom it
            // carries is centred one or two lines below the storey's top.
            sketch.Paint(storey, (u, y) => u <= 1 || (u is 7 or 8 && (!storey.IsLast || y < 2)), cords);
            sketch.Blossom(outer, tone + 1, tone + 2);
            if (sketch.Sometimes())
                sketch.Blossom(middle, tone + 2, tone, radius: 2);
            else
                sketch.Paint(spot => spot.U + Math.Abs(spot.Y - middle.Y) <= 2, Weaves.Plain(tone + 2));
        }
    }

    private static void Garlands(Sketch sketch)
    {
        var posts = Weaves.Beads(sketch);
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 6, 6, 8))
        {
            var swags = sketch.Any(1, 2);
            // One swag is deepest at the centre and rises to zero at the wall. Two swags meet at
            // zero in the centre and are deepest halfway out, which is why only they get a middle
            // post.
            float Sag(int u) => (storey.Height - 3) * MathF.Abs(MathF.Sin(MathF.PI * swags * (u + Spot.Wall) / (2 * Spot.Wall)));
            int Tone(Spot spot) => 2 * storey.Index + (spot.U + 2 / swags) / 4;
            sketch.Paint(storey, (u, y) => (u >= 8 || (swags == 2 && u <= 1)) && (!storey.IsLast || y < 4), posts);
            sketch.Paint(storey, (u, y) => y - Sag(u) is >= -0.6f and < 2.4f, Tone);
        }
    }

    private static void Fern(Sketch sketch)
    {
        var (droop, pitch) = (sketch.Any(-3, -4, 3, 4), sketch.Any(4, 4, 6));
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, pitch))
        {
            // A negative droop makes the frond rise, so its root starts three lines lower: with -3
            // the tip ends level with the storey's top.
            var root = Spot.At(1, storey.Top + (droop < 0 ? 3 : 0));
            var reach = storey.IsLast ? 7 : sketch.Any(8, 9, 10);
            sketch.Stroke(root, Spot.At(reach, root.Y + droop), pitch / 4.5f, spot => storey.Index + (spot.U > 5 ? 2 : 0));
        }
        // Read once after the fronds are drawn, so that the stem is measured against a fixed depth
        // while it is painted.
        var depth = sketch.Depth;
        sketch.Paint(spot => spot.Y >= 2 && spot.Y <= depth && spot.U <= 2, spot => spot.Y / 3 + 1);
    }

    private static void Grapes(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        var hasHearts = sketch.Sometimes();
        for (var (row, y) = (1, 3); y < sketch.Lines; row++, y += 3)
        {
            var rowsLeft = (sketch.Lines - 1 - y) / 3;
            // Narrows the bunch towards its end: the last row reaches U 3 at most, the one above
            // it 6, and higher rows up to 9.
            var reach = Math.Min(3 * rowsLeft + 3, sketch.Any(6, 9, 9));
            // Odd rows start at U 3 and even rows at 0, so blossoms sit between those of the row
            // above.
            for (var u = row % 2 * 3; u <= reach; u += 6)
                sketch.Blossom(new Spot(u, y), row + u / 3 * 2, row + u / 3 * 2 + (hasHearts ? 1 : 0));
        }
    }

    private static void Curtain(Sketch sketch)
    {
        var run = sketch.Any(3, 4);
        foreach (var storey in sketch.Storeys(0, 8, 10))
        {
            var strands = sketch.Rng.Pick<int[]>([[0, 7], [3, 9], [0, 5, 10], [4, 10]]);
            var slant = sketch.Any(-1, 1);
            sketch.Paint(storey, (_, y) => y < 2, spot => storey.Index + (spot.U + 3) / 6);
            foreach (var (index, strand) in strands.Index())
            {
                // Only the last storey has a slanted hem. The division drops fractions, so with a
                // slant of 1 and a height of 8, strands 0, 5 and 10 get lengths 5, 6 and 7.
                var length = storey.IsLast ? storey.Height - 2 + slant * (strand - 5) / 3 : storey.Height;
                int Tone(Spot spot) => index + (spot.Y + 1) / run;
                sketch.Paint(storey, (u, y) => y >= 2 && y < length && Math.Abs(u - strand) <= 1, Tone);
                if (storey.IsLast && strands.Length == 2)
                    sketch.Blossom(Spot.At(Math.Min(strand, 8), storey.Top + length), strand, strand + 1);
            }
        }
    }

    private static void Wings(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 8, 10))
        {
            var upper = Spot.At(sketch.Any(5, 6), storey.Top + 2);
            var lower = Spot.At(sketch.Any(4, 5, 6), storey.Bottom - 3);
            var size = sketch.Rng.Range(1.1f, 1.9f);
            sketch.Paint(spot => spot.DistanceTo(lower) <= size, Weaves.Around(lower, storey.Index + 2));
            sketch.Paint(spot => spot.StepsTo(upper) <= 2, Weaves.Around(upper, storey.Index));
            // Counts lines of the board and not of the storey, so the body's colour bands run on
            // across storeys.
            sketch.Paint(storey, (u, _) => u <= 1, spot => spot.Y / 4);
        }
    }
}
