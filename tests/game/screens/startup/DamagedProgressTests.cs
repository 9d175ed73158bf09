using System.Globalization;
using OrbitSnap.Korvane;
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Screens;

/// <summary>The whole game on the save of a player who has come some way, in which one stored value was damaged.</summary>
public sealed class DamagedProgressTests
{
    private const string WalletKey = "wallet_inventory";

    private const string ClearedLevel =
        """{"locked":false,"isClear":true,"isGainReward":false,"starCount":3,"bestScore":9000,"tryCount":7,"goodTryCount":2"""
        + ""","continueClickCount":1,"continueImpCount":4}""";

    private readonly StringWriter log = new();

    /// <summary>What the game stored for a player who has cleared six levels and holds 4,500 coins.</summary>
    private readonly Dictionary<string, object> played;

    private readonly string fifthLevel;

    public DamagedProgressTests()
    {
        var storage = new MemoryStorage();
        using var game = new GameDriver(new GameSetup { Settings = On(storage), LevelsCleared = 6, Coins = 4500 });
        fifthLevel = DataContainer<Data.Root>.Data.packages[0].levels[4].key!;
        game.World.Quit();
        played = storage.Values;
        Assert.Equal(1, played["CoinDataMigration"]);
    }

    /// <summary>The writer never writes null for a flag or a count, so a null one is damage too, and the save before has it.</summary>
    [Theory]
    [InlineData("9000", "\"9000\"", false, 0)]
    [InlineData("9000", "\"9000\"", true, 9000)]
    [InlineData("\"locked\":false", "\"locked\":null", true, 9000)]
    public void AClearedLevelWithADamagedMemberStaysClearedWithItsStarsAndKeepsTheRest(
        string member, string damage, bool isSavedBefore, int bestScore)
    {
        var damaged = ClearedLevel.Replace(member, damage);
        using var game = Start(fifthLevel, damaged, before: isSavedBefore ? ClearedLevel : null);

        Assert.Equal([true, true, true], game.Ball(5).star.Select(star => star.Active));
        Assert.Equal((false, false), (game.Ball(5).lockObj.Active, game.Ball(7).lockObj.Active));
        Assert.Single(Reports(damaged));

        game.CrashAndReturn();
        Assert.Equal(ClearedLevel.Replace("9000", Text(bestScore)), Preferences.GetString(fifthLevel));
        Assert.Single(Reports(damaged));
    }

    [Fact]
    public void AUserRecordWithOneDamagedFlagKeepsAllTheOthers()
    {
        var user = ((string)played["userdata"])
            .Replace("\"isUnlockLightningItem\":false", "\"isUnlockLightningItem\":true")
            .Replace("\"notice\":true", "\"notice\":false");
        var damaged = user.Replace("\"isOpendReview\":false", "\"isOpendReview\":\"no\"");

        using var game = Start("userdata", damaged, before: null);

        Assert.Equivalent(
            new { isFirstPlay = true, isUnlockLightningItem = true, notice = false, isOpendReview = false },
            DataContainer<Data.Root>.Data.userdata.record);
        Assert.Single(Reports(damaged));
        game.CrashAndReturn();
        Assert.Equal(user, Preferences.GetString("userdata"));
    }

    [Theory]
    [InlineData("a count in quotes", false, 0)]
    [InlineData("a count in quotes", true, 4500)]
    [InlineData("cut after the coins", false, 4500)]
    [InlineData("cut inside the coins", false, 0)]
    [InlineData("cut inside the coins", true, 4500)]
    [InlineData("not JSON", false, 0)]
    [InlineData("not JSON", true, 4500)]
    public void ADamagedWalletAfterTheCoinMigrationKeepsTheLastCoinsThatCanBeRead(string damage, bool isSavedBefore, int coins)
    {
        var wallet = (string)played[WalletKey];
        var damaged = damage switch
        {
            "a count in quotes" => wallet.Replace("4500", "\"4500\""),
            "cut after the coins" => wallet[..(wallet.IndexOf("\"fire\"", StringComparison.Ordinal) + 3)],
            "cut inside the coins" => wallet[..(wallet.IndexOf("4500", StringComparison.Ordinal) + 2)],
            _ => "\u0001" + wallet,
        };

        using var game = Start(WalletKey, damaged, before: isSavedBefore ? wallet : null);

        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Equal(Text(coins), game.Overlay.coincount.Text.Replace(",", ""));
        Assert.Single(Reports(damaged));
        Assert.Equal(damaged, Preferences.GetString("wallet_inventory_damaged"));

        game.CrashAndReturn();
        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Single(Reports(damaged));
    }

    /// <summary>A value that is not text holds no wallet that could be read, but says that the player had one.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4500)]
    public void AWalletStoredAsANumberCountsAsDamagedAndKeepsTheCoinsOfTheSaveBefore(bool isSavedBefore, int coins)
    {
        using var game = Start(WalletKey, 4500, before: isSavedBefore ? played[WalletKey] : null);

        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Single(Reports("The saved wallet is damaged"));

        game.CrashAndReturn();
        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Single(Reports("The saved wallet is damaged"));
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private WorldSettings On(MemoryStorage storage) => new() { Content = BakedContent.Default, Storage = storage, Log = log };

    /// <summary>Starts on the map, on the played store with one value damaged in its last save.</summary>
    /// <param name="before">The value in the save before the last, if it held one.</param>
    private GameDriver Start(string key, object damaged, object? before)
    {
        var storage = new MemoryStorage();
        if (before is not null)
            storage.Save(new Dictionary<string, object>(played) { [key] = before });
        storage.Save(new Dictionary<string, object>(played) { [key] = damaged });
        return MapVisit.Quiet(new GameSetup { Settings = On(storage) });
    }

    private IEnumerable<string> Reports(string damaged) =>
        log.ToString().Split(Environment.NewLine).Where(line => line.Contains(damaged, StringComparison.Ordinal));
}
