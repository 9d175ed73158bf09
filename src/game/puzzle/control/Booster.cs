namespace OrbitSnap.Puzzle;

/// <summary>One of the four boosters, by the names that it has in play, in the shop, in the wallet and in reports.</summary>
public sealed record Booster(BubbleType Kind, BubbleItems Item, string ItemId, Common.EconomyType Economy, double Exchange)
{
    public static readonly Booster Fire =
        new(BubbleType.Fire, BubbleItems.Fire, ItemIds.Fire, Common.EconomyType.Bomb, Common.BOMB_EXCHANGE);

    public static readonly Booster Lightning = new(
        BubbleType.Lightning, BubbleItems.Lightning, ItemIds.Lightning, Common.EconomyType.Lightning, Common.LIGHTNING_EXCHANGE);

    public static readonly Booster Rainbow =
        new(BubbleType.Rainbow, BubbleItems.Rainbow, ItemIds.Rainbow, Common.EconomyType.Rainbow, Common.RAINBOW_EXCHANGE);

    public static readonly Booster Beam =
        new(BubbleType.Beam, BubbleItems.Beam, ItemIds.Beam, Common.EconomyType.Beam, Common.BEAM_EXCHANGE);

    /// <summary>In the order of their buttons.</summary>
    public static readonly IReadOnlyList<Booster> All = [Fire, Lightning, Rainbow, Beam];

    public static Booster Of(BubbleType kind) => All.Single(booster => booster.Kind == kind);

    public static Booster Of(BubbleItems item) => All.Single(booster => booster.Item == item);

    /// <summary>Tells analytics that some were gained or used.</summary>
    /// <param name="flow"><see cref="Common.GAIN"/> or <see cref="Common.USE"/>.</param>
    public void Report(string place, int flow, int count = 1) =>
        VEMLAHelper.logEvent("Economy", place, Economy, flow, Exchange * count);
}
