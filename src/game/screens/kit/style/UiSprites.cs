namespace OrbitSnap.Screens;

/// <summary>The interface sprites whose names do not say what they show.</summary>
public static class UiSprites
{
    public const string Coin = "TK39Icon_coin";
    public const string CoinStack = "TK113Icon_coin";
    public const string CoinPile = "TK114Icon_coin";
    public const string CoinBag = "TK115Icon_coin";
    public const string GiftLid = "TK65GiftBox_top";
    public const string GiftBox = "TK66GiftBox_bottom";
}
