namespace OrbitSnap.Store;

/// <summary>Invites the player to link an account. It stays open, with input locked, through the login and the sync.</summary>
public sealed class SaveYourProgressPopupHandler : PopupHandler
{
    private static Data.Root Levels => DataContainer<Data.Root>.Data;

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
        ReloadLevels();
        Preferences.SetInt(AccountSync.Key, AccountSync.Synced);
        Preferences.Flush();

        var user = Levels.userdata;
        user.record.showDataSyncPopupAfterRate = true;
        user.record.showDataSyncPopupAfterFirstPurchase = true;
        user.record.showDataSyncPopupAfterSecondPurchase = true;
        user.SaveContext();
    }

    /// <summary>The prompt may lie over the map or over a level, and both must go on with the new data.</summary>
    private static void ReloadLevels()
    {
        var chosenNumber = Levels.currentLevel?.levelNumber;
        DataSetLoader.Load();
        Director.InitLevelNumber();
        Scene.CurrentScene()?.Get<LevelSceneHandler>()?.Refresh();
        foreach (var package in Levels.packages)
        {
            if (Array.Find(package.levels, level => level.levelNumber == chosenNumber) is { } chosen)
                (Levels.currentPackage, Levels.currentLevel) = (package, chosen);
        }
    }
}
