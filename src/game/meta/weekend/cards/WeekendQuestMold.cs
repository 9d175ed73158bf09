/*
 * Shows one quest's rewards and one of three states, chosen by comparing the quest's index with
 * the current quest number. Reset stores the quest and calls SetProgress only when the quest is
 * under way.
 */
namespace OrbitSnap.Meta;

/// <summary>The card of one quest of the ladder: still locked, under way, or done.</summary>
public sealed class WeekendQuestMold : Component
{
    /// <summary>
    /// An estimate for each character, not a measured width; it has to suit the text size that
    /// QuestCards.Row gives the count.
    /// </summary>
    private const float CharacterWidth = 0.3f;
    private const float IconWidth = 0.5f;

    private Data.WeekendQuest quest = new();

    public required SceneObject unlock { get; init; }
    public required SceneObject locked { get; init; }
    public required SceneObject clear { get; init; }
    public required WeekendQuestItem[] rewards { get; init; }
    public required SceneObject collectRoot { get; init; }
    public required Sprite collectIcon { get; init; }
    public required Label collectCount { get; init; }
    public required KitProgress progress { get; init; }

    public void Reset(Data.WeekendQuest _quest, string collectSpriteName)
    {
        quest = _quest;
        WeekendQuestItem.ShowRewards(rewards, quest);
        // With the current number at 2, quest 1 shows as done, quest 2 as under way and quest 3 as
        // locked.
        var current = QuestHelper.GetQuestNumber();
        (locked.Active, unlock.Active, clear.Active) = (current < quest.index, current == quest.index, current > quest.index);
        if (unlock.Active)
            SetProgress(collectSpriteName);
    }

    /// <summary>Shows the count, centred together with its icon, and fills the bar.</summary>
    public void SetProgress(string collectSpriteName)
    {
        var collected = QuestHelper.GetCollectCount();
        collectIcon.SpriteName = collectSpriteName;
        collectCount.Text = FormattableString.Invariant($"{collected}/{quest.quantity}");
        // For "12/50" this gives 5 * 0.3 + 0.5 = 2, so the root moves to X = -1 and the pair sits
        // centred on its parent.
        var width = collectCount.Text.Length * CharacterWidth + IconWidth;
        collectRoot.LocalPosition = collectRoot.LocalPosition with { X = -width / 2 };
        progress.Percent = KitProgress.Full * collected / quest.quantity;
    }
}
