namespace OrbitSnap.Store;

/// <summary>Asks before the account is unlinked from this device.</summary>
public sealed class DisconnectPopupHandler : PopupHandler
{
    public void OnClickDisconnect()
    {
        if (!ClickAndClose())
            return;

        MultiLogin.LogOut();
        Scene.ShowPopup(ScreenNames.ToastPopup, "Successfully Disconnected.");
    }

    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => Close();
}
