/*
 * Builds the popups of the three timed offers, each a PackLayout with its own texts and picture, a
 * timer hung on the window, and the handler that runs the countdown in that timer's label.
 */
namespace OrbitSnap.Store;

public static class TimedOfferLayouts
{
    public static SceneObject BuildSpecialOffer()
    {
        var pack = new PackLayout(ScreenNames.SpecialOfferPopup, "Special Offer", "violet", "img_specialoffer", "ONE\nTIME");
        return pack.HandledBy(new SpecialOfferPopupHandler { display = pack.Display, timerText = pack.AddTimer() });
    }

    public static SceneObject BuildWeekendSale()
    {
        var pack = new PackLayout(ScreenNames.WeekendSalePopup, "Weekend Sale", "teal", "img_weekendsale", "TWO\nDAYS");
        return pack.HandledBy(new WeekendSalePopupHandler { display = pack.Display, timerText = pack.AddTimer() });
    }

    public static SceneObject BuildHolidayPack()
    {
        // The Christmas picture is what shows outside both seasons; in season the handler sets the
        // picture through img, which is this same sprite.
        var pack = new PackLayout(
            ScreenNames.HolidayPackPopup, "Holiday Pack", "winter", HolidayPackPopupHandler.ChristmasPicture, "BIG\nDEAL");
        return pack.HandledBy(
            new HolidayPackPopupHandler { display = pack.Display, timerText = pack.AddTimer(), img = pack.Picture });
    }
}
