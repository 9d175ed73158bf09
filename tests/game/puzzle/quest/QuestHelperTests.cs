/*
 * Checks the weekend quest against a calendar that the tests set: when it runs, which event it
 * picks, what counts, and how progress and claims outlive restarts. QuestHelper is static and
 * reads its state from Preferences, so each test first creates an EventCalendar and then calls
 * QuestHelper.Init, which must be called again after the date or the stored text changes. Clear
 * plays one level and saves it, and ClaimAll takes the rewards that are due. Tests that move
 * through time call CrashAndReturn between visits and then look at the stored keys or the claims.
 */
using OrbitSnap.Tests.Meta;

namespace OrbitSnap.Tests.Puzzle;

// 14 March 2026 is a Saturday, in week 10.
public sealed class QuestHelperTests
{
    private const string Saturday = "2026-03-14 12:00";
    private const string NextSaturday = "2026-03-21 12:00";
    private const string LastSaturday = "2026-03-07 12:00";

    /// <summary>
    /// The window opens on Saturday at 07:00 and is shut from Monday 19:00 on. A first quest on
    /// Monday at 04:00 still has exactly 15 hours and runs, while at 04:01 it has a minute too few.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 06:59", 23, false, false)]
    [InlineData("2026-03-14 07:00", 23, false, true)]
    [InlineData("2026-03-14 07:00", 22, false, false)]
    [InlineData("2026-03-16 18:59", 23, false, true)]
    [InlineData("2026-03-16 19:00", 23, false, false)]
    [InlineData("2026-03-16 04:00", 23, true, true)]
    [InlineData("2026-03-16 04:01", 23, true, false)]
    public void TheQuestRunsInItsWindowAndAFirstOneNeedsFifteenHours(string now, int lastLevel, bool isFirst, bool shows)
    {
        using var calendar = new EventCalendar(now, lastLevel);
        Preferences.SetInt("FIRST_WEEKEND_QUEST", isFirst ? 1 : 0);

        QuestHelper.Init();

        Assert.Equal((shows, shows), (QuestHelper.GetIsShowWeekendQuest(), UseBomb()));
        // The flag is cleared only by a quest that runs. A first quest refused for lack of time
        // leaves it at 1, so the 15 hour rule still holds next time.
        Assert.Equal(isFirst && !shows ? 1 : 0, Preferences.GetInt("FIRST_WEEKEND_QUEST"));
    }

    /// <summary>
    /// Counting back from week 10 on 14 March, 7 February 2026 is in week 5 and 21 February in week
    /// 7, and the expected 1 and 3 fit the week modulo four. The weekend before Valentine's Day in
    /// 2025 gets event 2, like the one of 15 February 2026.
    /// </summary>
    [Theory]
    [InlineData("2026-02-07 12:00", 1)]
    [InlineData("2026-02-15 12:00", 2)]
    [InlineData("2025-02-08 12:00", 2)]
    [InlineData("2026-02-21 12:00", 3)]
    [InlineData("2023-01-01 12:00", 0)]
    public void TheEventsTakeTurnsExceptAroundValentinesDay(string now, int expected)
    {
        using var calendar = new EventCalendar(now, 23);

        QuestHelper.Init();

        Assert.Equal(expected, QuestHelper.todayQuest?.index);
    }

    [Fact]
    public void OnlyTheWeekendsTargetsCount()
    {
        using var calendar = new EventCalendar(Saturday, 23);
        var heard = new List<string>();
        QuestHelper.OnCollect += (sprite, count) => heard.Add($"{sprite} {count}");
        QuestHelper.Init();

        // Four calls raise only two events: the blue bubble (0, 2) and the Fire bomb count, the
        // other colour and Beam do not. The number passed along is the running total over both
        // targets, hence 2 for the first bomb.
        foreach (var (kind, color) in ((BubbleType, int)[])[(0, 2), (0, 1), (BubbleType.Beam, -1), (BubbleType.Fire, -1)])
            QuestHelper.Collect((int)kind, color);

        Assert.Equal(["bbl_blue 1", "icon_bomb 2"], heard);
    }

