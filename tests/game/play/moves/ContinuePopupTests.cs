/*
 * Checks the popup that offers more moves for coins or for a video. Each test opens it with the
 * number of earlier tries as its parameter, and reads the outcome from Answer and from the fake
 * analytics.
 */
using static OrbitSnap.Play.ContinuePopupHandler;

namespace OrbitSnap.Tests.Play;

public sealed class ContinuePopupTests : PopupTest
{
    private const string Video = nameof(ContinuePopupHandler.OnClickWatchAndPlay);

    [Fact]
    public void PayingReportsTheCoinsAndTheMoves()
    {
        Start(coins: 12_345);
        Open(ScreenNames.ContinuePopup, 0);
        Assert.Contains("12,345", Game.Texts);
        Game.Tap(nameof(ContinuePopupHandler.OnClickOK));

        Assert.Equal(CONTINUEPOPUP_RESULT.ADDFIVEMOVE, Answer());
        Assert.Equal(["CONTINUE Coin 1 99", "CONTINUE Move 0 99"], Fakes.Analytics.Named("Economy"));
    }

    [Fact]
    public void TheOfferStandsUntilAVideoIsWatched()
    {
        Start(coins: 500);
        Open(ScreenNames.ContinuePopup, 0);
        // Offline, then cancelled, then watched: the first two must leave the popup open and
        // unanswered, which the check at the top of the next round proves.
        foreach (var (isOnline, watched) in new[] { (false, true), (true, false), (true, true) })
        {
            Assert.Empty(Results);
            (Fakes.Device.IsReachable, Fakes.Videos.Outcome) = (isOnline, watched);
            Game.Tap(Video);
            Game.Run(1);
        }

        Assert.Equal((CONTINUEPOPUP_RESULT.ADDTHREEMOVE, 500), (Answer(), Coins));
        // Show is reported once for the offer, not once for each tap.
        string[] reports = ["Show", "Fail", "Impression", "Cancel", "Impression", "Receive"];
        Assert.Equal(reports.Select(it => $"ContinuePopup {it}"), VideoReports);
    }

    /// <summary>
    /// On the first try a missing video is reported as Hide. On a later try a ready video is
    /// neither offered nor reported.
    /// </summary>
    [Theory]
    [InlineData(0, false, "ContinuePopup Hide")]
    [InlineData(1, true, null)]
    public void OnlyTheFirstOfferConsidersAVideo(int tries, bool hasVideo, string? report)
    {
        Fakes.Videos.IsReady = hasVideo;
        Start();
        Open(ScreenNames.ContinuePopup, tries);
        Assert.False(Game.IsShown(Video));
        Assert.Equal(report, VideoReports.SingleOrDefault());

        Game.Tap(nameof(ContinuePopupHandler.OnClickNo));
        Assert.Equal(CONTINUEPOPUP_RESULT.STOP, Answer());
    }
}
