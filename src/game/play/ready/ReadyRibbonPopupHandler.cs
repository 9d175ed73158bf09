namespace OrbitSnap.Play;

/// <summary>Announces that the board stands, and closes by itself; its close starts play.</summary>
public sealed class ReadyRibbonPopupHandler : PopupHandler
{
    private const float Seconds = 1;

    public override void OnEnterPopup(object param)
    {
        RQSoundHelper.Play("play_ready");
        StartRoutine(CoReadyRibbonPopupAnimation());
    }

    public override void OnLeavePopup() { }

    private Steps CoReadyRibbonPopupAnimation()
    {
        yield return Wait.Seconds(Seconds);
        Scene.CloseSelf(this);
    }
}
