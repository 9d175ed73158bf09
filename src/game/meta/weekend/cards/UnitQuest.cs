namespace OrbitSnap.Meta;

/// <summary>The view of the current quest alone.</summary>
public sealed class UnitQuest(WeekendQuestItem[] rewards) : Component
{
    public void Reset(Data.WeekendQuests weekendQuests) => WeekendQuestItem.ShowRewards(rewards, weekendQuests.CurrentQuest);
}
