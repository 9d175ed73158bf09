/*
 * Checks what products give, when they can be sold, and how purchases and restores are answered.
 * The fakes decide the outcome of the store and the alert, and Wallet shows what the player holds.
 * Answers arrive through callbacks some frames later, so tests collect them in a list and run
 * frames before checking.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Tests.Foundation;

public sealed class ShopTests
{
    [Fact]
    public void EveryProductsGoodsSurviveARestart()
    {
        using var run = FoundationRun.Start();
        foreach (var product in Catalog.Products())
            Wallet.Gain(product, "iap");

        run.Restart();

        // Compares with at least, since several products can give the same item and the counts add
        // up.
        Assert.All(
            Catalog.Products().SelectMany(product => product.rewards),
            line => Assert.True(Wallet.GetItemCount(line.itemId) >= line.count, line.itemId));
        // With everything owned, a product that can't be consumed has nothing new to give and is
        // no longer for sale.
        Assert.All(Catalog.Products(), product => Assert.Equal(product.consumable, product.IsSellable));
    }

    [Theory]
    [InlineData("coin", true, true)]
    [InlineData("coin", false, false)]
    [InlineData("beam", true, false)]
    [InlineData("adfree", true, false)]
    [InlineData("weekendsale", true, true)]
    public void AProductIsSellableWhileItGivesSomethingNew(string firstReward, bool enabled, bool sellable)
    {
        using var run = FoundationRun.Start(("wallet_inventory", """["beam", -1, "adfree", 1]"""));

        Assert.Equal(sellable, new ShopItem { id = "x", enabled = enabled, rewards = [new(firstReward, 1)] }.IsSellable);
    }

    [Theory]
    [InlineData(ItemType.Action2Item, "shop@Store.Open", "shop|Store|Open")]
    [InlineData(ItemType.Action2Item, "Store.Open", "||Open")]
    [InlineData(ItemType.Action2Item, "shop@a.b.c", "shop||")]
    [InlineData(ItemType.Cash2Item, "shop@Store.Open", "buy|buy|buy")]
    public void AnActionPriceNamesItsButtonTargetAndMethod(ItemType type, string productId, string expected)
    {
        var product = new ShopItem { id = "x", type = type, productId = productId };

        Assert.Equal(expected, $"{product.GetBuyButtonName()}|{product.GetActionTarget()}|{product.GetActionMethod()}");
    }

    [Theory]
    [InlineData(true, 180)]
    [InlineData(false, 30)]
    public void APurchaseIsAnsweredOnceWithItsGoodsAlreadySaved(bool paid, int coins)
    {
        using var run = FoundationRun.Start();
        run.Fakes.Store.Outcome = paid;
        var answers = new List<(bool, int)>();

        // The coin count is taken inside the callback, which shows that the goods arrive before
        // the answer. A new wallet has 30 coins, and the product adds 150.
        StoreService.ProcessBuyItem(Product(), bought => answers.Add((bought, Wallet.GetItemCount("coin"))));
        run.RunFrames(3);
        // A run that ends without its orderly closing steps saves nothing more, so the coins must
        // have been stored by then.
        run.Restart(orderly: false);

        Assert.Equal([(paid, coins)], answers);
        Assert.Equal(coins, Wallet.GetItemCount("coin"));
    }

    [Fact]
    public void AsShippedNeitherAPurchaseNorARestoreIsAnswered()
    {
        using var run = FoundationRun.StartAsShipped();

        StoreService.ProcessBuyItem(Product(), _ => Assert.Fail("purchase answered"));
        StoreService.ProcessRestoreAllPurchases(_ => Assert.Fail("restore answered"));
        run.Run(1);

        Assert.Equal(30, Wallet.GetItemCount("coin"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestoreAsksFirstAndAnswersAFrameLater(bool confirmed)
    {
        using var run = FoundationRun.Start();
        // With no preset outcome the alert stays open until Answer is called below.
        run.Fakes.Alert.Outcome = null;
        var answers = new List<bool>();

        StoreService.ProcessRestoreAllPurchases(answers.Add);
        run.Fakes.Alert.Answer(confirmed);
        // The answer is held back for a frame even after the player has chosen. Declining is
        // answered too, with false.
        Assert.Empty(answers);
        run.Step();

        Assert.Equal([confirmed], answers);
        Assert.Equal([("restore", "Do you want to restore\nyour earlier purchases?", "ok", "cancel")], run.Fakes.Alert.Shown);
    }

    /// <summary>
    /// Looked up on each call, and both callers start a run first, because the catalogue comes from
    /// the current Context.
    /// </summary>
    private static ShopItem Product() => Context.Tarrick!.GetShopItemByID(ProductIds.Coin15)!;
}
