/*
 * Tests the house ads in their two modes, a single rolling frame and a scrollable row: which ad
 * comes next, when it counts as seen, and when a press counts as a click. The class registers
 * itself as the attribution service, so the clicks and impressions that the ads report end up in
 * its own two lists. Ads, Frames and Shown look at the live stage on each use and therefore stay
 * right after a restart or a rebuild.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

public sealed class HouseAdTests : StoreVisit, IAttributionService
{
    private readonly List<string> clicks = [];
    private readonly List<string> impressions = [];

    /// <summary>
    /// Has to happen before an ad is shown, or its reports would not reach the lists.
    /// </summary>
    public HouseAdTests() => Game.World.Settings.Services.Set<IAttributionService>(this);

    private static CrossPromotionManager Ads => CrossPromotionManager.Instance!;
    private static List<CrossPromotionFrame> Frames => [.. Stage.FindAll<CrossPromotionFrame>()];
    private static string Shown => string.Join(' ', Stage.FindAll<CrossPromotion>().Select(entry => entry.RepoName));

    void IAttributionService.Click(CrossPromotion entry) => clicks.Add(string.Join(' ', entry.info.Values.Where(it => it != "")));

    void IAttributionService.Impress(CrossPromotion entry)
    {
        // The service marks the entry itself. The scrolling test relies on an ad being reported
        // once, since it expects four names and then two new ones.
        entry.IsImpressed = true;
        impressions.Add(entry.RepoName);
    }

    [Fact]
    public void TheRollingFrameShowsTheNextAdEachTimeEvenAfterARestart()
    {
        // The ads form a ring of six that begins with whalewink and ends with dozymoon. Index 5 is
        // the last, so the next one wraps round to whalewink.
        Preferences.SetInt("nextAnimatorIdx", 5);
        Game.Restart();

        Ads.Show("clear", CP_Mode.ROLLING);
        // A refresh redraws the ad without moving on, so dozymoon is still the one shown.
        Ads.Refresh();
        Assert.Equal("dozymoon", Shown);
        Ads.Show("clear", CP_Mode.ROLLING);
        Assert.Equal("whalewink", Shown);

        // The position must be stored by the end of this frame, because the restart after it is
        // not an orderly one.
        Game.RunFrames(1);
        Game.Restart(orderly: false);
        Ads.Show("clear", CP_Mode.ROLLING);
        Assert.Equal("glimjelly", Shown);
    }

    [Fact]
    public void TheClearPopupTakesTheAdsWithIt()
    {
        Open(ScreenNames.ClearPopup, new object[] { Progress.SelectLevel(1), new ScoreInfo(), false, false });
        Ads.Show("clear", CP_Mode.ROLLING);

        Scene.ClosePopup(ScreenNames.ClearPopup);
        Game.WaitForNoPopup();

        Assert.Equal((CP_State.HIDE, ""), (Ads.state, Shown));
    }

    [Fact]
    public void TheRowIsSizedByItsCanvasAndBeginsTwoFurtherOnEachTime()
    {
        // Set before Show, which sizes the row from the canvas.
        Ads.canvas.Size = new Vector2(1000, 1775);

        Ads.Show("map", CP_Mode.LINEUP);
        Assert.Equal(1408.75, Ads.contentRect.Size.X, tolerance: 0.01);
        Ads.Hide();
        Assert.Equal(("", CP_State.HIDE), (Shown, Ads.state));
        Ads.Show("map", CP_Mode.LINEUP);

        // The first row began with whalewink and glimjelly, so one that starts two further on
        // begins with boltwick and puts those two last.
        Assert.Equal("boltwick puffloft beamkin dozymoon whalewink glimjelly", Shown);
    }

    [Fact]
    public void AnAdCountsAsSeenOnceItIsScrolledWhollyIntoViewAndScrollingIsNoClick()
    {
        Ads.Show("map", CP_Mode.LINEUP);
        Game.RunFrames(2);
        // Only four of the six ads fit wholly into view. The names are sorted because the order of
        // the reports does not matter here.
        Assert.Equal(["boltwick", "glimjelly", "puffloft", "whalewink"], impressions.Order());

        var grip = Driver.ScreenPointOf(Frames[3].Owner);
        // The drag starts on an ad, so it could be mistaken for a click. The two seconds after it
        // are longer than a click takes to be passed on.
        Game.Drag(grip, grip - new Vector2(300, 0));
        Game.Run(2);

        Assert.Equal(["beamkin", "dozymoon"], impressions[4..]);
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(CP_Mode.ROLLING)]
    [InlineData(CP_Mode.LINEUP)]
    public void AClickIsPassedOnAfterAMomentAndASecondPressReplacesIt(CP_Mode mode)
    {
        Ads.Show("clear", mode);

        Game.Tap(Frames[0].Owner);
        Game.Run(0.2f);
        // The first press is 0.4 seconds old when the list is still empty, and the second is as
        // old when its click has arrived. The second press must therefore have restarted the wait,
        // and the two yield one click.
        Game.Tap(Frames[0].Owner);
        Game.Run(0.2f);
        Assert.Empty(clicks);

        Game.Run(0.2f);
        Assert.Equal(["com.korvane.whalewink korvane_android_orbitsnap whalewink-icon 0.0 clear"], clicks);
    }

    [Fact]
    public void TheFrameFollowsAPressThatSlidesOffAndAReleaseOutsideIsNoClick()
    {
        // Centres the frame so that the middle of the screen lies on it.
        Ads.SetRollingPositionByPercent(50, 50);
        Ads.Show("clear", CP_Mode.ROLLING);
        // With no tween time the scale reaches its target at once, which allows exact comparisons
        // after a single frame.
        var frame = Frames[0].Also(it => it.tweenDuration = 0).Owner;
        var rest = frame.LocalScale.X;

        Game.Press(Screen.Size / 2);
        Assert.Equal(0.9f * rest, frame.LocalScale.X);
        // Vector2.One is a corner point outside the frame. Sliding there restores the full scale,
        // sliding back shrinks the frame to 0.9 again, and the last slide leaves the pointer
        // outside for the release.
        foreach (var (point, scale) in new[] { (Vector2.One, 1), (Screen.Size / 2, 0.9f), (Vector2.One, 1) })
        {
            Game.MoveTo(point);
            Game.RunFrames(1);
            Assert.Equal(scale * rest, frame.LocalScale.X);
        }

        Game.Release();
        Game.Run(1);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AFrameThatIsHiddenUnderAPressComesBackAtItsFullSize()
    {
        Ads.Show("clear", CP_Mode.ROLLING);
        var (frame, rest) = (Frames[0].Owner, Frames[0].Owner.LocalScale);
        Game.Press(Driver.ScreenPointOf(frame));
        Game.Run(0.5f);

        // Refreshing in mid-press interrupts the shrunken state. The same frame must return to the
        // scale noted before the press.
        Ads.Refresh();
        Game.Release();
        Game.Run(2);

        Assert.Equal(rest, frame.LocalScale);
    }

    /// <summary>
    /// A count of 0 is valid and shows nothing. A repeated name, an unknown name and the counts 7
    /// and -1 are refused, and those rows end before anything is shown.
    /// </summary>
    [Theory]
    [InlineData("beamkin boltwick", 2, true, "beamkin boltwick")]
    [InlineData("beamkin", 0, true, "")]
    [InlineData("beamkin beamkin", 2, false, null)]
    [InlineData("beamkin nobody", 2, false, null)]
    [InlineData("beamkin", 7, false, null)]
    [InlineData("beamkin", -1, false, null)]
    public void ASoundRemoteOrderDecidesWhatIsShown(string order, int count, bool isValid, string? shown)
    {
        (Ads.remote_cp_order, Ads.remote_cp_count) = (order.Split(' '), count);

        Assert.Equal(isValid, Ads.remote_isValid = Ads.ValidateRemoteConfig());
        if (!isValid)
            return;

        Ads.SetOrderByRepoNames(Ads.remote_cp_order);
        Ads.Show("map", CP_Mode.LINEUP);
        Ads.Refresh();
        Assert.Equal(shown, Shown);
    }

    [Theory]
    [InlineData(CP_Mode.ROLLING)]
    [InlineData(CP_Mode.LINEUP)]
    public void WithoutAdsShowingAndHidingDoNothing(CP_Mode mode)
    {
        // The old manager must be gone before the empty layout is spawned, so that Ads finds the
        // new one.
        Ads.Owner.DestroyNow();
        CrossPromotionLayout.Build([]).Spawn();

        Ads.Show("map", mode);
        Assert.Equal((CP_State.HIDE, false), (Ads.state, Ads.cam_lineup.IsRunning));
        Ads.Hide();
    }
}
