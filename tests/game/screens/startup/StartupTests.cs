/*
 * Checks what a start of the game does before and around its first screen: the loading bar, the
 * choice of the first scene, and the changes made to stored coins, levels and purchases. Most
 * tests start a game from a bare setup, alter its state through the static Preferences, Wallet or
 * Levels, and then look at the result. Those that restart the game do so on the same store, which
 * shows whether a step meant for one time runs again.
 */
using OrbitSnap.Korvane;
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public class StartupTests
{
    private static readonly GameSetup Bare = GameSetup.Blank with { GameScreens = false };

    /// <summary>
    /// Looked up on each use, so after a restart it gives the tree that is current then.
    /// </summary>
    private static Data.Root Levels => DataContainer<Data.Root>.Data;

    [Fact]
    public void TheLoadingScreenFillsItsBarAndStaysUntilTheFirstScreenHasCome()
    {
        var services = new Services()
            .Set(new StartupOptions { Screens = () => [BlankScene.Create()], FirstScene = BlankScene.Name });
        using var game = new Driver(new WorldSettings { Content = BakedContent.Default, Services = services }, Game.Launch);
        game.Step();
        var loading = Stage.Find<LoadingHandler>()!;
        Assert.Equal((0, true), (loading.progress.Percent, ActivityIndicator.IsAnimating));

        // The bar is full before any scene exists, and the loading screen has to outlive that gap;
        // 1.5 seconds in, the scene has come and the screen is gone.
        game.Run(0.9f);
        Assert.Equal((100, false), (loading.progress.Percent, ActivityIndicator.IsAnimating));
        Assert.True(loading.IsRunning && Scene.CurrentScene() == null);

        game.Run(0.6f);
        Assert.True(loading.IsDestroyed && Scene.CurrentScene() != null);
    }

    [Fact]
    public void ANewPlayerStartsInTheFirstLevelAndAReturningOneOnTheMapWithItsMusic()
    {
        // Probes stand in for both screens, so the test sees which one was opened, and with which
        // parameters, without running it.
        using var game = new GameDriver(new GameSetup
        {
            GameScreens = false,
            Screens = () => new[] { ScreenNames.PlayScene, ScreenNames.LevelScene }
                .Select(name => new ScreenLayout(name).HandledBy(new ProbeScene([]))),
        });
        Assert.Equal((ScreenNames.PlayScene, 1), (game.SceneName, Director.GetLastLevelNumber()));
        Assert.Same(Levels.packages[0].levels[0], Levels.currentLevel);
        Assert.Equal(
            new Dictionary<string, object> { ["isEdit"] = false, ["addMoveCount"] = 0 },
            Scene.CurrentScene()!.Require<Probe>().Param);

        Progress.ClearLevels(20);
        game.Restart();
        Assert.Equal((ScreenNames.LevelScene, 21), (game.SceneName, Director.GetLastLevelNumber()));
        // levelNumber counts from zero: the level that Director calls 21 has number 20 and opens
        // the second package.
        Assert.Equal((1, 20), (Levels.packages[1].index, Levels.packages[1].levels[0].levelNumber));
        Assert.Contains("bg_maintheme", game.Heard);
    }

    /// <summary>
    /// Old versions turn 30 coins into 300, and 1.0.8 is the first that does not. A fourth part is
    /// ignored, while a version with two parts or without numbers counts as old, as does the one a
    /// new profile has (null).
    /// </summary>
    [Theory]
    [InlineData(null, 300)]
    [InlineData("1.0.7", 300)]
    [InlineData("1.0.8", 30)]
    [InlineData("2.0.0.x", 30)]
    [InlineData("1.1", 300)]
    [InlineData("a.b.c", 300)]
    public void CoinsOfAnOldVersionAreMultipliedOnce(string? version, int coins)
    {
        using var game = new GameDriver(
            Bare with { BeforeLoad = () => Profile.InstallVersion = version ?? Profile.InstallVersion });
        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
        // The restart comes without an orderly end, so the multiplied coins and the mark that it
        // was done must already be stored; otherwise this could show 3000.
        game.Restart(orderly: false);
        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
    }

    /// <summary>
    /// Ten times 300,000,000 is past the int range, so the count stops one short of int.MaxValue,
    /// which as a count means an infinite item. A count of -1 stays as it is instead of becoming
    /// -10.
    /// </summary>
    [Theory]
    [InlineData(300_000_000, int.MaxValue - 1)]
    [InlineData(-1, -1)]
    public void MultiplyingAFortuneDoesNotLoseIt(int stored, int coins)
    {
        using var game = new GameDriver(
            Bare with { BeforeLoad = () => Preferences.SetString("wallet_inventory", $"[\"coin\", {stored}]") });
        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
    }

    [Fact]
    public void TheDataSetIsChosenAnewOnlyOnceAndTheFirstRunIsRemembered()
    {
        using var game = new GameDriver(Bare with { BeforeLoad = () => Preferences.SetString("DataSet", "tobekC") });
        Assert.NotEqual("tobekC", Preferences.GetString("DataSet"));

        // The first start replaced this same value, so its survival now shows that the choice is
        // not made again.
        Preferences.SetString("DataSet", "tobekC");
        game.Clock.Now += TimeSpan.FromDays(2);
        game.Restart();
        Assert.Equal("tobekC", Preferences.GetString("DataSet"));
        // Still the time of the first start, though the clock has moved on two days.
        Assert.Equal("03/11/2026 12:00:00", Preferences.GetString("first_run_time"));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(365, false)]
    public void TheHolidayPackIsOnOfferAgainInANewYear(int daysLater, bool staysBought)
    {
        using var game = new GameDriver(Bare);
        Levels.userdata.record.isBuyHolidayPack = true;
        // Stores the purchase, so that the restart decides about a saved flag: 30 days later is
        // still the same year, 365 days later is the next.
        Levels.userdata.SaveContext();
        game.Clock.Now += TimeSpan.FromDays(daysLater);
        game.Restart();

        Assert.Equal(staysBought, Levels.userdata.record.isBuyHolidayPack);
    }

    [Fact]
    public void TheRepairClearsTheTwoLevelsBeforeAnUnlockedFiftyNinth()
    {
        using var game = new GameDriver(Bare);
        var levels = Levels.packages[2].levels;
        // With 20 levels in each earlier package, index 18 of the third is level 59, and the
        // repair clears indexes 16 and 17, levels 57 and 58. Each gets three stars and the score
        // that three stars need.
        levels[18].record.locked = false;
        Director.Instance.DataMigration();

        Assert.Equal([16, 17], levels.Index().Where(it => it.Item.record.isClear).Select(it => it.Index));
        Assert.Equal((3, levels[17].boardCondition.starScore[2]), (levels[17].record.starCount, levels[17].record.bestScore));
    }

    [Fact]
    public void TheRepairAndTheMergeSkipPositionsThatTheDataLacks()
    {
        using var game = new GameDriver(Bare);
        Data.Level[] offered = [new(), new(), new()];
        var kept = Levels.packages[1].levels[1];
        Levels.packages = [new() { levels = [new(), new()] }, new() { levels = [new(), kept] }];
        // The set and the current data differ in shape. Package 0 has two places, so the third
        // offered level is dropped; package 1 takes one level and keeps its second; the set's
        // third package has no counterpart. The repair then finds no third package and must pass
        // over it.
        var set = new Data.Root
        {
            packages = [new() { levels = offered }, new() { levels = [offered[2]] }, new() { levels = offered }],
        };

        Director.Instance.OnMergeLevels(set, Levels);
        Director.Instance.DataMigration();

        Assert.Equal([.. offered, kept], Levels.packages.SelectMany(package => package.levels));
    }

    [Fact]
    public void TheFirstSpendAndTheFirstFallBelowAHundredCoinsAreEachReportedOnce()
    {
        var fakes = new FakeServices();
        // 140 and 10 make 150 coins. Spending 50 leaves exactly 100, which is not yet poor, and
        // one more leaves 99, the number that the report ends with. The spend after the restart
        // must add no second report of either kind.
        using var game = new GameDriver(Bare with { Fakes = fakes, Coins = 140, LevelsCleared = 20 });
        Wallet.Gain(ItemIds.Coin, 10, "test");
        Assert.Empty(fakes.Analytics.Named("FirstUseCoin"));
        Wallet.Use(ItemIds.Coin, 50);
        Assert.Empty(fakes.Analytics.Named("FirstCoinPoor"));
        Wallet.Use(ItemIds.Coin, 1);
        game.Restart();
        Wallet.Use(ItemIds.Coin, 1);

        Assert.StartsWith(
            "000_NORMAL/002_episode2/1@", Assert.Single(fakes.Analytics.Named("FirstUseCoin")), StringComparison.Ordinal);
        Assert.EndsWith("99", Assert.Single(fakes.Analytics.Named("FirstCoinPoor")), StringComparison.Ordinal);
    }

    /// <summary>
    /// One unit is worth 150 coins, so 3 give 450 and 20,000 give 3,000,000, and the item is used
    /// up. A product that is not known keeps its 3 units.
    /// </summary>
    [Theory]
    [InlineData(ProductIds.Coin15, 3, 450, 0)]
    [InlineData(ProductIds.Coin15, 20_000, 3_000_000, 0)]
    [InlineData("unknown", 3, 0, 3)]
    public void APackageItemBecomesItsRewardsOrIsLeftAlone(string product, int units, int coins, int left)
    {
        using var game = new GameDriver(Bare with { Coins = 0 });
        Wallet.Gain(product + "_pkg", units, "test");

        Assert.Equal((coins, left), (Wallet.GetItemCount(ItemIds.Coin), Wallet.GetItemCount(product + "_pkg")));
    }

    [Fact]
    public void AnInfinitePackageItemIsLeftAlone()
    {
        using var game = new GameDriver(Bare with { Coins = 0 });
        var item = new InventoryItem(ProductIds.Coin15 + "_pkg") { count = int.MaxValue };
        // Put straight into the inventory, since Gain would set off the conversion by itself; the
        // handler is then called by hand on a count that means infinite.
        Wallet.inventory!.Add(item);
        Director.HandlePackageItem(item, 1);

        Assert.Equal(0, Wallet.GetItemCount(ItemIds.Coin));
    }

    [Fact]
    public void ASingletonIsMadeOnFirstUseAndASecondOneRemovesItself()
    {
        using var game = new GameDriver(Bare);
        var first = GUISceneFader.Instance;
        // Keep hands out the second fader, so it can still be checked after it has left its host.
        // The host itself stays, without components.
        var host = new SceneObject("second") { new GUISceneFader().Keep(out var second) }.Spawn();

        Assert.Equal($"Temp Instance of {typeof(GUISceneFader).FullName}", first.Owner.Name);
        Assert.Equal((true, false), (first.IsValid(), second.IsValid()));
        Assert.Empty(host.Components);
    }
}
