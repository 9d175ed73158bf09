using OrbitSnap.Korvane;
using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Foundation;

/// <summary>The entry for real-money purchases. Purchases for coins go straight to the <see cref="Wallet"/>.</summary>
public static class StoreService
{
    private static IPurchaseService Store => World.Current.Service<IPurchaseService>();

    /// <summary>
    /// Asks the platform's store for a product. When true arrives its goods are in the wallet and saved;
    /// where no store is connected, no answer arrives at all.
    /// </summary>
    public static void ProcessBuyItem(ShopItem item, Action<bool>? buyCallback)
    {
        Debugger.Assert(item is not null, "item is null");
        ArgumentNullException.ThrowIfNull(item);
        Debugger.Assert(item.IsSellable, "item is not sellable :" + item.id);

        if (item.IsCashPrice())
            Store.Purchase(item.productId, bought => Deliver(item, bought, buyCallback));
        else if (item.IsActionPrice())
            Debugger.Assert(false, "Action Price item buy : " + item.id);
        else
            Debugger.Assert(false, "StoreService::ProcessBuyItem - Plz Don't use CoinPrice at ProcessBuyItem!!");
    }

    public static void ProcessRestoreAllPurchases(Action<bool>? callback)
    {
        Debugger.Assert(callback is not null);
        ProcessRestoreAllPurchasesDetail(restored => Platform.SafeCallback(callback, restored is not null));
    }

    /// <summary>
    /// Asks the player, then the store. The answer is the restored product ids, or null when there is no list; by then
    /// the wallet holds what they give back, and is saved.
    /// </summary>
    public static void ProcessRestoreAllPurchasesDetail(Action<string[]?>? callback)
    {
        Debugger.Assert(callback is not null);
        Platform.SystemAlert("restore", Locale.GetString("restore_message"), "ok", "cancel", confirmed =>
        {
            if (confirmed)
                Store.Restore(restored => Redeliver(restored, callback));
            else
                TaskManager.DoNextFrame(() => Platform.SafeCallback(callback, null), 1);
        });
    }

    /// <summary>
    /// Gives back each restored product that is sold once, unless the wallet holds it already, so that a restore answered
    /// again gives nothing twice. A consumable was delivered when it was paid for, and is never given again.
    /// </summary>
    private static void Redeliver(string[]? restored, Action<string[]?>? callback)
    {
        foreach (var productId in restored ?? [])
        {
            if (Context.Tarrick?.GetShopItemByPriceID(productId) is { consumable: false, IsSellable: true } item)
                Wallet.Gain(item, "restore");
        }

        Wallet.Save();
        Platform.SafeCallback(callback, restored);
    }

    private static void Deliver(ShopItem item, bool bought, Action<bool>? buyCallback)
    {
        if (bought)
        {
            Wallet.Gain(item, "iap");
            Wallet.Save();
        }

        Platform.SafeCallback(buyCallback, bought);
    }
}
