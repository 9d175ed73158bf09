namespace OrbitSnap.Foundation;

/// <summary>Tells analytics the worth of what comes into the game and what leaves it.</summary>
public static class EconomyReport
{
    /// <summary>What the reports call the offers of more moves.</summary>
    public const string Continue = "CONTINUE";

    /// <param name="source">What the reports call the place that gave them.</param>
    public static void Gain(string source, string itemId, int count) => Report(source, itemId, Common.GAIN, count);

    public static void Use(string place, string itemId, int count) => Report(place, itemId, Common.USE, count);

    public static void GainMoves(int count) =>
        VEMLAHelper.logEvent("Economy", Continue, Common.EconomyType.Move, Common.GAIN, Common.MOVE_EXCHANGE * count);

    private static void Report(string place, string itemId, int flow, int count) =>
        VEMLAHelper.logEvent("Economy", place, Common.GetEconomyType(itemId), flow, Common.GetItemExchange(itemId) * count);
}
