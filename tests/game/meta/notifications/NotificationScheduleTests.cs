/*
 * Checks what PelluPopAlarm.RegisterAlarm leaves in the preferences for each kind of reminder. A
 * test sets the date and progress with an EventCalendar or a whole game, writes the stamps that
 * matter, has the schedule built and reads it with Scheduled. A notification is stored in two
 * places: a key made of Alarm.PREFIX, the kind and a number holds an index, and the list under
 * "Alarm" gives the date for that index.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using OrbitSnap.Korvane;
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Meta;

// 11 March 2026 is a Wednesday.
public sealed class NotificationScheduleTests
{
    private const string Wednesday = "2026-03-11 14:00";

    private static Data.UserData.Record Player => DataContainer<Data.Root>.Data.userdata.record;

    /// <summary>
    /// From 11 March to 10 April there are 31 evenings. At 20:00 the first one's hour has passed,
    /// so the numbers begin at 1 and 30 are left.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 18:59", 31, "0 03-11T19:00")]
    [InlineData("2026-03-11 20:00", 30, "1 03-12T19:00")]
    public void ThereIsAReminderOnEachOfTheNextEvenings(string now, int count, string first)
    {
        using var calendar = new EventCalendar(now, 1);

        PelluPopAlarm.RegisterAlarm();
        // The second call must replace the first one's entries; if it added to them, the count
        // would double.
        PelluPopAlarm.RegisterAlarm();

        Assert.Equal(count, Alarm.AlarmCount);
        Assert.StartsWith(first, Scheduled("DailyAlarm"), StringComparison.Ordinal);
        Assert.EndsWith("30 04-10T19:00", Scheduled("DailyAlarm"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheGameWritesTheSchedule(bool byPause)
    {
        using var game = new GameDriver(GameSetup.Blank);

        // Either the game is paused and then killed, or it is closed in order without a pause.
        // Both ways have to write the schedule.
        game.World.SetPaused(byPause);
        game.Restart(orderly: !byPause);

        Assert.InRange(Alarm.AlarmCount, 30, 31);
    }

    [Fact]
    public void WithNoticesOffARebuildLeavesNothing()
    {
        using var calendar = new EventCalendar(Wednesday, 61);
        Preferences.SetString("SPIN_REWARD_TIME", "2026/03/11 20:00:00");
        // Builds a schedule first, so that the rebuild with notices off has entries and keys to
        // remove.
        PelluPopAlarm.RegisterAlarm();

        Player.notice = false;
        PelluPopAlarm.RegisterAlarm();

        Assert.Equal("[]", Preferences.GetString("Alarm"));
        Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith(Alarm.PREFIX, StringComparison.Ordinal));
    }

    /// <summary>
    /// The daily reward is recalled a day after its stamp, and the spin at its stamp. NONE gives no
    /// reminder, while a stamp that does not read counts as now, hence 14:00 tomorrow.
    /// </summary>
    [Theory]
    [InlineData("2026/03/11 09:30:00", "03-12T09:30")]
    [InlineData("NONE", "")]
    [InlineData("garbage", "03-12T14:00")]
    public void TheDailyRewardAndTheSpinFollowTheirOwnStamps(string rewardTime, string expected)
    {
        using var calendar = new EventCalendar(Wednesday, 1);
        Preferences.SetString("REWARD_TIME", rewardTime);
        Preferences.SetString("SPIN_REWARD_TIME", "2026/03/11 20:15:00");

        PelluPopAlarm.RegisterAlarm();

        Assert.Equal((expected, "03-11T20:15"), (Scheduled("DailyRewardAlarm"), Scheduled("SpinAlarm")));
    }

    /// <summary>
    /// The claim takes the first step whose flag is 0. After the sixth one step remains for
    /// tomorrow; after the seventh there is nothing to recall.
    /// </summary>
    [Theory]
    [InlineData("1,1,1,1,1,0,0", "03-12T14:00")]
    [InlineData("1,1,1,1,1,1,0", "")]
    public void TheDailyRewardIsRecalledOnlyWhileAStepIsLeftToClaim(string flags, string expected)
    {
        using var game = new GameDriver(new GameSetup
        {
            LevelsCleared = 5,
            Date = DateTime.Parse(Wednesday, CultureInfo.InvariantCulture),
            BeforeLoad = () => Preferences.SetString("REWARD", flags),
        });
        game.WaitForPopup(ScreenNames.DailyPopup);
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.WaitForNoPopup();

        game.World.SetPaused(true);

        Assert.Equal(expected, Scheduled("DailyRewardAlarm"));
    }

    /// <summary>
    /// Number 1 is a day before the end and number 2 an hour before. It is 14:00 now, so an end at
    /// 13:59 tomorrow has missed the first by a minute, and one at 14:59 today has missed both.
    /// </summary>
    [Theory]
    [InlineData("2026/03/13 10:00:00", 0, "1 03-12T10:00, 2 03-13T09:00")]
    [InlineData("2026/03/12 13:59:00", 0, "2 03-12T12:59")]
    [InlineData("2026/03/11 14:59:00", 0, "")]
    [InlineData("2026/03/13 10:00:00", 1, "")]
    public void AnUnboughtOfferIsRecalledADayAndAnHourBeforeItsEnd(string end, int bought, string expected)
    {
        using var calendar = new EventCalendar(Wednesday, 1);
        (Player.isOpendSpecialOffer, Player.specialOfferImpressionTime) = (true, end);
        Wallet.Gain(ItemIds.SpecialOffer, bought, "iap");

        PelluPopAlarm.RegisterAlarm();

        Assert.Equal(expected, Scheduled("SpecialOfferAlarm"));
    }

    /// <summary>
    /// The number counts days from a weekend's Saturday, and 7 and 8 are the weekend after. On
    /// Saturday at 14:00 number 0 has passed by an hour; on Wednesday 0 and 1 both belong to the
    /// past weekend.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 14:00", 22, "")]
    [InlineData("2026-03-14 14:00", 23, "1 03-15T13:00, 7 03-21T13:00, 8 03-22T13:00")]
    [InlineData(Wednesday, 23, "7 03-14T13:00, 8 03-15T13:00")]
    public void TheQuestIsAnnouncedForThisWeekendAndTheNext(string now, int lastLevel, string expected)
    {
        using var calendar = new EventCalendar(now, lastLevel);
        QuestHelper.Init();

        PelluPopAlarm.RegisterAlarm();

        Assert.Equal(expected, Scheduled("QuestAlarm"));
    }

    /// <summary>
    /// Tuesday to Friday have the numbers 0 to 3, and the week after 7 to 10. On Wednesday at 14:00
    /// numbers 0 and 1 are past, and a reward already taken drops the rest of this week too.
    /// </summary>
    [Theory]
    [InlineData(Wednesday, false, false, "")]
    [InlineData("2026-03-09 14:00", true, false, "0 03-10T13:00, 1 03-11T13:00, 2 03-12T13:00, 3 03-13T13:00")]
    [InlineData(Wednesday, true, true, "7 03-17T13:00, 8 03-18T13:00, 9 03-19T13:00, 10 03-20T13:00")]
    [InlineData(
        Wednesday, true, false, "2 03-12T13:00, 3 03-13T13:00, 7 03-17T13:00, 8 03-18T13:00, 9 03-19T13:00, 10 03-20T13:00")]
    public void TheChallengeIsAnnouncedOnceItsModelKnowsTheWeek(string now, bool evaluated, bool rewardTaken, string expected)
    {
        using var calendar = new EventCalendar(now, 61);
        if (evaluated)
            ChallengeHelper.Init();
        if (rewardTaken)
            ChallengeHelper.SaveWeekdaysQuestGetReward();

        PelluPopAlarm.RegisterAlarm();

        Assert.Equal(expected, Scheduled("ChallengeAlarm"));
    }

    /// <summary>The stored notifications of one kind in order of time: the number in the key, the day and the minute.</summary>
    private static string Scheduled(string kind)
    {
        var prefix = Alarm.PREFIX + kind;
        // The slice cuts the year and the seconds, so 2026-03-11T19:00:00 becomes 03-11T19:00,
        // which sorts rightly as text within a year. An index that is listed twice throws here.
        var minutes = JsonNode.Parse(Preferences.GetString("Alarm"))!.AsArray()
            .ToDictionary(entry => (int)entry!["index"]!, entry => ((string)entry!["date"]!)[5..16]);
        // A key whose index is not in the list throws, so the two places must agree. Trim drops
        // the leading space of a kind that has no number.
        var entries =
            from key in Preferences.Keys
            where key.StartsWith(prefix, StringComparison.Ordinal)
            let minute = minutes[Preferences.GetInt(key)]
            orderby minute
            select $"{key[prefix.Length..]} {minute}".Trim();
        return string.Join(", ", entries);
    }
}
