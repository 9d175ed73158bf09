/*
 * Holds the names that Scene uses to look up scenes, overlays and popups. Through nameof the value
 * is the constant's own identifier, and it must match the Name of the screen's root object
 * exactly, since ScreenRegistry uses that as its key. Renaming a constant therefore changes the
 * lookup, and a name without a registered screen throws KeyNotFoundException.
 */
namespace OrbitSnap.Screens;

/// <summary>The object names by which screens are opened and closed.</summary>
public static class ScreenNames
{
    public const string LevelScene = nameof(LevelScene);
    public const string PlayScene = nameof(PlayScene);
    public const string EditScene = nameof(EditScene);
    public const string ChallengeScene = nameof(ChallengeScene);
    public const string ChallengePlayScene = nameof(ChallengePlayScene);

    /// <summary>
    /// ShowOverlay and CloseOverlay search only the overlay registry, so this is not
    /// interchangeable with SettingPopup, which goes through the popup stack.
    /// </summary>
    public const string SettingOverlay = nameof(SettingOverlay);

    public const string AdsFreePopup = nameof(AdsFreePopup);
    public const string AlertPopup = nameof(AlertPopup);
    public const string BundlePackPopup = nameof(BundlePackPopup);
    public const string ChallengeAlertPopup = nameof(ChallengeAlertPopup);
    public const string ChallengePopup = nameof(ChallengePopup);
    /// <summary>
    /// ShowPopup tests for this name and FailPopup first and calls ShowAd, so that call is made
    /// even when the popup is then refused or already open.
    /// </summary>
    public const string ClearPopup = nameof(ClearPopup);
    public const string ContinuePopup = nameof(ContinuePopup);
    public const string DailyPopup = nameof(DailyPopup);
    public const string DataSyncFailPopup = nameof(DataSyncFailPopup);
    public const string DisconnectPopup = nameof(DisconnectPopup);
    public const string ExitPopup = nameof(ExitPopup);
    public const string FailPopup = nameof(FailPopup);
    public const string FeedBackPopup = nameof(FeedBackPopup);
    public const string FreeCoinsPopup = nameof(FreeCoinsPopup);
    public const string HavingFunCompletePopup = nameof(HavingFunCompletePopup);
    public const string HavingFunPopup = nameof(HavingFunPopup);
    public const string HolidayPackPopup = nameof(HolidayPackPopup);
    public const string ItemStorePopup = nameof(ItemStorePopup);
    public const string LuckySpinPopup = nameof(LuckySpinPopup);
    public const string MoreBubblesPopup = nameof(MoreBubblesPopup);
    public const string RatePopup = nameof(RatePopup);
    public const string ReadyPopup = nameof(ReadyPopup);
    public const string ReadyRibbonPopup = nameof(ReadyRibbonPopup);
    public const string SaveYourProgressPopup = nameof(SaveYourProgressPopup);
    public const string SettingPopup = nameof(SettingPopup);
    public const string SpecialOfferPopup = nameof(SpecialOfferPopup);
    public const string StorePopup = nameof(StorePopup);
    /// <summary>
    /// Pass the text as a string param: without one, Enter hands over the popup's own root instead,
    /// and the toast stays blank.
    /// </summary>
    public const string ToastPopup = nameof(ToastPopup);
    public const string TutorialPopup = nameof(TutorialPopup);
    public const string WeekendQuestAlertPopup = nameof(WeekendQuestAlertPopup);
    public const string WeekendQuestPopup = nameof(WeekendQuestPopup);
    public const string WeekendSalePopup = nameof(WeekendSalePopup);
}
