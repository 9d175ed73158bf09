namespace OrbitSnap.Meta;

/// <summary>The special offer that each player is made once, for a few days.</summary>
public static class FirstOffer
{
    private const int Days = 3;

    /// <summary>From this level number on, the offer no longer waits for the player to run short of coins.</summary>
    private const int FirstLevel = 15;

    /// <summary>Starts its countdown and its notifications if it is due; the caller then shows it.</summary>
    public static bool TryStart()
    {
        var root = DataContainer<Data.Root>.Data;
        var record = root.userdata.record;
        var isDue = !record.isFirstCoinPoor || root.currentLevel?.levelNumber >= FirstLevel;
        if (!isDue || record.isOpendSpecialOffer || Korvane.Wallet.GetItemCount(ItemIds.SpecialOffer) > 0)
            return false;

        record.isOpendSpecialOffer = true;
        record.specialOfferImpressionTime = TimeStamp.Format(Clock.Now.AddDays(Days));
        root.userdata.SaveContext();
        PelluPopAlarm.RegisterSpecialOfferAlarm();
        return true;
    }
}
