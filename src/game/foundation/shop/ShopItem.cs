namespace OrbitSnap.Korvane;

/// <summary>A product of the catalog.</summary>
public sealed class ShopItem
{
    private const string Buy = "buy";

    public required string id;
    public ItemType type;

    /// <summary>The name of the product's sprite.</summary>
    public string? icon;
    public bool consumable;
    public string name = "";
    public string description = "";
    public bool enabled = true;

    /// <summary>The first line decides whether the product can be sold again.</summary>
    public Package[] rewards = [];
    public string price = "";

    /// <summary>The price as the platform's store words it; empty until it has said.</summary>
    public string? serverPrice = "";
    public string productId = "";

    public bool IsInfinite => rewards is [{ IsInfinite: true }, ..];

    /// <summary>False for a disabled product and for one that would give the player nothing new.</summary>
    public bool IsSellable => enabled && rewards.FirstOrDefault()?.GetItem() switch
    {
        null => true,
        { IsInfinite: true } => false,
        var held => held.consumable || held.count < 1,
    };

    public bool IsCashPrice() => type == ItemType.Cash2Item;

    public bool IsTangibleItem() => IsCashPrice();

    public bool IsActionPrice() => type == ItemType.Action2Item;

    public PriceType GetPriceType() => IsCashPrice() ? PriceType.Cash : PriceType.Action;

    public string GetPrice() => price;

    public string GetServerPrice() => string.IsNullOrEmpty(serverPrice) ? price : serverPrice;

    public void SetServerPrice(string? sPrice) => serverPrice = sPrice;

    public string GetPriceID() => productId;

    public string GetBuyButtonName() => IsActionPrice() ? Halves(productId, '@').Before : Buy;

    public string GetActionTarget() => IsActionPrice() ? Halves(Halves(productId, '@').After, '.').Before : Buy;

    public string GetActionMethod() => IsActionPrice() ? Halves(productId, '.').After : Buy;

    /// <summary>Both halves are empty unless the separator occurs exactly once.</summary>
    private static (string Before, string After) Halves(string text, char separator) =>
        text.Split(separator) is [var before, var after] ? (before, after) : ("", "");

    /// <summary>One reward line of a product.</summary>
    public sealed record Package(string itemId, int count)
    {
        public bool IsInfinite => InventoryItem.MeansInfinite(count);

        public InventoryItem? GetItem() => Wallet.Get(itemId);
    }
}
