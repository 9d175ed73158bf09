/*
 * Overwrites the stored weekend quests with broken text, restarts the game, and checks that no
 * tier is paid twice or for nothing and that undamaged weekends keep their state. Start sets the
 * date and the storage, FinishedQuest completes a tier, and Claim restarts the game to collect it.
 * CloseWhatOpens clears the screen and fails on an alert nobody expected. The game writes to the
 * shared log, in which Reports counts the complaints about a key.
 */
using System.Globalization;
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Meta;

/// <summary>A stored weekend that does not read costs only itself, and never pays a tier that may have been paid.</summary>
public sealed class DamagedWeekendTests
{
    /// <summary>
    /// Holds four numbers: year, week, quest number from 0, and the count collected for that quest.
    /// The damaged rows break this by length, by range or by not being numbers.
    /// </summary>
    private const string InPlayKey = "WEEKEND_QUEST";
    private const string EarlierKey = "WEEKEND_QUEST_EARLIER";

    private static readonly DateTime ThisWeekend = MapVisit.Saturday;
    private static readonly DateTime LastWeekend = MapVisit.Saturday.AddDays(-7);

    private readonly StringWriter log = new();

    // This weekend is in play; last weekend, every tier claimed, is kept as an earlier one.
    [Theory]
    [InlineData(InPlayKey, "2026,10,0")]
    [InlineData(InPlayKey, "2026,10,99,0")]
    [InlineData(InPlayKey, "rubbish")]
    [InlineData(EarlierKey, "rubbish,{0}")]
    [InlineData(EarlierKey, "2026,8,1,0,{0}")]
    [InlineData(EarlierKey, "{0},2026,8,1")]
    [InlineData(EarlierKey, "rubbish")]
    [InlineData(EarlierKey, "2026,9,3,0,x")]
    public void AnUnreadableWeekendKeepsTheOthersSoAClaimedLadderPaysNothingAgain(string key, string damage)
    {
        using var game = Start(LastWeekend);
        foreach (var _ in QuestHelper.GetEvent().quests)
            Claim(game, FinishedQuest(game));
        game.CrashAndReturnAt(ThisWeekend);
        CloseWhatOpens(game);
        // Read once every tier has been claimed, so any later rise is a second payment.
        var coins = Owned(ItemIds.Coin);

        // A {0} in the row stands for the text already stored, which puts the damage before or
        // after good data. Rows without it replace everything.
        Preferences.SetString(key, string.Format(CultureInfo.InvariantCulture, damage, Preferences.GetString(key)));
        game.Restart();
        CloseWhatOpens(game);
        game.CrashAndReturnAt(LastWeekend);
        // Finishes the ladder again on the weekend already claimed. A forgotten claim would then
        // show as an alert or as extra coins after the restart.
        foreach (var _ in QuestHelper.GetEvent().quests)
            FinishedQuest(game);
        game.Restart();

        Assert.Equal((null, coins), (game.PopupName, Owned(ItemIds.Coin)));
        // The game has started three times since the damage, yet reports it once.
        Assert.Single(Reports(key));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("2026,9,3,0,3,2026")]
    [InlineData("")]
    public void DamageToTheEarlierWeekendsLeavesTheWeekendInPlayAsItWas(string damage)
    {
        using var game = Start(ThisWeekend);
        var quest = FinishedQuest(game);
        // Puts 4 on the quest after the finished one, so the weekend in play has both an unclaimed
        // tier and a running count to lose.
        MapVisit.Collect(4);
        QuestHelper.SaveCollect();
        var coins = Owned(ItemIds.Coin);

        Preferences.SetString(EarlierKey, damage);
        game.Restart();

        Claim(game, quest);
        // A quest can reward several kinds of item, so only its coins are summed.
        var paid = quest.rewardItems.Where(item => item.id == ItemIds.Coin).Sum(item => item.count);
        Assert.Equal(coins + paid, Owned(ItemIds.Coin));
        Assert.Equal(4, QuestHelper.GetCollectCount());
    }

    // Nothing is claimed: a quest number beyond the ladder is damage, not three finished tiers.
    [Theory]
    [InlineData("2026,10,99,0")]
    [InlineData("2026,10,4,0")]
    public void AQuestBeyondTheLadderPaysNothing(string damage)
    {
        using var game = Start(ThisWeekend);
        var coins = Owned(ItemIds.Coin);

        Preferences.SetString(InPlayKey, damage);
        game.Restart();
        CloseWhatOpens(game);
        // Gives a wrongly credited tier one more start in which to show its alert.
        game.Restart();

        Assert.Equal((null, coins, 0), (game.PopupName, Owned(ItemIds.Coin), QuestHelper.GetQuestNumber()));
        Assert.Single(Reports(InPlayKey));
    }

    // Nothing is claimed: a count at or beyond its quest's quantity is damage, not a quest that one target finishes.
    [Theory]
    [InlineData("2026,10,0,{0}")]
    [InlineData("2026,10,0,999999")]
    public void ACountBeyondItsQuestPaysNothingForOneTarget(string damage)
    {
        using var game = Start(ThisWeekend);
        QuestHelper.Init();
        var coins = Owned(ItemIds.Coin);

        // Puts the count exactly at the quantity, the lowest value that is out of range, since an
        // unfinished quest holds at most one less.
        Preferences.SetString(InPlayKey, string.Format(CultureInfo.InvariantCulture, damage, QuestHelper.GetEvent().CurrentQuest.quantity));
        game.Restart();
        CloseWhatOpens(game);
        // If the damaged count had been kept, this one target would finish the quest, and the
        // quest number would no longer be 0.
        MapVisit.Collect(1);
        QuestHelper.SaveCollect();
        game.Restart();
        game.Settle();

        Assert.Equal((null, coins, 0), (game.PopupName, Owned(ItemIds.Coin), QuestHelper.GetQuestNumber()));
        Assert.Single(Reports(InPlayKey));
    }

