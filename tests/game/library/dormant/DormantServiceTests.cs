/*
 * Tries the daily reward, the delayed opening of a feature and the memory reporter, each in a
 * FoundationRun of the test's own. Time passes only as far as a test moves the run's clock, so
 * waiting for days costs nothing.
 */
using OrbitSnap.Korvane;
using OrbitSnap.Library;
using OrbitSnap.Tests.Foundation;

namespace OrbitSnap.Tests.Library;

public sealed class DormantServiceTests
{
    /// <summary>
    /// Without repeats the eighth visit still counts as a reward day, but its number is -1. In the
    /// calendar case visits three days apart give 1, 4 and 7; the fourth would be day 10 and opens
    /// a new round at 1 instead of landing on 3.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, "1 2 3 4 5 6 7 -1")]
    [InlineData(true, true, 1, "1 2 3 4 5 6 7 1")]
    [InlineData(false, true, 3, "1 4 7 1 4 7 1 4")]
    public void TheRewardDayWaitsOrFollowsTheCalendar(bool progressive, bool repeats, int daysApart, string expected)
    {
        using var run = FoundationRun.Start();
        (DailyReward.isProgressive, DailyReward.isRepeatDailyReward) = (progressive, repeats);
        var days = new List<int>();
        for (var visit = 0; visit < 8; visit++)
        {
            Assert.True(DailyReward.IsRewardDay());
            days.Add(DailyReward.GetRewardDay());
            DailyReward.MarkTodayReward();
            Assert.False(DailyReward.IsRewardDay());
            // The extra hundredth of a day keeps a visit clear of the exact day boundary.
            run.Clock.Now += TimeSpan.FromDays(daysApart + 0.01);
        }

        Assert.Equal(expected, string.Join(' ', days));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 198 % 7)]
    public void AFeatureReachesANewPlayerAtOnceAndAnOldOneOnTheDevicesDay(int daysInstalled, int delay)
    {
        using var run = FoundationRun.Start();
        run.Clock.Now += TimeSpan.FromDays(daysInstalled);

        var waited = 0;
        // The limit of 10 ends the loop for a feature that never opens. 198 % 7 is 2, so the old
        // player waits two steps.
        for (; waited < 10 && !IncrementalUpdate.IsActive("feature", 7); waited++)
            run.Clock.Now += TimeSpan.FromDays(1);

        Assert.Equal(delay, waited);
    }

    [Fact]
    public void TheHostGetsOneMemoryListener()
    {
        using var run = FoundationRun.Start();

        MemoryReporter.StartReporting();
        MemoryReporter.StartReporting();

        Assert.Single(run.Fakes.Host.MemoryListeners);
    }
}
