namespace OrbitSnap.Meta;

/// <summary>The parts of a weekend's event that its screens show.</summary>
public static class WeekendEventParts
{
    extension(Data.WeekendQuests weekend)
    {
        public Data.CollectBlock Target => weekend.collectBlocks[0];

        public string TargetSprite => QuestHelper.GetSpriteName(weekend.Target.blockNumber, weekend.Target.color);

        /// <summary>The quest under way; the last one when all are done.</summary>
        public Data.WeekendQuest CurrentQuest =>
            weekend.quests[Math.Min(QuestHelper.GetQuestNumber(), weekend.quests.Length - 1)];
    }
}
