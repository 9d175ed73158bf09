using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Meta;

/// <summary>
/// A stamp or the flags that the payment of a daily step or a spin writes, damaged on the disk right after that payment.
/// The save before it dates from before the payment, so it must not be where the value is mended from as it stands.
/// </summary>
public sealed class DamagedPaidStampTests
{
    private static readonly DateTime Wednesday = new(2026, 3, 11, 12, 0, 0);

    private readonly StringWriter log = new();
    private readonly MemoryStorage storage = new();

    [Fact]
    public void ADailyStampDamagedAfterItsPaymentOpensNoCardAgainThatDay()
    {
        using var game = ClaimTheSecondStep();
        var paid = Owned(ItemIds.Coin);
        Assert.Equal("2026/03/10 09:00:00", (string)storage.Earlier[DailyRewardModel.TimeKey]);

        storage.Values[DailyRewardModel.TimeKey] = "2026/03/1l 12:00:00";
        game.CrashAndReturnAt(Wednesday.AddHours(1));
        game.Run(180);

        Assert.Null(game.PopupName);
        Assert.Equal(paid, Owned(ItemIds.Coin));
        Assert.Equal("1,1,0,0,0,0,0", Preferences.GetString(DailyRewardModel.FlagsKey));
    }

    // The save before holds the flags as they stood before the payment; the stamp says that a card was opened since.
    [Theory]
    [InlineData("1,1,0,0,0,0,x")]
    [InlineData("1,1,0")]
    [InlineData("rubbish")]
    public void DailyFlagsDamagedAfterTheirPaymentPayTheNextStepTheDayAfter(string damage)
    {
        using var game = ClaimTheSecondStep();
        Assert.Equal("1,0,0,0,0,0,0", (string)storage.Earlier[DailyRewardModel.FlagsKey]);

        storage.Values[DailyRewardModel.FlagsKey] = damage;
        game.CrashAndReturnAt(Wednesday.AddDays(1));
        game.WaitForPopup(ScreenNames.DailyPopup);
        var (coins, beams) = (Owned(ItemIds.Coin), Owned(ItemIds.Beam));
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.Run(10);

        Assert.Equal((coins + 40, beams + 1), (Owned(ItemIds.Coin), Owned(ItemIds.Beam)));
        Assert.Equal("1,1,1,0,0,0,0", Preferences.GetString(DailyRewardModel.FlagsKey));
    }

    [Fact]
    public void ASpinStampDamagedAfterItsPaymentGivesNoFreeSpinAgain()
    {
        using var game = SpinAndClaim();
        Assert.Equal(TimeStamp.None, (string)storage.Earlier[LuckySpinModel.TimeKey]);

        storage.Values[LuckySpinModel.TimeKey] = "2026/03/1l 00:00:00";
        game.CrashAndReturnAt(Wednesday.AddHours(1));
        game.Run(5);

        Assert.NotEqual(ScreenNames.LuckySpinPopup, game.PopupName);
        Assert.False(LuckySpinPopupHandler.CanSpin());
    }

    [Theory]
    [InlineData("x")]
    [InlineData(99)]
    public void ASpinPrizeDamagedAfterItsPaymentIsNotShownOrPaidAgain(object damage)
    {
        using var game = SpinAndClaim();
        var wallet = Wallet();
        Assert.True(storage.Earlier.ContainsKey(LuckySpinModel.PrizeKey));

        storage.Values[LuckySpinModel.PrizeKey] = damage;
        game.CrashAndReturnAt(Wednesday.AddHours(1));
        game.Run(5);

        Assert.Equal((null, wallet), (LuckySpinModel.WonSegment, Wallet()));
        Assert.NotEqual(ScreenNames.LuckySpinPopup, game.PopupName);
        Assert.Contains(LuckySpinModel.PrizeKey, log.ToString(), StringComparison.Ordinal);
    }

    /// <summary>A damaged prize is mended once, to no prize, and that is not damage at the next look at the wheel.</summary>
    [Fact]
    public void ASpinPrizeDamagedAfterItsPaymentIsReportedOnceAcrossRestarts()
    {
        using var game = SpinAndClaim();
        storage.Values[LuckySpinModel.PrizeKey] = "x";

        for (var run = 0; run < 3; run++)
        {
            game.CrashAndReturnAt(Wednesday.AddHours(1 + run));
            game.Settle();
            if (game.PopupName != ScreenNames.LuckySpinPopup)
                game.Tap(nameof(SettingOverlayHandler.OnClickLuckySpin));
            game.WaitForPopup(ScreenNames.LuckySpinPopup);
            game.Run(5);
            Assert.Null(LuckySpinModel.WonSegment);
        }

        Assert.Single(log.ToString().Split('\n'), line => line.Contains($"\"{LuckySpinModel.PrizeKey}\" is damaged", StringComparison.Ordinal));
    }

    /// <summary>A player who took the first step yesterday claims the second on Wednesday.</summary>
    private GameDriver ClaimTheSecondStep()
    {
        var game = Start(
            levelsCleared: 6,
            (DailyRewardModel.FlagsKey, "1,0,0,0,0,0,0"),
            (DailyRewardModel.TimeKey, "2026/03/10 09:00:00"),
            (LuckySpinModel.TimeKey, "2026/03/12 09:00:00"));
        game.WaitForPopup(ScreenNames.DailyPopup);
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.Run(10);
        return game;
    }

    /// <summary>A player for whom the wheel is free spins it and claims the prize.</summary>
    private GameDriver SpinAndClaim()
    {
        var game = Start(levelsCleared: 19, (DailyRewardModel.FlagsKey, "1,1,1,1,1,1,1"), (LuckySpinModel.TimeKey, TimeStamp.None));
        game.WaitForPopup(ScreenNames.LuckySpinPopup);
        game.Tap(nameof(LuckySpinPopupHandler.OnClickStop));
        game.RunUntil(() => game.Handler<LuckySpinPopupHandler>().claimBtn.Owner.Active);
        game.Tap(nameof(LuckySpinPopupHandler.OnClickClaim));
        game.Run(10);
        return game;
    }

    /// <summary>Starts on Wednesday with these levels cleared and these texts stored.</summary>
    private GameDriver Start(int levelsCleared, params (string Key, string Text)[] stored) => new(new GameSetup
    {
        Settings = Settings,
        Date = Wednesday,
        LevelsCleared = levelsCleared,
        BeforeLoad = () =>
        {
            foreach (var (key, text) in stored)
                Preferences.SetString(key, text);
        },
    });

    private static string Wallet() => string.Join(
        ' ', new[] { ItemIds.Coin, ItemIds.Fire, ItemIds.Lightning, ItemIds.Rainbow, ItemIds.Beam }.Select(id => Owned(id)));

    private WorldSettings Settings => new() { Content = BakedContent.Default, Storage = storage, Log = log };
}
