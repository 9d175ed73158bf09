namespace OrbitSnap.Screens;

/// <summary>Every screen of the game, a line each. Its handler decides whether it is a scene, a popup or an overlay.</summary>
public static class ScreenList
{
    public static SceneObject[] Create() =>
    [
        // A level
        PlaySceneLayout.Build(),
        ReadyPopupLayout.Build(),
        ReadyRibbonPopupLayout.Build(),
        TutorialPopupLayout.Build(),
        ItemStorePopupLayout.Build(),
        MoreBubblesPopupLayout.Build(),
        ContinuePopupLayout.Build(),
        FailPopupLayout.Build(),
        ClearPopupLayout.Build(),

        // The map and its events
        LevelSceneLayout.Build(),
        SettingOverlayLayout.Build(),
        SettingPopupLayout.Build(),
        DailyPopupLayout.Build(),
        LuckySpinPopupLayout.Build(),
        WeekendQuestPopupLayout.Build(),
        WeekendQuestAlertPopupLayout.Build(),
        ExitPopupLayout.Build(),
        ToastPopupLayout.Build(),

        // Held back: refused by name, or with nothing that leads to them
        ChallengeSceneLayout.Build(),
        ChallengePlaySceneLayout.Build(),
        ChallengePopupLayout.Build(),
        ChallengeAlertPopupLayout.Build(),
        StorePopupLayout.Build(),
        TimedOfferLayouts.BuildSpecialOffer(),
        TimedOfferLayouts.BuildWeekendSale(),
        TimedOfferLayouts.BuildHolidayPack(),
        BundlePackPopupLayout.Build(),
        AdsFreePopupLayout.Build(),
        FreeCoinsPopupLayout.Build(),
        AccountPopupLayouts.BuildSaveYourProgress(),
        AccountPopupLayouts.BuildDataSyncFail(),
        AccountPopupLayouts.BuildDisconnect(),
        RatePopupLayout.Build(),
        HavingFunPopupLayout.Build(),
        HavingFunCompletePopupLayout.Build(),
        FeedBackPopupLayout.Build(),
        AlertPopupLayout.Build(),
    ];
}
