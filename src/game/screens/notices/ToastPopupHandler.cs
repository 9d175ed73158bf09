namespace OrbitSnap.Screens;

/// <summary>Shows the text that it is given for a few seconds.</summary>
public sealed class ToastPopupHandler : PopupHandler
{
    private const float Seconds = 3;

    public required Label messageText { get; init; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        messageText.Text = (string)param;
        StartRoutine(CoClosePopup());
    }

    private Steps CoClosePopup()
    {
        yield return Wait.Seconds(Seconds);
        Scene.CloseSelf(this);
    }
}
