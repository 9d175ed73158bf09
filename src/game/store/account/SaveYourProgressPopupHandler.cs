namespace OrbitSnap.Store;

/// <summary>Invites the player to link an account. It stays open, with input locked, through the login and the sync.</summary>
public sealed class SaveYourProgressPopupHandler : PopupHandler
{
    public void OnClickConnect()
    {
        UiSound.Button();
        Scene.Lock("loading");
        MultiLogin.LoginFaceBook(true, OnCloseLogin);
    }

    public void OnCloseLogin(bool result)
    {
        if (!result)
            OnFinishSync(false);
    }

    /// <param name="result">True when the preference store now holds the synced progress.</param>
    public void OnFinishSync(bool result)
    {
        Scene.Unlock();
        if (result)
            AdoptSyncedProgress();

        Scene.CloseSelf(this);
        if (result)
            Scene.ShowPopup(ScreenNames.ToastPopup, "Connection Successful!");
        else
            Scene.ShowPopup(ScreenNames.DataSyncFailPopup);
    }

    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => Close();

    private static void AdoptSyncedProgress()
    {
        DataSetLoader.Load();
        Director.InitLevelNumber();
        Preferences.SetInt(AccountSync.Key, AccountSync.Synced);
        Preferences.Flush();

        var user = DataContainer<Data.Root>.Data.userdata;
        user.record.showDataSyncPopupAfterRate = true;
        user.record.showDataSyncPopupAfterFirstPurchase = true;
        user.record.showDataSyncPopupAfterSecondPurchase = true;
        user.SaveContext();
    }
}
