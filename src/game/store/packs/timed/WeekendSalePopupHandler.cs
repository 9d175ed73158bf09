namespace OrbitSnap.Store;

/// <summary>A sale of two days, which comes round again a fortnight after one that was bought.</summary>
public sealed class WeekendSalePopupHandler : TimedOfferPopupHandler
{
    private const int SaleDays = 2;
    private const int DaysToNextSale = 14;

    protected override string ProductId => ProductIds.WeekendSale;
    protected override bool IsOwned => Products.IsOwned(ItemIds.WeekendSale);

    private static DateTime SaleStart => TimeOf(User.record.weekendSaleStartTime);

    protected override void StartCountdown() => StartRoutine(CoStartTimer(SaleStart.AddDays(SaleDays)));

    protected override void RecordPurchase()
    {
        User.record.weekendSaleStartTime = TimeStamp.Format(SaleStart.AddDays(DaysToNextSale));
        User.record.isOpendWeekendSale = false;
        User.SaveContext();
    }
}
