/*
 * Takes the pictures of the weekday challenge: its chain and a level, its card in each type, and
 * its alerts. Every view starts a game of its own through Start, which leaves it on the challenge
 * scene, and disposes it at the end.
 */
namespace OrbitSnap.Workbench;

public sealed class ChallengeViews : IGallerySet
{
    public IEnumerable<View> Views => [new("challenge", Chain), new("challenge-card", Cards), new("challenge-alert", Alerts)];

    private static LevelDriver Start(Studio studio, int cleared) =>
        ChallengeVisit.Start(new GameSetup { Settings = studio.Settings, Coins = 99_999 }, cleared);

    private static void Chain(Studio studio)
    {
        using var game = Start(studio, cleared: 2);
        game.Run(1);
        studio.Snap("chain");
        game.EnterChallengeLevel();
        studio.Snap("level");
    }

    private static void Cards(Studio studio)
    {
        using var game = Start(studio, cleared: 2);
        var step = new ChallengeStep(ChallengeHelper.GetLevel(2), 2);
        foreach (var type in Enum.GetValues<CHALLENGE_TYPE>())
        {
            // Each round opens a popup of the same name, and OpenPopup waits by name, so the
            // previous card has to be gone first.
            game.OpenPopup(ScreenNames.ChallengePopup, step.CardParameter(type));
            studio.Snap($"{type}".ToLowerInvariant());
            game.PressBack();
            game.WaitForNoPopup();
        }
    }

    private static void Alerts(Studio studio)
    {
        using var game = Start(studio, cleared: 0);
        game.OpenPopup(ScreenNames.ChallengeAlertPopup, CHALLENGE_ALERT_TYPE.START);
        studio.Snap("start");
        game.PressBack();
        game.WaitForNoPopup();

        game.OpenPopup(ScreenNames.ChallengeAlertPopup, CHALLENGE_ALERT_TYPE.COMPLETE);
        // Tap throws if the button is switched off or covered, so the alert is given time before
        // Get is pressed.
        game.Run(1.5f);
        studio.Snap("complete");
        game.Tap(nameof(ChallengeAlertPopupHandler.CoOnClickGet));
        game.Run(0.6f);
        studio.Snap("collecting");
    }
}
