namespace OrbitSnap.Puzzle;

/// <summary>
/// The weekend quest's saved progress. "WEEKEND_QUEST" holds the weekend written last as its year, week, quest and count,
/// with the index of its last claimed quest under "WEEKEND_QUEST_REWARD". Every other weekend that is kept is under
/// "WEEKEND_QUEST_EARLIER" as year, week, quest, count and the number of quests claimed; the key is absent when there is
/// none, as in a save from before weekends were kept. All are decimal numbers joined by ",".
/// </summary>
internal static class WeekendRecords
{
    private const string ProgressKey = "WEEKEND_QUEST";
    private const string RewardKey = "WEEKEND_QUEST_REWARD";
    private const string EarlierKey = "WEEKEND_QUEST_EARLIER";
    private const int NoReward = -1;
    private const int EarlierLength = 5;

    /// <summary>
    /// None when nothing was stored; null when what was stored cannot be read, under either key, which includes two
    /// records of one weekend: the claims of one of them would be offered again.
    /// </summary>
    public static RecentWeeks<WeekendProgress>? Load()
    {
        if (!Preferences.HasKey(ProgressKey) && !Preferences.HasKey(EarlierKey))
            return RecentWeeks<WeekendProgress>.None;

        if (LoadLatest() is not { } latest || LoadEarlier() is not { } earlier)
            return null;

        WeekendProgress[] weekends = [latest, .. earlier];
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

    /// <summary>All keys change in one frame, so that a crash leaves either the old weekends or the new ones.</summary>
    public static void Save(RecentWeeks<WeekendProgress> weekends)
    {
        var (latest, earlier) = (weekends.Records[0], weekends.Records.Skip(1).ToList());
        Preferences.SetString(
            ProgressKey, NumberList.Format(',', latest.Name.Year, latest.Name.Week, latest.QuestNumber, latest.CollectCount));
        Preferences.SetInt(RewardKey, latest.Claimed - 1);
        if (earlier.Count > 0)
            Preferences.SetString(EarlierKey, NumberList.Format(',', earlier.SelectMany(Numbers)));
        else
            Preferences.DeleteKey(EarlierKey);
        Preferences.Flush();
    }

    private static WeekendProgress? LoadLatest() =>
        NumberList.Parse(Preferences.GetString(ProgressKey), ',') is [var year, var week, var quest, var collected]
            ? new(new(year, week), quest, collected, Claims(lastFinished: quest - 1))
            : null;

    /// <summary>Empty when the key is absent; null when it holds anything but whole records, an empty text included.</summary>
    private static IEnumerable<WeekendProgress>? LoadEarlier()
    {
        if (!Preferences.HasKey(EarlierKey))
            return [];

        return NumberList.Parse(Preferences.GetString(EarlierKey), ',') is { } numbers && numbers.Length % EarlierLength == 0
            ? numbers.Chunk(EarlierLength).Select(Earlier)
            : null;
    }

    /// <summary>As for the latest weekend, more claims than finished quests count as all finished ones.</summary>
    private static WeekendProgress Earlier(int[] numbers) =>
        new(new(numbers[0], numbers[1]), numbers[2], numbers[3], Math.Min(numbers[4], numbers[2]));

    private static IEnumerable<int> Numbers(WeekendProgress weekend) =>
        [weekend.Name.Year, weekend.Name.Week, weekend.QuestNumber, weekend.CollectCount, weekend.Claimed];
}
