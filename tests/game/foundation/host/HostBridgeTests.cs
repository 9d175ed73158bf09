using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Foundation;

public sealed class HostBridgeTests
{
    private static KorvaSdk Sdk => KorvaSdk.Instance;

    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 1)]
    [InlineData(10.5f, 2)]
    public void InterstitialsKeepMoreThanTenSecondsApart(float gap, int shown)
    {
        using var run = FoundationRun.Start();
        // A banner requested before Init leaves no trace in the host's calls, as the expected list
        // shows.
        Sdk.ShowBanner();
        Sdk.Init();
        run.Step(1);

        Sdk.ShowAd();
        run.Step(gap);
        Sdk.ShowAd();

        // The gap must be greater than ten seconds: at exactly 10 the second request is dropped,
        // at 10.5 it goes through.
        Assert.Equal(Enumerable.Repeat("ShowInterAD", shown), run.Fakes.Host.Calls);
    }

    [Fact]
    public void HostMessagesBecomeEventsThatCarryTheRewardsId()
    {
        using var run = FoundationRun.Start();
        Sdk.Init();
        Assert.False(Sdk.HasRewardAd());
        FakeHost.SendAdEvent("RewardAdLoaded");
        Assert.True(Sdk.HasRewardAd());
        var heard = new List<string>();
        KorvaSdkListener.OnAdEvent += (type, id, _) => heard.Add($"{type} {id}");

        Sdk.ShowRewardAd(null, 7);
        // Names must match exactly, so "adloaded" raises nothing, and neither does "4", which a
        // plain enum parse would accept as a number. The id 7 given to ShowRewardAd comes back
        // with the finish event, while AdLoaded carries 0.
        Array.ForEach(["RewardAdOpen", "adloaded", "AdLoaded", "RewardAdShowFinished", "4"], FakeHost.SendAdEvent);

        Assert.Equal(["LoadRewardAd", "ShowRewardAD"], run.Fakes.Host.Calls);
        Assert.Equal(["AdLoaded 0", "RewardAdShowFinished 7"], heard);
    }

    [Theory]
    [InlineData("https://store.example/app?id=", "https://store.example/app?id=snap")]
    [InlineData("", "")]
    [InlineData("file:///bin/", "")]
    [InlineData("/usr/bin/", "")]
    public void RatingOpensOnlyAWebAddress(string setting, string opened)
    {
        using var run = FoundationRun.Start();
        Resources.Register(RatingPage.ResourceName, new RatingPage(setting, "snap"));

        Sdk.Rate();

        // No opened address joins to an empty string, so "" as the expected value means that
        // nothing was opened.
        Assert.Equal(opened, string.Concat(run.Fakes.Device.OpenedUrls));
    }

    [Fact]
    public void AsShippedNoVideoIsOfferedAndARequestIsRefusedAtOnce()
    {
        using var run = FoundationRun.StartAsShipped();
        var answers = new List<bool>();

        RewardVideoAd.ShowVideo(answers.Add);

        Assert.False(RewardVideoAd.IsPossibleToShowVideo());
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// The run's clock stands at 11 March 2026. An earlier stored day resets the count, while a
    /// later day, as after setting the clock back, or an unreadable one keeps it, so neither wins
    /// extra videos.
    /// </summary>
    [Theory]
    [InlineData("2026/03/11 00:00:00", 4, true, 4)]
    [InlineData("2026/03/11 00:00:00", 5, false, 5)]
    [InlineData("2026/03/12 00:00:00", 5, false, 5)]
    [InlineData("2026/03/10 00:00:00", 5, true, 0)]
    [InlineData("garbage", 5, false, 5)]
    public void FiveVideosAreAllowedInACalendarDay(string day, int watched, bool available, int countAfter)
    {
        using var run = FoundationRun.Start(("REWARD_DATE", day), ("REWARD_COUNT", watched));

        Assert.Equal(available, RewardVideoAd.IsAvailableReward());
        Assert.Equal(countAfter, run.Written("REWARD_COUNT"));
    }
}
