/*
 * Checks the player profile: the stored flag word, the frame rate average, and which figures
 * outlive a restart. Profile is static, so each test starts a run that loads it from the seeded
 * storage before reading it.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Tests.Foundation;

public sealed class ProfileTests
{
    [Theory]
    [InlineData(-5, "", "FQ(1)")]
    [InlineData("garbage", "", "FQ(1)")]
    [InlineData(0x0800_0400, "EC(True)", "FQ(1)")]
    [InlineData(0x4000_4100, "SU(True) IW(True)", "FQ(0.25)")]
    public void TheStoredFlagWordSwitchesExactlyItsFlagsOn(object stored, string flags, string frequency)
    {
        using var run = FoundationRun.Start(("Profile.userLv", stored));
        // The text form is a list of words separated by spaces, with the frequency last. A
        // negative or unreadable word raises no flag and leaves the frequency at 1.
        var words = Profile.ToString().Split(' ');

        var raised = words.Where(word => word.Contains("True", StringComparison.Ordinal));
        Assert.Equal((flags, frequency), (string.Join(' ', raised), words[^1]));
    }

    [Fact]
    public void TheAdTestFlagLeavesOneMarker()
    {
        using var run = FoundationRun.Start(("Profile.userLv", Profile.AD_TEST));

        // The start has already applied the flag. Setting the same word again must not add a
        // second marker object.
        Profile.SetUserLv(Profile.UserLv);

        Assert.Single(Stage.Roots, root => root.Name == "AppiumServer");
    }

    [Fact]
    public void TheFrameRateIsTheMeanOfTheLast120Samples()
    {
        using var run = FoundationRun.Start();
        // This feeds 121 samples, so the first, 0, drops out and 1 to 120 average 60.5. Keeping it
        // would give 60.
        for (var sample = 0; sample <= 120; sample++)
            Profile.UpdateFPSHistory(sample);

        Assert.Equal(60.5f, Profile.FPS);
    }

    [Fact]
    public void TheInstallsIdentityIsKeptAndTheDaysFiguresStartOver()
    {
        using var run = FoundationRun.Start();
        var identity = (Profile.UUID, Profile.InstallVersion, Profile.InstallTimeStr);
        Profile.DailySessionCount++;
        Assert.Equal(1, Profile.DailySessionCount);

        // Moves past midnight before the restart, so the count of 1 belongs to an earlier day and
        // starts again at 0, while the install date gives 2 days.
        run.Clock.Now += TimeSpan.FromDays(2);
        run.Restart();

        Assert.Equal((identity.UUID, "1.0.1", "2026-03-11%2012%3A00%3A00%20GMT"), identity);
        Assert.Equal(identity, (Profile.UUID, Profile.InstallVersion, Profile.InstallTimeStr));
        Assert.Equal((2, 0), (Profile.DaysAfterInstall, Profile.DailySessionCount));
    }
}
