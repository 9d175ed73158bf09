/*
 * Names the two ways of paying that ShopItem.GetPriceType tells apart.
 */
namespace OrbitSnap.Korvane;

public enum PriceType
{
    Cash,
    Action,
}

public sealed record Price(string name, string priceID);
