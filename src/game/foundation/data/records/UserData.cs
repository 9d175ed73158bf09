namespace OrbitSnap.Data;

/// <summary>Holds the player-wide flags.</summary>
public sealed class UserData : ContextHolder<UserData.Record>
{
    public string? key;

    public override string? GetKey() => key;

    /// <summary>Names and order are the stored form, misspellings included.</summary>
    public sealed class Record
    {
        public bool isFirstPlay;
        public bool isOpendReview;
        public bool isOpendSpecialOffer;
        public bool isOpendHolidayPack;
        public bool isOpendWeekendSale;
        /// <summary>The gift of lightning that comes with its first level was given.</summary>
        [PaidMark]
        public bool isUnlockLightningItem;

        /// <summary>The gift of rainbows that comes with its first level was given.</summary>
        [PaidMark]
        public bool isUnlockRainbowItem;
        public bool isFirstFireBooster = true;
        public bool isFirstBeamBooster = true;
        public bool isFirstCoinPoor = true;
        public bool isFirstUseCoin = true;
        public bool isFirstBuyIAP = true;
        public bool isBuyHolidayPack;

        /// <summary>Local notifications are switched on.</summary>
        public bool notice = true;
        public bool dontShowAdsFree;
        public int showAdsFreeCount;
        public string specialOfferImpressionTime = TimeStamp.None;
        public string weekendSaleStartTime = TimeStamp.None;
        public bool showDataSyncPopupAfterRate;
        public bool showDataSyncPopupAfterFirstPurchase;
        public bool showDataSyncPopupAfterSecondPurchase;
    }
}
