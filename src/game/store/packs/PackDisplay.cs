using OrbitSnap.Korvane;

namespace OrbitSnap.Store;

/// <summary>What every pack's popup shows: the player's coins, the pack's contents and its price.</summary>
public sealed class PackDisplay
{
    public required ItemCounter coinCount { get; init; }
    public required Label packCoinCount { get; init; }
    public required Label rainbowCount { get; init; }
    public required Label lightningCount { get; init; }
    public required Label bombCount { get; init; }
    public required Label beamCount { get; init; }
    public required Label salePriceText { get; init; }

    /// <summary>Bursts when it is switched on.</summary>
    public required SceneObject confetti { get; init; }

    public void DrawCoinCount() => coinCount.Refresh();

    public void DrawSalePrice(ShopItem pack) => salePriceText.Text = pack.PriceText();

    /// <param name="coinText">How the pack's own coins are written; the boosters read "x3" whatever it is.</param>
    public void DrawRewardCount(ShopItem pack, Func<int, string> coinText)
    {
        foreach (var (itemId, count) in pack.rewards)
            LabelOf(itemId)?.Text = itemId == ItemIds.Coin ? coinText(count) : "x" + NumberText.Plain(count);
    }

    private Label? LabelOf(string itemId) => itemId switch
    {
        ItemIds.Coin => packCoinCount,
        ItemIds.Rainbow => rainbowCount,
        ItemIds.Lightning => lightningCount,
        ItemIds.Fire => bombCount,
        ItemIds.Beam => beamCount,
        _ => null,
    };
}
