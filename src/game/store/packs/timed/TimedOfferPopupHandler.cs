namespace OrbitSnap.Store;

/// <summary>A pack that is on offer for a limited time. The countdown only informs: an open popup sells beyond its end.</summary>
public abstract class TimedOfferPopupHandler : PackPopupHandler
{
    public required Label timerText { get; init; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        SetText();
        StartCountdown();
    }

    public void SetText()
    {
        var pack = Products.Get(ProductId);
        display.DrawCoinCount();
        display.DrawSalePrice(pack);
        // Grouped like the balance above them, so the two amounts of coins read alike.
        display.DrawRewardCount(pack, NumberText.Grouped);
    }

    /// <summary>A stamp that cannot be read counts as long past.</summary>
    protected static DateTime TimeOf(string stamp) => TimeStamp.Parse(stamp) ?? DateTime.MinValue;

    protected abstract void StartCountdown();

    protected Steps CoStartTimer(DateTime end) => Countdown.CoShow(end, timerText);
}
