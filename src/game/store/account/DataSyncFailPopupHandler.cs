namespace OrbitSnap.Store;

/// <summary>Says that the login or the sync has failed.</summary>
public sealed class DataSyncFailPopupHandler : PopupHandler
{
    public void OnClickOk() => ClickAndClose();

    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => Close();

    /// <summary>Bad news wears no trim, whatever the season.</summary>
    protected override void Awake() => xmasDeco?.Active = false;
}
