namespace OrbitSnap.Foundation;

/// <summary>The ids of the wallet's items. Saved games hold them, so they never change.</summary>
public static class ItemIds
{
    public const string Coin = "coin";

    /// <summary>The bomb booster.</summary>
    public const string Fire = "fire";
    public const string Lightning = "lightning";
    public const string Rainbow = "rainbow";
    public const string Beam = "beam";

    public const string AdFree = "adfree";
    public const string SpecialOffer = "specialoffer1";
    public const string WeekendSale = "weekendsale";

    /// <summary>Follows a product id to name an item that stands for one unopened copy of that product.</summary>
    public const string PackageSuffix = "_pkg";

    /// <summary>The mark that a bundle leaves in the wallet of whoever bought it.</summary>
    public static string Purchased(string bundleId) => bundleId + "_purchased";
}
