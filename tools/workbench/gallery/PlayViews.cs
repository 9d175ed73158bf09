namespace OrbitSnap.Workbench;

/// <summary>What frames a level: the ready popup, the ribbon, the warning of few moves, and the closing bonus.</summary>
public sealed class PlayViews : IGallerySet
{
    public IEnumerable<View> Views => [new("play-ready", Ready), new("play-frame", Frame)];

    /// <summary>
    /// The last level, now next, one a little before it that was cleared with two stars, and the fourth level with its four
    /// colours, over the map's view of the first two.
    /// </summary>
    private static void Ready(Studio studio)
    {
        const int Cleared = 779;
        const int Replayed = Cleared - 4;
        using var game = MapVisit.Quiet(new GameSetup
        {
            Settings = studio.Settings,
            LevelsCleared = Cleared,
            BeforeFirstScreen = () => Progress.Rate(Replayed, stars: 2),
        });
        foreach (var (moment, shownNumber) in new[] { ("new", Cleared + 1), ("two-stars", Replayed), ("four-colors", 4) })
        {
            game.OpenPopup(ScreenNames.ReadyPopup, Progress.SelectLevel(shownNumber));
            studio.Snap(moment);
            game.PressBack();
            game.WaitForNoPopup();
        }
    }

    private static void Frame(Studio studio)
    {
        using var game = new LevelDriver("b b . . r r", shots: "rb", moves: 11, new GameSetup { Settings = studio.Settings });
        game.Handler<PlaySceneHandler>().RePlay(isAddBeam: false);
        game.WaitForPopup(ScreenNames.ReadyRibbonPopup);
        studio.Snap("ribbon");
        game.WaitForTurn();
        game.ShootAt(6, 0);
        game.Run(0.3f);
        studio.Snap("few-moves");
        game.Run(2);
        game.ShootAt(2, 0);
        game.Run(1.1f);
        studio.Snap("skip");
        game.WaitForPopup(ScreenNames.ClearPopup);
        game.Run(2);
        studio.Snap("cleared");
    }
}
