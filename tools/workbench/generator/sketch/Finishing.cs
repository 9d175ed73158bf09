namespace OrbitSnap.Workbench.Generator;

/// <summary>What every board gets once its family has drawn it, so that the families need care for looks alone.</summary>
public static class Finishing
{
    private const int SmallestIsland = 3;
    private const int CuttingRounds = 4;

    /// <summary>Hangs every floating figure on a cord of one colour, its weak point. Crumbs are swept away.</summary>
    public static void Tether(Sketch sketch)
    {
        while (sketch.Floating() is [var top, ..])
        {
            var island = sketch.Flood([top], _ => true);
            if (island.Count < SmallestIsland)
            {
                sketch.Carve(island.Contains);
                continue;
            }

            var cord = new Bead(sketch.Rng.Pick([.. sketch.Palette.Where(color => color != sketch[top].Code)]));
            var swing = top.U > 0 ? top.U - 1 : top.U + 1;
            for (var spot = top; spot.Y > 0 && spot.Neighbours.All(next => !sketch.Has(next) || island.Contains(next));)
            {
                spot = new Spot(spot.U == top.U ? swing : top.U, spot.Y - 1);
                sketch[spot] = cord;
                island.UnionWith([spot, spot.Mirror]);
            }
        }
    }

    /// <summary>Cuts in two every group that would give too much of the board away for a single shot.</summary>
    public static void CutLargeGroups(Sketch sketch, int largest)
    {
        for (var round = 0; round < CuttingRounds; round++)
        {
            foreach (var spot in sketch.Filled.Where(spot => !sketch[spot].IsPicture))
            {
                Spot[] group = [.. sketch.GroupOf(spot).Where(member => !sketch[member].IsPicture)];
                if (group.Length > largest)
                    Recolour(sketch, FarHalf(group));
            }
        }
    }

    /// <summary>The lower half of a tall group, the outer half of a wide one.</summary>
    private static Spot[] FarHalf(Spot[] group)
    {
        var height = group.Max(spot => spot.Y) - group.Min(spot => spot.Y);
        var width = (group.Max(spot => spot.U) - group.Min(spot => spot.U)) / 2;
        Func<Spot, int> distance = height > width ? spot => spot.Y : spot => Math.Abs(spot.U);
        var middle = group.Average(distance);
        return [.. group.Where(spot => distance(spot) > middle)];
    }

    /// <summary>Gives the cells the colour that touches them least, so that they make a group of their own.</summary>
    private static void Recolour(Sketch sketch, Spot[] part)
    {
        int[] touching = [.. part.SelectMany(spot => spot.Neighbours).Where(sketch.Has).Select(spot => sketch[spot].Code)];
        var color = sketch.Palette.MinBy(color => touching.Count(color));
        foreach (var spot in part)
            sketch[spot] = new Bead(color);
    }
}
