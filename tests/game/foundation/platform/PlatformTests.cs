/*
 * Checks the state the platform keeps between runs and what happens on pause, on consent and on
 * logging. Tests seed the storage through FoundationRun.Start, drive restarts or pauses, and read
 * back the stored values or the calls recorded by the fakes. World.SetPaused stands for the
 * device's pause and resume.
 */
using System.Globalization;
using OrbitSnap.Korvane;

namespace OrbitSnap.Tests.Foundation;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void OnlyAnOrderlyEndMakesTheNextRunASecondOne(string culture)
    {
        // Both stored values are unreadable as dates, so they count as missing and the run is a
        // first one.
        using var run = FoundationRun.Start(("lastPlayed", "yesterday"), ("installed", 7));
        run.Restart(orderly: false);
        Assert.True(Platform.Info!.isFirstRun);

        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // The clock moves before the orderly restart, because the ending run stamps this time as
        // lastPlayed. The install time stays at the clock's starting value.
        run.Clock.Now = new DateTime(2026, 4, 1, 18, 30, 5);
        run.Restart();

        Assert.Equal("04/01/2026 18:30:05", (string)run.Storage.Values["lastPlayed"]);
        Assert.Equal((false, run.Clock.Now), (Platform.Info.isFirstRun, Platform.Info.lastPlayed));
        Assert.Equal(new ManualClock().Now, Platform.Info.installed);
    }

    [Fact]
    public void ARecoverPointHidesOnePauseAndItsResume()
    {
        using var run = FoundationRun.Start();
        // The listener hangs below the platform's holder, which is where pauses are announced.
        var listener = Platform.Holder!.CreateObjectWithName("child").Add(new PauseListener());

        RewardVideoAd.ShowVideo(_ => { });
        // Showing a video sets the recover point, so the first pair passes unheard and the second
        // is announced as usual.
        foreach (var paused in (bool[])[true, false, true, false])
            run.World.SetPaused(paused);

        Assert.Equal([true, false], listener.Heard);
    }

    [Theory]
    [InlineData("RQ_TermsAgree", 1, true)]
    [InlineData("GDPR_Agreed", 1, true)]
    [InlineData("GDPR_Agreed", 2, false)]
    public void AnAgreementUnderAnOldKeyOutweighsANo(string oldKey, int value, bool agreed)
    {
        using var run = FoundationRun.Start(("TOS_Agreed", "no"), (oldKey, value));

        Assert.Equal(agreed, Platform.IsTOSAgreed);
        // The answer found under the old key is written back, so a stored "no" turns into "yes". A
        // value of 2 is no agreement and leaves it.
        Assert.Equal(agreed ? "yes" : "no", (string?)run.Written("TOS_Agreed"));
        Assert.False(Platform.IsTargetingAdsAgreed);
    }

    [Fact]
    public void APauseEndsTheSessionAndNotesTheTimeIntoTheLevel()
    {
        using var run = FoundationRun.Start();
        run.World.SetPaused(true);
        run.World.SetPaused(false);
        // Without a started stage there is no level time to note, although the session ends all
        // the same.
        Assert.Null(run.Written("VEMLA.cielp"));

        VEMLAHelper.startStageEvent("first");
        run.Run(3);
        run.World.SetPaused(true);
        run.World.SetPaused(false);

        Assert.Equal(3, (float)run.Storage.Values["VEMLA.cielp"], precision: 2);
        Assert.Equal(0, VEMLAHelper.ElapseTime);
        Assert.Equal(["SetUserId(ABC)", "EndSession()", "EndSession()"], run.Fakes.Agent.Calls);
        Assert.Equal(60, Profile.FPS);
    }

    [Theory]
    [InlineData(false, "a_b:c a:b")]
    [InlineData(true, "a_b:c")]
    public void ADottedRecordIsPostedWithItsPrefixes(bool isRecursive, string expected)
    {
        using var run = FoundationRun.Start();

        // The last piece becomes the data and the rest the name, with underscores for dots:
        // "a.b.c" gives a_b with c. With isRecursive false the prefix "a.b" is posted too, as a
        // with b.
        FlurryLogSender.LogRecord("a.b.c", isRecursive);

        Assert.Equal(expected, string.Join(' ', run.Fakes.Analytics.Logs.Select(log => $"{log.Name}:{log.Parameters?["Data"]}")));
    }
}
