/*
 * Draws nets of rings, crossing slats or rows of flags, with gaps left between the parts.
 * Honeycomb and Bunting work storey by storey, while Trellis tests the whole board against two
 * sets of diagonals. Each method picks its measures from the Sketch first and then paints through
 * conditions that use them.
 */
namespace OrbitSnap.Workbench.Generator;

/// <summary>Open work that holds at many points, so that it comes down piece by piece.</summary>
public static class Nets
{
    public static Family[] All => [new(Honeycomb), new(Trellis), new(Bunting)];

    private static void Honeycomb(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        var phase = sketch.Any(0, 1);
        foreach (var storey in sketch.Storeys(2, 4))
        {
            // Storeys alternate between U 4 and U 0 or 8. Rings two steps wide, four lines apart,
            // then meet at a shared spot: the ring at 0 ends its lowest line at U 2, where the
            // ring at 4 begins its top line.
            int[] cells = (storey.Index + phase) % 2 == 0 ? [4] : storey.IsLast || sketch.Rng.Chance(0.3f) ? [0] : [0, 8];
            foreach (var center in cells.Select(u => Spot.At(u, storey.Middle)))
            {
                var tone = storey.Index + center.U / 4;
                sketch.Paint(spot => spot.StepsTo(center) == 2, Weaves.Plain(tone));
                if (sketch.Rng.Chance(0.35f))
                    sketch.Blossom(center, tone + 2, tone + 1);
            }
        }
    }

    private static void Trellis(Sketch sketch)
    {
        var (mesh, shift) = (sketch.Any(4, 4, 5), sketch.Between(5, 9));
        var taper = sketch.Rng.Range(0.3f, 1f);
        // Two of every mesh diagonals are slats. With mesh 5 and shift 6, diagonals 4, 5, 9 and 10
        // are filled and 6 to 8 stay open.
        bool IsSlat(int diagonal) => (diagonal + shift) % mesh < 2;
        // Gives a crossing its own shade, 2, against 0 for a rising slat alone and 1 for a falling
        // one.
        int Shade(Spot spot) => !IsSlat(spot.Rising) ? 1 : IsSlat(spot.Falling) ? 2 : 0;
        sketch.Paint(
            spot => (IsSlat(spot.Rising) || IsSlat(spot.Falling)) && spot.Y <= sketch.Lines - spot.U * taper,
            spot => (spot.Rising + shift) / mesh + (spot.Falling + shift) / mesh + Shade(spot));
        sketch.Canopy(Weaves.ForRibbons(sketch));
    }

    private static void Bunting(Sketch sketch)
    {
        var line = Weaves.ForRibbons(sketch);
        foreach (var storey in sketch.Storeys(0, 6))
        {
            sketch.Paint(storey, (_, y) => y < 2, line);
            var (flags, size) = sketch.Rng.Pick<(int[], int)>([([0, 8], 3), ([4], 3), ([5], 4), ([0, 10], 4), ([3, 9], 3)]);
            foreach (var flag in flags)
            {
                int Rim(int u, int y) => size + 2 - y - Math.Abs(u - flag);
                int Tone(Spot spot) => storey.Index + flag + Rim(spot.U, spot.Y - storey.Top) / 2;
                sketch.Paint(storey, (u, y) => y >= 2 && Rim(u, y) >= 0, Tone);
            }
        }
    }
}
