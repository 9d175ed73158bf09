/*
 * Checks the wallet from its stored text to its reports. A FoundationRun starts with given
 * preferences and loads them; the tests then gain, spend or refund items and read the counts, the
 * text written, the callbacks and the analytics reports. A new player holds 30 coins, which many
 * expected numbers include, and a count of -1 means infinite.
 */
using System.Globalization;
using OrbitSnap.Korvane;

namespace OrbitSnap.Tests.Foundation;

public sealed class WalletTests
{
    private const string Key = "wallet_inventory";

    /// <summary>
    /// These cultures differ in decimal and minus signs and in letter case, none of which may reach
    /// the stored text.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void TheStoredFormIsExactAndSurvivesACrash(string culture)
    {
        using var run = FoundationRun.Start((Key, """["beam", -1]"""));
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Wallet.Gain("coin", 12_000, "clear");
        Wallet.Gain("adfree", 1, "iap");
        Wallet.Save();

        var stored = (string?)run.Written(Key);
        // The stored list names no coins, so they begin at 30, and the gain makes 12030. The
        // infinite beam stays -1.
        Assert.Equal("""["coin", 12030, "fire", 0, "lightning", 0, "rainbow", 0, "beam", -1, "adfree", 1]""", stored);
        run.Restart(orderly: false);
        Assert.Equal(12_030, Wallet.GetItemCount("coin"));
        Assert.True(Wallet.hasNonConsumable);
    }

    /// <summary>A wallet that is damaged has been stored before, so what it cannot give is not a new player's purse.</summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("[\"unknown\", 9, \"fire\", 3]", 30, 3)]
    [InlineData("[\"coin\", 2.5, \"fire\", 3.5]", 2, 4)]
    [InlineData("{\"coin\": 5}", 0, 0)]
    [InlineData("[\"coin\", 150", 0, 0)]
    [InlineData("[\"coin\", 150, \"fire\", 3", 150, 0)]
    [InlineData("[\"coin\", 150, \"fire\"]", 150, 0)]
    [InlineData("[\"coin\", 1e999, \"fire\", 3]", 0, 3)]
    [InlineData("[\"coin\", \"many\", null, 7, \"fire\", 3]", 0, 3)]
    [InlineData("[\"\\ud800\", 1]", 0, 0)]
    public void LoadingKeepsWhatIsSoundInADamagedText(string stored, int coins, int bombs)
    {
        // Coins missing from a sound list start at 30, but in a damaged text they are 0. A number
        // is kept only once a comma or bracket shows it is complete: 150 at the cut end is lost,
        // 150 with a comma stays. Halves round to the even number, so 2.5 gives 2 and 3.5 gives 4.
        using var run = FoundationRun.Start((Key, stored));

        Assert.Equal((coins, bombs), (Wallet.GetItemCount("coin"), Wallet.GetItemCount("fire")));
        Assert.Null(Wallet.Get("unknown"));
    }

    [Fact]
    public void LoadingAnnouncesEachCountAsAGainAndThenItsEnd()
    {
        using var run = FoundationRun.Start();
        var wallet = Wallet.current = new WalletInstance(Context.Tarrick!);
        Preferences.SetString(Key, """["coin", 150, "fire", 3]""");
        var heard = Listen();
        Wallet.loadingDoneCallback += () => heard.Add("done");

        // Saving is refused until the wallet has loaded; otherwise its empty state would replace
        // the stored one.
        Assert.False(Wallet.Save());
        wallet.Load();

        Assert.Equal(["coin 150", "fire 3", "done"], heard);
    }

    /// <summary>
    /// Spending more than is held succeeds while anything is left, and it announces the full
    /// amount: 200 from 150 leaves 0 but reports -200. Both -1 and int.MaxValue count as infinite,
    /// so they succeed without a change or an announcement.
    /// </summary>
    [Theory]
    [InlineData(150, 100, true, 50, "coin -100")]
    [InlineData(150, 200, true, 0, "coin -200")]
    [InlineData(0, 1, false, 0, "")]
    [InlineData(-1, 5, true, -1, "")]
    [InlineData(int.MaxValue, 5, true, int.MaxValue, "")]
    public void SpendingStopsAtZeroAndSparesAnInfiniteItem(int held, int spent, bool succeeds, int left, string announced)
    {
        using var run = FoundationRun.Start((Key, FormattableString.Invariant($"[\"coin\", {held}]")));
        var heard = Listen();

        Assert.Equal(succeeds, Wallet.Use("coin", spent));
        Assert.Equal((left, announced), (Wallet.GetItemCount("coin"), string.Concat(heard)));
        // Each announced change has exactly one analytics report, and a refused or free use has
        // none.
        Assert.Equal(heard.Count, run.Fakes.Analytics.Items.Count);
    }

