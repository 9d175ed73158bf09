using System.Globalization;
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Meta;

/// <summary>A week's reward that was won is paid once, however the game ends and the weeks are stored.</summary>
public sealed class ChallengeRewardDueTests
{
    private const string InPlayKey = "WEEKDAYS_QUEST_REWARD";
    private const string EarlierKey = "WEEKDAYS_QUEST_EARLIER";

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void AChainClearedAndLeftUnpaidIsOfferedOnTheMapOnceItsWindowHasClosed(int daysLater)
    {
        using var game = Start();
        game.WaitForPopup(ScreenNames.ChallengeAlertPopup);
        var (coins, reward) = (Owned(ItemIds.Coin), ChallengeHelper.GetWeekdaysReward());
        var booster = QuestHelper.GetItemId(reward[1]);
        var held = Owned(booster);

        game.CrashAndReturnAt(ChallengeHelper.GetWeekdaysEndDate().AddDays(daysLater).AddMinutes(30));
        game.Overlay.SetChallengePopup();
        game.WaitForPopup(ScreenNames.ChallengeAlertPopup);
        Assert.Contains(NumberText.Plain(reward[0]), game.Texts);
        game.Tap(nameof(ChallengeAlertPopupHandler.CoOnClickGet));
        game.WaitForNoPopup();
        Assert.Equal((coins + reward[0], held + 1), (Owned(ItemIds.Coin), Owned(booster)));

        game.CrashAndReturn();
        game.Overlay.SetChallengePopup();
        game.Run(1);
        Assert.Equal((null, coins + reward[0]), (game.PopupName, Owned(ItemIds.Coin)));
    }

    // Last week's reward was taken; a week before it is stored with a part too many or too few.
    [Theory]
    [InlineData("{0}/0,5,0")]
    [InlineData("7/{0}")]
    [InlineData("{0}/9")]
    [InlineData("{0}/2026")]
    [InlineData("{1}")]
    public void AnEarlierWeekOfTheWrongLengthShiftsNoWeekAfterIt(string damage)
    {
        using var game = Start();
        var (coins, lastWeek) = (game.TakeTheWeeksReward(), game.Clock.Now);
        game.CrashAndReturnAt(lastWeek.AddDays(7));
        ChallengeHelper.Init();
        game.Step();
        var taken = Preferences.GetString(EarlierKey);
        var parts = taken.Split('/');
        parts[1] = NumberText.Plain(int.Parse(parts[1], CultureInfo.InvariantCulture) - 1);
        var weekBefore = string.Join('/', parts);
        var damaged = string.Format(CultureInfo.InvariantCulture, damage, weekBefore, string.Join('/', parts[..9]));
        Preferences.SetString(EarlierKey, damaged + "/" + taken);
        Preferences.Flush();
        game.Step();

        game.CrashAndReturnAt(lastWeek);
        ChallengeHelper.Init();

        Assert.False(ChallengeHelper.GetIsShowWeekdaysQuest());
        game.AssertPaysNothingMore(coins);
    }

    // Last week's chain was cleared and left unpaid; the disk then damaged the first save of this week, whose save before
    // still holds last week in play.
    [Theory]
    [InlineData("rubbish")]
    [InlineData("{0}/0,5,0")]
    public void DamageToTheFirstSaveOfANewWeekKeepsLastWeeksUnpaidChain(string damage)
    {
        var storage = new MemoryStorage();
        using var game = Start(storage);
        var due = RewardOffered(game);
        var lastWeek = storage.Values[InPlayKey];

        game.CrashAndReturnAt(ChallengeHelper.GetWeekdaysStartDate().AddDays(7).AddHours(1));
        ChallengeHelper.Init();
        game.Step();
        Assert.Equal(lastWeek, storage.Earlier[InPlayKey]);
        Assert.NotEqual(lastWeek, storage.Values[InPlayKey]);
        storage.Values[InPlayKey] = string.Format(CultureInfo.InvariantCulture, damage, storage.Values[InPlayKey]);
        game.CrashAndReturn();

        TakeOfferedReward(game, due);
    }

    // The chain was cleared and left unpaid; then one of its links came to name a level that the game does not have.
    [Theory]
    [InlineData("0,9999,2")]
    [InlineData("99,0,2")]
    public void AClearedChainWhoseLevelIsGoneStillOffersItsReward(string link)
    {
        var storage = new MemoryStorage();
        using var game = Start(storage);
        var due = RewardOffered(game);
        var parts = ((string)storage.Values[InPlayKey]).Split('/');
        parts[^1] = link;
        storage.Values[InPlayKey] = string.Join('/', parts);

        game.CrashAndReturn();
        TakeOfferedReward(game, due);
    }

    /// <summary>Runs until the won chain's reward is offered; the coins before it, and its own.</summary>
    private static (int Before, int Reward) RewardOffered(LevelDriver game)
    {
        game.WaitForPopup(ScreenNames.ChallengeAlertPopup);
        return (Owned(ItemIds.Coin), ChallengeHelper.GetWeekdaysReward()[0]);
    }

    /// <summary>Opens the challenge's offer from the map and takes the reward, which is paid once.</summary>
    private static void TakeOfferedReward(LevelDriver game, (int Before, int Reward) due)
    {
        game.Overlay.SetChallengePopup();
        game.WaitForPopup(ScreenNames.ChallengeAlertPopup);
        game.Tap(nameof(ChallengeAlertPopupHandler.CoOnClickGet));
        game.WaitForNoPopup();
        Assert.Equal(due.Before + due.Reward, Owned(ItemIds.Coin));
    }

    private static LevelDriver Start(IPreferenceStorage? storage = null) => ChallengeVisit.Start(
        new GameSetup
        {
            Settings = new WorldSettings { Content = BakedContent.Default, Storage = storage ?? new MemoryStorage() },
            BeforeFirstScreen = () =>
            {
                TimeStamp.Write(DailyRewardModel.TimeKey, Clock.Now.AddYears(5));
                TimeStamp.Write(LuckySpinModel.TimeKey, Clock.Now.AddYears(5));
            },
        },
        cleared: 5);
}
