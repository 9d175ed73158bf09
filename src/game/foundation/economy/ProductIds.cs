/*
 * Holds the product ids as compile-time constants, so they can serve as switch cases, and other
 * assemblies see a changed value only once rebuilt.
 */
namespace OrbitSnap.Foundation;

/// <summary>The ids of the catalog's products.</summary>
public static class ProductIds
{
    public const string Coin15 = "coin15";
    public const string Coin90 = "coin90";
    public const string Coin200 = "coin200";
    public const string Coin450 = "coin450";

    /// <summary>
    /// This id and the next two equal the ItemIds constants of the same names, but nothing links
    /// them.
    /// </summary>
    public const string AdFree = "adfree";
    public const string SpecialOffer = "specialoffer1";
    public const string WeekendSale = "weekendsale";
    public const string HolidayPack = "holidaypack3";

    public const string RookiePack = "rookiepack";
    public const string ExpertPack = "expertpack";
    public const string MasterPack = "masterpack";
}
