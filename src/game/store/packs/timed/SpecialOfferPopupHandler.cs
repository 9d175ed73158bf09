namespace OrbitSnap.Store;

/// <summary>The offer that each player is made once, for three days.</summary>
public sealed class SpecialOfferPopupHandler : TimedOfferPopupHandler
{
    protected override string ProductId => ProductIds.SpecialOffer;
    protected override bool IsOwned => Products.IsOwned(ItemIds.SpecialOffer);

    protected override void StartCountdown() => StartRoutine(CoStartTimer(TimeOf(User.record.specialOfferImpressionTime)));

    /// <summary>Ends the offer now, and with it the map's countdown and the reminders.</summary>
    protected override void RecordPurchase()
    {
        User.record.specialOfferImpressionTime = TimeStamp.Format(Clock.Now);
        User.SaveContext();
    }
}
