/*
 * Plays weekend quests against a movable clock and checks the alert that pays a tier, the ladder
 * popup, the warning and the collecting toast. The payment tests finish a quest through MapVisit,
 * restart so that the alert opens, and collect with Claim. They then compare Wallet with the
 * expected amounts from With, and carry that result forward so that a second payment shows up in
 * any later check. On the first visit to a new weekend the quest popup opens by itself, and
 * Dismiss must close it before the test goes on.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;
using Alert = OrbitSnap.Meta.WeekendQuestAlertPopupHandler;

namespace OrbitSnap.Tests.Meta;

public sealed class WeekendQuestPopupTests
{
    /// <summary>
    /// Wallet and With both follow this order, so their arrays line up by index.
    /// </summary>
    private static readonly string[] Items = [ItemIds.Coin, ItemIds.Fire, ItemIds.Lightning, ItemIds.Rainbow, ItemIds.Beam];

    /// <summary>
    /// Both dates are Saturdays. The window opened on the second runs over the new year, where year
    /// and week change before it closes.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, 14)]
    [InlineData(2028, 12, 30)]
    public void AWholeWeekendPaysEveryTierOnceAndTheNextStartsClean(int year, int month, int day)
    {
        var start = new DateTime(year, month, day, 7, 0, 0);
        using var game = Start(start.AddMinutes(-1));
        Assert.False(game.Overlay.weekendQuest.Active);

        game.CrashAndReturnAt(start);
        Dismiss(game);
        var (quests, wallet) = (QuestHelper.GetEvent().quests, Wallet());
        foreach (var quest in quests)
        {
            MapVisit.FinishQuest();
            game.Step();
            // Spreads the visits over the window: index 0 gives hour 1 and index 2 gives hour 57,
            // still inside the sixty hours.
            game.CrashAndReturnAt(start.AddHours(28 * quest.index + 1));
            Claim(game);
            Assert.Equal(wallet = With(wallet, quest), Wallet());
            // No quest popup follows the last tier, so waiting for one would fail.
            if (quest != quests[^1])
                Dismiss(game);
        }

        // Ten seconds before the sixty hours are up the button is still there, and the run below
        // carries the clock past the end.
        game.CrashAndReturnAt(start.AddHours(60).AddSeconds(-10));
        Assert.Equal((null, true), (game.PopupName, game.Overlay.weekendQuest.Active));
        game.Run(10);
        Assert.False(game.Overlay.weekendQuest.Active);

        game.CrashAndReturnAt(start.AddDays(7));
        Dismiss(game);
        Assert.Equal($"0/{QuestHelper.GetEvent().quests[0].quantity}", game.Overlay.weekendCollect.Text);
        Assert.Equal(wallet, Wallet());
    }

    [Fact]
    public void AClockTurnedBetweenTwoWeekendsFindsEachAsItWasLeftAndPaysEachTierOnce()
    {
        // Tier is the quest number expected on arrival. Each weekend is visited twice and goes
        // from 0 to 1, so a visit to one must not reset the other. Only the earlier weekend is
        // new, because the game starts on the later one.
        var (later, earlier) = (MapVisit.Saturday.AddHours(2), MapVisit.Saturday.AddDays(-7).AddHours(2));
        (DateTime Date, bool IsNew, int Tier)[] visits =
            [(later, false, 0), (earlier, true, 0), (later, false, 1), (earlier, false, 1)];
        using var game = Start(later);
        var wallet = Wallet();

        foreach (var (date, isNew, tier) in visits)
        {
            game.CrashAndReturnAt(date);
            if (isNew)
                Dismiss(game);
            Assert.Equal((null, tier), (game.PopupName, QuestHelper.GetQuestNumber()));
            var quest = QuestHelper.GetEvent().quests[tier];
            MapVisit.FinishQuest();
            game.Step();

            game.CrashAndReturn();
            Claim(game);
            Assert.Equal(wallet = With(wallet, quest), Wallet());
        }
    }

    /// <summary>
    /// Counted from Saturday midnight, the rows land on Monday at 19:01, one minute after closing,
    /// on Wednesday at noon, and on the next Saturday at 08:00, when a new weekend is already open.
    /// </summary>
    [Theory]
    [InlineData(2, 19, 1)]
    [InlineData(4, 12, 0)]
    [InlineData(7, 8, 0)]
    public void ATierFinishedJustBeforeTheWindowClosesIsPaidOnTheNextVisit(int days, int hours, int minutes)
    {
        var saturday = MapVisit.Saturday.Date;
        using var game = Start(MapVisit.Saturday);
        game.Clock.Now = saturday.AddDays(2).AddHours(18).AddMinutes(58);
        MapVisit.FinishQuest();
        game.Step();
        // Kept from before the jump, because the current event may be another weekend by the time
        // the alert has to name this one.
        var (finished, wallet) = (QuestHelper.GetEvent(), Wallet());

        game.CrashAndReturnAt(saturday.AddDays(days).AddHours(hours).AddMinutes(minutes));
        game.WaitForPopup(ScreenNames.WeekendQuestAlertPopup);
        Assert.Equal(finished.name, game.Handler<Alert>().eventName.Text);
        Claim(game);
        Assert.Equal(wallet = With(wallet, finished.quests[0]), Wallet());

        game.CrashAndReturn();
        // Rules out the alert alone, since in the next weekend the quest popup may be open
        // instead.
        Assert.NotEqual(ScreenNames.WeekendQuestAlertPopup, game.PopupName);
        Assert.Equal(wallet, Wallet());
    }

    [Fact]
    public void TiersThatPiledUpAreClaimedOldestFirstAndWaitWhenTheClaimIsClosed()
    {
        using var game = Start(MapVisit.Saturday);
        var (quests, wallet) = (QuestHelper.GetEvent().quests, Wallet());
        foreach (var _ in quests)
            MapVisit.FinishQuest();
        game.Restart();

        // Leaves the alert without claiming. The wallet must not change, and all the tiers must
        // still be due in the loop below.
        game.PressBack();
        game.Run(1);
        game.Tap("close");
        game.WaitForNoPopup();
        Assert.Equal(wallet, Wallet());

        foreach (var quest in quests)
        {
            game.CrashAndReturn();
            game.Tap(nameof(Alert.CoOnClickGet));
            // Checks the wallet after a fifth of a second, and the next pass kills the game, so
            // the payment must be saved without waiting for the rewards to land.
            game.Run(0.2f);
            Assert.Equal(wallet = With(wallet, quest), Wallet());
        }

        game.CrashAndReturn();
        Assert.Equal(wallet, Wallet());
        game.Tap(nameof(SettingOverlayHandler.OnClickWeekendQuest));
        game.WaitForPopup(ScreenNames.WeekendQuestPopup);
        Assert.Equal($"{quests[^1].quantity}", game.Handler<WeekendQuestPopupHandler>().collect.Text.Text);
    }

    [Fact]
    public void TheClaimSaysItIsDoneWhileTheRewardsFlyAndTheNextClaimOffersItsButtonAgain()
    {
        using var game = Start(MapVisit.Saturday);
        MapVisit.FinishQuest();
        MapVisit.FinishQuest();

        // The second pass matters most: the first claim has hidden the button and shown the done
        // mark, and both must be reset when the popup opens again.
        foreach (var _ in new[] { "first", "second" })
        {
            game.OpenPopup(ScreenNames.WeekendQuestAlertPopup, WEEKEND_QUEST_ALERT_TYPE.QUEST_COMPLETE);
            Assert.Equal((true, false), (game.IsShown(nameof(Alert.CoOnClickGet)), game.IsShown("collected")));

            game.Tap(nameof(Alert.CoOnClickGet));
            game.Run(0.2f);
            Assert.Equal((false, true), (game.IsShown(nameof(Alert.CoOnClickGet)), game.IsShown("collected")));
            game.WaitForNoPopup();
        }
    }

    [Fact]
    public void TheLadderShowsWhatIsDoneUnderWayAndLocked()
    {
        using var game = Start(MapVisit.Saturday);
        MapVisit.FinishQuest();
        MapVisit.Collect(5);
        QuestHelper.SaveCollect();

        game.OpenPopup(ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.ALL);

        var popup = game.Handler<WeekendQuestPopupHandler>();
        var (cards, quantity) = (popup.allQuest.quests, QuestHelper.GetEvent().quests[1].quantity);
        Assert.Equal(
            [(true, false, false), (false, true, false), (false, false, true)],
            cards.Select(card => (card.clear.Active, card.unlock.Active, card.locked.Active)));
        // The percentage is 100 times 5 over the quantity, so a quantity of 50 would give 10.
        Assert.Equal(($"5/{quantity}", 500f / quantity), (cards[1].collectCount.Text, cards[1].progress.Percent));
        Assert.StartsWith("59:59:", popup.timer.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// A null button stands for the back key, which must give the same answer as playing on and not
    /// the one for closing.
    /// </summary>
    [Theory]
    [InlineData(nameof(Alert.OnClickPlayOn), WEEKEND_QUEST_ALERT_RESULT.CONTINUE)]
    [InlineData(nameof(Alert.OnClickClose), WEEKEND_QUEST_ALERT_RESULT.CLOSE)]
    [InlineData(null, WEEKEND_QUEST_ALERT_RESULT.CONTINUE)]
    public void TheWarningShowsWhatWouldBeLostAndAnswers(string? button, WEEKEND_QUEST_ALERT_RESULT expected)
    {
        using var game = Start(MapVisit.Saturday);
        object? result = null;
        MapVisit.Collect(17);
        game.OpenPopup(ScreenNames.WeekendQuestAlertPopup, WEEKEND_QUEST_ALERT_TYPE.QUEST_ALERT, it => result = it);
        Assert.Contains("17", game.Texts);

        if (button == null)
            game.PressBack();
        else
            game.Tap(button);
        game.WaitForNoPopup();

        Assert.Equal(expected, result);
    }

    [Fact]
    public void TheToastCountsUpStaysAfterTheLastTargetAndIsResetWithTheLevel()
    {
        using var game = Start(MapVisit.Saturday);
        var toast = QuestNotificationLayout.Build().Spawn().GetInChildren<QuestNotification>()!;
        var target = QuestHelper.GetEvent().Target;

        // Two seconds are enough for the toast to slide in and count up to 40.
        MapVisit.Collect(40);
        game.Run(2);
        Assert.Equal(("+40", QuestNotification.ShownPosition), Look());

        QuestHelper.Collect(target.blockNumber, target.color);
        // The toast is still out 2.2 seconds after the last target, and 0.7 seconds later it is
        // back at its resting place.
        game.Run(2.2f);
        Assert.Equal(("+41", QuestNotification.ShownPosition), Look());
        game.Run(0.7f);
        Assert.Equal(("+41", Vector3.Zero), Look());

        // Resets straight after a target, so the toast must drop that target and stay hidden.
        QuestHelper.Collect(target.blockNumber, target.color);
        QuestHelper.ResetCount();
        game.Run(1.5f);
        Assert.Equal(("+0", Vector3.Zero), Look());

        (string, Vector3) Look() => (toast.collectCount.Text, toast.Owner.LocalPosition);
    }

    /// <summary>With the other events out of the way for years.</summary>
    private static GameDriver Start(DateTime date) => MapVisit.Quiet(new GameSetup
    {
        LevelsCleared = 30,
        Date = date,
        BeforeFirstScreen = () =>
        {
            TimeStamp.Write(DailyRewardModel.TimeKey, date.AddYears(5));
            TimeStamp.Write(LuckySpinModel.TimeKey, date.AddYears(5));
        },
    });

    private static int[] Wallet() => [.. Items.Select(Owned)];

    /// <summary>
    /// Returns a new array and leaves the given wallet alone. Rewards of the same item are added
    /// together, and items the quest does not give keep their amount.
    /// </summary>
    private static int[] With(int[] wallet, Data.WeekendQuest quest) =>
        [.. Items.Select((id, i) => wallet[i] + quest.rewardItems.Where(reward => reward.id == id).Sum(reward => reward.count))];

    /// <summary>
    /// The caller must restart the game first, so that the alert opens. It waits for the name to
    /// change and not for an empty screen, because another popup may follow at once.
    /// </summary>
    private static void Claim(GameDriver game)
    {
        game.WaitForPopup(ScreenNames.WeekendQuestAlertPopup);
        game.Tap(nameof(Alert.CoOnClickGet));
        game.RunUntil(() => game.PopupName != ScreenNames.WeekendQuestAlertPopup);
    }

    /// <summary>
    /// Fails if the quest popup does not open, so it also checks that a new weekend or the next
    /// tier is announced.
    /// </summary>
    private static void Dismiss(GameDriver game)
    {
        game.WaitForPopup(ScreenNames.WeekendQuestPopup);
        game.Tap("close");
        game.WaitForNoPopup();
    }
}
