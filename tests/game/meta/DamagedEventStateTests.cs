/*
 * Puts unreadable values under the stored keys of the reward, wheel, weekend and challenge events
 * and checks that a restarted game pays nothing a second time. Each value gets a game of its own:
 * everything is claimed, the coins are counted, the value is stored and the game restarts.
 * Whatever opens is closed again, and the coins must be the same as before. Store picks the
 * Preferences call by the value's type, so a key may also hold the wrong kind of value.
 */
using OrbitSnap.Tests.Play;
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Meta;

public sealed class DamagedEventStateTests
{
    /// <summary>
    /// Mixes texts that are empty, cut short, too long or out of range with numbers, so both
    /// parsing and the stored type are put to the test.
    /// </summary>
    private static readonly object[] Garbage =
    [
        "", "rubbish", "1,1", "9999/12/31 23:59:59", "2026,10,999,2147483647", "2026,10,3,1,2026,10,3,1,1", "2026,10,3,1,1",
        -7, int.MaxValue, 0.5f,
    ];

    /// <summary>The challenge's stored week in play, its reward told as not taken.</summary>
    private static readonly Func<string> TheWeekInPlayUnpaid = () =>
    {
        var parts = Preferences.GetString("WEEKDAYS_QUEST_REWARD").Split('/');
        parts[2] = "0";
        return string.Join('/', parts);
    };

    [Theory]
    [InlineData("REWARD")]
    [InlineData("REWARD_TIME")]
    [InlineData("SPIN_REWARD_TIME")]
    [InlineData("SPIN_PRIZE")]
    [InlineData("WEEKEND_QUEST")]
    [InlineData("WEEKEND_QUEST_REWARD")]
    [InlineData("FIRST_WEEKEND_QUEST")]
    [InlineData("WEEKEND_QUEST_EARLIER")]
    public void GarbageUnderAKeyOffersNothingThatWasPaid(string key)
    {
        foreach (var garbage in Garbage)
        {
            using var game = StartWithEverythingClaimed();
            // Counted after all claims, so any later difference is a reward paid twice.
            var coins = Owned(ItemIds.Coin);
            Store(key, garbage);
            game.Restart();

            // An unreadable wait frees the wheel, but for an ordinary spin.
            Assert.True(LuckySpinModel.HasEverWon);
            CloseWhatOpens(game);

            // The ladder is climbed again, as cleared levels would, and the next visit offers nothing for it.
            foreach (var _ in QuestHelper.GetEvent().quests)
                MapVisit.FinishQuest();
            game.Restart();
            CloseWhatOpens(game);

            game.Tap(nameof(SettingOverlayHandler.OnClickWeekendQuest));
            game.WaitForPopup(ScreenNames.WeekendQuestPopup);
            Assert.Equal(coins, Owned(ItemIds.Coin));
        }
    }

    // Garbage in place of the week in play itself is tried in DamagedChallengeWeekTests.
    [Theory]
    [InlineData("WEEKDAYS_QUEST_EARLIER")]
    [InlineData("WEEKDAYS_QUEST_FAILCOUNT")]
    [InlineData("FIRST_WEEKDAYS_QUEST")]
    public void GarbageUnderAChallengeKeyOffersNoTakenRewardAgain(string key)
    {
        foreach (var garbage in Garbage.Append(TheWeekInPlayUnpaid))
        {
            using var game = ChallengeVisit.Start(new GameSetup(), cleared: 5);
            var coins = game.TakeTheWeeksReward();
            // The function has to become text here, since Store would try to cast it to a float
            // and throw.
            Store(key, garbage is Func<string> text ? text() : garbage);
            game.Restart();

            ChallengeHelper.Init();
            Assert.False(ChallengeHelper.GetIsShowWeekdaysQuest());
            game.AssertPaysNothingMore(coins);
        }
    }

    private static void CloseWhatOpens(GameDriver game)
    {
        // Settles after every close, because one popup may be followed by another. A popup other
        // than these two fails the test.
        for (; game.PopupName is { } popup; game.Settle())
        {
            Assert.Contains(popup, (string[])[ScreenNames.LuckySpinPopup, ScreenNames.WeekendQuestPopup]);
            game.Tap("close");
        }
    }

    private static GameDriver StartWithEverythingClaimed() => MapVisit.Quiet(new GameSetup
    {
        LevelsCleared = 30,
        Date = MapVisit.Saturday,
        BeforeFirstScreen = () =>
        {
            Preferences.SetString("REWARD", "1,1,1,1,1,1,1");
            Preferences.SetString("REWARD_TIME", "2026/03/01 12:00:00");
            // Finishes and claims one quest at a time, before the first screen can offer any of
            // them.
            foreach (var _ in QuestHelper.GetEvent().quests)
            {
                MapVisit.FinishQuest();
                QuestHelper.SetRewardValue();
            }
        },
    });

    /// <summary>
    /// What is neither text nor int is unboxed as a float, so a double such as 0.5 without its
    /// suffix would throw.
    /// </summary>
    private static void Store(string key, object value)
    {
        if (value is string text)
            Preferences.SetString(key, text);
        else if (value is int number)
            Preferences.SetInt(key, number);
        else
            Preferences.SetFloat(key, (float)value);
    }
}
