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
                Cue(play, (TutorialCue)card.step);
            else
                game.PressBack();
            game.RunUntil(() => game.IsSettled && (game.PopupName != null || play.puzzleCtrl.IsAwaitingShot));
        }
    }

    /// <summary>Gives the cue with the launcher loaded as it would be in play.</summary>
    private static void Cue(PlaySceneHandler play, TutorialCue cue)
    {
        if (cue is TutorialCue.BombLoaded or TutorialCue.BeamLoaded)
            play.puzzleCtrl.Arm(cue == TutorialCue.BombLoaded ? BubbleType.Fire : BubbleType.Beam, canCancel: false);
        else if (cue == TutorialCue.FreeItemUnused)
            play.puzzleCtrl.ItemCancel();
        play.ShowTutorial((int)cue);
    }
}
