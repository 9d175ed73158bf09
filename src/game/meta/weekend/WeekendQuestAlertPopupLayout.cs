/*
 * Lays out the weekend quest's alert popup as one card with two alternative bodies,
 * "questComplete" and "alert", under a shared heading and confetti. Build keeps the parts that
 * change and hands them to the handler, whose SetUI turns on just one of the bodies. Buttons are
 * tied to the handler by method name.
 */
using Handler = OrbitSnap.Meta.WeekendQuestAlertPopupHandler;

namespace OrbitSnap.Meta;

public static class WeekendQuestAlertPopupLayout
{
    /// <summary>
    /// Shared by both bodies, and by "Collected!" as well as "Claim", so that the heading lands
    /// exactly where the button vanished.
    /// </summary>
    private const float ButtonY = -4.3f;

    public static SceneObject Build()
    {
        // Two counters match the two cards from QuestCards.Rewards, since the handler pairs them
        // by position. The same array must reach the reward bar and the handler.
        ItemCounter[] counters = [Ui.Counter(), Ui.Counter()];
        var popup = new PopupLayout(
            ScreenNames.WeekendQuestAlertPopup, "Weekend Quest", height: 11.4f, nameof(Handler.OnClickClose))
        {
            new SceneObject("questComplete")
            {
                // The bobbing sits on the "lid" group, which leaves the lid picture inside it at
                // the origin, free for the handler to move and turn when the gift opens.
                Ui.Shine(7, onCard: true).At(0, 1.1f),
                Ui.Picture(UiSprites.GiftBox, 2).At(0, 0.2f).Keep(out var box),
                Ui.Group("lid", Ui.Picture(UiSprites.GiftLid, 1.7f).Keep(out var lid)).At(0, 1.65f).With(new AnimateUpDown()),
                Ui.Twinkles(5, 3).At(0, 1),
                Ui.Text("Quest complete!", TextStyles.Prize.Sized(0.85f)).At(0, 3.9f),
                QuestCards.Rewards(out var rewards).At(0, -2.15f),
                Ui.Button("Claim", nameof(Handler.CoOnClickGet)).At(0, ButtonY).Pulsing().Keep(out var claim),
                Ui.Heading("Collected!").Named("collected").At(0, ButtonY).Inactive().Keep(out var collected),
            }.Keep(out var complete),
            new SceneObject("alert")
            {
                QuestCards.Medal().At(-0.9f, 2.2f).Keep(out var medal),
                Ui.Paragraph("").At(0, -1.45f).Keep(out var warning),
                Ui.Button("Give up", nameof(Handler.OnClickClose), Hue.Red, 3.85f).At(-2.05f, ButtonY),
                Ui.Button("Play on", nameof(Handler.OnClickPlayOn), Hue.Green, 3.85f).At(2.05f, ButtonY).Pulsing(),
            }.Keep(out var alert),
            Ui.Heading("").At(0, 4.9f).Keep(out var name),
            Ui.ConfettiBurst().At(0, 1, -15).Keep(out var confetti),
        };
        return popup.HandledBy(new Handler
        {
            questComplete = complete,
            alert = alert,
            eventName = name,
            rewardItems = rewards,
            collect = medal,
            description = warning,
            top = popup.AddRewardBar(counters),
            clearConfetti = confetti.Owner,
            claimButton = claim.Owner,
            collected = collected.Owner,
            counters = counters,
            boxTop = lid,
            boxBottom = box,
        });
    }
}
