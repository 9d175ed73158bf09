namespace OrbitSnap.Screens;

/// <summary>Every screen of the game, a line each. Its handler decides whether it is a scene, a popup or an overlay.</summary>
public static class ScreenList
{
    public static SceneObject[] Create() =>
    [
        AlertPopupLayout.Build(),
        ToastPopupLayout.Build(),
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
        PlaySceneLayout.Build(),
        ReadyPopupLayout.Build(),
        ReadyRibbonPopupLayout.Build(),
        LevelSceneLayout.Build(),
        SettingOverlayLayout.Build(),
        SettingPopupLayout.Build(),
        ExitPopupLayout.Build(),
        RatePopupLayout.Build(),
        HavingFunPopupLayout.Build(),
        FeedBackPopupLayout.Build(),
        HavingFunCompletePopupLayout.Build(),
        DailyPopupLayout.Build(),
        LuckySpinPopupLayout.Build(),
        WeekendQuestPopupLayout.Build(),
        WeekendQuestAlertPopupLayout.Build(),
        ChallengeSceneLayout.Build(),
        ChallengePlaySceneLayout.Build(),
        ChallengePopupLayout.Build(),
        ChallengeAlertPopupLayout.Build(),
        ClearPopupLayout.Build(),
        FailPopupLayout.Build(),
        ContinuePopupLayout.Build(),
        MoreBubblesPopupLayout.Build(),
        ItemStorePopupLayout.Build(),
        TutorialPopupLayout.Build(),
    ];
}
