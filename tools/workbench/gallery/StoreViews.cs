/*
 * Photographs the store, its offers, the account prompts, the consent dialogs and the house ads.
 * Shot gives them all one frame: a blank game with fake services and refusals lifted, a night sky
 * behind, the action that brings up the screen, and a picture 0.7 seconds later. Where a screen
 * depends on saved state, its helper writes that state before opening it; some helpers then tap a
 * button, so that the picture shows the answer.
 */
namespace OrbitSnap.Workbench;

/// <summary>The screens that are held back: the coin store, offers, account prompts, consent dialogs and house ads.</summary>
public sealed class StoreViews : IGallerySet
{
    /// <summary>
    /// The date for every view that names none, and the season for the Christmas offer. The
    /// Valentine view passes the other one.
    /// </summary>
    private static readonly DateTime Advent = new(2026, 12, 18, 12, 0, 0);
    private static readonly DateTime February = new(2027, 2, 10, 12, 0, 0);

    public IEnumerable<View> Views =>
    [
        Shot("store-coins", game => game.OpenPopup(ScreenNames.StorePopup)),
        Shot("store-coins-bought", BuyCoinsWithoutAds),
        Shot("store-offer-special", game => OpenTimed(game, ScreenNames.SpecialOfferPopup)),
        Shot("store-offer-special-bought", BuySpecialOffer),
        Shot("store-offer-weekend", game => OpenTimed(game, ScreenNames.WeekendSalePopup)),
        Shot("store-offer-christmas", game => OpenHoliday(game).ShowChristmas()),
        Shot("store-offer-valentine", game => OpenHoliday(game).ShowValentine(), February),
        Shot("store-bundle-rookie", game => game.OpenPopup(ScreenNames.BundlePackPopup, ProductIds.RookiePack)),
        Shot("store-bundle-expert", game => game.OpenPopup(ScreenNames.BundlePackPopup, ProductIds.ExpertPack)),
        Shot("store-bundle-master", game => game.OpenPopup(ScreenNames.BundlePackPopup, ProductIds.MasterPack)),
        Shot("store-adfree", game => game.OpenPopup(ScreenNames.AdsFreePopup)),
        Shot("store-adfree-again", TurnDownAdsFree),
        Shot("store-free-coins", game => game.OpenPopup(ScreenNames.FreeCoinsPopup)),
        Shot("account-connect", game => game.OpenPopup(ScreenNames.SaveYourProgressPopup)),
        Shot("account-failed", game => game.OpenPopup(ScreenNames.DataSyncFailPopup)),
        Shot("account-disconnect", game => game.OpenPopup(ScreenNames.DisconnectPopup)),
        Shot("consent-world", AcceptTerms),
        Shot("consent-eu", _ => RQConsent.Instance.ShowTOSEU(ScreenOrientation.Portrait)),
        Shot("consent-korea", _ => RQConsent.Instance.ShowTOSKR(ScreenOrientation.Portrait)),
        Shot("consent-targeted-ads", _ => RQConsent.ShowOptOutAdsSetting(null)),
        Shot("house-ads-lineup", _ => CrossPromotionManager.Instance!.Show("gallery", CP_Mode.LINEUP)),
        Shot("house-ads-rolling", _ => CrossPromotionManager.Instance!.Show("gallery", CP_Mode.ROLLING)),
    ];

    /// <summary>
    /// Looked up at each use, because each view runs a game of its own and a kept record could
    /// belong to an earlier one.
    /// </summary>
    private static Data.UserData.Record User => DataContainer<Data.Root>.Data.userdata.record;

    private static View Shot(string name, Action<GameDriver> show, DateTime? date = null) => new(name, studio =>
    {
        using var game = new GameDriver(GameSetup.Blank with
        {
            Settings = studio.Settings,
            Fakes = new FakeServices(),
            LiftRefusals = true,
            Date = date ?? Advent,
        });
        Scene.CurrentScene()!.Add(new NightSky());
        // Runs after the game has started, so the action may write to the game's data as well as
        // open popups.
        show(game);
        game.Run(0.7f);
        studio.Snap();
    });

    private static void BuyCoinsWithoutAds(GameDriver game)
    {
        // Gained before the store opens, so that it opens as for a player who already has no ads.
        Korvane.Wallet.Gain(ItemIds.AdFree, 1, null);
        game.OpenPopup(ScreenNames.StorePopup);
        game.Tap(ProductIds.Coin450);
    }

    private static void OpenTimed(GameDriver game, string popup)
    {
        // In spite of its name, this time is set ahead of now, by 53 hours and 12 minutes. The
        // sale's start below lies 9 hours and 24 minutes back, so both offers are running. Both
        // are written whichever popup is asked for.
        User.specialOfferImpressionTime = TimeStamp.Format(Clock.Now.AddHours(53.2));
        User.weekendSaleStartTime = TimeStamp.Format(Clock.Now.AddHours(-9.4));
        game.OpenPopup(popup);
    }

    private static void BuySpecialOffer(GameDriver game)
    {
        OpenTimed(game, ScreenNames.SpecialOfferPopup);
        game.Tap(nameof(PackPopupHandler.OnClickItem));
    }

    /// <summary>
    /// Returns the popup's handler, because the one popup serves both holidays and the caller picks
    /// which to show.
    /// </summary>
    private static HolidayPackPopupHandler OpenHoliday(GameDriver game) =>
        game.OpenPopup(ScreenNames.HolidayPackPopup).Require<HolidayPackPopupHandler>();

    private static void TurnDownAdsFree(GameDriver game)
    {
        // Must be set before the popup opens, which then comes up as for a player who has met it
        // before, with the button that is tapped below.
        User.showAdsFreeCount = 3;
        game.OpenPopup(ScreenNames.AdsFreePopup);
        game.Tap(nameof(AdsFreePopupHandler.OnClickDontShow));
    }

    private static void AcceptTerms(GameDriver game)
    {
        RQConsent.Begin(null);
        // Gives the dialog time to appear; the search below would otherwise find nothing to tap.
        game.Run(0.5f);
        // Tapped as an object, not by a method name as with the other buttons here.
        game.Tap(Stage.Find<ConsentWorld>()!.termsOfServiceToggle.Owner);
    }
}
