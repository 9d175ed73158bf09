using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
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
    private readonly string seventhLevel;

    public DamagedProgressTests()
    {
        var storage = new MemoryStorage();
        using var game = new GameDriver(new GameSetup { Settings = On(storage), LevelsCleared = 6, Coins = 4500 });
        fifthLevel = DataContainer<Data.Root>.Data.packages[0].levels[4].key!;
        seventhLevel = DataContainer<Data.Root>.Data.packages[0].levels[6].key!;
        game.World.Quit();
        played = storage.Values;
        Assert.Equal(1, played["CoinDataMigration"]);
    }

    /// <summary>The writer never writes null for a flag or a count, so a null one is damage too, and the save before has it.</summary>
    [Theory]
    [InlineData("9000", "\"9000\"", false, 9000)]
    [InlineData("9000", "\"9000\"", true, 9000)]
    [InlineData("\"locked\":false", "\"locked\":null", true, 9000)]
    [InlineData("\"locked\":false", "\"locked\":\"no\"", false, 9000)]
    public void AClearedLevelWithADamagedMemberStaysClearedWithItsStarsAndKeepsTheRest(
        string member, string damage, bool isSavedBefore, int bestScore)
    {
        var damaged = ClearedLevel.Replace(member, damage, StringComparison.Ordinal);
        using var game = Start(fifthLevel, damaged, before: isSavedBefore ? ClearedLevel : null);

        Assert.Equal([true, true, true], game.Ball(5).star.Select(star => star.Active));
        Assert.Equal((false, false), (game.Ball(5).lockObj.Active, game.Ball(7).lockObj.Active));
        Assert.Single(Reports(damaged));

        game.CrashAndReturn();
        Assert.Equal(ClearedLevel.Replace("9000", Text(bestScore), StringComparison.Ordinal), Preferences.GetString(fifthLevel));
        Assert.Single(Reports(damaged));
    }

    [Fact]
    public void AUserRecordWithOneDamagedFlagKeepsAllTheOthers()
    {
        var user = ((string)played["userdata"])
            .Replace("\"isUnlockLightningItem\":false", "\"isUnlockLightningItem\":true", StringComparison.Ordinal)
            .Replace("\"notice\":true", "\"notice\":false", StringComparison.Ordinal);
        var damaged = user.Replace("\"isOpendReview\":false", "\"isOpendReview\":\"no\"", StringComparison.Ordinal);

        using var game = Start("userdata", damaged, before: null);

        Assert.Equivalent(
            new { isFirstPlay = true, isUnlockLightningItem = true, notice = false, isOpendReview = false },
            DataContainer<Data.Root>.Data.userdata.record);
        Assert.Single(Reports(damaged));
        game.CrashAndReturn();
        Assert.Equal(user, Preferences.GetString("userdata"));
    }

    [Theory]
    [InlineData("a count in quotes", false, 4500)]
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
            "a count in quotes" => wallet.Replace("4500", "\"4500\"", StringComparison.Ordinal),
            "cut after the coins" => wallet[..(wallet.IndexOf("\"fire\"", StringComparison.Ordinal) + 3)],
            "cut inside the coins" => wallet[..(wallet.IndexOf("4500", StringComparison.Ordinal) + 2)],
            _ => "\u0001" + wallet,
        };

        using var game = Start(WalletKey, damaged, before: isSavedBefore ? wallet : null);

        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Equal(Text(coins), game.Overlay.coincount.Text.Replace(",", "", StringComparison.Ordinal));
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
        Assert.Single(Reports($"\"{WalletKey}\" is damaged"));

        game.CrashAndReturn();
        Assert.Equal(coins, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Single(Reports($"\"{WalletKey}\" is damaged"));
    }

    /// <summary>A record is text, so a number in its place is damage, and the save before holds the record.</summary>
    [Theory]
    [InlineData("userdata", 7)]
    [InlineData("fifth level", 5)]
    public void ARecordStoredAsANumberIsDamageAndComesFromTheSaveBefore(string which, int number)
    {
        var key = which == "userdata" ? "userdata" : fifthLevel;
        var before = key == fifthLevel ? ClearedLevel : UserWith("\"isUnlockLightningItem\":true");

        using var game = Start(key, number, before);

        Assert.True(DataContainer<Data.Root>.Data.userdata.record.isUnlockLightningItem == (key == "userdata"));
        Assert.Equal([true, true, true], game.Ball(5).star.Select(star => star.Active));
        Assert.Single(Reports($"\"{key}\" is damaged"));
        game.CrashAndReturn();

        // The gifts' flags did not read, so both count as given, though the save before had one still to come.
        var mended = key == fifthLevel ? before : before.Replace("\"isUnlockRainbowItem\":false", "\"isUnlockRainbowItem\":true", StringComparison.Ordinal);
        Assert.Equal(mended, Preferences.GetString(key));
        Assert.Single(Reports($"\"{key}\" is damaged"));
    }

    /// <summary>Running a one-time step again would pay twice or take back what was bought, so a damaged guard counts as done.</summary>
    [Theory]
    [InlineData("CoinDataMigration", "1")]
    [InlineData("CoinDataMigration", "0")]
    [InlineData("CoinDataMigration", 1f)]
    [InlineData("isResetDataSet1", "1")]
    [InlineData("isResetDataSet1", "once")]
    [InlineData("HOLLYDAY_EVENT", 2026)]
    [InlineData("HOLLYDAY_EVENT", "20x6")]
    public void ADamagedGuardOfAOneTimeStepCountsAsDone(string key, object damaged)
    {
        var dataSet = ((string)played["DataSet"]) == "tobekA" ? "tobekB" : "tobekA";
        var changes = new Dictionary<string, object>
        {
            [key] = damaged,
            ["DataSet"] = dataSet,
            ["userdata"] = UserWith("\"isBuyHolidayPack\":true"),
        };

        using var game = Start(changes, before: null, at: new DateTime(2026, 3, 11, 12, 0, 0));

        Assert.Equal(4500, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Equal(dataSet, DataContainer<Data.Root>.GetPostfix());
        Assert.True(DataContainer<Data.Root>.Data.userdata.record.isBuyHolidayPack);
        Assert.Single(Reports($"\"{key}\" is damaged"));
        game.CrashAndReturn();
        Assert.Equal(4500, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Empty(Reports($"\"{key}\" is damaged").Skip(1));
    }

    [Fact]
    public void AStrayElementInTheWalletCostsOnlyItselfSoSpentBoostersStaySpent()
    {
        var wallet = (string)played[WalletKey];
        var richer = Regex.Replace(wallet, @"(?<=""(fire|beam|lightning|rainbow)"", )\d+", count => Text(int.Parse(count.Value, CultureInfo.InvariantCulture) + 5));
        var damaged = wallet.Replace("\"coin\", 4500, ", "\"coin\", 4500, 3, ", StringComparison.Ordinal);

        using var game = Start(WalletKey, damaged, before: richer);

        foreach (Match pair in Regex.Matches(wallet, @"""(\w+)"", (-?\d+)"))
            Assert.Equal((pair.Groups[1].Value, int.Parse(pair.Groups[2].Value, CultureInfo.InvariantCulture)), (pair.Groups[1].Value, Wallet.GetItemCount(pair.Groups[1].Value)));
        Assert.Single(Reports(damaged));
    }

    /// <summary>A stamp that does not read could open the card again at every start; it stands for a card opened now.</summary>
    [Fact]
    public void AnUnreadableDailyStampMeansTheCardWasOpenedNowAndItComesBackTomorrow()
    {
        var wednesday = new DateTime(2026, 3, 11, 12, 0, 0);
        var changes = new Dictionary<string, object> { ["REWARD"] = "1,0,0,0,0,0,0", ["REWARD_TIME"] = "2026/03/1l 09:00:00" };
        using var game = Start(changes, before: null, at: wednesday, quiet: false);
        game.Run(180);

        Assert.Null(game.PopupName);
        Assert.Equal(4500, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Single(Reports("\"REWARD_TIME\" is damaged"));
        game.CrashAndReturnAt(wednesday.AddHours(11));
        game.Run(180);
        Assert.Null(game.PopupName);

        game.CrashAndReturnAt(wednesday.AddDays(1));
        game.WaitForPopup(ScreenNames.DailyPopup);
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.Run(10);
        Assert.Equal("1,1,0,0,0,0,0", Preferences.GetString("REWARD"));
    }

    [Fact]
    public void DamagedDailyFlagsComeFromTheSaveBeforeRatherThanCountingStepsAsTaken()
    {
        var changes = new Dictionary<string, object> { ["REWARD"] = "1,1,x,0,0,0,0", ["REWARD_TIME"] = "2026/03/10 09:00:00" };
        using var game = Start(changes, before: new() { ["REWARD"] = "1,1,0,0,0,0,0", ["REWARD_TIME"] = "2026/03/10 09:00:00" }, at: new DateTime(2026, 3, 11, 12, 0, 0), quiet: false);

        game.WaitForPopup(ScreenNames.DailyPopup);
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.Run(10);
        Assert.Equal("1,1,1,0,0,0,0", Preferences.GetString("REWARD"));
        Assert.Single(Reports("1,1,x,0,0,0,0"));
    }

    /// <summary>A cut file keeps every value before the cut: the level cleared last stays cleared, spent boosters stay spent.</summary>
    [Fact]
    public void ACutPreferenceFileKeepsEveryValueThatReadsWhole()
    {
        using var file = SpentAndCleared();
        file.Text = file.Text.TrimEnd()[..^1];
        using var game = MapVisit.Quiet(new GameSetup { Settings = On(file.Open()) });

        Assert.Equal([true, true, true], game.Ball(7).star.Select(star => star.Active));
        Assert.Equal(1, Wallet.GetItemCount(ItemIds.Fire));
        Assert.Single(Reports("preferences.json is damaged."));
    }

    /// <summary>
    /// One byte changed early in the file, where the text stops being JSON: the members after it are whole, so they are
    /// the last save's, not the save before's.
    /// </summary>
    [Theory]
    [InlineData("\"Alarm\":", "\"Alarm\";")]
    [InlineData("\"InstallVersion\":\"", "\"InstallVersion\":\u0001")]
    [InlineData("{\n  \"#", "x\n  \"#")]
    [InlineData("\n  \"Alarm\":", "\n} \"Alarm\":")]
    [InlineData("\"#index\":", "\"}index\":")]
    public void AFileChangedAtOneByteEarlyOnKeepsTheWholeMembersAfterIt(string member, string damage)
    {
        using var file = SpentAndCleared();
        file.Replace(member, damage);
        using var game = MapVisit.Quiet(new GameSetup { Settings = On(file.Open()) });

        Assert.Equal([true, true, true], game.Ball(7).star.Select(star => star.Active));
        Assert.Equal(1, Wallet.GetItemCount(ItemIds.Fire));
        Assert.Single(Reports("preferences.json is damaged."));
    }

    /// <summary>
    /// Two lines joined: the copy holds both whole. Joined in both copies, the guard of the coin migration, stored first in
    /// the last save, is damage with nothing of it to read, so it counts as done.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMemberJoinedToTheLineBeforeItIsDamageSoAGuardInItCountsAsDone(bool inBoth)
    {
        var beforeMigration = PlayedWith(new() { [WalletKey] = ((string)played[WalletKey]).Replace("4500", "450", StringComparison.Ordinal) });
        beforeMigration.Remove("CoinDataMigration");
        using var file = new SavedFile(log, beforeMigration, played);
        file.Replace(",\n  \"CoinDataMigration\":", ", \"CoinDataMigration\":", inBoth);
        using var game = MapVisit.Quiet(new GameSetup { Settings = On(file.Open()) });

        Assert.Equal(4500, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Equal(inBoth ? 1 : 0, Reports("\"CoinDataMigration\" is damaged").Count());
    }

    /// <summary>
    /// A byte changed in the digest of a member whose own line is whole: the damage is in the list of digests, which must
    /// not send the member back to the save before.
    /// </summary>
    [Fact]
    public void ADigestChangedAtOneByteLeavesItsWholeMemberAsTheLastSaveWroteIt()
    {
        using var file = SpentAndCleared();
        var line = file.Text.Split('\n').Single(line => line.TrimStart().StartsWith($"\"{seventhLevel}\":", StringComparison.Ordinal)).Trim();
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(line.TrimEnd(','))), 0, 4);
        file.Replace(digest, (digest[0] == '0' ? "1" : "0") + digest[1..]);
        using var game = MapVisit.Quiet(new GameSetup { Settings = On(file.Open()) });

        Assert.Equal([true, true, true], game.Ball(7).star.Select(star => star.Active));
        Assert.Equal(1, Wallet.GetItemCount(ItemIds.Fire));
    }

    /// <summary>
    /// A byte changed in a key's name leaves a file that reads as JSON, but a key that the save before had is gone from it
    /// and one that nothing stores has come: that is damage, not a key never saved over which defaults may be written.
    /// </summary>
    [Theory]
    [InlineData("userdata")]
    [InlineData("seventh level")]
    public void AKeyWhoseNameChangedAtOneByteIsDamageAndNotAKeyNeverSaved(string which)
    {
        var key = which == "userdata" ? "userdata" : seventhLevel;
        var progress = PlayedWith(new() { ["userdata"] = UserWith("\"isUnlockLightningItem\":true"), [seventhLevel] = ClearedLevel });
        using var file = new SavedFile(log, progress, progress);
        file.Replace($"\"{key}\":", $"\"{key[..^1]}#\":");
        using var game = MapVisit.Quiet(new GameSetup { Settings = On(file.Open()) });

        Assert.True(DataContainer<Data.Root>.Data.userdata.record.isUnlockLightningItem);
        Assert.Equal([true, true, true], game.Ball(7).star.Select(star => star.Active));
        Assert.NotEmpty(Reports("damaged"));
    }

    /// <summary>
    /// A byte changed so that the file still reads: the day's stamp says yesterday, which would open the card and pay
    /// another step today. Its digest tells the damage; in both copies it stands for a card opened now. Either way the
    /// claimed step and the wallet beside it stay as the last save left them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStampChangedInTheFileSoThatItStillReadsIsDamageAndPaysNothingAgain(bool inBoth)
    {
        using var file = new SavedFile(
            log,
            PlayedWith(new() { ["REWARD"] = "1,0,0,0,0,0,0", ["REWARD_TIME"] = "2026/03/10 09:00:00" }),
            PlayedWith(new() { ["REWARD"] = "1,1,0,0,0,0,0", ["REWARD_TIME"] = "2026/03/11 09:00:00" }));
        file.Replace("2026/03/11 09:00:00", "2026/03/10 09:00:00", inBoth);
        using var game = new GameDriver(new GameSetup { Settings = On(file.Open()), Date = new DateTime(2026, 3, 11, 12, 0, 0) });
        game.Run(180);

        Assert.Null(game.PopupName);
        Assert.Equal(4500, Wallet.GetItemCount(ItemIds.Coin));
        Assert.Equal("1,1,0,0,0,0,0", Preferences.GetString("REWARD"));
        Assert.Equal(inBoth ? 1 : 0, Reports("\"REWARD_TIME\" is damaged").Count());
    }

    /// <summary>
    /// The level that the last save opened, as the one after the last cleared: damage to its line in both copies leaves
    /// nothing to read it from, but the cleared level before it says that it is open.
    /// </summary>
    [Fact]
    public void TheLevelOpenedByTheLastSaveStaysOpenWhenItsLineIsDamaged()
    {
        var beforeOpening = new Dictionary<string, object>(played);
        beforeOpening.Remove(seventhLevel);
        using var file = new SavedFile(log, beforeOpening, played);
        var line = $"\"{seventhLevel}\":\"{{\\\"locked\\\":false";
        file.Replace(line, line[..^1], inBoth: true);
        using var game = MapVisit.Quiet(new GameSetup { Settings = On(file.Open()) });

        Assert.Equal((false, false), (game.Ball(6).lockObj.Active, game.Ball(7).lockObj.Active));
        game.CrashAndReturn();
        Assert.False(game.Ball(7).lockObj.Active);
    }

    /// <summary>
    /// A byte changed, lost or added anywhere in one copy of the save, or the copy cut there: every key reads as the last
    /// save wrote it, and nothing comes that it did not hold.
    /// </summary>
    [Fact]
    public void DamageAnywhereInOneCopyCostsNothing()
    {
        using var file = new SavedFile(log, played, played);
        var bytes = file.Bytes;
        foreach (var copy in (string[])[SavedFile.Main, SavedFile.Copy])
        {
            for (var at = 0; at < bytes.Length; at += 41)
            {
                byte[][] damages = [[.. bytes[..at], (byte)(bytes[at] ^ 1), .. bytes[(at + 1)..]], [.. bytes[..at], .. bytes[(at + 1)..]],
                    [.. bytes[..at], (byte)'\n', .. bytes[at..]], bytes[..at]];
                foreach (var damage in damages)
                {
                    file.Restore(bytes, bytes);
                    File.WriteAllBytes(file.PathOf(copy), damage);
                    using var storage = file.Open();
                    var values = storage.Load();
                    var isAsSaved = values.Count == played.Count && played.All(pair => Equals(values.GetValueOrDefault(pair.Key), pair.Value));
                    Assert.True(isAsSaved, $"{copy} damaged at byte {at} loses what was saved");
                }
            }
        }
    }

    /// <summary>The save before holds three bombs; the last spent two of them and cleared the seventh level.</summary>
    private SavedFile SpentAndCleared()
    {
        var wallet = (string)played[WalletKey];
        return new SavedFile(
            log,
            PlayedWith(new() { [WalletKey] = wallet.Replace("\"fire\", 0", "\"fire\", 3", StringComparison.Ordinal) }),
            PlayedWith(new() { [WalletKey] = wallet.Replace("\"fire\", 0", "\"fire\", 1", StringComparison.Ordinal), [seventhLevel] = ClearedLevel }));
    }

    private Dictionary<string, object> PlayedWith(Dictionary<string, object> changes)
    {
        var values = new Dictionary<string, object>(played);
        foreach (var (key, value) in changes)
            values[key] = value;
        return values;
    }

    private string UserWith(string member) =>
        ((string)played["userdata"]).Replace(member.Replace("true", "false", StringComparison.Ordinal), member, StringComparison.Ordinal);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private WorldSettings On(IPreferenceStorage storage) => new() { Content = BakedContent.Default, Storage = storage, Log = log };

    /// <summary>Starts on the map, on the played store with one value damaged in its last save.</summary>
    /// <param name="before">The value in the save before the last, if it held one.</param>
    private GameDriver Start(string key, object damaged, object? before) =>
        Start(new() { [key] = damaged }, before is null ? null : new() { [key] = before });

    /// <summary>Starts on the played store with some values changed in its last save, and some in the save before.</summary>
    /// <param name="quiet">Whether the day's reward and the wheel are set to be not due.</param>
    private GameDriver Start(
        Dictionary<string, object> changes, Dictionary<string, object>? before, DateTime? at = null, bool quiet = true)
    {
        var storage = new MemoryStorage();
        if (before is not null)
            storage.Save(PlayedWith(before));
        storage.Save(PlayedWith(changes));
        var setup = new GameSetup { Settings = On(storage), Date = at };
        return quiet ? MapVisit.Quiet(setup) : new GameDriver(setup);
    }

    /// <summary>A store saved twice through the preferences file, as a game saves it, to be damaged on the disk.</summary>
    private sealed class SavedFile : IDisposable
    {
        public const string Main = "preferences.json";
        public const string Copy = "preferences.copy.json";

        private readonly TemporaryFolder folder = new();
        private readonly TextWriter log;
        private PreferenceFile? opened;

        public SavedFile(TextWriter log, Dictionary<string, object> before, Dictionary<string, object> last)
        {
            this.log = log;
            using var file = PreferenceFile.TryOpen(folder.Root, log)!;
            file.Load();
            file.Save(before);
            file.Save(last);
        }

        /// <summary>The file that a save writes first.</summary>
        public string Text
        {
            get => File.ReadAllText(PathOf(Main));
            set => File.WriteAllText(PathOf(Main), value);
        }

        public byte[] Bytes => File.ReadAllBytes(PathOf(Main));

        public string PathOf(string name) => folder.PathOf(name);

        /// <summary>Puts both copies back as given, and takes away the copies of damaged ones.</summary>
        public void Restore(byte[] main, byte[] copy)
        {
            opened?.Dispose();
            File.WriteAllBytes(PathOf(Main), main);
            File.WriteAllBytes(PathOf(Copy), copy);
            foreach (var aside in Directory.GetFiles(folder.Root, "preferences.damaged-*"))
                File.Delete(aside);
        }

        /// <summary>Changes the one place in the file, or in both copies, that holds the text.</summary>
        public void Replace(string text, string damage, bool inBoth = false)
        {
            foreach (var name in inBoth ? [Main, Copy] : (string[])[Main])
            {
                var whole = File.ReadAllText(PathOf(name));
                Assert.Equal(1, Regex.Count(whole, Regex.Escape(text)));
                File.WriteAllText(PathOf(name), whole.Replace(text, damage, StringComparison.Ordinal));
            }
        }

        /// <summary>The file as the next run opens it; it stays open while this lasts.</summary>
        public PreferenceFile Open() => opened = PreferenceFile.TryOpen(folder.Root, log)!;

        public void Dispose()
        {
            opened?.Dispose();
            folder.Dispose();
        }
    }

    private IEnumerable<string> Reports(string damaged) =>
        log.ToString().Split(Environment.NewLine).Where(line => line.Contains(damaged, StringComparison.Ordinal));
}
