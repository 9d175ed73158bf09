using OrbitSnap.Korvane;
using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Store;

/// <summary>One attempt to buy a product for real money, and the steps that every paid popup takes after it.</summary>
public sealed class Purchase
{
    /// <summary>What the busy indicator says while the platform's store has the floor.</summary>
    public const string BusyText = "Loading";

    private readonly ShopItem product;
    private readonly int countBefore;

    public Purchase(string productId)
    {
        product = Products.Get(productId);
        countBefore = Wallet.GetItemCount(FirstReward.itemId);
    }

    private static Data.UserData User => DataContainer<Data.Root>.Data.userdata;

    private ShopItem.Package FirstReward => product.rewards[0];

    /// <summary>Suggests linking an account, after the player's first and second purchase and never again.</summary>
    /// <param name="allowSecond">False leaves the second prompt for a later purchase.</param>
    /// <returns>Whether this was the first prompt.</returns>
    public static bool PromptToSaveProgress(bool allowSecond = true)
    {
        var record = User.record;
        var isFirst = !record.showDataSyncPopupAfterFirstPurchase;
        if (isFirst)
            record.showDataSyncPopupAfterFirstPurchase = true;
        else if (allowSecond && !record.showDataSyncPopupAfterSecondPurchase)
            record.showDataSyncPopupAfterSecondPurchase = true;
        else
            return false;

        Scene.QueuePopup(ScreenNames.SaveYourProgressPopup);
        User.SaveContext();
        return isFirst;
    }

    /// <summary>Buys the removal of ads, unless the player has it.</summary>
    /// <param name="buyer">See <see cref="CheckDelivery"/>.</param>
    public static void RemoveAds(string buyer, Action onBought)
    {
        if (Products.IsOwned(ItemIds.AdFree))
            return;

        var purchase = new Purchase(ProductIds.AdFree);
        purchase.Run(bought =>
        {
            if (!bought)
                return;

            purchase.CheckDelivery(buyer);
            purchase.ReportIfFirst();
            onBought();
        });
    }

    /// <summary>Asks the store, with input locked until it answers. On true the goods are already in the wallet.</summary>
    public void Run(Action<bool> onAnswer) => Request(bought =>
    {
        Scene.Unlock();
        onAnswer(bought);
    });

    /// <summary>Like <see cref="Run"/>, for a caller that unlocks input at a time of its own.</summary>
    public void Request(Action<bool> onAnswer)
    {
        Scene.Lock(BusyText);
        StoreService.ProcessBuyItem(product, onAnswer);
    }

    /// <param name="buyer">Named by the message when the wallet has not gained what it should have.</param>
    /// <param name="expectedGain">Of the product's first reward; as the catalog says unless given.</param>
    public void CheckDelivery(string buyer, int? expectedGain = null) => Debugger.Assert(
        Wallet.GetItemCount(FirstReward.itemId) == countBefore + (expectedGain ?? FirstReward.count), $"{buyer} purchase error");

    /// <summary>Reports the purchase if it is the first that this player has ever made.</summary>
    public void ReportIfFirst()
    {
        if (!User.record.isFirstBuyIAP)
            return;

        VEMLAHelper.logEvent("FirstBuyIAP", Director.ReportName(Director.GetLastLevel()), product.id);
        User.record.isFirstBuyIAP = false;
        User.SaveContext();
    }
}
