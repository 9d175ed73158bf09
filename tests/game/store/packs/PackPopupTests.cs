/*
 * Covers the popups that sell packs for money: the bundle popup with its catalogue ids, and the
 * special, weekend and holiday offers with their countdowns. Tests open a popup, read its texts,
 * timer or pictures, and where they buy, check what the purchase changes in the stored user data.
 */
namespace OrbitSnap.Tests.Store;

public sealed class PackPopupTests : StoreVisit
{
    private const string Buy = nameof(PackPopupHandler.OnClickItem);

    [Fact]
    public void ABoughtPackStaysOpenUntilItsCoinsHaveLanded()
    {
        Open(ScreenNames.BundlePackPopup, ProductIds.ExpertPack);
        TapAndSettle(Buy);

        // Neither way of leaving works while the coins are in flight. The popup goes by itself,
        // and the prompt to save follows.
        Game.Tap("close");
        Game.PressBack();
        Assert.Equal(ScreenNames.BundlePackPopup, Game.PopupName);

        Game.WaitForPopup(ScreenNames.SaveYourProgressPopup, timeout: 2);
        Assert.Equal([true], Results);
        Assert.Equal("2,300", Game.Handler<BundlePackPopupHandler>().display.coinCount.Text.Text);
        Assert.Equal((0, 2), (Preferences.GetInt("ROOKIE_PACK_POPUP"), Preferences.GetInt("EXPERT_PACK_POPUP")));
    }

    [Theory]
    [InlineData(ProductIds.RookiePack, "img_coin_90", "Rookie Pack", "$8.58", "$4.99", "900", "x3")]
    [InlineData(ProductIds.MasterPack, "img_coin_bestvalue", "Master Pack", "$33.33", "$19.99", "4500", "x10")]
    public void ABundleShowsWhatTheCatalogSays(string id, string picture, params string[] texts)
    {
        Open(ScreenNames.BundlePackPopup, id);

        // Except leaves the expected texts that are missing on screen, so further texts and their
        // order do not matter.
        Assert.Empty(texts.Except(Game.Texts));
        Assert.Equal(picture, Game.Handler<BundlePackPopupHandler>().packCoinIcon.SpriteName);
    }

    /// <summary>
    /// An unknown id, two products that are no bundles, and null take the same path: no panel, the
    /// answer false, and no request to the store.
    /// </summary>
    [Theory]
    [InlineData("legendpack")]
    [InlineData(ProductIds.AdFree)]
    [InlineData(ProductIds.Coin90)]
    [InlineData(null)]
    public void AnIdThatIsNoBundleShowsNothingAndClosesAtOnce(string? id)
    {
        Scene.ShowPopup(ScreenNames.BundlePackPopup, id, Results.Add);
        Game.Step();
        Assert.False(Game.IsShown("panel"));

        Game.WaitForNoPopup(timeout: 1.5f);
        Assert.Equal([false], Results);
        Assert.Empty(Fakes.Store.Requests);

        // A refused id must not spoil the popup for the next, valid one.
        Open(ScreenNames.BundlePackPopup, ProductIds.RookiePack);
        Assert.Contains("Rookie Pack", Game.Texts);
    }

    [Theory]
    [InlineData(ScreenNames.WeekendSalePopup, "1,000", "x2")]
    [InlineData(ScreenNames.HolidayPackPopup, "1,200", "x3")]
    public void AnOfferGroupsItsCoinsLikeTheBalance(string popup, params string[] texts)
    {
        Open(popup);

        Assert.Empty(texts.Except(Game.Texts));
    }

    /// <summary>
    /// The special offer stores its end, so 53 hours ahead reads 52:59. The weekend sale stores its
    /// start and lasts 48 hours, so a start 10 hours ago leaves 38 and reads 37:59. A past end or
    /// no stamp reads zero.
    /// </summary>
    [Theory]
    [InlineData(ScreenNames.SpecialOfferPopup, 53, "52:59")]
    [InlineData(ScreenNames.WeekendSalePopup, -10, "37:59")]
    [InlineData(ScreenNames.SpecialOfferPopup, -1, "00:00:00")]
    [InlineData(ScreenNames.WeekendSalePopup, null, "00:00:00")]
    public void AnOfferCountsDownToItsEnd(string popup, int? storedHoursFromNow, string shown)
    {
        var stamp = storedHoursFromNow is { } hours ? TimeStamp.Format(Today.AddHours(hours)) : TimeStamp.None;
        // Both fields get the same stamp, so a row need not say which of them its popup reads.
        User.specialOfferImpressionTime = User.weekendSaleStartTime = stamp;

        Open(popup);

        Assert.StartsWith(shown, Game.Text("timer"), StringComparison.Ordinal);
    }

    [Fact]
    public void TheHolidayPackCountsDownOnlyWithinItsSeason()
    {
        Open(ScreenNames.HolidayPackPopup);
        var pack = Game.Handler<HolidayPackPopupHandler>();
        Assert.False(Game.IsShown("timer"));

        // Valentine changes the picture but still has no timer, while Christmas counts down from
        // just under 36 hours.
        pack.ShowValentine();
        Assert.Equal(("img_valentinepack", false), (pack.img.SpriteName, Game.IsShown("timer")));

        pack.ShowChristmas();
        Assert.StartsWith("35:59", Game.Text("timer"), StringComparison.Ordinal);
    }

    [Fact]
    public void BuyingEndsTheSpecialOfferAndPutsTheWeekendSaleOffByAFortnight()
    {
        User.specialOfferImpressionTime = TimeStamp.Format(Today.AddDays(3));
        (User.weekendSaleStartTime, User.isOpendWeekendSale) = ("2024/06/01 10:00:00", true);

        foreach (var popup in new[] { ScreenNames.SpecialOfferPopup, ScreenNames.WeekendSalePopup })
        {
            Open(popup);
            TapAndSettle(Buy);
            // The restart comes after each purchase, so the checks below see stored values and not
            // leftovers in memory.
            Game.Restart(orderly: false);
        }

        // The end moves from three days ahead to a moment already reached, which closes the offer.
        // The sale's start moves 14 days on from the stored start, not from today.
        Assert.InRange(TimeStamp.Parse(User.specialOfferImpressionTime)!.Value, Today, Clock.Now);
        Assert.Equal(("2024/06/15 10:00:00", false), (User.weekendSaleStartTime, User.isOpendWeekendSale));
    }
}
