namespace OrbitSnap.Screens;

/// <summary>The popups whose features are held back: they never show, never queue and never call back.</summary>
[Shipped<RefusedPopups>]
public sealed class RefusedPopups
{
    /// <summary>The service that lets every popup open.</summary>
    public static RefusedPopups None => new() { Names = [] };

    public HashSet<string> Names { get; init; } =
    [
        ScreenNames.StorePopup,
        ScreenNames.HavingFunPopup,
        ScreenNames.FeedBackPopup,
        ScreenNames.HavingFunCompletePopup,
        ScreenNames.AlertPopup,
        ScreenNames.SpecialOfferPopup,
        ScreenNames.HolidayPackPopup,
        ScreenNames.WeekendSalePopup,
        ScreenNames.AdsFreePopup,
        ScreenNames.SaveYourProgressPopup,
        ScreenNames.BundlePackPopup,
    ];
}
