using System.Text;
using OrbitSnap.Tests.Play;
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Screens;

/// <summary>
/// The game played on a store in a folder and quit; then a line of its files changed on the disk, as a disk damages
/// them, and the game started again. Damage to one copy costs nothing; where both copies are damaged, nothing is paid
/// twice and nothing is taken away that still reads.
/// </summary>
public sealed class DamagedCopyTests : IDisposable
{
    private const string WalletKey = "wallet_inventory";
    private const string Main = StoreInAFolder.Main;
    private const string Copy = StoreInAFolder.Copy;

    /// <summary>The shown number of the level whose first clear fills the first reward box.</summary>
    private const int FirstBoxLevel = 4;

    private static readonly DateTime Wednesday = new(2026, 3, 11, 12, 0, 0);

    private readonly StoreInAFolder store = new();

    public void Dispose() => store.Dispose();

    /// <summary>The box paid with the level's first clear: a replay after the damage pays nothing.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoxLevelsLineDamagedAfterItsClearPaysNothingAgain(bool inBoth)
    {
        var key = "";
        store.Play(new GameSetup { LevelsCleared = FirstBoxLevel, Coins = 100 }, _ => key = Attempts.Shown(FirstBoxLevel).key!);
        var record = Stored(key);
        store.Damage(key, Cut, Copies(inBoth));

        using var game = new LevelDriver(Attempts.Pair, setup: new GameSetup { Settings = store.Open() }, shownNumber: FirstBoxLevel);
        while (game.PopupName == ScreenNames.TutorialPopup)
        {
            game.PressBack();
            game.RunUntil(() => !Scene.IsPopupClosing);
        }
        if (!inBoth)
            Assert.Equal(record, Preferences.GetString(key));
        game.WaitForTurn();
        game.Win();
        game.WaitForPopup(ScreenNames.ClearPopup);
        game.Run(3);

        Assert.Equal(100, Owned(ItemIds.Coin));
    }

    /// <summary>
    /// The first tier finished and not claimed. Damaged in one copy, the other holds it; where the copy is of the save
    /// before, as a save that stopped between its two files leaves it, the claims come from their own key, which says
    /// that the tier is unclaimed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWeekendWithATierUnclaimedKeepsItWhenItsLineIsDamaged(bool isCopyOlder)
    {
        Data.WeekendQuest? quest = null;
        byte[] older = [];
        store.Play(Weekend(), game =>
        {
            QuestHelper.Init();
            quest = QuestHelper.GetEvent().CurrentQuest;
            MapVisit.FinishQuest();
            game.Step();
            game.Run(2);
            store.File.Wait();
            older = File.ReadAllBytes(store.PathOf(Copy));
            MapVisit.Collect(1);
            QuestHelper.SaveCollect();
            game.Step();
        });
        if (isCopyOlder)
            File.WriteAllBytes(store.PathOf(Copy), older);
        store.Damage("WEEKEND_QUEST", Cut, Main);

        using var game = MapVisit.Quiet(new GameSetup { Settings = store.Open(), Date = MapVisit.Saturday });
        var coins = Owned(ItemIds.Coin);
        game.WaitForPopup(ScreenNames.WeekendQuestAlertPopup);
        game.Tap(nameof(WeekendQuestAlertPopupHandler.CoOnClickGet));
        game.RunUntil(() => game.PopupName != ScreenNames.WeekendQuestAlertPopup);

        var paid = quest!.rewardItems.Where(item => item.id == ItemIds.Coin).Sum(item => item.count);
        Assert.Equal(coins + paid, Owned(ItemIds.Coin));
    }

    /// <summary>The line break between the day's flags and its stamp lost right after a claim: the next day pays the next step.</summary>
    [Fact]
    public void TheDaysFlagsAndStampJoinedRightAfterAClaimPayTheNextStepNextDay()
    {
        store.Play(new GameSetup { LevelsCleared = 6, Coins = 100, Date = Wednesday }, game =>
        {
            game.WaitForPopup(ScreenNames.DailyPopup);
            game.Tap(nameof(DailyPopupHandler.OnClickClaim));
            game.Run(10);
        });
        Assert.Equal("1,0,0,0,0,0,0", Stored(DailyRewardModel.FlagsKey));
        store.Replace(Main, ",\n  \"REWARD_TIME\"", ", \"REWARD_TIME\"");

        using var game = new GameDriver(new GameSetup { Settings = store.Open(), Date = Wednesday.AddDays(1) });
        var coins = Owned(ItemIds.Coin);
        game.WaitForPopup(ScreenNames.DailyPopup);
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.Run(10);

        Assert.Equal("1,1,0,0,0,0,0", Preferences.GetString(DailyRewardModel.FlagsKey));
        Assert.Equal(coins + DailyRewardModel.Days[1][0].Count, Owned(ItemIds.Coin));
    }

    /// <summary>
    /// The wallet's line damaged in one copy is whole in the other. Damaged in both, the count that its own text still
    /// reads as is kept rather than none.
    /// </summary>
    [Theory]
    [InlineData(false, 4500)]
    [InlineData(true, 4509)]
    public void TheWalletsLineDamagedKeepsItsCoins(bool inBoth, int coins)
    {
        store.Play(new GameSetup { LevelsCleared = 6, Coins = 4500 }, _ => { });
        store.Replace(Main, "4500", "4509");
        if (inBoth)
            store.Damage(WalletKey, Cut, Copy);

        using var game = MapVisit.Quiet(new GameSetup { Settings = store.Open() });

        Assert.Equal(coins, Owned(ItemIds.Coin));
        game.CrashAndReturn();
        Assert.Equal(coins, Owned(ItemIds.Coin));
        Assert.Equal(inBoth ? 1 : 0, store.Reports($"\"{WalletKey}\" is damaged").Count());
    }

