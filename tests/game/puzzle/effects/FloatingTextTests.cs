/*
 * Checks the texts that float over the board: how they rise and fade, where they are kept and what
 * becomes of them. A score is destroyed at its end, while a quest point returns to the pool,
 * although both come from the same template. The combo tests compare text bounds, where Y is the
 * lower edge and YMax the upper one.
 */
namespace OrbitSnap.Tests.Puzzle;

public sealed class FloatingTextTests : EffectBench
{
    [Fact]
    public void AScoreRisesFadesAndIsDestroyed()
    {
        var score = Take<BubbleScoreHandler>(PuzzleTemplates.BubbleScore).At(1, 2);
        score.SetData("10", ColorCode.None);
        Assert.Equal(Color.White, score.text.Color);

        Driver.Run(0.65f);

        // It has risen by half a unit, from 2 to 2.5.
        Assert.True(score.Owner.Position.Near(new Vector3(1, 2.5f, -3)));
        Assert.Equal(0, score.text.Alpha);
        Assert.True(score.IsDestroyed);
    }

    [Fact]
    public void AQuestPointGoesBackToThePool()
    {
        var point = Take<BubbleScoreHandler>(PuzzleTemplates.BubbleScore);
        point.ShowQuestPoint(3, "+{0}", Color.Black);
        Assert.Equal("+3", point.text.Text);

        Driver.Run(1.1f);

        Assert.Same(point, Take<BubbleScoreHandler>(PuzzleTemplates.BubbleScore));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(5)]
    public void AComboAtAWallStaysOnTheScreen(float x)
    {
        const float margin = 0.25f;
        var combo = Take<BubbleComboScoreHandler>(PuzzleTemplates.BubbleComboScore).At(x, 0);
        combo.SetData("1200\nAWESOME!");

        while (!combo.IsDestroyed)
        {
            // The larger value belongs to the side that reaches farther from the centre, so one
            // range check covers both walls.
            Assert.InRange(Math.Max(combo.text.Bounds.XMax, -combo.text.Bounds.X), 0, Screen.UnitsWide / 2 - margin);
            Driver.Step();
        }
    }

    [Fact]
    public void TwoCombosAtOnceDoNotCoverEachOther()
    {
        var pop = Take<BubbleComboScoreHandler>(PuzzleTemplates.BubbleComboScore).At(0, -4);
        pop.SetData("240\nNICE!");
        var fall = Take<BubbleComboScoreHandler>(PuzzleTemplates.BubbleComboScore).At(0.3f, -6);
        fall.SetData("1200\nAWESOME!");

        Driver.Run(0.3f);

        // The fall starts two units lower than the pop, yet must stand wholly above it once both
        // have settled.
        Assert.True(fall.text.Bounds.Y > pop.text.Bounds.YMax);
    }

    [Fact]
    public void OfTwoCombosAtOnceTheLowerKeepsItsPlaceAndTheOtherStandsOverIt()
    {
        var pop = Take<BubbleComboScoreHandler>(PuzzleTemplates.BubbleComboScore).At(0, 1.5f);
        pop.SetData("240\nNICE!");
        var fall = Take<BubbleComboScoreHandler>(PuzzleTemplates.BubbleComboScore).At(0.3f, -6);
        fall.SetData("1200\nAWESOME!");

        while (!pop.IsDestroyed)
        {
            // Here the pop starts 7.5 units higher, so the order stays as it began. It is checked
            // in each frame until the pop is gone.
            Assert.True(pop.text.Bounds.Y > fall.text.Bounds.YMax);
            Driver.Step();
        }
    }

    [Theory]
    [InlineData(-2, "- 2", 0xFF2920)]
    [InlineData(4, "+ 4", 0x00FF45)]
    public void AChangeOfMovesShowsItsSign(int count, string text, int color)
    {
        var change = Take<RemainPlusMinusHandler>(PuzzleTemplates.RemainPlusMinus);

        change.SetData(count);

        Assert.Equal((text, Color.Hex(color)), (change.text.Text, change.text.Color));
    }
}
