namespace OrbitSnap.Puzzle;

/// <summary>One of the four boosters, by the names that it has in play, in the shop and in the wallet.</summary>
public sealed record Booster(BubbleType Kind, BubbleItems Item, string ItemId)
{
    public static readonly Booster Fire = new(BubbleType.Fire, BubbleItems.Fire, ItemIds.Fire);
    public static readonly Booster Lightning = new(BubbleType.Lightning, BubbleItems.Lightning, ItemIds.Lightning);
    public static readonly Booster Rainbow = new(BubbleType.Rainbow, BubbleItems.Rainbow, ItemIds.Rainbow);
    public static readonly Booster Beam = new(BubbleType.Beam, BubbleItems.Beam, ItemIds.Beam);

    /// <summary>In the order of their buttons.</summary>
    public static readonly IReadOnlyList<Booster> All = [Fire, Lightning, Rainbow, Beam];

    public static Booster Of(BubbleType kind) => All.Single(booster => booster.Kind == kind);

    public static Booster Of(BubbleItems item) => All.Single(booster => booster.Item == item);
}