    /// <summary>
    /// A store saved once, with the day's first step claimed: damaged in one copy, it is whole; in both, nothing is left
    /// to claim, and that is stored as seven taken steps, so that it is reported once.
    /// </summary>
    [Theory]
    [InlineData(false, "1,0,0,0,0,0,0")]
    [InlineData(true, "1,1,1,1,1,1,1")]
    public void TheDaysFlagsDamagedInAStoreSavedOnceAreWholeOrEndTheCard(bool inBoth, string flags)
    {
        using (var once = PreferenceFile.TryOpen(store.Root, store.Log)!)
        {
            once.Load();
            once.Save(new Dictionary<string, object>
            {
                [DailyRewardModel.FlagsKey] = "1,0,0,0,0,0,0",
                [DailyRewardModel.TimeKey] = "2026/03/10 09:00:00",
            });
        }
        store.Damage(DailyRewardModel.FlagsKey, Cut, Copies(inBoth));

        using var game = new GameDriver(new GameSetup { Settings = store.Open(), LevelsCleared = 6, Coins = 100, Date = Wednesday });
        game.Run(180);
        if (!inBoth)
        {
            game.WaitForPopup(ScreenNames.DailyPopup);
            Assert.Equal(flags, Preferences.GetString(DailyRewardModel.FlagsKey));
            return;
        }

        Assert.Null(game.PopupName);
        game.CrashAndReturn();
        Assert.Equal(flags, Preferences.GetString(DailyRewardModel.FlagsKey));
        Assert.Single(store.Reports($"\"{DailyRewardModel.FlagsKey}\" is damaged"));
    }

    /// <summary>
    /// Any value that neither copy holds whole is mended in its form and stored so: it is reported at one start only,
    /// however often the game starts again.
    /// </summary>
    [Theory]
    [InlineData(DailyRewardModel.FlagsKey)]
    [InlineData(DailyRewardModel.TimeKey)]
    [InlineData(WalletKey)]
    [InlineData("userdata")]
    [InlineData("Alarm")]
    [InlineData("a level")]
    public void AValueDamagedInBothCopiesIsReportedAtOneStartOnly(string key)
    {
        store.Play(new GameSetup { LevelsCleared = 6, Coins = 100, Date = Wednesday }, game =>
        {
            game.WaitForPopup(ScreenNames.DailyPopup);
            game.Tap(nameof(DailyPopupHandler.OnClickClaim));
            game.Run(10);
            key = key == "a level" ? Attempts.Shown(3).key! : key;
        });
        store.Damage(key, Cut, Main, Copy);

        for (var start = 0; start < 3; start++)
            store.Play(new GameSetup { Date = Wednesday.AddHours(start) }, game => game.Run(60));

        Assert.Single(store.Reports($"\"{key}\" is damaged"));
    }

    /// <summary>
    /// One byte changed in each member's line of one copy of a played store, in turn: the game started on it does just
    /// what it does on the store as saved.
    /// </summary>
    [Fact]
    public void OneByteChangedInAnyMembersLineOfOneCopyChangesNothing()
    {
        store.Play(new GameSetup { LevelsCleared = 6, Coins = 4500 }, _ => { });
        var (main, copy) = (File.ReadAllBytes(store.PathOf(Main)), File.ReadAllBytes(store.PathOf(Copy)));
        var asSaved = Replay();
        var lines = Encoding.UTF8.GetString(main).Split('\n');

        for (var line = 2; line < lines.Length - 2; line++)
        {
            File.WriteAllBytes(store.PathOf(Copy), copy);
            var damaged = lines.ToArray();
            var middle = damaged[line].Length / 2;
            damaged[line] = damaged[line][..middle] + (char)(damaged[line][middle] ^ 1) + damaged[line][(middle + 1)..];
            File.WriteAllText(store.PathOf(Main), string.Join('\n', damaged));

            var replayed = Replay();
            Assert.True(replayed.Count == asSaved.Count && asSaved.All(pair => Equals(replayed.GetValueOrDefault(pair.Key), pair.Value)),
                $"damage to line {line} ({lines[line][..Math.Min(lines[line].Length, 40)]}) changed what the game stored");
        }
    }

    /// <summary>What the store holds after the game has been started on it and quit.</summary>
    private Dictionary<string, object> Replay()
    {
        foreach (var aside in Directory.GetFiles(store.Root, "preferences.damaged-*"))
            File.Delete(aside);
        store.Play(MapVisit.NothingDue(new GameSetup()), game => game.Run(30));
        using var read = PreferenceFile.TryOpen(store.Root, TextWriter.Null)!;
        return read.Load();
    }

    private static GameSetup Weekend() => MapVisit.NothingDue(new GameSetup { LevelsCleared = 30, Date = MapVisit.Saturday });

    private string Stored(string key)
    {
        using var read = PreferenceFile.TryOpen(store.Root, TextWriter.Null)!;
        return (string)read.Load()[key];
    }

    private static string[] Copies(bool inBoth) => inBoth ? [Main, Copy] : [Main];

    /// <summary>Half of the line is lost, so that nothing of its value reads.</summary>
    private static string Cut(string line) => line[..(line.Length / 2)];
}
