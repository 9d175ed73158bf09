/*
 * Plays the lucky spin popup in a driven game and checks what each spin pays, when the next one
 * opens, and what survives a killed process. Most tests call Start, which sets up an empty coin
 * balance, then Spin, which leaves the game with a prize shown and not yet paid, and then tap
 * claim or close. The wait between spins depends on a stored time, so tests reach its edges by
 * moving the clock or restarting. The video tests hand the shared fakes to Start, so that they can
 * steer the network or the video outcome and read the analytics.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;
using Popup = OrbitSnap.Meta.LuckySpinPopupHandler;

namespace OrbitSnap.Tests.Meta;

public sealed class LuckySpinTests
{
    /// <summary>
    /// Start writes NONE here to skip the first-spin prize, and the first test reads back the end
    /// of the twelve-hour wait.
    /// </summary>
    private const string TimeKey = "SPIN_REWARD_TIME";

    private readonly FakeServices fakes = new();

    [Fact]
    public void TheFirstSpinPaysAHundredCoinsAndStartsTheWaitEvenIfTheGameDiesAtOnce()
    {
        using var game = Start(hasWon: false);
        Spin(game);

        game.Tap(nameof(Popup.OnClickClaim));
        var paid = game.Clock.Now;
        // Nothing runs between the claim and the crash, so the coins and the time must already be
        // saved by then. Returning ten seconds early shows the wait still holding, and the run of
        // ten seconds below shows it end.
        game.CrashAndReturnAt(paid.AddHours(12).AddSeconds(-10));

        Assert.Equal((100, null), (Owned(ItemIds.Coin), game.PopupName));
        Assert.Equal(TimeStamp.Format(paid.AddHours(12)), Preferences.GetString(TimeKey));
        game.Tap(nameof(SettingOverlayHandler.OnClickLuckySpin));
        game.WaitForPopup(ScreenNames.LuckySpinPopup);
        Assert.False(game.IsShown(nameof(Popup.OnClickStop)));
        game.Run(10);
        Assert.True(game.IsShown(nameof(Popup.OnClickStop)));
    }

    [Fact]
    public void TheWheelStopsOnThePrizeThatItPays()
    {
        using var game = Start();
        var seen = new HashSet<string>();
        // Spins until each prize has come up once. The range check gives up after 151 spins, so a
        // prize that never comes up fails the test instead of looping forever.
        for (var spins = 0; seen.Count < LuckySpinModel.MAX_COUNT; spins++)
        {
            Assert.InRange(spins, 0, 150);
            // Waits 0 to 6 seconds, so that the spins do not all begin at the same moment.
            game.Run(spins % 7);
            Spin(game);
            // The highest picture marks the segment at the top of the wheel, and the prize is the
            // one whose sprite is a child of that segment. The rotation check after the claim
            // confirms that the segment stands upright and is not merely nearest the top.
            var picture = game.Handler<Popup>().wheel.GetAllInChildren<Sprite>().MaxBy(it => it.Owner.Position.Y)!;
            var segment = picture.Owner.Parent!;
            var prize = LuckySpinModel.Prizes.Single(it => segment.Child(it.Sprite) != null);
            var before = Owned(prize.ItemId);

            game.Tap(nameof(Popup.OnClickClaim));

            Assert.Equal(0, Mathf.DeltaAngle(0, segment.Rotation), tolerance: 0.01f);
            Assert.Equal(before + prize.Count, Owned(prize.ItemId));
            seen.Add(prize.Sprite);
            game.Run(3);
            // Ends the wait, without which the next pass would find no stop button to tap.
            game.Clock.Now += TimeSpan.FromHours(12);
            game.Run(1.1f);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void APrizeThatTheGameDiedOverIsShownAgainAndPaidOnce(float secondsAfterSpin)
    {
        using var game = Start();
        game.Tap(nameof(Popup.OnClickStop));
        game.Run(secondsAfterSpin);

        var shown = new HashSet<string>();
        // Each restart adds the sprite it shows to the set, so the Single call below fails if any
        // restart drew a different prize.
        for (var restarts = 0; restarts < 4; restarts++)
        {
            game.CrashAndReturn();
            game.WaitForPopup(ScreenNames.LuckySpinPopup);
            Assert.False(game.IsShown(nameof(Popup.OnClickStop)));
            game.RunUntil(() => game.Handler<Popup>().claimBtn.Owner.Active);
            shown.Add(game.Handler<Popup>().itemIcon.SpriteName);
        }

        var prize = LuckySpinModel.Prizes.Single(it => it.Sprite == shown.Single());
        var before = Owned(prize.ItemId);
        game.Tap(nameof(Popup.OnClickClaim));
        game.Run(1);
        game.CrashAndReturn();

        Assert.Equal((before + prize.Count, null), (Owned(prize.ItemId), game.PopupName));
        Assert.StartsWith("11:59:", game.Overlay.luckySpinText.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// CountBy lists segments in the order the rolls first reach them, so the shares follow that
    /// order and not the segment numbers. Each row adds up to the 32 rolls, and a single coin, from
    /// 99 to 100, switches the weights.
    /// </summary>
    [Theory]
    [InlineData(99, new[] { 2, 3, 7, 3, 7, 2, 3, 5 })]
    [InlineData(100, new[] { 1, 2, 4, 2, 8, 1, 8, 6 })]
    public void EachSegmentGetsItsShareOfTheRolls(int coins, int[] shares)
    {
        var segments = Enumerable.Range(0, 32).Select(roll => LuckySpinModel.SegmentOf(roll, LuckySpinModel.WeightsFor(coins)));

        Assert.Equal(shares, segments.CountBy(segment => segment).Select(it => it.Value));
    }

    /// <summary>
    /// The total is one full turn plus the forward gap between the angles. From 350 to 90 the gap
    /// is 100, which gives 460.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 360)]
    [InlineData(0, 180, 540)]
    [InlineData(0, 225, 585)]
    [InlineData(350, 90, 460)]
    public void ASpinIsOneToTwoTurns(float from, float to, float total) => Assert.Equal(total, Popup.TotalRotation(from, to));

    [Fact]
    public void ClosingIsRefusedWhileItSpinsAndPaysAShownPrizeOnce()
    {
        using var game = Start(hasWon: false);
        var close = game.Find("close");
        game.Tap(nameof(Popup.OnClickStop));
        // Tapped while the wheel turns. The prize appearing afterwards shows that the popup stayed
        // open.
        game.Tap(close);
        game.RunUntil(() => game.IsShown("rewardRoot"));

        // With the prize on show, this close only removes the claim button, and it takes another
        // to shut the popup. The balance started at 0, so exactly 100 at the end means that the
        // two closes paid once.
        game.Tap(close);
        game.Run(1);
        Assert.False(game.IsShown(nameof(Popup.OnClickClaim)));
        game.Tap(close);
        game.WaitForNoPopup();

        Assert.Equal(100, Owned(ItemIds.Coin));
        Assert.StartsWith("11:59:", game.Overlay.luckySpinText.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true, "Receive")]
    [InlineData(false, "Cancel")]
    public void AWatchedVideoMultipliesThePrizeAndARefusedOneLeavesItPlain(bool watched, string report)
    {
        fakes.Videos.Outcome = watched;
        using var game = Start(services: fakes);
        Spin(game);
        var prize = LuckySpinModel.Prizes.Single(it => it.Sprite == game.Handler<Popup>().itemIcon.SpriteName);
        var before = Owned(prize.ItemId);

        game.Tap(nameof(Popup.OnClickClaim));
        game.Run(4);

        Assert.Equal(prize.Count * (watched ? prize.VideoMultiplier : 1), Owned(prize.ItemId) - before);
        Assert.Equal(watched ? ScreenNames.LuckySpinPopup : null, game.PopupName);
        Assert.Equal(["Show", "Impression", report], Reports("LuckySpinX2"));
    }

    /// <summary>
    /// The wait starts at twelve hours. The try without a network takes nothing off, the first
    /// watched video leaves just under six hours, and the second uses up the rest, so the stop
    /// button returns.
    /// </summary>
    [Fact]
    public void EachVideoTakesSixHoursOffTheWaitAndWithoutANetworkItCanBeTriedAgain()
    {
        using var game = Start(hasWon: false, fakes);
        Spin(game);
        game.Tap(nameof(Popup.OnClickClaim));
        game.Run(4);

        fakes.Device.IsReachable = false;
        game.Tap(nameof(Popup.OnClickWatch));
        fakes.Device.IsReachable = true;
        game.Tap(nameof(Popup.OnClickWatch));
        game.Run(1);
        Assert.StartsWith("05:59:", game.Handler<Popup>().timerText.Text, StringComparison.Ordinal);
        game.Tap(nameof(Popup.OnClickWatch));
        game.Run(1);

        Assert.True(game.IsShown(nameof(Popup.OnClickStop)));
        Assert.Equal(["Show", "Fail", "Impression", "Receive", "Impression", "Receive"], Reports("LuckySpin4Hour"));
    }

    [Fact]
    public void AWaitOfMoreThanADayIsCountedInWholeHours()
    {
        using var game = Start();
        Spin(game);
        game.Tap(nameof(Popup.OnClickClaim));
        game.Run(4);

        // Turning the clock back 18 hours stretches the twelve-hour wait to 30, less the seconds
        // already run. The hours must read 29 and not roll over into days.
        game.CrashAndReturnAt(game.Clock.Now.AddHours(-18));
        Assert.StartsWith("29:59:", game.Overlay.luckySpinText.Text, StringComparison.Ordinal);
        game.Tap(nameof(SettingOverlayHandler.OnClickLuckySpin));
        game.WaitForPopup(ScreenNames.LuckySpinPopup);

        var popup = game.Handler<Popup>();
        Assert.All(
            [popup.timerText, popup.timerText2], timer => Assert.StartsWith("29:59:", timer.Text, StringComparison.Ordinal));
    }

    [Fact]
    public void AClockThatJumpsWhileThePrizeIsPaidNeitherFaultsNorPaysAgain()
    {
        using var game = Start(hasWon: false);
        Spin(game);
        game.Tap(nameof(Popup.OnClickClaim));
        // Jumps while the payment is still playing, and by more than the whole wait, so the next
        // spin is due before this one has finished paying.
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Run(1.5f);

        game.Tap(nameof(Popup.OnClickClose));
        game.Run(3);

        Assert.Equal(100, Owned(ItemIds.Coin));
        Assert.True(game.IsShown(nameof(Popup.OnClickStop)));
    }

    /// <summary>
    /// With hasWon false the time key stays unset, and the tests then count on a first prize of 100
    /// coins. Otherwise any prize may come up, so those tests look up which one is shown.
    /// </summary>
    private static GameDriver Start(bool hasWon = true, FakeServices? services = null) => new(new GameSetup
    {
        LevelsCleared = 19,
        Coins = 0,
        Fakes = services,
        BeforeLoad = () =>
        {
            Preferences.SetString("REWARD", "1,1,1,1,1,1,1");
            if (hasWon)
                Preferences.SetString(TimeKey, "NONE");
        },
    });

    private static void Spin(GameDriver game)
    {
        game.Tap(nameof(Popup.OnClickStop));
        game.RunUntil(() => game.Handler<Popup>().claimBtn.Owner.Active);
    }

    /// <summary>
    /// Gives the second parameter of each matching event in the order recorded, so callers can
    /// compare the whole sequence.
    /// </summary>
    private IEnumerable<object?> Reports(string placement) => fakes.Analytics.Events
        .Where(it => it.Name == "RewardAds" && placement.Equals(it.Parameters[0]))
        .Select(it => it.Parameters[1]);
}
