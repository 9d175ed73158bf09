/*
 * Covers the popup that pays 30 coins for a watched video. Each test sets how the fake video
 * player or the network behaves, taps the watch button, and checks the balance and the analytics
 * reports. The constructor opens the popup, which is why the reports begin with Show.
 */
using OrbitSnap.Korvane;
using OrbitSnap.Tests.Foundation;

namespace OrbitSnap.Tests.Store;

public sealed class FreeCoinsPopupTests : StoreVisit
{
    private const string Watch = nameof(FreeCoinsPopupHandler.OnClickOK);

    public FreeCoinsPopupTests() => Open(ScreenNames.FreeCoinsPopup);

    /// <summary>
    /// Strips the leading "FreeCoins " from each report, so that the tests compare only the event.
    /// </summary>
    private IEnumerable<string> Reports => Fakes.Analytics.Named("RewardAds").Select(report => report["FreeCoins ".Length..]);

    [Fact]
    public void OnlyAVideoThatIsWatchedPaysAndItPaysOnce()
    {
        Fakes.Videos.Outcome = false;
        TapAndSettle(Watch);
        Assert.Equal(StartCoins, Coins);

        Fakes.Videos.Outcome = true;
        TapAndSettle(Watch);
        // The reward is already on its way, so neither a second press nor the close button has an
        // effect until the popup closes by itself.
        Game.Tap(Watch);
        Game.Tap("close");
        Assert.Equal(ScreenNames.FreeCoinsPopup, Game.PopupName);

        Game.WaitForNoPopup(timeout: 2.5f);
        Assert.Equal(StartCoins + 30, Coins);
        // The cancelled video accounts for the first Impression and Cancel, the watched one for
        // the second Impression and Receive.
        Assert.Equal(["Show", "Impression", "Cancel", "Impression", "Receive"], Reports);
    }

    /// <summary>
    /// Without a ready video the listener hears both changes and no coins are paid. With one, the
    /// pause and resume that follow stay unannounced and 30 coins arrive.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { true, false })]
    [InlineData(true, new bool[0])]
    public void OnlyAVideoThatStartsHidesThePauseAndResumeAfterIt(bool isReady, bool[] announced)
    {
        var listener = Platform.Holder!.CreateObjectWithName("listener").Add(new PauseListener());
        Fakes.Videos.IsReady = isReady;

        TapAndSettle(Watch);
        Game.World.SetPaused(true);
        Game.World.SetPaused(false);

        Assert.Equal(announced, listener.Heard);
        Assert.Equal((isReady ? 1 : 0, StartCoins + (isReady ? 30 : 0)), (Fakes.Videos.TimesShown, Coins));
    }

    [Fact]
    public void LeavingDuringTheFlightKeepsTheCoins()
    {
        TapAndSettle(Watch);

        // Leaving early must not cost the reward, so the coins have to be stored before the flight
        // ends.
        Game.PressBack();
        Assert.Null(Game.PopupName);
        Game.Restart(orderly: false);

        Assert.Equal(StartCoins + 30, Coins);
    }

    [Fact]
    public void WithoutANetworkItSaysSoAndCanStillBeClosed()
    {
        Fakes.Device.IsReachable = false;

        TapAndSettle(Watch);
        Assert.Equal(ScreenNames.AlertPopup, Game.PopupName);
        // The first close removes the alert, the second the free coins popup beneath it.
        TapAndSettle("close");
        TapAndSettle("close");

        Assert.Null(Game.PopupName);
        Assert.Equal(["Show", "Fail"], Reports);
    }
}
