using OrbitSnap.Korvane;

namespace OrbitSnap.Store;

/// <summary>
/// Sells one of the three bundles, whose product id is the popup's parameter, at less than its former price. Opened with any
/// other parameter, it closes at once with false.
/// </summary>
public sealed class BundlePackPopupHandler : PackPopupHandler
{
    private static readonly IReadOnlyDictionary<string, string> COIN_ICONS = new Dictionary<string, string>
    {
        [ProductIds.RookiePack] = "img_coin_90",
        [ProductIds.ExpertPack] = "img_coin_200",
        [ProductIds.MasterPack] = "img_coin_bestvalue",
    };

    private static readonly IReadOnlyDictionary<string, string> ORIGIN_PRICES = new Dictionary<string, string>
    {
        [ProductIds.RookiePack] = "$8.58",
        [ProductIds.ExpertPack] = "$16.82",
        [ProductIds.MasterPack] = "$33.33",
    };

    private string packName = "";

    /// <summary>What slides in: shown only for a bundle.</summary>
    public required SceneObject card { get; init; }

    public required Label titleText { get; init; }
    public required Label originPriceText { get; init; }
    public required Sprite packCoinIcon { get; init; }

    protected override string ProductId => packName;
    protected override bool IsOwned => Products.IsOwned(ItemIds.Purchased(packName));
    protected override PathShape CoinPath => PathShape.Bezier;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        packName = param is string id && ORIGIN_PRICES.ContainsKey(id) ? id : "";
        SetTextAndIcon(packName);

        // The card can show only a bundle: for any other id there is nothing to offer.
        card.Active = packName != "";
        if (!card.Active)
            Scene.CloseSelf(this, false);
    }

    public void SetTextAndIcon(string packName)
    {
        display.DrawCoinCount();
        if (Products.Find(packName) is not { } pack)
            return;

        DrawTitle(pack);
        DrawOriginPrice(pack);
        display.DrawSalePrice(pack);
        DrawCoinIcon(pack);
        display.DrawRewardCount(pack, NumberText.Plain);
    }

    public void DrawTitle(ShopItem pack) => titleText.Text = pack.name;

    public void DrawOriginPrice(ShopItem pack) => originPriceText.Text = ORIGIN_PRICES[pack.id];

    public void DrawCoinIcon(ShopItem pack) => packCoinIcon.SpriteName = COIN_ICONS[pack.id];

    /// <summary>Tells the map that this bundle is no longer to be offered.</summary>
    public void SaveBundlePurchased()
    {
        var key = packName switch
        {
            ProductIds.RookiePack => SettingOverlayHandler.RookieKey,
            ProductIds.ExpertPack => SettingOverlayHandler.ExpertKey,
            ProductIds.MasterPack => SettingOverlayHandler.MasterKey,
            _ => null,
        };
        if (key != null)
            Preferences.SetInt(key, (int)SettingOverlayHandler.BUNDLE_STATUS.PURCHASED);
    }

    protected override void RecordPurchase() => SaveBundlePurchased();
}
