namespace OrbitSnap.Workbench;

/// <summary>What frames a level: the ready popup, the ribbon, the warning of few moves, and the closing bonus.</summary>
public sealed class PlayViews : IGallerySet
{
    public IEnumerable<View> Views => [new("play-ready", Ready), new("play-frame", Frame)];

    private static void Ready(Studio studio)
    {
        using var game = MapVisit.Quiet(new GameSetup { Settings = studio.Settings, LevelsCleared = 9 });
        foreach (var (moment, shownNumber, stars) in new[] { ("new", 10, 0), ("two-stars", 780, 2) })
        {
            var level = Progress.SelectLevel(shownNumber);
            level.record.starCount = stars;
            game.OpenPopup(ScreenNames.ReadyPopup, level);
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
