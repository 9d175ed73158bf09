namespace OrbitSnap.Play;

/// <summary>Tells how far the weekend quest has come.</summary>
public sealed class QuestNote : Component
{
    private readonly Sprite collectIcon = Ui.Picture(BubbleSprites.Plain(0), 1.15f).At(-3.15f, 0);
    private readonly Label collectText = Ui.Text("", TextStyles.Prize.Sized(0.56f), 2.3f).Named("collectText").At(2.3f, 0);

    public QuestNote() => this.Named("questNoti").With(
        Ui.Pill(7.4f, 1.1f),
        collectIcon,
        Ui.Text("Weekend Quest", TextStyles.Outlined.Sized(0.44f), 3.5f).At(-0.7f, 0),
        collectText);

    /// <summary>Shows the running quest, or the finished one whose reward waits; with neither it switches itself off.</summary>
    public void Refresh()
    {
        QuestHelper.Init();
        var hasReward = QuestHelper.HasReward();
        var weekend = QuestHelper.IsShowWeekendQuest() ? QuestHelper.todayQuest : null;
        var quest = weekend?.quests.ElementAtOrDefault(QuestHelper.GetQuestNumber() - (hasReward ? 1 : 0));
        Owner.Active = quest != null;
        if (weekend == null || quest == null)
            return;

        var target = weekend.collectBlocks[0];
        collectIcon.SpriteName = QuestHelper.GetSpriteName(target.blockNumber, target.color);
        collectText.Text = $"{(hasReward ? quest.quantity : QuestHelper.GetCollectCount())}/{quest.quantity}";
    }
}
