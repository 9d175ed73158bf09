namespace OrbitSnap.Workbench.Generator;

/// <summary>A run of lines that holds one figure of a tall board. Its top and height are even.</summary>
public readonly record struct Storey(int Index, int Top, int Height, bool IsLast)
{
    public int Bottom => Top + Height;

    public int Middle => Top + Height / 2;
}

public sealed partial class Sketch
{
    /// <summary>A stroke this wide on either side is one unbroken line of bubbles.</summary>
    public const float Thin = 0.51f;
    public const float Thick = 0.9f;

    public int Any(params int[] choices) => Rng.Pick(choices);

    public int Between(int least, int most) => Rng.Range(least, most + 1);

    public bool Sometimes() => Rng.Chance(0.5f);

    public void Put(Spot spot, int tone) => this[spot] = new Bead(Palette[Weaves.Wrap(tone, Palette.Length)]);

    public void Paint(Func<Spot, bool> inside, Weave weave)
    {
        foreach (var spot in Canvas.Where(inside).ToArray())
            Put(spot, weave(spot));
    }

    /// <summary>Paints within a storey; <paramref name="inside"/> gets the U and the line from the storey's top.</summary>
    public void Paint(Storey storey, Func<int, int, bool> inside, Weave weave) =>
        Paint(spot => spot.Y >= storey.Top && spot.Y < storey.Bottom && inside(spot.U, spot.Y - storey.Top), weave);

    public void Carve(Func<Spot, bool> inside) => Array.ForEach([.. Filled.Where(inside)], Erase);

    public void Stroke(Spot from, Spot to, float reach, Weave weave) => Paint(spot => spot.DistanceTo(from, to) <= reach, weave);

    /// <summary>A hexagon of one tone with a heart of another.</summary>
    public void Blossom(Spot center, int tone, int heart, int radius = 1) =>
        Paint(spot => spot.StepsTo(center) <= radius, spot => spot.StepsTo(center) == radius ? tone : heart);

    /// <summary>The first two lines, from wall to wall, with one of several fringes below them.</summary>
    public void Canopy(Weave weave)
    {
        var fringe = Rng.Pick<Func<Spot, bool>>(
        [
            _ => false,
            spot => Math.Abs(spot.U) >= spot.Y + 5,
            spot => Math.Abs(spot.U) >= 2 * spot.Y + 2,
            spot => Math.Abs(Math.Abs(spot.U) - 7) <= 3 - spot.Y,
        ]);
        Paint(spot => spot.Y < 2 || fringe(spot), weave);
    }

    /// <summary>Divides the lines from <paramref name="top"/> down among storeys, each of one of the given heights.</summary>
    public IEnumerable<Storey> Storeys(int top, params int[] heights)
    {
        for (var index = 0; ; index++)
        {
            var height = Rng.Pick(heights);
            var bottom = top + height;
            var isLast = bottom + heights.Min() / 2 >= Lines || bottom + heights.Max() > MostLines;
            yield return new Storey(index, top, height, isLast);
            if (isLast)
                yield break;
            top = bottom;
        }
    }

    /// <summary>Recolours the board in layers that follow its outline.</summary>
    public void Contour(int layerWidth)
    {
        var left = Canvas.Where(Has).SelectMany(spot => new[] { spot, spot.Mirror }).Where(Has).ToHashSet();
        for (var layer = 0; left.Count > 0; layer++)
        {
            var rim = left.Where(spot => spot.Neighbours.Any(next => next.Y >= 0 && !left.Contains(next))).ToArray();
            left.ExceptWith(rim);
            foreach (var spot in rim)
                Put(spot, layer / layerWidth);
        }
    }
}