    [Fact]
    public void ClearedLevelsClimbTheLadderWithoutCarryingASurplus()
    {
        using var calendar = new EventCalendar(Saturday, 23);
        // A level without targets writes nothing, so the key is still absent.
        Clear(targets: 0);
        Assert.Null(calendar.Run.Written("WEEKEND_QUEST"));

        // Five targets finish the first quest. Of these 7 the surplus 2 is dropped, so the 4 of
        // the next level are all that quest 1 holds: year 2026, week 10, quest 1, count 4.
        Clear(targets: 7);
        Clear(targets: 4);
        calendar.CrashAndReturn("2026-03-15 12:00");
        Assert.Equal("2026,10,1,4", Preferences.GetString("WEEKEND_QUEST"));

        // The stored 4 and these 6 make the 10 that finish quest 1, and 15 finish the last one.
        // The extra SaveCollect afterwards must not count the level twice or step past the end of
        // the ladder.
        Clear(targets: 6);
        Clear(targets: 15);
        QuestHelper.SaveCollect();
        QuestHelper.Init();

        Assert.False(QuestHelper.GetIsShowWeekendQuest());
        Assert.Equal(3, ClaimAll());
    }

    [Fact]
    public void LastWeekendsClaimsDoNotSwallowTheNewRewards()
    {
        using var calendar = new EventCalendar(Saturday, 23);
        Clear(targets: 5);
        Assert.Equal(1, ClaimAll());

        // The claim stored last weekend names the first quest too. It must lapse with its weekend,
        // or the same quest finished now would look paid already. The second return proves that
        // the unclaimed reward is read back from storage.
        calendar.CrashAndReturn(NextSaturday);
        Clear(targets: 5);
        calendar.CrashAndReturn(NextSaturday);
        QuestHelper.Init();

        Assert.Equal(1, ClaimAll());
    }

    [Fact]
    public void AWeekendTooFarBackToBeKeptIsOverAndTheKeptOnesAreAsTheyWereLeft()
    {
        string[] saturdays = [Saturday, NextSaturday, "2026-03-28 12:00", "2026-04-04 12:00", "2026-04-11 12:00"];
        using var calendar = new EventCalendar(Saturday, 23);
        foreach (var (week, saturday) in saturdays.Index())
        {
            // Each weekend collects a different number, 1 to 5, so the count found later tells
            // whose record was read.
            calendar.CrashAndReturn(saturday);
            Clear(targets: week + 1);
        }

        // Three weekends back from the newest, the record is still there with its 2 targets and is
        // not announced as new.
        calendar.CrashAndReturn(NextSaturday);
        QuestHelper.Init();
        Assert.Equal(
            (true, false, 2), (QuestHelper.GetIsShowWeekendQuest(), QuestHelper.IsNewWeekendQuest(), QuestHelper.GetCollectCount()));

        // Four weekends back the record is gone. The quest then counts as over instead of starting
        // afresh, because what was paid for it is no longer known.
        calendar.CrashAndReturn(Saturday);
        QuestHelper.Init();
        Assert.Equal((false, 0), (QuestHelper.GetIsShowWeekendQuest(), ClaimAll()));
    }

    /// <summary>
    /// Each row is one visit: the date, the targets cleared, the claims expected, and then the
    /// three stored values in the order of the keys. The weekend written last holds year, week,
    /// quest and count, with its last claimed index under a key of its own. A weekend moved to the
    /// earlier list gets a fifth number, the claimed index plus one, so index 0 is kept as 1. That
    /// number is why the third visit pays nothing again.
    /// </summary>
    [Fact]
    public void AClockTurnedBackAndForthStoresTheWeekendWrittenLastInFourNumbersAndPaysEachQuestOnce()
    {
        (string Now, int Targets, int Claims, object?[] Stored)[] visits =
        [
            (Saturday, 5, 1, ["2026,10,1,0", 0, null]),
            (LastSaturday, 5, 1, ["2026,9,1,0", 0, "2026,10,1,0,1"]),
            (Saturday, 3, 0, ["2026,10,1,3", 0, "2026,9,1,0,1"]),
            (LastSaturday, 10, 1, ["2026,9,2,0", 1, "2026,10,1,3,1"]),
        ];
        string[] keys = ["WEEKEND_QUEST", "WEEKEND_QUEST_REWARD", "WEEKEND_QUEST_EARLIER"];
        using var calendar = new EventCalendar(Saturday, 23);
        foreach (var (now, targets, claims, stored) in visits)
        {
            calendar.CrashAndReturn(now);
            Clear(targets);

            Assert.Equal(claims, ClaimAll());
            Assert.Equal(stored, keys.Select(calendar.Run.Written));
        }
    }

