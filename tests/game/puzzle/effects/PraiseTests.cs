/*
 * Follows one big combo frame by frame and checks that praises do not overlap and that pop scores
 * lie behind them. The praises of the first shot must be gone before the second is fired, so that
 * the counts belong to the second alone.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Puzzle;

public sealed class PraiseTests
{
    [Fact]
    public void EveryPraiseOfABigComboStaysInFullView()
    {
        using var game = new LevelDriver(LevelInPlay.Pillars, shots: "rg");
        game.ShootAt(4, 5);
        game.RunUntil(() => !Praises.Any());
        game.AimAt(6, 5);
        game.Release();

        var (mostAtOnce, popsBehind) = (0, 0);
        game.RunUntil(() =>
        {
            var praises = Praises.ToList();
            foreach (var praise in praises)
            {
                var (box, words) = (praise.text.Bounds, praise.text.Text);
                foreach (var other in praises.Where(other => other != praise))
                    Assert.False(box.Overlaps(other.text.Bounds), $"'{words}' meets '{other.text.Text}'.");
                foreach (var pop in PopScores.Where(pop => box.Overlaps(pop.text.Bounds)))
                {
                    Assert.True(pop.Owner.Position.Z > praise.Owner.Position.Z, $"A '{pop.text.Text}' covers '{words}'.");
                    popsBehind++;
                }
            }

            mostAtOnce = Math.Max(mostAtOnce, praises.Count);
            // Without the demand for a praise seen, the run could end before the first one
            // appears.
            return game.Puzzle.IsAwaitingShot && mostAtOnce > 0 && praises.Count == 0;
        });

        // Both counts prove that the checks in the loop had something to compare.
        Assert.Equal(2, mostAtOnce);
        Assert.NotEqual(0, popsBehind);
    }

    private static IEnumerable<BubbleComboScoreHandler> Praises => Stage.FindAll<BubbleComboScoreHandler>();

    private static IEnumerable<BubbleScoreHandler> PopScores =>
        Stage.FindAll<BubbleScoreHandler>().Where(pop => pop.text.Alpha > 0);
}
