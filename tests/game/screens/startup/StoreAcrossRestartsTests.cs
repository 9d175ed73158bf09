using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Meta.MetaFixture;

namespace OrbitSnap.Tests.Screens;

/// <summary>The game started again and again on a store in a folder: damage is reported once, and a claim lands once.</summary>
public sealed class StoreAcrossRestartsTests : IDisposable
{
    private readonly StoreInAFolder store = new();

    public void Dispose() => store.Dispose();

    [Fact]
    public void ADamagedCopyIsReportedAtOneStartOnly()
    {
        store.Play(new GameSetup { LevelsCleared = 6, Coins = 4500 }, _ => { });
        store.Replace(StoreInAFolder.Main, "4500", "4509");

        store.Play(new GameSetup(), _ => { });
        store.Play(new GameSetup(), _ => { });

        Assert.Single(store.Reports("is damaged"));
    }

    /// <summary>A new world on the same store object right after a claim, as after a crash, while the save may be in flight.</summary>
    [Fact]
    public void AWorldStartedAgainOnTheSameFileRightAfterAClaimFindsItClaimed()
    {
        store.Play(Weekend(), _ => MapVisit.FinishQuest());
        using var game = MapVisit.Quiet(Weekend() with { Settings = store.Open() });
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
}
