/*
 * Draws the families whose boards are walls, decks or bands broken by gaps. BoardDesigner calls
 * one of these methods through the plan's family, before its finishing steps and features. Each
 * picks its weave, then works through the storeys, with u measured from the centre line and y
 * counted down from the storey's top.
 */
namespace OrbitSnap.Workbench.Generator;

/// <summary>Masonry with openings, through which a shot reaches what lies deep in the board.</summary>
public static class Arches
{
    public static Family[] All => [new(Arcade), new(Gateway), new(Bridges), new(Windows), new(Rainbows)];

    private static void Arcade(Sketch sketch)
    {
        var weave = Weaves.ForWalls(sketch);
        foreach (var storey in sketch.Storeys(0, 6, 8))
        {
            var (axis, span) = sketch.Rng.Pick([(0, 6), (5, 3), (5, 3), (0, 4)]);
            var crown = storey.Height == 6 ? 2 : 3;
            // The opening starts below the crown and widens by two a side per line up to the span:
            // with a crown of 2 and a span of 6, the half-widths are 1, 3, 5, 6.
            sketch.Paint(storey, (u, y) => y < crown || Math.Abs(u - axis) > Math.Min(span, 1 + 2 * (y - crown)), weave);
        }
    }

    private static void Gateway(Sketch sketch)
    {
        var weave = Weaves.ForWalls(sketch);
        foreach (var storey in sketch.Storeys(0, 10, 12))
        {
            var (span, pitch) = (sketch.Any(5, 6, 7), sketch.Any(1, 2));
            sketch.Paint(storey, (u, y) => u > Math.Min(span, pitch * (y - 2)), weave);
            sketch.Blossom(Spot.At(0, storey.Bottom - sketch.Any(4, 5)), storey.Index, storey.Index + 2);
        }
    }

    private static void Bridges(Sketch sketch)
    {
        var (towers, tower) = (Weaves.ForRibbons(sketch), sketch.Any(6, 7, 8));
        sketch.Canopy(towers);
        foreach (var storey in sketch.Storeys(2, 6, 6, 8))
        {
            var bow = sketch.Any(-2, -3, 2, 3);
            sketch.Paint(storey, (u, _) => u >= tower, towers);
            // A positive bow sags in the middle and a negative one arches: a bow of 2 puts the
            // deck one line lower at u = 0 and one higher at u = 7.
            float Deck(int u) => storey.Middle - 0.5f + bow * (0.5f - MathF.Pow(u / 7f, 2));
            sketch.Paint(
                spot => spot.U < tower && Math.Abs(spot.Y - Deck(spot.U)) < 1.2f,
                spot => storey.Index + (spot.U > 3 ? 1 : 0));
        }
    }

    private static void Windows(Sketch sketch)
    {
        var weave = Weaves.ForWalls(sketch);
        var phase = sketch.Any(0, 1);
        foreach (var storey in sketch.Storeys(0, 6, 8))
        {
            sketch.Paint(storey, (u, y) => !storey.IsLast || y < storey.Height - (u + 1) / 4, weave);
            var isPair = (storey.Index + phase) % 2 == 0;
            var window = Spot.At(isPair ? sketch.Any(5, 6, 10) : 0, storey.Middle + (storey.IsLast ? 2 : 0));
            var radius = isPair && window.U < Spot.Wall ? 1 : 2;
            // The frame only recolours bubbles that exist, one step outside the hole, so the
            // carving below leaves it whole.
            sketch.Paint(spot => sketch.Has(spot) && spot.StepsTo(window) == radius + 1, Weaves.Plain(storey.Index));
            sketch.Carve(spot => spot.StepsTo(window) <= radius);
        }
    }

    private static void Rainbows(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 6, 8))
        {
            var (center, outer, bands) = (Spot.At(0, storey.Top + 6), sketch.Rng.Range(4.9f, 5.7f), sketch.Any(3, 3, 4));
            // Band 0 is the outermost: with outer at 5, a distance of 2.5 falls in band 2, and 1.5
            // in band 3, which stays empty when there are three bands.
            int Band(Spot spot) => (int)MathF.Floor(outer - spot.DistanceTo(center));
            sketch.Paint(spot => spot.Y <= center.Y && Band(spot) >= 0 && Band(spot) < bands, spot => storey.Index + Band(spot));
            // In a storey of six lines this spot would already lie in the next one.
            if (storey.Height > 6 || storey.IsLast)
                sketch.Blossom(Spot.At(sketch.Any(7, 8), center.Y + 1), storey.Index + 3, storey.Index + 2);
        }
    }
}
