/*
 * Checks the countdown label against a clock that the bench moves.
 */
namespace OrbitSnap.Tests.Screens;

public sealed class CountdownTests : IDisposable
{
    private readonly KitBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void ItTicksOnceASecondInWholeHoursAndEndsOnZeros()
    {
        var label = bench.Stage.Add(Ui.Text(""));
        // Two days and an hour show as 49 hours. The extra half second tells ticking from constant
        // updating: after 0.9 seconds 2.6 are left, yet the label still says 03.
        var end = Clock.Now + new TimeSpan(2, 1, 5, 3, 500);

        var routine = label.StartRoutine(Countdown.CoShow(end, label));

        bench.Run(0.9f);
        Assert.Equal("49:05:03", label.Text);
        bench.Run(0.2f);
        Assert.Equal("49:05:02", label.Text);
        // Far past the end, the time left is negative; the label must show zeros and the routine
        // must finish.
        bench.Clock.Now = end.AddHours(30);
        bench.Run(1);
        Assert.Equal(("00:00:00", true), (label.Text, routine.IsDone));
    }
}
