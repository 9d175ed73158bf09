namespace OrbitSnap.Puzzle;

/// <summary>
/// The weekend quest's saved progress. "WEEKEND_QUEST" holds the weekend written last as its year, week, quest and count,
/// with the index of its last claimed quest under "WEEKEND_QUEST_REWARD"; every other weekend that is kept follows as
/// year, week, quest, count and the number of quests claimed. All are decimal numbers joined by ",".
/// </summary>
internal static class WeekendRecords
{
    private const string ProgressKey = "WEEKEND_QUEST";
    private const string RewardKey = "WEEKEND_QUEST_REWARD";
    private const int NoReward = -1;
    private const int OtherLength = 5;

    /// <summary>
    /// None when nothing was stored; null when what was stored cannot be read, which includes two records of one weekend:
    /// the claims of one of them would be offered again.
    /// </summary>
    public static RecentWeeks<WeekendProgress>? Load()
    {
        if (!Preferences.HasKey(ProgressKey))
            return RecentWeeks<WeekendProgress>.None;

        var numbers = NumberList.Parse(Preferences.GetString(ProgressKey), ',');
        if (numbers is not [var year, var week, var quest, var collected, .. var others] || others.Length % OtherLength != 0)
            return null;

        WeekendProgress[] weekends =
        [
            new(new(year, week), quest, collected, Claims(lastFinished: quest - 1)),
            .. others.Chunk(OtherLength).Select(Other),
        ];
        var isReadable = weekends.All(weekend => weekend.Name.IsReal)
            && weekends.DistinctBy(weekend => weekend.Name).Count() == weekends.Length;
        return isReadable ? new(weekends) : null;
    }

    /// <summary>
    /// How many quests the reward index says were claimed, up to a last finished one. A damaged index counts every finished
    /// quest as claimed, so that none is paid again.
    /// </summary>
    public static int Claims(int lastFinished)
    {
        var stored = Preferences.HasKey(RewardKey) ? Preferences.GetInt(RewardKey, lastFinished) : NoReward;
        return (stored < NoReward || stored > lastFinished ? lastFinished : stored) + 1;
    }

    public static void Save(RecentWeeks<WeekendProgress> weekends)
    {
        var numbers = weekends.Records.SelectMany((weekend, i) => Numbers(weekend, isLatest: i == 0));
        Preferences.SetString(ProgressKey, NumberList.Format(',', numbers));
        Preferences.SetInt(RewardKey, weekends.Records[0].Claimed - 1);
        Preferences.Flush();
    }

    /// <summary>As for the latest weekend, more claims than finished quests count as all finished ones.</summary>
    private static WeekendProgress Other(int[] numbers) =>
        new(new(numbers[0], numbers[1]), numbers[2], numbers[3], Math.Min(numbers[4], numbers[2]));

    /// <summary>The latest weekend's claims are not among them: they have their own key.</summary>
    private static IEnumerable<int> Numbers(WeekendProgress weekend, bool isLatest) => isLatest
        ? [weekend.Name.Year, weekend.Name.Week, weekend.QuestNumber, weekend.CollectCount]
        : [weekend.Name.Year, weekend.Name.Week, weekend.QuestNumber, weekend.CollectCount, weekend.Claimed];
}
