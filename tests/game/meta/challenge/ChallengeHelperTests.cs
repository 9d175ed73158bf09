/*
 * Checks how the weekly challenge is chosen, stored and brought back, by calling ChallengeHelper
 * against a made-up level set with no screen running. A test starts an EventCalendar at a given
 * time, may write stored texts by hand, and calls ChallengeHelper.Init, which reads the clock and
 * the stored weeks; only then do the getters speak for that week. After a restart or a move of the
 * clock, Init has to run again. The stored text is year/week/reward flag/pattern/booster kind,
 * then five links of package,position,state, where state 0 is LOCK, 1 is UNLOCK and 2 is CLEAR.
 */
using static OrbitSnap.Meta.CHALLENGELEVEL_STATE;

namespace OrbitSnap.Tests.Meta;

// 11 March 2026 is a Wednesday; its Saturday lies in week 9.
public sealed class ChallengeHelperTests
{
    /// <summary>
    /// Holds the week in play; weeks that the clock has moved away from go under EarlierKey, with
    /// their own reward flags.
    /// </summary>
    private const string Key = "WEEKDAYS_QUEST_REWARD";
    private const string EarlierKey = "WEEKDAYS_QUEST_EARLIER";
    private const string Wednesday = "2026-03-11 12:00";
    private const string NextWednesday = "2026-03-18 12:00";

    // A week before the one of Wednesday, its chain cleared and its reward taken.
    private const string LastWeek = "2026/8/1/0/12/0,0,2/0,1,2/0,2,2/0,3,2/0,4,2";

    // The pattern, the booster kind and the chain of a week, after its year, week and reward flag.
    private const string Rest = @"/[0-2]/(5|7|8|12)(/\d,\d+,[0-2]){5}";

    /// <summary>
    /// The window opens on Tuesday at 06:00 and closes as Friday ends, for players whose open level
    /// is 61 or later. A player's first challenge also needs fifteen hours left: at 08:59 on Friday
    /// 15 h 1 min remain and it shows, at 09:01 only 14 h 59 min and it does not.
    /// </summary>
    [Theory]
    [InlineData(Wednesday, 60, false, false)]
    [InlineData("2026-03-10 05:59", 61, false, false)]
    [InlineData("2026-03-10 06:00", 61, false, true)]
    [InlineData("2026-03-13 23:59", 61, false, true)]
    [InlineData("2026-03-14 00:00", 61, false, false)]
    [InlineData("2026-03-13 08:59", 61, true, true)]
    [InlineData("2026-03-13 09:01", 61, true, false)]
    public void TheChallengeRunsInItsWindowAndAFirstOneNeedsFifteenHours(string now, int lastLevel, bool isFirst, bool shows)
    {
        using var calendar = new EventCalendar(now, lastLevel);
        Preferences.SetInt("FIRST_WEEKDAYS_QUEST", isFirst ? 1 : 0);

        ChallengeHelper.Init();

        Assert.Equal((shows, shows), (ChallengeHelper.GetIsShowWeekdaysQuest(), ChallengeHelper.IsNewWeekdaysQuest()));
    }

    /// <summary>
    /// At level 61 only the easiest pattern can be drawn, which asks for grades 1,1,2,2,3, so the
    /// result is fixed. With grades 1 and 3 alone, the two places for grade 2 are equally near to
    /// both and take the lower, giving 1,1,1,1,3. Grades 0 and 9 fill no place, so there is no
    /// chain and no challenge.
    /// </summary>
    [Theory]
    [InlineData("12345", "11223")]
    [InlineData("13", "11113")]
    [InlineData("45", "44444")]
    [InlineData("09", "")]
    public void AGradeWithTooFewClearedLevelsIsFilledFromTheNearest(string gradesInTurn, string expected)
    {
        // The digits are dealt out by position in turn: with "13", even positions get grade 1 and
        // odd ones grade 3.
        using var calendar = new EventCalendar(Wednesday, 61, position => gradesInTurn[position % gradesInTurn.Length] - '0');

        ChallengeHelper.Init();
        var chain = ChallengeHelper.GetWeekdaysLevels().Keys;

        Assert.Equal(expected, string.Concat(chain.Select(level => level.d)));
        Assert.All(chain, level => Assert.True(level.record.isClear));
        Assert.Equal(expected != "", ChallengeHelper.GetIsShowWeekdaysQuest());
    }

    [Theory]
    [InlineData(120, 1)]
    [InlineData(180, 2)]
    [InlineData(181, 3)]
    public void HarderPatternsJoinAsThePlayerClimbs(int lastLevel, int patterns)
    {
        using var calendar = new EventCalendar(Wednesday, lastLevel);

        // The draw is random, so it is repeated until a pattern that can occur is all but sure to
        // turn up; a pattern not yet allowed would show as an extra number.
        var drawn = Enumerable.Range(0, 100).Select(_ => ChallengeHelper.GetRandomDifficultyIndex());

        Assert.Equal(Enumerable.Range(0, patterns), drawn.Distinct().Order());
    }

