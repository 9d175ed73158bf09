/*
 * Draws discs, rings, stars and gems around centres placed storey by storey beneath a canopy. Most
 * figures are chosen by distance from the centre, in steps or in a straight line. Links and Orbits
 * colour theirs through Sectors, by direction. Mandalas and Snowflakes pass their shape and tone
 * rules to Kaleidoscope, which applies them to each spot near the centre.
 */
namespace OrbitSnap.Workbench.Generator;

/// <summary>Figures around a centre, one below the other.</summary>
public static class Rings
{
    public static Family[] All => [new(Targets), new(Links), new(Orbits), new(Mandalas), new(Snowflakes), new(Jewels)];

    private static void Targets(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 6, 8, 8))
        {
            var center = Spot.At(storey.Height == 6 ? sketch.Any(5, 6) : 0, storey.Middle - 1);
            var radius = storey.Height == 6 ? 2 : sketch.Any(3, 4);
            sketch.Paint(spot => spot.StepsTo(center) <= radius, Weaves.Around(center, storey.Index));
            // A disc of radius 3 ends at U 6 and leaves room at the side; one of radius 4 would
            // already cover U 8.
            if (radius == 3)
                sketch.Blossom(Spot.At(8, center.Y), storey.Index + 1, storey.Index + 2);
        }
    }

    private static void Links(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 6, 8, 8))
        {
            var isPair = storey.Height == 6;
            var center = Spot.At(isPair ? sketch.Any(4, 5, 6) : 0, storey.Middle - (isPair ? 1 : 0));
            // The large ring is two bubbles thick and spans nine lines, one more than a storey of
            // 8, so it runs into its neighbours. In a pair, an inner limit of 1 leaves only the
            // centre open.
            var (inner, outer) = isPair ? (sketch.Any(1, 2), 2) : (3, 4);
            sketch.Paint(spot => spot.StepsTo(center) >= inner && spot.StepsTo(center) <= outer, Sectors(center, storey.Index));
        }
    }

    private static void Orbits(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 10))
        {
            var (center, radius) = (Spot.At(0, storey.Middle), sketch.Rng.Range(4f, 4.6f));
            // Keeps a band 1.5 wide around the radius, measured in a straight line, which gives a
            // rounder ring than counting steps.
            sketch.Paint(spot => Math.Abs(spot.DistanceTo(center) - radius) < 0.75f, Sectors(center, storey.Index));
            sketch.Blossom(center, storey.Index + 2, storey.Index + 3, sketch.Any(1, 2));
            sketch.Blossom(Spot.At(8, center.Y + sketch.Any(-3, 0, 2)), storey.Index + 3, storey.Index + 1);
        }
    }

    private static void Mandalas(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 10))
        {
            var center = Spot.At(0, storey.Middle);
            var (petal, isStar) = (sketch.Any(0, 1), sketch.Sometimes());
            int Tone(int ring, int aside) => storey.Index + (ring < 3 ? Math.Max(1, ring) : aside <= petal ? 3 : 4 + ring / 5);
            // Rings 0 to 4 are solid, and only ring 5 varies. With isStar it keeps the spots more
            // than petal steps from an arm, otherwise those within petal steps.
            Kaleidoscope(sketch, center, (ring, aside) => ring < 5 || (aside > petal) == isStar, Tone);
        }
    }

    private static void Snowflakes(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 10))
        {
            var (core, barb) = (sketch.Any(1, 2, 2), sketch.Any(4, 4, 5));
            // A solid core, six arms where aside is 0, and barbs one step beside them from ring 4
            // to barb. A core of 1 also fills the whole of ring 4.
            Kaleidoscope(
                sketch,
                Spot.At(0, storey.Middle),
                (ring, aside) => ring <= core || aside == 0 || (ring >= 4 && ring <= barb && aside == 1)
                    || (ring, core) is (4, 1),
                (ring, _) => storey.Index + (ring <= core ? ring / 2 : ring < 4 ? 2 : 3));
        }
    }

    private static void Jewels(Sketch sketch)
    {
        sketch.Canopy(Weaves.ForRibbons(sketch));
        foreach (var storey in sketch.Storeys(2, 8, 10))
        {
            // Halving drops the remainder: a storey of 8 gives size 5 or 6, and so facets up to 2
            // or 3. Facets 0 and 1 share a tone.
            var (center, size) = (Spot.At(0, storey.Middle), storey.Height / 2 + sketch.Any(1, 2));
            var corner = Spot.At(8, storey.Top + (storey.Index == 0 ? 2 : 0));
            static int Facet(Spot spot, Spot heart) => (Math.Abs(spot.U - heart.U) + Math.Abs(spot.Y - heart.Y)) / 2;
            sketch.Paint(spot => Facet(spot, corner) <= 1, Weaves.Plain(storey.Index));
            sketch.Paint(spot => Facet(spot, center) <= size / 2, spot => storey.Index + Math.Max(1, Facet(spot, center)));
            sketch.Paint(storey, (u, y) => u >= 9 && (!storey.IsLast || y < 2), spot => spot.Y / 4 + 1);
        }
    }

    /// <summary>Colours like the slices of a cake.</summary>
    private static Weave Sectors(Spot center, int firstTone) => spot =>
    {
        var away = spot.Position - center.Position;
        // The angle is measured from the positive Y direction, and its absolute value makes left
        // and right match. It rounds to 0 below 30 degrees, 1 up to 90, 2 up to 150 and 3 beyond,
        // which makes six slices in four tones.
        return firstTone + (int)MathF.Round(Math.Abs(MathF.Atan2(away.X, away.Y)) * 3 / MathF.PI);
    };

    /// <summary>Draws with sixfold symmetry. A cell is known by its ring and its steps aside from the nearest arm.</summary>
    private static void Kaleidoscope(Sketch sketch, Spot center, Func<int, int, bool> inside, Func<int, int, int> tone)
    {
        const int Radius = 5;
        foreach (var spot in sketch.Canvas.Where(spot => spot.StepsTo(center) <= Radius))
        {
            // An offset from the centre held in a Spot, so that Rising and Falling are measured
            // from the centre too.
            var away = new Spot(spot.U - center.U, spot.Y - center.Y);
            // Each of the three values is zero along one axis through the centre, so the smallest
            // is 0 on an arm and grows between arms. On ring 5 it runs from 0 to 2.
            var (ring, aside) = (spot.StepsTo(center), new[] { away.Y, away.Rising, away.Falling }.Min(Math.Abs));
            if (inside(ring, aside))
                sketch.Put(spot, tone(ring, aside));
        }
    }
}
