namespace OrbitSnap.Foundation;

public static class ServerPrice
{
    /// <summary>The price to show for a product id; null when the catalog has no such product.</summary>
    public static string? GetItemPrice(string itemName) => Korvane.Context.Tarrick?.GetShopItemByID(itemName)?.GetServerPrice();
}
