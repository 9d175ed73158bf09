using OrbitSnap.Data;
using static OrbitSnap.Puzzle.BubbleColor;

namespace OrbitSnap.Workbench.Generator;

/// <summary>Draws the board that a plan asks for. The rules (moves, stars) are left for the tuning to set.</summary>
public static class BoardDesigner
{
    public const int FewestLines = 8;

    private const int FewestBubbles = 50;
    private const int FewestColors = 3;

    /// <summary>How many of a board's lowest lines are on the screen when play starts.</summary>
    private const int VisibleLines = 8;

    /// <summary>Draws again and again until a board keeps every promise of the plan.</summary>
    public static Level Design(Plan plan, Rng rng)
    {
        const int MostTakes = 200;
        return Enumerable.Range(0, MostTakes).Select(_ => Draw(plan, rng)).FirstOrDefault(level => Fulfils(level, plan))
            ?? throw new InvalidOperationException($"{plan.Family.Name} has no room for the kinds of level {plan.Number}.");
    }

    private static Level Draw(Plan plan, Rng rng)
    {
        var sketch = new Sketch(rng, plan.Lines, Palette(rng, plan.ColorCount), plan.Family.IsMirrored) { Round = plan.Round };
        plan.Family.Draw(sketch);
        Finishing.Tether(sketch);
        Finishing.CutLargeGroups(sketch, largest: 17 - plan.Grade);
        sketch.SparesPictures = !plan.IsDebut;
        foreach (var feature in plan.Features)
            Set(sketch, feature, plan);

        var bubbles = sketch.ToBubbles();
        return new Level
        {
            index = plan.Number,
            num = EpisodeLayout.LevelInEpisode(plan.Number) - 1,
            d = plan.Grade,
            bubbles = bubbles,
            boardCondition = { color = [.. bubbles.SelectMany(ColorsOf).Distinct().Order()] },
        };
    }

    /// <summary>Red and pink are kin, as are blue and sky: they meet only from five colours on, and are kept apart.</summary>
    private static int[] Palette(Rng rng, int count)
    {
        BubbleColor[][] pairs = [[Red, Pink], [Blue, Sky], [Green, Orange]];
        Array.ForEach(pairs, rng.Shuffle);
        var (first, second) = rng.Chance(0.5f) ? (pairs[0], pairs[1]) : (pairs[1], pairs[0]);
        BubbleColor[] cycle = count switch
        {
            <= 4 => [first[0], pairs[2][0], second[0], pairs[2][1]],
            5 => [first[0], pairs[2][0], first[1], second[0], pairs[2][1]],
            _ => [first[0], pairs[2][0], second[0], first[1], pairs[2][1], second[1]],
        };
        var start = rng.Range(0, cycle.Length);
        return [.. cycle[start..].Concat(cycle).Take(count).Select(color => (int)color)];
    }

    /// <summary>Repeats one placement at even intervals from the bottom up, so that it reads as part of the design.</summary>
    private static void Set(Sketch sketch, Feature feature, Plan plan)
    {
        var place = plan.IsDebut ? feature.Placements[0] : sketch.Rng.Pick(feature.Placements);
        var interval = feature.Kind == BubbleType.Cloud ? VisibleLines
            : plan.IsDebut ? 4
            : (feature.IsGift ? 7 : 4) + plan.Features.Length + sketch.Between(0, 1);
        for (var bottom = sketch.Depth; bottom > Placements.FirstLine; bottom -= interval)
        {
            var convert = feature.Conversion(sketch);
            foreach (var spot in place(sketch, bottom - interval, bottom))
            {
                if (sketch.IsFree(spot) || feature.Kind == BubbleType.Cloud)
                    sketch[spot] = convert(sketch[spot]);
            }
        }
    }

    private static bool Fulfils(Level level, Plan plan)
    {
        var depth = level.bubbles[^1].y + 1;
        int Count(Feature feature, int top) => level.bubbles.Count(bubble => bubble.y >= top && feature.Includes(bubble));
        return depth >= FewestLines
            && level.bubbles.Length >= FewestBubbles
            && level.boardCondition.color.Length >= FewestColors
            && plan.Features.All(feature => plan.IsDebut ? Count(feature, depth - VisibleLines) >= 2 : Count(feature, 0) > 0);
    }

    private static int[] ColorsOf(Bubble bubble) =>
        !bubble.Kind.IsColorKind() && bubble.Kind != BubbleType.Ice ? []
        : ColorCode.IsDuo(bubble.c) ? [ColorCode.Larger(bubble.c), ColorCode.Smaller(bubble.c)]
        : [bubble.c];
}