    [Fact]
    public void ProgressAndFailsChangeOnlyTheStatesInTheStoredText()
    {
        using var calendar = new EventCalendar(Wednesday, 61);
        // Two links are cleared and the third is open. A package has 20 levels, so link 1,3 is
        // position 1 * 20 + 3 = 23, shown as level 24, and 2,19 is shown as 60.
        Preferences.SetString(Key, "2026/9/0/2/12/0,0,2/0,1,2/1,3,1/2,2,0/2,19,0");
        ChallengeHelper.Init();

        // Clearing a link does not open the one after it: the fourth stays LOCK.
        ChallengeHelper.SaveWeekdaysQuestLevelInfo(2, CLEAR);
        Assert.Equal("2026/9/0/2/12/0,0,2/0,1,2/1,3,2/2,2,0/2,19,0", (string?)calendar.Run.Written(Key));
        Assert.Equal([CLEAR, CLEAR, CLEAR, LOCK, LOCK], ChallengeHelper.GetWeekdaysLevels().Values);

        // A fail sets all five states back to 0 but keeps the levels, pattern and booster. The
        // restart then shows that both the text and the fail count outlive the process.
        ChallengeHelper.WeekdaysQuestFail();
        calendar.CrashAndReturn(Wednesday);
        ChallengeHelper.Init();

        Assert.Equal("2026/9/0/2/12/0,0,0/0,1,0/1,3,0/2,2,0/2,19,0", Preferences.GetString(Key));
        Assert.Equal(("1/2/24/43/60", 1), (ChallengeHelper.GetLevelIndices(), ChallengeHelper.weekdaysQuestFailCount));
        Assert.Equal([40, 12], ChallengeHelper.GetWeekdaysReward());
        Assert.False(ChallengeHelper.IsNewWeekdaysQuest());
    }

    /// <summary>
    /// The rows are plain rubbish, a chain of one link, a pattern outside 0 to 2, and a second copy
    /// of week 9 whose reward flag is 0. If that last one replaced the week in play, a reward
    /// already taken would be on offer again.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("2026/8/0/2/12/0,0,2")]
    [InlineData("2026/8/0/9/12/0,0,2/0,1,2/1,3,2/2,2,2/2,19,2")]
    [InlineData("2026/9/0/2/12/0,0,0/0,1,0/1,3,0/2,2,0/2,19,0")]
    public void AnUnreadableEarlierWeekLeavesTheWeekInPlayAsItWas(string damage)
    {
        using var calendar = new EventCalendar(Wednesday, 61);
        Preferences.SetString(Key, "2026/9/1/2/12/0,0,2/0,1,2/1,3,2/2,2,2/2,19,2");
        Preferences.SetString(EarlierKey, damage);

        ChallengeHelper.Init();

        Assert.Equal((false, "1/2/24/43/60"), (ChallengeHelper.GetIsShowWeekdaysQuest(), ChallengeHelper.GetLevelIndices()));
    }

    [Fact]
    public void ATakenRewardHidesTheChallengeUntilTheNextWeek()
    {
        using var calendar = new EventCalendar(Wednesday, 61);
        ChallengeHelper.Init();
        // Raises the fail count to 1, so that the 0 after the next week begins proves a reset.
        ChallengeHelper.WeekdaysQuestFail();
        ChallengeHelper.SaveWeekdaysQuestGetReward();
        ChallengeHelper.Init();
        Assert.False(ChallengeHelper.GetIsShowWeekdaysQuest());

        // The clock moves on without a restart, so Init alone must notice the new week.
        calendar.Run.Clock.Now += TimeSpan.FromDays(7);
        ChallengeHelper.Init();

        Assert.Equal((true, 0), (ChallengeHelper.IsNewWeekdaysQuest(), ChallengeHelper.weekdaysQuestFailCount));
        Assert.Matches(@"^2026/10/0/0/(5|7|8|12)(/\d,\d+,0){5}$", Preferences.GetString(Key));
        // The week put aside keeps its reward flag of 1, which is what stops a second payment if
        // the clock returns to it.
        Assert.Matches(@"^2026/9/1/0/(5|7|8|12)(/\d,\d+,0){5}$", Preferences.GetString(EarlierKey));
    }

