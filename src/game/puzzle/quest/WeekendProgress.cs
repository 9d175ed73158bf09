namespace OrbitSnap.Puzzle;

/// <summary>A weekend's place on its ladder, and how many of its finished quests have had their rewards claimed.</summary>
internal sealed record WeekendProgress(EventWeek Name, int QuestNumber, int CollectCount, int Claimed) : IWeekRecord
{
    /// <summary>The index of the oldest finished quest whose rewards are not claimed; null when there is none.</summary>
    public int? UnclaimedQuest(int ladderLength) => Claimed < Math.Min(QuestNumber, ladderLength) ? Claimed : null;
}
