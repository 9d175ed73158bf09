namespace OrbitSnap.Workbench;

/// <summary>Reaches any tutorial card without playing up to its cue.</summary>
public static class TutorialVisit
{
    /// <summary>Starts the card's level, closes the cards that come before it, and runs until it is up.</summary>
    public static void OpenCard(this GameDriver game, TutorialInfo.Tutorial card)
    {
        Progress.SelectLevel(card.num);
        game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter(isEdit: false));
        var play = game.Handler<PlaySceneHandler>();
        game.RunUntil(() => play.puzzleCtrl.state == GAMESTATE.PLAY && game.IsSettled);
        while (!game.Texts.Contains(card.message))
        {
            if (game.PopupName == null)
                play.ShowTutorial(card.step);
            else
                game.PressBack();
            game.RunUntil(() => game.IsSettled && (game.PopupName != null || play.puzzleCtrl.IsAwaitingShot));
        }
    }
}
