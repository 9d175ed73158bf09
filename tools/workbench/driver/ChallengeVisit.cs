namespace OrbitSnap.Workbench;

/// <summary>The way into the weekday challenge, to which nothing in the game leads.</summary>
public static class ChallengeVisit
{
    /// <summary>Starts a seasoned player's game on the challenge's scene, with so many of the chain's levels cleared.</summary>
    /// <param name="change">Applied to each of the five levels.</param>
    public static LevelDriver Start(GameSetup setup, int cleared = 0, Action<Data.Level>? change = null)
    {
        var seasoned = setup with { LevelsCleared = ChallengeHelper.LastLevelWithoutChallenge };
        var game = new LevelDriver(LevelDriver.PlainLevel, setup: seasoned);
        ChallengeHelper.Init();
        foreach (var level in ChallengeHelper.GetWeekdaysLevels().Keys)
            change?.Invoke(level);
        if (cleared > 0)
            ChallengeLevelHandler.Cheat(cleared);
        game.OpenScene(ScreenNames.ChallengeScene, false);
        return game;
    }

    /// <summary>Taps the open ball and Play, and runs until the first shot may leave.</summary>
    public static void EnterChallengeLevel(this LevelDriver game)
    {
        var ball = game.Handler<ChallengeSceneHandler>().currentLevel ?? throw new InvalidOperationException("No level is open.");
        game.Tap(ball.Owner);
        game.WaitForPopup(ScreenNames.ChallengePopup);
        game.Tap(nameof(ChallengePopupHandler.OnClickPlay));
        game.WaitForScene(ScreenNames.ChallengePlayScene);
        game.WaitForTurn();
    }
}
