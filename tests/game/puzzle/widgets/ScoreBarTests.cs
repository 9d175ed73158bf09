/*
 * Checks the score bar of a ScorePanel: its fill, its star marks and the stars that fly to them.
 * Reach writes a score into one shared ScoreInfo and passes it to the bar, which sets the star
 * count in that record. Flights take time, so tests run the driver before they look at landed
 * stars or sounds.
 */
namespace OrbitSnap.Tests.Puzzle;

public sealed class ScoreBarTests : EffectBench
{
    private readonly ScorePanel panel;
    private readonly BubbleProgress bar;
    private readonly ScoreInfo record = new();

    public ScoreBarTests()
    {
        panel = new ScorePanel();
        Stage.Add(panel.Root);
        bar = panel.Progress;
        bar.Init([1000, 2000, 4000]);
    }

    [Fact]
    public void MarksStandWhereTheFillReachesTheirScores()
    {
        foreach (var (index, score) in new[] { 1000, 2000, 4000 }.Index())
        {
            // The right end of the fill must meet the mark, so both have to use the same scale, on
            // which the last star score is a full bar.
            Reach(score);
            Assert.Equal(bar.scoreProgress.Bounds.XMax, bar.stars[index].Owner.Position.X, 3);
            Assert.Equal(index + 1, record.star);
        }
    }

    [Fact]
    public void AMarkAtTheVeryStartOfTheBarStaysClearOfThePauseButton()
    {
        bar.Init([0, 5000, 20000]);

        var pause = panel.Root.GetAllInChildren<UiButton>().Single();
        Assert.True(bar.stars[0].Bounds.X > pause.Body.Bounds.XMax);
    }

    [Fact]
    public void AJumpOverTwoStarScoresFliesEachStarToItsMarkOnce()
    {
        Reach(2500);
        Driver.Run(0.3f);
        // The second call comes while the stars are in flight and passes no new mark, so it must
        // not launch them again.
        Reach(2600);
        Driver.Run(1);

        Assert.Equal(2, record.star);
        Assert.Equal(
            ["play_star1", "play_star2"], Driver.Heard.Where(clip => clip.StartsWith("play_star", StringComparison.Ordinal)));
        Assert.Contains("play_progress", Driver.Heard);
        Assert.Equal([true, true, false], bar.starEffects.Select(star => star.Owner.Active));
        // A landed star rests one unit nearer than its mark.
        Assert.True(Vector3.Distance(bar.starEffects[1].Owner.Position, bar.stars[1].Owner.Position.Nearer(1)) < 0.001f);
    }

    [Fact]
    public void AStarFliesToItsMarkWithoutATurn()
    {
        Reach(1000);

        var star = bar.starEffects[0].Owner;
        for (var frame = 0; frame < 60; frame++, Driver.Step())
            Assert.Equal(0, Mathf.DeltaAngle(0, star.LocalRotation), 2);
        Assert.True(Vector3.Distance(star.Position, bar.stars[0].Owner.Position.Nearer(1)) < 0.001f);
    }

    [Fact]
    public void AStarInFlightNeverLandsOnTheNextLevel()
    {
        Reach(1000);
        Driver.Run(0.7f);

        // Init must end the flight as well as hide the star: a landing afterwards would play its
        // sound, and leftover motion would move the root from the place read below.
        bar.Init([10, 20, 30]);
        var birthplace = bar.starEffectRoots[0].LocalPosition;
        Driver.Run(1);

        Assert.DoesNotContain("play_progress", Driver.Heard);
        Assert.Equal((0f, false), (bar.scoreProgress.Percent, bar.starEffects[0].Owner.Active));
        Assert.Equal(birthplace, bar.starEffectRoots[0].LocalPosition);
    }

    [Fact]
    public void ALevelWithoutStarScoresLeavesTheBarAlone()
    {
        Reach(1000);

        bar.Init([]);

        // 1000 of 4000 is 25 percent, the fill from before the empty Init.
        Assert.Equal(25, bar.scoreProgress.Percent);
    }

    private void Reach(int score)
    {
        record.score = score;
        bar.SetProgress(record);
    }
}
