using OrbitSnap.Korvane;

namespace OrbitSnap.Screens;

// What the director does about every change in the wallet.
public sealed partial class Director
{
    private const int PoorBelowCoins = 100;
    private const string PackageReason = "PUSH_NOTIFICATION";

    /// <summary>
    /// Turns every unit of a package item into its product's rewards. One that cannot be turned stays as it is.
    /// </summary>
    public static void HandlePackageItem(InventoryItem item, int count)
    {
        // Each use comes back here through the wallet's callback. Those calls leave the work to the loop, since a call for
        // every unit would overflow the stack.
        if (!item.id.EndsWith(ItemIds.PackageSuffix, StringComparison.Ordinal) || !Run.PackagesBeingOpened.Add(item.id))
            return;

        var product = Context.Tarrick?.GetShopItemByID(item.id[..^ItemIds.PackageSuffix.Length]);
        while (product != null && Wallet.Get(item.id) is { count: > 0, IsInfinite: false })
        {
            foreach (var line in product.rewards)
                Wallet.Gain(line.itemId, line.count, PackageReason);
            Wallet.Use(item.id, 1, PackageReason);
        }

        Run.PackagesBeingOpened.Remove(item.id);
        Wallet.Save();
    }

    /// <param name="count">By how much the item has changed; negative for a use.</param>
    public void OnChangedItem(InventoryItem item, int count)
    {
        if (count < 0 && item.id == ItemIds.Coin)
            ReportFirstSpends(Levels.userdata);
        HandlePackageItem(item, count);
    }

    private static void ReportFirstSpends(Data.UserData user)
    {
        var levelName = ReportName(GetLastLevel());
        var coins = Wallet.GetItemCount(ItemIds.Coin);
        if (user.record.isFirstCoinPoor && coins < PoorBelowCoins)
        {
            VEMLAHelper.logEvent("FirstCoinPoor", levelName, coins);
            user.record.isFirstCoinPoor = false;
            user.SaveContext();
        }

        if (user.record.isFirstUseCoin)
        {
            VEMLAHelper.logEvent("FirstUseCoin", levelName);
            user.record.isFirstUseCoin = false;
            user.SaveContext();
        }
    }
}
