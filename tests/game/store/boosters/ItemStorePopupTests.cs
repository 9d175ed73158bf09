/*
 * Buys each booster's pack of three in the item store popup, and closes the popup without buying.
 * A purchase is followed through the texts, the answer, the analytics report and a restart, which
 * shows that coins and boosters were stored.
 */
using OrbitSnap.Tests.Play;
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

public sealed class ItemStorePopupTests : PopupTest
{
    [Theory]
    [InlineData(BubbleItems.Rainbow, "rainbow", "Rainbow", 100)]
    [InlineData(BubbleItems.Fire, "fire", "Bomb", 150)]
    [InlineData(BubbleItems.Lightning, "lightning", "Lightning", 150)]
    [InlineData(BubbleItems.Beam, "beam", "Beam Shot", 200)]
    public void APackOfThreeIsBoughtAndKept(BubbleItems item, string id, string name, int price)
    {
        Start(coins: 1250);
        // Holding one beforehand tells the amount bought from the amount held: the report reads 3
        // and 4, since 1 + 3 = 4.
        Progress.SetItem(id, 1);
        Open(ScreenNames.ItemStorePopup, item);
        Assert.Superset(new HashSet<string> { name, $"{price}", "1,250" }, Game.Texts.ToHashSet());
        Game.Tap(nameof(ItemStorePopupHandler.OnClickItem));

        Assert.Equal(true, Answer());
        Assert.Equal([$"{id} 3 4"], Fakes.Analytics.Named("Buy_Item"));
        Game.Restart();
        Assert.Equal((1250 - price, 4), (Coins, Korvane.Wallet.GetItemCount(id)));
    }

    [Fact]
    public void ClosingBuysNothing()
    {
        Start(coins: 1250);
        Open(ScreenNames.ItemStorePopup, BubbleItems.Beam);
        Game.Tap(nameof(ItemStorePopupHandler.OnClickClose));
        Assert.Equal((false, 1250), (Answer(), Coins));
    }
}
