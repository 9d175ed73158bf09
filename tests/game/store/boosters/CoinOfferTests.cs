/*
 * Checks three popups that sell for coins against one shared price: one coin too few, a detour
 * through the coin store, and the moment of payment. Each theory takes popup, parameter and buy
 * button from Offers, starts the game with a chosen balance, taps or sends the buy message, and
 * then compares the balance and the popup's answer.
 */
using OrbitSnap.Tests.Play;

namespace OrbitSnap.Tests.Store;

/// <summary>What holds for every popup that sells something for coins.</summary>
public sealed class CoinOfferTests : PopupTest
{
    /// <summary>
    /// The arithmetic below needs this to be the price of all three offers: 149 coins are one
    /// short, and 149 + 1 - 150 leaves 0.
    /// </summary>
    private const int Price = 150;

    public static TheoryData<string, object?, string> Offers => new()
    {
        { ScreenNames.ContinuePopup, 0, nameof(ContinuePopupHandler.OnClickOK) },
        { ScreenNames.MoreBubblesPopup, null, nameof(MoreBubblesPopupHandler.OnClickItem) },
        { ScreenNames.ItemStorePopup, BubbleItems.Fire, nameof(ItemStorePopupHandler.OnClickItem) },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void OneCoinShortBuysNothingAndTheExactPriceBuys(string popup, object? param, string buy)
    {
        Start(coins: Price - 1);
        Open(popup, param);
        Game.Tap(buy);
        Game.Run(1);
        Assert.Equal((popup, Price - 1, true), (Game.PopupName, Coins, Game.IsShown("shortfall")));
        Assert.False(Game.IsShown(nameof(CoinOfferHandler.OnClickStore)));

        Korvane.Wallet.Gain(ItemIds.Coin, 1, null);
        // The balance on screen has to follow a gain made while the popup is open, so the old 149
        // may not linger.
        Assert.DoesNotContain("149", Game.Texts);
        var shortfall = Game.Find("shortfall");
        Game.Tap(buy);
        Assert.False(shortfall.Active);
        // The continue popup answers with an enum value and the others with true, so either counts
        // as bought.
        Assert.True(Answer() is true or ContinuePopupHandler.CONTINUEPOPUP_RESULT.ADDFIVEMOVE);
        Assert.Equal(0, Coins);
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void WhoeverLeavesTheCoinStoreStillShortIsOfferedFreeCoins(string popup, object? param, string buy)
    {
        Start(coins: Price - 1, change: setup => setup with { LiftRefusals = true });
        Open(popup, param);
        Game.Tap(buy);
        Game.WaitForPopup(ScreenNames.StorePopup);
        Game.PressBack();
        Game.WaitForPopup(ScreenNames.FreeCoinsPopup);
        Game.PressBack();

        // The offer comes back after the detour, and Results is still empty because the offer
        // itself has not been answered yet.
        Game.WaitForPopup(popup);
        Assert.Empty(Results);
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void CoinsAreTakenOnlyWithTheCloseThatIsAccepted(string popup, object? param, string buy)
    {
        Start(coins: 1000);
        Scene.ShowPopup(popup, param, Results.Add);
        var root = Scene.CurrentPopup()!;
        // Sent before the popup has settled, this press is not accepted and costs nothing. Of the
        // two presses after Settle one is paid for: 1000 - 150 = 850.
        root.SendMessage(buy);
        Assert.Equal(1000, Coins);

        Game.Settle();
        root.SendMessage(buy);
        root.SendMessage(buy);
        Answer();
        Assert.Equal(1000 - Price, Coins);
    }
}
