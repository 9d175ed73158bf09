namespace OrbitSnap.Meta;

/// <summary>The level map: one scrolling road with a ball for every level, in a band for each package.</summary>
public sealed partial class LevelSceneHandler : Component, IGameScene
{
    public required KitUIScrollableArea scroll { get; init; }

    /// <summary>While it is on, the back key is ignored.</summary>
    public required SceneObject levelCurtain { get; init; }

    public required SceneObject scrollTop { get; init; }
    public required SceneObject scrollBottom { get; init; }
    public required SceneObject comingsoon { get; init; }

    /// <summary>Stays put on the screen; the band that passes it is the one in view.</summary>
    public required SceneObject curScrollPos { get; init; }

    public required SceneObject xmasDeco { get; init; }
    public required MapSights sights { get; init; }

    private static Data.Root Root => DataContainer<Data.Root>.Data;

    /// <summary>Changes to the map.</summary>
    public static void Open(bool afterFirstClear = false) =>
        Scene.ChangeTo(ScreenNames.LevelScene, new object[] { afterFirstClear, false });

    public static void SetCurrentPackage() =>
        Root.currentPackage = Root.packages.LastOrDefault(package => !package.record.locked, Root.packages[0]);

    public static void SetCurrentLevel()
    {
        if (Root.currentPackage == null)
            SetCurrentPackage();
        if (Root.currentPackage?.levels is { } levels)
            Root.currentLevel = levels.LastOrDefault(level => !level.record.locked, levels[0]);
    }

    public static void ShowDailyPopup()
    {
        if (DailyRewardModel.IsDue)
            Scene.QueuePopup(ScreenNames.DailyPopup);
    }

    public void DoDataExchange() { }

    public void OnEnterScene(object param)
    {
        KorvaSdk.Instance.CloseBanner();
        Scene.ClearHistory();
        levelCurtain.Active = false;
        MakeThemeItems();

        // After play, the current level is the one played last, and the map opens there.
        if (Root.currentPackage == null)
            SetCurrentPackage();
        if (Root.currentLevel == null)
            SetCurrentLevel();
        EnterView();
        ShowDailyPopup();
        Scene.ShowOverlay(ScreenNames.SettingOverlay);
    }

    public void OnWillLeaveScene() => Scene.SendMessage<SettingOverlayHandler>(nameof(SettingOverlayHandler.StopCountdowns));

    public void OnLeaveScene()
    {
        levelCurtain.Active = false;
        Scene.CloseOverlay(ScreenNames.SettingOverlay);
    }

    public void OnEscape()
    {
        if (!levelCurtain.Active)
            Scene.QueuePopup(ScreenNames.ExitPopup);
    }

    /// <summary>Builds the map anew, after the level data or the player's records were exchanged.</summary>
    public void Refresh()
    {
        isEnter = true;
        Director.InitLevelNumber();
        bandsBuiltFrom = null;
        MakeThemeItems();
        SetCurrentPackage();
        SetCurrentLevel();
        EnterView();
    }

    public void OnClickLevel(Data.Package clickpackage, Data.Level clicklevel)
    {
        LevelRecords.Unlock(clickpackage, clicklevel);
        (Root.currentPackage, Root.currentLevel) = (clickpackage, clicklevel);
        ReadyPopup(clicklevel);
    }

    public void ReadyPopup(Data.Level currentLevel) => Scene.QueuePopup(ScreenNames.ReadyPopup, currentLevel, OnReadyPopupClosed);

    /// <summary>The place for a prompt to save progress to an account; the map shows none.</summary>
    public void ShowDataSyncPopup() { }

    protected override void Awake() => xmasDeco.Active = Director.IsChristmas();

    private void OnReadyPopupClosed(object? result)
    {
        if (ReadyPopupHandler.SaysPlay(result))
            Scene.ChangeTo(ScreenNames.PlayScene, PlaySceneHandler.Parameter());

        StartRoutine(CoUpdateThemeItems(viewThemeIndex));
    }
}
