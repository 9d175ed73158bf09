namespace OrbitSnap.Workbench.Generator;

/// <summary>What one level is meant to be, before any bubble is placed.</summary>
/// <param name="Number">As the player sees it.</param>
/// <param name="Lines">How deep the board should be.</param>
public sealed record Plan(int Number, int Grade, Family Family, int Lines, int ColorCount, Feature[] Features)
{
    public bool IsDebut => Features is [var only] && only.Debut == Number;

    /// <summary>Every family has one level in each round.</summary>
    public int Round => (Number - Campaign.FirstLevel) / Family.All.Count;
}

/// <summary>Plans the levels after the hand-made first episode: how difficulty climbs, and when which kind appears.</summary>
public static class Campaign
{
    public const int FirstLevel = EpisodeLayout.LevelsPerEpisode + 1;

    /// <summary>A family does not return for this many levels.</summary>
    private const int FamilyRest = 12;

    /// <summary>A new kind is practised on most of the levels that follow its debut, for this long.</summary>
    private const int PracticeLevels = 10;

    /// <summary>The grades of ten levels in a row, from a level on. A tooth ends hard; the next begins with relief.</summary>
    private static readonly (int From, int[] Grades)[] Teeth =
    [
        (21, [1, 1, 2, 2, 3, 1, 2, 2, 2, 3]),
        (61, [1, 2, 2, 2, 3, 1, 2, 3, 3, 4]),
        (121, [1, 2, 2, 3, 4, 1, 2, 3, 4, 5]),
        (301, [1, 2, 3, 3, 4, 2, 2, 3, 4, 5]),
        (501, [1, 2, 3, 4, 5, 2, 3, 3, 4, 5]),
    ];

    private static readonly Plan[] Plans = PlanAll(new Rng(seed: 1));

    /// <summary>The same for every seed of the boards, so that a level that is drawn anew still fits its neighbours.</summary>
    public static Plan PlanOf(int number) => Plans[number - FirstLevel];

    private static Plan[] PlanAll(Rng rng)
    {
        var numbers = Enumerable.Range(FirstLevel, EpisodeLayout.LevelCount - FirstLevel + 1);
        return [.. numbers.Zip(DealFamilies(rng), (number, family) => PlanLevel(rng, number, family))];
    }

    private static Plan PlanLevel(Rng rng, int number, Family family)
    {
        var grades = Teeth.Last(tooth => tooth.From <= number).Grades;
        var grade = grades[(number - 1) % grades.Length];
        var progress = MathF.Sqrt((float)(number - FirstLevel) / EpisodeLayout.LevelCount);
        if (Feature.All.FirstOrDefault(feature => feature.Debut == number) is { } debutant)
            return new Plan(number, grade, family, Lines: 13, ColorCount: 4, [debutant]);

        var lines = (int)(10 + 1.5f * grade + progress * (3 + 2.4f * grade) + rng.Range(-2f, 5f));
        var colors = (int)(3.7f + 0.2f * grade + progress * 0.7f + rng.Range(0, 0.9f));
        var features = PickFeatures(rng, number, grade, progress);
        return new Plan(number, grade, family, Math.Min(lines, Sketch.MostLines), colors, features);
    }

    private static Feature[] PickFeatures(Rng rng, int number, int grade, float progress)
    {
        Feature[] known = [.. Feature.All.Where(feature => feature.Debut < number)];
        List<Feature> picked = number - known[^1].Debut < PracticeLevels && rng.Chance(0.8f) ? [known[^1]] : [];
        rng.Shuffle(known);

        var obstacles = (int)(0.15f * grade + progress + rng.Range(0.1f, 1f));
        picked.AddRange([.. known.Where(feature => !feature.IsGift).Except(picked).Take(obstacles - picked.Count)]);
        if (!picked.Any(feature => feature.IsGift) && rng.Chance(0.4f))
            picked.AddRange(known.Where(feature => feature.IsGift).Take(1));

        // A rift changes the outline, which the other kinds are placed by.
        return [.. picked.OrderBy(feature => feature.Kind != BubbleType.Cloud)];
    }

    /// <summary>Deals the families like cards, shuffling anew when all have had their turn.</summary>
    private static IEnumerable<Family> DealFamilies(Rng rng)
    {
        Family[] deck = [.. Family.All];
        while (true)
        {
            var resting = deck[^FamilyRest..];
            rng.Shuffle(deck);
            Family[] opening = [.. deck.Except(resting).Take(FamilyRest)];
            deck = [.. opening.Union(deck)];
            foreach (var family in deck)
                yield return family;
        }
    }
}
