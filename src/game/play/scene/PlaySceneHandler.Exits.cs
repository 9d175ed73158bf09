namespace OrbitSnap.Play;

// The ways out of an attempt that is not decided, and out of the screen.
public sealed partial class PlaySceneHandler
{
    protected override void OnPauseRetry()
    {
        VemlaEnd(isSuccess: false, NoStars);
        RePlay(isAddBeam: false);
    }

    protected override void OnPauseQuit()
    {
        if (HasQuestPointsAtStake)
            WarnOfQuestLoss(onStay: null, onLeave: Quit);
        else
            Quit();
    }

    private void Quit()
    {
        if (!isEdit)
            VemlaFailState("QUIT");
        Leave();
        VemlaEnd(isSuccess: false, NoStars);
    }

    private void Leave(bool isFirstClear = false)
    {
        if (isEdit)
            Scene.ChangeTo(ScreenNames.EditScene);
        else
            LevelSceneHandler.Open(isFirstClear);
    }
}