    [Theory]
    [InlineData(int.MaxValue - 30)]
    [InlineData(int.MaxValue)]
    public void AGainNeverWrapsIntoInfinite(int gained)
    {
        using var run = FoundationRun.Start();

        Wallet.Gain("coin", gained, "clear");

        // With the 30 coins at the start, the first gain lands exactly on int.MaxValue and the
        // second would overflow. Both stop one below, because int.MaxValue itself counts as
        // infinite.
        Assert.Equal(int.MaxValue - 1, Wallet.GetItemCount("coin"));
    }

    [Theory]
    [InlineData("iap", ItemMovement.Buy, ItemMovement.Buy)]
    [InlineData("recovery", ItemMovement.Earn, ItemMovement.Buy)]
    [InlineData(null, ItemMovement.Earn, ItemMovement.Earn)]
    [InlineData("restore", null, null)]
    public void AGainIsReportedByItsReason(string? reason, ItemMovement? asItem, ItemMovement? asProduct)
    {
        using var run = FoundationRun.Start();

        Wallet.Gain("coin", 5, reason);
        Wallet.Gain(new ShopItem { id = "tip", rewards = [new("coin", 7)] }, reason);

        // The pattern matches only if both movements are given; the "restore" row has none and
        // expects no reports. The balances are 30 + 5 = 35 and 35 + 7 = 42, and the coins arrive
        // even when nothing is reported.
        ItemReport[] expected = (asItem, asProduct) is ({ } first, { } second)
            ? [new(first, "coin", 5, 35, reason), new(second, "coin", 7, 42, reason)]
            : [];
        Assert.Equal(expected, run.Fakes.Analytics.Items);
        Assert.Equal(42, Wallet.GetItemCount("coin"));
    }

    [Fact]
    public void ARefundTakesBackWhatIsLeftOfAProduct()
    {
        using var run = FoundationRun.Start();
        var product = new ShopItem { id = "pass", rewards = [new("coin", 100), new("beam", -1)] };
        Wallet.Gain(product, "iap");
        Wallet.Use("coin", 50);
        Assert.True(Wallet.Get("beam")!.IsInfinite);

        // The coins stand at 30 + 100 - 50 = 80, less than the 100 to take back, so they stop at
        // 0. The infinite beam is withdrawn altogether.
        Wallet.Refund(product);

        Assert.Equal((0, 0), (Wallet.GetItemCount("coin"), Wallet.GetItemCount("beam")));
    }

    [Fact]
    public void TheOldBalanceMovesOnlyIntoAnEmptyItem()
    {
        using var run = FoundationRun.Start(("wallet_balance", 8));

        // Coins already stand at 30 and stay so. Fire is empty and takes the 8, a second call adds
        // nothing, and an unknown id is ignored.
        foreach (var id in (string[])["coin", "fire", "fire", "unknown"])
            Wallet.MigrationFromBalanceToInventory(id);

        Assert.Equal((30, 8), (Wallet.GetItemCount("coin"), Wallet.GetItemCount("fire")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheGameSavesTheWallet(bool byPause)
    {
        using var run = FoundationRun.Start();
        Wallet.Gain("fire", 2, "quest");

        // One case pauses and then crashes, so the pause alone has to save; the other ends in an
        // orderly way without a pause. Neither calls Wallet.Save.
        run.World.SetPaused(byPause);
        run.Restart(orderly: !byPause);

        Assert.Equal(2, Wallet.GetItemCount("fire"));
    }

    /// <summary>
    /// Hears only changes made after this call, so it has to follow the start of the run, which
    /// loads the wallet.
    /// </summary>
    private static List<string> Listen()
    {
        var heard = new List<string>();
        Wallet.itemChangedCallback += (item, delta) => heard.Add($"{item.id} {delta}");
        return heard;
    }
}
