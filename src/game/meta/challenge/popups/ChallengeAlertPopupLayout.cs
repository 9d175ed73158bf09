using Handler = OrbitSnap.Meta.ChallengeAlertPopupHandler;

namespace OrbitSnap.Meta;

public static class ChallengeAlertPopupLayout
{
    private const float TrophyY = 3.75f;

    public static SceneObject Build()
    {
        ItemCounter[] counters = [Ui.Counter().At(-2.3f, 0), Ui.Counter().At(2.5f, 0)];
        var popup = new PopupLayout(ScreenNames.ChallengeAlertPopup, "Weekday Challenge", height: 12, nameof(Handler.OnClickClose))
        {
            Ui.Shine(6.4f).At(0, TrophyY),
            Ui.Picture("challenge_trophy", 3.8f).At(0, TrophyY),
            Ui.Twinkles(5, 3.4f).At(0, TrophyY),
            new SceneObject("start")
            {
                Ui.Text("Clear 5 levels in a row\nto win the prize!", TextStyles.Heading with { Size = 0.6f, LineHeight = 1.2f }).At(0, 0.9f),
                Ui.Timer(out var time).At(0, -2.85f),
                Ui.Button("Play", nameof(Handler.OnClickPlayOn)).At(0, -4.6f).Pulsing(),
            }.Keep(out var start),
            new SceneObject("complete")
            {
                Ui.Text("Challenge complete!", TextStyles.Prize.Sized(0.8f)).At(0, 0.75f),
                Ui.Button("Get", nameof(Handler.CoOnClickGet)).At(0, -4.25f).Pulsing(),
            }.Keep(out var complete),
            QuestCards.Rewards(out var rewardItems).Keep(out var reward),
        };
        popup.Hud.Add(Ui.Group("top", counters[0], counters[1]).Keep(out var top));
        popup.Root.Add(Ui.Group("confetti", Ui.ConfettiRain(), Ui.ConfettiBurst()).At(0, 0, -15).Keep(out var confetti));
        return popup.HandledBy(new Handler
        {
            complete = complete,
            start = start,
            reward = reward,
            top = top,
            clearConfetti = confetti,
            challengeTime = time,
            rewardItems = rewardItems,
            counters = counters,
        });
    }
}
