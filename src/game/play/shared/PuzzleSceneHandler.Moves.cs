using static OrbitSnap.Play.ContinuePopupHandler;

namespace OrbitSnap.Play;

// The move counter, and the two ways to more moves: bought when few are left, or as a continue when none is.
public abstract partial class PuzzleSceneHandler
{
    /// <summary>With so many moves left the player is warned, and from then on offered more.</summary>
    private const int FewMoves = 10;

    private const float MusicFadeSeconds = 0.5f;

    public void OnRemainCount(int count) => stage.Stand.Moves.Text = NumberText.Plain(count);

    public void OnClearRemainCount(int count) => OnRemainCount(count);

    public void OnMoveLeft(int count)
    {
        if (puzzleCtrl.state == GAMESTATE.FINAL)
            return;
        stage.Stand.AddMove.Active = count is > 0 and <= FewMoves;
        if (count == FewMoves)
            WarnOfFewMoves();
    }

    public void OnClearStart() => stage.Stand.AddMove.Active = false;

    public void OnClickAddMove()
    {
        if (!puzzleCtrl.IsAwaitingShot)
            return;
        UiSound.Button();
        Scene.QueuePopup(ScreenNames.MoreBubblesPopup, onClose: bought =>
        {
            if (bought is true)
                Continue(MoreBubblesPopupHandler.Moves, isBuy: true);
        });
    }

    /// <param name="isBuy">Coins were paid, rather than a video watched.</param>
    public void Continue(int addMoveCount, bool isBuy)
    {
        Director.Instance.BGMSetting();
        ReportContinue(addMoveCount == MoreBubblesPopupHandler.Moves ? "MoreBubbles" : isBuy ? "Continue" : "Continue_RewardAds");
        if (isBuy)
            ReportMovesBought(addMoveCount);
        puzzleCtrl.ContinueGame();
        puzzleCtrl.AddMove(addMoveCount);
    }

    protected static void StopMusic() => RQSoundHelper.StopBGM(fadeTime: MusicFadeSeconds);

    protected abstract void ReportContinue(string kind);

    protected virtual void ReportMovesBought(int count) { }

    /// <summary>A continue that is paid with coins comes with a beam.</summary>
    protected void OfferContinue(Action onDeclined, Action? onTaken = null) =>
        Scene.QueuePopup(ScreenNames.ContinuePopup, puzzleCtrl.tryCount, result =>
        {
            if (result is CONTINUEPOPUP_RESULT.STOP)
            {
                onDeclined();
                return;
            }

            var isBuy = result is CONTINUEPOPUP_RESULT.ADDFIVEMOVE;
            onTaken?.Invoke();
            puzzleCtrl.tryCount++;
            Continue(ContinuePopupHandler.Moves, isBuy);
            if (isBuy)
                puzzleCtrl.SetBeamShooter();
        });
}
