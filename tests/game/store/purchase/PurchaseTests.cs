/*
 * Follows real-money purchases from the buy button to delivery, across the popups that sell. The
 * fake store decides the course: it refuses, accepts, or stays silent until the test answers. The
 * tests then check coins, user flags, reports and the input lock, often after a restart that is
 * not orderly, so that only stored state counts. The later tests cover the popups that follow a
 * purchase, above all the prompt to save the progress.
 */
namespace OrbitSnap.Tests.Store;

public sealed class PurchaseTests : StoreVisit
{
    private const string BuyPack = nameof(PackPopupHandler.OnClickItem);

    /// <summary>Popup, buy button, product, and the coins that the product gives.</summary>
    public static TheoryData<string, string, string, int> Offers => new()
    {
        { ScreenNames.StorePopup, ProductIds.Coin90, ProductIds.Coin90, 900 },
        { ScreenNames.StorePopup, nameof(StorePopupHandler.OnClickRemoveads), ProductIds.AdFree, 0 },
        { ScreenNames.AdsFreePopup, nameof(AdsFreePopupHandler.OnClickBuy), ProductIds.AdFree, 0 },
        { ScreenNames.SpecialOfferPopup, BuyPack, ProductIds.SpecialOffer, 600 },
        { ScreenNames.WeekendSalePopup, BuyPack, ProductIds.WeekendSale, 1000 },
        { ScreenNames.HolidayPackPopup, BuyPack, ProductIds.HolidayPack, 1200 },
        { ScreenNames.BundlePackPopup, BuyPack, ProductIds.MasterPack, 4500 },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void AFailureChangesNothingAndTheNextTryDelivers(string popup, string button, string product, int coins)
    {
        Open(popup, product);
        Fakes.Store.Outcome = false;
        TapAndSettle(button);
        Game.Run(2);
        Assert.Equal((popup, StartCoins), (Game.PopupName, Coins));
        // A refused purchase must not use up the first-purchase state, which the successful try
        // needs.
        Assert.Equal((true, false), (User.isFirstBuyIAP, User.showDataSyncPopupAfterFirstPurchase));
        Assert.DoesNotContain("common_getcoin", Game.Heard);

        Fakes.Store.Outcome = true;
        TapAndSettle(button);
        Game.Run(2);
        // Coins land with five sounds whatever their number, and a product without coins, such as
        // the ad removal, makes none.
        Assert.Equal(coins > 0 ? 5 : 0, Game.Heard.Count(clip => clip == "common_getcoin"));
        // Two tries were made but only one succeeded, so there is one report, and it ends with the
        // product.
        Assert.EndsWith($" {product}", Assert.Single(Fakes.Analytics.Named("FirstBuyIAP")), StringComparison.Ordinal);

        Game.Restart(orderly: false);
        Assert.Equal((StartCoins + coins, false, true), (Coins, User.isFirstBuyIAP, User.showDataSyncPopupAfterFirstPurchase));
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void NoSecondPressGetsThroughWhileTheStoreIsAsked(string popup, string button, string product, int coins)
    {
        // Null leaves the request open, so the popup waits until Answer is called below.
        Fakes.Store.Outcome = null;
        Open(popup, product);
        Game.Tap(button);

        Game.Tap(Game.Find(button).GetInChildren<KitUIItem>()!.Owner);
        Game.Tap(Game.Find("close"));
        Game.PressBack();
        Assert.Equal((popup, "Loading"), (Game.PopupName, IndicatorWithMessage.instance?.Text));

        Fakes.Store.Answer(true);
        // A single request shows that the second press never reached the store.
        Assert.Equal([$"orbitsnap.{product}"], Fakes.Store.Requests);
        // No frame runs between the answer and this check, so delivery and unlocking happen within
        // the answer itself.
        Assert.Equal((StartCoins + coins, false), (Coins, Scene.IsLocked));
    }

    [Theory]
    [InlineData(ScreenNames.AdsFreePopup, nameof(AdsFreePopupHandler.OnClickBuy))]
    [InlineData(ScreenNames.SpecialOfferPopup, BuyPack)]
    [InlineData(ScreenNames.WeekendSalePopup, BuyPack)]
    [InlineData(ScreenNames.HolidayPackPopup, BuyPack)]
    [InlineData(ScreenNames.BundlePackPopup, BuyPack)]
    public void WhatIsSoldOnceIsNotSoldAgain(string popup, string button)
    {
        Open(popup, ProductIds.RookiePack);
        Game.Tap(button);
        Game.WaitForPopup(ScreenNames.SaveYourProgressPopup);
        Game.Restart(orderly: false);

        // After the restart the same pack is tapped again. The request count stays at one, and the
        // refusal must not leave the scene locked.
        Open(popup, ProductIds.RookiePack);
        Game.Tap(button);

        Assert.Single(Fakes.Store.Requests);
        Assert.False(Scene.IsLocked);
    }

    /// <summary>
    /// Bars separate visits and blanks separate the rows bought in one visit. Two purchases in one
    /// visit count as one, so "coin15 coin90 | coin15 | coin15" still prompts after the second
    /// visit. The third visit ends without a prompt.
    /// </summary>
    [Theory]
    [InlineData("coin15 | coin15 | coin15", "prompt prompt none")]
    [InlineData("coin15 coin90 | coin15 | coin15", "prompt prompt none")]
    [InlineData("removeads coin15 | coin15", "prompt prompt")]
    [InlineData("coin15 removeads | coin15", "prompt prompt")]
    [InlineData("coin15 | removeads | coin15", "prompt prompt none")]
    public void TwoVisitsToTheStoreEndInAPromptToSaveTheProgress(string visits, string endings)
    {
        // Zip pairs each visit with its ending and stops at the shorter list, so both strings need
        // the same number of entries.
        foreach (var (rows, ending) in visits.Split(" | ").Zip(endings.Split(' ')))
        {
            Open(ScreenNames.StorePopup);
            Array.ForEach(rows.Split(' '), TapAndSettle);
            TapAndSettle("close");
            if (ending == "prompt")
            {
                Assert.Equal(ScreenNames.SaveYourProgressPopup, Game.PopupName);
                TapAndSettle("close");
            }

            Assert.Null(Game.PopupName);
        }

        Assert.Single(Fakes.Analytics.Named("FirstBuyIAP"));
    }

    [Fact]
    public void FreeCoinsAndThePromptToSaveBothFollowAPurchaseThatLeavesThePlayerPoor()
    {
        // Spends the whole balance. Removing the ads brings no coins, so the player is still poor
        // on leaving the store.
        Korvane.Wallet.Use(ItemIds.Coin, StartCoins);
        CoinStore.Open();
        Game.Settle();
        TapAndSettle(nameof(StorePopupHandler.OnClickRemoveads));

        List<string> seen = [];
        // The first close leaves the store. Each popup that then appears is noted and closed,
        // until none is left.
        for (TapAndSettle("close"); Game.PopupName is { } popup; TapAndSettle("close"))
            seen.Add(popup);

        // Sorted, because the test fixes which two popups appear but not which comes first.
        Assert.Equal([ScreenNames.FreeCoinsPopup, ScreenNames.SaveYourProgressPopup], seen.Order());
    }
}
