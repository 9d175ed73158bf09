/*
 * Drives the clear popup by itself over an empty scene and checks what it pays, shows and answers.
 * A test calls Start to build the game around Fakes, then OpenClear to pack the level, score and
 * flags into the popup's parameter. Buttons are tapped by the name of their handler method, and
 * Answer waits for the popup to close before it returns the one result. Where coins must have been
 * saved, the test restarts the game without an orderly end before it reads them.
 */
using OrbitSnap.Workbench;
using Handler = OrbitSnap.Play.ClearPopupHandler;

namespace OrbitSnap.Tests.Play;

public sealed class ClearPopupTests : PopupTest
{
    /// <summary>
    /// Seconds of game time to run before a test looks at the state in which the popup's opening
    /// show ends.
    /// </summary>
    private const float WholeShow = 6;

    /// <summary>
    /// Read anew from the handler at each use, so the same name gives the bar before and after the
    /// show.
    /// </summary>
    private float Bar => Game.Handler<Handler>().progress.Percent;

    /// <summary>
    /// The first box takes 4 levels, so level 4 finds the bar at 3/4 = 75. Later boxes take 8, so
    /// level 12 finds it at 7/8 = 87.5. The reward stops rising at 15.
    /// </summary>
    [Theory]
    [InlineData(4, 75, 5)]
    [InlineData(12, 87.5, 7)]
    [InlineData(20, 87.5, 10)]
    [InlineData(28, 87.5, 12)]
    [InlineData(36, 87.5, 15)]
    [InlineData(44, 87.5, 15)]
    public void AFullBoxPaysOnceAndHoldsThePopupUntilItIsClaimed(int cleared, float barBefore, int reward)
    {
        Fakes.Videos.IsReady = false;
        Start(cleared, coins: 1000);
        OpenClear(cleared);
        // The coins are in the wallet as soon as the popup opens, while the bar still stands where
        // it was before this clear.
        Assert.Equal((barBefore, 1000 + reward), (Bar, Coins));
        // The reported value is 0.66 a coin, so a box of 10 is worth 6.6.
        Assert.Equal([$"LEVEL_CLEAR_BOX Coin 0 {0.66 * reward}"], Fakes.Analytics.Named("Economy"));

        // Neither Next nor the back key may close the popup while the box is unclaimed. The shown
        // balance also stays at the old 1,000 until then, though the wallet already holds more.
        Game.Tap(nameof(Handler.OnClickNext));
        Game.Run(WholeShow);
        Game.PressBack();
        Assert.Equal($"{reward}", Game.Text("rewardCoinText"));
        Assert.Contains("1,000", Game.Texts);

        Game.Tap(nameof(Handler.OnClickClaim));
        // The second tap checks that an impatient player gets one payout: five coin sounds, not
        // ten, and the reward added once.
        Game.Tap(nameof(Handler.OnClickClaim));
        Game.Run(3);
        Assert.Equal(5, Game.Heard.Count(clip => clip == "common_getcoin"));
        // The padding keeps the thousands group whole: a reward of 5 reads "1,005".
        Assert.Contains($"1,{reward:D3}", Game.Texts);
        Assert.Equal((0, 1000 + reward), (Bar, Coins));

        Game.Tap(nameof(Handler.OnClickNext));
        Assert.Equal(ClearType.Next, Answer());
    }

    [Fact]
    public void TheBoxCoinsSurviveACrashBeforeTheClaim()
    {
        Start(cleared: 4);
        OpenClear(4);
        // Without an orderly end nothing is saved on the way out, so the 5 coins must have been
        // saved before the claim.
        Game.Restart(orderly: false);
        Assert.Equal(5, Coins);
    }

    /// <summary>
    /// A first clear adds one step: 1/4 = 25 in the first box, 1/8 = 12.5 in a later one. A replay
    /// leaves the bar alone, and an edit play fills it to 100 without paying.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, 0, 25)]
    [InlineData(5, true, false, 0, 12.5)]
    [InlineData(13, true, false, 0, 12.5)]
    [InlineData(3, false, false, 75, 75)]
    [InlineData(4, false, false, 0, 0)]
    [InlineData(4, true, true, 75, 100)]
    [InlineData(0, true, true, 0, 100)]
    public void AnyOtherClearOnlyMovesTheBar(int cleared, bool isFirst, bool isEdit, float before, float after)
    {
        Start(cleared);
        // The row with no cleared levels still needs a level to show, so it opens level 1.
        OpenClear(Math.Max(1, cleared), isFirst, isEdit);
        Assert.Equal(before, Bar);
        Game.Run(WholeShow);
        Assert.Equal((after, 0), (Bar, Coins));

        Game.PressBack();
        Assert.Equal(ClearType.Close, Answer());
    }

    [Fact]
    public void ASecondShowingKeepsNothingOfTheFirst()
    {
        Start(cleared: 2);
        OpenClear(2, score: 1_234_567);
        Game.Run(WholeShow);
        Assert.Equal(("1,234,567", true, true), (Game.Text("score"), Game.IsShown("star3"), Game.IsShown("best")));
        Game.Tap(nameof(Handler.OnClickReplay));
        // Answer expects a single entry in Results, so it can serve just the first of the two
        // showings.
        Assert.Equal(ClearType.Replay, Answer());

        // Drops the sounds of the first showing, so that the list below holds those of the second
        // alone: one star, one star sound.
        Game.Heard.Clear();
        OpenClear(2, isFirst: false, score: 0, stars: 1);
        Game.Run(WholeShow);
        Assert.Equal(("0", false, false), (Game.Text("score"), Game.IsShown("star2"), Game.IsShown("best")));
        Assert.Equal(["popup_in", "clear_star1"], Game.Heard);
    }