    /// <summary>
    /// Text with too few or too many numbers, a negative one, or one that does not parse is
    /// dropped. A well-formed record of another year is moved to the earlier list, with a fifth
    /// number of 0 since nothing was claimed.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("2026,10,1", null)]
    [InlineData("2026,10,-1,0", null)]
    [InlineData("2026,10,x,99999999999", null)]
    [InlineData("2026,10,1,0,2025,10,2,3,0", null)]
    [InlineData("2025,10,2,3", "2025,10,2,3,0")]
    public void UnreadableOrOldProgressStartsOverAndIsAnnouncedOnce(string stored, string? kept)
    {
        using var calendar = new EventCalendar(Saturday, 23);
        Preferences.SetString("WEEKEND_QUEST", stored);
        QuestHelper.Init();
        Assert.True(QuestHelper.IsNewWeekendQuest());

        // Marking the quest as shown writes a record with quest 0 and count 0, which is what keeps
        // the next Init from announcing it again.
        QuestHelper.ShownNewWeekendQuest();
        QuestHelper.Init();

        Assert.False(QuestHelper.IsNewWeekendQuest());
        Assert.Equal("2026,10,0,0", (string?)calendar.Run.Written("WEEKEND_QUEST"));
        Assert.Equal(kept, (string?)calendar.Run.Written("WEEKEND_QUEST_EARLIER"));
    }

    // The quest number is damage, not a finished ladder; what the claims name may have been paid, so it is not offered.
    [Theory]
    [InlineData("2026,10,99,0", null, 0)]
    [InlineData("2026,10,4,2", null, 0)]
    [InlineData("2026,10,99,0", 1, 2)]
    [InlineData("2026,10,99,0", 77, 3)]
    public void ProgressBeyondTheLadderPaysNothing(string stored, int? claimed, int questNumber)
    {
        using var calendar = new EventCalendar(Saturday, 23);
        Preferences.SetString("WEEKEND_QUEST", stored);
        if (claimed is { } index)
            Preferences.SetInt("WEEKEND_QUEST_REWARD", index);

        QuestHelper.Init();

        // The quest number falls back to the one after the last claim: claimed index 1 gives 2, 77
        // is held at 3, the length of the ladder, and no claim gives 0.
        Assert.Equal((questNumber, 0), (QuestHelper.GetQuestNumber(), ClaimAll()));
    }

    /// <summary>
    /// Tells whether the bomb counted, which is false while no quest runs.
    /// </summary>
    private static bool UseBomb() => QuestHelper.Collect((int)BubbleType.Fire, -1);

    /// <summary>
    /// Plays one level: Init picks the quest for the current date, ResetCount starts the level at
    /// zero, and SaveCollect adds the result to the stored progress.
    /// </summary>
    private static void Clear(int targets)
    {
        QuestHelper.Init();
        QuestHelper.ResetCount();
        for (var i = 0; i < targets; i++)
            UseBomb();
        QuestHelper.SaveCollect();
    }

    /// <summary>
    /// The loop ends only because each SetRewardValue marks one reward as taken, so the result is
    /// the number of quests paid.
    /// </summary>
    private static int ClaimAll()
    {
        var claims = 0;
        for (; QuestHelper.HasReward(); claims++)
            QuestHelper.SetRewardValue();
        return claims;
    }
}
