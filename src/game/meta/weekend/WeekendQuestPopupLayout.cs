/*
 * Lays out the weekend quest popup: medal, event name and timer on top, and below them two views
 * in the same space, the current quest with its rewards or a ladder of three rows. Build passes
 * both views to the handler, which shows one of them.
 */
namespace OrbitSnap.Meta;

public static class WeekendQuestPopupLayout
{
    private const string OnClose = nameof(WeekendQuestPopupHandler.OnClickClose);

    public static SceneObject Build()
    {
        // Rows step down by 2.4, to -0.3, -2.7 and -5.1, which leaves a gap of 0.1 between cards
        // 2.3 high. AllQuest pairs rows with quests by position, so the order here is the quest
        // order.
        var rows = Enumerable.Range(0, 3).Select(i => QuestCards.Row(i + 1).At(0, -0.3f - 2.4f * i)).ToArray();
        // Built ahead of the card because UnitQuest takes the reward cards in its constructor,
        // before With places their group.
        var rewards = QuestCards.Rewards(out var rewardCards).At(0, -3.1f);
        return new PopupLayout(ScreenNames.WeekendQuestPopup, "Weekend Quest", height: 13.2f, OnClose)
        {
            QuestCards.Medal().At(0, 2.7f).Keep(out var medal),
            Ui.Text("", TextStyles.Prize.Sized(1.1f), 2.3f).At(-2.85f, 2.84f).Keep(out var verb),
            Ui.Text("", TextStyles.Heading.Sized(0.82f)).At(0, 5.85f).Keep(out var name),
            Ui.Timer(out var timer).At(0, 4.85f),
            new UnitQuest(rewardCards)
                .With(
                    Ui.Paragraph("").At(0, -0.6f).Keep(out var description),
                    rewards,
                    Ui.Button("Let's go!", OnClose).At(0, -5.3f).Pulsing())
                .Keep(out var unit),
            new AllQuest { quests = rows }.With([.. rows]).Keep(out var all),
        }.HandledBy(new WeekendQuestPopupHandler
        {
            unitQuest = unit,
            allQuest = all,
            collect = medal,
            eventName = name,
            timer = timer,
            description = description,
            collectText = verb,
        });
    }
}
