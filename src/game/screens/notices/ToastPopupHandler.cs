namespace OrbitSnap.Screens;

/// <summary>Shows the text that it is given for a few seconds; given anything else, it shows no text for as long.</summary>
public sealed class ToastPopupHandler : PopupHandler
{
    private const float Seconds = 3;

    public required Label messageText { get; init; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        StartRoutine(CoClosePopup());
        messageText.Text = param as string ?? "";
    }

    private Steps CoClosePopup()
    {
        yield return Wait.Seconds(Seconds);
        Scene.CloseSelf(this);
    }
}
