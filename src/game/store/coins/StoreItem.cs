namespace OrbitSnap.Store;

/// <summary>One coin pack's row in the coin store. Its buy button is a child of the row.</summary>
public sealed class StoreItem : Component
{
    /// <summary>Where the bought coins set off.</summary>
    public required SceneObject icon { get; init; }

    /// <summary>The product's id in the catalog.</summary>
    public required string iap { get; init; }

    /// <summary>The coins that the row gives; 0 leaves the number to the catalog.</summary>
    public int count { get; set; }

    /// <summary>The preference that remembers a purchase of this row; empty for none.</summary>
    public string key { get; set; } = "";

    public required Label countText { get; init; }
    public required Label priceText { get; init; }

    public void SetForm()
    {
        var product = Products.Get(iap);
        if (count == 0)
            count = product.rewards[0].count;
        (countText.Text, priceText.Text) = (NumberText.Grouped(count), product.PriceText());
    }

    public void OnClickCoin(bool alreadyChecking, Action<bool> callback) => BuyCoin(alreadyChecking, callback);

    /// <param name="alreadyChecking">True keeps this purchase from raising the second prompt to save the progress.</param>
    public void BuyCoin(bool alreadyChecking, Action<bool> callback)
    {
        var purchase = new Purchase(iap);
        purchase.Request(bought =>
        {
            if (bought)
                OnBought(purchase, alreadyChecking);
            callback(bought);
            Scene.Unlock();
        });
    }

    private void OnBought(Purchase purchase, bool alreadyChecking)
    {
        if (key != "")
        {
            Preferences.SetInt(key, 1);
            Preferences.Flush();
        }

        SetForm();
        VEMLAHelper.logEvent("Buy_Coin", iap, "");
        purchase.ReportIfFirst();
        purchase.CheckDelivery(iap, count);
        Purchase.PromptToSaveProgress(allowSecond: !alreadyChecking);
    }
}
