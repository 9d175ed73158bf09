/*
 * Holds the level generator to its rules: how the campaign orders its plans, what each family
 * draws, what a seed decides, what gets serialized and how tuning sets limits. The tests go from
 * the plan through the drawn board to the tuned level, and most of the boards come from fixed
 * seeds, so a failure repeats.
 */
using OrbitSnap.Data;
using OrbitSnap.Workbench.Generator;
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Tests.Workbench;

public sealed class GeneratorTests : IDisposable
{
    /// <summary>
    /// One plan for each level, with LevelCount itself included, hence the + 1.
    /// </summary>
    private static readonly Plan[] Plans =
        [.. Enumerable.Range(Campaign.FirstLevel, EpisodeLayout.LevelCount - Campaign.FirstLevel + 1).Select(Campaign.PlanOf)];

    private readonly World world = new(new WorldSettings { Content = BakedContent.Default });

    public void Dispose() => world.Dispose();

    [Fact]
    public void NeighboursDifferInFamilyAndReliefFollowsTheHardestLevels() => Assert.All(Plans.Zip(Plans[1..]), pair =>
    {
        // Each plan is paired with the next. The grade may stay, rise, or drop to 2 or lower: 5
        // then 2 passes, 5 then 3 fails.
        Assert.NotEqual(pair.First.Family, pair.Second.Family);
        Assert.True(pair.Second.Grade >= pair.First.Grade || pair.Second.Grade <= 2);
    });

    [Theory]
    [InlineData(BoardDesigner.FewestLines)]
    [InlineData(21)]
    [InlineData(Sketch.MostLines)]
    public void EveryFamilyDrawsABoardThatHoldsAtAnyDepth(int lines) => Assert.All(Family.All, family =>
    {
        for (var seed = 0; seed < 4; seed++)
        {
            var sketch = new Sketch(new Rng(seed), lines, [0, 1, 2, 3], family.IsMirrored) { Round = seed };
            family.Draw(sketch);
            // Tethering comes first, because the check below expects no bead left floating.
            Finishing.Tether(sketch);

            Assert.Empty(sketch.Floating());
            Assert.InRange(sketch.Depth, lines / 2, Sketch.MostLines);
            // A spot must survive the way to its cell and back, or the saved board would differ
            // from the drawn one.
            Assert.All(sketch.Filled, spot => Assert.Equal(spot, Spot.Of(spot.Cell)));
        }
    });

    [Fact]
    public void TheSeedAloneDecidesTheBoard()
    {
        static string Draw(int seed) => JsonWriter.Serialize(BoardDesigner.Design(Campaign.PlanOf(700), new Rng(seed)));

        Assert.Equal(Draw(1), Draw(1));
        Assert.NotEqual(Draw(1), Draw(2));
    }

    [Fact]
    public void ADrawnBoardLeavesOutOfItsFileTheRulesThatTheTuningHasNotSet()
    {
        var level = BoardDesigner.Design(Campaign.PlanOf(700), new Rng(1));

        // The pattern is anchored at both ends, so a star score written after moveCount would fail
        // it.
        Assert.Matches("""^{"index":700,"num":19,"bubbles":\[.*\],"boardCondition":{"color":\[[0-5,]+\],"moveCount":40},"d":\d,"levelNumber":0}$""",
            JsonWriter.Serialize(level));
    }

    /// <summary>Nineteen attempts that took 11 to 29 moves, scoring nothing but the bonus for the moves left.</summary>
    [Theory]
    [InlineData(2, 26)]
    [InlineData(3, 23)]
    [InlineData(5, 16)]
    public void TheMoveLimitLetsTheGradeSShareOfAttemptsWin(int grade, int moves)
    {
        var level = new Level { index = 100, d = grade, bubbles = [new Bubble(), new Bubble { Kind = BubbleType.Ice }] };
        static int Bonus(int left) => left * BubbleHandler.BonusScore;

        // Each score is the bonus for the moves left of AmpleMoves, so the limit must be found
        // from attempts that never ran short.
        Tuning.Apply(level, [.. Enumerable.Range(11, 19).Select(n => new Playthrough(true, n, Bonus(Tuning.AmpleMoves - n), 3))]);

        var stars = level.boardCondition.starScore;
        // Attempts needing 11 up to the limit win. A limit of 26 gives 16 wins of 19, with 0 to 15
        // moves left; 16 gives 6.
        var (wins, threeStarWins) = (moves - 10, Enumerable.Range(0, moves - 10).Count(left => Bonus(left) >= stars[2]));
        Assert.Equal((moves, 60), (level.boardCondition.moveCount, stars[0]));
        Assert.InRange((float)threeStarWins / wins, 0.15f, 0.3f);
    }
}
