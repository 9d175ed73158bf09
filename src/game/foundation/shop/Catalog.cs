/*
 * Builds the inventory items and the shop products that refer to them by item id. Items come as
 * supplies, which are counted and used up, or as marks, which record that something was bought. A
 * product sold once puts its mark first among its rewards, because ShopItem.IsSellable looks at
 * the first reward alone. Each call to Items or Products makes new objects.
 */
using OrbitSnap.Korvane;
using static OrbitSnap.Foundation.ItemIds;

namespace OrbitSnap.Foundation;

/// <summary>Everything that the player can own or buy, with its starting counts and prices.</summary>
public static class Catalog
{
    /// <summary>The first start's migration multiplies this by ten.</summary>
    private const int StartingCoins = 30;

    /// <summary>
    /// A mark that a product below grants belongs in this list too, under the same id, since
    /// IsSellable judges by the item that the wallet finds for it.
    /// </summary>
    public static InventoryItem[] Items() =>
    [
        Supply(Coin, "Coins", StartingCoins),
        Supply(Fire, "Bomb"),
        Supply(Lightning, "Lightning"),
        Supply(Rainbow, "Rainbow"),
        Supply(Beam, "Beam Shot"),
        Mark(AdFree, "No Ads"),
        Mark(SpecialOffer, "Special Offer"),
        Mark(WeekendSale, "Weekend Sale"),
        Mark(Purchased(ProductIds.RookiePack), "Rookie Pack"),
        Mark(Purchased(ProductIds.ExpertPack), "Expert Pack"),
        Mark(Purchased(ProductIds.MasterPack), "Master Pack"),
    ];

    public static ShopItem[] Products() =>
    [
        Repeatable(ProductIds.Coin15, "Handful of Coins", "0.99", [new(Coin, 150)]),
        Repeatable(ProductIds.Coin90, "Pile of Coins", "4.99", [new(Coin, 900)]),
        Repeatable(ProductIds.Coin200, "Sack of Coins", "9.99", [new(Coin, 2000)]),
        Repeatable(ProductIds.Coin450, "Chest of Coins", "19.99", [new(Coin, 4500)]),
        Repeatable(ProductIds.HolidayPack, "Holiday Pack", "5.99", [new(Coin, 1200), .. EveryBooster(3)]),
        SoldOnce(ProductIds.AdFree, "Remove Ads", "2.99", AdFree, []),
        SoldOnce(ProductIds.SpecialOffer, "Special Offer", "1.99", SpecialOffer, [new(Coin, 600), .. EveryBooster(1)]),
        SoldOnce(ProductIds.WeekendSale, "Weekend Sale", "3.99", WeekendSale, [new(Coin, 1000), .. EveryBooster(2)]),
        Bundle(ProductIds.RookiePack, "Rookie Pack", "4.99", coins: 900, boosters: 3),
        Bundle(ProductIds.ExpertPack, "Expert Pack", "9.99", coins: 2000, boosters: 5),
        Bundle(ProductIds.MasterPack, "Master Pack", "19.99", coins: 4500, boosters: 10),
    ];

    private static InventoryItem Supply(string id, string name, int count = 0) =>
        new() { id = id, name = name, count = count, consumable = true, hidden = false };

    /// <summary>
    /// Consumable, count and hidden are left at the defaults of InventoryItem.
    /// </summary>
    private static InventoryItem Mark(string id, string name) => new() { id = id, name = name };

    private static ShopItem.Package[] EveryBooster(int count) =>
        [new(Rainbow, count), new(Lightning, count), new(Fire, count), new(Beam, count)];

    /// <summary>
    /// The Rookie Pack, for example, gets six reward lines: its mark, 900 coins and 3 of each of
    /// the four boosters.
    /// </summary>
    private static ShopItem Bundle(string id, string name, string price, int coins, int boosters) =>
        SoldOnce(id, name, price, Purchased(id), [new(Coin, coins), .. EveryBooster(boosters)]);

    /// <summary>
    /// Keep the mark in front: with coins first, a consumable item would decide, and the product
    /// could be sold again.
    /// </summary>
    private static ShopItem SoldOnce(string id, string name, string price, string mark, ShopItem.Package[] goods) =>
        Product(id, name, price, consumable: false, [new(mark, 1), .. goods]);

    private static ShopItem Repeatable(string id, string name, string price, ShopItem.Package[] goods) =>
        Product(id, name, price, consumable: true, goods);

    /// <summary>
    /// The type stays unset and so is Cash2Item, the enum's zero value, which sends these products
    /// to the platform's store.
    /// </summary>
    private static ShopItem Product(string id, string name, string price, bool consumable, ShopItem.Package[] rewards) =>
        new() { id = id, name = name, price = price, consumable = consumable, rewards = rewards, productId = "orbitsnap." + id };
}
