namespace OrbitSnap.Puzzle;

/// <summary>
/// The weekend quest's stored weeks. "WEEKEND_QUEST" holds the weekend written last as its year, week, quest and count,
/// with the index of its last claimed quest under "WEEKEND_QUEST_REWARD". Every other weekend that is kept is under
/// "WEEKEND_QUEST_EARLIER" as year, week, quest, count and the number of quests claimed; the key is absent when there is
/// none, as in a save from before weekends were kept. All are decimal numbers joined by ",".
/// </summary>
/// <param name="ladderOf">
/// The quests of a weekend's event: a quest number beyond them is damage, and so is a count that would have finished its
/// quest, since finishing one moves the weekend on to the next.
/// </param>
internal sealed class WeekendCodec(Func<EventWeek, Data.WeekendQuest[]> ladderOf) : IWeekCodec<WeekendProgress>
{
    private const string ProgressKey = "WEEKEND_QUEST";
    private const string RewardKey = "WEEKEND_QUEST_REWARD";
    private const int NoReward = -1;

    private static readonly StoredForm<int, int> ClaimMark = StoredForms.Mark(StoredForms.Int);

    public string InPlayKey => ProgressKey;

    public string EarlierKey => "WEEKEND_QUEST_EARLIER";

    public char Separator => ',';

    public int Length => 5;

    /// <summary>
    /// How many quests the reward index says were claimed, up to a last finished one. A damaged index counts every finished
    /// quest as claimed, so that none is paid again.
    /// </summary>
    public static int Claims(int lastFinished)
    {
        var stored = ClaimMark.Read(RewardKey, absent: NoReward, lost: () => lastFinished);
        return (stored < NoReward || stored > lastFinished ? lastFinished : stored) + 1;
    }

    public WeekendProgress? ReadInPlay(string text) =>
        NumberList.Parse(text, Separator) is [var year, var week, var quest, var collected]
        && IsOnLadder(new(year, week), quest, collected)
            ? new(new(year, week), quest, collected, Claims(lastFinished: quest - 1))
            : null;

    public void WriteInPlay(WeekendProgress weekend)
    {
        var (name, quest, count) = (weekend.Name, weekend.QuestNumber, weekend.CollectCount);
        Preferences.SetString(ProgressKey, NumberList.Format(Separator, name.Year, name.Week, quest, count));
        Preferences.SetInt(RewardKey, weekend.Claimed - 1);
    }

    /// <summary>More claims than finished quests are damage, which would also be read where a part is missing.</summary>
    public WeekendProgress? Read(ReadOnlySpan<string> parts) =>
        NumberList.Parse(string.Join(Separator, parts.ToArray()), Separator)
            is [var year, var week, var quest, var collected, var claimed]
        && IsOnLadder(new(year, week), quest, collected) && claimed <= quest
            ? new(new(year, week), quest, collected, claimed)
            : null;

    public string Write(WeekendProgress weekend) => NumberList.Format(
        Separator, weekend.Name.Year, weekend.Name.Week, weekend.QuestNumber, weekend.CollectCount, weekend.Claimed);

    public WeekendProgress Settled(WeekendProgress weekend) => weekend with { Claimed = weekend.QuestNumber };

    /// <summary>
    /// Its claims come from <see cref="RewardKey"/>, whatever became of the weekend's own key; where they name a quest
    /// that the older save had not finished yet, the weekend goes on after it.
    /// </summary>
    public WeekendProgress SettledInPlay(WeekendProgress weekend)
    {
        var claimed = Claims(lastFinished: ladderOf(weekend.Name).Length - 1);
        return claimed <= weekend.QuestNumber ? weekend with { Claimed = claimed } : new(weekend.Name, claimed, 0, claimed);
    }

    public bool CanStart(string part) => NumberList.Parse(part, Separator) is [> 0];

    private bool IsOnLadder(EventWeek name, int quest, int collected) =>
        name.IsReal && ladderOf(name) is var ladder && quest <= ladder.Length
        && (quest == ladder.Length || collected < ladder[quest].quantity);
}
