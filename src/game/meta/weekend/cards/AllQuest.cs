namespace OrbitSnap.Meta;

/// <summary>The view of the whole ladder, a card for each quest.</summary>
public sealed class AllQuest : Component
{
    public required WeekendQuestMold[] quests { get; init; }

    public void Reset(Data.WeekendQuests weekendQuests)
    {
        foreach (var (card, quest) in quests.Zip(weekendQuests.quests))
            card.Reset(quest, weekendQuests.TargetSprite);
    }
}
