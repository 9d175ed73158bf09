using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Screens;

/// <summary>The game started again and again on a store in a folder: damage is reported once, and a claim lands once.</summary>
public sealed class StoreAcrossRestartsTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly StringWriter log = new();
    private PreferenceFile? file;

    public void Dispose()
    {
        file?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ADamagedCopyIsReportedAtOneStartOnly()
    {
        Play(new GameSetup { LevelsCleared = 6, Coins = 4500 }, _ => { });
        var main = folder.PathOf("preferences.json");
        File.WriteAllText(main, File.ReadAllText(main).Replace("4500", "4509", StringComparison.Ordinal));

        Play(new GameSetup(), _ => { });
        Play(new GameSetup(), _ => { });

        Assert.Single(log.ToString().Split(Environment.NewLine), line => line.Contains("is damaged", StringComparison.Ordinal));
    }

    /// <summary>A new world on the same store object right after a claim, as after a crash, while the save may be in flight.</summary>
    [Fact]
    public void AWorldStartedAgainOnTheSameFileRightAfterAClaimFindsItClaimed()
    {
        Play(Weekend(), _ => MapVisit.FinishQuest());
        using var game = MapVisit.Quiet(Weekend() with { Settings = Open() });
        game.WaitForPopup(ScreenNames.WeekendQuestAlertPopup);
        game.Tap(nameof(WeekendQuestAlertPopupHandler.CoOnClickGet));
        game.RunUntil(() => game.PopupName != ScreenNames.WeekendQuestAlertPopup);
        var coins = Owned(ItemIds.Coin);

        game.CrashAndReturn();
        game.Run(3);

        Assert.Equal(coins, Owned(ItemIds.Coin));
        Assert.Null(QuestHelper.GetUnclaimedReward());
    }

    private static GameSetup Weekend() => MapVisit.NothingDue(new GameSetup { LevelsCleared = 30, Date = MapVisit.Saturday });

    private void Play(GameSetup setup, Action<GameDriver> play)
    {
        using (var game = new GameDriver(setup with { Settings = Open() }))
        {
            play(game);
            game.World.Quit();
        }
        file!.Dispose();
        file = null;
    }

    private WorldSettings Open()
    {
        file?.Dispose();
        file = PreferenceFile.TryOpen(folder.Root, log)!;
        return new WorldSettings { Content = BakedContent.Default, Storage = file, Log = log };
    }
}
