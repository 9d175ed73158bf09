/*
 * Publishes itself as Context.Tarrick on waking, then installs and loads a wallet built on it, and
 * answers lookups by scanning the shop and inventory arrays, where the first match in array order
 * wins.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Foundation;

/// <summary>Carries the shop's catalog. It opens the wallet when it wakes, and saves it on pause and quit.</summary>
public sealed class TarrickContext : Component
{
    public required InventoryItem[] inventoryItems { get; init; }

    public required ShopItem[] shopItems { get; init; }

    public PlatformContext.StoreType? storeType => Context.RQPlatform?.storeType;

    public ShopItem? GetShopItemByID(string? id) => Array.Find(shopItems, item => item.id == id);

    /// <summary>
    /// Compares productId, not the id that GetShopItemByID matches.
    /// </summary>
    public ShopItem? GetShopItemByPriceID(string? id) => Array.Find(shopItems, item => item.productId == id);

    public InventoryItem? GetInventoryItemByID(string? id) => Array.Find(inventoryItems, item => item.id == id);

    protected override void Awake()
    {
        Context.Tarrick = this;
        var wallet = new WalletInstance(this);
        Wallet.current = wallet;
        wallet.Load();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // The callback also comes on resuming, when nothing is saved.
        if (paused)
            Wallet.Save();
    }

    protected override void OnApplicationQuit() => Wallet.Save();
}
