/*
 * Follows the swap hint of a LauncherStand through time. Shining and turning keep separate
 * schedules: the shine waits a second and repeats, while the turn begins at once and is made a
 * single time.
 */
namespace OrbitSnap.Tests.Puzzle;

public sealed class SwapHintTests : EffectBench
{
    private readonly ChangeShine hint;

    public SwapHintTests()
    {
        var stand = new LauncherStand();
        Stage.Add(stand.Root);
        hint = stand.SwapHint;
    }

    /// <summary>
    /// Shines begin at 1 and 8 seconds, so 2.2 and 9.3 both fall into one, and 7.5 lies in the dark
    /// gap between them.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(2.2f, 0.7f)]
    [InlineData(5.9f, 0.7f)]
    [InlineData(7.5f, 0)]
    [InlineData(9.3f, 0.7f)]
    public void LeftAloneItShinesAfterASecondAndThenEverySeven(float seconds, float alpha)
    {
        Driver.Run(seconds);

        Assert.Equal(alpha, hint.arrow2.Alpha, 2);
    }

    [Fact]
    public void OnceStoppedItStaysDarkUntilItIsStarted()
    {
        Driver.Run(3);

        hint.StopAnimation();
        // Ten seconds are longer than the seven between two shines, so a repeat left running would
        // show.
        Driver.Run(10);
        Assert.Equal(0, hint.arrow1.Alpha);

        hint.StartAnimation();
        Driver.Run(2.2f);
        Assert.Equal(0.7f, hint.arrow1.Alpha, 2);
    }

    /// <summary>
    /// The turn goes at 90 degrees a second: 45 after half a second and 180 after two.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 45)]
    [InlineData(2, 180)]
    [InlineData(3, 180)]
    [InlineData(7.5f, 180)]
    public void ItTurnsHalfWayRoundInTwoSecondsAndThenStands(float seconds, float degrees)
    {
        Driver.Run(seconds);

        Assert.Equal(degrees, hint.Owner.LocalRotation, 2);
    }
}
