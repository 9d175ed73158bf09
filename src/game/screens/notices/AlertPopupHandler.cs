namespace OrbitSnap.Screens;

/// <summary>Tells the player that there is no network.</summary>
public sealed class AlertPopupHandler : PopupHandler
{
    public void OnClickOk() => ClickAndClose();

    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => Close();
}