    // Last weekend finished its first quest and left it unclaimed; the disk then damaged the first save of this weekend,
    // whose save before still holds last weekend in play.
    [Theory]
    [InlineData("{0},{1},0")]
    [InlineData("rubbish")]
    public void DamageToTheFirstSaveOfANewWeekendKeepsLastWeekendsUnclaimedQuest(string damage)
    {
        var storage = new MemoryStorage();
        using var game = Start(LastWeekend, storage);
        var quest = FinishedQuest(game);
        game.Clock.Now = ThisWeekend;
        var thisWeekend = EventWeek.Of(QuestHelper.GetThisSaturday());
        var stored = NumberList.Format(',', thisWeekend.Year, thisWeekend.Week);
        game.Restart(orderly: false);
        // Makes sure the set-up is right before the damage: the newest save must belong to this
        // weekend and the save before it must not, or there would be nothing to recover last
        // weekend from.
        Assert.StartsWith(stored, (string)storage.Values[InPlayKey], StringComparison.Ordinal);
        Assert.DoesNotContain(stored, (string)storage.Earlier[InPlayKey], StringComparison.Ordinal);
        var coins = Owned(ItemIds.Coin);

        // Written straight into the storage, which leaves the save before untouched.
        storage.Values[InPlayKey] = string.Format(CultureInfo.InvariantCulture, damage, thisWeekend.Year, thisWeekend.Week);
        game.Restart(orderly: false);

        Claim(game, quest);
        var paid = quest.rewardItems.Where(item => item.id == ItemIds.Coin).Sum(item => item.count);
        Assert.Equal(coins + paid, Owned(ItemIds.Coin));
    }

    // On a weekday, with no weekend in the save before to take its place.
    [Fact]
    public void AnUnreadableWeekendInPlayIsReportedOnceAndNotAtEveryStart()
    {
        var storage = new MemoryStorage();
        using var game = Start(ThisWeekend.AddDays(4), storage);
        // Both saves are spoiled, so there is no good copy to fall back on. The first start
        // reports it, and the two after that must stay silent.
        storage.Values[InPlayKey] = storage.Earlier[InPlayKey] = "rubbish";

        game.CrashAndReturn();
        game.CrashAndReturn();
        game.CrashAndReturn();

        Assert.Single(Reports(InPlayKey));
    }

    /// <summary>
    /// Matches the key with its quotation marks, because WEEKEND_QUEST alone would also be found
    /// inside WEEKEND_QUEST_EARLIER.
    /// </summary>
    private IEnumerable<string> Reports(string key) =>
        log.ToString().Split(Environment.NewLine).Where(line => line.Contains($"\"{key}\"", StringComparison.Ordinal));

    /// <summary>With the other events out of the way for years.</summary>
    private GameDriver Start(DateTime date, IPreferenceStorage? storage = null) => MapVisit.Quiet(new GameSetup
    {
        Settings = new WorldSettings { Content = BakedContent.Default, Log = log, Storage = storage ?? new MemoryStorage() },
        LevelsCleared = 30,
        Date = date,
        BeforeFirstScreen = () =>
        {
            TimeStamp.Write(DailyRewardModel.TimeKey, date.AddYears(5));
            TimeStamp.Write(LuckySpinModel.TimeKey, date.AddYears(5));
        },
    });

    /// <summary>Finishes the current quest as a cleared level would, and returns it.</summary>
    private static Data.WeekendQuest FinishedQuest(GameDriver game)
    {
        QuestHelper.Init();
        // Read before finishing, because afterwards the current quest is the next one.
        var quest = QuestHelper.GetEvent().CurrentQuest;
        MapVisit.FinishQuest();
        game.Step();
        return quest;
    }

    /// <summary>
    /// Needs a quest that is finished and unclaimed, because the alert only comes up on the restart
    /// made here. Looking for the first reward's count on screen catches an alert for a tier with a
    /// different reward.
    /// </summary>
    private static void Claim(GameDriver game, Data.WeekendQuest quest)
    {
        game.Restart();
        game.WaitForPopup(ScreenNames.WeekendQuestAlertPopup);
        Assert.Contains(NumberText.Plain(quest.rewardItems[0].count), game.Texts);
        game.Tap(nameof(WeekendQuestAlertPopupHandler.CoOnClickGet));
        game.RunUntil(() => game.PopupName != ScreenNames.WeekendQuestAlertPopup);
        CloseWhatOpens(game);
    }

    private static void CloseWhatOpens(GameDriver game)
    {
        // Settles again after each close, since one popup may follow another. Only the quest popup
        // is accepted, so an alert offering a payment fails the test here.
        for (game.Settle(); game.PopupName is { } popup; game.Settle())
        {
            Assert.Equal(ScreenNames.WeekendQuestPopup, popup);
            game.Tap("close");
        }
    }
}
