namespace OrbitSnap.Workbench.Generator;

/// <summary>A pattern of colour: the tone of every cell. Tones that differ by one or two never share a colour.</summary>
public delegate int Weave(Spot spot);

public static class Weaves
{
    private static readonly Func<Sketch, Weave>[] Broad = [Diamonds, Chevrons, Roofs, Bricks, Ripples, Waves, Triangles, Flowers];
    private static readonly Func<Sketch, Weave>[] Narrow = [SmallDiamonds, Bricks, Triangles, Beads];

    /// <summary>A pattern that needs a wide surface to show.</summary>
    public static Weave ForWalls(Sketch sketch) => sketch.Rng.Pick(Broad)(sketch);

    /// <summary>A pattern that still makes groups when only a ribbon of it is painted.</summary>
    public static Weave ForRibbons(Sketch sketch) => sketch.Rng.Pick(Narrow)(sketch);

    public static Weave Plain(int tone) => _ => tone;

    /// <summary>Rings around a centre, one bubble wide.</summary>
    public static Weave Around(Spot center, int firstTone) => spot => firstTone + Math.Max(1, spot.StepsTo(center));

    /// <summary>Short runs of colour down the board, shifted from one strand to the next.</summary>
    public static Weave Beads(Sketch sketch)
    {
        var run = sketch.Any(2, 3, 3);
        return spot => spot.Y / run + 2 * Floor(spot.U + 3, 7);
    }

    public static Weave SmallDiamonds(Sketch sketch) => Rhombi(2, 2 * sketch.Between(0, 1));

    /// <summary>The remainder that is never negative.</summary>
    public static int Wrap(int value, int period) => (value % period + period) % period;

    /// <summary>Rises from 0 to the peak and falls back, over and over.</summary>
    public static int Zigzag(int value, int peak) => peak - Math.Abs(Wrap(value, 2 * peak) - peak);

    private static int Floor(int value, int step) => (value - Wrap(value, step)) / step;

    private static Weave Diamonds(Sketch sketch) => Rhombi(sketch.Any(2, 3, 3), sketch.Between(0, 2));

    private static Weave Rhombi(int size, int shift) =>
        spot => Floor(spot.Rising + shift, size) + 2 * Floor(spot.Falling + shift, size);

    private static Weave Chevrons(Sketch sketch)
    {
        var width = sketch.Any(1, 1, 2);
        return spot => Floor(spot.Rising, width);
    }

    private static Weave Roofs(Sketch sketch)
    {
        var width = sketch.Any(1, 1, 2);
        return spot => Floor(spot.Falling, width);
    }

    private static Weave Waves(Sketch sketch)
    {
        var peak = sketch.Any(2, 3, 5);
        return spot => Floor(spot.Y + Zigzag(spot.U, peak), 2);
    }

    private static Weave Bricks(Sketch sketch)
    {
        var length = sketch.Any(4, 6, 6);
        return spot => Floor(spot.U + (spot.Y / 2 % 2 == 0 ? length / 2 : 0), length) + 2 * (spot.Y / 2);
    }

    private static Weave Triangles(Sketch sketch)
    {
        var size = sketch.Any(3, 3, 4);
        return spot =>
        {
            var pointsDown = Wrap(spot.Rising, size) + Wrap(spot.Falling, size) >= size;
            return Floor(spot.Rising, size) + Floor(spot.Falling, size) * 3 + (pointsDown ? 2 : 0);
        };
    }

    private static Weave Ripples(Sketch sketch)
    {
        var period = sketch.Any(8, 10, 12);
        var last = Spot.At(0, sketch.Lines - sketch.Between(3, 6));
        return spot =>
        {
            var ripple = Floor(spot.Y - last.Y + period / 2, period);
            return Around(last with { Y = last.Y + ripple * period }, 2 * ripple)(spot);
        };
    }

    /// <summary>Hexagons three steps apart, each with a heart, and single bubbles in the gaps between them.</summary>
    private static Weave Flowers(Sketch sketch)
    {
        var hasHearts = sketch.Sometimes();
        return spot =>
        {
            var (i, j) = (Floor(spot.Rising + 1, 3), Floor(spot.Falling + 1, 3));
            var steps = spot.StepsTo(new Spot(3 * (i - j), 3 * (i + j)));
            return i + 2 * j + (steps == 0 && hasHearts ? 2 : 0);
        };
    }
}
