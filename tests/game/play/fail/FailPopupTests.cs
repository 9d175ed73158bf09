/*
 * Checks the popup shown after a failed level: when it offers a video, what each button answers
 * and what is reported. OpenFail starts the game and opens the popup in one go, so Fakes must be
 * set before it where the offer depends on them.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

public sealed class FailPopupTests : PopupTest
{
    /// <summary>
    /// Level 6 gets no offer even with a video ready, and reports nothing. Level 7 is considered,
    /// so a missing video is reported as Hide.
    /// </summary>
    [Theory]
    [InlineData(6, true, null)]
    [InlineData(7, false, "FailPopup Hide")]
    public void WithoutAVideoTheRetryIsPlain(int level, bool hasVideo, string? report)
    {
        Fakes.Videos.IsReady = hasVideo;
        OpenFail(level);
        Assert.Contains($"Level {level}", Game.Texts);
        Assert.False(Game.IsShown(nameof(FailPopupHandler.OnClickRetry2)));
        Assert.Equal(report, VideoReports.SingleOrDefault());

        Game.Tap(nameof(FailPopupHandler.OnClickRetry));
        Assert.Equal(FAILPOPUP_RESULT.RETRY, Answer());
    }

    [Theory]
    [InlineData(true, true, FAILPOPUP_RESULT.ADDBEAM, "Show Impression Receive")]
    [InlineData(true, false, FAILPOPUP_RESULT.RETRY, "Show Impression Cancel")]
    [InlineData(false, true, FAILPOPUP_RESULT.RETRY, "Show Fail")]
    public void OnlyAWatchedVideoEarnsTheBeam(bool isOnline, bool watched, FAILPOPUP_RESULT result, string reports)
    {
        (Fakes.Device.IsReachable, Fakes.Videos.Outcome) = (isOnline, watched);
        OpenFail(7);
        Game.Tap(nameof(FailPopupHandler.OnClickRetry2));

        // A cancelled or failed video still closes the popup, as a plain retry.
        Assert.Equal(result, Answer());
        Assert.Equal(reports.Split(' ').Select(action => $"FailPopup {action}"), VideoReports);
    }

    [Fact]
    public void TheBackKeyStopsWithoutAClick()
    {
        OpenFail(3);
        Game.PressBack();
        Assert.Equal(FAILPOPUP_RESULT.STOP, Answer());
        Assert.DoesNotContain(UiSound.ButtonClip, Game.Heard);
    }

    private void OpenFail(int level)
    {
        // Clears the levels before this one, so that the failed level is the next to play.
        Start(cleared: level - 1);
        Open(ScreenNames.FailPopup, Progress.SelectLevel(level));
    }
}
