/*
 * Runs the store button and the countdowns of the special offer, the holiday pack and the weekend
 * sale. SetSpecialOffer is the hub: the popups opened here call it as they close, and it stops the
 * old countdowns, may start the offer, and restacks the columns. Routines are stopped by method
 * name, so each countdown has a method of its own.
 */
namespace OrbitSnap.Meta;

// The store and the timed offers. An offer starts only as one of their popups closes, so never while those are refused.
public sealed partial class SettingOverlayHandler
{
    private const int WeekendSaleDays = 2;

    public required Label specialOfferText { get; init; }
    public required Label holidayPackText { get; init; }
    public required Label weekendSaleTime { get; init; }
    public required Sprite holidayIcon { get; init; }

    private static Data.UserData User => DataContainer<Data.Root>.Data.userdata;

    /// <summary>
    /// Negative after the end; the rookie bundle measures its pause by that.
    /// </summary>
    public static TimeSpan GetSpecialOfferRemainTime() => FirstSpecialOffer.End - Clock.Now;

    public void OnClickStore()
    {
        UiSound.Button();
        Scene.ShowPopup(ScreenNames.StorePopup, onClose: _ => SetSpecialOffer(isShowPopup: true, isCheckBundlePack: false));
    }

    /// <summary>
    /// The countdown stops while the popup is up, and the callback in QueueSpecialOffer starts it
    /// again if time remains.
    /// </summary>
    public void OnClickSpecialOffer()
    {
        UiSound.Button();
        StopRoutine(nameof(CoStartSpecialOfferTimer));
        QueueSpecialOffer();
    }

    public void OnClickHolidayPack()
    {
        UiSound.Button();
        StopRoutine(nameof(CoStartHolidayPackTimer));
        Scene.QueuePopup(ScreenNames.HolidayPackPopup, null, _ => SetSpecialOffer(isShowPopup: true, isCheckBundlePack: false));
    }

    // The weekend sale has a button and a countdown, but nothing offers it.
    public void OnClickWeekendSale() { }

    public void SetWeekendSalePopup() { }

    /// <summary>
    /// Despite its name, isShowPopup only lets the holiday icon be set; whether the special offer's
    /// popup opens rests with TryStart alone. With isCheckBundlePack the bundle button is hidden.
    /// </summary>
    public void SetSpecialOffer(bool isShowPopup, bool isCheckBundlePack)
    {
        // Stopped first, so that repeated calls never leave two countdowns writing to one label.
        StopRoutine(nameof(CoStartSpecialOfferTimer));
        StopRoutine(nameof(CoStartHolidayPackTimer));
        var (record, isOwned) = (User.record, FirstSpecialOffer.IsOwned);
        if (isOwned && !record.isOpendSpecialOffer)
        {
            record.isOpendSpecialOffer = true;
            User.SaveContext();
        }

        // This comes before the remaining time is read, so that an offer started now gets its
        // countdown in the same call.
        if (FirstSpecialOffer.TryStart())
            QueueSpecialOffer();
        if (!isOwned && GetSpecialOfferRemainTime() > TimeSpan.Zero)
            StartRoutine(CoStartSpecialOfferTimer());
        else if (isShowPopup && record is { isOpendSpecialOffer: true, isBuyHolidayPack: false } && Director.IsHoliday())
            holidayIcon.SpriteName = Director.IsChristmas() ? "btn_xmaspack" : "btn_valentinepack";

        if (isCheckBundlePack)
            SetBundleOffer();
        // Last, because hiding the bundle button leaves a place for the others to close.
        SetItemsPosition();
    }

    public Steps CoStartSpecialOfferTimer()
    {
        yield return Wait.For(CoCountAndStack(FirstSpecialOffer.End, specialOfferText));
    }

    public Steps CoStartHolidayPackTimer()
    {
        yield return Wait.For(CoCountAndStack(Director.GetHolidayEndDate(), holidayPackText));
    }

    public Steps CoStartWeekendSaleTimer()
    {
        // Without a readable start the end falls in the year 1, long past. A start on Saturday at
        // 10:00 ends on Monday at 10:00.
        var start = TimeStamp.Parse(User.record.weekendSaleStartTime) ?? DateTime.MinValue;
        yield return Wait.For(Countdown.CoShow(start.AddDays(WeekendSaleDays), weekendSaleTime));
    }

    private void QueueSpecialOffer() =>
        Scene.QueuePopup(ScreenNames.SpecialOfferPopup, null, _ => SetSpecialOffer(isShowPopup: false, isCheckBundlePack: false));
}
