namespace OrbitSnap.Meta;

/// <summary>The special offer that each player gets once, for three days.</summary>
public static class FirstSpecialOffer
{
    private const int Days = 3;

    /// <summary>From this level number on, it no longer waits for the player to run short of coins.</summary>
    private const int LatestLevel = 15;

    public static bool IsOwned => Korvane.Wallet.GetItemCount(ItemIds.SpecialOffer) > 0;

    /// <summary>The earliest date before it has started.</summary>
    public static DateTime End => TimeStamp.Parse(Root.userdata.record.specialOfferImpressionTime) ?? DateTime.MinValue;

    private static Data.Root Root => DataContainer<Data.Root>.Data;

    /// <summary>Starts the offer if its time has come; the caller then shows it.</summary>
    public static bool TryStart()
    {
        var record = Root.userdata.record;
        var isDue = !record.isFirstCoinPoor || Root.currentLevel?.levelNumber >= LatestLevel;
        if (IsOwned || record.isOpendSpecialOffer || !isDue)
            return false;

        record.isOpendSpecialOffer = true;
        record.specialOfferImpressionTime = TimeStamp.Format(Clock.Now.AddDays(Days));
        Root.userdata.SaveContext();
        PelluPopAlarm.RegisterSpecialOfferAlarm();
        return true;
    }
}
