/*
 * Builds one popup for two occasions, announcing the challenge and paying its reward. The "start"
 * and "complete" groups are both created here, and the handler's SetUI activates one of them and
 * moves the shared reward row to suit it. Clicks reach the handler by method name.
 */
using Handler = OrbitSnap.Meta.ChallengeAlertPopupHandler;

namespace OrbitSnap.Meta;

public static class ChallengeAlertPopupLayout
{
    private const float CardHeight = 13;

    public static SceneObject Build()
    {
        // One counter for each line of the reward, coins and then booster. The handler pairs them
        // with rewardItems by position, and a zip drops whatever has no partner, so the two lists
        // must keep the same length and order.
        ItemCounter[] counters = [Ui.Counter(), Ui.Counter()];
        var popup = new PopupLayout(
            ScreenNames.ChallengeAlertPopup, "Weekday Challenge", CardHeight, nameof(Handler.OnClickClose))
        {
            Ui.Window(
                "card_sky_dusk",
                Ui.Shine(9),
                Ui.Picture("challenge_trophy", 4).At(0, -0.05f),
                Ui.Picture("mascot_cheer", 2.3f).Turned(8).At(-2.85f, -1.05f).With(new AnimateUpDown { duration = 0.35f }),
                Ui.Picture("ui_gift", 1.5f).Turned(-8).At(2.7f, -1.4f),
                Ui.Twinkles(6, 3.4f)).At(0, 3.65f),
            new SceneObject("start")
            {
                Ui.Heading("Clear 5 levels in a row!", maxWidth: 7.4f).At(0, 0.5f),
                Ui.Timer(out var time).At(0, -3),
                Ui.Button("Play", nameof(Handler.OnClickPlayOn)).At(0, -5).Pulsing(),
            }.Keep(out var start),
            new SceneObject("complete")
            {
                Ui.Heading("Challenge Complete!").At(0, 0.35f),
                Ui.Button("Get", nameof(Handler.CoOnClickGet)).At(0, -4.7f).Pulsing(),
            }.Keep(out var complete),
            QuestCards.Rewards(out var rewardItems).Keep(out var reward),
        };
        // Added to the root, outside the card's own contents; SetUI shows it only together with
        // "complete".
        popup.Root.Add(Ui.Group("confetti", Ui.ConfettiRain(), Ui.ConfettiBurst()).At(0, 0, -15).Keep(out var confetti));
        return popup.HandledBy(new Handler
        {
            complete = complete,
            start = start,
            reward = reward,
            top = popup.AddRewardBar(counters),
            clearConfetti = confetti,
            challengeTime = time,
            rewardItems = rewardItems,
            counters = counters,
        });
    }
}
