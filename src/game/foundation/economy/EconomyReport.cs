namespace OrbitSnap.Foundation;

/// <summary>Tells analytics the worth of wallet items that come into the game.</summary>
public static class EconomyReport
{
    /// <param name="source">What the reports call the place that gave them.</param>
    public static void Gain(string source, string itemId, int count) =>
        VEMLAHelper.logEvent("Economy", source, Common.GetEconomyType(itemId), Common.GAIN, Common.GetItemExchange(itemId) * count);
}