    [Fact]
    public void AClockTurnedBackAndForthStoresTheWeekInPlayInTenPartsAndPaysTheRewardOnce()
    {
        (string Now, bool Shows, string InPlay, string Earlier)[] visits =
        [
            (NextWednesday, true, "2026/10/0", "2026/9/1"),
            (Wednesday, false, "2026/9/1", "2026/10/0"),
            (NextWednesday, true, "2026/10/0", "2026/9/1"),
        ];
        using var calendar = new EventCalendar(Wednesday, 61);
        ChallengeHelper.Init();
        // Only week 9 is paid. Week 10 never is, so it must show at both of its visits while week
        // 9 stays hidden.
        ChallengeHelper.SaveWeekdaysQuestGetReward();

        var chains = new List<string>();
        foreach (var (now, shows, inPlay, earlier) in visits)
        {
            calendar.CrashAndReturn(now);
            ChallengeHelper.Init();

            Assert.Equal(shows, ChallengeHelper.GetIsShowWeekdaysQuest());
            Assert.Matches($"^{inPlay}{Rest}$", (string?)calendar.Run.Written(Key));
            Assert.Matches($"^{earlier}{Rest}$", (string?)calendar.Run.Written(EarlierKey));
            chains.Add(ChallengeHelper.GetLevelIndices());
        }

        // Week 10 comes back with the levels first drawn for it; drawing anew would nearly always
        // give another chain.
        Assert.Equal(chains[0], chains[2]);
    }

    [Fact]
    public void AWeekTooFarBackToBeKeptCountsAsPaidAndTheKeptOnesAreAsTheyWereLeft()
    {
        // Weeks 9 to 13, one visit each. The first is the one that no longer fits among the kept
        // weeks.
        string[] wednesdays = [Wednesday, "2026-03-18 12:00", "2026-03-25 12:00", "2026-04-01 12:00", "2026-04-08 12:00"];
        using var calendar = new EventCalendar(Wednesday, 61);
        foreach (var (week, wednesday) in wednesdays.Index())
        {
            calendar.CrashAndReturn(wednesday);
            ChallengeHelper.Init();
            // Clears as many links as the week's place in the list, which gives each week a count
            // to be recognised by. Only the second week's reward is taken.
            ChallengeLevelHandler.Cheat(week);
            if (week == 1)
                ChallengeHelper.SaveWeekdaysQuestGetReward();
        }

        var found = new List<(bool, int)>();
        foreach (var wednesday in wednesdays[..3])
        {
            calendar.CrashAndReturn(wednesday);
            ChallengeHelper.Init();
            var cleared = ChallengeHelper.GetWeekdaysLevels().Values.Count(state => state == CLEAR);
            found.Add((ChallengeHelper.GetIsShowWeekdaysQuest(), cleared));
        }

        // The first week's reward was never taken, so its false can only come from the week being
        // forgotten and counted as paid. The second is hidden by its own flag, and the third is
        // still open with two links cleared.
        Assert.Equal([(false, 0), (false, 1), (true, 2)], found);
    }

    // The save before held last week in play, so the damaged week was begun in the last save alone, too late to be paid;
    // without such a save, it may have been this week's with its reward paid, and the new chain offers none.
    [Theory]
    [InlineData("garbage", LastWeek, true)]
    [InlineData("2026/9/0/7/12/0,0,0/0,1,0/0,2,0/0,3,0/0,4,0", LastWeek, true)]
    [InlineData("2026/9/0/0/12/0,0,0/0,0,0/0,2,0/0,3,0/0,4,0", LastWeek, true)]
    [InlineData("2026/9/0/0/99/0,0,0/0,1,0/0,2,0/0,3,0/0,4,0", LastWeek, true)]
    [InlineData("2026/9/1/0/12/0,0,0/0,1,0/0,2,0/0,3,0/77,4,0", LastWeek, false)]
    [InlineData("2026/9/1/0/12/0,0,0/0,1,0/0,2,0/0,3,0/0,4,0/0", LastWeek, true)]
    [InlineData("garbage", null, false)]
    [InlineData("garbage", "rubbish", false)]
    public void ADamagedWeekIsChosenAnewButNotPaidAgain(string stored, string? before, bool shows)
    {
        using var calendar = new EventCalendar(Wednesday, 61);
        if (before != null)
            Preferences.SetString(Key, before);
        // Each text gets a save of its own. Within one save the second would overwrite the first,
        // and no earlier save would be left to judge the damage by.
        Preferences.Flush();
        calendar.Run.Step();
        Preferences.SetString(Key, stored);
        Preferences.Flush();
        calendar.CrashAndReturn(Wednesday);

        ChallengeHelper.Init();

        // The chain is replaced in each row. A reward flag still counts when only a link is bad,
        // as with package 77 where the level set has ten packages, but not when the text has
        // eleven parts.
        Assert.Equal((shows, 5), (ChallengeHelper.IsNewWeekdaysQuest(), ChallengeHelper.GetWeekdaysLevels().Count));
    }
}