    /// <summary>
    /// A watched video turns the box of 10 into 30; a cancelled or failed one leaves the plain 10.
    /// Offline, the attempt ends in Fail with no Impression.
    /// </summary>
    [Theory]
    [InlineData(true, true, 30, "Show Impression Receive")]
    [InlineData(true, false, 10, "Show Impression Cancel")]
    [InlineData(false, true, 10, "Show Fail")]
    public void OnlyAWatchedVideoTriplesTheBox(bool isOnline, bool watched, int paid, string reports)
    {
        (Fakes.Device.IsReachable, Fakes.Videos.Outcome) = (isOnline, watched);
        Start(cleared: 20);
        OpenClear(20);
        Game.Run(WholeShow);
        Game.Tap(nameof(Handler.OnClickDoubleReward));
        Game.Run(0.5f);
        // A second tap half a second later must not start another video, which would show up as
        // extra reports.
        Game.Tap(nameof(Handler.OnClickDoubleReward));
        Game.Run(3);
        Game.Tap(nameof(Handler.OnClickNext));

        Assert.Equal(ClearType.Next, Answer());
        Assert.Equal(reports.Split(' ').Select(action => $"LevelClearBox {action}"), VideoReports);
        Game.Restart(orderly: false);
        Assert.Equal(paid, Coins);
    }

    [Theory]
    [InlineData(true, true, 25, "Show Impression Receive")]
    [InlineData(true, false, 0, "Show Impression Cancel")]
    [InlineData(false, true, 0, "Show Fail")]
    public void TheCoinVideoLeadsOnAndPaysOnlyWhenWatched(bool isOnline, bool watched, int paid, string reports)
    {
        (Fakes.Device.IsReachable, Fakes.Videos.Outcome) = (isOnline, watched);
        Start(cleared: 13);
        OpenClear(13);
        // One tap is enough: the popup answers Next by itself whether the video was watched,
        // cancelled or unreachable.
        Game.Tap(nameof(Handler.OnClickReward));

        Assert.Equal(ClearType.Next, Answer());
        Assert.Equal(reports.Split(' ').Select(action => $"ClearPopup {action}"), VideoReports);
        Game.Restart(orderly: false);
        Assert.Equal(paid, Coins);
    }

    [Fact]
    public void TheCoinVideoComesWithLevel13AndThenWithEveryFourthClear()
    {
        Start();
        var offers = new List<int>();
        foreach (var level in new[] { 9, 10, 11, 13, 14, 15, 16, 17, 18 })
        {
            // One game serves all rounds, so progress has to be moved on before each popup opens.
            Progress.ClearLevels(level);
            OpenClear(level);
            if (Game.IsShown(nameof(Handler.OnClickReward)))
                offers.Add(level);
            // The popup must be gone before the next round opens another one.
            Game.Tap(nameof(Handler.OnClickNext));
            Game.WaitForNoPopup();
        }

        Assert.Equal([13, 17], offers);
    }

    [Theory]
    [InlineData(13)]
    [InlineData(20)]
    public void TheShippedGameOffersNoVideo(int level)
    {
        // Replaces the fakes that Start put in the setup. Levels 13 and 20 are ones where the
        // fakes do bring an offer, on the coin button and on the box.
        Start(level, change: setup => setup with { Fakes = null });
        OpenClear(level);
        Game.Run(WholeShow);
        Assert.False(Game.IsShown(nameof(Handler.OnClickReward)) || Game.IsShown(nameof(Handler.OnClickDoubleReward)));
    }

    [Fact]
    public void TheBoxOfLevel12HasNoVideoAndAsksForAReview()
    {
        Start(cleared: 12, change: setup => setup with { LiftRefusals = true });
        OpenClear(12);
        Game.Run(WholeShow);
        Game.Tap(nameof(Handler.OnClickClaim));
        Game.WaitForPopup(ScreenNames.HavingFunPopup);
        // Not even a Hide report is sent, so the video is not considered at all for this box.
        Assert.Empty(VideoReports);
    }

    [Theory]
    [InlineData(0, "1/")]
    [InlineData(1, null)]
    [InlineData(3, null)]
    public void TheQuestNoteShowsTheCountOrTheFinishedQuest(int finished, string? count)
    {
        Start(cleared: 30, change: setup => setup with { Date = MapVisit.Saturday });
        MapVisit.Collect(1);
        QuestHelper.SaveCollect();
        for (var i = 0; i < finished; i++)
            MapVisit.FinishQuest();
        OpenClear(30);

        // The note stays on the quest just finished: with 3 finished it reads index 2 and shows
        // goal/goal. With none finished it reads index 0 and shows 1/goal.
        var goal = QuestHelper.todayQuest!.quests[Math.Max(0, finished - 1)].quantity;
        Assert.Equal($"{count ?? $"{goal}/"}{goal}", Game.Text("collectText"));
    }

    /// <summary>
    /// The popup takes an untyped array, so the compiler does not check the order and types of
    /// these four items against the handler.
    /// </summary>
    private void OpenClear(int level, bool isFirst = true, bool isEdit = false, int score = 500, int stars = 3) => Open(
        ScreenNames.ClearPopup,
        new object[] { Progress.SelectLevel(level), new ScoreInfo { score = score, star = stars }, isFirst, isEdit });
}
