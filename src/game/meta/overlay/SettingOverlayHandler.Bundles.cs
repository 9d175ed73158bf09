/*
 * Decides when a bundle goes on offer and shows it on one shared side button. The three Set
 * methods hand a key, an id and an availability check to OfferBundle, which settles the stored
 * status, queues the popup on the first offer and calls SetBundleIcon while the offer stands. A
 * click queues the popup again, and its closing runs SetSpecialOffer, which hides the button
 * through SetBundleOffer.
 */
namespace OrbitSnap.Meta;

// Three bundles, each offered to whoever bought the one before. Asked to offer one that is bought, the overlay answers false.
public sealed partial class SettingOverlayHandler
{
    public const string RookieKey = "ROOKIE_PACK_POPUP";
    public const string ExpertKey = "EXPERT_PACK_POPUP";
    public const string MasterKey = "MASTER_PACK_POPUP";

    private const int FewCoins = 300;

    private static readonly TimeSpan PauseAfterSpecialOffer = TimeSpan.FromDays(2);

    /// <summary>What is stored under a bundle's key.</summary>
    public enum BUNDLE_STATUS
    {
        HIDE = 0,
        OPEN_POPUP = 1,
        PURCHASED = 2,
    }

    /// <summary>The bundle's button, which is named by the id of the bundle on offer.</summary>
    public required SceneObject bundleButton { get; init; }

    public required Sprite bundlePack { get; init; }

    /// <summary>
    /// The remaining time is negative once the special offer has ended, so it is negated: 47 hours
    /// after the end is too early, 48 is enough.
    /// </summary>
    public static bool IsAvailableRookieBundlePopup() =>
        -GetSpecialOfferRemainTime() >= PauseAfterSpecialOffer
        && !User.record.isFirstBuyIAP
        && !HasBought(ProductIds.RookiePack);

    public static bool IsAvailableExpertBundlePopup() => HasSpent(ProductIds.RookiePack);

    public static bool IsAvailableMasterBundlePopup() => HasSpent(ProductIds.ExpertPack);

    public bool SetRookieBundlePopup() => OfferBundle(RookieKey, ProductIds.RookiePack, IsAvailableRookieBundlePopup());

    public bool SetExpertBundlePopup() => OfferBundle(ExpertKey, ProductIds.ExpertPack, IsAvailableExpertBundlePopup());

    public bool SetMasterBundlePopup() => OfferBundle(MasterKey, ProductIds.MasterPack, IsAvailableMasterBundlePopup());

    public void SetBundleOffer() => bundleButton.Active = false;

    public void SetBundleIcon(string bundleName)
    {
        // The name set here is the id that OnClickBundlePack reads back. The button must be active
        // before the restacking, which passes over inactive ones.
        bundlePack.SpriteName = "icon_" + bundleName;
        (bundleButton.Name, bundleButton.Active) = (bundleName, true);
        SetItemsPosition();
    }

    public void OnClickBundlePack(KitUIItem item)
    {
        UiSound.Button();
        QueueBundle(item.Owner.Name);
    }

    private static bool HasBought(string bundleId) => Korvane.Wallet.GetItemCount(ItemIds.Purchased(bundleId)) > 0;

    /// <summary>
    /// With 299 coins left this holds, with 300 it does not.
    /// </summary>
    private static bool HasSpent(string bundleId) => HasBought(bundleId) && Korvane.Wallet.GetItemCount(ItemIds.Coin) < FewCoins;

    /// <summary>A bundle that the wallet holds as bought is bought, whatever its key says: damage offers none twice.</summary>
    private bool OfferBundle(string key, string bundleId, bool isAvailable)
    {
        var stored = (BUNDLE_STATUS)StoredForms.IndexOf(3).Read(key, absent: (int)BUNDLE_STATUS.HIDE, lost: () => (int)BUNDLE_STATUS.OPEN_POPUP);
        var status = HasBought(bundleId) ? BUNDLE_STATUS.PURCHASED : stored;
        if (status != stored)
            Preferences.SetInt(key, (int)status);
        // Storing OPEN_POPUP makes this a single event: on later calls the popup no longer opens
        // by itself, and only the button returns.
        if (status == BUNDLE_STATUS.HIDE && isAvailable)
        {
            status = BUNDLE_STATUS.OPEN_POPUP;
            Preferences.SetInt(key, (int)status);
            QueueBundle(bundleId);
        }

        // Availability is not asked again, so an open offer stays even if the player's coins rise
        // above the limit.
        if (status == BUNDLE_STATUS.OPEN_POPUP)
            SetBundleIcon(bundleId);
        // True means not bought; it is also the answer for a bundle that is not yet available.
        return status is BUNDLE_STATUS.HIDE or BUNDLE_STATUS.OPEN_POPUP;
    }

    private void QueueBundle(string bundleId) =>
        Scene.QueuePopup(ScreenNames.BundlePackPopup, bundleId, _ => SetSpecialOffer(isShowPopup: true, isCheckBundlePack: true));
}
