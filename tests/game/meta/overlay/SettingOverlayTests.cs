/*
 * Checks the overlay above the level map: its buttons and counters, the popups it opens by itself,
 * and the offers it makes. Most tests start from MapVisit.Quiet and change the clock, the wallet
 * or a stored value before they look again. WhatIsDueOpensInOrderAndTheWheelOnlyOnceARun starts a
 * plain GameDriver instead, because there the popups that are due at the start are the subject.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Meta.SettingOverlayHandler;

namespace OrbitSnap.Tests.Meta;

public sealed class SettingOverlayTests
{
    /// <summary>
    /// The wheel opens at 19 cleared levels. The weekend quest needs both 22 levels and a weekend:
    /// 21 on a Saturday is too few, and 22 on another day too early.
    /// </summary>
    [Theory]
    [InlineData(18, false, "OnClickSetting")]
    [InlineData(19, false, "OnClickLuckySpin OnClickSetting")]
    [InlineData(21, true, "OnClickLuckySpin OnClickSetting")]
    [InlineData(22, false, "OnClickLuckySpin OnClickSetting")]
    [InlineData(22, true, "OnClickLuckySpin OnClickSetting OnClickWeekendQuest")]
    public void OnlyButtonsThatDoSomethingCanBePressed(int cleared, bool isWeekend, string expected)
    {
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = cleared, Date = isWeekend ? MapVisit.Saturday : null });

        var buttons = game.Buttons.Where(item => item.Owner.IsUnder(game.Overlay.Owner));

        Assert.Equal(expected.Split(' '), buttons.Select(item => item.SendMessageOnClickMethodName).Order());
        Assert.Equal(cleared < 19, game.Overlay.luckySpinText.Text == "Win LV.19");
    }

    [Fact]
    public void WhatIsDueOpensInOrderAndTheWheelOnlyOnceARun()
    {
        using var game = new GameDriver(new GameSetup { LevelsCleared = 30, Date = MapVisit.Saturday });

        game.WaitForPopup(ScreenNames.DailyPopup);
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.WaitForPopup(ScreenNames.LuckySpinPopup);
        game.Tap("close");
        game.WaitForPopup(ScreenNames.WeekendQuestPopup);
        game.Tap("close");
        game.WaitForNoPopup();
        // The wheel was closed without a spin and still reads "Spin!", yet coming back to the map
        // must not open it again in this run.
        game.OpenScene(ScreenNames.LevelScene);

        Assert.Null(game.PopupName);
        Assert.Equal("Spin!", game.Overlay.luckySpinText.Text);
    }

    [Theory]
    [InlineData(nameof(ReadyPopupHandler.OnClickPlay), true, ScreenNames.ReadyRibbonPopup)]
    [InlineData(nameof(ReadyPopupHandler.OnClickPlay), false, ScreenNames.ReadyRibbonPopup)]
    [InlineData(nameof(ReadyPopupHandler.OnClickClose), true, ScreenNames.LuckySpinPopup)]
    public void ASpinThatFallsDueNeverFollowsThePlayerIntoALevel(string answer, bool isDueBeforeAnswer, string nextPopup)
    {
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = 22 });
        game.Tap(game.Ball(23).Owner);
        var ready = game.WaitForPopup(ScreenNames.ReadyPopup);
        if (isDueBeforeAnswer)
            LetTheWaitEnd();

        // Set before the answer: the slow change keeps the map in place for the 1.1 seconds in
        // which the spin falls due, the moment when its popup could get in the way of the level.
        Scene.SceneChangeTime = 4;
        game.Tap(answer);
        game.RunUntil(() => !ready.Active);
        LetTheWaitEnd();

        game.RunUntil(() => game.PopupName != null);
        Assert.Equal(nextPopup, game.PopupName);

        void LetTheWaitEnd()
        {
            // Six hours end the wait for the spin, and a little over a second of running lets the
            // overlay notice.
            game.Clock.Now += TimeSpan.FromHours(6);
            game.Run(1.1f);
        }
    }

    [Fact]
    public void TheCoinCountFollowsTheWallet()
    {
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = 3, Coins = 0 });
        Assert.Equal(("0", "9"), (game.Overlay.coincount.Text, game.Overlay.starcount.Text));

        // Nothing runs between the gain and the check, so the count has to change with the wallet
        // and not on a later frame.
        Korvane.Wallet.Gain(ItemIds.Coin, 1250, "test");

        Assert.Equal("1,250", game.Overlay.coincount.Text);
    }

    [Fact]
    public void SideButtonsStayAwayWhileTheMapMovesAndThenComeHome()
    {
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = 30, Date = MapVisit.Saturday });
        SceneObject[] buttons = [game.Overlay.luckySpin.Owner, game.Overlay.weekendQuest];
        var homes = buttons.Select(button => button.Position).ToList();

        // The pointer stays down, so the buttons come home because the map rests, not because it
        // was let go.
        game.Drag(new Vector2(320, 300), new Vector2(320, 1000), seconds: 1, release: false);
        Assert.All(buttons, button => Assert.True(Math.Abs(button.Position.X) > Screen.UnitsWide));

        game.Run(0.7f);
        Assert.Equal(homes, buttons.Select(button => button.Position));
    }

    /// <summary>
    /// Fifteen cleared levels or having once been short of coins starts the offer, unless it is
    /// already owned.
    /// </summary>
    [Theory]
    [InlineData(14, true, false, false)]
    [InlineData(15, true, false, true)]
    [InlineData(3, false, false, true)]
    [InlineData(15, false, true, false)]
    public void TheSpecialOfferStartsOnceWhenThePlayerIsFarOrPoorEnough(int cleared, bool wasNeverPoor, bool owns, bool starts)
    {
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = cleared });
        DataContainer<Data.Root>.Data.userdata.record.isFirstCoinPoor = wasNeverPoor;
        if (owns)
            Korvane.Wallet.Gain(ItemIds.SpecialOffer, 1, "test");

        // The offer lasts 72 hours. A day after the first call 47:59:59 is left; had the second
        // call started it anew, almost 72 hours would show.
        game.Overlay.SetSpecialOffer(isShowPopup: true, isCheckBundlePack: false);
        game.Clock.Now += TimeSpan.FromHours(24);
        game.Overlay.SetSpecialOffer(isShowPopup: true, isCheckBundlePack: false);

        Assert.Equal(starts ? "47:59:59" : "", game.Overlay.specialOfferText.Text);
    }

    /// <summary>
    /// Stored 0 means not yet offered, 1 on offer and 2 over. Below 300 coins 0 becomes 1, which
    /// then stays whatever the coins; a purchase makes it 2. An unknown value such as 7 is treated
    /// as 0. The answer is false where the state ends at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 299, 1, true)]
    [InlineData(0, 300, 0, true)]
    [InlineData(1, 300, 1, true)]
    [InlineData(2, 0, 2, false)]
    [InlineData(7, 0, 1, true)]
    [InlineData(1, 0, 2, false, true)]
    [InlineData(7, 0, 2, false, true)]
    public void TheNextBundleIsOfferedToItsPredecessorsBuyerWhenCoinsRunLow(
        int stored, int coins, int after, bool answer, bool isBought = false)
    {
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = 3, Coins = coins });
        Korvane.Wallet.Gain(ItemIds.Purchased(ProductIds.RookiePack), 1, "test");
        if (isBought)
            Korvane.Wallet.Gain(ItemIds.Purchased(ProductIds.ExpertPack), 1, "test");
        Preferences.SetInt(ExpertKey, stored);

        Assert.Equal(answer, game.Overlay.SetExpertBundlePopup());

        Assert.Equal(after, Preferences.GetInt(ExpertKey));
        Assert.Equal(after == 1, game.Overlay.bundleButton is { Active: true, Name: ProductIds.ExpertPack });
    }
}
