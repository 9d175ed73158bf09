using OrbitSnap.Tests.Play;
using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Screens;

/// <summary>The game played on a store in a folder, both copies damaged on the disk, and the game started again.</summary>
public sealed class DamagedInBothCopiesTests : IDisposable
{
    private const string WalletKey = "wallet_inventory";
    private const string Main = StoreInAFolder.Main;
    private const string Copy = StoreInAFolder.Copy;

    private readonly StoreInAFolder store = new();

    public void Dispose() => store.Dispose();

    /// <summary>
    /// Four levels cleared, the first box paid. The line break between the records of shown levels 3 and 4 lost in both
    /// copies: level 5 is open, so 4 was cleared, and so was 3, which opened 4. Clearing 3 again pays no box.
    /// </summary>
    [Fact]
    public void TwoClearedLevelsJoinedInBothCopiesPayNoBoxAgain()
    {
        var key = "";
        store.Play(new GameSetup { LevelsCleared = 4, Coins = 100 }, _ => key = Attempts.Shown(4).key!);
        foreach (var name in (string[])[Main, Copy])
            store.Replace(name, $",\n  \"{key}\":", $", \"{key}\":");

        using var game = new LevelDriver(Attempts.Pair, setup: new GameSetup { Settings = store.Open() }, shownNumber: 3);
        while (game.PopupName == ScreenNames.TutorialPopup)
        {
            game.PressBack();
            game.RunUntil(() => !Scene.IsPopupClosing);
        }
        game.WaitForTurn();
        game.Win();
        game.WaitForPopup(ScreenNames.ClearPopup);
        game.Run(3);

        Assert.Equal(100, Owned(ItemIds.Coin));
    }

    /// <summary>
    /// The copy holds a save in which quest 1 was claimed; the file the next save written, in which quest 2 was finished
    /// and claimed (the save between them was replaced while it waited). A crash between the two renames, then the
    /// weekend's line cut in the file: "WEEKEND_QUEST_REWARD" still says two quests were claimed, so the weekend goes on
    /// after them, as the last save left it, and neither is offered again.
    /// </summary>
    [Fact]
    public void AClaimInTheLastSaveIsKeptWhenTheOlderCopyHadFewerQuestsFinished()
    {
        store.Play(Weekend(), _ => MapVisit.FinishQuest());
        store.Play(Weekend(), ClaimOnThePopup);
        var older = File.ReadAllBytes(store.PathOf(Main));
        store.Play(Weekend(), _ => MapVisit.FinishQuest());
        store.Play(Weekend(), ClaimOnThePopup);
        File.WriteAllBytes(store.PathOf(Copy), older);
        store.Damage("WEEKEND_QUEST", Cut, Main);

        using var game = MapVisit.Quiet(new GameSetup { Settings = store.Open(), Date = MapVisit.Saturday });
        game.Run(5);

        Assert.Equal((2, null), (QuestHelper.GetQuestNumber(), QuestHelper.GetUnclaimedReward()));
        Assert.Null(game.PopupName);
    }

    /// <summary>
    /// The wallet's line in the file still reads as text, but not as a wallet; in the copy it reads as one, changed from
    /// 4500 to 4509. The text that reads in its form is taken before nothing.
    /// </summary>
    [Fact]
    public void AWalletThatReadsInItsFormInOneCopyIsTakenWhenTheOtherReadsOnlyAsText()
    {
        store.Play(new GameSetup { LevelsCleared = 6, Coins = 4500 }, _ => { });
        store.Damage(WalletKey, line => line.Replace("[\\\"coin", "x\\\"coin", StringComparison.Ordinal), Main);
        store.Damage(WalletKey, line => line.Replace("4500", "4509", StringComparison.Ordinal), Copy);

        using var game = MapVisit.Quiet(new GameSetup { Settings = store.Open() });

        Assert.Equal(4509, Owned(ItemIds.Coin));
    }

    /// <summary>
    /// A tier finished and not claimed; the index line cut in both copies, every member's line whole in both. No index
    /// vouches, so every member is damage: what reads in its form is kept, a claim's mark counts as done, so nothing is
    /// paid twice, and the player is told.
    /// </summary>
    [Fact]
    public void WithBothIndexLinesCutEveryValueIsMendedAsDamageAndNothingIsPaidTwice()
    {
        var (coins, quest) = (0, 0);
        store.Play(Weekend(), _ =>
        {
            MapVisit.FinishQuest();
            (coins, quest) = (Owned(ItemIds.Coin), QuestHelper.GetQuestNumber());
        });
        foreach (var name in (string[])[Main, Copy])
        {
            var lines = File.ReadAllText(store.PathOf(name)).Split('\n');
            lines[1] = Cut(lines[1]);
            File.WriteAllText(store.PathOf(name), string.Join('\n', lines));
        }

        using var game = MapVisit.Quiet(new GameSetup { Settings = store.Open(), Date = MapVisit.Saturday });
        game.Run(3);

        Assert.Equal((coins, quest, null), (Owned(ItemIds.Coin), QuestHelper.GetQuestNumber(), QuestHelper.GetUnclaimedReward()));
        Assert.Single(store.Reports($"{store.PathOf(Main)} and {store.PathOf(Copy)} are damaged; each of these values is mended as it is read: "));
        Assert.StartsWith("Part of your progress could not be read whole", store.File.TakeNotice(), StringComparison.Ordinal);
    }

    private static void ClaimOnThePopup(GameDriver game)
    {
        game.WaitForPopup(ScreenNames.WeekendQuestAlertPopup);
        game.Tap(nameof(WeekendQuestAlertPopupHandler.CoOnClickGet));
        game.RunUntil(() => game.PopupName != ScreenNames.WeekendQuestAlertPopup);
    }

    private static GameSetup Weekend() => MapVisit.NothingDue(new GameSetup { LevelsCleared = 30, Date = MapVisit.Saturday });

    private static string Cut(string line) => line[..(line.Length / 2)];
}
