using OrbitSnap.Korvane;

namespace OrbitSnap.Store;

/// <summary>The catalog, as the paid popups see it.</summary>
public static class Products
{
    public static ShopItem? Find(string productId) => Context.Tarrick?.GetShopItemByID(productId);

    public static ShopItem Get(string productId) =>
        Find(productId) ?? throw new KeyNotFoundException($"The catalog has no product '{productId}'.");

    public static string PriceText(this ShopItem product) => "$" + product.price;

    /// <summary>Whether the wallet holds the mark that a product which is sold only once leaves behind.</summary>
    public static bool IsOwned(string markId) => Wallet.GetItemCount(markId) > 0;
}
